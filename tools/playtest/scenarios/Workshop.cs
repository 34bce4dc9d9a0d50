namespace SecondGear.Playtest.Scenarios;

/// <summary>The workshop as a player meets it: a car left in repair, the engine started by hand, a restart, skip-all and the finish.</summary>
static class Workshop
{
    /// <summary>The common kinds of car: engine in front, engine at the back, electric, and the snowmobile.</summary>
    internal const string FrontEngine = "1005000", RearEngine = "1022000", Electric = "1013000", Snowmobile = "1034000";

    const string Car = FrontEngine;
    const int SkipLevel = 3;

    /// <summary>
    /// A car whose foam is done and whose engine must be started: the workshop resumes at the ignition, a first crank held past the
    /// green stalls and a second one let go in the green starts it; a restart in the middle resumes there. The finish celebrates once,
    /// the valuation shows and leads out. A second car is skipped by a ticket while its tool comes in: it leaves whole and clean.
    /// </summary>
    [Scenario("workshop")]
    static void RepairInTheWorkshop(Player player)
    {
        player.Do("enter");
        AllowSkipping();
        LeaveInRepair(player, "1", [OpeType.Bubble, OpeType.Ignition], pFinished: 1);

        EnterWorkshop(player);
        player.WaitSeconds(2);
        player.Shot("workshop-checklist");
        Repairing.WaitForEngineStart(player);
        player.Shot("workshop-ignition");
        player.Restart();
        EnterWorkshop(player);
        Repairing.WaitForEngineStart(player);
        Assert.IsType<ComOpeBaseIgnition>(Room.CurOpeBase);
        Assert.Equal(1, Room.CurOpeIndex);

        int repaired = GameData.GetRepairCarNum(Car);
        Repairing.PlayOne(player, Room.CurOpeBase!, new(FumbleFirst: true));
        Repairing.WaitForValuation(player);
        player.Shot("workshop-valuation");
        Assert.Equal(repaired + 1, GameData.GetRepairCarNum(Car));
        Assert.False(Saved("1").InRepair);
        Assert.All(Saved("1").AllOpeList, ope => Assert.True(ope.IsFinished));
        Repairing.Leave(player);

        JyxKeys.SetCurrency(JyxKeys.CardRepairKey, 1);
        LeaveInRepair(player, "2", [OpeType.Ignition], pFinished: 0);
        EnterWorkshop(player);
        player.WaitUntil(() => Room.CurOpeBase != null, what: "the ignition tool");
        player.WaitSeconds(.5f);
        player.Shot("workshop-skip");
        Repairing.SkipAll(player);
        Assert.Equal(0, JyxKeys.GetCurrency(JyxKeys.CardRepairKey));
        Assert.Null(Player.Find(nameof(MiniGameEngineStartPopup)));
        repaired = GameData.GetRepairCarNum(Car);
        player.WaitSeconds(3);
        player.Shot("workshop-finish-flight");
        Repairing.WaitForValuation(player);
        player.WaitSeconds(2);
        Assert.Equal(repaired + 1, GameData.GetRepairCarNum(Car));
        Assert.All(Saved("2").AllOpeList, ope => Assert.True(ope.IsFinished));
        Assert.False(Saved("2").InRepair);
        Assert.Null(Player.Find(nameof(MiniGameEngineStartPopup)));
        Assert.Null(Player.Find(JyxTipMessage.Path));
        Assert.Null(Player.Find("GameOpeFinishedTip"));
    }

    static GameRepairRoomManager Room => GameRepairRoomManager.Instance!;

    internal static CarData Saved(string pSerial) => GameData.Instance.SaveData!.AllCarDic[pSerial];

    /// <summary>Skip-all is offered from a popularity level up: the player is given that level.</summary>
    internal static void AllowSkipping()
    {
        var level = GameData.Instance.AllCarPopularityLevelGLDList.First(row => row.Level == SkipLevel);
        JyxKeys.SetCurrency(JyxKeys.PopKey, level.CarPopularity);
    }

    /// <summary>
    /// Stores a car in the middle of its repair, as a player who closed the game in the workshop, and reopens the game. The damage is
    /// placed by chance unless <paramref name="pShape"/> places it.
    /// </summary>
    internal static void LeaveInRepair(Player player, string pSerial, OpeType[] pOperations, int pFinished, string pType = Car, Action<CarData>? pShape = null)
    {
        var car = Cars.MakeCar(pType, pOperations);
        pShape?.Invoke(car);
        for (int i = 0; i < pFinished; i++) car.AllOpeList[i].IsFinished = true;
        (car.InRepair, car.BuyCarNum, car.CarStar) = (true, ComParse.ToInt(pSerial), new CarStar { Star = 3 });
        GameData.Instance.SaveData!.AllCarDic[pSerial] = car;
        GameData.Instance.SaveCarRecord();
        player.Step();
        player.Restart();
    }

    /// <summary>The title's start button, after which the hub takes the player to the car left in repair.</summary>
    internal static void EnterWorkshop(Player player)
    {
        player.Do("enter");
        Repairing.WaitForWorkshop(player);
    }
}
