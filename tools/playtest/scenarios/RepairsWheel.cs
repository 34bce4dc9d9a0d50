namespace SecondGear.Playtest.Scenarios;

/// <summary>The wheel change and the dent puller, played by pointer alone on a front- and a rear-engine car, an electric car and the snowmobile.</summary>
static class RepairsWheel
{
    const string FrontEngine = "1005000", RearEngine = "1022000", Electric = "1013000", Snowmobile = "1034000";
    const int SkipLevel = 3;
    const float ArrivalPatience = 20, ToolPatience = 15, FinishPatience = 25, HoldStep = .05f;

    /// <summary>Anywhere on the open floor of the screen, clear of the buttons and the list: the relay takes the finger there.</summary>
    static readonly Vector2 Anywhere = new(384, 980), PullFrom = new(420, 620), PullTo = new(420, 1180);

    /// <summary>
    /// A front-engine car changes its wheel nail by nail and has its dent pulled, with a pull let go too early that sinks back and is
    /// tried again, and a restart between the two that resumes at the dent. A rear-engine car pulls its dent and is skipped in the
    /// middle of its wheel; an electric car is skipped half-way through a pull; the snowmobile's dent is pulled by hand.
    /// </summary>
    [Scenario("repairs-wheel")]
    static void ChangeWheelsAndPullDents(Player player)
    {
        player.Do("enter");
        var level = GameData.Instance.AllCarPopularityLevelGLDList.First(row => row.Level == SkipLevel);
        JyxKeys.SetCurrency(JyxKeys.PopKey, level.CarPopularity);
        LeaveInRepair(player, "1", FrontEngine, [OpeType.ChangeWheel, OpeType.SheetMetal], pWheel: 1);
        Enter(player);
        ChangeWheel(player, "front");
        var dent = WaitForTool<ComOpeBaseSheetMatel>(player);
        player.Restart();
        Enter(player);
        dent = WaitForTool<ComOpeBaseSheetMatel>(player);
        Assert.Equal(1, Room.CurOpeIndex);
        PullDents(player, dent, pLetGoEarly: true, "front");
        Finish(player, "1");

        JyxKeys.SetCurrency(JyxKeys.CardRepairKey, 1);
        LeaveInRepair(player, "2", RearEngine, [OpeType.SheetMetal, OpeType.ChangeWheel], pWheel: 2);
        Enter(player);
        PullDents(player, WaitForTool<ComOpeBaseSheetMatel>(player), pLetGoEarly: false, "rear");
        var wheel = WaitForTool<ComOpeBaseChangeWheel>(player);
        DriveNails(player, wheel, ComOpeBaseChangeWheel.Removing, 2);
        player.Shot("repairs-wheel-nails-down");
        SkipAll(player);
        AssertWholeAndClean(player, "2");

        JyxKeys.SetCurrency(JyxKeys.CardRepairKey, 1);
        LeaveInRepair(player, "3", Electric, [OpeType.SheetMetal], pWheel: 0);
        Enter(player);
        dent = WaitForTool<ComOpeBaseSheetMatel>(player);
        player.WaitUntil(() => dent.CurStep == ComOpeBaseSheetMatel.Pulling, ToolPatience, "the puller on the dent");
        player.Down(PullFrom);
        DragDown(player, .5f);
        player.Up();
        Assert.InRange(dent.CurBlendValue, 30, 60);
        SkipAll(player);
        AssertWholeAndClean(player, "3");

        LeaveInRepair(player, "4", Snowmobile, [OpeType.SheetMetal], pWheel: 0);
        Enter(player);
        PullDents(player, WaitForTool<ComOpeBaseSheetMatel>(player), pLetGoEarly: false, "snowmobile");
        Finish(player, "4");
    }

    static GameRepairRoomManager Room => GameRepairRoomManager.Instance!;

    static CarData Saved(string pSerial) => GameData.Instance.SaveData!.AllCarDic[pSerial];

    /// <summary>Stores a car in the middle of its repair, as a player who closed the game in the workshop, and reopens the game.</summary>
    static void LeaveInRepair(Player player, string pSerial, string pType, OpeType[] pOperations, int pWheel)
    {
        var car = Cars.MakeCar(pType, pOperations);
        foreach (var ope in car.AllOpeList.Where(ope => ope.Type == OpeType.ChangeWheel)) ope.Index = pWheel;
        (car.InRepair, car.BuyCarNum, car.CarStar) = (true, ComParse.ToInt(pSerial), new CarStar { Star = 3 });
        GameData.Instance.SaveData!.AllCarDic[pSerial] = car;
        GameData.Instance.SaveCarRecord();
        player.Step();
        player.Restart();
    }

    static void Enter(Player player)
    {
        player.Do("enter");
        player.WaitUntil(() => GameRepairRoomManager.Instance != null && !GameManager.InLoading, ArrivalPatience, "the workshop");
    }

    static T WaitForTool<T>(Player player) where T : ComOpeBase
    {
        player.WaitUntil(() => Room.CurOpeBase is T, ToolPatience, $"the {typeof(T).Name} tool");
        return (T)Room.CurOpeBase!;
    }

    /// <summary>Every nail out, one hold each, the swap, and every nail of the new hub in.</summary>
    static void ChangeWheel(Player player, string pShots)
    {
        var tool = WaitForTool<ComOpeBaseChangeWheel>(player);
        player.WaitUntil(() => tool.CurStep == ComOpeBaseChangeWheel.Removing, ToolPatience, "the drill on the first nail");
        player.Shot($"repairs-wheel-{pShots}-drill");
        int worn = tool.NailModels.Count;
        Assert.True(worn > 0, "the worn wheel has nails");
        HoldOnce(player, tool, pUntilPercent: .5f);
        Assert.Equal(0, tool.CurNailIndex);
        Assert.InRange(tool.CurPercent, .3f, .8f);
        DriveNails(player, tool, ComOpeBaseChangeWheel.Removing, worn);
        player.WaitSeconds(.4f);
        Assert.True(Dynamics.Count > 0, "the dropped nails fall");
        player.Shot($"repairs-wheel-{pShots}-swap");
        player.WaitUntil(() => tool.CurStep == ComOpeBaseChangeWheel.Fitting, ToolPatience, "the drill on the new hub's first nail");
        Assert.Equal(0, Dynamics.Count);
        DriveNails(player, tool, ComOpeBaseChangeWheel.Fitting, tool.NailModels.Count);
        player.Shot($"repairs-wheel-{pShots}-done");
    }

    /// <summary>Holds the finger down once per nail until the count of nails worked reaches the target.</summary>
    static void DriveNails(Player player, ComOpeBaseChangeWheel pTool, int pStep, int pCount)
    {
        while (pTool.CurNailIndex < pCount && !pTool.IsGone)
        {
            int nail = pTool.CurNailIndex;
            player.WaitUntil(() => pTool.CurStep == pStep || pTool.IsGone, ToolPatience, $"the drill on nail {nail}");
            if (pTool.IsGone) return;
            player.Down(Anywhere);
            player.WaitUntil(() => pTool.CurNailIndex > nail || pTool.IsGone, ToolPatience, $"nail {nail} to be driven");
            player.WaitSeconds(HoldStep);
            player.Up();
        }
    }

    static void HoldOnce(Player player, ComOpeBaseChangeWheel pTool, float pUntilPercent)
    {
        player.Down(Anywhere);
        player.WaitUntil(() => pTool.CurPercent >= pUntilPercent, ToolPatience, "the nail half out");
        player.Up();
        player.WaitSeconds(.3f);
    }

    /// <summary>Pulls every dent of the tool out by dragging down; an early let-go first shows the dent sinking back.</summary>
    static void PullDents(Player player, ComOpeBaseSheetMatel pTool, bool pLetGoEarly, string pShots)
    {
        player.WaitUntil(() => pTool.CurStep == ComOpeBaseSheetMatel.Pulling, ToolPatience, "the puller on the dent");
        player.Shot($"repairs-dent-{pShots}-before");
        if (pLetGoEarly)
        {
            player.Down(PullFrom);
            DragDown(player, .5f);
            Assert.InRange(pTool.CurBlendValue, 30, 80);
            player.Shot($"repairs-dent-{pShots}-middle");
            player.Up();
            player.WaitSeconds(.6f);
            Assert.Equal(0, pTool.CurBlendValue);
        }
        while (!pTool.IsGone)
        {
            player.WaitUntil(() => pTool.CurStep == ComOpeBaseSheetMatel.Pulling || pTool.IsGone, ToolPatience, "the next dent");
            if (pTool.IsGone) break;
            player.Down(PullFrom);
            DragDown(player, 1.3f);
            player.Up();
            player.WaitUntil(() => pTool.CurStep != ComOpeBaseSheetMatel.Pulling || pTool.IsGone, ToolPatience, "the dent to pop");
            player.Shot($"repairs-dent-{pShots}-done");
            player.WaitUntil(() => pTool.IsGone || pTool.CurStep == ComOpeBaseSheetMatel.Pulling, ToolPatience, "the tool to move on");
        }
    }

    /// <summary>Moves the held finger straight down the screen, a step a frame.</summary>
    static void DragDown(Player player, float pSeconds)
    {
        long frames = Engine.Clock.FramesIn(pSeconds);
        for (long frame = 1; frame <= frames; frame++) player.Move(Vector2.Lerp(PullFrom, PullTo, (float)frame / frames));
    }

    /// <summary>Skips the rest of the repair with the ticket the player holds.</summary>
    static void SkipAll(Player player)
    {
        player.Tap(GameRepairRoomManager.SkipButton);
        player.WaitUntil(() => Room.Finishing, ToolPatience, "the skip to start the finish");
    }

    static void Finish(Player player, string pSerial)
    {
        var valuation = WaitForValuation(player);
        Assert.False(Saved(pSerial).InRepair);
        Assert.All(Saved(pSerial).AllOpeList, ope => Assert.True(ope.IsFinished));
        player.Tap(GameEvaluatePopup.EndButton);
        player.WaitUntil(() => GameRepairRoomManager.Instance == null && !GameManager.InLoading, FinishPatience, "the way out of the workshop");
        _ = valuation;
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
        WaitForValuation(player);
        player.Shot($"repairs-wheel-skipped-{pSerial}");
        Assert.Single(Player.Named(nameof(GameEvaluatePopup)).Where(node => node.IsLive));
        Assert.Null(Player.Find("GameOpeFinishedTip"));
        Finish(player, pSerial);
    }

    static GameEvaluatePopup WaitForValuation(Player player)
    {
        player.WaitUntil(() => Player.Find(nameof(GameEvaluatePopup))?.Get<GameEvaluatePopup>() is { handleBackEvent: true }, FinishPatience, "the valuation");
        return Player.Find(nameof(GameEvaluatePopup))!.Need<GameEvaluatePopup>();
    }
}
