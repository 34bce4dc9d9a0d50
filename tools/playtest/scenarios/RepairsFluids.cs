namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// The engine-bay top-ups by hand: oil, coolant and washer fluid poured with the timing bar, a battery charged with the clips, on a
/// front-engine and a rear-engine car, with a lost pour tried again, a restart between two of them and skip-all in the middle of one.
/// </summary>
static class RepairsFluids
{
    const string FrontCar = "1005000", RearCar = "1022000";
    const int SkipLevel = 3;
    const float ArrivalPatience = 20, StepPatience = 15, RingRadius = 150, TurnStep = 6, ChargeHold = .8f;

    /// <summary>Where on the bar a person lets go so that the line coasts to rest in the green.</summary>
    const float LetGoAt = 300;

    [Scenario("repairs-fluids")]
    static void TopUpUnderTheHood(Player player)
    {
        player.Do("enter");
        var level = GameData.Instance.AllCarPopularityLevelGLDList.First(row => row.Level == SkipLevel);
        JyxKeys.SetCurrency(JyxKeys.PopKey, level.CarPopularity);

        Workshop.LeaveInRepair(player, "1", [OpeType.AddOil, OpeType.AntiFreeze, OpeType.GlassWater, OpeType.AddElectricity], pFinished: 0, FrontCar);
        Workshop.EnterWorkshop(player);
        PlayCap<ComOpeBaseAddOil>(player, pLoseFirst: true, "fluids-oil");
        PlayCap<ComOpeBaseAntiFreeze>(player, pLoseFirst: false, "fluids-coolant");
        player.WaitUntil(() => Room.CurOpeBase is ComOpeBaseGlassWater, StepPatience, "the washer-fluid tool");
        player.Restart();
        Workshop.EnterWorkshop(player);
        PlayWasher(player, pLoseFirst: true);
        PlayBattery(player);
        WaitForFinish(player, "1");

        JyxKeys.SetCurrency(JyxKeys.CardRepairKey, 1);
        Workshop.LeaveInRepair(player, "2", [OpeType.AddElectricity, OpeType.GlassWater, OpeType.AddOil, OpeType.AntiFreeze], pFinished: 0, RearCar);
        Workshop.EnterWorkshop(player);
        PlayBattery(player);
        PlayWasher(player, pLoseFirst: false);
        var oil = WaitForTool<ComOpeBaseAddOil>(player);
        player.WaitUntil(() => oil.CurStep == ComOpeCapBase.Unscrewing, StepPatience, "the oil cap ring");
        TurnRing(player, oil, pUnscrew: true, pDegrees: 400);
        player.Shot("fluids-skip");
        player.Tap(GameRepairRoomManager.SkipButton);
        player.WaitUntil(() => Room.Finishing, what: "the skip to start the finish");
        Assert.Null(Player.Find("GameOpeUiRotate"));
        Assert.Null(Player.Find(ComOpeBaseAddOil.AnchorName));
        WaitForFinish(player, "2");
        Assert.Null(Player.Find("GameOpeFinishedTip"));
        Assert.Null(Player.Find(ComOpeBaseAddElectricity.DragPlaneName));
    }

    static GameRepairRoomManager Room => GameRepairRoomManager.Instance!;

    static T WaitForTool<T>(Player player) where T : ComOpeBase
    {
        player.WaitUntil(() => GameRepairRoomManager.Instance?.CurOpeBase is T, ArrivalPatience, $"the {typeof(T).Name} tool");
        return (T)Room.CurOpeBase!;
    }

    /// <summary>Unscrews the cap on the ring, pours (losing once if asked), and screws the cap back.</summary>
    static void PlayCap<T>(Player player, bool pLoseFirst, string pShot) where T : ComOpeCapBase
    {
        var tool = WaitForTool<T>(player);
        player.WaitUntil(() => tool.CurStep == ComOpeCapBase.Unscrewing, StepPatience, "the cap ring");
        player.Shot(pShot + "-ring");
        TurnRing(player, tool, pUnscrew: true, pDegrees: tool.CoverMaxAngle + 60);
        player.WaitUntil(() => tool.CurStep == ComOpeCapBase.Pouring, StepPatience, "the bottle in place");
        Pour(player, tool, pLoseFirst, pShot);
        player.WaitUntil(() => tool.CurStep == ComOpeCapBase.Screwing, StepPatience, "the ring to screw back");
        TurnRing(player, tool, pUnscrew: false, pDegrees: tool.CoverMaxAngle + 60);
        player.WaitUntil(() => tool.IsGone, StepPatience, "the tool to hand over");
        Assert.True(tool.SelfOpe.IsFinished);
    }

    static void PlayWasher(Player player, bool pLoseFirst)
    {
        var tool = WaitForTool<ComOpeBaseGlassWater>(player);
        player.WaitUntil(() => tool.CurStep == ComOpeBaseGlassWater.Pouring, StepPatience, "the washer bottle in place");
        Pour(player, tool, pLoseFirst, "fluids-washer");
        player.WaitUntil(() => tool.IsGone, StepPatience, "the washer tool to hand over");
        Assert.True(tool.SelfOpe.IsFinished);
    }

    /// <summary>Circles the finger round the ring, a few degrees a frame, counter-clockwise to unscrew, clockwise to screw back.</summary>
    static void TurnRing(Player player, ComOpeCapBase pTool, bool pUnscrew, float pDegrees)
    {
        var centre = Player.ToPicture(Player.CentreOnScreen(pTool.OpeUiHandler!.Node)!.Value.Screen);
        Vector2 At(float pAngle) => centre + new Vector2(MathF.Cos(pAngle), -MathF.Sin(pAngle)) * RingRadius;
        float sense = pUnscrew ? 1 : -1;
        player.Down(At(0));
        for (float turned = 0; turned <= pDegrees && !pTool.IsGone && pTool.CurStep is ComOpeCapBase.Unscrewing or ComOpeCapBase.Screwing; turned += TurnStep)
            player.Move(At(sense * turned * MathF.PI / 180));
        player.Up();
    }

    /// <summary>Holds the bottle tilted: to the bar's end for a lost attempt, or until the line is far enough to coast into the green.</summary>
    static void Pour(Player player, ComOpePourBase pTool, bool pLoseFirst, string pShot)
    {
        var spot = new Vector2(Screen.Width / 2f, Screen.Height * .4f);
        int step = pTool.CurStep;
        if (pLoseFirst)
        {
            player.Down(spot);
            player.WaitUntil(() => pTool.CurStep == ComOpePourBase.LostStep, StepPatience, "the line to run off the bar");
            player.Up();
            player.WaitUntil(() => pTool.CurStep == step, StepPatience, "the bottle back for a new attempt");
            Assert.Equal(0, pTool.CurPercent);
        }
        player.Down(spot);
        player.WaitUntil(() => pTool.CurPercent * pTool.LineLength >= LetGoAt, StepPatience, "the line to near the green");
        player.Shot(pShot + "-pour");
        player.Up();
        player.WaitUntil(() => pTool.CurStep != step, StepPatience, "the line to come to rest");
        Assert.NotEqual(ComOpePourBase.LostStep, pTool.CurStep);
    }

    /// <summary>Drags each clip onto its terminal, following it as a person does, then holds the charge button in two goes.</summary>
    static void PlayBattery(Player player)
    {
        var tool = WaitForTool<ComOpeBaseAddElectricity>(player);
        player.WaitUntil(() => tool.CurStep == ComOpeBaseAddElectricity.Attaching, StepPatience, "the clips in place");
        player.Shot("fluids-battery-clips");
        DragClip(player, tool, tool.ClipTrans_2!, tool.ToClip_2!);
        DragClip(player, tool, tool.ClipTrans_1!, tool.ToClip_1!);
        player.WaitUntil(() => tool.CurStep == ComOpeBaseAddElectricity.Charging, StepPatience, "the charge button");
        var button = player.Aim(ComOpeBaseAddElectricity.LeftButton);
        player.Down(button);
        player.WaitSeconds(ChargeHold);
        player.Up();
        Assert.InRange(tool.CurPercent, .2f, .6f);
        player.Shot("fluids-battery-charging");
        player.Down(player.Aim(ComOpeBaseAddElectricity.RightButton));
        player.WaitUntil(() => tool.CurStep == ComOpeBaseAddElectricity.Charged, StepPatience, "the battery full");
        player.Up();
        player.WaitUntil(() => tool.IsGone, StepPatience, "the battery tool to hand over");
        Assert.True(tool.SelfOpe.IsFinished);
    }

    static void DragClip(Player player, ComOpeBaseAddElectricity pTool, Node pClip, Node pTerminal)
    {
        var camera = Room.MainCam;
        Vector2 Seen(Node pNode) => Player.ToPicture(new(camera.WorldToScreen(pNode.Position).X, camera.WorldToScreen(pNode.Position).Y));
        var finger = Seen(pClip) + new Vector2(0, -20);
        player.Down(finger);
        int progress = pTool.CurProgress;
        for (int frame = 0; pTool.CurProgress == progress && frame < 240; frame++)
        {
            var miss = Seen(pTerminal) - Seen(pClip);
            finger += Vector2.Clamp(miss * .25f, new(-12), new(12)) + (frame < 3 ? new Vector2(0, -4) : Vector2.Zero);
            player.Move(finger);
        }
        player.Up();
        Assert.Equal(progress + 1, pTool.CurProgress);
    }

    static void WaitForFinish(Player player, string pSerial)
    {
        player.WaitUntil(() => Player.Find(nameof(GameEvaluatePopup))?.Get<GameEvaluatePopup>() is { handleBackEvent: true }, ArrivalPatience, "the valuation");
        var car = GameData.Instance.SaveData!.AllCarDic[pSerial];
        Assert.All(car.AllOpeList, ope => Assert.True(ope.IsFinished));
        Assert.False(car.InRepair);
        player.Tap(GameEvaluatePopup.EndButton);
        player.WaitUntil(() => GameRepairRoomManager.Instance == null && !GameManager.InLoading, ArrivalPatience, "the way out of the workshop");
    }
}
