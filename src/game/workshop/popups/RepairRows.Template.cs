/*
 * Builds the operation rows and the heading row that the repair lists spawn by template path. Both
 * operation rows come from Row, and the bought-car one adds a price. Fill and ShowCost look parts
 * up by name under a row's first child, so those names and that nesting must hold.
 */
namespace SecondGear.Game;

partial class RepairRows
{
    /// <summary>The width of a row, and its height.</summary>
    public const float Width = 540, Height = 84, ShortHeight = 60;

    /// <summary>
    /// The icon's centre lies at 16 + 64 / 2 = 48 and the name starts at 2 * 16 + 64 = 96.
    /// </summary>
    const float IconSide = 64, Inset = 16, PriceWidth = 150, TitleHeight = 56;

    [Template(StartRow)]
    static Node BuildStartRow() => Row(StartRow, Height);

    [Template(BuyRow)]
    static Node BuildBuyRow()
    {
        // The price goes into the first child, beside the name, because ShowCost searches there.
        var row = Row(BuyRow, ShortHeight);
        row.Children[0].With(Kit.Ink(out _, "", Kit.BodySize).Named("PriceText").Pinned(Anchors.Right, new(-Inset, 0), new(PriceWidth, ShortHeight - 16))
            .Set<Label>(label => (label.Color, label.Horizontal) = (Palette.Loss, HorizontalAlign.Right)));
        return row;
    }

    /// <summary>The heads over the bought-car list: what needs doing and what it costs.</summary>
    [Template(TitleRow)]
    static Node BuildTitleRow() =>
        new Node("TitleItem").Sized(Width, TitleHeight).Asking(Width, TitleHeight).With(
            new Node("Heads").Stretched().With(
                Kit.Ink(out _, GameLocalization.Get("txt_repair_list_needs"), Kit.SmallSize).Stretched(Inset, 0, PriceWidth, 0)
                    .Set<Label>(label => (label.Color, label.Horizontal) = (Palette.Slate, HorizontalAlign.Left)),
                Kit.Ink(out _, GameLocalization.Get("txt_repair_list_cost"), Kit.SmallSize).Pinned(Anchors.Right, new(-Inset, 0), new(PriceWidth, TitleHeight))
                    .Set<Label>(label => (label.Color, label.Horizontal) = (Palette.Slate, HorizontalAlign.Right))));

    /// <summary>
    /// The node takes the text after the path's last slash, or the whole path if there is none. The
    /// field is 8 units shorter than the row, which leaves a gap between neighbours.
    /// </summary>
    static Node Row(string pTemplate, float pHeight) =>
        new Node(pTemplate[(pTemplate.LastIndexOf('/') + 1)..]).Sized(Width, pHeight).Asking(Width, pHeight).With(
            Kit.Field(Width, pHeight - 8, Palette.Sand).Named("Item").Pinned(Anchors.Middle, Vector2.Zero, new(Width, pHeight - 8)).With(
                new Node("ImageIcon").Placed(Anchors.Left, new(Inset + IconSide / 2, 0), new(IconSide, IconSide)).With(new Image { RaycastTarget = false }),
                Kit.Ink(out _, "", Kit.BodySize).Named("NameText").Stretched(Inset * 2 + IconSide, 6, PriceWidth, 6)
                    .Set<Label>(label => label.Horizontal = HorizontalAlign.Left)));
}
