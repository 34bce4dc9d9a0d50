namespace SecondGear.Game;

partial class ComDialogPopup
{
    public const string Path = "_Popup/ComDialogPopup";

    /// <summary>The phone's screen, and the height of the title bar and of the answer tray under the chat.</summary>
    const float PhoneWidth = 700, PhoneHeight = 1180, BarHeight = 110, TrayHeight = 316, Bezel = 18;

    const float ListWidth = PhoneWidth - 2 * Bezel, ChatHeight = PhoneHeight - BarHeight - TrayHeight - 2 * Bezel;

    [Template(Path)]
    static Node Build(ComDialogPopup pPopup) =>
        new Node(nameof(ComDialogPopup)).Stretched().With(pPopup).With(
            new Node("Bg").Stretched().Showing(null, Color.Black).Grouped(out pPopup.bgCanvas),
            new Node("Content").Stretched().Grouped(out pPopup.scaleParent).Set<CanvasGroup>(group => group.BlocksRaycasts = false).With(
                Kit.Card(PhoneWidth, PhoneHeight).Named("Phone").With(
                    TitleBar(pPopup, "DialogCloseBtn", out pPopup.InboxTitle).Named("InboxBar"),
                    Inbox(pPopup),
                    Chat(pPopup))));

    static Node TitleBar(ComDialogPopup pPopup, string pButton, out Label pTitle) =>
        Kit.Field(ListWidth, BarHeight, Palette.Ink).Pinned(Anchors.Top, new(0, -Bezel), new(ListWidth, BarHeight)).With(
            Kit.Title(out pTitle, "", Kit.BodySize + 8).Stretched(120, 10, 120, 10),
            Kit.PopupButton(pPopup, pButton, out var back, Palette.Red, pWidth: 96).Pinned(Anchors.Left, new(12, 0), new(96, 80))
                .Set<JyxCommButtonView>(_ => back.Text = BackMark));

    /// <summary>The arrow of the back buttons: a mark, read alike in every language.</summary>
    const string BackMark = "<";

    static Node Inbox(ComDialogPopup pPopup) =>
        Kit.List(out pPopup.InboxList, ListWidth, PhoneHeight - BarHeight - 2 * Bezel - 8)
            .Pinned(Anchors.Bottom, new(0, Bezel), new(ListWidth, PhoneHeight - BarHeight - 2 * Bezel - 8)).As(out pPopup.InboxRoot);

    static Node Chat(ComDialogPopup pPopup) =>
        new Node("DialogPanel").Stretched().As(out pPopup.DialogPanel).With(
            Kit.Field(ListWidth, PhoneHeight - 2 * Bezel, Palette.Sand).Stretched(Bezel, Bezel, Bezel, Bezel),
            TitleBar(pPopup, "DialogBackBtn", out pPopup.NameText).Named("DialogBar").As(out pPopup.DialogBackBtns),
            new Node("TopRewardParent").Pinned(Anchors.Top, new(0, -BarHeight - Bezel - 4), new(ListWidth, 64))
                .InRow(12, Margins.All(6)).As(out pPopup.TopRewardParent),
            Kit.List(out pPopup.ChatList, ListWidth, ChatHeight - 70).Pinned(Anchors.Top, new(0, -BarHeight - Bezel - 70), new(ListWidth, ChatHeight - 70)),
            Kit.Field(ListWidth, TrayHeight, Palette.Cream).Named("AnswerTray").Pinned(Anchors.Bottom, new(0, Bezel), new(ListWidth, TrayHeight)),
            new Node("SelectRoot").Pinned(Anchors.Bottom, new(0, Bezel), new(ListWidth, TrayHeight))
                .InColumn(12, Margins.All(12)).Set<ColumnLayout>(column => column.Align = Anchors.Bottom).As(out pPopup.SelectRoot));
}
