/*
 * Builds the node trees of the rent screen, a slot's row and its map marker, and fills the fields
 * their classes work with. Nodes, labels and images are handed over through out parameters and As,
 * so the other methods can rely on them once Build has run. Views that share a place are all built
 * at once, and the classes switch them on and off by state. That code depends on the order of
 * arrays and children and on the parents chosen here.
 */
namespace SecondGear.Game;

partial class GameCarRentOutPopup
{
    const float StageHeight = 900, HeaderHeight = 72, MoveBarHeight = 64, MoveButtonWidth = 160;

    // The count and income over the street map, with the slot list below it that slides up to cover the map.
    [Template(Path)]
    static Node Build(GameCarRentOutPopup pPopup)
    {
        var header = Kit.Field(Kit.InnerWidth, HeaderHeight).Named("Header").Asking(Kit.InnerWidth, HeaderHeight).InRow(12, Margins.All(8) with { Left = 24, Right = 24 })
            .Set<RowLayout>(row => row.Align = Anchors.Middle).With(
                Kit.Ink(out _, GameLocalization.Get("txt_rent_count"), Kit.SmallSize).Sized(150, 48),
                Kit.Ink(out pPopup.TextCarNum, "0/0").Sized(90, 48),
                Kit.Ink(out _, GameLocalization.Get("txt_rent_income"), Kit.SmallSize).Sized(150, 48),
                new Node("Coin").Sized(40, 40).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
                Kit.Ink(out pPopup.TextBenifit, "0").Sized(90, 48));
        // Leaves the top of the panel to the move bar: 900 - 64 = 836, held to the bottom edge.
        var list = Kit.List(out var rows, Kit.InnerWidth, StageHeight - MoveBarHeight).Pinned(Anchors.Bottom, Vector2.Zero, new(Kit.InnerWidth, StageHeight - MoveBarHeight));
        pPopup.RentItemParent = rows.Content;
        var moveBar = new Node("MoveBar").Pinned(Anchors.Top, Vector2.Zero, new(Kit.InnerWidth, MoveBarHeight)).With(
            MoveButton(pPopup, UpButton, "txt_rent_btn_up").As(out var up), MoveButton(pPopup, DownButton, "txt_rent_btn_down").As(out var down));
        // Index 0 is the up button, index 1 the down button.
        pPopup.RentListMoveBtns = [up, down];
        // As tall as the stage and hung by its top edge, so that it fills the stage exactly once
        // that edge is at the stage's top.
        var listRoot = new Node("RentUiRoot").Placed(Anchors.Top, Vector2.Zero, new(Kit.InnerWidth, StageHeight), new(.5f, 1))
            .Sliced(Skins.Field(Palette.Cream)).As(out pPopup.RentUiRoot).With(moveBar, list);
        // RentUiParent sits one map height down, so the list starts right under the map and its
        // lower part runs past the stage, where Clipped cuts it off. RentUiMoveToTrans marks the
        // stage's top, the height at which the list covers the map. The map comes first so that
        // the list lies over it.
        var stage = new Node("Stage").Sized(Kit.InnerWidth, StageHeight).Asking(Kit.InnerWidth, StageHeight).Clipped().With(
            StreetMap.Draw(out pPopup.MapUiRoot).Pinned(Anchors.Top, Vector2.Zero, new(StreetMap.Width, StreetMap.Height)),
            new Node("RentUiMoveToTrans").Placed(Anchors.Top, Vector2.Zero, Vector2.Zero).As(out pPopup.RentUiMoveToTrans),
            new Node("RentUiParent").Placed(Anchors.Top, new(0, -StreetMap.Height), Vector2.Zero).With(listRoot));
        // BackBtn is kept because the tutorial points its hand at it last.
        return Kit.Dialog(pPopup, "txt_rent_title", header, stage, Kit.CloseButton(pPopup, "BackBtn").As(out pPopup.BackBtn));
    }

    /// <summary>
    /// Both buttons are centred on the same spot of the bar, so they suit being shown one at a
    /// time. The height, 64 - 8 = 56, leaves 4 free above and below.
    /// </summary>
    static Node MoveButton(GameCarRentOutPopup pPopup, string pName, string pTextKey) =>
        Kit.Labelled(pPopup, pName, pTextKey, Palette.Blue, pWidth: MoveButtonWidth).Pinned(Anchors.Middle, Vector2.Zero, new(MoveButtonWidth, MoveBarHeight - 8));
}

partial class GameCarRentOutItem
{
    public const float Width = Kit.InnerWidth - 2 * Kit.ListPadding, Height = 190;

    /// <summary>
    /// Text starts at Left, 150 + 24 = 174. TextWidth takes off that, the 150 of the side buttons
    /// and 30 for gaps, which leaves Width - 354.
    /// </summary>
    const float Picture = 150, Left = Picture + 24, SideButton = 150, SideButtonHeight = 56, Text = 40, TextWidth = Width - Left - SideButton - 30;

    // The car's picture and facts at the left, its state and the buttons of that state at the right.
    [Template(Path)]
    static Node Build(GameCarRentOutItem pItem)
    {
        // Index 0 is the open row and 1 the locked one, as UpdateUis and ShowLocked pick them.
        pItem.SpriteBg = [Skins.Panel(Color.White), Skins.Panel(Palette.Mist)];
        // One colour for each look, in the order WorkLook to LockLook; a new look needs an entry
        // here and in StateKeys.
        pItem.ColorState = [Palette.Gain, Palette.Blue, Palette.Loss, Palette.Slate, Palette.Slate];
        // The fourth line is shared: the coin stands at Left, the price is shifted by 40 and is 84
        // wide, so it ends at 124, where the per-minute text begins. Change, reward and event
        // share the lowest button place, 14 from the bottom, because ShowButtons shows only one of
        // them at a time. Recall goes above at 14 + 56 + 8 = 78, as it appears together with
        // change.
        var normal = new Node("NormalUi").Stretched().With(
            new Node("Picture").Pinned(Anchors.Left, new(12, -8), new(Picture, Picture * .75f))
                .With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.ImageIcon),
            new Node("Grade").Pinned(Anchors.TopLeft, new(10, -10), new(48, 48)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.ImageLevel),
            Line(out pItem.TextName, 0, TextWidth, Kit.BodySize),
            Line(out pItem.TextYear, 1, TextWidth, Kit.SmallSize - 2),
            Line(out pItem.TextRoad, 2, TextWidth, Kit.SmallSize - 2),
            new Node("Coin").Pinned(Anchors.TopLeft, new(Left, -18 - 3 * Text), new(34, 34)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
            Line(out pItem.TextRentPrice, 3, 84, Kit.BodySize).Set<Box>(box => box.AnchoredPosition += new Vector2(40, 0)),
            Line(out _, 3, TextWidth - 124, Kit.SmallSize - 2).Set<Box>(box => box.AnchoredPosition += new Vector2(124, 0))
                .Set<Label>(label => (label.Text, label.Color) = (GameLocalization.Get("txt_rent_per_minute"), Palette.Slate)),
            Side(pItem, EmptyButton, "txt_rent_btn_change", Palette.Blue, 0).As(out pItem.BtnChange),
            Side(pItem, RecallButton, "txt_rent_btn_recall", Palette.Slate, 1).As(out pItem.BtnRecall),
            Side(pItem, RewardButton, "txt_rent_btn_reward", Palette.Gold, 0).As(out pItem.BtnReward),
            Side(pItem, EventButton, "txt_rent_btn_event", Palette.Red, 0).As(out pItem.BtnEvent));
        // Keep the button second among the children: the tutorial finds it by index 1.
        var empty = new Node("EmptyUi").Stretched().With(
            Kit.Ink(out _, GameLocalization.Get("txt_rent_empty_hint"), Kit.SmallSize).Pinned(Anchors.Left, new(Left, 0), new(TextWidth, Height - 40))
                .Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Left, Palette.Slate)),
            Kit.ButtonOf(Reporter(pItem, EmptyButton), GameLocalization.Get("txt_rent_btn_put"), Palette.Green, SideButton, SideButtonHeight + 20)
                .Named(EmptyButton).Pinned(Anchors.Right, new(-16, -10), new(SideButton, SideButtonHeight + 20)),
            Kit.Icon("Icons/ico_add", 84).Pinned(Anchors.Left, new(45, 0), new(84, 84)));
        // The price label must stay a direct child of this node, since ShowLocked hides icon and
        // price together through the label's parent.
        var fame = new Node("Fame").Pinned(Anchors.Left, new(Left, 0), new(TextWidth, Text)).With(
            Kit.Icon("Icons/ico_fame_s", 38).Pinned(Anchors.Left, Vector2.Zero, new(38, 38)),
            Kit.Ink(out pItem.TextPopularityLock, "", Kit.BodySize).Pinned(Anchors.Left, new(46, 0), new(TextWidth - 46, Text))
                .Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Left, Palette.Slate)));
        // The plain button and the video button take the same place at the right, and ShowLocked
        // turns on one of them. The plain one is named BtnUnlock but reports LockButton, which
        // only brings up a tip.
        var locked = new Node("LockUi").Stretched().With(
            Kit.Icon("Icons/ico_lock", 80).Pinned(Anchors.Left, new(47, 0), new(80, 80)),
            fame,
            Kit.ButtonOf(Reporter(pItem, LockButton), GameLocalization.Get("txt_rent_btn_locked"), Palette.Slate, SideButton, SideButtonHeight + 20)
                .Named("BtnUnlock").Pinned(Anchors.Right, new(-16, -10), new(SideButton, SideButtonHeight + 20)).As(out pItem.BtnUnlock),
            Kit.VideoButton(out pItem.RvBtn, "txt_rent_btn_unlock", pWidth: SideButton + 90).Pinned(Anchors.Right, new(-16, -10), new(SideButton + 90, Kit.VideoButtonHeight - 12)));
        // The three views fill the same row, and UpdateUis leaves one active. State text and
        // countdown stand outside them because they are needed across views: an open video slot
        // shows its time left with or without a car.
        return new Node("GameCarRentOutItem").Sized(Width, Height).Asking(Width, Height).Showing(pItem.SpriteBg[0], out pItem.ImageBg, kind: ImageKind.Sliced)
            .With(pItem).With(normal.As(out pItem.NormalUi), empty.As(out pItem.EmptyUi), locked.As(out pItem.LockUi),
                new Node("State").Pinned(Anchors.TopRight, new(-18, -10), new(SideButton + 60, 34)).With(new Image { Color = Color.Clear, RaycastTarget = false }, out pItem.ImageState)
                    .With(Kit.Ink(out pItem.TextState, "", Kit.SmallSize).Stretched().Set<Label>(label => label.Horizontal = HorizontalAlign.Right)),
                Kit.Ink(out pItem.TextRvUnlockTime, "", Kit.SmallSize).Pinned(Anchors.BottomLeft, new(Left, 10), new(TextWidth, 32))
                    .Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Left, Palette.Blue)));
    }

    // One of the four lines of facts beside the picture.
    static Node Line(out Label pLabel, int pLine, float pWidth, float pSize) =>
        Kit.Ink(out pLabel, "", pSize).Pinned(Anchors.TopLeft, new(Left, -14 - pLine * Text), new(pWidth, Text)).Set<Label>(label => label.Horizontal = HorizontalAlign.Left);

    // A button down the right of the row; the first and second places stack from the bottom.
    static Node Side(GameCarRentOutItem pItem, string pName, string pTextKey, Color pFace, int pPlace) =>
        Kit.ButtonOf(Reporter(pItem, pName), GameLocalization.Get(pTextKey), pFace, SideButton, SideButtonHeight).Named(pName)
            .Pinned(Anchors.BottomRight, new(-16, 14 + pPlace * (SideButtonHeight + 8)), new(SideButton, SideButtonHeight));

    /// <summary>
    /// Binds the name into the click, so that buttons in different views can report the same action
    /// to ClickChildBtn.
    /// </summary>
    static JyxCommButtonView Reporter(GameCarRentOutItem pItem, string pName) =>
        new() { buttonName = pName, handleNameSignal = false, OnClickAc = () => pItem.ClickChildBtn(pName) };
}

partial class GameCarRentMapItem
{
    const float Side = 44, CarWidth = 18, CarLength = 30, BarWidth = 50, BarHeight = 8, BadgeSide = 40;

    // A little car seen from above, a bar under it, and a badge over it that takes the tap.
    [Template(Path)]
    static Node Build(GameCarRentMapItem pItem)
    {
        // Both arrays are read with the same index: SetStateUi takes entry 1 of each for a car in
        // an event, so background and icon must stay paired.
        pItem.SpriteStateBg = [Skins.Button(Palette.Gold), Skins.Button(Palette.Red)];
        pItem.SpriteStateIcon = [Resources.Load<Sprite>("Icons/ico_gift"), Resources.Load<Sprite>("Icons/ico_info")];
        // The white panel lets the colour set by SetCarIcon show as it is. The car is drawn with
        // its nose up, the glass 4 above the middle, because SetCarPos counts an angle of 0 as
        // driving up the map. Raycasts are off so that the car takes no taps.
        var car = new Node("Car").Placed(Anchors.Middle, Vector2.Zero, new(CarWidth, CarLength)).Showing(Skins.Panel(Color.White), out pItem.ImageIcon, kind: ImageKind.Sliced)
            .Set<Image>(image => image.RaycastTarget = false).With(
                new Node("Glass").Placed(Anchors.Middle, new(0, 4), new(CarWidth - 6, 7)).Showing(Skins.Panel(Palette.Ink)).Set<Image>(image => image.RaycastTarget = false));
        // SetStateUi shows and hides the badge through ImageStateBg, which is on its outer node,
        // so the icon goes with it. A tap passes through ClickStateIconAc to the row's
        // ClickItemStateBtn.
        var badge = new Node("StateBg").Placed(Anchors.Middle, new(0, Side * .75f), new(BadgeSide, BadgeSide)).Showing(pItem.SpriteStateBg[1], out pItem.ImageStateBg, kind: ImageKind.Sliced)
            .With(new JyxCommButtonView { buttonName = StateButton, handleNameSignal = false, OnClickAc = () => pItem.ClickChildBtn(StateButton) }).With(
                new Node("StateIcon").Stretched(6, 6, 6, 6).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.ImageStateIcon));
        // Only the inner car node is turned while driving, so bar and badge keep upright above and
        // below it. The badge starts hidden, and SetStateUi brings it up for an event.
        return new Node("GameCarRentMapItem").Placed(Anchors.Middle, Vector2.Zero, new(Side, Side)).With(pItem).With(
            car,
            Kit.ProgressBar(out pItem.ProgressBar, BarWidth, BarHeight).Placed(Anchors.Middle, new(0, -Side * .55f), new(BarWidth, BarHeight))
                .Set<GameProgressBar>(bar => bar.ProgressText?.Node.Active = false),
            badge.Hidden());
    }
}
