namespace SecondGear.Game;

// The inbox: the rows of the open messages, the counters, the loop countdown and the buttons that leave.
public sealed partial class ComDialogPopup
{
    const string StoryHeading = "故事", LoopHeading = "订单", Group = "群聊", Title = "信息";
    const int TopLimit = 2, LoopLimit = 3;

    public Label InboxTitle;
    public CardList InboxList;
    public Node InboxRoot;
    public Label NameText;
    public Node DialogPanel;
    public Node DialogBackBtns;
    public Node TopRewardParent;
    public CardList ChatList;
    public Node SelectRoot;

    public bool ShouldRefreshMessage;

    /// <summary>The rows of the inbox, built when the phone opens.</summary>
    public readonly List<ComDialogMessageItem> MessageItemList = [];

    Label? m_refreshText;

    /// <summary>0 normal, 1 hidden while the player does a message's task, 2 waiting for the hand-back tap or the reward.</summary>
    int m_DisableBackEvent;

    public override void ProcessStart()
    {
        base.ProcessStart();
        ReadEmojiXml();
        InboxTitle.Text = GameLocalization.Phrase(Title);
        HaveNewMessage = false;
        GameManager.Instance?.CheckMessageCount();
        ShouldRefreshMessage = GameData.FtueFinished;
        DropStaleMessages();
        DialogPanel.Active = false;
        UpdateMessageLayout();
    }

    /// <summary>Sell orders whose car has gone, and messages of the snow car, leave before the rows are made.</summary>
    static void DropStaleMessages()
    {
        var owned = GameData.Instance.SaveData?.AllCarDic;
        int gone = Messages.RemoveAll(message =>
            (message.Type == PhoneMessageType.SellCar && owned?.Values.Any(car => ComParse.Text(car.BuyCarNum) == message.CarBuyNum) != true)
            || message.CarType == SnowCar || message.SelfCar?.Type == SnowCar);
        if (gone > 0)
            GameData.Instance.SaveMessages();
    }

    const string SnowCar = "1036000";

    /// <summary>Builds the inbox again: the upper list of stories and standing offers, the lower list of loop orders.</summary>
    public void UpdateMessageLayout()
    {
        var top = Messages.Where(IsStoryOrTop).ToList();
        var loop = Messages.Where(message => !IsStoryOrTop(message)).ToList();
        MessageItemList.Clear();
        List<Func<Node>> rows = [() => Heading(StoryHeading, top.Count, TopLimit)];
        rows.AddRange(top.Select(_ => (Func<Node>)Row));
        if (top.Count == 0) rows.Add(() => Empty());
        rows.Add(() => Heading(LoopHeading, loop.Count, LoopLimit));
        rows.AddRange(loop.Select(_ => (Func<Node>)Row));
        if (loop.Count == 0) rows.Add(() => Empty());
        if (loop.Count < LoopLimit && GameData.CurFtueStep > FirstOrderStep) rows.Add(RefreshRow);
        var made = InboxList.Fill(rows, make => make()).Select(node => node.Get<ComDialogMessageItem>()).OfType<ComDialogMessageItem>();
        KeepCentred(InboxList);
        foreach (var (row, message) in made.Zip(top.Concat(loop)))
        {
            row.Bind(this, message);
            MessageItemList.Add(row);
        }
        TempTimer = 0;
    }

    /// <summary>The tutorial step of the first order; the loop refresh shows only after it.</summary>
    const int FirstOrderStep = 30002;

    /// <summary>The lists scroll up and down only: a row wider than the window must not slide the column sideways.</summary>
    static void KeepCentred(CardList pList)
    {
        var content = pList.Content.Need<Box>();
        content.AnchoredPosition = content.AnchoredPosition with { X = 0 };
    }

    static Node Heading(string pText, int pCount, int pLimit) =>
        Kit.Ink(out var label, GameLocalization.Phrase(pText) + $"  {ComParse.Text(pCount)}/{ComParse.Text(pLimit)}", Kit.BodySize)
            .Sized(ListWidth - 40, 56).Set<Label>(_ => label.Horizontal = HorizontalAlign.Left);

    static Node Empty() => Kit.Ink(out _, GameLocalization.Phrase("暂无消息"), Kit.SmallSize).Sized(ListWidth - 40, 120);

    static Node Row() => Templates.TryDraft(ComDialogMessageItem.Path)!;

    Node RefreshRow() =>
        Kit.Field(ListWidth - 40, 110).Named("RefreshRow").With(
            Kit.Ink(out m_refreshText, "", Kit.BodySize).Pinned(Anchors.Left, new(30, 0), new(200, 80)),
            Kit.PopupButton(this, "RefreshBtn_Normal", out var caption, Palette.Blue, pWidth: 300).Pinned(Anchors.Right, new(-20, 0), new(300, 88))
                .Set<JyxCommButtonView>(_ => caption.Text = GameLocalization.Phrase("刷新订单")));

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!ShouldRefreshMessage || m_refreshText == null || Clock.Time < TempTimer)
            return;
        TempTimer = Clock.Time + 1;
        var left = RefreshTime - GameData.NowTime;
        int seconds = Math.Max(0, (int)left.TotalSeconds);
        m_refreshText.Text = $"{seconds / 60:D2}:{seconds % 60:D2}";
    }

    void AddMessageRow(MessageItem pMessage) => UpdateMessageLayout();

    void RemoveRowsOf(IReadOnlyCollection<MessageItem> pMessages) => UpdateMessageLayout();

    /// <summary>Drops the row's message, when it is still open, and lays the inbox out again.</summary>
    public void DeleteMessageItem(ComDialogMessageItem? pRow) => DeleteMessage(pRow?.SelfMessage);

    void DeleteMessage(MessageItem? pMessage)
    {
        if (pMessage != null && DropMessage(pMessage))
            UpdateMessageLayout();
    }
}
