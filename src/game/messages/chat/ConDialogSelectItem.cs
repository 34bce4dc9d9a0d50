/*
 * Runs one answer row: Create spawns it, Init must then bind the choice and its callback, and a
 * tap reaches ClickChildBtn, which hands the next line's id to that callback at most once per
 * Init.
 */
namespace SecondGear.Game;

/// <summary>One answer under the chat: a tap, or a video for the better answer, leads to the line it names.</summary>
public sealed partial class ConDialogSelectItem : Component
{
    public const string Path = "_Popup/ConDialogSelectItem";

    const string VideoJump = "RV跳转", CostlyLine = "S_Ombrisk_Drift_3_4";
    const int CostlyGold = 35000;

    public DialogSelect SelfSelect;
    public Action<string>? SelectResAc;
    public Label SelectText;
    public Image NormalBtnImage;
    public bool IsSelect;
    public DialogLine? TargetLine;

    public static ConDialogSelectItem Create(Node pParent) => Templates.Spawn<ConDialogSelectItem>(Path, pParent);

    public void Init(DialogSelect pChoice, Action<string> pTaken)
    {
        (IsSelect, SelfSelect, SelectResAc) = (false, pChoice, pTaken);
        TargetLine = GameData.Instance.DialogLineDic.GetValueOrDefault(pChoice.Content);
        // The choice's own words win; without them the target line's text is used, and with
        // neither the label stays empty.
        string text = pChoice.SelectTxt.Length > 0 ? GameLocalization.Phrase(pChoice.SelectTxt) : TargetLine == null ? "" : ComDialogLineItem.GetDialogText(TargetLine);
        // No line id is passed, so the amounts tied to particular lines are not filled in here.
        SelectText.Text = ComDialogPopup.Filled(text, ComDialogPopup.CurMessage);
        bool refuses = TargetLine?.Type == DialogType.EndRefuse;
        NormalBtnImage.Sprite = Skins.Button(pChoice.Type == VideoJump ? Palette.Blue : refuses ? Palette.Red : Palette.Green);
    }

    public void ClickChildBtn(string pName)
    {
        if (pName != "OkBtn" || IsSelect)
            return;
        // With 34999 gold the shortage popup opens and IsSelect stays false, so the row can be
        // tapped again; 35000 is enough.
        if (SelfSelect.Content == CostlyLine && JyxKeys.GetCurrency(JyxKeys.GoldKey) < CostlyGold)
        {
            GameCurrencyNotEnoughPopup.ShowLevelGold(JyxKeys.GetCurrency(JyxKeys.GoldKey), CostlyGold, JyxKeys.GoldKey);
            return;
        }
        // Set before the callback runs, so a further tap is ignored even if it comes during the
        // call.
        IsSelect = true;
        SelectResAc?.Invoke(SelfSelect.Content);
    }
}
