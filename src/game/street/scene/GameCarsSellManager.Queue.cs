namespace SecondGear.Game;

// The automatic popups: queued from any scene, opened one at a time on the street, highest order first and ties in arrival order.
public partial class GameCarsSellManager
{
    public const string LevelUpPopup = "_Popup/GameCurLevelUpgradePopup", MixRewardPopup = "_Popup/GameMixRewardPopup";
    public const string DailyPopInfo = "DailyPop";
    public const int LevelUpOrder = 100, DailyOrder = 0, DailyLevel = 2;

    /// <summary>Offline income opens only after a break of this many minutes.</summary>
    public const double OfflineMinutes = 5;

    /// <summary>Offline income is paid only once the tutorial has passed this step.</summary>
    public const int OfflineStep = 90000;

    /// <summary>The story message that each new level hands to the phone.</summary>
    static readonly Dictionary<int, string> LevelMessages = new()
    {
        [2] = "S_Fat",
        [3] = "S_Crash_4S",
        [5] = "S_Cruiser",
        [7] = "S_Saloon_gift",
        [8] = "S_Repaint",
        [9] = "S_Offroad",
        [10] = "S_Exotic",
        [11] = "S_Supercar",
        [12] = "S_Fix_Hyper",
    };

    public static readonly List<JyxPopQue> m_PopQue = [];
    public static bool m_DailyPopShowed;

    public static void AddPop(JyxPopQue pPop) => m_PopQue.Add(pPop);

    /// <summary>Opens the first queued popup whose template loads; those that do not are dropped in the same frame.</summary>
    public static void PopQueueStep()
    {
        // A stable sort: records of one order keep their order of arrival.
        var sorted = m_PopQue.OrderByDescending(pop => pop.Order).ToList();
        m_PopQue.Clear();
        m_PopQue.AddRange(sorted);
        while (m_PopQue.Count > 0)
        {
            var record = m_PopQue[0];
            m_PopQue.RemoveAt(0);
            // A record whose template is not in the game is dropped without a word, and the next is tried at once.
            if (Templates.TryDraft(record.Prefab) == null || JyxDialogManager.Instance?.CreatePopup<JyxPopupBase>(record.Prefab) is not { } popup) continue;
            popup.PopQue = record;
            return;
        }
    }

    /// <summary>Queues the level-up popup once the popularity level has passed the level last acknowledged.</summary>
    public static void CurGamePopup()
    {
        int level = GameCurPopularityLevel.CarPopularityLevel;
        if (CurLevel >= level) return;
        CurLevel = level;
        AddPop(new JyxPopQue(LevelUpPopup, LevelUpOrder));
        JyxAnalysisManager.Instance?.SendEvent($"Levelup_{ComParse.Text(level)}");
        if (LevelMessages.TryGetValue(level, out string? message)) GameManager.Instance?.AddMessageInQue(message);
    }

    /// <summary>Queues the reward centre once a run, while today's sign-in reward waits.</summary>
    public static void CheckMixRewardPop()
    {
        if (m_DailyPopShowed || CurLevel < DailyLevel || GameData.ComLoginTime >= GameData.Today) return;
        if (m_PopQue.Any(pop => pop.Info == DailyPopInfo)) return;
        AddPop(new JyxPopQue(MixRewardPopup, DailyOrder) { Info = DailyPopInfo });
        m_DailyPopShowed = true;
    }

    /// <summary>Opens the offline-income popup after a break of five minutes or more; works in any scene.</summary>
    public static void OfflineReward()
    {
        var since = GameData.Instance.OfflineTime;
        if (since == DateTime.MinValue || GameData.CurFtueStep <= OfflineStep) return;
        var span = GameData.NowTime - since;
        if (span.TotalMinutes >= OfflineMinutes)
        {
            GameOfflinePopup.tSpane = span;
            GameOfflinePopup.Open();
        }
        GameData.Instance.OfflineTime = GameData.NowTime;
    }

    /// <summary>The show-room earnings bubble with the gold waiting in every show slot; the street hides it and nothing shows it.</summary>
    public void SetRefitUI(bool pState)
    {
        if (portStateUI == null) return;
        portStateUI.Node.Active = pState;
        if (pState) portStateUI.InitUI(ShowRoomEarnings());
    }

    /// <summary>Collects the show room's earnings from its bubble: every slot starts a new earning window.</summary>
    public void GetRefitReward()
    {
        var from = SellPayout.OnInterface(m_camera.WorldToScreen(portStateUI?.Node.Position ?? CarmrePos));
        // The bubble pays what waits even when that is nothing, and counts as a collection all the same.
        SellPayout.Earn(JyxKeys.GoldKey, ShowEarnings.Total(), from);
        ShowEarnings.Clear();
        GameTaskControl.UpdateDailyTaskAc?.Invoke(GameTaskType.ClickEarningCount);
        SetRefitUI(false);
    }

    static float ShowRoomEarnings() => ShowEarnings.Total();

    /// <summary>Starts the pulse of the sell hint.</summary>
    public void ShowSellTip() => Run(ShowSellTipAnim());

    /// <summary>The publisher event of a sell space: 0 a car placed, 1 a sale collected.</summary>
    public static void SendEventForSellCar(int pIndex, int pResult) =>
        GamePlovixEvent.SendEvent("plovix_game_sell", new OrderedDictionary<string, object> { ["slotid"] = pIndex, ["gameresult"] = pResult });
}
