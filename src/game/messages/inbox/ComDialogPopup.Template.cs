/*
 * Builds the phone's node tree and hands the popup its parts: each out argument or As call fills a
 * field that the inbox and chat code uses later, so the tree must stand before ProcessStart runs.
 * Inbox and Chat share one card; the chat panel is built active and ProcessStart hides it. Sizes
 * derive from a few constants, and UpdateMessageLayout later resizes both inbox sections to their
 * rows. The lower list is born with its refresh row, which that method subtracts when it counts
 * orders and before which AddMessageRow inserts new ones.
 */
namespace SecondGear.Game;

partial class ComDialogPopup
{
    /// <summary>
    /// Has to be a constant, because the Template attribute below takes it as an argument.
    /// </summary>
    public const string Path = "_Popup/ComDialogPopup";

    /// <summary>The phone's screen, and the height of the title bar and of the answer tray under the chat.</summary>
    const float PhoneWidth = 700, PhoneHeight = 1180, BarHeight = 110, TrayHeight = 316, Bezel = 18;

    /// <summary>
    /// The bezel is taken off on both sides: 700 - 36 leaves a width of 664, and 1180 - 110 - 316 -
    /// 36 leaves 718 for the chat.
    /// </summary>
    const float ListWidth = PhoneWidth - 2 * Bezel, ChatHeight = PhoneHeight - BarHeight - TrayHeight - 2 * Bezel;

    /// <summary>
    /// The button names given to TitleBar are the ones ClickChildBtn switches on, so the two must
    /// change together. Content starts with BlocksRaycasts off, so the phone takes no taps for as
    /// long as that flag stays false.
    /// </summary>
    [Template(Path)]
    static Node Build(ComDialogPopup pPopup) =>
        new Node(nameof(ComDialogPopup)).Stretched().With(pPopup).With(
            new Node("Bg").Stretched().Showing(null, Color.Black).Grouped(out pPopup.bgCanvas),
            new Node("Content").Stretched().Grouped(out pPopup.scaleParent).Set<CanvasGroup>(group => group.BlocksRaycasts = false).With(
                Kit.Card(PhoneWidth, PhoneHeight).Named("Phone").With(
                    TitleBar(pPopup, "DialogCloseBtn", out pPopup.InboxTitle, out _).Named("InboxBar"),
                    Inbox(pPopup),
                    Chat(pPopup))));

    // The bar keeps its name when a chat that must be finished hides only its back button.
    static Node TitleBar(ComDialogPopup pPopup, string pButton, out Label pTitle, out Node pBack) =>
        Kit.Field(ListWidth, BarHeight, Palette.Ink).Pinned(Anchors.Top, new(0, -Bezel), new(ListWidth, BarHeight)).With(
            Kit.Title(out pTitle, "", Kit.BodySize + 8).Stretched(120, 10, 120, 10),
            Kit.PopupButton(pPopup, pButton, out var back, Palette.Red, pWidth: 96).Pinned(Anchors.Left, new(12, 0), new(96, 80))
                .Set<JyxCommButtonView>(_ => back.Text = BackMark).As(out pBack));

    /// <summary>The arrow of the back buttons: a mark, read alike in every language.</summary>
    const string BackMark = "<";

    /// <summary>
    /// The height is 1180 - 110 - 36 - 8 = 1026. Standing 18 above the bottom edge, the list ends
    /// at 1044, 8 below the title bar, whose lower edge is at 1052. The same expression sizes the
    /// list and its pinned box, so change both.
    /// </summary>
    static Node Inbox(ComDialogPopup pPopup) =>
        Kit.List(out pPopup.InboxList, ListWidth, PhoneHeight - BarHeight - 2 * Bezel - 8)
            .Pinned(Anchors.Bottom, new(0, Bezel), new(ListWidth, PhoneHeight - BarHeight - 2 * Bezel - 8)).As(out pPopup.InboxRoot)
            .Set<CardList>(list => list.Content.With(StoryList(pPopup), LoopList(pPopup)));

    /// <summary>
    /// RowSpacing enters the height sums of UpdateMessageLayout through the column's Spacing. Two
    /// rows take 2 * 222 + 10 = 454, or 521 with the heading, which must fit with the padding into
    /// StoryMaxHeight, 540; three rows come to 753, are cut to 540 and scroll.
    /// </summary>
    const float SectionWidth = ListWidth - 2 * Kit.ListPadding, SectionPadding = 12, RowSpacing = 10;

    /// <summary>Stories and standing offers: it grows to two rows and scrolls beyond them.</summary>
    static Node StoryList(ComDialogPopup pPopup) =>
        Section("BgRect_Story", "故事", Palette.Gold, out pPopup.BgRect_Story, out pPopup.AmountText_Story, out pPopup.EmptyText_Story, "没有新的故事").With(
            new Node("StoryWindow").Stretched(0, 0, 0, HeaderHeight).Catching().Clipped().With(
                new Node("LayoutGroup_Story").Pinned(Anchors.Top, Vector2.Zero, new(SectionWidth, 0)).Fitted(height: FitTo.Preferred)
                    .InColumn(RowSpacing, new Margins(0, SectionPadding, 0, 0)).Set<ColumnLayout>(column => column.Align = Anchors.Top)
                    .As(out pPopup.LayoutGroup_Story))
                .With(new ScrollView { Content = pPopup.LayoutGroup_Story.Node.Need<Box>(), Horizontal = false }, out pPopup.StoryScroll));

    /// <summary>The loop orders, up to three, over the countdown to the next one and the video that fetches them now.</summary>
    static Node LoopList(ComDialogPopup pPopup) =>
        Section("BgRect_Normal", "订单", Palette.Blue, out pPopup.BgRect_Normal, out pPopup.AmountText_Normal, out pPopup.EmptyText_Normal, "暂时没有订单").With(
            new Node("LayoutGroup_Normal").Pinned(Anchors.Top, new(0, -HeaderHeight), new(SectionWidth, 0)).Fitted(height: FitTo.Preferred)
                .InColumn(RowSpacing, new Margins(0, SectionPadding, 0, 0)).Set<ColumnLayout>(column => column.Align = Anchors.Top)
                .As(out pPopup.LayoutGroup_Normal).With(Refresh(pPopup)));

    /// <summary>
    /// The frame shared by both lists; the caller adds its column of rows afterwards. The empty
    /// text hangs just under the heading and is one row high, matching the RowHeight that
    /// UpdateMessageLayout reserves for an empty list. In the lower list that room comes as top
    /// padding, which pushes the refresh row below the text. The amount stays blank until that
    /// method fills it.
    /// </summary>
    static Node Section(string pName, string pHeading, Color pAccent, out Box pBg, out Label pAmount, out Node pEmpty, string pEmptyText) =>
        Kit.Field(SectionWidth, RowHeight, Palette.Sand).Named(pName).As(out pBg).With(
            new Node("Heading").Pinned(Anchors.Top, Vector2.Zero, new(SectionWidth, HeaderHeight)).With(
                Kit.Field(12, 36, pAccent).Pinned(Anchors.Left, new(18, 0), new(12, 36)),
                Kit.Ink(out _, GameLocalization.Phrase(pHeading), Kit.BodySize).Pinned(Anchors.Left, new(42, 0), new(300, 50))
                    .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
                Kit.Field(110, 46, pAccent).Pinned(Anchors.Right, new(-16, 0), new(110, 46))
                    .With(Kit.Title(out pAmount, "", Kit.SmallSize + 2).Stretched(8, 2, 8, 2))),
            Kit.Ink(out _, GameLocalization.Phrase(pEmptyText), Kit.SmallSize + 2).Pinned(Anchors.Top, new(0, -HeaderHeight), new(SectionWidth - 60, RowHeight))
                .Set<Label>(label => label.Color = Palette.Steel).As(out pEmpty));

    /// <summary>
    /// ClockSide also places the two texts: the clock ends at 24 + 72 = 96 and they begin at 72 +
    /// 36 = 108, so a larger clock moves them along.
    /// </summary>
    const float RefreshButtonWidth = 300, ClockSide = 72;

    // The countdown on the left, the video on the right, both on the row's middle line.
    static Node Refresh(ComDialogPopup pPopup) =>
        Kit.Field(ComDialogMessageItem.RowWidth, RowHeight, Color.White).Named("RefreshRow").Asking(ComDialogMessageItem.RowWidth, RowHeight).As(out pPopup.RefreshRow).With(
            Kit.Icon("Icons/ico_clock", ClockSide).Pinned(Anchors.Left, new(24, 0), new(ClockSide, ClockSide)),
            Kit.Ink(out _, GameLocalization.Phrase("下一单"), Kit.SmallSize).Pinned(Anchors.Left, new(ClockSide + 36, 22), new(190, 34))
                .Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Left, Palette.Steel)),
            Kit.Ink(out pPopup.RefreshText_Normal, "", Kit.BodySize + 6).Pinned(Anchors.Left, new(ClockSide + 36, -18), new(190, 48))
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.VideoButton(out pPopup.RefreshBtn_Normal, "txt_btn_refresh_orders", "RefreshBtn_Normal", RefreshButtonWidth)
                .Pinned(Anchors.Right, new(-20, 0), new(RefreshButtonWidth, Kit.VideoButtonHeight)));

    /// <summary>
    /// The pieces are stacked by hand from the top edge: rewards run from 132 to 196, the chat list
    /// from 198 to 846, and the tray begins at 1180 - 18 - 316 = 846. The 70 taken from the list's
    /// height is the same 70 that lowers its top, so both must change together. SelectRoot covers
    /// the tray's exact rectangle and comes after it, which puts the answers on top.
    /// </summary>
    static Node Chat(ComDialogPopup pPopup) =>
        new Node("DialogPanel").Stretched().As(out pPopup.DialogPanel).With(
            Kit.Field(ListWidth, PhoneHeight - 2 * Bezel, Palette.Sand).Stretched(Bezel, Bezel, Bezel, Bezel),
            TitleBar(pPopup, "DialogBackBtn", out pPopup.NameText, out pPopup.DialogBackBtns).Named("DialogBar"),
            new Node("TopRewardParent").Pinned(Anchors.Top, new(0, -BarHeight - Bezel - 4), new(ListWidth, 64))
                .InRow(12, Margins.All(6)).As(out pPopup.TopRewardParent),
            Kit.List(out pPopup.ChatList, ListWidth, ChatHeight - 70).Pinned(Anchors.Top, new(0, -BarHeight - Bezel - 70), new(ListWidth, ChatHeight - 70)),
            Kit.Field(ListWidth, TrayHeight, Palette.Cream).Named("AnswerTray").Pinned(Anchors.Bottom, new(0, Bezel), new(ListWidth, TrayHeight)),
            new Node("SelectRoot").Pinned(Anchors.Bottom, new(0, Bezel), new(ListWidth, TrayHeight))
                .InColumn(12, Margins.All(12)).Set<ColumnLayout>(column => column.Align = Anchors.Bottom).As(out pPopup.SelectRoot),
            // Opposite corners of the room a bubble may take: as wide as the widest bubble, as tall as the chat.
            new Node("TopAnchor").At(-ComDialogLineItem.BubbleWidth / 2, ChatTop).As(out pPopup.TopAnchor),
            new Node("BottomAnchor").At(ComDialogLineItem.BubbleWidth / 2, ChatTop - ChatHeight).As(out pPopup.BottomAnchor));

    /// <summary>
    /// Counted from the middle of the phone: 590 - 18 - 110 = 462. BottomAnchor then lies at 462 -
    /// 718 = -256, the tray's upper edge, and ProcessStart reads the distance between the anchors
    /// as LimitBgSizeX and LimitBgSizeY.
    /// </summary>
    const float ChatTop = PhoneHeight / 2 - Bezel - BarHeight;
}
