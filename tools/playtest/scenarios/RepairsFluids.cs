namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// The engine-bay top-ups by hand: oil, coolant and washer fluid poured with the timing bar, a battery charged with the clips, on a
/// front-engine and a rear-engine car, with a lost pour tried again, a restart between two of them and skip-all in the middle of one.
/// </summary>
static class RepairsFluids
{

    [Scenario("repairs-fluids")]
    static void TopUpUnderTheHood(Player player)
    {
        player.Do("enter");
        Workshop.AllowSkipping();
        Repairing.Hand fumbling = new(FumbleFirst: true, Shots: "fluids"), steady = new(Shots: "fluids");

        Workshop.LeaveInRepair(player, "1", [OpeType.AddOil, OpeType.AntiFreeze, OpeType.GlassWater, OpeType.AddElectricity], pFinished: 0, Workshop.FrontEngine);
        Workshop.EnterWorkshop(player);
        Repairing.PlayOne(player, Repairing.WaitForTool<ComOpeBaseAddOil>(player), fumbling);
        Repairing.PlayOne(player, Repairing.WaitForTool<ComOpeBaseAntiFreeze>(player), steady);
        player.WaitUntil(() => Room.CurOpeBase is ComOpeBaseGlassWater, what: "the washer-fluid tool");
        player.Restart();
        Workshop.EnterWorkshop(player);
        Repairing.PlayOne(player, Repairing.WaitForTool<ComOpeBaseGlassWater>(player, ComOpeBaseGlassWater.Pouring), fumbling);
        Repairing.PlayAll(player, steady);
        Repairing.FinishOnce(player, "1");

        JyxKeys.SetCurrency(JyxKeys.CardRepairKey, 1);
        Workshop.LeaveInRepair(player, "2", [OpeType.AddElectricity, OpeType.GlassWater, OpeType.AddOil, OpeType.AntiFreeze], pFinished: 0, Workshop.RearEngine);
        Workshop.EnterWorkshop(player);
        Repairing.PlayOne(player, Repairing.WaitForTool<ComOpeBaseAddElectricity>(player, ComOpeBaseAddElectricity.Attaching), steady);
        Repairing.PlayOne(player, Repairing.WaitForTool<ComOpeBaseGlassWater>(player, ComOpeBaseGlassWater.Pouring), steady);
        var oil = Repairing.WaitForTool<ComOpeBaseAddOil>(player, ComOpeCapBase.Unscrewing);
        Repairing.TurnCap(player, oil, pUnscrew: true, pDegrees: 400);
        player.Shot("fluids-skip");
        Repairing.SkipAll(player);
        Assert.Null(Player.Find("GameOpeUiRotate"));
        Assert.Null(Player.Find(ComOpeBaseAddOil.AnchorName));
        Repairing.FinishOnce(player, "2");
        Assert.Null(Player.Find("GameOpeFinishedTip"));
        Assert.Null(Player.Find(ComOpeBaseAddElectricity.DragPlaneName));
    }

    static GameRepairRoomManager Room => GameRepairRoomManager.Instance!;
}
