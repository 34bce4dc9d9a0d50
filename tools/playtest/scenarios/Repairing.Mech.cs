namespace SecondGear.Playtest.Scenarios;

// The hand tools: the mallet and the new bumper, the drill on the wheel's nails, the dent puller and the engine's start button.
static partial class Repairing
{
    const float BumperMove = 1.2f, NailRest = .05f, HalfNailRest = .3f, NailFall = .4f, PullSeconds = 1.3f, ShortPull = .5f, SinkBack = .6f;
    const float HeadAbove = .45f, HammerFollow = .5f, HammerTrack = .2f, PushPast = 1.6f;
    const int HammerLooks = 12, MidwayNails = 2;

    /// <summary>How much bumper a grab wants round the finger, in pixels, since the drag starts a little way off the press.</summary>
    const float GrabMargin = 20;

    /// <summary>Anywhere on the open floor of the screen, clear of the buttons and the list: the relay takes the finger there.</summary>
    static readonly Vector2 Anywhere = new(384, 980), PullFrom = new(420, 620), PullTo = new(420, 1180);

    static readonly Vector2[] Around = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    public static Node BumperOf(ComOpeBaseChangeBumper pTool) => pTool.CurCarHandler!.PaintHandlerBumper!.Node;

    /// <summary>Knocks the bumper off and drags the new one from beside the nose onto its seat.</summary>
    static void ChangeBumper(Player player, ComOpeBaseChangeBumper pTool, Hand pHand)
    {
        player.WaitUntil(() => pTool.CurStep == 0, ToolPatience, "the mallet");
        var bumper = BumperOf(pTool);
        var seat = bumper.LocalPosition;
        if (pHand.StopMidway)
        {
            // One blow, which tilts the bumper on its seat, and the finger up.
            HoldHammerOver(player, pTool, () => pTool.CurDropDis > 0);
            player.Up();
            pHand.Midway(player, "bumper");
            return;
        }
        HoldHammerOver(player, pTool, () => pTool.CurStep != 0);
        pHand.Shot(player, "bumper-off");
        player.Up();
        player.WaitUntil(() => pTool.CurStep == 2, what: "the new bumper beside the car");
        pHand.Shot(player, "bumper-new");
        var offset = Visible(bumper, GrabMargin) - bumper.Position;
        var home = bumper.Parent!.ToWorld(seat) + offset;
        var from = Seen(Visible(bumper, GrabMargin));
        // Past the seat, as a hand that pushes until it feels it home: the bumper stops at its seat.
        player.Down(from);
        Slide(player, from, from + (Seen(home) - from) * PushPast, BumperMove, () => pTool.CurStep == 2);
        player.Up();
        Assert.Equal(3, pTool.CurStep);
        player.WaitUntil(() => pTool.IsGone, ToolPatience, "the bumper tool to go");
        Assert.Equal(seat, bumper.LocalPosition);
        Assert.Equal(Vector3.Zero, bumper.LocalAngles);
    }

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

    static bool Hits(Node pBumper, Vector2 pScreen, out Vector3 pPoint)
    {
        bool hit = Physics.RaycastFromScreen(Eye, pScreen, out var found, 100, ComOpeBase.CarLayerMask) && found.Node.IsWithin(pBumper);
        pPoint = found.Point;
        return hit;
    }

    /// <summary>Holds the mallet's head over the bumper's middle, with the small tremble of a hand, until the condition; the finger stays down.</summary>
    public static void HoldHammerOver(Player player, ComOpeBaseChangeBumper pTool, Func<bool> pUntil)
    {
        var finger = Seen(Visible(BumperOf(pTool))) + new Vector2(0, 200);
        Vector2 Head() => Seen(pTool.MoveRoot!.ToWorld(new Vector3(0, HeadAbove, 0)));
        player.Down(finger);
        // Like a hand watching the mallet: move, look where its head went, and correct.
        for (int look = 0; look < HammerLooks; look++)
        {
            player.Move(finger + new Vector2(look % 2, 0));
            finger += (Seen(Visible(BumperOf(pTool))) - Head()) * HammerFollow;
        }
        long frame = 0, most = Engine.Clock.FramesIn(ToolPatience);
        while (!pUntil() && frame++ < most)
        {
            if (pTool.HitBumperState == 0) finger += (Seen(Visible(BumperOf(pTool))) - Head()) * HammerTrack;
            player.Move(finger + new Vector2(frame % 2, 0));
        }
        if (!pUntil()) player.Shot("repairs-hammer-missed");
        Assert.True(pUntil(), "the mallet did its work");
    }

    /// <summary>Every nail out, one hold each, the swap, and every nail of the new hub in; a fumbling hand lets go of the first nail half-way.</summary>
    static void ChangeWheel(Player player, ComOpeBaseChangeWheel pTool, Hand pHand)
    {
        player.WaitUntil(() => pTool.CurStep == ComOpeBaseChangeWheel.Removing, ToolPatience, "the drill on the first nail");
        pHand.Shot(player, "wheel-drill");
        int worn = pTool.NailModels.Count;
        Assert.True(worn > 0, "the worn wheel has nails");
        if (pHand.FumbleFirst)
        {
            player.Down(Anywhere);
            player.WaitUntil(() => pTool.CurPercent >= .5f, ToolPatience, "the nail half out");
            player.Up();
            player.WaitSeconds(HalfNailRest);
            Assert.Equal(0, pTool.CurNailIndex);
            Assert.InRange(pTool.CurPercent, .3f, .8f);
        }
        DriveNails(player, pTool, ComOpeBaseChangeWheel.Removing, pHand.StopMidway ? MidwayNails : worn);
        if (pHand.Midway(player, "wheel")) return;
        player.WaitSeconds(NailFall);
        Assert.True(Dynamics.Count > 0, "the dropped nails fall");
        pHand.Shot(player, "wheel-swap");
        player.WaitUntil(() => pTool.CurStep == ComOpeBaseChangeWheel.Fitting, ToolPatience, "the drill on the new hub's first nail");
        Assert.Equal(0, Dynamics.Count);
        DriveNails(player, pTool, ComOpeBaseChangeWheel.Fitting, pTool.NailModels.Count);
    }

    /// <summary>Holds the finger down once per nail until the count of nails worked reaches the target.</summary>
    public static void DriveNails(Player player, ComOpeBaseChangeWheel pTool, int pStep, int pCount)
    {
        while (pTool.CurNailIndex < pCount && !pTool.IsGone)
        {
            int nail = pTool.CurNailIndex;
            player.WaitUntil(() => pTool.CurStep == pStep || pTool.IsGone, ToolPatience, $"the drill on nail {nail}");
            if (pTool.IsGone) return;
            player.Down(Anywhere);
            player.WaitUntil(() => pTool.CurNailIndex > nail || pTool.IsGone, ToolPatience, $"nail {nail} to be driven");
            player.WaitSeconds(NailRest);
            player.Up();
        }
    }

    /// <summary>Pulls every dent of the tool out by dragging down; a fumbling hand first lets go early and sees the dent sink back.</summary>
    static void PullDents(Player player, ComOpeBaseSheetMatel pTool, Hand pHand)
    {
        player.WaitUntil(() => pTool.CurStep == ComOpeBaseSheetMatel.Pulling, ToolPatience, "the puller on the dent");
        pHand.Shot(player, "dent-before");
        if (pHand.FumbleFirst || pHand.StopMidway)
        {
            PullPart(player);
            Assert.InRange(pTool.CurBlendValue, 30, 80);
            player.Up();
            if (pHand.Midway(player, "dent")) return;
            player.WaitSeconds(SinkBack);
            Assert.Equal(0, pTool.CurBlendValue);
        }
        while (!pTool.IsGone)
        {
            player.WaitUntil(() => pTool.CurStep == ComOpeBaseSheetMatel.Pulling || pTool.IsGone, ToolPatience, "the next dent");
            if (pTool.IsGone) break;
            player.Down(PullFrom);
            Slide(player, PullFrom, PullTo, PullSeconds);
            player.Up();
            player.WaitUntil(() => pTool.CurStep != ComOpeBaseSheetMatel.Pulling || pTool.IsGone, ToolPatience, "the dent to pop");
            pHand.Shot(player, "dent-done");
            player.WaitUntil(() => pTool.IsGone || pTool.CurStep == ComOpeBaseSheetMatel.Pulling, ToolPatience, "the puller to move on");
        }
    }

    /// <summary>Presses on the dent and pulls half of what it takes; the finger stays down.</summary>
    public static void PullPart(Player player)
    {
        player.Down(PullFrom);
        Slide(player, PullFrom, PullTo, ShortPull);
    }

    /// <summary>Holds the start button and lets go in the green; a fumbling hand first holds on until the engine stalls.</summary>
    static void StartEngine(Player player, Hand pHand)
    {
        // Once the engine-start popup is up it covers the skip button, so a hand that means to skip stops as it comes in.
        if (pHand.Midway(player, "ignition")) return;
        var popup = WaitForEngineStart(player);
        pHand.Shot(player, "ignition");
        if (pHand.FumbleFirst)
        {
            Crank(player, popup, pLetGoInGreen: false);
            player.WaitUntil(() => GameManager.Instance!.CurEventSystem.enabled && popup.CurEulrZ >= popup.PointEulrZ.X, what: "the needle back at rest");
        }
        Crank(player, popup, pLetGoInGreen: true);
    }

    public static MiniGameEngineStartPopup WaitForEngineStart(Player player)
    {
        player.WaitUntil(() => Player.Find(nameof(MiniGameEngineStartPopup))?.Get<MiniGameEngineStartPopup>() is { handleBackEvent: true }, ArrivalPatience,
            "the engine-start popup");
        return Player.Find(nameof(MiniGameEngineStartPopup))!.Need<MiniGameEngineStartPopup>();
    }

    /// <summary>Holds the start button and lets go in the middle of the green, or holds on until it stalls.</summary>
    static void Crank(Player player, MiniGameEngineStartPopup pPopup, bool pLetGoInGreen)
    {
        float middle = (pPopup.PointSuccessZ.X + pPopup.PointSuccessZ.Y) / 2;
        player.Down(player.Aim(MiniGameEngineStartPopup.StartButton));
        if (pLetGoInGreen) player.WaitUntil(() => pPopup.CurEulrZ <= middle, what: "the needle in the green");
        else player.WaitUntil(() => !GameManager.Instance!.CurEventSystem.enabled, what: "the engine to stall");
        player.Up();
    }
}
