/*
 * Builds the show room's interface as one tree of nodes and hands its live parts to the manager
 * given to Build. Build calls a helper for each piece, and the helpers write the labels, nodes and
 * players they make into the manager's fields, many through out parameters, so those fields can be
 * used only once Build has returned. Texts that depend on the slot start empty. The alternatives
 * for a slot's state are all built at once and kept in arrays on the manager. Buttons made through
 * Reports carry a name, one of the manager's constants, that tells their presses apart.
 */
namespace SecondGear.Game;

/// <summary>
/// The show room's screen, in three areas that the scene fades: the slot view (arrows, strip, card, earnings, the slot's main
/// button), the loading wheel of a slot change, and the controls that stay (the way back and the gold waiting in all slots).
/// </summary>
static class PortScreen
{
    /// <summary>
    /// Rows are placed by their centres, from the middle of the screen, and just clear each other:
    /// the card covers -260 to -132 (-196 and 64 each way), the earnings panel -348 to -264, the
    /// main button -492 to -368 and the strip -667 to -517. After changing a height or a Y, check
    /// the rows above and below.
    /// </summary>
    const float ArrowX = 318, ArrowY = 120, ArrowSide = 96, CardY = -196, CardWidth = 560, CardHeight = 128, EarnY = -306, EarnWidth = 520, EarnHeight = 84;
    const float MainY = -430, StripY = -592, StripHeight = 150, StripWidth = 768, TotalY = 452, TotalWidth = 440, TotalHeight = 96, BackX = -300, BackSide = 104;
    /// <summary>
    /// StandY places both the empty stand and the loading wheel, so the wheel turns where the
    /// stand's content appears.
    /// </summary>
    const float StandY = 96, SeatSide = 150, RemoveWidth = 150, RemoveHeight = 76, BoostWidth = 210, VideoWidth = 180, ButtonHeight = 124, WheelSide = 120;
    /// <summary>
    /// Used by GainClip: the gain climbs from 0 to 26 in one second, is fully visible from .15 to
    /// .7 seconds and has faded out at the end.
    /// </summary>
    const float GainY = 0, GainRise = 26, GainSeconds = 1;

    public static Node Build(GameCarsPortManager pPort)
    {
        // The touch panel is a sibling of the three areas, not a child of one, so fading an area
        // does not take it along.
        return Kit.SceneScreen("Port",
            Kit.TouchPanel("OpePanel", "OpePanel", out pPort.OpePanel),
            Area(JyxAreas.ShowUiParent, EmptyStand(pPort), Arrow(GameCarsPortManager.LeftButton, -ArrowX, 180), Arrow(GameCarsPortManager.RightButton, ArrowX, 0),
                Card(pPort), Earnings(pPort), MainButtons(pPort), Strip(pPort)),
            Area(JyxAreas.LoadingUiParent, Kit.Wheel(WheelSide).Placed(Anchors.Middle, new(0, StandY), new(WheelSide, WheelSide))),
            Area(JyxAreas.ControlUIParent, Back(pPort), Total(pPort)));
    }

    /// <summary>
    /// Node and canvas group get the same name, and the group acts on all that is passed as a
    /// child. The area a control is put in therefore decides with what it fades.
    /// </summary>
    static Node Area(string pName, params Node[] pChildren) =>
        new Node(pName).Stretched().With(new JyxCanvasGroup { SelfName = pName }).With(pChildren);

    /// <summary>
    /// Sets no click action, unlike the seat buttons of the strip, so pName is what identifies the
    /// press to whoever handles it.
    /// </summary>
    static JyxCommButtonView Reports(string pName) => new() { buttonName = pName, handleEvent = true };

    /// <summary>
    /// One picture serves both sides: the right arrow is drawn at 0 degrees, the left turned by
    /// 180. The turn and the button are on the inner node, so the outer one stays upright.
    /// </summary>
    static Node Arrow(string pName, float pX, float pTurn) =>
        new Node(pName).Placed(Anchors.Middle, new(pX, ArrowY), new(ArrowSide, ArrowSide)).With(
            new Node("Arrow").Stretched().Showing(Resources.Find<Sprite>(BuyPictures.Arrow)).Turned(0, 0, pTurn)
                .Set<Image>(image => image.PreserveAspect = true).With(Reports(pName)));

    // The stand of a free or locked slot: its number big, a plus or a padlock, and what unlocks it.
    static Node EmptyStand(GameCarsPortManager pPort)
    {
        var free = Kit.Icon("Icons/ico_add", SeatSide).Named("Free").Pinned(Anchors.Middle, new(0, 10), new(SeatSide, SeatSide));
        var locked = new Node("Locked").Stretched().With(
            Kit.Icon("Icons/ico_lock", SeatSide).Pinned(Anchors.Middle, new(0, 10), new(SeatSide, SeatSide)),
            Kit.Caption("", Kit.BodySize).Pinned(Anchors.Bottom, new(0, -6), new(Kit.InnerWidth, 50)).As<Label>(out pPort.CarLockTitleTxt));
        // Index 0 is free, 1 is locked. BtnState below is ordered differently, with occupied at 1
        // and locked at 2, so one index does not fit both arrays.
        pPort.CarEmtyState = [free, locked];
        // The number hangs on the stand itself and not on either state, so it shows with the plus
        // and with the padlock alike, and hiding CarEmtySeat hides everything here.
        return new Node("CarEmtySeat").Placed(Anchors.Middle, new(0, StandY), new(Kit.InnerWidth, 360)).As(out pPort.CarEmtySeat).With(
            Kit.Title(out pPort.CarPaceSeatTxt, "", Kit.TitleSize + 40).Pinned(Anchors.Top, Vector2.Zero, new(300, 110)), free, locked);
    }

    static Node Card(GameCarsPortManager pPort)
    {
        // Card and remove button are centred as a pair with a gap of 16: the card's centre is -150
        // / 2 - 8 = -83, so it covers -363 to 197, and the button's is 560 / 2 + 8 = 288, so it
        // covers 213 to 363.
        var card = ShowroomCarCard.Build(out pPort.CarCard, CardWidth, CardHeight).Placed(Anchors.Middle, new(-RemoveWidth / 2 - 8, CardY), new(CardWidth, CardHeight));
        var remove = Kit.ButtonOf(Reports(GameCarsPortManager.RemoveButton), GameLocalization.Get("txt_btn_showroom_remove"), Palette.Red, RemoveWidth, RemoveHeight)
            .Named(GameCarsPortManager.RemoveButton).Placed(Anchors.Middle, new(CardWidth / 2 + 8, CardY), new(RemoveWidth, RemoveHeight)).As(out pPort.SoldOutBtn);
        // CarSpaceFullMsg is the card alone, not this root. Hiding it leaves the remove button on
        // screen; that one is switched through SoldOutBtn.
        return new Node("CarSpaceFullMsgRoot").Stretched().With(card.As(out pPort.CarSpaceFullMsg), remove);
    }

    // The selected car's rate, the tick's progress and the gold each tick brings, floating up as it lands; the boost video beside it.
    static Node Earnings(GameCarsPortManager pPort)
    {
        // The player starts disabled and the label in a group at 0, which is also the clip's first
        // alpha key, so no gain is seen until the clip is played.
        var gain = Kit.Title(out pPort.AddMoneyText, "", Kit.BodySize).Set<Label>(label => (label.Color, label.Horizontal) = (Palette.Gold, HorizontalAlign.Right))
            .Pinned(Anchors.TopRight, new(-16, -4), new(140, 40)).With(new ClipPlayer(GainClip()) { Enabled = false }, out pPort.AddMoneyTextAnim).Grouped(0);
        // Centred as a pair with the boost button, 12 apart: the panel covers -371 to 149 and the
        // button 161 to 371. The coin ends at 14 + 56 = 70, so the text and the bar both begin at
        // 84 and, being 420 wide, stop 16 short of the right edge.
        var panel = Kit.Field(EarnWidth, EarnHeight, Palette.Ink.WithAlpha(.7f)).Named("EarningBG").Placed(Anchors.Middle, new(-BoostWidth / 2 - 6, EarnY), new(EarnWidth, EarnHeight))
            .As(out pPort.EarningBG).With(
                new Node("Coin").Pinned(Anchors.Left, new(14, 0), new(56, 56)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
                Kit.Caption("", Kit.BodySize).Pinned(Anchors.TopLeft, new(84, -8), new(EarnWidth - 100, 40)).As<Label>(out pPort.EarningsTxt)
                    .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
                Kit.ProgressBar(EarnWidth - 100, out pPort.EProgress, out _).Pinned(Anchors.BottomLeft, new(84, 8), new(EarnWidth - 100, 26)),
                Kit.CoinBurst().Set<UiParticles>(coins => (coins.PlaysOnStart, pPort.moneyParticle) = (false, coins)).Pinned(Anchors.Left, new(42, 0), new(40, 40)),
                gain);
        var boost = Kit.VideoButton(out pPort.BtnRv, "txt_btn_showroom_boost", GameCarsPortManager.BoostVideo, BoostWidth)
            .Placed(Anchors.Middle, new(EarnWidth / 2 + 6, EarnY), new(BoostWidth, Kit.VideoButtonHeight));
        // Has the panel's size and height on screen but is centred, without room for the boost
        // button, and starts hidden.
        return new Node("Earnings").Stretched().With(panel, boost,
            new Node("NoneEarningBg").Placed(Anchors.Middle, new(0, EarnY), new(EarnWidth, EarnHeight)).Hidden().As(out pPort.NoneEarningBg));
    }

    // The gain rises a little from the rate's line and fades, inside the panel.
    static Clip GainClip() => new Clip("AddEarning").Key("", Channel.Y, (0, GainY), (GainSeconds, GainY + GainRise)).Key("", Channel.Alpha, (0, 0), (.15f, 1), (.7f, 1), (GainSeconds, 0));

    // The slot's main action, one for each state in one place: choose a car, refit it, or unlock the slot for its price.
    static Node MainButtons(GameCarsPortManager pPort)
    {
        var choose = Kit.ButtonOf(Reports(GameCarsPortManager.ChooseButton), GameLocalization.Get("txt_btn_showroom_choose"), Palette.Gold, Kit.MainWidth, ButtonHeight)
            .Named(GameCarsPortManager.ChooseButton);
        var refit = Kit.ButtonOf(Reports(GameCarsPortManager.RefitButton), GameLocalization.Get("txt_btn_showroom_refit"), Palette.Green, Kit.MainWidth, ButtonHeight)
            .Named(GameCarsPortManager.RefitButton);
        // Put together by hand because it needs two texts side by side: the caption is kept to the
        // left half by its right inset, and the coin with the price to the right half by its left
        // inset.
        var unlock = new Node(GameCarsPortManager.UnlockButton).Sized(Kit.MainWidth, ButtonHeight).Sliced(Skins.Button(Palette.Gold)).With(Reports(GameCarsPortManager.UnlockButton)).With(
            Kit.Caption(GameLocalization.Get("txt_btn_showroom_unlock"), Kit.ButtonSize).Stretched(30, 14, Kit.MainWidth / 2, 6),
            new Node("Price").Stretched(Kit.MainWidth / 2 - 10, 14, 26, 6).With(
                new Node("Coin").Pinned(Anchors.Left, Vector2.Zero, new(48, 48)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
                Kit.Caption("", Kit.ButtonSize).Stretched(54, 0, 0, 0).As<Label>(out pPort.CarlockPriceTxt)));
        // The order is free, occupied, locked, and callers that index the array depend on it. The
        // groups lie on top of each other in one place, so just one should be active at a time.
        pPort.BtnState = [Group("Free", choose), Group("Occupied", refit), Group("Locked", unlock)];
        return new Node("BtnState").Placed(Anchors.Middle, new(0, MainY), new(Kit.MainWidth, ButtonHeight)).With(pPort.BtnState);
    }

    /// <summary>
    /// The wrapper is what gets switched on and off; the button inside keeps the name it reports
    /// and is stretched to the wrapper's size.
    /// </summary>
    static Node Group(string pName, Node pButton) => new Node(pName).Stretched().With(pButton.Stretched());

    static Node Strip(GameCarsPortManager pPort)
    {
        // The width starts at 0 and is fitted to the row's content, so it grows with each slot
        // added, 20 apart; the height stays fixed.
        var content = new Node("IndexScrollView").Placed(Anchors.Middle, Vector2.Zero, new(0, StripHeight)).InRow(20).Fitted(FitTo.Preferred, FitTo.Nothing)
            .Set<RowLayout>(row => row.Align = Anchors.Middle).As(out pPort.IndexScrollView);
        // The same row again under a second field: slots added to it become part of what the strip
        // scrolls.
        pPort.SeatStateParent = content;
        var scroll = new ScrollView { Content = content.Need<Box>(), Vertical = false, Horizontal = true };
        pPort.IndexScrollRect = scroll;
        // The window clips the row, so its height must hold a selected slot, whose background is
        // enlarged to 98 * 1.3 = 127.4 of the 150 here.
        return new Node("Strip").Placed(Anchors.Middle, new(0, StripY), new(StripWidth, StripHeight)).Showing(null, Palette.Ink.WithAlpha(.55f)).Clipped()
            .With(scroll).With(content);
    }

    /// <summary>
    /// Shares TotalY with the card of waiting gold, so both stand on one line. The icon is 104 - 36
    /// = 68 wide, which leaves 18 on each side.
    /// </summary>
    static Node Back(GameCarsPortManager pPort) =>
        new Node(GameCarsPortManager.BackButton).Placed(Anchors.Middle, new(BackX, TotalY), new(BackSide, BackSide)).Sliced(Skins.Button(Palette.Slate))
            .With(Reports(GameCarsPortManager.BackButton)).As(out pPort.BackBtn)
            .With(Kit.Icon("Icons/ico_back", BackSide - 36).Pinned(Anchors.Middle, Vector2.Zero, new(BackSide - 36, BackSide - 36)));

    // The gold waiting in every slot, with the plain collect and the doubling video.
    static Node Total(GameCarsPortManager pPort) =>
        Kit.Card(TotalWidth + VideoWidth + 20, TotalHeight).Named("AllEarningBG").Placed(Anchors.Middle, new(70, TotalY), new(TotalWidth + VideoWidth + 20, TotalHeight)).As(out pPort.AllEarningBG).With(
            new Node("Coin").Pinned(Anchors.Left, new(14, 0), new(60, 60)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
            Kit.Ink(out pPort.AllEarningsTxt, "", Kit.BodySize + 4).Pinned(Anchors.Left, new(84, 0), new(130, 60)).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.ButtonOf(Reports(GameCarsPortManager.CollectButton), GameLocalization.Get("txt_btn_showroom_collect"), Palette.Green, 180, 80)
                .Named(GameCarsPortManager.CollectButton).Pinned(Anchors.Left, new(220, 0), new(180, 80)),
            Kit.VideoButton(out pPort.BtnRvDoubleEarning, "txt_btn_showroom_double", GameCarsPortManager.DoubleVideo, VideoWidth).Pinned(Anchors.Right, new(-10, 0), new(VideoWidth, 80)));
}
