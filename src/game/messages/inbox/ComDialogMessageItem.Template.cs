namespace SecondGear.Game;

partial class ComDialogMessageItem
{
    const float Width = 620, Height = 200, Face = 150, TextLeft = Face + 44, ButtonWidth = 170;

    [Template(Path)]
    static Node Build(ComDialogMessageItem pItem) =>
        Kit.Field(Width, Height, Color.White).Named(nameof(ComDialogMessageItem)).Asking(Width, Height).With(pItem).With(
            new Node("Face").Pinned(Anchors.Left, new(20, 0), new(Face, Face)).Showing(null, out pItem.IconImage)
                .Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false)),
            Kit.RedPoint().Pinned(Anchors.TopLeft, new(Face, -6), new(34, 34)).As(out pItem.RedPoint),
            Kit.Ink(out pItem.NameText, "", Kit.BodySize).Pinned(Anchors.TopLeft, new(TextLeft, -14), new(Width - TextLeft - ButtonWidth - 30, 44))
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.Ink(out pItem.InfoText, "", Kit.SmallSize).Pinned(Anchors.TopLeft, new(TextLeft, -62), new(Width - TextLeft - ButtonWidth - 30, 76))
                .Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Left, Palette.Steel)),
            new Node("RewardRoot").Pinned(Anchors.BottomLeft, new(TextLeft, 12), new(Width - TextLeft - ButtonWidth - 30, 44)).As(out pItem.RewardRoot)
                .With(Kit.Ink(out pItem.RewardText, "", Kit.SmallSize).Stretched().Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Left, Palette.Green))),
            RowButton(pItem, "ViewBtn", "查看", Palette.Green).As(out pItem.ViewBtn),
            Kit.Caption(GameLocalization.Phrase("已完成"), Kit.SmallSize).Pinned(Anchors.Right, new(-24, 0), new(ButtonWidth, 60)).As(out pItem.FinishUi));

    static Node RowButton(ComDialogMessageItem pItem, string pName, string pCaption, Color pFace)
    {
        var button = new JyxCommButtonView { buttonName = pName, handleEvent = true, handleNameSignal = false };
        button.targetEvent = () => pItem.ClickChildBtn(pName);
        return Kit.ButtonOf(button, GameLocalization.Phrase(pCaption), pFace, ButtonWidth, 96).Named(pName).Pinned(Anchors.Right, new(-20, 0), new(ButtonWidth, 96));
    }
}
