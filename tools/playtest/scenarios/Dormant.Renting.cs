namespace SecondGear.Playtest.Scenarios;

// Renting: the game loads no rent tables, so the step brings three slots, two events and a draw a minute of its own.
static partial class Dormant
{
    const string RentCar = "1032000", WornCar = "1031000";

    /// <summary>680,000 × 90 % / 360 gold a minute; a payout every 20 s is a third of it, rounded down.</summary>
    const int RentPrice = 1700, RentPayout = 566, UpkeepGold = 200, BonusGold = 500, RimGems = 20;

    const float AwaySeconds = 12 * 60 + 30, DrawPatience = 130;

    /// <summary>An open slot, one opened by a video, two opened by fame; an event that pays for a video and one that costs gems.</summary>
    static void RentFixture()
    {
        var data = GameData.Instance;
        data.AllRentSlotDic.Clear();
        foreach (var slot in new RentSlotData[]
        {
            new() { Id = "1", Index = 1, LockType = RentSlotData.AlwaysOpen },
            new() { Id = "2", Index = 2, LockType = RentSlotData.VideoLock },
            new() { Id = "3", Index = 3, LockType = RentSlotData.FameLock, Price = 90_000 },
            new() { Id = "4", Index = 4, LockType = RentSlotData.FameLock, Price = 120_000 },
        }) data.AllRentSlotDic[slot.Id] = slot;
        data.AllRentEventDic.Clear();
        data.AllRentEventDic[1] = new() { Id = 1, IsRv = true, RewardType = RentEventData.Gain, RewardKey = JyxKeys.GoldKey, RewardVale = BonusGold };
        data.AllRentEventDic[2] = new() { Id = 2, RewardType = RentEventData.Cost, RewardKey = JyxKeys.GemKey, RewardVale = RimGems };
        foreach (var level in data.AllCarPopularityLevelGLDList)
        {
            (level.RentTimeMin, level.RentTimeMax) = (1, 1);
            level.RentRewardDic = new() { [JyxKeys.GoldKey] = UpkeepGold };
        }
        GameCarRentControl.Instance!.InitRentTime();
    }

    /// <summary>
    /// A repaired car goes into the open slot through the picker, which offers the workshop for a worn one; the video slot opens for a
    /// day. Away for 12 min 30 s, the car earns 12 minutes of rent, and collecting starts the ticker: a payout of 566 every 20 s,
    /// upkeeps of 200 gold taken from the row, until an event comes and is answered from the map. Then the car is called back.
    /// </summary>
    static void Renting(Player player)
    {
        BackOnTheStreet(player);
        RentFixture();
        var car = Own(RentCar, [OpeType.Bubble], pFinished: 1);
        car.carAttrition = new CarAttrition { attrition = 90, years = 3, mileage = 41_000 };
        var worn = Own(WornCar, [OpeType.Rust]);
        var screen = Open<GameCarRentOutPopup>(player, GameCarRentOutPopup.Path);
        Assert.Equal(["1", "2", "3"], screen.AllCarRentItem.Select(row => row.SelfData.Id).Order());
        player.WaitUntil(() => screen.RentListMoveBtns[1].Active, what: "the empty list to slide up");
        player.Shot("dormant-rent-empty");

        var row = screen.AllCarRentItem.Single(item => item.SelfData.Id == "1");
        player.Tap(row.EmptyUi.Children[1]);
        var picker = WaitFor<GameCarRentSelectPopup>(player);
        Assert.Same(car, picker.SelfCar);
        var wornRow = picker.CarItemParent.Children.Select(node => node.Need<GameCarRentSelectItem>()).Single(item => item.SelfCar == worn);
        player.Tap(wornRow.Node);
        var prompt = WaitFor<JyxConfirmPopup>(player);
        player.Shot("dormant-rent-repair-prompt");
        player.Tap(Child(prompt.Node, JyxConfirmPopup.NoButton));
        WaitUntilGone(player, prompt);
        Assert.True(picker.Node.Exists(), "declining the workshop should keep the picker");
        var list = player.Aim(picker.CarItemParent.Parent!);
        player.Drag(list, list + new Vector2(0, 300));
        player.WaitSeconds(.5f);
        player.Tap(picker.CarItemParent.Children[0]);
        player.WaitSeconds(.3f);
        player.Shot("dormant-rent-select");
        player.Tap(Child(picker.Node, GameCarRentSelectPopup.OkButton));
        WaitUntilGone(player, picker);
        Assert.Equal((GameCarRentControl.Working, "1"), (car.RentState, car.RentSlot));
        Assert.Equal(ComParse.Text(car.BuyCarNum), row.SelfData.InUseCar);
        Assert.Equal(ComParse.Text(RentPrice), screen.TextBenifit.Text);

        var video = screen.AllCarRentItem.Single(item => item.SelfData.Id == "2");
        Watch(player, video.RvBtn);
        player.WaitSeconds(1.2f);
        Assert.False(video.SelfData.IsLocked);
        Assert.StartsWith("23:59:", video.TextRvUnlockTime.Text);
        player.Tap(screen.RentListMoveBtns[1]);
        player.WaitSeconds(1);
        player.Shot("dormant-rent-map");
        player.Tap(screen.BackBtn);
        WaitUntilGone(player, screen);

        CollectAwayRent(player);
        screen = Open<GameCarRentOutPopup>(player, GameCarRentOutPopup.Path);
        row = screen.AllCarRentItem.Single(item => item.SelfData.Id == "1");
        AnswerUntilAnEvent(player, screen, row, car);
        player.Tap(row.BtnRecall);
        Assert.Equal((GameCarRentControl.Idle, ""), (car.RentState, car.RentSlot));
        Assert.Equal("", row.SelfData.InUseCar);
        Assert.Equal("0", screen.TextBenifit.Text);
        player.Shot("dormant-rent-recalled");
        player.Tap(screen.BackBtn);
        WaitUntilGone(player, screen);
    }

    /// <summary>The game goes away for 12 min 30 s; the offline popup lists 12 minutes of rent and its close pays and starts ticking.</summary>
    static void CollectAwayRent(Player player)
    {
        GameCarRentControl.SetOfflineTime(GameData.NowTime, false);
        player.Clock(AwaySeconds);
        var away = Open<GameCarRentOfflinePopup>(player, GameCarRentOfflinePopup.Path);
        Assert.Equal(("12:30", "12:00"), (away.TextOfflineTimeCur.Text, away.TextOfflineTimeMax.Text));
        Assert.Equal(ComParse.Text(12 * RentPrice), away.TextTotalEarn.Text);
        player.Shot("dormant-rent-offline");
        float gold = Gold;
        player.Tap(Child(away.Node, GameCarRentOfflinePopup.OkButton));
        WaitUntilGone(player, away);
        Assert.False(GameCarRentControl.OfflineTimeInited);
        Assert.True(GameCarRentControl.Instance!.ShouldRefresh);
        player.WaitUntil(() => Gold == gold + 12 * RentPrice + RentPayout, 25, "the away rent and the first payout");
    }

    /// <summary>Each draw a minute hands the car an upkeep or an event; upkeeps are collected until an event comes, which is answered.</summary>
    static void AnswerUntilAnEvent(Player player, GameCarRentOutPopup pScreen, GameCarRentOutItem pRow, CarData pCar)
    {
        while (true)
        {
            player.WaitUntil(() => pCar.RentState != GameCarRentControl.Working, DrawPatience, "a draw");
            if (pCar.RentState == GameCarRentControl.InEvent) break;
            float before = Gold;
            player.Tap(pRow.BtnReward);
            player.WaitUntil(() => Gold >= before + UpkeepGold, what: "the upkeep reward");
            Assert.Equal(0, (Gold - before - UpkeepGold) % RentPayout);
            Assert.Equal(GameCarRentControl.Working, pCar.RentState);
        }
        player.WaitSeconds(.5f);
        player.Shot("dormant-rent-event-map");
        player.Tap(pRow.SelfItem.ImageStateBg.Node);
        var answer = WaitFor<GameCarRentEventPopup>(player);
        player.Shot("dormant-rent-event");
        float gold = Gold;
        if (answer.SelfEvent!.Id == 1)
        {
            Watch(player, answer.RvBtn);
            WaitUntilGone(player, answer);
            Assert.Equal(0, (Gold - gold - BonusGold) % RentPayout);
        }
        else
        {
            JyxKeys.SetCurrency(JyxKeys.GemKey, RimGems + 5);
            float gems = Gems;
            player.Tap(answer.BtnNo);
            WaitUntilGone(player, answer);
            Assert.Equal(gems - RimGems, Gems);
        }
        Assert.Equal(GameCarRentControl.Working, pCar.RentState);
    }

    /// <summary>Waits for a popup that the game opens, until it is fully shown.</summary>
    static T WaitFor<T>(Player player) where T : JyxPopupBase
    {
        T? Shown() => World.Nodes().Select(node => node.Get<T>()).OfType<T>().FirstOrDefault(popup => popup.scaleParent.BlocksRaycasts);
        player.WaitUntil(() => Shown() != null, what: typeof(T).Name);
        return Shown()!;
    }

    static Node Child(Node pRoot, string pName) => pRoot.Tree().First(node => node.Name == pName && node.IsLive);
}
