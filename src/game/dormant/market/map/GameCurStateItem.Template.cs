/*
 * Builds a market card with both of its faces, locked and open, laid over each other, and hands
 * the labels, pictures and nodes to the card's fields. Create spawns this tree and then calls
 * InitUI, which switches on one face and fills it, so nothing here depends on the market's row.
 * The arrays follow the card's index constants, and InitUI, ShowPrice and ShowCars rely on that
 * order.
 */
namespace SecondGear.Game;

partial class GameCurStateItem
{
    public const float Width = 540, Height = 340;

    /// <summary>
    /// Four slots of 112 and three gaps of 10 take 478 of the 492 between the insets; a fifth slot
    /// would need 600.
    /// </summary>
    const int CarSlots = 4;
    const float Inset = 24, BadgeSide = 96, SlotWidth = 112, SlotHeight = 92, SlotGap = 10, RowY = -140, FooterY = 26, FooterHeight = 92;
    const float NeedIcon = 48, LockSide = 84;

    [Template(Path)]
    static Node Build(GameCurStateItem pCard)
    {
        // Indexed by OpenLook, ReadyLook and FarLook: cream when open, sand when the fame
        // suffices, mist when it does not.
        pCard.CurLevelSprites = [Skins.Panel(Palette.Cream), Skins.Panel(Palette.Sand), Skins.Panel(Palette.Mist)];
        return new Node(nameof(GameCurStateItem)).Sized(Width, Height).Showing(null, out pCard.CurLevelBG, kind: ImageKind.Sliced).With(pCard)
            .Set<Image>(image => image.RaycastTarget = false).With(
                new Node("Badge").Pinned(Anchors.TopLeft, new(-18, 26), new(BadgeSide, BadgeSide)).Showing(Skins.Star(true))
                    .Set<Image>(image => image.RaycastTarget = false).With(Kit.Title(out pCard.CurLevelTxt, "", Kit.BodySize).Stretched(24, 26, 24, 22)),
                Kit.Ink(out pCard.CurNameTxt, "", Kit.TitleSize * .75f).Pinned(Anchors.Top, new(30, -Inset), new(Width - 2 * BadgeSide, 60)),
                LockedPanel(pCard).As(out var locked),
                OpenPanel(pCard).As(out var open))
            .Set<GameCurStateItem>(card => card.CurState = [locked, open]);
    }

    // An open market: the first cars on its spaces, and the way in.
    static Node OpenPanel(GameCurStateItem pCard)
    {
        // RowY marks the middle of the row, so half a slot is added to get its top edge: -140 + 46
        // = -94.
        var row = new Node("Cars").Pinned(Anchors.Top, new(0, RowY + SlotHeight / 2), new(Width - 2 * Inset, SlotHeight))
            .With(new RowLayout { Spacing = SlotGap, Align = Anchors.Middle });
        // ShowCars pairs these pictures with the market's spaces by index, so spaces past the
        // fourth are not shown.
        pCard.CarIcons = [];
        for (int i = 0; i < CarSlots; i++)
        {
            row.With(Kit.Field(SlotWidth, SlotHeight, Palette.Mist).Asking(SlotWidth, SlotHeight).Set<Image>(image => image.RaycastTarget = false).With(
                new Node("Car").Stretched(4, 4, 4, 4).With(new Image { PreserveAspect = true, RaycastTarget = false }, out var icon)));
            pCard.CarIcons.Add(icon);
        }
        // A picture, not a button: with RaycastTarget off it leaves the tap to the market button
        // that holds the card, whose click runs GameCurLevelPopup.ClickBtn.
        var go = new Node("Go").Pinned(Anchors.Bottom, new(0, FooterY), new(Kit.MainWidth - 80, FooterHeight)).Sliced(Skins.Button(Palette.Green))
            .Set<Image>(image => image.RaycastTarget = false).With(
                Kit.Caption(GameLocalization.Get("txt_stage_enter"), Kit.ButtonSize).Stretched(80, 12, 20, 6),
                GameCurLevelPopup.StaminaIcon(60).Pinned(Anchors.Left, new(16, 4), new(60, 60)));
        return new Node("Open").Stretched().With(row, go);
    }

    // A locked market: the fame it needs, and either its price on the way in or word that the fame is still short.
    static Node LockedPanel(GameCurStateItem pCard)
    {
        var unlock = new JyxCommButtonView { buttonName = UnlockButton, handleNameSignal = false, OnClickAc = pCard.UnLockBtnOnClick };
        // The price stops 56 short of the right edge, which leaves room for the coin of 50 and a
        // gap of 6.
        var pay = Kit.ButtonOf(unlock, "", Palette.Gold, Kit.MainWidth - 60, FooterHeight).Named(UnlockButton).With(
            Kit.Caption(GameLocalization.Get("txt_btn_unlock"), Kit.ButtonSize * .8f).Pinned(Anchors.Left, new(24, 4), new(160, 60)),
            new Node("Price").Pinned(Anchors.Right, new(-20, 4), new(180, 60)).With(
                Kit.Caption("", Kit.ButtonSize * .8f).Stretched(0, 0, 56, 0).As(out pCard.CurLockCoinNeedTxt).Set<Label>(label => label.Horizontal = HorizontalAlign.Right),
                new Node("Coin").Pinned(Anchors.Right, Vector2.Zero, new(50, 50)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false)));
        var far = new Node("TooLow").Sliced(Skins.Button(Palette.Slate)).Set<Image>(image => image.RaycastTarget = false)
            .With(Kit.Caption(GameLocalization.Get("txt_stage_locked"), Kit.ButtonSize * .8f).Stretched(20, 12, 20, 6));
        // In the order of CanOpen and TooLow. Both stand in the same place because InitUI switches
        // both off and ShowPrice switches one on. The array must be filled before the tree below
        // reads it.
        pCard.CurBtnState = [pay.Pinned(Anchors.Bottom, new(0, FooterY), new(Kit.MainWidth - 60, FooterHeight)),
            far.Pinned(Anchors.Bottom, new(0, FooterY), new(Kit.MainWidth - 60, FooterHeight))];
        return new Node("Locked").Stretched().With(
            Kit.Icon(BuyPictures.Lock, LockSide).Pinned(Anchors.Top, new(-120, RowY + LockSide / 2 + 4), new(LockSide, LockSide)),
            new Node("Need").Pinned(Anchors.Top, new(60, RowY + NeedIcon / 2 + 20), new(260, NeedIcon + 10)).Sliced(Skins.Field(Palette.Ink.WithAlpha(.8f))).With(
                Kit.Icon("Icons/ico_level_star", NeedIcon).Pinned(Anchors.Left, new(6, 0), new(NeedIcon, NeedIcon)),
                Kit.Caption(GameLocalization.Get("txt_map_need_level"), Kit.SmallSize).Stretched(NeedIcon + 12, 4, 70, 4).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
                Kit.Title(out pCard.CurLockPopularityTxt, "", Kit.BodySize).Pinned(Anchors.Right, new(-12, 0), new(60, NeedIcon))),
            pCard.CurBtnState[CanOpen], pCard.CurBtnState[TooLow]);
    }
}
