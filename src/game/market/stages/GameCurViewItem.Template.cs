/*
 * Lays out a stage's card and binds its nodes to the component's fields, leaving the choice of
 * what shows to InitUI, SetBtnState and InitUISate. Several nodes share one place on purpose: the
 * price body and the ace body overlap, as do the enter, locked and video buttons, and the code
 * that fills the card switches between them. The nesting of the badges matters too, since the
 * component finds them by climbing from their labels.
 */
namespace SecondGear.Game;

partial class GameCurViewItem
{
    public const float Width = 540, Height = 780;
    /// <summary>
    /// Both bodies start 2 * Inset below the picture's height: the picture begins 20 down and ends
    /// at 440, so a body at 460 leaves another 20 free.
    /// </summary>
    const float PictureHeight = 420, Inset = 20, BadgeSide = 110, NewWidth = 110, NewHeight = 56, CardIcon = 80;

    [Template(Path)]
    static Node Build(GameCurViewItem pCard)
    {
        // Both buttons are made before the card, because they go into BtnState as well as into the
        // tree.
        var go = CardButton(pCard, "GoBtn", "txt_stage_enter", Palette.Green, pCard.GotoCur);
        // The locked button calls GotoCur too, which shows a tip and returns while the chapter is
        // locked.
        var locked = CardButton(pCard, "LockedBtn", "txt_stage_locked", Palette.Slate, pCard.GotoCur).With(
            Kit.Icon(BuyPictures.Lock, 64).Pinned(Anchors.Left, new(18, 4), new(64, 64)));
        // The order is a contract: InitUI activates element 0 for an unlocked chapter and 1 for a
        // locked one, and the deposit and video reward code take element 0 as the enter button.
        pCard.BtnState = [go, locked];
        // SaleBadge is the parent of SaleText and CardBadge the grandparent of CarNumText, so a
        // node added or removed between them would make InitUI hide the wrong one.
        var card = Kit.Card(Width, Height).Named("GameCurViewItem").Placed(Anchors.Middle, Vector2.Zero, new(Width, Height)).With(pCard).With(
            // The stage's picture is square: its frame is too, so that no bands show beside it.
            new Node("Picture").Pinned(Anchors.Top, new(0, -Inset), new(PictureHeight, PictureHeight)).Sliced(Skins.Field(Palette.Mist)).With(
                new Node("BgImage").Stretched(6, 6, 6, 6).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pCard.BgImage)),
            new Node("LevelAnim").Pinned(Anchors.Top, new(0, -Inset), new(Width, PictureHeight)).Showing(null, Palette.Gold.WithAlpha(.35f))
                .Set<Image>(image => image.RaycastTarget = false).As(out pCard.LevelAnim),
            Body(pCard).As(out pCard.CurMsg),
            AceBody(pCard).As(out pCard.FutureCar),
            new Node("Buttons").Pinned(Anchors.Bottom, new(0, 40), new(Kit.MainWidth, 112)).With(
                go.Stretched(), locked.Stretched(),
                Kit.VideoButton(out pCard.BtnRv, "txt_stage_unlock_video", "UnlockRvBtn", Kit.MainWidth).Stretched()),
            new Node("New").Pinned(Anchors.TopLeft, new(-10, 14), new(NewWidth, NewHeight)).Showing(Resources.Find<Sprite>(BuyPictures.NewBadge))
                .Set<Image>(image => image.RaycastTarget = false).As(out pCard.IsNewState).With(
                    Kit.Caption(GameLocalization.Get("txt_stage_new"), Kit.SmallSize).Stretched(8, 6, 8, 4)),
            new Node("Sale").Pinned(Anchors.TopRight, new(16, 20), new(BadgeSide, BadgeSide)).Showing(Resources.Find<Sprite>(BuyPictures.DiscountTag))
                .Set<Image>(image => image.RaycastTarget = false).With(Kit.Title(out pCard.SaleText, "", Kit.BodySize).Stretched(14, 20, 14, 20)),
            new Node("FiveStarCards").Pinned(Anchors.TopRight, new(-30, -PictureHeight + 70), new(CardIcon + 70, CardIcon)).With(
                new Node("Holder").Stretched().With(
                    Kit.Icon(BuyPictures.FiveStarCard, CardIcon).Pinned(Anchors.Left, Vector2.Zero, new(CardIcon, CardIcon)),
                    Kit.Title(out pCard.CarNumText, "", Kit.BodySize).Pinned(Anchors.Right, Vector2.Zero, new(70, 50)))));
        return card;
    }

    /// <summary>
    /// The name serves as both the button's name and the node's; the caller places the button, and
    /// the caption is looked up once, as it is built.
    /// </summary>
    static Node CardButton(GameCurViewItem pCard, string pName, string pCaptionKey, Color pFace, Action pClick) =>
        Kit.ButtonOf(new JyxCommButtonView { buttonName = pName, handleNameSignal = false, OnClickAc = pClick }, GameLocalization.Get(pCaptionKey), pFace, Kit.MainWidth)
            .Named(pName);

    // The price of a stage and the deposit that its button takes.
    static Node Body(GameCurViewItem pCard) =>
        new Node("CurMsg").Pinned(Anchors.Top, new(0, -PictureHeight - 2 * Inset), new(Width - 2 * Inset, 170)).With(
            Kit.Coin(out pCard.PriceTxt, Palette.Ink).Pinned(Anchors.Top, Vector2.Zero, new(320, 70)),
            Kit.Ink(out pCard.EarnPriceTxt, "", Kit.BodySize).Pinned(Anchors.Top, new(0, -80), new(Width - 2 * Inset, 50))
                .Set<Label>(label => label.Color = Palette.Gain));

    /// <summary>
    /// Starts hidden, since only a card of the ace chapter shows it, through InitUISate. All three
    /// buttons call WatchCar, which works out the ace's state itself; InitUISate turns them all off
    /// and then at most one on, and shows LockTxt in place of their parent while the chapter is
    /// locked.
    /// </summary>
    static Node AceBody(GameCurViewItem pCard) =>
        new Node("FutureCar").Pinned(Anchors.Top, new(0, -PictureHeight - 2 * Inset), new(Width - 2 * Inset, 170)).Hidden().With(
            Kit.Paragraph(out pCard.FutureCarTip, "", Width - 2 * Inset).Pinned(Anchors.Top, Vector2.Zero, new(Width - 2 * Inset, 90)),
            Kit.Ink(out pCard.LockTxt, GameLocalization.Get("txt_stage_locked"), Kit.BodySize).Pinned(Anchors.Top, new(0, -100), new(300, 50)),
            new Node("FutureBtnParent").Pinned(Anchors.Bottom, new(0, -150), new(Kit.MainWidth, 112)).As(out pCard.FutureBtnParent).With(
                CardButton(pCard, "WatchBtn", "txt_stage_watch", Palette.Blue, pCard.WatchCar).Stretched().As(out pCard.WacthBtn),
                CardButton(pCard, "AceLockBtn", "txt_stage_locked", Palette.Slate, pCard.WatchCar).Stretched().As(out pCard.LockBtn),
                CardButton(pCard, "AceUnlockBtn", "txt_stage_unlock_video", Palette.Gold, pCard.WatchCar).Stretched().As(out pCard.UnLockBtn)));
}
