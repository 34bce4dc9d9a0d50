namespace SecondGear.Game;

// The chat: a thread plays line by line from its start, and its last line decides whether the customer's offer was taken.
public sealed partial class ComDialogPopup
{
    public const string PlayerRole = "character_main";
    const string QuizTag = "[问答]", RestartLine = "Q_Car_Ad_6_4", Ended = "会话结束", Typing = "正在输入";
    const float RefuseWait = 2, ToastHeight = 300;

    /// <summary>The score of quiz threads and refit checks.</summary>
    public static int TotalScore;

    /// <summary>Multiplies every reward shown in the thread and paid at its end.</summary>
    public static float RewardFactor = 1;

    public static int RefitExpFactor = 1;
    public static PartType RefitType = PartType.Color;
    public static string RefitId = "";

    /// <summary>Which variant of each random line the thread drew, as its index in the whole group.</summary>
    public static Dictionary<string, int> RandomTxtDic = [];

    public static string CurRandomLineTag = "";

    public readonly Dictionary<string, ComDialogLineItem> LineItemDic = [];
    public ComDialogMessageItem? CurMessageItem;
    public Routine? DialogCoro;
    DialogLine? m_LastLine;

    public DialogLine? LastLine => m_LastLine;

    static readonly DialogType[] Accepting = [DialogType.EndReceive, DialogType.RightPop, DialogType.RightAnswer];

    public void ProcessStartDialog(ComDialogMessageItem pRow) => DialogCoro = Run(StartDialog(pRow));

    public IEnumerable<Wait> StartDialog(ComDialogMessageItem pRow)
    {
        ClearChat();
        (CurMessageItem, CurMessage) = (pRow, pRow.SelfMessage);
        DialogPanel.Active = true;
        InboxRoot.Active = false;
        var thread = pRow.SelfMessage.CurGroup();
        NameText.Text = ChatTitle(pRow.SelfMessage, thread);
        ResetThread();
        RewardStrip(pRow.SelfMessage);
        yield return Wait.For(ShowRewardBanner(pRow.SelfMessage));
        m_LastLine = null;
        yield return Wait.For(WaitForDialogLines(thread.StartDialog));
        if (m_LastLine is { } last && Accepting.Contains(last.Type))
        {
            if (last.Id == RestartLine)
                ProcessStartDialog(pRow);
            else
                ProcessGoMessage(pRow);
            yield break;
        }
        yield return Wait.For(Refuse(pRow, thread));
    }

    static string ChatTitle(MessageItem pMessage, DialogGroup pThread) =>
        pThread.CustomerArray.Count > 1 ? GameLocalization.Phrase(Group)
        : GameData.Instance.CustomerDataDic.TryGetValue(pMessage.CustomerId, out var customer) ? GameLocalization.Phrase(customer.Name) : "";

    static void ResetThread()
    {
        (TotalScore, RewardFactor, RefitExpFactor, RefitType, RefitId) = (0, 1, 1, PartType.Color, "");
        (RandomTxtDic, CurRandomLineTag) = ([], "");
    }

    void RewardStrip(MessageItem pMessage)
    {
        foreach (var (name, amount) in pMessage.RewardDic)
            RewardChip(name, amount).Spawn(TopRewardParent);
    }

    IEnumerable<Wait> Refuse(ComDialogMessageItem pRow, DialogGroup pThread)
    {
        if (pThread.Tag != QuizTag)
            Report("Phone_message_reject", pThread.Id);
        ReportOrder(pRow.SelfMessage, OrderRefused);
        SetInput(false);
        yield return Wait.Seconds(RefuseWait);
        if (pThread.Id == "S_Hot_Hatch")
            GameManager.Instance?.AddDelayMessage("S_Coupe", 300);
        DeleteMessageItem(pRow);
        LeaveDialog();
        JyxTipMessage.Show(GameLocalization.Phrase(Ended), pStartY: ToastHeight);
        SetInput(true);
    }

    /// <summary>Plays a chain of lines from the given one until a line leads nowhere; a line the sheets lack ends it.</summary>
    public IEnumerable<Wait> WaitForDialogLines(string pStart)
    {
        string id = pStart;
        while (!string.IsNullOrEmpty(id))
        {
            if (!GameData.Instance.DialogLineDic.TryGetValue(id, out var line))
            {
                Log.Error("对话行不存在 " + id);
                yield break;
            }
            m_LastLine = line;
            var view = ComDialogLineItem.Create(line.Role == PlayerRole, ChatList.Content);
            view.InitUi(this, line);
            LineItemDic[line.Id] = view;
            string next = "";
            yield return Wait.For(view.ShowEffect(pNext => next = pNext));
            id = next;
        }
    }

    /// <summary>Brings the newest line into view.</summary>
    public void UpdateDialogSize()
    {
        ChatList.Scroll.StopMovement();
        ChatList.Scroll.NormalizedPosition = Vector2.Zero;
        KeepCentred(ChatList);
    }

    /// <summary>The title bar while a customer types; given back when the typing ends.</summary>
    public IEnumerable<Wait> ShowTyping(float pSeconds)
    {
        string title = NameText.Text;
        for (int dots = 0; pSeconds > 0; dots = (dots + 1) % 4, pSeconds -= TypingStep)
        {
            NameText.Text = GameLocalization.Phrase(Typing) + new string('.', dots);
            yield return Wait.Seconds(TypingStep);
        }
        NameText.Text = title;
    }

    const float TypingStep = .15f;

    /// <summary>Leaves the chat for the inbox; the message stays current, and the input and top bar are put back.</summary>
    public void LeaveDialog()
    {
        if (CurMessage?.DialogGroup == DiscountThread)
            GameManager.Instance?.SaleBtnItemDestory();
        StopRoutines();
        SetInput(true);
        JyxUiLayer.SetAsLowLayerByGroup(TopCenterGroup);
        DialogPanel.Active = false;
        InboxRoot.Active = true;
        CurMessageItem = null;
        CurMessageReward?.Node.Destroy();
        CurMessageReward = null;
        ClearChat();
    }

    const string TopCenterGroup = "TopCenter";

    void ClearChat()
    {
        LineItemDic.Clear();
        JyxExtensionTool.RemoveAllChildren(TopRewardParent);
        JyxExtensionTool.RemoveAllChildren(ChatList.Content);
        JyxExtensionTool.RemoveAllChildren(SelectRoot);
    }

    static void Report(string pEvent, string pThread) =>
        JyxAnalysisManager.Instance?.SendEventByDic(pEvent, new OrderedDictionary<string, string> { ["message_id"] = pThread });

    static void SetInput(bool pOn)
    {
        if (GameManager.Instance is { } hub)
            hub.CurEventSystem.enabled = pOn;
    }
}
