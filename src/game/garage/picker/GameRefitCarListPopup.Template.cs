/*
 * Lays out the show-room car picker: the dialog with its list, the row of one car and the row of
 * an empty group. ProcessStart creates the groups under ItemParent, so the dialog's Build has to
 * set it first. The rows are spawned without car or group data, which Init and SetState supply
 * afterwards. Each row's button passes its own name to ClickBtn, which ignores any other.
 */
namespace SecondGear.Game;

partial class GameRefitCarListPopup
{
    /// <summary>
    /// Shares the port manager's constant, so the path there and the template's key cannot drift
    /// apart.
    /// </summary>
    public const string Path = GameCarsPortManager.PickerPath;

    const float ListHeight = 820;

    [Template(Path)]
    static Node Build(GameRefitCarListPopup pPopup)
    {
        var list = Kit.List(out var cards, Kit.InnerWidth, ListHeight);
        pPopup.ItemParent = cards.Content;
        return Kit.Dialog(pPopup, "txt_title_showroom_pick", list, Kit.CloseButton(pPopup));
    }
}

partial class GameRefitCarListItem
{
    /// <summary>
    /// The empty row repeats this width and height; change both together to keep the groups even.
    /// </summary>
    const float Width = Kit.InnerWidth - 4 * Kit.ListPadding, Height = 180, PictureBox = 170;

    /// <summary>
    /// The name and the rate start at 168 + 6 = 174 and are Width - 174 - 140 - 30 wide, so they
    /// end at Width - 170. The button begins at Width - 14 - 140 = Width - 154, which leaves a gap
    /// of 16.
    /// </summary>
    [Template(Path)]
    static Node Build(GameRefitCarListItem pItem)
    {
        // The car picture is drawn larger than its box, edge to edge: the name and the stars keep clear of it.
        const float text = GameRefitCarListItem.IconSide + 6, button = 140;
        var click = new JyxCommButtonView { buttonName = SelectButton, handleNameSignal = false, OnClickAc = () => pItem.ClickBtn(SelectButton) };
        // The image is kept for Init to grey when the car is a locked ace; the refusal itself is
        // made in ClickBtn.
        var select = Kit.ButtonOf(click, GameLocalization.Get("txt_btn_showroom_show"), Palette.Green, button, 84).Named(SelectButton)
            .Set<Image>(image => pItem.GetBtnImge = image).Pinned(Anchors.Middle, Vector2.Zero, new(button, 84));
        // Init hides the rate and the stars by switching off the parent of EarningText and of the
        // first star. The label therefore has to stay directly under Rate, beside its coin; with
        // another node between them, the coin would remain visible.
        return new Node("Row").Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Panel(Color.White)).Set<Image>(image => pItem.BgImage = image).With(pItem).With(
            new Node("Picture").Pinned(Anchors.Left, new(6, 0), new(PictureBox, PictureBox)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.IconImage),
            new Node("Grade").Pinned(Anchors.TopLeft, new(10, -10), new(52, 52)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.LevelIcon),
            Kit.Icon("Icons/ico_car_king", 44).Named("CarKingIcon").Pinned(Anchors.TopLeft, new(64, -12), new(44, 44)).As(out pItem.CarKingIcon),
            Kit.Ink(out pItem.NameText, "", 30).Pinned(Anchors.TopLeft, new(text, -24), new(Width - text - button - 30, 44)).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.StarRow(out pItem.StarImages, 30).Pinned(Anchors.Left, new(text, 4), new(0, 30)),
            new Node("Rate").Pinned(Anchors.BottomLeft, new(text, 22), new(Width - text - button - 30, 40)).With(
                new Node("Coin").Pinned(Anchors.Left, Vector2.Zero, new(36, 36)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
                Kit.Ink(out pItem.EarningText, "", 28).Stretched(44, 0, 0, 0).Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Left, Palette.Gain))),
            new Node("RefitState").Pinned(Anchors.BottomLeft, new(10, 10), new(120, 40)).Hidden().As(out pItem.RefitState),
            new Node("StateBtn").Pinned(Anchors.Right, new(-14, 0), new(button, 84)).With(select));
    }
}

partial class GameRefitCarListNoneItem
{
    const float Width = Kit.InnerWidth - 4 * Kit.ListPadding, Height = 180;

    [Template(Path)]
    static Node Build(GameRefitCarListNoneItem pItem)
    {
        var button = new JyxCommButtonView { buttonName = GoButton, handleNameSignal = false, OnClickAc = () => pItem.ClickBtn(GoButton) };
        // Measured from the middle of the row, the title spans 15 to 65 and the button -81 to 9,
        // so both fit a height of 180 without touching. SetState colours the title and background
        // by group: 1 for five-star cars, 0 for the others.
        return new Node("None").Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Field(Color.White)).Set<Image>(image => pItem.Background = image).With(pItem).With(
            Kit.Ink(out pItem.TitleText, GameLocalization.Get("txt_showroom_pick_empty"), 30).Placed(Anchors.Middle, new(0, 40), new(Width - 40, 50)),
            Kit.ButtonOf(button, GameLocalization.Get("txt_btn_go_market"), Palette.Gold, 300, 90).Named(GoButton).Placed(Anchors.Middle, new(0, -36), new(300, 90)));
    }
}
