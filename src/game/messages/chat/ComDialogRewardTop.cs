namespace SecondGear.Game;

/// <summary>A chip above the chat: what the customer pays when the order is done.</summary>
public sealed partial class ComDialogRewardTop : Component
{
    public const string Path = ComDialogPopup.RewardTopPath;

    /// <summary>A part box has no currency of its own; it shows as parts.</summary>
    const string BoxIcon = "Icons/ico_parts";

    public Image IconImage;
    public Label AmountText;

    public static ComDialogRewardTop? Create(Node pParent, string pName, int pAmount)
    {
        if (Templates.Spawn(Path, pParent)?.Get<ComDialogRewardTop>() is not { } chip)
            return null;
        Fill(chip, pName, pAmount);
        return chip;
    }

    public static void Fill(ComDialogRewardTop pChip, string pName, int pAmount)
    {
        pChip.IconImage.Sprite = Resources.Load<Sprite>(pName == JyxKeys.BoxKey ? BoxIcon : JyxKeys.GetCurrencyIcon(pName, ""));
        pChip.AmountText.Text = "+" + JyxKeys.GetStringStr(pAmount);
    }
}
