namespace SecondGear.Game;

// The inbox: an upper list of stories and standing offers, a lower list of loop orders ending on its refresh row, and the countdown.
public sealed partial class ComDialogPopup
{
    const string Group = "群聊", Title = "信息", RefreshVideo = "激励视频_刷新订单";
    const int LoopLimit = 3;

    /// <summary>The height of a row and of a list's heading; the upper list grows from one row's height to two rows.</summary>
    public const float RowHeight = 222, HeaderHeight = 67, StoryMinHeight = 222, StoryMaxHeight = 540;

    public Label InboxTitle;
    public CardList InboxList;
    public Node InboxRoot;
    public Label NameText;
    public Node DialogPanel;
    public Node DialogBackBtns;
    public Node TopRewardParent;
    public CardList ChatList;
    public Node SelectRoot;

    public Box BgRect_Story;
    public ColumnLayout LayoutGroup_Story;
    public Node EmptyText_Story;
    public Label AmountText_Story;
    public Box BgRect_Normal;
    public ColumnLayout LayoutGroup_Normal;
    public Node EmptyText_Normal;
    public JyxAdsBtnRv RefreshBtn_Normal;
    public Label RefreshText_Normal;
    public Label AmountText_Normal;

    /// <summary>The last child of the lower list: the countdown to the next order and the video that fetches them now.</summary>
    public Node RefreshRow;

    /// <summary>Scrolls the upper list once it holds more than two rows.</summary>
    public ScrollView StoryScroll;

    public bool ShouldRefreshMessage;

    /// <summary>Opposite corners of the chat's room; the widest bubble and the least height of the chat are measured between them.</summary>
    public Node TopAnchor, BottomAnchor;

    public float LimitBgSizeY;

    /// <summary>The rows of the inbox, built when the phone opens.</summary>
    public readonly List<ComDialogMessageItem> MessageItemList = [];

    /// <summary>0 normal, 1 hidden while the player does a message's task, 2 waiting for the hand-back tap or the reward.</summary>
    int m_DisableBackEvent;

    public override void ProcessStart()
    {
        base.ProcessStart();
        SwitchMainCam(false);
        ReadEmojiXml();
        LimitBgSizeX = MathF.Abs(TopAnchor.LocalPosition.X - BottomAnchor.LocalPosition.X);
        LimitBgSizeY = MathF.Abs(TopAnchor.LocalPosition.Y - BottomAnchor.LocalPosition.Y);
        InboxTitle.Text = GameLocalization.Phrase(Title);
        (RefreshBtn_Normal.RvKey, RefreshBtn_Normal.AnalysisKey) = (RefreshVideo, RefreshVideo);
        (RefreshBtn_Normal.RvPlace, RefreshBtn_Normal.RvType) = ("内容_订单刷新", "内容");
        RefreshBtn_Normal.OnRewardAc = RefreshByVideo;
        HaveNewMessage = false;
        GameManager.Instance?.CheckMessageCount();
        ShouldRefreshMessage = GameData.FtueFinished;
        DropStaleMessages();
        foreach (var message in Messages)
            AddMessageRow(message);
        UpdateMessageLayout();
        DialogPanel.Active = false;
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

    /// <summary>A row for the message: at the end of the upper list, or in the lower list just before its refresh row.</summary>
    void AddMessageRow(MessageItem pMessage)
    {
        if (MessageItemList.Any(row => row.SelfMessage == pMessage))
            return;
        var row = ComDialogMessageItem.Create(this, pMessage, IsStoryOrTop(pMessage) ? LayoutGroup_Story.Node : LayoutGroup_Normal.Node);
        if (!IsStoryOrTop(pMessage))
            row.Node.SiblingIndex = RefreshRow.SiblingIndex;
        MessageItemList.Add(row);
    }

    void RemoveRowsOf(IReadOnlyCollection<MessageItem> pMessages)
    {
        foreach (var row in MessageItemList.Where(row => pMessages.Contains(row.SelfMessage)).ToList())
            RemoveRow(row);
    }

    // The row leaves its list at once, so that a layout in the same frame counts without it.
    void RemoveRow(ComDialogMessageItem pRow)
    {
        MessageItemList.Remove(pRow);
        pRow.Node.Detach();
        pRow.Node.Destroy();
    }

    /// <summary>Drops the row's message, when it is still open, and its row; the message itself may still be used afterwards.</summary>
    public void DeleteMessageItem(ComDialogMessageItem? pRow)
    {
        if (pRow?.SelfMessage is { } message)
            DeleteMessage(message);
    }

    void DeleteMessage(MessageItem pMessage)
    {
        if (!Messages.Contains(pMessage))
            return;
        bool restarts = DropMessage(pMessage);
        RemoveRowsOf([pMessage]);
        if (restarts)
            TempTimer = 0;
        UpdateMessageLayout();
    }

    /// <summary>Sizes both lists to their rows and shows the counters, the empty texts and the refresh row.</summary>
    public void UpdateMessageLayout()
    {
        int stories = LayoutGroup_Story.Node.Children.Count;
        AmountText_Story.Text = GameLocalization.Phrase("{0}/2", stories);
        EmptyText_Story.Active = stories == 0;
        StoryScroll.Enabled = stories > 2;
        float storyContent = stories == 0 ? RowHeight : Rows(stories, LayoutGroup_Story);
        BgRect_Story.Height = Math.Clamp(Framed(storyContent, LayoutGroup_Story), StoryMinHeight, StoryMaxHeight);

        int loops = LayoutGroup_Normal.Node.Children.Count - 1;
        AmountText_Normal.Text = GameLocalization.Phrase("{0}/3", loops);
        LayoutGroup_Normal.Padding = LayoutGroup_Normal.Padding with { Top = loops == 0 ? RowHeight : 0 };
        RefreshRow.Active = loops <= 2 && GameData.CurFtueStep > FirstOrderStep;
        EmptyText_Normal.Active = loops == 0;
        float loopContent = loops == 0 ? RowHeight : Rows(loops + (loops <= 2 ? 1 : 0), LayoutGroup_Normal);
        BgRect_Normal.Height = Framed(loopContent, LayoutGroup_Normal);
    }

    static float Rows(int pCount, ColumnLayout pList) => pCount * RowHeight + pList.Spacing * (pCount - 1);

    static float Framed(float pContent, ColumnLayout pList) => pList.Padding.Top + HeaderHeight + pList.Padding.Bottom + pContent;

    /// <summary>The tutorial step of the first order; the loop refresh shows only after it.</summary>
    const int FirstOrderStep = 30002;

    /// <summary>The lists scroll up and down only: a row wider than the window must not slide the column sideways.</summary>
    static void KeepCentred(CardList pList)
    {
        var content = pList.Content.Need<Box>();
        content.AnchoredPosition = content.AnchoredPosition with { X = 0 };
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!ShouldRefreshMessage || Clock.Time < TempTimer)
            return;
        TempTimer = Clock.Time + 1;
        int seconds = Math.Max(0, (int)(RefreshTime - GameData.NowTime).TotalSeconds);
        RefreshText_Normal.Text = $"{seconds / 60:D2}:{seconds % 60:D2}";
    }

    /// <summary>A watched video fills the lower list up to three loop orders and restarts the countdown.</summary>
    void RefreshByVideo(bool pWatched)
    {
        if (!pWatched)
            return;
        int open = Messages.Count(message => !IsStoryOrTop(message));
        RefreshTime = GameData.NowTime.AddSeconds(MessageRefresDuration);
        for (int i = Math.Clamp(LoopLimit - open, 0, LoopLimit); i > 0; i--)
            AddMessage(GameManager.GetRefreshDialog());
    }
}
