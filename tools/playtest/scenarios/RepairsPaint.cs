namespace SecondGear.Playtest.Scenarios;

/// <summary>The body work of a dirty, rusty, scratched car, done by hand: foam, rinse, grinding and painting.</summary>
static class RepairsPaint
{
    const string FrontCar = "1005000", RearCar = "1022000", Snowmobile = "1034000";
    const int SkipLevel = 3;
    const float ToolPatience = 20, WorkPatience = 30, SweepSpeed = 1400, EdgeHold = .5f;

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
        Workshop.LeaveInRepair(player, "1", BodyWork, pFinished: 0, FrontCar);
        Workshop.EnterWorkshop(player);
        Work(player, OpeType.Bubble, "front");
        player.Restart();
        Workshop.EnterWorkshop(player);
        WaitForTool(player, OpeType.Water);
        Assert.Equal(1, Room.CurOpeIndex);
        foreach (var type in BodyWork.Skip(1)) Work(player, type, "front");
        Finish(player, "1");

        // Skip-all is offered from a popularity level up.
        var level = GameData.Instance.AllCarPopularityLevelGLDList.First(row => row.Level == SkipLevel);
        JyxKeys.SetCurrency(JyxKeys.PopKey, level.CarPopularity);
        JyxKeys.SetCurrency(JyxKeys.CardRepairKey, 1);
        Workshop.LeaveInRepair(player, "2", BodyWork, pFinished: 2, RearCar);
        Workshop.EnterWorkshop(player);
        SkipWhileGrinding(player);
        Finish(player, "2");

        string electric = GameData.Instance.AllCarConfigurationDic.Values.First(car => car.CarType == CarConfiguration.NewEnergy).Type;
        foreach (var (serial, type) in (ReadOnlySpan<(string, string)>)[("3", electric), ("4", Snowmobile)])
        {
            Workshop.LeaveInRepair(player, serial, BodyWork, pFinished: 0, type);
            Workshop.EnterWorkshop(player);
            foreach (var ope in BodyWork) Work(player, ope, type);
            Finish(player, serial);
        }
    }

    static bool m_LowTurn;

    static GameRepairRoomManager Room => GameRepairRoomManager.Instance!;

    /// <summary>Waits for the tool, then sweeps the car with it until the finish button shows, and taps it.</summary>
    static void Work(Player player, OpeType pType, string pCar)
    {
        var tool = WaitForTool(player, pType);
        float began = Engine.Clock.Time;
        player.Shot($"repairs-paint-{pCar}-{pType}-before");
        bool shot = false;
        while (!FinishShown(tool) && !tool.IsGone)
        {
            if (Engine.Clock.Time - began > WorkPatience) throw new ScenarioFailure($"{pType} on {pCar} was not done in {WorkPatience} s of sweeping: {Shares(tool)}, yaw {Room.CamRotateY.LocalAngles}, pitch {Room.CamRotateX.LocalAngles}.");
            Sweep(player, tool, pWithTurn: tool is ComOpeWashBase);
            if (shot) continue;
            player.Shot($"repairs-paint-{pCar}-{pType}-middle");
            shot = true;
        }
        if (!tool.IsGone) player.Tap(PaintTools.FinishButtonName);
        player.WaitUntil(() => tool.IsGone, ToolPatience, $"the {pType} tool to hand over");
        Assert.True(Room.CurOpeList.Single(ope => ope.Type == pType).IsFinished);
    }

    static string Shares(ComOpePaintBase pTool) => string.Join(", ", pTool.TargetHandlers.Concat((pTool as ComOpeWashBase)?.TargetWheelHandles ?? [])
        .Select(surface => $"{surface.Node.Parent?.Name}/{surface.Node.Name} {surface.Node.IsLive} {surface.Node.Position} {surface.SelfPaintCount?.Ratio:F2}"));

    static ComOpePaintBase WaitForTool(Player player, OpeType pType)
    {
        player.WaitUntil(() => Room.CurOpeBase is ComOpePaintBase { CurStep: 0 } tool && tool.SelfOpe.Type == pType, ToolPatience, $"the {pType} tool");
        return (ComOpePaintBase)Room.CurOpeBase!;
    }

    static bool FinishShown(ComOpePaintBase pTool) => pTool.FinishBtn is { Active: true } button && button.LocalScale.X > .9f;

    /// <summary>
    /// One stroke of a person's hand: a zigzag over the middle of the screen, where the car stands, and for the washes a short hold at
    /// the left edge that turns the car round for the next side.
    /// </summary>
    static void Sweep(Player player, ComOpePaintBase pTool, bool pWithTurn)
    {
        float width = Screen.Width, height = Screen.Height;
        Vector2[] zigzag =
        [
            new(width * .27f, height * .46f), new(width * .73f, height * .5f), new(width * .73f, height * .55f), new(width * .27f, height * .59f),
            new(width * .27f, height * .64f), new(width * .73f, height * .68f), new(width * .73f, height * .72f),
        ];
        player.Down(zigzag[0]);
        for (int i = 1; i < zigzag.Length && !FinishShown(pTool); i++) Stroke(player, zigzag[i - 1], zigzag[i]);
        if (pWithTurn && !FinishShown(pTool))
        {
            // The turns tilt the view down and up by turns, so that roof and glass come round as well as sills and wheels.
            var edge = new Vector2(width * .02f, height * (m_LowTurn ? .8f : .3f));
            m_LowTurn = !m_LowTurn;
            Stroke(player, zigzag[^1], edge);
            player.WaitSeconds(EdgeHold);
        }
        player.Up();
        player.WaitSeconds(.2f);
    }

    static void Stroke(Player player, Vector2 pFrom, Vector2 pTo)
    {
        long frames = Math.Max(1, Engine.Clock.FramesIn(Vector2.Distance(pFrom, pTo) / SweepSpeed));
        for (long frame = 1; frame <= frames; frame++) player.Move(Vector2.Lerp(pFrom, pTo, (float)frame / frames));
    }

    /// <summary>Grinds for a moment, then skips the rest with a ticket: nothing of the tool survives and the car leaves whole.</summary>
    static void SkipWhileGrinding(Player player)
    {
        var tool = WaitForTool(player, OpeType.Rust);
        Sweep(player, tool, pWithTurn: false);
        player.Shot("repairs-paint-rear-skip");
        player.Tap(GameRepairRoomManager.SkipButton);
        player.WaitUntil(() => Room.Finishing, what: "the skip to start the finish");
        Assert.True(tool.IsGone);
        Assert.Null(Player.Find(PaintTools.ToolUiName));
    }

    /// <summary>The finish celebrates once and the valuation leads out; the car is saved whole.</summary>
    static void Finish(Player player, string pSerial)
    {
        string type = Workshop.Saved(pSerial).Type;
        int repaired = GameData.GetRepairCarNum(type);
        Workshop.WaitForValuation(player);
        player.Shot($"repairs-paint-{pSerial}-valuation");
        Assert.Equal(repaired + 1, GameData.GetRepairCarNum(type));
        Assert.False(Workshop.Saved(pSerial).InRepair);
        Assert.All(Workshop.Saved(pSerial).AllOpeList, ope => Assert.True(ope.IsFinished));
        Assert.Null(Player.Find(PaintTools.ToolUiName));
        Assert.Null(Player.Find("GameOpeFinishedTip"));
        player.Tap(GameEvaluatePopup.EndButton);
        player.WaitUntil(() => GameRepairRoomManager.Instance == null && !GameManager.InLoading, ToolPatience, "the way out of the workshop");
    }
}
