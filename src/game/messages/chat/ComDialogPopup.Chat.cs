/*
 * Runs a customer's thread from opening to outcome. StartDialog clears the chat, resets the
 * thread's static state and shows the rewards; WaitForDialogLines then creates one line view at a
 * time and follows the id that each hands back. The last line played, kept in m_LastLine, decides
 * the end: accepting types go on to the order, a wrong answer may replay the thread, and the rest
 * goes to Refuse. LeaveDialog can cut in at any wait, so it also restores input and the top bar,
 * which a stopped routine may have left changed.
 */
namespace SecondGear.Game;

// The chat: a thread plays line by line from its start, and its last line decides whether the customer's offer was taken.
public sealed partial class ComDialogPopup
{
    public const string PlayerRole = "character_main";
    public const string RewardTopPath = "_Popup/ComDialogRewardTop", LineEmptyPath = "_Popup/ComDialogLineEmpty";
    const string QuizTag = "[问答]", RestartLine = "Q_Car_Ad_6_4", Ended = "会话结束", TutorialOrder = "F_Message_01_reward_show";
    const float RefuseWait = 2, ToastHeight = 300, ChipPop = .3f, ChipLag = .1f, OpeningWait = .5f, ScrollTime = .3f;
    const int TutorialFirstOrder = 30002, RetryDelay = 300;

    /// <summary>The score of quiz threads and refit checks.</summary>
    public static int TotalScore;

    /// <summary>Multiplies every reward shown in the thread and paid at its end.</summary>
    public static float RewardFactor = 1;

    public static int RefitExpFactor = 1;
    public static PartType RefitType = PartType.Color;
    public static string RefitId = "";

    /// <summary>Which variant of each random line the thread drew, as its index in the whole group.</summary>
    public static Dictionary<string, int> RandomTxtDic = [];

    /// <summary>
    /// Empty until a drawn variant brings a tag; DrawVariant then prefers variants with the same
    /// tag, so later random lines match the earlier ones.
    /// </summary>
    public static string CurRandomLineTag = "";

    /// <summary>The widest a line's bubble may be.</summary>
    public float LimitBgSizeX = ComDialogLineItem.BubbleWidth;

    /// <summary>
    /// Keyed by line id, so a line played twice in a thread keeps just its latest view here.
    /// </summary>
    public readonly Dictionary<string, ComDialogLineItem> LineItemDic = [];
    public ComDialogMessageItem? CurMessageItem;

    public Routine? DialogCoro;
    /// <summary>
    /// Stays on the previous line when an id is missing from the sheets, so that line then decides
    /// the outcome.
    /// </summary>
    DialogLine? m_LastLine;

    public DialogLine? LastLine => m_LastLine;

    /// <summary>The column of line views, the chat's content.</summary>
    public Node DialogRoot => ChatList.Content;

    /// <summary>
    /// A thread that ends on another type, or plays no line at all, is not accepted.
    /// </summary>
    static readonly DialogType[] Accepting = [DialogType.EndReceive, DialogType.RightPop, DialogType.RightAnswer];

    public void ProcessStartDialog(ComDialogMessageItem pRow) => DialogCoro = Run(StartDialog(pRow));

    public IEnumerable<Wait> StartDialog(ComDialogMessageItem pRow)
    {
        ClearChat();
        UpdateDialogSize();
        (CurMessageItem, CurMessage) = (pRow, pRow.SelfMessage);
        DialogPanel.Active = true;
        InboxRoot.Active = false;
        var thread = pRow.SelfMessage.CurGroup();
        Report("Phone_message_check", thread.Id);
        NameText.Text = ChatTitle(pRow.SelfMessage, thread);
        LineItemDic.Clear();
        // Must come before RewardStrip, which multiplies by RewardFactor and would otherwise show
        // the factor left by the thread before.
        ResetThread();
        RewardStrip(pRow.SelfMessage);
        if (GameData.CurFtueStep == TutorialFirstOrder)
            JyxAnalysisManager.Instance?.SendEvent(TutorialOrder);
        yield return Wait.For(ShowRewardBanner(pRow.SelfMessage));
        // The closing node of the column; WaitForDialogLines inserts each line just above it.
        Templates.Spawn(LineEmptyPath, DialogRoot);
        yield return Wait.Seconds(OpeningWait);
        // Cleared so that a thread whose first line is missing is refused instead of ending on the
        // last line of an earlier thread.
        m_LastLine = null;
        yield return Wait.For(WaitForDialogLines(thread.StartDialog));
        if (m_LastLine is { } last && Accepting.Contains(last.Type))
        {
            // This ending replays the whole thread instead of completing the order.
            if (last.Id == RestartLine)
                ProcessStartDialog(pRow);
            else
                ProcessGoMessage(pRow);
            yield break;
        }
        if (m_LastLine is { Type: DialogType.WrongAnswer } wrong)
        {
            Report("Phone_message_fail", thread.Id);
            var retry = ComDialogQuestionPopup.Open(wrong);
            // Stays false if the popup cannot open or the player declines, and the thread then
            // falls through to Refuse.
            bool again = false;
            if (retry != null)
            {
                retry.SetType(false, "回答错误！", "即将失去奖励！需要从来吗？", "再玩一次");
                retry.CloseResultAc = watched => again = watched;
                yield return Wait.UntilGone(retry);
            }
            if (again)
            {
                ProcessStartDialog(pRow);
                yield break;
            }
        }
        yield return Wait.For(Refuse(pRow, thread));
    }

    /// <summary>
    /// A thread with several customers gets the group title; an unknown customer gives an empty
    /// one.
    /// </summary>
    static string ChatTitle(MessageItem pMessage, DialogGroup pThread) =>
        pThread.CustomerArray.Count > 1 ? GameLocalization.Phrase(Group)
        : GameData.Instance.CustomerDataDic.TryGetValue(pMessage.CustomerId, out var customer) ? GameLocalization.Phrase(customer.Name) : "";

    static void ResetThread()
    {
        (TotalScore, RewardFactor, RefitExpFactor, RefitType, RefitId) = (0, 1, 1, PartType.Color, "");
        (RandomTxtDic, CurRandomLineTag) = ([], "");
    }

    // One chip a reward, popping in one after another above the chat.
    void RewardStrip(MessageItem pMessage)
    {
        // Counts the chips really made, so a skipped reward leaves no gap in the timing; the third
        // chip starts after .2 seconds.
        int n = 0;
        foreach (var (name, amount) in pMessage.RewardDic)
        {
            if (ComDialogRewardTop.Create(TopRewardParent, name, (int)(amount * RewardFactor)) is not { } chip)
                continue;
            chip.Node.LocalScale = Vector3.Zero;
            chip.Node.ScaleTo(1, ChipPop).Eased(Ease.OutBack).Delayed(ChipLag * n++);
        }
    }

    IEnumerable<Wait> Refuse(ComDialogMessageItem pRow, DialogGroup pThread)
    {
        if (pThread.Tag != QuizTag)
            Report("Phone_message_reject", pThread.Id);
        SendOrderEvent(pRow.SelfMessage, OrderRefused);
        // Input is off during the wait so that the player cannot act on a message about to be
        // deleted; the last statement turns it on again.
        SetInput(false);
        yield return Wait.Seconds(RefuseWait);
        if (pThread.Id == "S_Hot_Hatch")
            GameManager.Instance?.AddDelayMessage("S_Coupe", RetryDelay);
        DeleteMessageItem(pRow);
        // LeaveDialog stops the popup's routines, so nothing below it may wait: the toast and the
        // input call still run because they follow without a yield.
        LeaveDialog();
        JyxTipMessage.Show(GameLocalization.Phrase(Ended), pStartY: ToastHeight);
        SetInput(true);
    }

    public const int OrderTaken = 0, OrderRefused = 1, OrderLeft = 2;

    /// <summary>Tells the publisher how an order ended: taken, refused or left.</summary>
    public static void SendOrderEvent(MessageItem pMessage, int pResult)
    {
        var thread = GameData.Instance.DialogGroupDic.GetValueOrDefault(pMessage.DialogGroup);
        GamePlovixEvent.SendEvent("plovix_game_order", new OrderedDictionary<string, object>
        {
            ["ordertype"] = IsStory(pMessage.DialogGroup) ? "置顶订单" : "普通订单",
            ["orderid"] = pMessage.Index,
            ["ordername"] = pMessage.DialogGroup,
            ["orderdesc"] = thread?.ContentTxt ?? "",
            ["orderresult"] = pResult,
        });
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
            var view = ComDialogLineItem.Create(line.Role == PlayerRole, DialogRoot);
            int count = DialogRoot.Children.Count;
            // The count includes the new view and the closing node: the first line gets 2 - 2 = 0,
            // the second 3 - 2 = 1. Index 0 is also how ShowInputEffect knows the first line,
            // which skips typing.
            view.Node.SiblingIndex = Math.Clamp(count - 2, 0, count - 1);
            // Has to precede InitUi, which clamps the text width between 100 and this limit;
            // Math.Clamp throws when the limit is below 100.
            view.LimitBgRectX = LimitBgSizeX;
            view.InitUi(this, line);
            LineItemDic[line.Id] = view;
            UpdateDialogSize();
            // Stays empty unless the view names a line, and an empty id ends the loop.
            string next = "";
            yield return Wait.For(view.ShowEffect(pNext => next = pNext));
            id = next;
        }
    }

    /// <summary>Glides the chat to its newest line as the column grows.</summary>
    public void UpdateDialogSize()
    {
        var scroll = ChatList.Scroll;
        // A line calls this several times while it grows. Each call drops the running glide and
        // starts from the present position, so that two glides never pull against each other.
        scroll.StopMovement();
        DialogRoot.CancelTweens();
        float from = scroll.NormalizedPosition.Y;
        Tween.Value(DialogRoot, from, 0, ScrollTime, y => scroll.NormalizedPosition = scroll.NormalizedPosition with { Y = y }).Eased(Ease.OutQuad);
        KeepCentred(ChatList);
    }

    /// <summary>Leaves the chat for the inbox; the message stays current, and the input and top bar are put back.</summary>
    public void LeaveDialog()
    {
        if (CurMessage?.DialogGroup == DiscountThread)
            GameManager.Instance?.SaleBtnItemDestory();
        // Comes before the restoring steps, so that no routine can switch input off or raise the
        // bar again after them.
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
        JyxExtensionTool.RemoveAllChildren(DialogRoot);
        JyxExtensionTool.RemoveAllChildren(SelectRoot);
        DialogRoot.Need<ColumnLayout>().Spacing = 0;
    }

    static void Report(string pEvent, string pThread) =>
        JyxAnalysisManager.Instance?.SendEventByDic(pEvent, new OrderedDictionary<string, string> { ["message_id"] = pThread });

    static void SetInput(bool pOn)
    {
        if (GameManager.Instance is { } hub)
            hub.CurEventSystem.enabled = pOn;
    }
}
