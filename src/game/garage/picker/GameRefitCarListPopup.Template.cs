namespace SecondGear.Game;

partial class GameRefitCarListPopup
{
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
    const float Width = Kit.InnerWidth - 4 * Kit.ListPadding, Height = 200, PictureBox = 200;

    [Template(Path)]
    static Node Build(GameRefitCarListItem pItem)
    {
        var button = new JyxCommButtonView { buttonName = SelectButton, handleNameSignal = false, OnClickAc = () => pItem.ClickBtn(SelectButton) };
        var select = Kit.ButtonOf(button, GameLocalization.Get("txt_btn_showroom_show"), Palette.Green, 150, 90).Named(SelectButton)
            .Set<Image>(image => pItem.GetBtnImge = image).Pinned(Anchors.Middle, Vector2.Zero, new(150, 90));
        return new Node("Row").Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Panel(Color.White)).Set<Image>(image => pItem.BgImage = image).With(pItem).With(
            new Node("Picture").Placed(Anchors.Left, new(PictureBox / 2 + 6, 0), new(PictureBox, PictureBox)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.IconImage),
            new Node("Grade").Placed(Anchors.TopLeft, new(34, -34), new(56, 56)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.LevelIcon),
            Kit.Icon("Icons/ico_car_king", 48).Named("CarKingIcon").Placed(Anchors.TopLeft, new(92, -34), new(48, 48)).As(out pItem.CarKingIcon),
            Kit.Ink(out pItem.NameText, "", 30).Placed(Anchors.TopLeft, new(330, -40), new(250, 44)),
            Kit.StarRow(out pItem.StarImages, 28).Placed(Anchors.TopLeft, new(330, -88), new(0, 28)),
            new Node("Rate").Placed(Anchors.Left, new(330, -44), new(220, 44)).With(
                new Node("Coin").Pinned(Anchors.Left, Vector2.Zero, new(36, 36)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
                Kit.Ink(out pItem.EarningText, "", 28).Stretched(44, 0, 0, 0).Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Left, Palette.Gain))),
            new Node("RefitState").Placed(Anchors.BottomLeft, new(90, 30), new(120, 40)).Hidden().As(out pItem.RefitState),
            new Node("StateBtn").Placed(Anchors.Right, new(-88, 0), new(150, 90)).With(select));
    }
}

partial class GameRefitCarListNoneItem
{
    const float Width = Kit.InnerWidth - 4 * Kit.ListPadding, Height = 180;

    [Template(Path)]
    static Node Build(GameRefitCarListNoneItem pItem)
    {
        var button = new JyxCommButtonView { buttonName = GoButton, handleNameSignal = false, OnClickAc = () => pItem.ClickBtn(GoButton) };
        return new Node("None").Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Field(Color.White)).Set<Image>(image => pItem.Background = image).With(pItem).With(
            Kit.Ink(out pItem.TitleText, GameLocalization.Get("txt_showroom_pick_empty"), 30).Placed(Anchors.Middle, new(0, 40), new(Width - 40, 50)),
            Kit.ButtonOf(button, GameLocalization.Get("txt_btn_go_market"), Palette.Gold, 300, 90).Named(GoButton).Placed(Anchors.Middle, new(0, -36), new(300, 90)));
    }
}
