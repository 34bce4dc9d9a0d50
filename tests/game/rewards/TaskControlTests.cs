/*
 * Checks the task control: daily tasks, lifetime achievements, the red point and the car sale
 * button. Most tests put their own rows into GameData with UseRows, raise events through the
 * control's static delegates, then read the counts and states back. The day change is played by
 * shifting GameData.TimeOffset, and the sale tests run a frame with Play so that the hub redraws
 * before it is read. Daily counts and states fall back to 0 on a new day, achievement counts do
 * not.
 */
namespace SecondGear.Game.Tests;

public sealed class TaskControlTests : HubTest
{
    const int Day = 24 * 3600;

    static GameTaskControl Control => GameTaskControl.Instance!;

    static GameTaskGLD Task(int pId, GameTaskType pType, int pNeed) => new() { Id = pId, Name = "", Des = "", Type = pType, NeedCount = pNeed };

    static GameAchievementGLD Achievement(int pId, GameAchievementType pType, int pNeed) =>
        new() { Id = pId, Name = "", IconPath = "", Des = "", TypeName = "", Type = pType, NeedCount = pNeed, RewardType = JyxKeys.GoldKey };

    /// <summary>
    /// Call this before raising an event, so that the control works on the test's rows and not on
    /// the loaded sheets. The assertion stops a test early when there is no control, since the
    /// callers use its delegates without a null check.
    /// </summary>
    void UseRows(List<GameTaskGLD> pTasks, List<GameAchievementGLD> pAchievements)
    {
        (GameData.Instance.AllGameTaskList, GameData.Instance.AllGameAchievementGLDList) = (pTasks, pAchievements);
        Assert.NotNull(GameTaskControl.Instance);
    }

    [Fact]
    public void EachEventMarksOnlyTheFirstReachedTaskOfItsCounter()
    {
        List<GameTaskGLD> tasks = [Task(1, GameTaskType.SellCarCount, 3), Task(2, GameTaskType.SellCarCount, 5), Task(3, GameTaskType.SellCarCount, 5)];
        UseRows(tasks, []);
        var marked = new List<int[]>();
        for (int i = 0; i < 6; i++)
        {
            GameTaskControl.UpdateDailyTaskAc!(GameTaskType.SellCarCount);
            // Copies the three states after each event, so the list keeps the whole course and a
            // later event can't change an earlier entry.
            marked.Add([.. tasks.Select(GameTaskState.Get)]);
        }
        // The third event reaches task 1, the fifth reaches 2 and 3 but marks 2 only; the sixth marks 3.
        Assert.Equal([[0, 0, 0], [0, 0, 0], [1, 0, 0], [1, 0, 0], [1, 1, 0], [1, 1, 1]], marked);
        // The counter runs on past the highest need of 5, and an event of one type leaves the
        // other types at 0.
        Assert.Equal(6, GameTaskControl.GetDailyTaskCount(GameTaskType.SellCarCount));
        Assert.Equal(0, GameTaskControl.GetDailyTaskCount(GameTaskType.BuyCarCount));
    }

    /// <summary>
    /// The reset needs a later date, not just a different one, so a clock set back keeps the day's
    /// progress. The one-hour case holds only while the test's clock starts more than an hour
    /// before midnight.
    /// </summary>
    [Theory]
    [InlineData(Day, true)] // the next day
    [InlineData(3600, false)] // later the same day
    [InlineData(-Day, false)] // the clock set back a day
    [InlineData(-Day * 400, false)] // the clock set back a year
    public void TheDailyResetComesOnlyWhenTheClockPassesMidnight(int pSeconds, bool pResets)
    {
        var task = Task(1, GameTaskType.BuyCarCount, 1);
        UseRows([task], []);
        // Read beforehand and compared as a difference, so logins counted before this point don't
        // matter.
        int logins = GameTaskControl.GetAchievementNum(GameAchievementType.LoginRewardCount);
        GameTaskControl.UpdateDailyTaskAc!(GameTaskType.BuyCarCount);
        GameTaskState.Set(task, GameTaskState.Claimed);
        GameTaskControl.DailyTaskGroupState = 2;
        // Any value but 50 would do: the reset puts 50 back, so a 3 that survives shows that no
        // reset ran.
        GameData.NowSellRVCount = 3;

        GameData.TimeOffset += pSeconds;
        GameTaskControl.UpdateDailyTaskTimeAc!();

        // The order is task state, task count, group state, sale videos left. A reset sets the
        // first three to 0 and the last to 50; otherwise the claimed state 2, the one event, the
        // group's 2 and the 3 all stay.
        Assert.Equal(pResets ? (0, 0, 0, 50) : (2, 1, 2, 3),
            (GameTaskState.Get(task), GameTaskControl.GetDailyTaskCount(GameTaskType.BuyCarCount), GameTaskControl.DailyTaskGroupState, GameData.NowSellRVCount));
        Assert.Equal(logins + (pResets ? 1 : 0), GameTaskControl.GetAchievementNum(GameAchievementType.LoginRewardCount));
    }

    [Fact]
    public void TheFirstEventOfANewDayCountsAfterTheReset()
    {
        var task = Task(1, GameTaskType.RepairCarCount, 2);
        UseRows([task], []);
        GameTaskControl.UpdateDailyTaskAc!(GameTaskType.RepairCarCount);
        GameData.TimeOffset += Day;
        // No time check is called between the two events, so the second one has to bring the reset
        // itself, and before it counts. Counting first would leave 0, and no reset at all would
        // give 2 and a reached task.
        GameTaskControl.UpdateDailyTaskAc!(GameTaskType.RepairCarCount);
        Assert.Equal((1, 0), (GameTaskControl.GetDailyTaskCount(GameTaskType.RepairCarCount), GameTaskState.Get(task)));
    }

    /// <summary>
    /// The task needs 2 and the achievement 3, so those counts just reach. State 0 lights the point
    /// only with a reached count, 1 lights it by itself, and 2 keeps it dark whatever the count.
    /// </summary>
    public static TheoryData<int, int, int, int, bool> RedPoints => new()
    {
        // task state, task count, achievement state, achievement count, shown
        { 0, 0, 0, 0, false },
        { 1, 0, 0, 0, true },
        { 0, 2, 0, 0, true }, // counted up while the popup was closed, not yet marked
        { 2, 2, 0, 0, false },
        { 3, 2, 2, 9, false },
        { 2, 2, 0, 3, true }, // an achievement waits when every task is done
        { 2, 2, 1, 0, true },
        { 2, 2, 2, 3, false },
    };

    [Theory]
    [MemberData(nameof(RedPoints))]
    public void TheRedPointShowsWhileSomethingWaitsToBeClaimed(int pTaskState, int pTaskCount, int pAchiState, int pAchiCount, bool pShown)
    {
        var task = Task(1, GameTaskType.OpenBoxCount, 2);
        var achievement = Achievement(7, GameAchievementType.RVAllCount, 3);
        UseRows([task], [achievement]);
        Control.SetDailyTaskNum(GameTaskType.OpenBoxCount, pTaskCount);
        GameTaskControl.SetAchievementNum(GameAchievementType.RVAllCount, pAchiCount);
        // The states go in under their raw store keys, ending in the row ids 1 and 7, so renaming
        // a key breaks this test as it would lose saved progress.
        Store.SetInt("GameDailyTaskStateKey_1", pTaskState);
        Store.SetInt("GameAchievementStateKey_7", pAchiState);

        GameTaskControl.UpdateTaskStateAc!();

        Assert.Equal(pShown, Hub.RedPoint_Task.Active);
    }

    [Fact]
    public void AchievementsCountForLifeAndReadTheEarnedTotalsClamped()
    {
        var rows = new List<GameAchievementGLD> { Achievement(1, GameAchievementType.OpenBoxCount, 2), Achievement(2, GameAchievementType.OpenBoxCount, 2) };
        UseRows([], rows);
        GameTaskControl.UpdateAchievementAc!(GameAchievementType.OpenBoxCount);
        GameTaskControl.UpdateAchievementAc!(GameAchievementType.OpenBoxCount);
        // A day passes between the second and third event, and the count still reaches 3, where a
        // daily count would start again at 1.
        GameData.TimeOffset += Day;
        GameTaskControl.UpdateAchievementAc!(GameAchievementType.OpenBoxCount);
        Assert.Equal((3, 1, 1), (GameTaskControl.GetAchievementNum(GameAchievementType.OpenBoxCount), GameAchievementState.Get(rows[0]), GameAchievementState.Get(rows[1])));

        // These two achievements read the currency's earned total instead of an event count. 5e9
        // is above the int range and is held at int.MaxValue, and 41.8 loses its fraction.
        JyxKeys.SetCurrency(JyxKeys.GetAllEarnCurrencyKey(JyxKeys.GoldKey), 5e9f);
        JyxKeys.SetCurrency(JyxKeys.GetAllEarnCurrencyKey(JyxKeys.GemKey), 41.8f);
        Assert.Equal((int.MaxValue, 41),
            (GameTaskControl.GetAchievementNum(GameAchievementType.CollectCoinCount), GameTaskControl.GetAchievementNum(GameAchievementType.CollectGemCount)));
    }

    [Fact]
    public void OnlyASuccessfulVideoCountsTowardTheVideoAchievement()
    {
        UseRows([], []);
        var item = new AdsItemData("DailyTask_rv_1", 1);
        JyxEvents.rewardVideoResultEvent!(item, false);
        JyxEvents.rewardVideoResultEvent!(item, true);
        Assert.Equal(1, GameTaskControl.GetAchievementNum(GameAchievementType.RVAllCount));
    }

    [Fact]
    public void TheSaleButtonCountsDownAndEndsOnlyOnTheStreet()
    {
        UseRows([], []);
        GameManager.CurSceneIndex = (int)SceneId.Repair;
        var sale = GameTaskControl.CarSaleTask;
        (sale.CarType, sale.BuyCarCount, sale.NowBuyCount, sale.Timer, sale.State) = ("1001000", 3, 1, GameData.NowTime.AddSeconds(125.5), CarSale.Running);
        Play();
        // Only the first four characters are compared, because the last digit of the seconds
        // depends on how much time the frame takes: 125.5 seconds show as 02:05 or just under.
        Assert.Equal((true, "02:0", "1/3"), (Hub.Btn_Sale.Active, Hub.Text_SaleTime.Text[..4], Hub.Text_SaleCount.Text));

        // The 200 seconds carry the clock past the sale's end, but in the repair scene the sale
        // goes on running with its button shown. Only the frame played in the street scene ends
        // it.
        GameData.TimeOffset += 200;
        Play();
        Assert.Equal((true, CarSale.Running), (Hub.Btn_Sale.Active, sale.State));

        GameManager.CurSceneIndex = (int)SceneId.CarsSell;
        Play();
        Assert.Equal((false, CarSale.None), (Hub.Btn_Sale.Active, sale.State));
    }

    [Fact]
    public void AFinishedSaleShowsDone()
    {
        UseRows([], []);
        // The time ran out 5 seconds ago in the street scene, which would end an unfinished sale.
        // With 3 of 3 bought it stays running and the done text replaces the clock.
        var sale = GameTaskControl.CarSaleTask;
        (sale.BuyCarCount, sale.NowBuyCount, sale.Timer, sale.State) = (3, 3, GameData.NowTime.AddSeconds(-5), CarSale.Running);
        GameManager.CurSceneIndex = (int)SceneId.CarsSell;
        Play();
        Assert.Equal((CarSale.Running, GameTaskControl.SaleDoneText, "3/3"), (sale.State, Hub.Text_SaleTime.Text, Hub.Text_SaleCount.Text));
    }
}
