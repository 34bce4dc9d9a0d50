/*
 * Builds the winter games' entry tile, the popup with its scrolling list and buy row, and the
 * conversation row. The list and the price labels are left empty here; ProcessStart fills them and
 * spawns the rows. The conversation row reuses the inbox row's Build and differs only in its name,
 * so a change to the inbox row changes this one as well.
 */
namespace SecondGear.Game;

// The winter games' entry tile, its popup, and the conversation row the popup lists.
partial class GameWinterGamePopup
{
    const float Width = 700, Pad = 30, ListHeight = 720, BuyHeight = 150, CarSide = 150, ButtonWidth = 220, ButtonHeight = 100;

    public Label BuyText, PriceText;
    public Node MessageRoot;
    public CardList MessageList;
    public Image BtnImage;

    [Template(EntryPath)]
    static Node Entry()
    {
        var tile = GameActivityControl.Entry("Icons/ico_event_winter", "txt_event_winter", Palette.Blue, out var dot);
        // The shared entry builder hands out a red point; this tile starts with it off.
        dot.Active = false;
        return tile;
    }

    [Template(Path)]
    static Node Build(GameWinterGamePopup pPopup)
    {
        // 700 less 30 on both sides leaves 640, the width shared by the hint, the list and the buy
        // row.
        float inner = Width - 2 * Pad;
        var list = Kit.List(out pPopup.MessageList, inner, ListHeight);
        // Rows must be spawned into the list's content, not beside it, to scroll and to be ordered
        // by sibling index.
        pPopup.MessageRoot = pPopup.MessageList.Content;
        // The height of 0 is only a start: the card is fitted to the height its column asks for.
        var card = new Node("Card").Pinned(Anchors.Middle, new(0, -30), new(Width, 0)).Sliced(Skins.Panel(Palette.Cream))
            .InColumn(Kit.DialogSpacing / 2, Margins.All(Pad) with { Top = 76 }).Fitted(height: FitTo.Preferred).With(
                Kit.Ink(out _, GameLocalization.Get("txt_event_winter_hint"), Kit.SmallSize).Sized(inner, 72).Asking(inner, 72),
                list,
                BuyRow(pPopup, inner),
                Kit.Ribbon("txt_event_winter"),
                Kit.CloseButton(pPopup));
        return Kit.PopupOf(pPopup, card);
    }

    // The bobsleigh on a frosty field: its picture, its price and deposit, and the button that buys it once all is played.
    static Node BuyRow(GameWinterGamePopup pPopup, float pWidth)
    {
        // The button's name is what ClickChildBtn compares to reach ProcessGoBuyCar, so both use
        // the same constant.
        var go = Kit.PopupButton(pPopup, BuyButton, out var caption, Palette.Gold, pWidth: ButtonWidth);
        caption.Text = GameLocalization.Get("txt_event_winter_buy");
        go.Need<Box>().Height = ButtonHeight;
        // UpdateState greys the button through this image while a conversation is open. The grey
        // is not the lock: ProcessGoBuyCar checks again and answers an early press with a tip.
        pPopup.BtnImage = go.Get<Image>()!;
        // The picture ends at 14 + 150 = 164, the price texts run from 180 to 380, and the button
        // starts at 640 - 18 - 220 = 402.
        const float TextLeft = CarSide + 30, TextWidth = 200;
        return Kit.Field(pWidth, BuyHeight, Palette.Mist).Asking(pWidth, BuyHeight).With(
            Kit.Icon($"cars/ico_{CarType}", CarSide).Pinned(Anchors.Left, new(14, 0), new(CarSide, CarSide)),
            Kit.Ink(out _, RewardLooks.CarName(CarType), Kit.SmallSize).Pinned(Anchors.TopLeft, new(TextLeft, -14), new(TextWidth + 40, 36))
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.Title(out pPopup.BuyText, "", Kit.BodySize + 4).Pinned(Anchors.Left, new(TextLeft, 0), new(TextWidth, 48))
                .Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Left, Palette.Gold)),
            Kit.Ink(out pPopup.PriceText, "", Kit.SmallSize).Pinned(Anchors.BottomLeft, new(TextLeft, 14), new(TextWidth, 36))
                .Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Left, Palette.Slate)),
            go.Pinned(Anchors.Right, new(-18, 0), new(ButtonWidth, ButtonHeight)));
    }
}

partial class ComDialogMessageItem
{
    /// <summary>The winter games' row: an inbox row that belongs to no phone.</summary>
    [Template(GameWinterGamePopup.RowPath)]
    static Node BuildWinterRow(ComDialogMessageItem pItem) => Build(pItem).Named(GameWinterGamePopup.RowPath);
}
