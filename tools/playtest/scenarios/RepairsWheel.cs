namespace SecondGear.Playtest.Scenarios;

/// <summary>The wheel change and the dent puller, played by pointer alone on a front- and a rear-engine car, an electric car and the snowmobile.</summary>
static class RepairsWheel
{

    /// <summary>
    /// A front-engine car changes its wheel nail by nail and has its dent pulled, with a pull let go too early that sinks back and is
    /// tried again, and a restart between the two that resumes at the dent. A rear-engine car pulls its dent and is skipped in the
    /// middle of its wheel; an electric car is skipped half-way through a pull; the snowmobile's dent is pulled by hand.
    /// </summary>
    [Scenario("repairs-wheel")]
    static void ChangeWheelsAndPullDents(Player player)
    {
        player.Do("enter");
        Workshop.AllowSkipping();
        Repairing.Hand fumbling = new(FumbleFirst: true, Shots: "repairs-wheel"), steady = new(Shots: "repairs-wheel");
        LeaveInRepair(player, "1", Workshop.FrontEngine, [OpeType.ChangeWheel, OpeType.SheetMetal], pWheel: 1);
        Workshop.EnterWorkshop(player);
        Repairing.PlayOne(player, Repairing.WaitForTool<ComOpeBaseChangeWheel>(player, ComOpeBaseChangeWheel.Removing), fumbling);
        Repairing.WaitForTool<ComOpeBaseSheetMatel>(player, ComOpeBaseSheetMatel.Pulling);
        player.Restart();
        Workshop.EnterWorkshop(player);
        var dent = Repairing.WaitForTool<ComOpeBaseSheetMatel>(player, ComOpeBaseSheetMatel.Pulling);
        Assert.Equal(1, Room.CurOpeIndex);
        Repairing.PlayOne(player, dent, fumbling);
        Finish(player, "1");

        JyxKeys.SetCurrency(JyxKeys.CardRepairKey, 1);
        LeaveInRepair(player, "2", Workshop.RearEngine, [OpeType.SheetMetal, OpeType.ChangeWheel], pWheel: 2);
        Workshop.EnterWorkshop(player);
        Repairing.PlayOne(player, Repairing.WaitForTool<ComOpeBaseSheetMatel>(player, ComOpeBaseSheetMatel.Pulling), steady);
        var wheel = Repairing.WaitForTool<ComOpeBaseChangeWheel>(player, ComOpeBaseChangeWheel.Removing);
        Repairing.DriveNails(player, wheel, ComOpeBaseChangeWheel.Removing, 2);
        player.Shot("repairs-wheel-nails-down");
        Repairing.SkipAll(player);
        AssertWholeAndClean(player, "2");

        JyxKeys.SetCurrency(JyxKeys.CardRepairKey, 1);
        LeaveInRepair(player, "3", Workshop.Electric, [OpeType.SheetMetal], pWheel: 0);
        Workshop.EnterWorkshop(player);
        dent = Repairing.WaitForTool<ComOpeBaseSheetMatel>(player, ComOpeBaseSheetMatel.Pulling);
        Repairing.PullPart(player);
        player.Up();
        Assert.InRange(dent.CurBlendValue, 30, 60);
        Repairing.SkipAll(player);
        AssertWholeAndClean(player, "3");

        LeaveInRepair(player, "4", Workshop.Snowmobile, [OpeType.SheetMetal], pWheel: 0);
        Workshop.EnterWorkshop(player);
        Repairing.PlayAll(player, steady);
        Finish(player, "4");
    }

    static GameRepairRoomManager Room => GameRepairRoomManager.Instance!;

    static void LeaveInRepair(Player player, string pSerial, string pType, OpeType[] pOperations, int pWheel) =>
        Workshop.LeaveInRepair(player, pSerial, pOperations, pFinished: 0, pType, car =>
        {
            foreach (var ope in car.AllOpeList.Where(ope => ope.Type == OpeType.ChangeWheel)) ope.Index = pWheel;
        });

    static void Finish(Player player, string pSerial)
    {
        Repairing.WaitForValuation(player);
        Repairing.AssertRepaired(pSerial);
        Repairing.Leave(player);
    }

    /// <summary>After a skip: straight body, the car's own hub on every wheel, nothing of the tools left, and one valuation.</summary>
    static void AssertWholeAndClean(Player player, string pSerial)
    {
        var car = Room.CarHandler_Repair!;
        Assert.All(Enumerable.Range(0, 3), place => Assert.Equal(0, car.ModBody.Get<MeshRenderer>()!.GetBlendWeight(place)));
        Assert.Equal(0, Dynamics.Count);
        Assert.Null(Player.Find("_Car_Camera_ChangeWheel"));
        Assert.Null(Player.Find("CameraTrans"));
        Assert.DoesNotContain(car.Node.Tree(), node => node.Name == "Refit_60000");
        Repairing.WaitForValuation(player);
        player.Shot($"repairs-wheel-skipped-{pSerial}");
        Assert.Single(Player.Named(nameof(GameEvaluatePopup)).Where(node => node.IsLive));
        Assert.Null(Player.Find("GameOpeFinishedTip"));
        Finish(player, pSerial);
    }
}
