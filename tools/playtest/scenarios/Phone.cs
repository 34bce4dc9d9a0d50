namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// The phone's hands: open a message from the inbox, answer its chat by the way the player means to go, and see where it led. The
/// robot reads the sheets to know where an answer leads, as a player who has read the customer knows; it still taps every answer.
/// </summary>
static class Phone
{
    public const float ChatPatience = 90, ScenePatience = 30;
    const string QuizPopup = "ComDialogQuestionPopup", CloseButton = "CloseBtn";

    /// <summary>How a chat ended for the robot.</summary>
    public enum Outcome { Task, Reward, Dropped }

    static ComDialogPopup? Open => ComDialogPopup.Instance;

    public static float Gold => JyxKeys.GetCurrency(JyxKeys.GoldKey);

    /// <summary>Past the tutorial, no first car waiting in the workshop, no order arriving by itself, and an empty inbox.</summary>
    public static void Quiet(Player player, float pGold)
    {
        player.Do("enter");
        GameData.CurFtueStep = GameData.FtueFinishedStep;
        foreach (var owned in GameData.Instance.SaveData!.AllCarDic.Values)
            owned.InRepair = false;
        GameData.Instance.SaveCarRecord();
        QuietInbox();
        JyxKeys.SetCurrency(JyxKeys.GoldKey, pGold);
        JyxCurrencyBarControl.GetCurrencyBar(JyxKeys.GoldKey)?.Init();
    }

    /// <summary>No loop order, daily order or price-off offer arrives meanwhile, and the inbox holds only the message kept, if any.</summary>
    public static void QuietInbox(MessageItem? keep = null)
    {
        ComDialogPopup.RefreshTime = GameData.NowTime.AddDays(1);
        GameData.ComSellOrderTime = GameData.Today;
        GameManager.RefreshPriceOffTime = int.MaxValue;
        GameData.Instance.MessageItemList = [.. GameData.Instance.MessageItemList?.Where(open => open.Index == keep?.Index) ?? []];
        GameData.Instance.SaveMessages();
    }

    /// <summary>The message as the inbox holds it now, read back from its file after a restart.</summary>
    public static MessageItem Kept(MessageItem pMessage) =>
        GameData.Instance.MessageItemList?.FirstOrDefault(open => open.Index == pMessage.Index)
        ?? throw new ScenarioFailure($"The message {pMessage.DialogGroup} was lost.");

    /// <summary>Opens the phone from the hud, unless it is open, and taps the message's row.</summary>
    public static void OpenChat(Player player, MessageItem pMessage)
    {
        // A phone left hidden by a task is closed by the street as it starts: the player opens a new one.
        player.WaitUntil(() => Open == null || Open is { handleBackEvent: true, scaleParent.BlocksRaycasts: true }, what: "a phone to open");
        if (Open == null)
        {
            PutAwayPopups(player);
            player.Tap("MessageBtn");
        }
        player.WaitUntil(() => Row(pMessage) != null, ScenePatience, "the message's row in the inbox");
        player.WaitSeconds(.5f);
        player.Tap(Row(pMessage)!.ViewBtn);
    }

    /// <summary>Sends away whatever lies over the phone button, such as a level-up or a rating request, with the back key.</summary>
    static void PutAwayPopups(Player player)
    {
        for (int tries = 0; !Player.CanTap("MessageBtn") && tries < PopupTries; tries++)
        {
            player.WaitSeconds(1);
            if (Player.CanTap("MessageBtn"))
                break;
            if (Player.CanTap(CloseButton))
                player.Tap(CloseButton);
            else
                player.Key(Key.Back);
        }
    }

    const int PopupTries = 10;

    static ComDialogMessageItem? Row(MessageItem pMessage) =>
        Open?.MessageItemList.FirstOrDefault(row => row.SelfMessage.Index == pMessage.Index && row.Node.IsLive);

    /// <summary>Answers the chat with the rows <paramref name="pPick"/> chooses until it hands a task over, pays, ends or waits for the car.</summary>
    public static Outcome Play(Player player, Func<IReadOnlyList<ConDialogSelectItem>, ConDialogSelectItem> pPick, Func<bool>? pStop = null)
    {
        player.WaitUntil(() => Open is { DialogPanel.Active: true }, ScenePatience, "the chat to open");
        while (true)
        {
            try { player.WaitUntil(() => pStop?.Invoke() == true || Now() != null || Answers().Count > 0 || LoneButton() != null || Player.Find(QuizPopup) != null, ChatPatience, "the chat's next turn"); }
            catch (ScenarioFailure) { player.Shot("phone-stuck"); throw; }
            if (pStop?.Invoke() == true)
                return Outcome.Task;
            if (Answers().Count == 0 && Now() is { } outcome)
                return outcome;
            if (Player.Find(QuizPopup) is { } quiz)
            {
                // The explanation is a video: the player closes it.
                player.WaitSeconds(1);
                player.Tap(quiz.Tree().First(node => node.Name == CloseButton && node.IsLive));
                player.WaitUntil(() => Player.Find(QuizPopup) == null, what: "the quiz popup to close");
                continue;
            }
            player.WaitSeconds(.4f);
            var answers = Answers();
            if (answers.Count == 0)
            {
                TapLoneButton(player);
                continue;
            }
            player.Tap(pPick(answers).Node);
            player.WaitSeconds(.4f);
        }
    }

    /// <summary>Where the chat stands, when it has come to an end for the robot.</summary>
    static Outcome? Now()
    {
        if (GameManager.InLoading || Open is { } hidden && !hidden.scaleParent.BlocksRaycasts && hidden.CurMessageItem != null)
            return Outcome.Task;
        if (RewardCard() is { ShouldWait: true })
            return Outcome.Reward;
        if (Open == null || !Open.DialogPanel.Active)
            return Outcome.Dropped;
        return null;
    }

    public static bool HasAnswers => Answers().Count > 0;

    /// <summary>The reward card at the end of an order, while it is up.</summary>
    static ComDialogMessageReward? RewardCard() =>
        World.Nodes().Select(node => node.Get<ComDialogMessageReward>()).FirstOrDefault(card => card is { Node.IsLive: true } && card.SelfMessage != null && card.BtnCanvas != null);

    /// <summary>The answer rows the player may tap now.</summary>
    static List<ConDialogSelectItem> Answers() =>
        Open?.SelectRoot.Children.Select(child => child.Get<ConDialogSelectItem>()).OfType<ConDialogSelectItem>()
            .Where(row => row.Node.IsLive && !row.IsSelect && !string.IsNullOrEmpty(row.SelfSelect?.Content)).ToList() ?? [];

    /// <summary>Takes the answer that can still end on an acceptance, a plain one before a video.</summary>
    public static ConDialogSelectItem Accepting(IReadOnlyList<ConDialogSelectItem> pRows) =>
        pRows.Where(row => Routes.Accepts(row.SelfSelect.Content)).OrderBy(row => row.SelfSelect.Type == "RV跳转").FirstOrDefault()
        ?? throw new ScenarioFailure($"No answer among {string.Join(", ", pRows.Select(row => row.SelfSelect.Content))} can be accepted.");

    /// <summary>Takes the answer that leads to the line named.</summary>
    public static Func<IReadOnlyList<ConDialogSelectItem>, ConDialogSelectItem> Towards(string pLine) => rows =>
        rows.FirstOrDefault(row => row.SelfSelect.Content == pLine) ?? Accepting(rows);

    /// <summary>Takes an answer that cannot end on an acceptance.</summary>
    public static ConDialogSelectItem Declining(IReadOnlyList<ConDialogSelectItem> pRows) =>
        pRows.FirstOrDefault(row => !Routes.Accepts(row.SelfSelect.Content))
        ?? throw new ScenarioFailure($"Every answer among {string.Join(", ", pRows.Select(row => row.SelfSelect.Content))} can be accepted.");

    /// <summary>Waits for the single button under the chat that hands the finished car back, and taps it.</summary>
    public static void HandBack(Player player)
    {
        player.WaitUntil(() => LoneButton() != null, ScenePatience, "the hand-back answer");
        TapLoneButton(player);
    }

    /// <summary>A button under the chat that is no answer of a line: the hand-back of a finished task, or the end of a lesson.</summary>
    static Node? LoneButton() =>
        Answers().Count == 0 && Open is { } phone && phone.scaleParent.BlocksRaycasts
            ? phone.SelectRoot.Children.FirstOrDefault(child => child.IsLive && IsLone(child))
            : null;

    // A plain button that has popped in fully and is not on its way out after a tap.
    static bool IsLone(Node pChild) =>
        pChild.Get<ComBtnHandler>() is { } button && button.ScaleRoot.LocalScale.X >= PoppedIn && Player.IsShown(button.Node);

    const float PoppedIn = .999f;

    static void TapLoneButton(Player player)
    {
        player.WaitSeconds(.5f);
        if (LoneButton() is { } button)
            player.Tap(button);
    }

    /// <summary>Waits for the reward card, takes it without a video and waits until the phone has closed.</summary>
    public static void TakeReward(Player player)
    {
        player.WaitUntil(() => RewardCard() is { ShouldWait: true }, ChatPatience, "the reward card");
        player.WaitSeconds(1.5f);
        player.Shot("stories-reward");
        player.Tap(RewardCard()!.Node.Tree().First(node => node.Name == CloseButton && node.IsLive));
        player.WaitUntil(() => Open == null && RewardCard() == null, ChatPatience, "the phone to close after the reward");
    }

    /// <summary>Leaves a chat half-way by its back button, confirming.</summary>
    public static void Leave(Player player)
    {
        player.Tap("DialogBackBtn");
        player.WaitUntil(() => Player.Find(JyxConfirmPopup.YesButton) != null, what: "the leave confirmation");
        player.Tap(JyxConfirmPopup.YesButton);
        player.WaitUntil(() => Open == null || !Open.DialogPanel.Active, what: "the inbox again");
        if (Open != null)
            player.Tap("DialogCloseBtn");
        player.WaitUntil(() => Open == null, what: "the phone to close");
    }

    public static bool InInbox(MessageItem pMessage) => GameData.Instance.MessageItemList!.Any(open => open.Index == pMessage.Index);
}

/// <summary>Where a thread's lines lead: whether a line can still end the chain on an acceptance.</summary>
static class Routes
{
    const string AutoJump = "自动跳转";
    static readonly DialogType[] Accepting = [DialogType.EndReceive, DialogType.RightPop, DialogType.RightAnswer];
    static readonly Dictionary<string, bool> Known = [];

    public static bool Accepts(string pLine) => Accepts(pLine, []);

    static bool Accepts(string pLine, HashSet<string> pVisiting)
    {
        if (Known.TryGetValue(pLine, out bool known))
            return known;
        if (!GameData.Instance.DialogLineDic.TryGetValue(pLine, out var line) || !pVisiting.Add(pLine))
            return false;
        var next = Next(line);
        bool accepts = next.Count == 0 ? Accepting.Contains(line.Type) : next.Any(target => Accepts(target, pVisiting));
        pVisiting.Remove(pLine);
        return Known[pLine] = accepts;
    }

    /// <summary>The lines that may follow: the rows a player picks, both branches of a line the game decides, or the line it goes on to.</summary>
    static List<string> Next(DialogLine pLine)
    {
        var targets = pLine.SelectList.Where(choice => choice.Content.Length > 0).ToList();
        if (pLine.Type is DialogType.ShowSelection or DialogType.RefitResult or DialogType.CheckScore)
            return [.. targets.Take(2).Select(choice => choice.Content)];
        var rows = targets.Where(choice => choice.Type != AutoJump).ToList();
        if (rows.Count > 0)
            return [.. rows.Select(choice => choice.Content)];
        return pLine.SelectList.FirstOrDefault() is { Content.Length: > 0 } first ? [first.Content] : [];
    }
}
