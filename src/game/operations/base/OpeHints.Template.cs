namespace SecondGear.Game;

/// <summary>The shared hint templates of the repair tools: the floating hand, the "finished" tip and the path a paint tool's hand follows.</summary>
static class OpeHints
{
    public const string PathNodePath = "_OpeTool/GameOpePathNode";

    const string TapClip = "Tap", DragClip = "Drag";
    const float TipWidth = 560, TipHeight = 150, MarkSide = 200, MarkY = -170, PathReach = 230, PathRise = 120;

    /// <summary>The hand: its finger at the node's place; tapping bobs it, dragging presses it down and leans it.</summary>
    [Template(ComOpeBase.HandTipPath)]
    static Node BuildHand()
    {
        var tap = new Clip(TapClip, looping: true).Key("Hand", Channel.Y, (0, 0), (.25f, -18), (.5f, 0), (.9f, 0))
            .Key("Hand", Channel.ScaleAll, (0, 1), (.25f, .9f), (.5f, 1), (.9f, 1));
        var drag = new Clip(DragClip, looping: true).Key("Hand", Channel.Y, (0, -10), (.6f, -14), (1.2f, -10))
            .Key("Hand", Channel.ScaleAll, (0, .92f), (1.2f, .92f));
        return new Node(ComOpeBase.HandTipPath).Sized(Kit.HandSize, Kit.HandSize)
            .With(new ClipPlayer(tap, drag).When(ComOpeBase.IdleSetting, false, TapClip).When(ComOpeBase.IdleSetting, true, DragClip))
            .With(new Node("Hand").Placed(Anchors.Middle, Vector2.Zero, new(Kit.HandSize, Kit.HandSize), pivot: Anchors.Top).Turned(0, 0, 18)
                .Showing(Badges.Hand()).Set<Image>(image => image.RaycastTarget = false));
    }

    /// <summary>The tip: 0 a green plate that names the operation done, 1 a hit mark, 2 a miss mark; each hidden until shown.</summary>
    [Template(ComOpeBase.FinishedTipPath)]
    static Node BuildFinishedTip() => new Node("GameOpeFinishedTip").Stretched().Grouped().With(
        new Node("Done").Sized(TipWidth, TipHeight).Sliced(Skins.Button(Palette.Green)).Set<Image>(image => image.RaycastTarget = false).Hidden()
            .With(Kit.Title(out _, "").Stretched(36, 20, 36, 12)),
        Mark("Hit", Palette.Gold, "txt_ope_hit"),
        Mark("Miss", Palette.Red, "txt_ope_miss"));

    // Low over the floor, between the bumper and the timing bar, so that the blow it judges stays in sight.
    static Node Mark(string pName, Color pFace, string pTextKey) =>
        new Node(pName).Placed(Anchors.Middle, new(0, MarkY), new(MarkSide * 1.6f, MarkSide * .7f)).Sliced(Skins.Button(pFace)).Set<Image>(image => image.RaycastTarget = false).Hidden()
            .With(Kit.Title(out _, GameLocalization.Get(pTextKey)).Stretched(24, 14, 24, 8));

    /// <summary>Two groups of points a paint tool's hand sweeps through: across the car's side and back over its roof.</summary>
    [Template(PathNodePath)]
    static Node BuildPathNode() => new Node("GameOpePathNode").Sized(0, 0).With(
        Points("Side", [new(-PathReach, -PathRise), new(-PathReach / 2, -PathRise * 1.2f), new(0, -PathRise), new(PathReach / 2, -PathRise * 1.2f), new(PathReach, -PathRise)]),
        Points("Top", [new(PathReach * .8f, PathRise), new(0, PathRise * 1.3f), new(-PathReach * .8f, PathRise)]));

    static Node Points(string pName, Vector2[] pPoints)
    {
        var group = new Node(pName).Sized(0, 0);
        for (int i = 0; i < pPoints.Length; i++) group.With(new Node($"Point_{i}").Placed(Anchors.Middle, pPoints[i], Vector2.Zero));
        return group;
    }
}
