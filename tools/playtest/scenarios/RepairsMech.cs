namespace SecondGear.Playtest.Scenarios;

/// <summary>The filter changes and the bumper change, played by pointer alone as a person would: taps, drags and circles.</summary>
static class RepairsMech
{

    /// <summary>
    /// A front-engine car has both filters and the bumper to change: the air filter is let go short once and then dropped home, the
    /// oil filter is first turned the wrong way and then off and on, the game restarts before the bumper and resumes at it. A
    /// rear-engine car changes its air filter under the back lid and is skipped in the middle of the bumper, after a blow: it
    /// leaves with the bumper level on its seat and one finish.
    /// </summary>
    [Scenario("repairs-mech")]
    static void ChangeFiltersAndBumpers(Player player)
    {
        player.Do("enter");
        Workshop.AllowSkipping();
        Repairing.Hand fumbling = new(FumbleFirst: true, Shots: "repairs-mech"), steady = new(Shots: "repairs-mech");

        Workshop.LeaveInRepair(player, "1", [OpeType.ChangeAirChip, OpeType.ChangeOilChip, OpeType.ChangeBumper], pFinished: 0, Workshop.FrontEngine);
        Workshop.EnterWorkshop(player);
        Repairing.PlayOne(player, Repairing.WaitForTool<ComOpeBaseChangeAirChip>(player), fumbling);
        Repairing.PlayOne(player, Repairing.WaitForTool<ComOpeBaseChangeOilChip>(player), fumbling);
        player.WaitUntil(() => Workshop.Saved("1").AllOpeList[1].IsFinished, what: "the oil filter saved");
        player.Restart();
        Workshop.EnterWorkshop(player);
        var bumper = Repairing.WaitForTool<ComOpeBaseChangeBumper>(player);
        Assert.Equal(2, Room.CurOpeIndex);
        Repairing.PlayOne(player, bumper, steady);
        Repairing.FinishOnce(player, "1", "repairs-mech-done-1");

        Workshop.LeaveInRepair(player, "2", [OpeType.ChangeAirChip, OpeType.ChangeBumper], pFinished: 0, Workshop.RearEngine);
        Workshop.EnterWorkshop(player);
        Repairing.PlayOne(player, Repairing.WaitForTool<ComOpeBaseChangeAirChip>(player), steady);
        bumper = Repairing.WaitForTool<ComOpeBaseChangeBumper>(player);
        var model = Repairing.BumperOf(bumper);
        var seat = model.LocalPosition;
        Repairing.HoldHammerOver(player, bumper, () => bumper.CurDropDis > 0);
        player.Up();
        Assert.NotEqual(0, bumper.CurRotateZ);
        JyxKeys.SetCurrency(JyxKeys.CardRepairKey, 1);
        int repaired = GameData.GetRepairCarNum(Workshop.RearEngine);
        Repairing.SkipAll(player);
        player.Step();
        Assert.Equal(seat, model.LocalPosition);
        Assert.Equal(Vector3.Zero, model.LocalAngles);
        Assert.Equal(Vector3.One, model.LocalScale);
        Repairing.WaitForValuation(player);
        Assert.Equal(repaired + 1, GameData.GetRepairCarNum(Workshop.RearEngine));
        Assert.All(Workshop.Saved("2").AllOpeList, ope => Assert.True(ope.IsFinished));
        Repairing.Leave(player);
    }

    static GameRepairRoomManager Room => GameRepairRoomManager.Instance!;
}
