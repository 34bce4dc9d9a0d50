namespace SecondGear.Game;

// The end of an order: the closing lines play, the customer's rewards are paid and the next story is sent for.
public sealed partial class ComDialogPopup
{
    const float ClosingWait = 3, PayWait = 1.5f;

    /// <summary>The stories that a finished thread sends for, and after how many seconds; 0 queues it for the next visit.</summary>
    static readonly Dictionary<string, (string Next, int Seconds)> FollowUps = new()
    {
        ["S_Saloon_gift"] = ("S_Tuner_Fendrel", 180),
        ["S_Fat"] = ("S_xiatian_01", 60),
        ["S_Kelvorn"] = ("S_Hot_Hatch", 180),
        ["S_Offroad"] = ("S_Limo", 0),
        ["S_Repaint"] = ("S_Fix_Sport", 180),
        ["S_Van_VS_Drift"] = ("S_Modify_Drift", 180),
        ["S_Old_Sedan2"] = ("S_Small_Hatch", 0),
        ["S_Bargain"] = ("S_date_tuner", 180),
        ["S_Hot_Hatch"] = ("S_Coupe", 300),
        ["S_Wash_van2"] = ("S_Citycar", 180),
    };

    /// <summary>The tutorial step that finishing the two tutorial orders moves on to.</summary>
    static readonly Dictionary<string, int> TutorialSteps = new() { ["S_Wash_van"] = 80000, ["S_Old_Sedan"] = 40000 };

    /// <summary>The opening tutorial's own orders, in which the guide's hand shows each tap.</summary>
    static bool IsTutorialThread(MessageItem? pMessage) => pMessage != null && TutorialSteps.ContainsKey(pMessage.DialogGroup);

    /// <summary>The threads whose car the player keeps once the order is done.</summary>
    static readonly string[] KeptCars = ["S_Old_Sedan2", "S_Bargain"];

    public IEnumerable<Wait> WaitRewardUiProgress()
    {
        m_DisableBackEvent = 2;
        JyxUiLayer.SetAsTopLayerByGroup(TopCenterGroup, TopLayer);
        JyxExtensionTool.RemoveAllChildren(SelectRoot);
        var message = CurMessage!;
        // A replayed event message has been paid already: it plays its closing lines and pays nothing more.
        bool firstTime = message.State == 0;
        Report("Phone_message_success", message.DialogGroup);
        SendOrderEvent(message, OrderTaken);
        if (firstTime)
        {
            JyxEvents.MessageFinishAc?.Invoke(message);
            GameData.MixOrderFinishNum++;
            OwedOrderReward.Owe(message);
        }
        DeleteMessage(message);
        int step = GameData.CurFtueStep;
        if (firstTime)
        {
            message.State = 1;
            JyxEvents.MessageStateChangeAc?.Invoke(message.DialogGroup);
            // A car the player keeps has its picture taken before the closing lines.
            if (FollowUp(message) is { } picture)
                yield return Wait.UntilGone(picture);
        }
        if (message.DialogGroup == "Q_vendaqu")
            yield return Wait.For(HandBackButton(GameLocalization.Phrase("完成")));
        m_LastLine = null;
        string closing = message.CurGroup().EndDiaglog;
        yield return Wait.For(WaitForDialogLines(closing));
        SetInput(false);
        if (!string.IsNullOrEmpty(closing))
            yield return Wait.Seconds(ClosingWait);
        SetInput(true);
        if (firstTime)
            yield return Wait.For(RewardPopup(message, step));
        m_DisableBackEvent = 0;
        JyxUiLayer.SetAsLowLayerByGroup(TopCenterGroup);
    }

    /// <summary>How far above its place the banner starts and leaves: out of sight behind the title bar.</summary>
    const float BannerAbove = 250, BannerY = 380;

    /// <summary>What the customer will pay, on a banner that drops over the chat as it starts; the routine ends when it has gone.</summary>
    IEnumerable<Wait> ShowRewardBanner(MessageItem pMessage)
    {
        var banner = Templates.Spawn<ComDialogMessageReward>(ComDialogMessageReward.BannerPath, DialogPanel);
        banner.Node.Need<Box>().AnchoredPosition = new(0, BannerY);
        banner.InitUis(pMessage, false);
        CurMessageReward = banner;
        yield return Wait.For(banner.ProcessShowEffect(BannerAbove));
        CurMessageReward = null;
    }

    /// <summary>The banner while it shows; leaving the chat takes it away.</summary>
    public ComDialogMessageReward? CurMessageReward;

    /// <summary>What a finished thread sends for next; a car the player keeps comes with the rig that takes its picture.</summary>
    static GameCarScreenImage? FollowUp(MessageItem pMessage)
    {
        string id = pMessage.DialogGroup;
        if (FollowUps.TryGetValue(id, out var next) && GameManager.Instance is { } hub)
        {
            if (next.Seconds > 0)
                hub.AddDelayMessage(next.Next, next.Seconds);
            else
                hub.AddMessageInQue(next.Next);
        }
        if (TutorialSteps.TryGetValue(id, out int step) && GameData.CurFtueStep < step)
            GameData.CurFtueStep = step;
        return KeptCars.Contains(id) && pMessage.SelfCar != null ? GainCarBuyMessage(pMessage.SelfCar) : null;
    }

    /// <summary>The hand points at the card's button once the card has popped it up, not at the empty place before.</summary>
    static IEnumerable<Wait> PointOnceShown(ComDialogMessageReward pPopup, Node pTake)
    {
        yield return Wait.Until(() => !pPopup.Exists() || pPopup.Entered);
        if (pPopup.Exists()) TutorialHand.PointThenDo(pTake, pPopup.ClickCloseBtn);
    }

    /// <summary>The reward card: a tap takes the rewards, a video doubles the gold.</summary>
    IEnumerable<Wait> RewardPopup(MessageItem pMessage, int pStep)
    {
        var popup = ComDialogMessageReward.Open(pMessage);
        m_DisableBackEvent = 2;
        // In the tutorial's two orders the guide's hand shows the way on without a video.
        if (popup != null && IsTutorialThread(pMessage) && popup.Node.Tree().FirstOrDefault(node => node.Name == TakeButton) is { } take)
            Run(PointOnceShown(popup, take));
        JyxSoundManager.Instance?.PlaySound("_Sounds/LevleUp_01", SoundLayer.Main);
        if (popup != null)
            yield return Wait.While(() => popup.Exists() && popup.ShouldWait);
        bool watched = popup?.WatchRv == true;
        string? finished = pStep switch
        {
            WashStep => watched ? "F_Message_02_finish_RV" : "F_Message_02_finish",
            FirstOrderStep => "F_Message_01_finish",
            _ => null,
        };
        if (finished != null)
            JyxAnalysisManager.Instance?.SendEvent(finished);
        SetInput(false);
        ProcessMessionReward(popup, pMessage, watched ? 2 : 1);
        yield return Wait.Seconds(PayWait);
        popup?.ClosePopup();
        yield return Wait.Seconds(CloseWait);
        SetInput(true);
    }

    const float CloseWait = .2f;

    const string TakeButton = "CloseBtn";

    /// <summary>The tutorial step of its second order, the van's wash.</summary>
    const int WashStep = 70001;

    /// <summary>Pays the message's gold (times the video's multiplier) and popularity, flying from the card's chips; a part box pays nothing.</summary>
    public static void ProcessMessionReward(ComDialogMessageReward? pPanel, MessageItem pMessage, int pMultiplier)
    {
        OwedOrderReward.Settle();
        foreach (var (name, amount) in pMessage.RewardDic)
        {
            float value = OwedOrderReward.Payout(name, amount, pMultiplier);
            if (value == 0)
                continue;
            if (JyxCurrencyBarControl.GetCurrencyBar(name) is not { } bar)
            {
                JyxKeys.SetCurrency(name, JyxKeys.GetCurrency(name) + value);
                continue;
            }
            if (pPanel?.RewardDic.GetValueOrDefault(name) is { } chip)
                ComFlyIconTool.FlyIcon(name, chip.Node.Position, bar.IconTrans.Position, false);
            bar.AddValue(value, true, GameData.Instance.ComFlyTime);
        }
        GameTaskControl.UpdateDailyTaskAc?.Invoke(GameTaskType.OderMsgCount);
        GameTaskControl.UpdateAchievementAc?.Invoke(GameAchievementType.OderMsgCount);
    }
}
