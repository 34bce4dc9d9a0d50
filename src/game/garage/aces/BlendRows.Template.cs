namespace SecondGear.Game;

partial class CarFixSpaceItem
{
    const float Width = 190, Height = 240, StarSide = 26;

    [Template(Path)]
    static Node Build(CarFixSpaceItem pSlot)
    {
        var add = new JyxCommButtonView { buttonName = AddButton, handleNameSignal = false, OnClickAc = () => pSlot.ClickBtn(AddButton) };
        var remove = new JyxCommButtonView { buttonName = RemoveButton, handleNameSignal = false, OnClickAc = () => pSlot.ClickBtn(RemoveButton) };
        return new Node("CarFixSpaceItem").Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Field(Palette.Sand)).With(pSlot).With(
            new Node("Car").Pinned(Anchors.Top, new(0, -10), new(Width - 16, 150)).With(remove).Catching().With(
                new Node("CarIcon").Pinned(Anchors.Middle, Vector2.Zero, new(150, 150)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pSlot.CarIcon),
                Kit.Icon("Icons/ico_close", 40).Pinned(Anchors.TopRight, new(4, 4), new(40, 40))),
            new Node(AddButton).Pinned(Anchors.Top, new(0, -20), new(130, 130)).Sliced(Skins.Button(Palette.Green)).With(add).As(out pSlot.AddBtn)
                .With(Kit.Icon("Icons/ico_add", 80).Pinned(Anchors.Middle, Vector2.Zero, new(80, 80))),
            Kit.StarRow(out pSlot.StarImages, StarSide).Pinned(Anchors.Bottom, new(0, 56), new(0, StarSide)),
            Kit.Ink(out pSlot.NameText, "", Kit.SmallSize - 2).Pinned(Anchors.Bottom, new(0, 8), new(Width - 12, 40)));
    }
}

partial class GameBlendCarListItem
{
    const float Width = Kit.InnerWidth - 2 * Kit.ListPadding, Height = 160, Picture = 150, ButtonWidth = 140;

    [Template(Path)]
    static Node Build(GameBlendCarListItem pRow)
    {
        const float text = Picture + 16;
        var button = new JyxCommButtonView { buttonName = SelectButton, handleNameSignal = false, OnClickAc = () => pRow.ClickBtn(SelectButton) };
        return new Node("Row").Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Panel(Color.White)).Set<Image>(image => pRow.BgImage = image).With(pRow).With(
            new Node("Picture").Pinned(Anchors.Left, new(8, 0), new(Picture, Picture)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pRow.IconImage),
            new Node("Grade").Pinned(Anchors.TopLeft, new(10, -10), new(48, 48)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pRow.LevelIcon),
            Kit.Ink(out pRow.NameText, "", 30).Pinned(Anchors.TopLeft, new(text, -20), new(Width - text - ButtonWidth - 30, 44)).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.StarRow(out pRow.StarImages, 28).Pinned(Anchors.Left, new(text, 0), new(0, 28)),
            new Node("RefitState").Pinned(Anchors.BottomLeft, new(text, 14), new(150, 36)).Sliced(Skins.Button(Palette.Purple)).Hidden().As(out pRow.RefitState)
                .With(Kit.Caption(GameLocalization.Get("txt_mark_on_show"), Kit.SmallSize - 4).Stretched(8, 4, 8, 2)),
            Kit.ButtonOf(button, GameLocalization.Get("txt_btn_ace_choose"), Palette.Green, ButtonWidth, 84).Named(SelectButton).Pinned(Anchors.Right, new(-14, 0), new(ButtonWidth, 84)));
    }
}

partial class GameCarKingBlendNoneItem
{
    const float Width = Kit.InnerWidth - 2 * Kit.ListPadding, Height = 180;

    [Template(Path)]
    static Node Build(GameCarKingBlendNoneItem pRow)
    {
        var button = new JyxCommButtonView { buttonName = GoButton, handleNameSignal = false, OnClickAc = () => pRow.ClickBtn(GoButton) };
        return new Node("None").Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Field(Palette.Sand)).With(pRow).With(
            Kit.Ink(out pRow.TitleText, GameLocalization.Get("txt_ace_none_fits"), 30).Placed(Anchors.Middle, new(0, 40), new(Width - 40, 50)),
            Kit.ButtonOf(button, GameLocalization.Get("txt_btn_go_market"), Palette.Gold, 300, 90).Named(GoButton).Placed(Anchors.Middle, new(0, -36), new(300, 90)));
    }
}
