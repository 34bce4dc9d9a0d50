/*
 * Builds the tile for one reward: a background, an icon that doubles as a button, an amount text,
 * an ace tag and a plus sign. The same Build serves both paths, so their tiles are alike. It
 * stores the nodes in the handler's fields, which Init and SpawnRow later fill and switch.
 */
namespace SecondGear.Game;

partial class GameMixRewardHandler
{
    /// <summary>
    /// SpawnRow also subtracts PlusSide when it shifts the plus in a crowded row, so changing it
    /// moves that sign too.
    /// </summary>
    public const float Width = 124, Height = 150, PlusSide = 40;

    // A long car name shrinks this far to stay on its tile.
    const float IconSide = 84, LeastNameSize = 16;

    public Image BgImage, IconImage;
    public Sprite?[] BgSprites = [];
    public Label ContentText;
    public Node PlusUi, TagUi;
    public Button IconButton;

    [Template(Path)]
    [Template(ThemePath)]
    static Node Build(GameMixRewardHandler pHandler)
    {
        // Init relies on this order: index 0 is the plain background, index 1 the one for a car
        // whose Order is 0 or more.
        pHandler.BgSprites = [Skins.Field(Palette.Sand), Skins.Field(Palette.Purple.WithAlpha(.35f))];
        return new Node(nameof(GameMixRewardHandler)).Sized(Width, Height).Asking(Width, Height).With(pHandler).With(
            new Node("Bg").Stretched().Sliced(Skins.Field(Palette.Sand)).Set<Image>(image => pHandler.BgImage = image).With(
                new Node("Icon").Placed(Anchors.Top, new(0, -IconSide / 2 - 10), new(IconSide, IconSide))
                    .With(new Image { PreserveAspect = true }, out pHandler.IconImage)
                    .With(new Button { PressScale = 1 }, out pHandler.IconButton).Set<Button>(button =>
                    {
                        // Stays off until Show has set an icon, so a new tile whose reward matches
                        // no case ignores taps.
                        button.Interactable = false;
                        button.Clicked += pHandler.ClickIconImage;
                    }),
                Kit.Ink(out pHandler.ContentText, "", Kit.SmallSize).Placed(Anchors.Bottom, new(0, 26), new(Width - 12, Kit.SmallSize + 12))
                    .Set<Label>(label => (label.Wrap, label.MinSize) = (false, LeastNameSize)),
                new Node("TagUi").Placed(Anchors.TopLeft, new(28, -16), new(56, 30)).Sliced(Skins.Button(Palette.Purple)).Hidden().As(out pHandler.TagUi)
                    .With(Kit.Caption(GameLocalization.Phrase("王牌"), Kit.SmallSize * .7f).Stretched(4, 2, 4, 2))),
            Kit.Caption("+", Kit.TitleSize).Placed(Anchors.Left, new(-PlusSide / 2 - 4, 0), new(PlusSide, PlusSide)).Hidden().As(out pHandler.PlusUi));
    }
}
