namespace SecondGear.Playtest.Scenarios;

/// <summary>The body work of a dirty, rusty, scratched car, done by hand: foam, rinse, grinding and painting.</summary>
static class RepairsPaint
{

    static readonly OpeType[] BodyWork = [OpeType.Bubble, OpeType.Water, OpeType.Rust, OpeType.Scratch];

    /// <summary>
    /// A front-engine car washed, ground and painted by hand, with a restart between the foam and the rinse that resumes at the rinse;
    /// a rear-engine car skipped by a ticket in the middle of its grinding, which leaves it whole and clean with one finish; then an
    /// electric car and the snowmobile worked by hand.
    /// </summary>
    [Scenario("repairs-paint")]
    static void PaintTheBody(Player player)
    {
        player.Do("enter");
        Workshop.LeaveInRepair(player, "1", BodyWork, pFinished: 0, Workshop.FrontEngine);
        Workshop.EnterWorkshop(player);
        Repairing.PlayOne(player, Repairing.WaitForTool<ComOpeBaseBubble>(player), Hand("front"));
        player.Restart();
        Workshop.EnterWorkshop(player);
        Repairing.WaitForTool<ComOpeBaseWater>(player);
        Assert.Equal(1, Room.CurOpeIndex);
        Repairing.PlayAll(player, Hand("front"));
        Finish(player, "1");

        Workshop.AllowSkipping();
        JyxKeys.SetCurrency(JyxKeys.CardRepairKey, 1);
        Workshop.LeaveInRepair(player, "2", BodyWork, pFinished: 2, Workshop.RearEngine);
        Workshop.EnterWorkshop(player);
        SkipWhileGrinding(player);
        Finish(player, "2");

        string electric = GameData.Instance.AllCarConfigurationDic.Values.First(car => car.CarType == CarConfiguration.NewEnergy).Type;
        foreach (var (serial, type) in (ReadOnlySpan<(string, string)>)[("3", electric), ("4", Workshop.Snowmobile)])
        {
            Workshop.LeaveInRepair(player, serial, BodyWork, pFinished: 0, type);
            Workshop.EnterWorkshop(player);
            Repairing.PlayAll(player, Hand(type));
            Finish(player, serial);
        }
    }

    static GameRepairRoomManager Room => GameRepairRoomManager.Instance!;

    static Repairing.Hand Hand(string pCar) => new(Shots: $"repairs-paint-{pCar}");

    /// <summary>Grinds for a moment, then skips the rest with a ticket: nothing of the tool survives and the car leaves whole.</summary>
    static void SkipWhileGrinding(Player player)
    {
        var tool = Repairing.WaitForTool<ComOpeBaseRust>(player);
        Repairing.SweepOnce(player, tool);
        player.Shot("repairs-paint-rear-skip");
        Repairing.SkipAll(player);
        Assert.True(tool.IsGone);
        Assert.Null(Player.Find(PaintTools.ToolUiName));
    }

    static void Finish(Player player, string pSerial) => Repairing.FinishOnce(player, pSerial, $"repairs-paint-{pSerial}-valuation");
}
