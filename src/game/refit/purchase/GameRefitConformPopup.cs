namespace SecondGear.Game;

/// <summary>The question before leaving the editor with parts tried but not bought; it reports its answer once, as it closes.</summary>
public sealed partial class GameRefitConformPopup : JyxPopupBase
{
    public const string YesButton = "BtnYes";

    public Action<bool>? ConformResultAc;
    bool m_Result;

    public override void ClickChildBtn(string pName)
    {
        if (pName != YesButton)
        {
            base.ClickChildBtn(pName);
            return;
        }
        m_Result = true;
        ClosePopup();
    }

    /// <summary>Any close but the yes, the back key's included, is a no; the answer goes out once, when the popup really closes.</summary>
    public override void ClosePopup()
    {
        if (!handleBackEvent) return;
        var answer = ConformResultAc;
        ConformResultAc = null;
        answer?.Invoke(m_Result);
        base.ClosePopup();
    }
}
