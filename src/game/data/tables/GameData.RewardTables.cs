/*
 * Turns the reward sheets into in-memory tables, with sheet words translated into enum values and
 * currency keys on the way. The Init methods each open their sheets, read a record per row through
 * the shared keyed and grouped readers, and replace the table fields whole, so a reference kept
 * from an earlier call goes stale. Two of them depend on saved state: the task list looks at the
 * tutorial flag while it is read, and the daily sign-in looks at the current day.
 * RefreshDailyReward therefore has to be assigned before InitDailyRewardGld runs for the first
 * time.
 */
namespace SecondGear.Game;

// Part boxes, tasks, achievements, live events and the sign-in and milestone rewards.
public sealed partial class GameData
{
    /// <summary>
    /// Sheet order is kept and a repeated id stays in twice, because the list is filled straight
    /// from the rows and not through a dictionary.
    /// </summary>
    public List<GameLotteryType> AllGameLotteryTypeList = [];

    /// <summary>Entry group → its weighted entries in sheet order.</summary>
    public OrderedDictionary<int, List<GameLotteryWeight>> AllGameLotteryWeughtDic = [];

    public List<GameTaskGLD> AllGameTaskList = [];
    public List<GameAchievementGLD> AllGameAchievementGLDList = [];
    /// <summary>
    /// Keyed by the event's name cell, so two rows with one name leave only the later one.
    /// </summary>
    public OrderedDictionary<string, ComActivity> ActivityDic = [];

    /// <summary>The daily sign-in by sheet row number; absent until its popup first needs it.</summary>
    public OrderedDictionary<int, DailyRewardGld>? AllDailyRewardDic;

    /// <summary>The milestone blocks; absent until the reward centre first needs them.</summary>
    public OrderedDictionary<int, MixRewardGld>? MixLoginRewardDic, MixLoginCycleDic, MixLevelUpRewardDic, MixChallengeRewardDic, MixOrderRewardDic;

    /// <summary>The count the sell task asks for until its tutorial has run.</summary>
    public const int TutorialSellCount = 2;

    /// <summary>Set by the task tutorial; until then the sell task asks for two cars.</summary>
    public const string FtueTaskKey = "FtueTaskKey";

    /// <summary>
    /// Reward columns are numbered from 1 to this count, in the daily sheet and in the milestone
    /// blocks alike.
    /// </summary>
    const int RewardsPerRow = 3;

    /// <summary>
    /// Maps the condition words of the task sheet to types. The match is exact, so a reworded cell
    /// needs its key changed here too.
    /// </summary>
    static readonly Dictionary<string, GameTaskType> TaskWords = new()
    {
        ["收车数量"] = GameTaskType.BuyCarCount,
        ["卖车数量"] = GameTaskType.SellCarCount,
        ["整备车辆数量"] = GameTaskType.RepairCarCount,
        ["处理租车事件次数"] = GameTaskType.RentRandomEventCount,
        ["参加比赛次数"] = GameTaskType.CompetitionCount,
        ["开箱次数"] = GameTaskType.OpenBoxCount,
        ["改车数量"] = GameTaskType.RefitCarCount,
        ["完成订单数量"] = GameTaskType.OderMsgCount,
        ["放置收益领取次数"] = GameTaskType.ClickEarningCount,
    };

    static readonly Dictionary<string, GameAchievementType> AchievementWords = new()
    {
        ["领取签到奖励次数"] = GameAchievementType.LoginRewardCount,
        ["累积观看广告"] = GameAchievementType.RVAllCount,
        ["累积获得现金"] = GameAchievementType.CollectCoinCount,
        ["累积获得高级货币"] = GameAchievementType.CollectGemCount,
        ["累积收车数量"] = GameAchievementType.BuyCarCount,
        ["累积抽配件宝箱数量"] = GameAchievementType.OpenBoxCount,
        ["累积处理租车随机事件数量"] = GameAchievementType.RentRandomEventCount,
        ["赢得比赛次数"] = GameAchievementType.CompetitionWinCount,
        ["累积处理订单消息数量"] = GameAchievementType.OderMsgCount,
    };

    /// <summary>
    /// Lets a caller tell a known condition word from one that GetTaskType would quietly turn into
    /// its default.
    /// </summary>
    public static IReadOnlyCollection<string> TaskConditions => TaskWords.Keys;

    public static IReadOnlyCollection<string> AchievementConditions => AchievementWords.Keys;

    /// <summary>
    /// An unknown word gives BuyCarCount without any report.
    /// </summary>
    public static GameTaskType GetTaskType(string pText) => TaskWords.GetValueOrDefault(pText, GameTaskType.BuyCarCount);

    /// <summary>
    /// An unknown word gives CollectCoinCount without any report.
    /// </summary>
    public static GameAchievementType GetAchievementType(string pText) =>
        AchievementWords.GetValueOrDefault(pText, GameAchievementType.CollectCoinCount);

    public void InitGameLotteryGLD()
    {
        // Any cost type other than the cash word is priced in gems.
        AllGameLotteryTypeList = [.. StrictlyKeyed(OpenSheet("配件包"), "id", (row, key) => new GameLotteryType
        {
            Id = key,
            type = row.Is("配件包花费类型", JyxKeys.Cost_Cash) ? JyxKeys.GoldKey : JyxKeys.GemKey,
            Num = row.Int("配件包花费"),
            RewardCount = row.Int("奖励数量"),
        })];
        // The group id repeats on purpose: three rows with id 5 become one list of three weighted
        // entries under key 5.
        AllGameLotteryWeughtDic = Grouped(StrictlyKeyed(OpenSheet("配件包道具组"), "道具组id", (row, key) =>
            new GameLotteryWeight { Id = key, TypeId = row.Int("配件类型"), Weight = row.Int("权重") }), entry => entry.Id);
    }

    public void InitGameTaskGLD()
    {
        // ReadTask checks the tutorial flag at this moment, so tasks read before the flag is set
        // keep the tutorial count until this method runs again.
        AllGameTaskList = [.. StrictlyKeyed(OpenSheet("Daily_tasks"), "任务id", ReadTask)];
        // The condition word is kept as TypeName beside the type it maps to, and a reward type
        // other than "钱" pays gems.
        AllGameAchievementGLDList = [.. StrictlyKeyed(OpenSheet("Achievements"), "id", (row, key) => new GameAchievementGLD
        {
            Id = key,
            GroupID = row.Int("组id"),
            NeedCount = row.Int("成就完成条件参数"),
            Oder = row.Int("成就顺序"),
            RewardNum = row.Int("成就奖励数值"),
            Name = row.Text("成就名"),
            IconPath = row.Text("icon"),
            Des = row.Text("成就描述"),
            RewardType = row.Is("成就奖励类型", "钱") ? JyxKeys.GoldKey : JyxKeys.GemKey,
            Type = GetAchievementType(row.Text("成就完成条件")),
            TypeName = row.Text("成就完成条件"),
        })];
    }

    static GameTaskGLD ReadTask(SheetRow pRow, int pKey)
    {
        var task = new GameTaskGLD
        {
            Id = pKey,
            Des = pRow.Text("任务描述"),
            NeedCount = pRow.Int("任务完成数量"),
            RewardPopNum = pRow.Int("奖励知名度经验"),
            RewardGemNum = pRow.Int("奖励钱数量"),
            Type = GetTaskType(pRow.Text("任务条件")),
            Name = pRow.Text("任务条件"),
        };
        // Only the sell task is changed, and only while the store lacks the tutorial key.
        if (task.Type == GameTaskType.SellCarCount && !Store.Has(FtueTaskKey))
        {
            // The description has to be rewritten before NeedCount is overwritten, since the old
            // count is the text searched for: with a count of 5, each "5" in the description
            // becomes "2".
            task.Des = task.Des.Replace(ComParse.Text(task.NeedCount), ComParse.Text(TutorialSellCount), StringComparison.Ordinal);
            task.NeedCount = TutorialSellCount;
        }
        return task;
    }

    /// <summary>Reads the live events anew; their dates are written yyyy-MM-dd HH:mm:ss, whatever the player's region.</summary>
    public void InitActivityGld() => ActivityDic = Keyed(OpenSheet("特殊活动").Rows("活动名称"), row => row.Text("活动名称"), row => new ComActivity
    {
        Id = row.Text("活动名称"),
        StartTime = ReadTime(row, "开启时间"),
        EndTime = ReadTime(row, "结束时间"),
        MinLevel = row.Strict("等级限制"),
        ParentIndex = row.Strict("父级索引"),
        BtnPrefab = row.Text("生成入口"),
        PopPrefab = row.Text("生成弹窗"),
    });

    /// <summary>
    /// An unreadable date is reported and becomes DateTime.MinValue, so one bad cell does not stop
    /// the other events from loading.
    /// </summary>
    static DateTime ReadTime(SheetRow pRow, string pTitle)
    {
        string text = pRow.Text(pTitle);
        if (StoredTime.TryParse(text, out var time))
            return time;
        pRow.Fail(pTitle, text, "a time written " + StoredTime.Format);
        return DateTime.MinValue;
    }

    /// <summary>Reads the daily sign-in; on the first day ever, the day's rewards are drawn.</summary>
    public void InitDailyRewardGld()
    {
        // The rows must exist before the draw below, which fills in their ids.
        ReadDailyRewards();
        // A negative CurDay means that the sign-in has not started; on later days the rewards
        // already drawn are left alone.
        if (CurDay >= 0)
            return;
        // Set before the draw, so the handler already sees day 0. With no handler assigned nothing
        // is drawn, and the next call returns early.
        CurDay = 0;
        RefreshDailyReward?.Invoke();
    }

    /// <summary>Draws the part and car ids of every day row; the sign-in feature provides it.</summary>
    public Action? RefreshDailyReward;

    /// <summary>
    /// The key is the row's index and not its day cell, so two rows with the same day number both
    /// survive.
    /// </summary>
    void ReadDailyRewards() => AllDailyRewardDic = Keyed(OpenSheet("每日登陆").Rows("天数"), row => row.Index, row =>
    {
        var day = new DailyRewardGld { Id = row.Strict("天数") };
        // Empty slots are skipped rather than ending the row: with types in slots 1 and 3, the day
        // gets two rewards, with Order 0 and 1.
        foreach (string n in Enumerable.Range(1, RewardsPerRow).Select(ComParse.Text).Where(n => row.Sheet.HasColumn("奖励类型" + n) && row.Has("奖励类型" + n)))
        {
            // Order is read before the reward is added, which makes it the reward's position in
            // the list.
            day.RewardList.Add(new RewardData
            {
                Order = day.RewardList.Count,
                AssetAmount = row.Strict("奖励数值" + n),
                AssetType = JyxKeys.GetCurrencyKeyByStr(row.Text("奖励类型" + n)),
            });
        }
        return day;
    });

    /// <summary>Reads the five milestone blocks of the reward centre, each below its own header row.</summary>
    public void InitMixReward()
    {
        var sheet = OpenSheet("七日登录");
        MixLoginRewardDic = ReadMilestones(sheet, "天数", MixRewardGld.Login, null, pTargetId: false);
        MixLoginCycleDic = ReadMilestones(sheet, "每周登录", MixRewardGld.Login, null, pTargetId: false);
        MixLevelUpRewardDic = ReadMilestones(sheet, "冲级奖励等级", MixRewardGld.LevelUp, null, pTargetId: false);
        // Here the title cell holds a car type, so the count to reach comes from a column of its
        // own.
        MixChallengeRewardDic = ReadMilestones(sheet, "卖车挑战", MixRewardGld.SellChallenge, "卖出数量", pTargetId: true);
        MixOrderRewardDic = ReadMilestones(sheet, "订单累计数量", MixRewardGld.OrderCount, null, pTargetId: false);
    }

    /// <param name="pTargetColumn">The column of the target count; the title cell's own number when absent.</param>
    /// <param name="pTargetId">Whether the title cell names the target (a car type).</param>
    static OrderedDictionary<int, MixRewardGld> ReadMilestones(Sheet pSheet, string pTitle, int pType, string? pTargetColumn, bool pTargetId)
    {
        var milestones = new OrderedDictionary<int, MixRewardGld>();
        int header = pSheet.Gld.GetStartIndex(pTitle, 0);
        // A missing block is reported and gives an empty table, so the other blocks still load.
        if (header < 0)
        {
            pSheet.Report(0, pTitle, "no block has this title in the first column");
            return milestones;
        }
        // Column titles are looked up in this block's own header from here on.
        var block = pSheet.WithHeader(header);
        // The first row with an empty title cell ends the block, which keeps the blocks further
        // down the sheet out of this table.
        foreach (var row in block.Rows().TakeWhile(row => row.Has(pTitle)))
        {
            // Key and Id are both taken before the insert, so they agree: the third row gets 2 for
            // both. Login milestones have no target count and keep 0.
            milestones[milestones.Count] = new MixRewardGld
            {
                Type = pType,
                Id = milestones.Count,
                TargetNum = pType == MixRewardGld.Login ? 0 : row.Strict(pTargetColumn ?? pTitle),
                TargetId = pTargetId ? row.Text(pTitle) : null,
                RewardList = GetMixRewardList(row),
            };
        }
        return milestones;
    }

    /// <summary>
    /// Collects the rewards of one milestone row, slot by slot.
    /// </summary>
    static List<RewardData> GetMixRewardList(SheetRow pRow)
    {
        var rewards = new List<RewardData>();
        foreach (string n in Enumerable.Range(1, RewardsPerRow).Select(ComParse.Text))
        {
            string typeColumn = "奖励类型_" + n;
            // Unlike the daily sheet, the first empty or missing slot ends the list: with types in
            // slots 1 and 3, only the first is read.
            if (!pRow.Sheet.HasColumn(typeColumn) || !pRow.Has(typeColumn))
                break;
            var reward = new RewardData
            {
                AssetType = JyxKeys.GetCurrencyKeyByStr(pRow.Text(typeColumn)),
                AssetAmount = pRow.Strict("奖励数值_" + n),
            };
            // A part id takes precedence: the car and ace columns are then not read and Order
            // stays 0. Otherwise Order carries the ace id, or -1 when that cell is empty.
            if (pRow.Has("配件id_" + n))
                reward.AssetId = pRow.Text("配件id_" + n);
            else
                (reward.AssetId, reward.Order) = (pRow.Text("车辆id_" + n), pRow.Has("王牌id_" + n) ? pRow.Int("王牌id_" + n) : -1);
            rewards.Add(reward);
        }
        return rewards;
    }
}
