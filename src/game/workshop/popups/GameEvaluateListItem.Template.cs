/*
 * Builds one score row, with the name on the left, two overlaid bars in the middle and the figure
 * on the right, and fills the fields that InitUI resets and Show updates.
 */
namespace SecondGear.Game;

partial class GameEvaluateListItem
{
    /// <summary>
    /// The bar takes what the two texts and two gaps leave: 540 - 170 - 130 - 24 = 216, centred at
    /// 170 + 12 + 108 = 290.
    /// </summary>
    const float Width = 540, Height = 64, NameWidth = 170, ScoreWidth = 130, BarHeight = 26, Gap = 12;

    /// <summary>
    /// Addition must stay before Score: its fill is score plus bonus, so the gold bar covers all
    /// but the bonus. The score label needs Tags on because Show writes a color tag into it.
    /// </summary>
    [Template(Path)]
    static Node Build(GameEvaluateListItem pItem) =>
        new Node(nameof(GameEvaluateListItem)).Sized(Width, Height).Asking(Width, Height).With(pItem).With(
            Kit.Ink(out pItem.NameTxt, "", Kit.SmallSize).Pinned(Anchors.Left, Vector2.Zero, new(NameWidth, Height))
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.Field(Width - NameWidth - ScoreWidth - 2 * Gap, BarHeight, Palette.Ink).Named("Bar")
                .Placed(Anchors.Left, new(NameWidth + Gap + (Width - NameWidth - ScoreWidth - 2 * Gap) / 2, 0), new(Width - NameWidth - ScoreWidth - 2 * Gap, BarHeight)).With(
                    new Node("Addition").Stretched(4, 4, 4, 4).Showing(null, out pItem.FillAmountaddition, Palette.Green, ImageKind.Filled),
                    new Node("Score").Stretched(4, 4, 4, 4).Showing(null, out pItem.FillAmountScore, Palette.Gold, ImageKind.Filled)),
            Kit.Ink(out pItem.ScoreTxt, "0", Kit.SmallSize).Pinned(Anchors.Right, Vector2.Zero, new(ScoreWidth, Height))
                .Set<Label>(label => (label.Horizontal, label.Tags) = (HorizontalAlign.Right, true)));
}
