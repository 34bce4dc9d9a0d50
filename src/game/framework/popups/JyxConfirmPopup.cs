namespace SecondGear.Game;

/// <summary>The framework's yes-or-no popup. Its buttons record the choice and close it; the opener hears the result as it goes.</summary>
public partial class JyxConfirmPopup : JyxPopupBase
{
    public const string YesButton = "YesBtn", NoButton = "NoBtn";

    public Label TipsTxt;
    public Label BackBtnTxt;
    public Label OKBtnTxt;

    /// <summary>Told whether the player confirmed.</summary>
    public Action<bool>? resAc;

    /// <summary>Told 1 for yes, -1 for no, 0 for neither.</summary>
    public Action<int>? ClickBtnAc;

    public bool confirmed;
    public int ClickResult;

    public static JyxConfirmPopup? ShowPop(string pPrefab, bool pNoParent = false) =>
        JyxDialogManager.Instance?.CreateNewDialog(pPrefab, pNoParent, pAddToList: true).Get<JyxConfirmPopup>();

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case YesButton:
                (confirmed, ClickResult) = (true, 1);
                break;
            case NoButton:
                ClickResult = -1;
                break;
        }
    }

    public override void DestroyPopup()
    {
        resAc?.Invoke(confirmed);
        ClickBtnAc?.Invoke(ClickResult);
        base.DestroyPopup();
    }
}
