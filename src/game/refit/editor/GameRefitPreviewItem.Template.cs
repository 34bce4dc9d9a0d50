/*
 * Builds the node tree of a preview row and hands its images and labels to the row's fields, which
 * UpdateUis fills for each part. The remove button reports to ClickChildBtn, which reverts the
 * row's group.
 */
namespace SecondGear.Game;

partial class GameRefitPreviewItem
{
    /// <summary>A row's width inside the preview panel.</summary>
    public const float Width = 410;

    /// <summary>
    /// The name gets what the others leave: 80 is kept at the left and 130 + 52 + 16 = 198 at the
    /// right, so 132 of the 410 remain.
    /// </summary>
    const float IconSide = 64, PriceWidth = 130, RemoveSide = 52, CoinSide = 32;

    /// <summary>
    /// Coin and price come out as locals and reach the row only in the closing Set; without it
    /// UpdateUis, which accepts null for both, would silently show no price.
    /// </summary>
    [Template(Path)]
    static Node Build(GameRefitPreviewItem pRow) =>
        Kit.Field(Width, GameRefitUiControl.RowHeight).Named(nameof(GameRefitPreviewItem)).Asking(Width, GameRefitUiControl.RowHeight).With(pRow).With(
            new Node("Icon").Pinned(Anchors.Left, new(8, 0), new(IconSide, IconSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pRow.IconImage),
            Kit.Ink(out pRow.NameText, "", Kit.SmallSize).Stretched(IconSide + 16, 6, PriceWidth + RemoveSide + 16, 6).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            new Node("Price").Pinned(Anchors.Right, new(-RemoveSide - 12, 0), new(PriceWidth, GameRefitUiControl.RowHeight)).With(
                new Node("Currency").Pinned(Anchors.Left, Vector2.Zero, new(CoinSide, CoinSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out var coin),
                Kit.Ink(out var price, "", Kit.SmallSize).Stretched(CoinSide + 4, 6, 0, 6).Set<Label>(label => label.Horizontal = HorizontalAlign.Right)),
            Kit.TellingButton(RemoveButton, pRow.ClickChildBtn, "", Palette.Red, RemoveSide, RemoveSide).Pinned(Anchors.Right, new(-8, 0), new(RemoveSide, RemoveSide))
                .With(new Node("Cross").Stretched(12, 12, 12, 12).Showing(Resources.Load<Sprite>("Icons/ico_close")).Set<Image>(image => (image.RaycastTarget, image.PreserveAspect) = (false, true))))
            .Set<GameRefitPreviewItem>(row => (row.PriceImage, row.PriceText) = (coin, price));
}
