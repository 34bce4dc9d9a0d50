namespace SecondGear.Game;

partial class GameRefitUiItem
{
    [Template(Path)]
    static Node Build(GameRefitUiItem pItem)
    {
        pItem.SpriteBg = [Skins.Field(Palette.Sand), Skins.Field(Palette.Gold)];
        return new Node(nameof(GameRefitUiItem)).With(pItem).With(
            Kit.PartCard(ReviewButton, pItem.ClickChildBtn, out pItem.ImageBg, out pItem.ImageIcon, out pItem.NormalUiRoot, out pItem.CleanUiRoot,
                out pItem.TextAmount, out pItem.SelectUi, out pItem.CostUiRoot, out pItem.CostPriceText, out pItem.CostPriceImage))
            .Sized(Kit.PartCardWidth, Kit.PartCardHeight).Asking(Kit.PartCardWidth, Kit.PartCardHeight);
    }
}
