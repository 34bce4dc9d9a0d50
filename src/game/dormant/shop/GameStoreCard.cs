/*
 * Builds the store's cards, with one entry point for gold bought with gems and one for gems. Each
 * creates its own pack component and sizes its button area, then hands both to Card, which lays
 * out the common frame and gives back the tip label and the next-day parts for the pack to keep.
 * Title and price labels start empty and are reached later through the pack's fields.
 */
namespace SecondGear.Game;

/// <summary>The cards of the store's packs: the amount over its picture, a line of what is left, and the way to take it.</summary>
public static class GameStoreCard
{
    public const float Height = 320;

    const float TitleHeight = 56, IconSide = 120, TipHeight = 36, ButtonHeight = 84, Inset = 14, PriceIcon = 40;

    /// <summary>Gold for gems: the gold's heap, the buys left today, and a gold button with the gem price.</summary>
    public static Node Cash(int pIndex, float pWidth)
    {
        var pack = new GameStoreCashItem { GldIndex = pIndex };
        var buy = new JyxCommButtonView { buttonName = GameStoreCashItem.BuyButton, handleEvent = true, handleNameSignal = false };
        // Ties the button to the pack made in this call, so a press reaches this card's pack
        // although the gold cards share one button name.
        buy.targetEvent = () => pack.ClickChildBtn(GameStoreCashItem.BuyButton);
        pack.PurchaseBtn = buy;
        float buttonWidth = pWidth - 2 * Inset;
        var button = new Node(GameStoreCashItem.BuyButton).Sized(buttonWidth, ButtonHeight).Sliced(Skins.Button(Palette.Gold)).With(buy).With(
            Kit.Icon(JyxKeys.GetCurrencyIcon(JyxKeys.GemKey, ""), PriceIcon).Pinned(Anchors.Left, new(24, 4), new(PriceIcon, PriceIcon)),
            Kit.Caption("", Kit.ButtonSize).Stretched(24 + PriceIcon, 12, 20, 4).Set<Label>(label => pack.PriceText = label));
        // The next-day label is discarded here, so a gold pack can show or hide that plate but
        // keeps no field for changing its text.
        return Card(pack, pWidth, "Icons/icon_dollar_XL", button, out pack.TipText, out pack.NextDayBtn, out _);
    }

    /// <summary>Gems for videos: the gems, the videos watched, and the video button (the free pack's button needs none).</summary>
    public static Node Gems(int pIndex, float pWidth)
    {
        var pack = new GameStoreGemItem { GldIndex = pIndex };
        float buttonWidth = MathF.Min(pWidth - 2 * Inset, Kit.MainWidth);
        var free = new JyxCommButtonView { buttonName = GameStoreGemItem.BuyButton, handleEvent = true, handleNameSignal = false };
        free.targetEvent = () => pack.ClickChildBtn(GameStoreGemItem.BuyButton);
        // Both buttons stretch over the same area and neither is hidden here, so which one the
        // player sees has to be settled through pack.RvBtn and pack.FreeGetBtn.
        var ways = new Node("Ways").Sized(buttonWidth, ButtonHeight).With(
            Kit.VideoButton(out pack.RvBtn, "txt_store_watch", "RvBtn", buttonWidth).Stretched(),
            Kit.ButtonOf(free, GameLocalization.Get("txt_store_free"), Palette.Green, buttonWidth, ButtonHeight).Named(GameStoreGemItem.BuyButton).Stretched()
                .As(out pack.FreeGetBtn));
        var card = Card(pack, pWidth, JyxKeys.GetCurrencyIcon(JyxKeys.GemKey, "L"), ways, out pack.TipText, out pack.NextDayBtn, out pack.NextDayBtnTxt);
        // One label serves as both tip and progress, so text written through either field replaces
        // the other's.
        pack.RvPrgressText = pack.TipText;
        pack.TipText.Text = GameLocalization.Get(pIndex == GameStoreGemItem.FreePack ? "txt_store_free_tip" : "txt_store_video_tip");
        return card;
    }

    /// <summary>
    /// Reads pButton's width back from its box, so the caller must size it first; its height
    /// becomes ButtonHeight. The next-day plate takes the same spot and starts hidden.
    /// </summary>
    static Node Card(StorePack pPack, float pWidth, string pIcon, Node pButton, out Label pTip, out Node pNextDay, out Label pNextDayText)
    {
        // The lower offsets stack from the bottom edge: the button spans 14 to 98, and the tip is
        // centred at 14 + 84 + 18 + 4 = 120, which leaves 4 units between them. Changing
        // ButtonHeight or Inset moves both.
        var card = new Node($"Pack{ComParse.Text(pPack.GldIndex)}").Sized(pWidth, Height).Sliced(Skins.Panel(Color.White)).With(pPack).With(
            Kit.Title(out pPack.RewardTitle, "").Set<Label>(label => label.Color = Palette.Gold).Placed(Anchors.Top, new(0, -TitleHeight / 2 - 10), new(pWidth - 2 * Inset, TitleHeight)),
            new Node("Icon").Placed(Anchors.Middle, new(0, 30), new(IconSide, IconSide))
                .With(new Image { Sprite = Resources.Find<Sprite>(pIcon), PreserveAspect = true, RaycastTarget = false }, out pPack.IconImage),
            Kit.Ink(out pTip, "", Kit.SmallSize).Set<Label>(label => label.Color = Palette.Slate)
                .Placed(Anchors.Bottom, new(0, Inset + ButtonHeight + TipHeight / 2 + 4), new(pWidth - 2 * Inset, TipHeight)),
            pButton.Placed(Anchors.Bottom, new(0, Inset + ButtonHeight / 2), new(pButton.Need<Box>().Size.X, ButtonHeight)),
            new Node("NextDayBtn").Placed(Anchors.Bottom, new(0, Inset + ButtonHeight / 2), new(pWidth - 2 * Inset, ButtonHeight)).Sliced(Skins.Button(Palette.Slate))
                .Hidden().As(out pNextDay).With(Kit.Caption("", Kit.BodySize).Stretched(16, 12, 16, 4).Set<Label>(label => label.Text = GameLocalization.Get("txt_com_btn_nextday")).As(out Label text)));
        pNextDayText = text;
        return card;
    }
}
