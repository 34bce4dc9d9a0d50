namespace SecondGear.Playtest.Scenarios;

// The engine bay: caps turned on their ring, fluids poured on the timing bar, the battery clipped and charged, the filters changed.
static partial class Repairing
{
    const float RingRadius = 150, TurnStep = 6, ChargeHold = .8f, FilterMove = 1.2f, ShortDrag = .3f, LidPause = .6f, RingPause = .5f;
    const float ClipGrip = 20, ClipLift = 4, ClipFollow = .25f, ClipStep = 12;
    const int ClipFrames = 240, ClipLiftFrames = 3;

    /// <summary>Where on the bar a person lets go so that the line coasts to rest in the green.</summary>
    const float LetGoAt = 300;

    /// <summary>Unscrews the cap on the ring, pours, and screws the cap back.</summary>
    static void PlayCap(Player player, ComOpeCapBase pTool, Hand pHand)
    {
        player.WaitUntil(() => pTool.CurStep == ComOpeCapBase.Unscrewing, ToolPatience, "the cap ring");
        pHand.Shot(player, $"{pTool.SelfOpe.Type}-ring");
        TurnCap(player, pTool, pUnscrew: true, pDegrees: pTool.CoverMaxAngle + 60);
        player.WaitUntil(() => pTool.CurStep == ComOpeCapBase.Pouring, ToolPatience, "the bottle in place");
        if (!Pour(player, pTool, pHand)) return;
        player.WaitUntil(() => pTool.CurStep == ComOpeCapBase.Screwing, ToolPatience, "the ring to screw back");
        TurnCap(player, pTool, pUnscrew: false, pDegrees: pTool.CoverMaxAngle + 60);
    }

    static void PlayWasher(Player player, ComOpeBaseGlassWater pTool, Hand pHand)
    {
        player.WaitUntil(() => pTool.CurStep == ComOpeBaseGlassWater.Pouring, ToolPatience, "the washer bottle in place");
        Pour(player, pTool, pHand);
    }

    /// <summary>Circles the finger round the cap's ring, a few degrees a frame, counter-clockwise to unscrew, clockwise to screw back.</summary>
    public static void TurnCap(Player player, ComOpeCapBase pTool, bool pUnscrew, float pDegrees)
    {
        var centre = Player.ToPicture(Player.CentreOnScreen(pTool.OpeUiHandler!.Node)!.Value.Screen);
        Vector2 At(float pAngle) => centre + new Vector2(MathF.Cos(pAngle), -MathF.Sin(pAngle)) * RingRadius;
        float sense = pUnscrew ? 1 : -1;
        player.Down(At(0));
        for (float turned = 0; turned <= pDegrees && !pTool.IsGone && pTool.CurStep is ComOpeCapBase.Unscrewing or ComOpeCapBase.Screwing; turned += TurnStep)
            player.Move(At(sense * turned * MathF.PI / 180));
        player.Up();
    }

    /// <summary>
    /// Holds the bottle tilted: to the bar's end for a lost attempt, then until the line is far enough to coast into the green; false
    /// when the hand stops there, the line still coasting.
    /// </summary>
    static bool Pour(Player player, ComOpePourBase pTool, Hand pHand)
    {
        var spot = new Vector2(Screen.Width / 2f, Screen.Height * .4f);
        int step = pTool.CurStep;
        if (pHand.FumbleFirst)
        {
            player.Down(spot);
            player.WaitUntil(() => pTool.CurStep == ComOpePourBase.LostStep, ToolPatience, "the line to run off the bar");
            player.Up();
            player.WaitUntil(() => pTool.CurStep == step, ToolPatience, "the bottle back for a new attempt");
            Assert.Equal(0, pTool.CurPercent);
        }
        player.Down(spot);
        player.WaitUntil(() => pTool.CurPercent * pTool.LineLength >= LetGoAt, ToolPatience, "the line to near the green");
        player.Up();
        if (pHand.Midway(player, $"{pTool.SelfOpe.Type}")) return false;
        player.WaitUntil(() => pTool.CurStep != step, ToolPatience, "the line to come to rest");
        Assert.NotEqual(ComOpePourBase.LostStep, pTool.CurStep);
        return true;
    }

    /// <summary>Drags each clip onto its terminal, following it as a person does, then holds the charge button in two goes.</summary>
    static void PlayBattery(Player player, ComOpeBaseAddElectricity pTool, Hand pHand)
    {
        player.WaitUntil(() => pTool.CurStep == ComOpeBaseAddElectricity.Attaching, ToolPatience, "the clips in place");
        pHand.Shot(player, "battery-clips");
        DragClip(player, pTool, pTool.ClipTrans_2!, pTool.ToClip_2!);
        if (pHand.Midway(player, "battery")) return;
        DragClip(player, pTool, pTool.ClipTrans_1!, pTool.ToClip_1!);
        player.WaitUntil(() => pTool.CurStep == ComOpeBaseAddElectricity.Charging, ToolPatience, "the charge button");
        player.Down(player.Aim(ComOpeBaseAddElectricity.LeftButton));
        player.WaitSeconds(ChargeHold);
        player.Up();
        Assert.InRange(pTool.CurPercent, .2f, .6f);
        pHand.Shot(player, "battery-charging");
        player.Down(player.Aim(ComOpeBaseAddElectricity.RightButton));
        player.WaitUntil(() => pTool.CurStep == ComOpeBaseAddElectricity.Charged, ToolPatience, "the battery full");
        player.Up();
    }

    static void DragClip(Player player, ComOpeBaseAddElectricity pTool, Node pClip, Node pTerminal)
    {
        var finger = Seen(pClip.Position) + new Vector2(0, -ClipGrip);
        player.Down(finger);
        int progress = pTool.CurProgress;
        for (int frame = 0; pTool.CurProgress == progress && frame < ClipFrames; frame++)
        {
            var miss = Seen(pTerminal.Position) - Seen(pClip.Position);
            finger += Vector2.Clamp(miss * ClipFollow, new(-ClipStep), new(ClipStep)) + (frame < ClipLiftFrames ? new Vector2(0, -ClipLift) : Vector2.Zero);
            player.Move(finger);
        }
        player.Up();
        Assert.Equal(progress + 1, pTool.CurProgress);
    }

    /// <summary>Taps the lid, drags the old filter down onto the marker and the new one in; a fumbling hand lets the first drag go short.</summary>
    static void ChangeAirFilter(Player player, ComOpeBaseChangeAirChip pTool, Hand pHand)
    {
        player.WaitUntil(() => pTool.CurStep == 0, ToolPatience, "the air filter's lid");
        var bay = Room.CarHandler_Repair!.EngineHandler!;
        player.WaitSeconds(LidPause);
        pHand.Shot(player, "air-lid");
        player.Tap(Seen(pTool.CoverCollider!.Node.ToWorld(pTool.CoverCollider.Center)));
        player.WaitUntil(() => pTool.CurStep == 2, what: "the old filter up");
        var old = bay.AirChipModels[0];
        if (pHand.FumbleFirst)
        {
            var from = Seen(old.Position);
            player.Drag(from, Vector2.Lerp(from, SeenUi(pTool.TipCanvas!.Node), ShortDrag));
            Assert.Equal(2, pTool.CurStep);
            player.WaitSeconds(ShortDrag);
        }
        DragFilter(player, pTool, old, 3, pHand, "air-drag");
        if (pHand.Midway(player, "air")) return;
        player.WaitUntil(() => pTool.CurStep == 4, what: "the new filter in");
        DragFilter(player, pTool, bay.AirChipModels[1], 5, pHand, null);
        player.WaitUntil(() => pTool.IsGone, ToolPatience, "the air filter tool to go");
        Assert.True(bay.AirChipModels[1].Active);
        Assert.False(bay.AirChipModels[0].Active);
    }

    // Presses on the filter and moves toward the marker at a hand's pace, letting go once the filter is placed.
    static void DragFilter(Player player, ComOpeBaseChangeAirChip pTool, Node pFilter, int pPlaced, Hand pHand, string? pShot)
    {
        var from = Seen(pFilter.Position);
        var to = SeenUi(pTool.TipCanvas!.Node);
        player.Down(from);
        long frames = Engine.Clock.FramesIn(FilterMove);
        for (long frame = 1; frame <= frames && pTool.CurStep != pPlaced; frame++)
        {
            player.Move(Vector2.Lerp(from, to, (float)frame / frames));
            if (frame == frames / 2 && pShot != null) pHand.Shot(player, pShot);
        }
        player.Up();
        Assert.Equal(pPlaced, pTool.CurStep);
    }

    /// <summary>Off the counter-clockwise way and on the clockwise way; a fumbling hand first tries a half turn the screwing way, which does nothing.</summary>
    static void ChangeOilFilter(Player player, ComOpeBaseChangeOilChip pTool, Hand pHand)
    {
        player.WaitUntil(() => pTool.CurStep == 0, ToolPatience, "the oil filter's ring");
        player.WaitSeconds(RingPause);
        pHand.Shot(player, "oil-filter-ring");
        if (pHand.FumbleFirst)
        {
            CircleFilter(player, pTool, pCounterClockwise: false, () => false, pMaxTurns: .5f);
            Assert.Equal(0, pTool.DragRotateAngle);
        }
        CircleFilter(player, pTool, pCounterClockwise: true, () => pTool.CurStep != 0, pMaxTurns: 4);
        player.WaitUntil(() => pTool.CurStep == 2, what: "the new oil filter waiting to be screwed in");
        if (pHand.Midway(player, "oil-filter")) return;
        CircleFilter(player, pTool, pCounterClockwise: false, () => pTool.CurStep != 2, pMaxTurns: 4);
    }

    static void CircleFilter(Player player, ComOpeBaseChangeOilChip pTool, bool pCounterClockwise, Func<bool> pDone, float pMaxTurns)
    {
        var centre = JyxDialogManager.Instance!.UiCamera.WorldToScreen(pTool.OpeUiHandler!.CoverProgressBar.Node.Position);
        Vector2 At(float pDegrees) => OnPicture(centre + new Vector3(MathF.Cos(pDegrees * MathF.PI / 180), MathF.Sin(pDegrees * MathF.PI / 180), 0) * RingRadius);
        float sign = pCounterClockwise ? 1 : -1, turned = 0;
        player.Down(At(0));
        while (!pDone() && turned < pMaxTurns * 360)
        {
            turned += TurnStep;
            player.Move(At(sign * turned));
        }
        player.Up();
    }
}
