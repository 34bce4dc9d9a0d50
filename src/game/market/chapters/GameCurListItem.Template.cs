/*
 * Builds a chapter row as a column: a header that takes the tap, and under it the node that InitUI
 * fills with stages. ClickChildBtn shows or hides that node and turns the arrow, and the fitted
 * heights let the row grow and shrink with it.
 */
namespace SecondGear.Game;

partial class GameCurListItem
{
    const float HeaderHeight = 100, NumberSide = 72, ArrowSide = 48;

    // A header that folds the stages out, and the stages under it.
    [Template(Path)]
    static Node Build(GameCurListItem pRow)
    {
        // The tap passes ShowButton because ClickChildBtn ignores any other name. SelectImage must
        // stay a direct child of ArrowHolder: the code finds the holder as its parent, hides the
        // holder on a locked chapter and rotates only the image.
        var header = new Node("Header").Sized(Kit.InnerWidth - 2 * Kit.ListPadding, HeaderHeight).Asking(Kit.InnerWidth - 2 * Kit.ListPadding, HeaderHeight)
            .Sliced(Skins.Field(Color.White)).Set<Image>(image => pRow.BGImage = image)
            .With(new JyxCommButtonView { buttonName = ShowButton, handleNameSignal = false, OnClickAc = () => pRow.ClickChildBtn(ShowButton) }).With(
                new Node("Number").Pinned(Anchors.Left, new(14, 0), new(NumberSide, NumberSide)).Sliced(Skins.Button(Palette.Blue)).With(
                    Kit.Caption("", Kit.BodySize).Stretched(4, 8, 4, 4).As<Label>(out pRow.CurTitleTxt)),
                Kit.Ink(out pRow.CurNameTxt, "", Kit.BodySize).Stretched(NumberSide + 30, 10, ArrowSide + 30, 10).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
                Kit.Ink(out pRow.CurProgressTxt, "", Kit.SmallSize).Pinned(Anchors.Right, new(-ArrowSide - 30, 0), new(80, 40)),
                new Node("ArrowHolder").Pinned(Anchors.Right, new(-18, 0), new(ArrowSide, ArrowSide)).With(
                    new Node("SelectImage").Stretched().Showing(Resources.Find<Sprite>(BuyPictures.Pointer)).Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false))
                        .As(out pRow.SelectImage)));
        var stages = new Node("CurItemParent").Sized(Kit.InnerWidth - 2 * Kit.ListPadding, 0).InColumn(8).Set<ColumnLayout>(column => column.Align = Anchors.Top)
            .Fitted(height: FitTo.Preferred).As(out pRow.CurItemParent);
        // The height starts at 0 and comes from the header and the shown stages; Refit resets this
        // node's fitter after each fold.
        return new Node("GameCurListItem").Sized(Kit.InnerWidth - 2 * Kit.ListPadding, 0).InColumn(8).Set<ColumnLayout>(column => column.Align = Anchors.Top)
            .Fitted(height: FitTo.Preferred).With(pRow).With(header, stages);
    }
}
