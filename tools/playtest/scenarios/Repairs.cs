namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// Every operation of the workshop finished by hand on the common kinds of car, each lost once and tried again, the game restarted
/// between every two; and each operation skipped half-way, which must leave a whole, clean car and one finish.
/// </summary>
static class Repairs
{
    static readonly OpeType[] BodyWork =
        [OpeType.Bubble, OpeType.Water, OpeType.ChangeBumper, OpeType.SheetMetal, OpeType.Rust, OpeType.Scratch, OpeType.ChangeWheel];

    /// <summary>The share of a surface's paint texels that may differ from the clean paint after a skip: none, but for rounding.</summary>
    const float DirtLeft = .002f;

    /// <summary>
    /// A front-engine car has every operation there is, each lost once where it can be and then won, with a restart between every two
    /// that resumes at the next. A rear-engine car has them all played through by the robot's skill; an electric car and the snowmobile
    /// have their body work done by hand. Then each operation of a front-engine car is begun and skipped half-way. The three acts are
    /// played at once, each in a process of its own.
    /// </summary>
    [Scenario("repairs", Shares = 3)]
    static void RepairEveryOperationByHand(Player player)
    {
        player.Do("enter");
        Workshop.AllowSkipping();
        Action<Player>[] acts = [ByHandWithRestarts, OnTheOtherCars, SkippedHalfWay];
        for (int act = 0; act < acts.Length; act++)
        {
            if (player.Options.Mine(act)) acts[act](player);
        }
    }

    static void ByHandWithRestarts(Player player)
    {
        var front = OperationsOf(Workshop.FrontEngine);
        Workshop.LeaveInRepair(player, "1", front, pFinished: 0, Workshop.FrontEngine);
        for (int index = 0; index < front.Length; index++)
        {
            Workshop.EnterWorkshop(player);
            var tool = NextTool(player);
            Assert.Equal((index, front[index]), (Room.CurOpeIndex, tool.SelfOpe.Type));
            Repairing.PlayOne(player, tool, new(FumbleFirst: true, Shots: $"repairs-front-{index:D2}"));
            if (index < front.Length - 1) player.Restart();
        }
        Repairing.FinishOnce(player, "1", "repairs-done-front");
    }

    static void OnTheOtherCars(Player player)
    {
        Workshop.LeaveInRepair(player, "2", OperationsOf(Workshop.RearEngine), pFinished: 0, Workshop.RearEngine);
        Workshop.EnterWorkshop(player);
        player.Do("repair");
        Repairing.AssertRepaired("2");

        var electric = BodyWork.Where(OperationsOf(Workshop.Electric).Contains).ToArray();
        foreach (var (serial, type, operations) in new[] { ("3", Workshop.Electric, electric), ("4", Workshop.Snowmobile, OperationsOf(Workshop.Snowmobile)) })
        {
            Workshop.LeaveInRepair(player, serial, operations, pFinished: 0, type);
            Workshop.EnterWorkshop(player);
            Repairing.PlayAll(player, new(Shots: $"repairs-{type}"));
            Repairing.FinishOnce(player, serial, $"repairs-done-{type}");
        }
    }

    static void SkippedHalfWay(Player player)
    {
        var front = OperationsOf(Workshop.FrontEngine);
        for (int index = 0; index < front.Length; index++) SkipHalfWay(player, ComParse.Text(10 + index), front, index);
    }

    static GameRepairRoomManager Room => GameRepairRoomManager.Instance!;

    /// <summary>Every operation a car of the type can be given, in the order the workshop plays them.</summary>
    public static OpeType[] OperationsOf(string pType)
    {
        int kind = GameData.Instance.AllCarConfigurationDic[pType].CarType;
        if (kind == CarConfiguration.HumanPowered) return [.. CarData.HumanPoweredFamilies.SelectMany(family => family)];
        var possible = GameData.Instance.OpeGldDic.Keys.SelectMany(set => GameData.Instance.GetOpeListById(set, kind)).Select(ope => ope.Type).ToHashSet();
        return [.. GameData.OpeGroupDic.Values.SelectMany(group => group).Where(possible.Contains)];
    }

    static ComOpeBase NextTool(Player player)
    {
        player.WaitUntil(() => Room.CurOpeBase is { IsGone: false }, what: "the next tool");
        return Room.CurOpeBase!;
    }

    /// <summary>The operations before <paramref name="pIndex"/> done, that one begun and skipped half-way.</summary>
    static void SkipHalfWay(Player player, string pSerial, OpeType[] pOperations, int pIndex)
    {
        JyxKeys.SetCurrency(JyxKeys.CardRepairKey, 1);
        Workshop.LeaveInRepair(player, pSerial, pOperations, pIndex, Workshop.FrontEngine);
        Workshop.EnterWorkshop(player);
        var tool = NextTool(player);
        Assert.Equal(pOperations[pIndex], tool.SelfOpe.Type);
        Repairing.PlayOne(player, tool, new(StopMidway: true, Shots: $"repairs-skip-{pOperations[pIndex]}"));
        int repaired = GameData.GetRepairCarNum(Workshop.FrontEngine);
        Repairing.SkipAll(player);
        player.Step();
        AssertWholeAndClean(Room.CarHandler_Repair!, pOperations[pIndex]);
        Repairing.WaitForValuation(player);
        player.WaitSeconds(1);
        Assert.Single(Player.Named(nameof(GameEvaluatePopup)), node => node.IsLive);
        Assert.Equal(repaired + 1, GameData.GetRepairCarNum(Workshop.FrontEngine));
        Repairing.AssertRepaired(pSerial);
        Repairing.Leave(player);
    }

    /// <summary>Nothing of any tool is left, the body is straight, the bumper level on its seat, the wheels the car's own and the paint clean.</summary>
    static void AssertWholeAndClean(GameCarHandler pCar, OpeType pSkipped)
    {
        string during = $"after a skip during {pSkipped}";
        Assert.Null(Room.CurOpeBase);
        Assert.DoesNotContain(World.Nodes(), node => node.Get<ComOpeBase>() != null);
        Assert.DoesNotContain(World.Nodes(), node => node.Name.StartsWith("_Car_Camera_", StringComparison.Ordinal) || node.Name == "CameraTrans");
        foreach (string left in new[] { "GameOpeFinishedTip", "GameOpeUiRotate", nameof(MiniGameEngineStartPopup), PaintTools.ToolUiName })
            Assert.True(Player.Find(left) == null, $"{left} is left {during}");
        Assert.Equal(0, Dynamics.Count);
        var body = pCar.ModBody.Need<MeshRenderer>();
        Assert.All(Enumerable.Range(0, 3), place => Assert.Equal(0, body.GetBlendWeight(place)));
        if (pCar.ModBumper is { } bumper)
        {
            Assert.All(bumper.FindAll<MeshRenderer>(), part => Assert.Equal(0, part.GetBlendWeight(0)));
            Assert.Equal((Vector3.Zero, Vector3.One), (pCar.PaintHandlerBumper!.Node.LocalAngles, pCar.PaintHandlerBumper.Node.LocalScale));
        }
        Assert.DoesNotContain(pCar.Node.Tree(), node => node.Name == "Refit_60000");
        var clean = pCar.PaintLayerMat?.GetTexture(Material.MainTex);
        foreach (var surface in new[] { pCar.PaintHandlerBody, pCar.PaintHandlerHood, pCar.PaintHandlerWindow, pCar.PaintHandlerBumper })
        {
            if (surface?.MainPaintTex is not { } layer || clean == null) continue;
            float dirty = Differing(layer.Texture, clean);
            Assert.True(dirty <= DirtLeft, $"{surface.Node.Name} is {dirty:P1} unclean {during}");
        }
    }

    /// <summary>The share of texels whose alpha differs from the reference at the same place.</summary>
    static float Differing(Texture pLayer, Texture pClean)
    {
        const int Tolerance = 8;
        int differing = 0;
        for (int y = 0; y < pLayer.Height; y++)
            for (int x = 0; x < pLayer.Width; x++)
                if (Math.Abs(pLayer[x, y].A - pClean[x * pClean.Width / pLayer.Width, y * pClean.Height / pLayer.Height].A) > Tolerance) differing++;
        return (float)differing / (pLayer.Width * pLayer.Height);
    }

}
