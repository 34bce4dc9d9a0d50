namespace SecondGear.Game;

partial class ComDialogLineItem
{
    const float Width = 640, Face = 96, BubbleWidth = 440, PictureSide = 300, PackWidth = 220, PackHeight = 150;

    [Template(MainPath)]
    static Node BuildMain(ComDialogLineItem pItem) => Build(pItem, true);

    [Template(CustomerPath)]
    static Node BuildCustomer(ComDialogLineItem pItem) => Build(pItem, false);

    // The player speaks from the right in green, customers from the left in white, as in any messenger.
    static Node Build(ComDialogLineItem pItem, bool pPlayer)
    {
        pItem.IsPlayer = pPlayer;
        var side = pPlayer ? Anchors.TopRight : Anchors.TopLeft;
        float inward = pPlayer ? -1 : 1;
        var content = new Node("ScaleRoot").Pinned(side, new(inward * (Face + 24), -40), new(BubbleWidth, 0)).As(out pItem.ScaleRoot)
            .InColumn(0).Fitted(height: FitTo.Preferred).With(
                Kit.Field(BubbleWidth, 0, pPlayer ? Palette.Green : Color.White).Named("Bubble").As(out pItem.Bubble)
                    .InColumn(0, Margins.All(22)).Fitted(height: FitTo.Preferred)
                    .With(Kit.Paragraph(out pItem.DialogText, "", BubbleWidth - 44)
                        .Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Left, pPlayer ? Color.White : Palette.Ink))),
                Kit.Field(PictureSide + 16, PictureSide + 16, Color.White).Named("ImageBtn").Asking(PictureSide + 16, PictureSide + 16).As(out pItem.PictureFrame)
                    .With(new Node("Picture").Stretched(8, 8, 8, 8).Showing(null, out pItem.TextureImage).Set<Image>(image => image.PreserveAspect = true)),
                Kit.Field(PackWidth, PackHeight, Palette.Red).Named("RedPack").Asking(PackWidth, PackHeight).As(out pItem.RedPack).With(
                    Kit.Field(60, 60, Palette.Gold).Pinned(Anchors.Top, new(0, -18), new(60, 60)),
                    Kit.Title(out pItem.RedPackText, "", Kit.BodySize).Pinned(Anchors.Bottom, new(0, 14), new(PackWidth - 20, 56))));
        var margins = pPlayer ? new Margins(0, 20, Face + 24, 40) : new Margins(Face + 24, 20, 0, 40);
        return new Node(pPlayer ? "LineMain" : "LineCustomer").Sized(Width, 0).With(pItem).InColumn(0, margins)
            .Set<ColumnLayout>(column => column.Align = pPlayer ? Anchors.TopRight : Anchors.TopLeft).Fitted(height: FitTo.Preferred).With(
            new Node("Face").Pinned(side, new(inward * 12, 0), new(Face, Face)).Unarranged().Showing(null, out pItem.IconImage)
                .Set<Image>(image => image.PreserveAspect = true),
            Kit.Ink(out pItem.NameText, "", Kit.SmallSize).Pinned(side, new(inward * (Face + 24), 0), new(BubbleWidth, 36)).Unarranged()
                .Set<Label>(label => (label.Horizontal, label.Color) = (pPlayer ? HorizontalAlign.Right : HorizontalAlign.Left, Palette.Steel)),
            content);
    }
}
