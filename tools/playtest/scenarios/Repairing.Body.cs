namespace SecondGear.Playtest.Scenarios;

// The body work: foam, rinse, grinding and painting, swept over the car until the finish button shows.
static partial class Repairing
{
    const float WorkPatience = 30, SweepSpeed = 1400, EdgeHold = .5f, StrokeRest = .2f, ShownScale = .9f;

    static bool m_LowTurn;

    /// <summary>Sweeps the car with the tool until the finish button shows, and taps it.</summary>
    static void Work(Player player, ComOpePaintBase pTool, Hand pHand)
    {
        var type = pTool.SelfOpe.Type;
        player.WaitUntil(() => pTool.CurStep == 0 || pTool.IsGone, ToolPatience, $"the {type} tool");
        float began = Engine.Clock.Time;
        pHand.Shot(player, $"{type}-before");
        bool shot = false;
        while (!FinishShown(pTool) && !pTool.IsGone)
        {
            if (Engine.Clock.Time - began > WorkPatience)
                throw new ScenarioFailure($"{type} on {pTool.SelfCar.Type} was not done in {WorkPatience} s of sweeping: {Shares(pTool)}, yaw {Room.CamRotateY.LocalAngles}, pitch {Room.CamRotateX.LocalAngles}.");
            Sweep(player, pTool, pWithTurn: pTool is ComOpeWashBase);
            if (shot) continue;
            pHand.Shot(player, $"{type}-middle");
            shot = true;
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

    static void Stroke(Player player, Vector2 pFrom, Vector2 pTo) => Slide(player, pFrom, pTo, Vector2.Distance(pFrom, pTo) / SweepSpeed);

    /// <summary>One zigzag with the tool, as a player who starts the work and then thinks better of it.</summary>
    public static void SweepOnce(Player player, ComOpePaintBase pTool) => Sweep(player, pTool, pWithTurn: false);
}
