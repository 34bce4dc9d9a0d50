namespace SecondGear.Game;

/// <summary>One row of the preview panel: a part tried but not yet fitted, its price or "owned", and a way to take it off.</summary>
public sealed partial class GameRefitPreviewItem : Component
{
    public const string Path = "_Popup/GameRefitPreviewItem_Outlook", GetButton = "BtnGet", RemoveButton = "RmBtn";

    public Image IconImage;
    public PartData? SelfPart;
    public bool Have;
    public Label? PriceText;
    public Image? PriceImage;
    public Label NameText;

    public static GameRefitPreviewItem Create(Node pParent) => Templates.Spawn<GameRefitPreviewItem>(Path, pParent);

    public void UpdateUis(PartData pPart)
    {
        SelfPart = pPart;
        if (pPart.Type == PartType.Suspension)
        {
            // The suspension's row is one shared part, priced by the level it is bought at.
            pPart.CostType = JyxKeys.Cost_Cash;
            pPart.CostValue = GameData.LevelGld?.SuspensionCost ?? 0;
        }
        RefitIcons.Show(IconImage, pPart, RefitIcons.RowScale);
        NameText.Text = GameLocalization.Get(pPart.GetNameKey());
        bool owned = GameData.GetPartAmount(pPart.Id) > 0;
        string currency = pPart.GetCurrencyKey();
        PriceText?.Text = owned ? GameLocalization.Phrase("已拥有") : JyxKeys.GetStringStr(pPart.CostValue);
        if (PriceImage == null) return;
        PriceImage.Node.Active = !owned && currency.Length > 0;
        if (PriceImage.Node.Active) PriceImage.Sprite = Resources.Load<Sprite>(JyxKeys.GetCurrencyIcon(currency, "s"));
    }

    public void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case GetButton: JyxDialogManager.Instance?.CreateNewDialog(GameLotteryPopup.Path); break;
            // Only the preview of the row's group goes back: what is fitted, paid for, stays.
            case RemoveButton when SelfPart != null:
                GameRefitUiControl.Instance?.RevertPreview(SelfPart.Type == PartType.Suspension ? RefitCheckout.SuspensionRowKey : ComParse.Text(SelfPart.Group));
                break;
        }
    }
}
