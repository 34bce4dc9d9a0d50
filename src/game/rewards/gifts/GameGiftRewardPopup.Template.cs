/*
 * Builds the full-screen display of the gift's rewards and the item card used for a single reward.
 * The display holds a dimmed background, a title, an empty root for the items, a coin burst and
 * the take button, with the title and the buttons in groups of their own so that each can be faded
 * separately. The labels and icon of an item start empty, to be filled through its
 * ComRewardHandler.
 */
namespace SecondGear.Game;

partial class GameGiftRewardPopup
{
    /// <summary>
    /// Title and button sit 330 above and below the middle. A centred item reaches 165 each way,
    /// which keeps it clear of both.
    /// </summary>
    const float ItemWidth = 260, ItemHeight = 330, ItemIcon = 170, TitleY = 330, ButtonY = -330, TakeWidth = 320;
    const string TakeButton = "CloseBtn";

    /// <summary>
    /// An alpha of 190 out of 255 is about three quarters black, so the scene behind still shows
    /// through.
    /// </summary>
    static readonly Color Shade = Color.Bytes(0, 0, 0, 190);

    [Template(Path)]
    static Node Build(GameGiftRewardPopup pPopup)
    {
        // The press calls ClosePopup directly through targetEvent.
        var take = new JyxCommButtonView { buttonName = TakeButton, handleEvent = true, handleNameSignal = false, targetEvent = pPopup.ClosePopup };
        // The locals dim, title and buttons are handed out while the children are built, so the
        // last Set copies them over when all three exist.
        return new Node(nameof(GameGiftRewardPopup)).Stretched().With(pPopup).Grouped(out pPopup.RootCanvas).With(
            new Node("Bg").Stretched().Showing(null, out var dim),
            new Node("TitleTip").At(0, TitleY).Grouped(out var title).With(Kit.Ribbon("txt_gift_reward_title").Placed(Anchors.Middle, Vector2.Zero, new(460, 96))),
            new Node("RewardRoot").As(out pPopup.RewardRoot),
            Kit.CoinBurst().At(0, 0).Set<UiParticles>(burst => pPopup.RewardEiffct = burst),
            new Node("BtnCanvas").At(0, ButtonY).Grouped(out var buttons).With(Kit.ButtonOf(take, GameLocalization.Get("txt_gift_reward_take"), Palette.Green, TakeWidth).Named(TakeButton)))
            .Set<GameGiftRewardPopup>(_ => (dim.Color, pPopup.TitleTip, pPopup.BtnCanvas) = (Shade, title, buttons));
    }

    /// <summary>One reward: its card, its icon high on it, its amount and what it is under.</summary>
    [Template(ItemPath)]
    static Node BuildItem(ComRewardHandler pItem) =>
        Kit.Field(ItemWidth, ItemHeight, Palette.Cream).Named("GameGiftRewardItem").With(pItem)
            .Set<Box>(box => pItem.BgRectTrans = box).Set<Image>(image => pItem.BgImage = image).With(
            new Node("Icon").Sized(ItemIcon, ItemIcon).Showing(null, out pItem.IconImage).Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false)),
            Kit.Title(out pItem.AmountText, "", Kit.TitleSize).Pinned(Anchors.Bottom, new(0, 70), new(ItemWidth - 20, 56)),
            Kit.Ink(out var description, "", Kit.SmallSize).Pinned(Anchors.Bottom, new(0, 22), new(ItemWidth - 20, 40)))
            .Set<ComRewardHandler>(_ => pItem.DesText = description);
}
