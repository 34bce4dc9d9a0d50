namespace SecondGear.Playtest.Scenarios;

/// <summary>The filter changes and the bumper change, played by pointer alone as a person would: taps, drags and circles.</summary>
static class RepairsMech
{
    const string FrontEngine = "1005000", RearEngine = "1022000";
    const int SkipLevel = 3;
    const float Patience = 20, MoveSeconds = 1.2f, CircleRadius = 150, DegreesPerFrame = 6;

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
        var level = GameData.Instance.AllCarPopularityLevelGLDList.First(row => row.Level == SkipLevel);
        JyxKeys.SetCurrency(JyxKeys.PopKey, level.CarPopularity);

        LeaveInRepair(player, "1", FrontEngine, [OpeType.ChangeAirChip, OpeType.ChangeOilChip, OpeType.ChangeBumper]);
        EnterWorkshop(player);
        ChangeAirFilter(player, pLetGoShortFirst: true);
        ChangeOilFilter(player);
        player.WaitUntil(() => Saved("1").AllOpeList[1].IsFinished, what: "the oil filter saved");
        player.Restart();
        EnterWorkshop(player);
        var bumper = WaitForTool<ComOpeBaseChangeBumper>(player, 0);
        Assert.Equal(2, Room.CurOpeIndex);
        ChangeBumper(player, bumper);
        FinishOnce(player, "1");

        LeaveInRepair(player, "2", RearEngine, [OpeType.ChangeAirChip, OpeType.ChangeBumper]);
        EnterWorkshop(player);
        ChangeAirFilter(player, pLetGoShortFirst: false);
        bumper = WaitForTool<ComOpeBaseChangeBumper>(player, 0);
        var model = BumperOf(bumper);
        var seat = model.LocalPosition;
        HoldHammerOver(player, bumper, () => bumper.CurDropDis > 0);
        player.Up();
        Assert.NotEqual(0, bumper.CurRotateZ);
        JyxKeys.SetCurrency(JyxKeys.CardRepairKey, 1);
        int repaired = GameData.GetRepairCarNum(RearEngine);
        player.Tap(GameRepairRoomManager.SkipButton);
        player.WaitUntil(() => Room.Finishing, what: "the skip to start the finish");
        player.Step();
        Assert.Equal(seat, model.LocalPosition);
        Assert.Equal(Vector3.Zero, model.LocalAngles);
        Assert.Equal(Vector3.One, model.LocalScale);
        WaitForValuation(player);
        Assert.Equal(repaired + 1, GameData.GetRepairCarNum(RearEngine));
        Assert.All(Saved("2").AllOpeList, ope => Assert.True(ope.IsFinished));
        player.Tap(GameEvaluatePopup.EndButton);
        player.WaitUntil(() => GameRepairRoomManager.Instance == null && !GameManager.InLoading, Patience, "the way out of the workshop");
    }

    static GameRepairRoomManager Room => GameRepairRoomManager.Instance!;

    static CarData Saved(string pSerial) => GameData.Instance.SaveData!.AllCarDic[pSerial];

    static Camera Eye => Room.MainCam;

    /// <summary>A world point as the player sees it on the picture.</summary>
    static Vector2 Seen(Vector3 pWorld) => OnPicture(Eye.WorldToScreen(pWorld));

    /// <summary>An interface node's middle on the picture.</summary>
    static Vector2 SeenUi(Node pNode) => OnPicture(JyxDialogManager.Instance!.UiCamera.WorldToScreen(pNode.Position));

    static Vector2 OnPicture(Vector3 pScreen) => Player.ToPicture(new(pScreen.X, pScreen.Y));

    static void LeaveInRepair(Player player, string pSerial, string pType, OpeType[] pOperations)
    {
        player.WaitSeconds(2);
        var car = Cars.MakeCar(pType, pOperations);
        (car.InRepair, car.BuyCarNum, car.CarStar) = (true, ComParse.ToInt(pSerial), new CarStar { Star = 3 });
        GameData.Instance.SaveData!.AllCarDic[pSerial] = car;
        GameData.Instance.SaveCarRecord();
        player.Step();
        player.Restart();
    }

    static void EnterWorkshop(Player player)
    {
        player.Do("enter");
        player.WaitUntil(() => GameRepairRoomManager.Instance != null && !GameManager.InLoading, Patience, "the workshop");
    }

    static T WaitForTool<T>(Player player, int pStep) where T : ComOpeBase
    {
        player.WaitUntil(() => Room.CurOpeBase is T { IsGone: false } tool && tool.CurStep == pStep, Patience, $"{typeof(T).Name} at step {pStep}");
        return (T)Room.CurOpeBase!;
    }

    /// <summary>Taps the lid, drags the old filter down onto the marker and the new one in; a first drag may be let go short.</summary>
    static void ChangeAirFilter(Player player, bool pLetGoShortFirst)
    {
        var tool = WaitForTool<ComOpeBaseChangeAirChip>(player, 0);
        var bay = Room.CarHandler_Repair!.EngineHandler!;
        player.WaitSeconds(.6f);
        player.Shot("repairs-mech-air-lid");
        player.Tap(Seen(tool.CoverCollider!.Node.ToWorld(tool.CoverCollider.Center)));
        player.WaitUntil(() => tool.CurStep == 2, what: "the old filter up");
        var old = bay.AirChipModels[0];
        if (pLetGoShortFirst)
        {
            var from = Seen(old.Position);
            player.Drag(from, Vector2.Lerp(from, SeenUi(tool.TipCanvas!.Node), .3f));
            Assert.Equal(2, tool.CurStep);
            player.WaitSeconds(.3f);
        }
        DragOnto(player, tool, old, 3, "repairs-mech-air-drag");
        player.WaitUntil(() => tool.CurStep == 4, what: "the new filter in");
        DragOnto(player, tool, bay.AirChipModels[1], 5, null);
        player.WaitUntil(() => tool.IsGone, Patience, "the tool to go");
        Assert.True(bay.AirChipModels[1].Active);
        Assert.False(bay.AirChipModels[0].Active);
    }

    // Presses on the filter and moves toward the marker at a hand's pace, letting go once the filter is placed.
    static void DragOnto(Player player, ComOpeBaseChangeAirChip pTool, Node pFilter, int pPlaced, string? pShot)
    {
        var from = Seen(pFilter.Position);
        var to = SeenUi(pTool.TipCanvas!.Node);
        player.Down(from);
        long frames = Engine.Clock.FramesIn(MoveSeconds);
        for (long frame = 1; frame <= frames && pTool.CurStep != pPlaced; frame++)
        {
            player.Move(Vector2.Lerp(from, to, (float)frame / frames));
            if (frame == frames / 2 && pShot != null) player.Shot(pShot);
        }
        player.Up();
        Assert.Equal(pPlaced, pTool.CurStep);
    }

    /// <summary>A half turn the screwing way does nothing; then off the counter-clockwise way and on the clockwise way.</summary>
    static void ChangeOilFilter(Player player)
    {
        var tool = WaitForTool<ComOpeBaseChangeOilChip>(player, 0);
        player.WaitSeconds(.5f);
        player.Shot("repairs-mech-oil-ring");
        Circle(player, tool, pCounterClockwise: false, () => false, pMaxTurns: .5f);
        Assert.Equal(0, tool.DragRotateAngle);
        Circle(player, tool, pCounterClockwise: true, () => tool.CurStep != 0, pMaxTurns: 4);
        player.WaitUntil(() => tool.CurStep == 2, what: "the new oil filter waiting to be screwed in");
        Circle(player, tool, pCounterClockwise: false, () => tool.CurStep != 2, pMaxTurns: 4);
        player.WaitUntil(() => tool.IsGone, Patience, "the tool to go");
    }

    static void Circle(Player player, ComOpeBaseChangeOilChip pTool, bool pCounterClockwise, Func<bool> pDone, float pMaxTurns)
    {
        var centre = JyxDialogManager.Instance!.UiCamera.WorldToScreen(pTool.OpeUiHandler!.CoverProgressBar.Node.Position);
        Vector2 At(float pDegrees) => OnPicture(centre + new Vector3(MathF.Cos(pDegrees * MathF.PI / 180), MathF.Sin(pDegrees * MathF.PI / 180), 0) * CircleRadius);
        float sign = pCounterClockwise ? 1 : -1, turned = 0;
        player.Down(At(0));
        while (!pDone() && turned < pMaxTurns * 360)
        {
            turned += DegreesPerFrame;
            player.Move(At(sign * turned));
        }
        player.Up();
    }

    static Node BumperOf(ComOpeBaseChangeBumper pTool) => pTool.CurCarHandler!.PaintHandlerBumper!.Node;

    /// <summary>A point of the bumper that the eye really sees, with as much bumper round it as asked: across its box from the middle out.</summary>
    static Vector3 Visible(Node pBumper, float pMargin = 0)
    {
        if (pBumper.Get<MeshCollider>() is not { } collider) return pBumper.Position;
        var box = collider.WorldBounds;
        foreach (float y in (ReadOnlySpan<float>)[.5f, .4f, .6f, .3f, .7f, .2f, .8f])
            foreach (float z in (ReadOnlySpan<float>)[.5f, .4f, .6f])
            {
                var point = new Vector3(box.Center.X, box.Min.Y + (box.Max.Y - box.Min.Y) * y, box.Min.Z + (box.Max.Z - box.Min.Z) * z);
                var screen = Eye.WorldToScreen(point);
                if (!Hits(pBumper, new(screen.X, screen.Y), out var on)) continue;
                if (Around.All(step => Hits(pBumper, new Vector2(screen.X, screen.Y) + step * pMargin, out _))) return on;
            }
        return box.Center;
    }

    static readonly Vector2[] Around = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    /// <summary>How much bumper a grab wants round the finger, in pixels, since the drag starts a little way off the press.</summary>
    const float GrabMargin = 20;

    static bool Hits(Node pBumper, Vector2 pScreen, out Vector3 pPoint)
    {
        bool hit = Physics.RaycastFromScreen(Eye, pScreen, out var found, 100, ComOpeBase.CarLayerMask) && found.Node.IsWithin(pBumper);
        pPoint = found.Point;
        return hit;
    }

    /// <summary>Holds the mallet's head over the bumper's middle, with the small tremble of a hand, until the condition.</summary>
    static void HoldHammerOver(Player player, ComOpeBaseChangeBumper pTool, Func<bool> pUntil)
    {
        var target = Seen(Visible(BumperOf(pTool)));
        var finger = target + new Vector2(0, 200);
        player.Down(finger);
        // Like a hand watching the mallet: move, look where its head went, and correct.
        for (int look = 0; look < 12; look++)
        {
            player.Move(finger + new Vector2(look % 2, 0));
            var head = Seen(pTool.MoveRoot!.ToWorld(new Vector3(0, .45f, 0)));
            finger += (Seen(Visible(BumperOf(pTool))) - head) * .5f;
        }
        long frame = 0, most = Engine.Clock.FramesIn(Patience);
        while (!pUntil() && frame++ < most)
        {
            var head = Seen(pTool.MoveRoot!.ToWorld(new Vector3(0, .45f, 0)));
            if (pTool.HitBumperState == 0) finger += (Seen(Visible(BumperOf(pTool))) - head) * .2f;
            player.Move(finger + new Vector2(frame % 2, 0));
        }
        if (!pUntil()) player.Shot("repairs-mech-hammer-missed");
        Assert.True(pUntil());
    }

    /// <summary>Knocks the bumper off and drags the new one from beside the nose onto its seat.</summary>
    static void ChangeBumper(Player player, ComOpeBaseChangeBumper pTool)
    {
        var bumper = BumperOf(pTool);
        var seat = bumper.LocalPosition;
        HoldHammerOver(player, pTool, () => pTool.CurStep != 0);
        player.Shot("repairs-mech-bumper-off");
        player.Up();
        player.WaitUntil(() => pTool.CurStep == 2, what: "the new bumper beside the car");
        var offset = Visible(bumper, GrabMargin) - bumper.Position;
        var home = bumper.Parent!.ToWorld(seat) + offset;
        var from = Seen(Visible(bumper, GrabMargin));
        // Past the seat, as a hand that pushes until it feels it home: the bumper stops at its seat.
        var to = from + (Seen(home) - from) * 1.6f;
        player.Down(from);
        long frames = Engine.Clock.FramesIn(MoveSeconds);
        for (long frame = 1; frame <= frames && pTool.CurStep == 2; frame++) player.Move(Vector2.Lerp(from, to, (float)frame / frames));
        player.Up();
        Assert.Equal(3, pTool.CurStep);
        player.WaitUntil(() => pTool.IsGone, Patience, "the tool to go");
        Assert.Equal(seat, bumper.LocalPosition);
        Assert.Equal(Vector3.Zero, bumper.LocalAngles);
    }

    static void FinishOnce(Player player, string pSerial)
    {
        var type = Saved(pSerial).Type;
        int repaired = GameData.GetRepairCarNum(type);
        WaitForValuation(player);
        player.Shot($"repairs-mech-done-{pSerial}");
        Assert.Equal(repaired + 1, GameData.GetRepairCarNum(type));
        Assert.All(Saved(pSerial).AllOpeList, ope => Assert.True(ope.IsFinished));
        player.Tap(GameEvaluatePopup.EndButton);
        player.WaitUntil(() => GameRepairRoomManager.Instance == null && !GameManager.InLoading, Patience, "the way out of the workshop");
    }

    static void WaitForValuation(Player player) =>
        player.WaitUntil(() => Player.Find(nameof(GameEvaluatePopup))?.Get<GameEvaluatePopup>() is { handleBackEvent: true }, Patience, "the valuation");
}
