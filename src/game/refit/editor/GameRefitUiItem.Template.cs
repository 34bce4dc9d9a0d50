namespace SecondGear.Game;

partial class GameRefitUiItem
{
    // A chosen card is a pale gold, so that a golden swatch or sticker still stands out on it.
    static readonly Color Chosen = Color.Hex(0xFFE3A3);

    [Template(Path)]
    static Node Build(GameRefitUiItem pItem)
    {
        pItem.SpriteBg = [Skins.Field(Palette.Sand), Skins.Field(Chosen)];
        return new Node(nameof(GameRefitUiItem)).With(pItem).With(
            Kit.PartCard(ReviewButton, pItem.ClickChildBtn, out pItem.ImageBg, out pItem.ImageIcon, out pItem.NormalUiRoot, out pItem.CleanUiRoot,
                out pItem.TextAmount, out pItem.SelectUi, out pItem.CostUiRoot, out pItem.CostPriceText, out pItem.CostPriceImage))
            .Sized(Kit.PartCardWidth, Kit.PartCardHeight).Asking(Kit.PartCardWidth, Kit.PartCardHeight);
    }
}
