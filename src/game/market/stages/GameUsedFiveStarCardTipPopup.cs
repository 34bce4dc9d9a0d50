namespace SecondGear.Game;

/// <summary>Asks whether to spend a five-star card on the visit: yes spends one, no goes without, back takes nothing at all.</summary>
public sealed partial class GameUsedFiveStarCardTipPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameUsedFiveStarCardTipPopup";
    public const string AgreeButton = "AgreeBtn", NoButton = "NoBtn", BackButton = "BackBtn";

    public string CarType = "";
    public Label CardNum;

    /// <summary>Told 1 to spend a card, 0 to go without, -1 to stay.</summary>
    public Action<int>? UsedCardAc;

    bool m_Answered;

    public override void ProcessStart()
    {
        base.ProcessStart();
        CardNum.Text = "x" + ComParse.Text((int)JyxKeys.GetCurrency(JyxKeys.Card5StarCarKey, CarType));
    }

    public override void ClickChildBtn(string pName)
    {
        int answer = pName switch { AgreeButton => 1, NoButton => 0, BackButton => -1, _ => int.MinValue };
        if (answer == int.MinValue || m_Answered || !handleBackEvent) return;
        m_Answered = true;
        UsedCardAc?.Invoke(answer);
        ClosePopup();
    }
}
