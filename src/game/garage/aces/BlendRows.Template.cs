/*
 * Builds the node trees of a blend's three list pieces: the slot, the candidate row and the row
 * shown when no car fits. Each Build gets the component it dresses, attaches it to the root node
 * and fills its fields through out parameters, As and Set, so the component's own init methods
 * rely on this tree being complete. Clicks go back to the component's ClickBtn with the button's
 * name.
 */
namespace SecondGear.Game;

partial class CarFixSpaceItem
{
    /// <summary>
    /// At 240 high a slot fits the popup's slot rows, which are 250 high; raise both together.
    /// </summary>
    const float Width = 190, Height = 240, StarSide = 26;

    [Template(Path)]
    static Node Build(CarFixSpaceItem pSlot)
    {
        // Both buttons hand their own name to ClickBtn, which tells add from remove by comparing
        // it, so the constants must stay distinct.
        var add = new JyxCommButtonView { buttonName = AddButton, handleNameSignal = false, OnClickAc = () => pSlot.ClickBtn(AddButton) };
        var remove = new JyxCommButtonView { buttonName = RemoveButton, handleNameSignal = false, OnClickAc = () => pSlot.ClickBtn(RemoveButton) };
        // CarIcon must stay a direct child of the Car node: the component switches between car and
        // plus through CarIcon.Node.Parent, and that node also carries the remove button, so
        // hiding it takes away the picture and the remove click together.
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
    /// <summary>
    /// Leaves the list's padding free on both sides, so a row fills the list's inner width.
    /// </summary>
    const float Width = Kit.InnerWidth - 2 * Kit.ListPadding, Height = 180;

    [Template(Path)]
    static Node Build(GameBlendCarListItem pRow)
    {
        var button = new JyxCommButtonView { buttonName = SelectButton, handleNameSignal = false, OnClickAc = () => pRow.ClickBtn(SelectButton) };
        // The background image is caught through Set because Init tints it for five-star cars.
        // RefitState starts hidden and Init shows it for a car on show.
        return new Node("Row").Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Panel(Color.White)).Set<Image>(image => pRow.BgImage = image).With(pRow).With(
            new Node("Picture").Placed(Anchors.Left, new(100, 0), new(180, 180)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pRow.IconImage),
            new Node("Grade").Placed(Anchors.TopLeft, new(30, -30), new(52, 52)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pRow.LevelIcon),
            Kit.Ink(out pRow.NameText, "", 30).Placed(Anchors.TopLeft, new(320, -40), new(220, 44)),
            Kit.StarRow(out pRow.StarImages, 28).Placed(Anchors.TopLeft, new(320, -90), new(0, 28)),
            new Node("RefitState").Placed(Anchors.BottomLeft, new(320, 34), new(170, 40)).Sliced(Skins.Button(Palette.Purple)).Hidden().As(out pRow.RefitState)
                .With(Kit.Caption(GameLocalization.Get("txt_mark_on_show"), Kit.SmallSize - 4).Stretched(8, 4, 8, 2)),
            Kit.ButtonOf(button, GameLocalization.Get("txt_btn_ace_choose"), Palette.Green, 140, 90).Named(SelectButton).Placed(Anchors.Right, new(-84, 0), new(140, 90)));
    }
}

partial class GameCarKingBlendNoneItem
{
    const float Width = Kit.InnerWidth - 2 * Kit.ListPadding, Height = 180;

    [Template(Path)]
    static Node Build(GameCarKingBlendNoneItem pRow)
    {
        var button = new JyxCommButtonView { buttonName = GoButton, handleNameSignal = false, OnClickAc = () => pRow.ClickBtn(GoButton) };
        // The title's text is fixed here; the component changes just its colour, through SetState.
        return new Node("None").Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Field(Palette.Sand)).With(pRow).With(
            Kit.Ink(out pRow.TitleText, GameLocalization.Get("txt_ace_none_fits"), 30).Placed(Anchors.Middle, new(0, 40), new(Width - 40, 50)),
            Kit.ButtonOf(button, GameLocalization.Get("txt_btn_go_market"), Palette.Gold, 300, 90).Named(GoButton).Placed(Anchors.Middle, new(0, -36), new(300, 90)));
    }
}
