/*
 * Builds one box card for both kinds of box, with a gem button and a video button in the same
 * place at its foot. Build only lays out the nodes, loads the looks and fills the card's fields.
 * Init then picks a look, writes the texts and leaves one of the two buttons active, so a card is
 * not ready to show until Init has run.
 */
namespace SecondGear.Game;

partial class GameLotteryBoxItem
{
    /// <summary>
    /// The heights fit exactly: the box starts 66 below the top and is 130 high, ending at 196,
    /// where the button begins (296 - 88 - 12). Raising BoxSide or ButtonHeight alone makes them
    /// overlap.
    /// </summary>
    const float Width = 318, Height = 296, BoxSide = 130, ButtonWidth = 250, ButtonHeight = 88;

    /// <summary>The "better" tag stands on the card's top edge; the title, the box and its count sit below it.</summary>
    const float TagLift = 14, TitleY = -24, BoxY = -66, CountY = -82;

    [Template(Path)]
    static Node Build(GameLotteryBoxItem pItem)
    {
        // In these three arrays index 0 is the look of the gold box and 1 that of the gem box, as
        // Dress is called with them; keep their orders alike.
        pItem.BgSprites = [Skins.Field(Palette.Mist), Skins.Field(Color.Hex(0xE9D8FF))];
        pItem.BoxSprite = [Resources.Load<Sprite>("_lottery/ico_box_normal")!, Resources.Load<Sprite>("_lottery/ico_box_better")!];
        pItem.RewardSprites = [Skins.Button(Palette.Blue), Skins.Button(Palette.Purple)];
        // The press goes through targetEvent, which passes the one name that ClickBtn accepts.
        var gemButton = new JyxCommButtonView { buttonName = GemButton, handleEvent = true, handleNameSignal = false, targetEvent = () => pItem.ClickBtn(GemButton) };
        return new Node(nameof(GameLotteryBoxItem)).Sized(Width, Height).Asking(Width, Height).With(pItem).With(
            new Node("Bg").Stretched().Showing(null, out pItem.BgImage, null, ImageKind.Sliced),
            Kit.Ink(out pItem.TitileTxt, "", Kit.BodySize).Pinned(Anchors.Top, new(0, TitleY), new(Width - 30, 46)),
            new Node("Box").Pinned(Anchors.Top, new(0, BoxY), new(BoxSide, BoxSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.BoxIcon),
            new Node("Count").Pinned(Anchors.TopRight, new(-14, CountY), new(86, 50)).Showing(null, out pItem.RewardIcon, null, ImageKind.Sliced)
                .With(Kit.Caption("", Kit.SmallSize).Stretched(6, 8, 6, 4).Set<Label>(label => pItem.RewardCountTxt = label)),
            new Node("HeigherTip").Pinned(Anchors.TopLeft, new(-10, TagLift), new(110, 44)).Sliced(Skins.Button(Palette.Red)).As(out pItem.HeigherTip)
                .With(Kit.Caption(GameLocalization.Get("txt_box_better"), Kit.SmallSize - 4).Stretched(8, 8, 8, 4)),
            Kit.ButtonOf(gemButton, "", Palette.Gold, ButtonWidth, ButtonHeight).Named(GemButton).Pinned(Anchors.Bottom, new(0, 12), new(ButtonWidth, ButtonHeight)).As(out pItem.GemBtn).With(
                new Node("Gem").Pinned(Anchors.Left, new(22, 4), new(46, 46)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.TypeIcon),
                Kit.Caption("", Kit.ButtonSize).Stretched(74, 12, 20, 6).Set<Label>(label => pItem.SpendNum = label)),
            // The video button is as low as the gem button beside it, so that neither covers its box.
            Kit.VideoButton(out pItem.BtnRv, "txt_box_open", "BtnRv", ButtonWidth).Pinned(Anchors.Bottom, new(0, 12), new(ButtonWidth, ButtonHeight)));
    }
}
