namespace SecondGear.Playtest.Scenarios;

// The body work: foam, rinse, grinding and painting, swept over the car until the finish button shows.
static partial class Repairing
{
    const float WorkPatience = 30, SweepSpeed = 1400, EdgeHold = .5f, StrokeRest = .2f, ShownScale = .9f;
    const float AimedWithin = 6, AimGain = 1.5f, AimStep = 24, MiddleBand = .5f, FacingCos = .6f, TurnPatience = 4, SeenWithin = .03f, RowHeight = 40;
    const float NozzleAbove = 100, SafeLeft = .28f, SafeTop = .47f, SafeBottom = .7f, LowEdge = .9f, HighEdge = .3f, PitchNear = 1;
    const int BroadSweeps = 4, AimFrames = 8, MostSpots = 60;
    const float LeastGain = .01f, WheelRing = .3f, TurnWeight = .3f;
    const int WheelPoints = 8;

    /// <summary>How squarely a wheel is turned to the eye before the spray goes on it, and how far toward its end it is seen from.</summary>
    const float WheelFacingCos = .87f, WheelEndShare = .5f;

    static bool m_LowTurn;

    /// <summary>The wash at work and the surfaces its touch-ups could not reach.</summary>
    static (ComOpeWashBase Tool, HashSet<ComPaintHandler> Stuck)? m_Worked;

    /// <summary>Sweeps the car with the tool until the finish button shows, and taps it.</summary>
    static void Work(Player player, ComOpePaintBase pTool, Hand pHand)
    {
        var type = pTool.SelfOpe.Type;
        player.WaitUntil(() => pTool.CurStep == 0 || pTool.IsGone, ToolPatience, $"the {type} tool");
        float began = Engine.Clock.Time;
        pHand.Shot(player, $"{type}-before");
        for (int sweep = 0; !FinishShown(pTool) && !pTool.IsGone; sweep++)
        {
            if (Engine.Clock.Time - began > WorkPatience)
                throw new ScenarioFailure($"{type} on {pTool.SelfCar.Type} was not done in {WorkPatience} s of sweeping: {Shares(pTool)}, yaw {Room.CamRotateY.LocalAngles}, pitch {Room.CamRotateX.LocalAngles}. {player.Shot($"{type}-unfinished")}");
            // Round the car once in broad strokes; then, as a person who looks for what is left, the barest surface in turn.
            if (pTool is ComOpeWashBase wash && sweep >= BroadSweeps) TouchUp(player, wash);
            else Sweep(player, pTool, pWithTurn: pTool is ComOpeWashBase);
            if (sweep == 0 && pHand.Midway(player, $"{type}")) return;
        }
        if (!pTool.IsGone) player.Tap(PaintTools.FinishButtonName);
    }

    static string Shares(ComOpePaintBase pTool) => string.Join(", ", pTool.TargetHandlers.Concat((pTool as ComOpeWashBase)?.TargetWheelHandles ?? [])
        .Select(surface => $"{surface.Node.Parent?.Name}/{surface.Node.Name} {surface.Node.IsLive} {surface.Node.Position} {surface.SelfPaintCount?.Ratio:F2}"));

    static bool FinishShown(ComOpePaintBase pTool) => pTool.FinishBtn is { Active: true } button && button.LocalScale.X > ShownScale;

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
        player.WaitSeconds(StrokeRest);
    }

    /// <summary>Turns the barest surface of the wash to the eye and runs the spray over the points of it that can be seen.</summary>
    static void TouchUp(Player player, ComOpeWashBase pTool)
    {
        if (m_Worked?.Tool != pTool) m_Worked = (pTool, []);
        var surfaces = pTool.TargetHandlers.Concat(pTool.TargetWheelHandles).ToList();
        // A surface that a touch-up left as it was is out of the nozzle's reach: the hand tries the others, the nearer to the eye first.
        var surface = surfaces.Where(target => !m_Worked.Value.Stuck.Contains(target)).MinBy(Worth) ?? surfaces.MinBy(Covered)!;
        float before = Covered(surface);
        TurnToFace(player, pTool, surface.Node);
        var spots = pTool.TargetWheelHandles.Contains(surface) ? WheelSpots(surface.Node) : VisibleSpots(surface.Node);
        var finger = Inside(SeenFrom(spots.FirstOrDefault(surface.Node.Position)));
        player.Down(finger);
        foreach (var spot in spots)
        {
            for (int frame = 0; frame < AimFrames && !FinishShown(pTool); frame++)
            {
                var miss = Seen(spot) - Seen(NozzleHit(pTool, spot));
                if (miss.Length() < AimedWithin) break;
                finger = Inside(finger + Vector2.Clamp(miss * AimGain, new(-AimStep), new(AimStep)));
                player.Move(finger);
            }
            if (FinishShown(pTool)) break;
        }
        player.Up();
        player.WaitSeconds(StrokeRest);
        if (Covered(surface) < before + LeastGain) m_Worked.Value.Stuck.Add(surface);
    }

    static float Covered(ComPaintHandler pSurface) => pSurface.SelfPaintCount?.Ratio ?? 1;

    /// <summary>How much a touch-up of the surface is worth putting off: what it has already, and how far the car must turn to show it.</summary>
    static float Worth(ComPaintHandler pSurface)
    {
        var side = SideOf(pSurface.Node);
        if (side == null) return Covered(pSurface);
        var look = Vector3.Normalize(Eye.Node.Forward with { Y = 0 });
        return Covered(pSurface) + (1 + Vector3.Dot(look, side.Value)) / 2 * TurnWeight;
    }

    /// <summary>
    /// Which way the surface faces out of the car, level; none for what lies along its middle, which any side shows. A wheel is washed
    /// from its flank, a little toward its end, and squarely: seen from the corner, a long car's nose or tail stands in front of it.
    /// </summary>
    static Vector3? SideOf(Node pSurface)
    {
        var side = (pSurface.Get<MeshCollider>()?.WorldBounds.Center ?? pSurface.Position) - Room.CarHandler_Repair!.Node.Position;
        side.Y = 0;
        if (IsWheel(pSurface)) side.X *= WheelEndShare;
        return side.Length() < MiddleBand ? null : Vector3.Normalize(side);
    }

    static bool IsWheel(Node pSurface) => ComOpeWashBase.WashSurfaces(Room.CarHandler_Repair!).Wheels.Exists(wheel => wheel.Node == pSurface);

    /// <summary>
    /// Holds the finger at the screen's left edge, which turns the car, until the surface's side of it faces the eye; then at the top
    /// or the bottom, which tilts the view, to look down on what lies high and level at what lies low.
    /// </summary>
    static void TurnToFace(Player player, ComOpeWashBase pTool, Node pSurface)
    {
        var car = Room.CarHandler_Repair!;
        var middle = pSurface.Get<MeshCollider>()?.WorldBounds.Center ?? pSurface.Position;
        bool low = middle.Y < (car.ModBody.Get<MeshCollider>()?.WorldBounds.Center.Y ?? middle.Y);
        Tilt(player, pTool, low);
        if (SideOf(pSurface) is not { } side) return;
        bool Faces()
        {
            var look = Eye.Node.Forward with { Y = 0 };
            return Vector3.Dot(Vector3.Normalize(look), side) < -(IsWheel(pSurface) ? WheelFacingCos : FacingCos);
        }
        if (Faces()) return;
        player.Down(new(Screen.Width * .02f, Screen.Height * .6f));
        for (long frame = Engine.Clock.FramesIn(TurnPatience); frame > 0 && !Faces() && !FinishShown(pTool); frame--) player.Step();
        player.Up();
    }

    static void Tilt(Player player, ComOpeWashBase pTool, bool pLow)
    {
        float goal = pLow ? ComOpeWashBase.MinPitch : ComOpeWashBase.MaxPitch;
        if (MathF.Abs(Pitch - goal) < PitchNear) return;
        player.Down(new(Screen.Width / 2, Screen.Height * (pLow ? LowEdge : HighEdge)));
        for (long frame = Engine.Clock.FramesIn(TurnPatience); frame > 0 && MathF.Abs(Pitch - goal) >= PitchNear && !FinishShown(pTool); frame--) player.Step();
        player.Up();
    }

    static float Pitch => Room.CamRotateX.LocalAngles.X;

    /// <summary>Points of the surface that the eye sees, in rows across the screen as a hand would take them.</summary>
    static List<Vector3> VisibleSpots(Node pSurface)
    {
        var mesh = pSurface.Get<MeshRenderer>()?.Mesh;
        if (mesh == null) return [];
        var eye = Eye.Node.Position;
        int stride = Math.Max(1, mesh.Vertices.Length / MostSpots);
        var spots = new List<Vector3>();
        for (int i = 0; i < mesh.Vertices.Length; i += stride)
        {
            var point = pSurface.ToWorld(mesh.Vertices[i].Position);
            var toward = Vector3.Normalize(point - eye);
            if (!Physics.Raycast(new Ray(eye, toward), ComOpePaintBase.StampReach, ComOpeBase.CarLayerMask, out var hit)) continue;
            if (hit.Node == pSurface && Vector3.Distance(hit.Point, point) < SeenWithin) spots.Add(point);
        }
        return [.. spots.OrderBy(spot => MathF.Round(Seen(spot).Y / RowHeight)).ThenBy(spot => Seen(spot).X)];
    }

    /// <summary>
    /// A wheel's tyre and hub take the stamps of one group together, so the spray goes round the face of the wheel on its outer side:
    /// its middle and a ring about it.
    /// </summary>
    static List<Vector3> WheelSpots(Node pSurface)
    {
        var box = pSurface.Get<MeshCollider>()?.WorldBounds ?? new Bounds(pSurface.Position, pSurface.Position);
        var outward = box.Center - Room.CarHandler_Repair!.Node.Position;
        float side = MathF.Sign(outward.Z);
        var face = box.Center + new Vector3(0, 0, side * box.Size.Z / 2);
        float ring = MathF.Min(box.Size.X, box.Size.Y) * WheelRing;
        return [face, .. Enumerable.Range(0, WheelPoints).Select(i => face + new Vector3(MathF.Cos(i * MathF.Tau / WheelPoints), MathF.Sin(i * MathF.Tau / WheelPoints), 0) * ring)];
    }

    /// <summary>Where the nozzle's line meets the car, or the point on it as far off as the spot when it meets nothing.</summary>
    static Vector3 NozzleHit(ComOpePaintBase pTool, Vector3 pSpot)
    {
        var nozzle = pTool.MoveRoot!;
        var ray = new Ray(nozzle.Position, Vector3.Normalize(nozzle.Forward));
        return Physics.Raycast(ray, ComOpePaintBase.StampReach, ComOpeBase.CarLayerMask, out var hit) ? hit.Point : ray.Origin + ray.Direction * Vector3.Distance(ray.Origin, pSpot);
    }

    /// <summary>Where to put the finger first so that the nozzle, which floats above it, points near the spot.</summary>
    static Vector2 SeenFrom(Vector3 pSpot) => Seen(pSpot) + new Vector2(0, NozzleAbove);

    /// <summary>Keeps the finger where it does not turn the car: the middle, and below or above it once the view is tilted as far as it goes.</summary>
    static Vector2 Inside(Vector2 pFinger)
    {
        float top = Pitch >= ComOpeWashBase.MaxPitch - PitchNear ? HighEdge : SafeTop;
        float bottom = Pitch <= ComOpeWashBase.MinPitch + PitchNear ? LowEdge : SafeBottom;
        return Vector2.Clamp(pFinger, new(Screen.Width * SafeLeft, Screen.Height * top), new(Screen.Width * (1 - SafeLeft), Screen.Height * bottom));
    }

    static void Stroke(Player player, Vector2 pFrom, Vector2 pTo) => Slide(player, pFrom, pTo, Vector2.Distance(pFrom, pTo) / SweepSpeed);

    /// <summary>One zigzag with the tool, as a player who starts the work and then thinks better of it.</summary>
    public static void SweepOnce(Player player, ComOpePaintBase pTool) => Sweep(player, pTool, pWithTurn: false);
}
