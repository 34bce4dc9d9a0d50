namespace SecondGear.Game;

/// <summary>Confirms that an item card was used, with what it saved, and goes by itself after a few seconds.</summary>
public sealed partial class GameMixCardUsePopup : JyxPopupBase
{
    public const string Path = "_Popup/GameMixCardUsePopup";

    const string CashTag = "[Cash替换]";

    public string CardKey = "";
    public float ReplaceValue;
    public float DelayCloseTime = 3;

    public static GameMixCardUsePopup? Create(string pCard, float pValue)
    {
        var popup = JyxDialogManager.Instance?.CreatePopup<GameMixCardUsePopup>(Path);
        if (popup != null) (popup.CardKey, popup.ReplaceValue) = (pCard, pValue);
        return popup;
    }

    public override void ProcessStart()
    {
        base.ProcessStart();
        IconImage.Sprite = Resources.Find<Sprite>(JyxKeys.GetCurrencyIcon(CardKey, "L"));
        ContentText.Text = UseText(CardKey, ReplaceValue);
        if (CardKey != JyxKeys.CardRepairKey) ParticleEffect.Play();
    }

    /// <summary>The card's line, with the amount it saved written in where the line asks for it.</summary>
    public static string UseText(string pCard, float pValue) => GameLocalization.Phrase(JyxKeys.GetCurrencyUseTxt(pCard))
        .Replace(CashTag, $"<color=#BAFF01>{JyxKeys.GetStringStr((int)pValue)}</color>", StringComparison.Ordinal);

    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        After(DelayCloseTime, ClosePopup);
        JyxSoundManager.Instance?.PlaySound("_Sounds/LevleUp_01", SoundLayer.Main);
    }
}
