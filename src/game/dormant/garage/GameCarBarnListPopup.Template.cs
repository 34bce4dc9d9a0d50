/*
 * Builds the barn's first list and the entry for one slot in it. The dialog supplies an empty
 * page, which InitCarBarnItem fills with the temporary cars and then the slots. A slot entry holds
 * the parts for all its states at once, open, priced or locked by level, with or without a car,
 * and InitUI decides what is seen. Its buttons all end in ClickBtn, which passes their name to
 * SlotButton.
 */
namespace SecondGear.Game;

partial class GameCarBarnListPopup
{
    const float PageHeight = 924;

    [Template(Path)]
    static Node Build(GameCarBarnListPopup pPopup)
    {
        var list = Kit.List(out var cards, Kit.InnerWidth, PageHeight).Named("Page");
        // Entries belong under the list's scrolled content, not under the list node itself;
        // InitCarBarnItem spawns them here in the order they are to stand.
        pPopup.ItemParent = cards.Content;
        // CountRow also assigns CarBarnTxt, which UpdateUI writes as soon as the popup starts.
        return Kit.Dialog(pPopup, "txt_title_barn", GameCarBarnListAllPopup.CountRow(out pPopup.CarBarnTxt), list, Kit.CloseButton(pPopup));
    }
}

partial class GameCarBarnListItem
{
    /// <summary>
    /// Width and Picture come from the other list's item, so changing them there reshapes this
    /// entry too.
    /// </summary>
    const float Width = GameCarBarnListAllItem.Width, Height = 212, Picture = GameCarBarnListAllItem.Picture, Top = 48;

    /// <summary>An empty slot's grey stars stand where its car's picture would.</summary>
    static readonly Vector3 EmptyStarShift = new(-Picture + 40, 0, 0);

    [Template(Path)]
    static Node Build(GameCarBarnListItem pItem)
    {
        // The star row stands at Picture + 30, so this shift of -Picture + 40 brings it to 70 from
        // the left, whatever the picture's size.
        pItem.DisVector3 = EmptyStarShift;
        var open = new Node("Open").Stretched().With(
            Kit.ButtonOf(Reporter(pItem, GameCarBarnListAllItem.BuyButton), GameLocalization.Get("txt_btn_barn_buy"), Palette.Gold, 260, 96)
                .Named(GameCarBarnListAllItem.BuyButton).Pinned(Anchors.Right, new(-24, 0), new(260, 96)).As(out pItem.GotoCurBtn));
        // The button is put together by hand to hold a coin beside the price. ProcessShowFinished
        // hands BarnLockPriceTxt to the full-barn tip and presses this button by its name, so both
        // must stay in step with it.
        var priced = new Node("Priced").Stretched().With(
            Kit.Icon("Icons/ico_lock", 90).Pinned(Anchors.Left, new(70, 0), new(90, 90)),
            new Node(GameCarBarnListAllItem.UnlockButton).Pinned(Anchors.Right, new(-24, 0), new(260, 96)).Sliced(Skins.Button(Palette.Gold))
                .With(Reporter(pItem, GameCarBarnListAllItem.UnlockButton)).With(
                    new Node("Coin").Pinned(Anchors.Left, new(18, 0), new(48, 48)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
                    Kit.Caption("", Kit.ButtonSize).Stretched(74, 14, 20, 6).As<Label>(out pItem.BarnLockPriceTxt)),
            Kit.RedPoint().As(out pItem.LockRedPoint));
        // This panel has no button: a slot locked by level only shows its text.
        var level = new Node("Level").Stretched().With(
            Kit.Icon("Icons/ico_lock", 90).Pinned(Anchors.Left, new(70, 0), new(90, 90)),
            Kit.Ink(out pItem.BarnLockTitleTxt, "", Kit.BodySize).Pinned(Anchors.Right, new(-30, 0), new(340, 60)).Set<Label>(label => label.Color = Palette.Slate));
        // The panels are all stretched over the whole entry, so only one should be active at a
        // time. The item keeps them in this array alone, which makes their position what tells
        // them apart.
        pItem.BarnState = [open, priced, level];
        // For a slot with a car, InitUI turns on just one of ShowBtn and RefitBtn: RefitBtn at
        // five stars, ShowBtn otherwise. The name starts at Picture + 92, which is 10 past the
        // grade icon (30 + 52 + 10). RefitTips is an empty hidden node that only gives its field
        // something to hold.
        return new Node(nameof(GameCarBarnListItem)).Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Panel(Palette.Cream)).With(pItem).With(
            Kit.Ink(out pItem.BarnIndexTxt, "", Kit.SmallSize).Pinned(Anchors.TopLeft, new(20, -8), new(200, 36)).Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Left, Palette.Slate)),
            open, priced, level,
            new Node("IconImage").Pinned(Anchors.Left, new(10, -Top / 4), new(Picture, Picture)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.IconImage),
            new Node("Grade").Pinned(Anchors.TopLeft, new(Picture + 30, -Top), new(52, 52)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.LevelIcon),
            Kit.Ink(out pItem.NameText, "", Kit.BodySize).Pinned(Anchors.TopLeft, new(Picture + 92, -Top - 4), new(Width - Picture - 120, 44)).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.StarRow(out pItem.StarState, 30).Pinned(Anchors.TopLeft, new(Picture + 30, -Top - 50), new(0, 30)).As(out pItem.StarRow),
            GameCarBarnListSpecialItem.Go(pItem.ClickBtn, "GotoShowBtn", "txt_btn_barn_look", Palette.Blue).As(out pItem.ShowBtn),
            GameCarBarnListSpecialItem.Go(pItem.ClickBtn, "GotoRefitBtn", "txt_btn_showroom_refit", Palette.Green).As(out pItem.RefitBtn),
            new Node("NewTips").Pinned(Anchors.TopRight, new(-16, -12), new(96, 40)).Sliced(Skins.Button(Palette.Red)).Hidden().As(out pItem.NewTips)
                .With(Kit.Caption(GameLocalization.Get("txt_mark_new"), Kit.SmallSize - 4).Stretched(6, 4, 6, 2)),
            new Node("RefitTips").Hidden().As(out pItem.RefitTips));
    }

    /// <summary>
    /// Makes a button view that calls the item's ClickBtn directly with the given name, so the name
    /// has to be one that SlotButton handles.
    /// </summary>
    static JyxCommButtonView Reporter(GameCarBarnListItem pItem, string pName) => new() { buttonName = pName, handleNameSignal = false, OnClickAc = () => pItem.ClickBtn(pName) };
}
