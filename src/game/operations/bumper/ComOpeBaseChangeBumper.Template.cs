namespace SecondGear.Game;

public sealed partial class ComOpeBaseChangeBumper
{
    const float PanelWidth = 640, PanelHeight = 420, PanelY = -430, BarHeight = 48, BarY = 70, MarkWidth = 84, LineWidth = 14;
    const float LineHeight = 86, DotSide = 56, DotGap = 18, DotsY = 140, TipY = 12, ButtonSide = 190, ButtonY = -100, CoolDownShade = .55f;

    /// <summary>
    /// The timing game's mallet in the bumper view's frame: its grip to the right of the bumper, the handle reaching away and to the
    /// left so that the head rests on the bumper's right side, and put away further right.
    /// </summary>
    static readonly Vector3 TimingShowPos = new(.6f, .16f, 3.14f), TimingShowEulr = new(StrikeRest, 155, 0), TimingHidePos = new(2.2f, .16f, 3.14f);

    const float StrikeRest = -90;

    /// <summary>
    /// The mallet under the finger, and over the seat as the bumper view frames it, a soft gold glow that blinks while the new bumper
    /// waits; and the timing game's panel: progress dots, the bar with its marks and sweeping line, and the strike button.
    /// </summary>
    [Template(ToolPathPrefix + nameof(OpeType.ChangeBumper))]
    static Node Build(ComOpeBaseChangeBumper pTool)
    {
        var mallet = ToolModels.Hammer();
        pTool.HammerRoot = mallet.Child(ToolModels.Pieces.HammerRoot);
        (pTool.ShowPos, pTool.ShowEulr, pTool.HidePos, pTool.HideEulr, pTool.PosZ) = (TimingShowPos, TimingShowEulr, TimingHidePos, TimingShowEulr, TimingShowPos.Z);
        var ui = new Node("OpeUi").Stretched().With(
            new Node("TipArea").Placed(Anchors.Middle, SeatOnScreen, SeatSize).Grouped(out pTool.TipAreaCanvas, 0)
                .Showing(Resources.Load<Sprite>("_MiniGame/seat_glow"), Palette.Gold).Set<Image>(image => image.RaycastTarget = false),
            TimingPanel(pTool));
        pTool.OpeUi = ui;
        return OpeTools.Tool(pTool, mallet, ui);
    }

    static Node TimingPanel(ComOpeBaseChangeBumper pTool)
    {
        pTool.OpePressSprites = [Resources.Load<Sprite>("_MiniGame/hit_up"), Resources.Load<Sprite>("_MiniGame/hit_down")];
        pTool.DotSprites = [Resources.Load<Sprite>("_MiniGame/dot_open"), Resources.Load<Sprite>("_MiniGame/dot_done")];
        var dots = new Node[MarkSets];
        pTool.ProgressDots = new Image?[MarkSets];
        for (int i = 0; i < MarkSets; i++)
        {
            dots[i] = new Node($"Dot_{i}").Placed(Anchors.Middle, new((i - (MarkSets - 1) / 2f) * (DotSide + DotGap), 0), new(DotSide, DotSide))
                .Showing(pTool.DotSprites[0], out var dot).Set<Image>(image => image.RaycastTarget = false);
            pTool.ProgressDots[i] = dot;
        }
        var button = pTool.OpeCtrl = new GameOperationControl { SelfName = "OpeBtn" };
        return new Node("MiniGameCanvas").Placed(Anchors.Middle, new(0, PanelY), new(PanelWidth, PanelHeight)).Grouped(out pTool.MiniGameCanvas, 0).With(
            new Node("ProgressDots").Placed(Anchors.Middle, new(0, DotsY), new(PanelWidth, DotSide)).With(dots),
            new Node("Bar").Placed(Anchors.Middle, new(0, BarY), new(pTool.BgLineLength, BarHeight)).Sliced(Skins.Button(Palette.Ink))
                .Set<Image>(image => image.RaycastTarget = false).With(
                    new Node("Marks").Placed(Anchors.Left, Vector2.Zero, Vector2.Zero).With(Mark(pTool, 0), Mark(pTool, 1)),
                    new Node("LineOrigin").Placed(Anchors.Left, Vector2.Zero, Vector2.Zero).With(
                        new Node("MoveLine").Sized(LineWidth, LineHeight).As(out pTool.MoveLine).Sliced(Skins.Button(Palette.Gold))
                            .Set<Image>(image => image.RaycastTarget = false))),
            Kit.Caption(GameLocalization.Get("txt_ope_bumper_tip"), Kit.SmallSize).Placed(Anchors.Middle, new(0, TipY), new(PanelWidth, 48)),
            new Node("OpeBtn").Placed(Anchors.Middle, new(0, ButtonY), new(ButtonSide, ButtonSide)).Showing(pTool.OpePressSprites[0], out pTool.OpeImage)
                .With(button).With(
                    new Node("CoolDown").Stretched(10, 10, 10, 10).Showing(Resources.Load<Sprite>("_MiniGame/disc"), out pTool.OpeCoolDownImage,
                        Palette.Ink.WithAlpha(CoolDownShade), ImageKind.Filled).Set<Image>(image => (image.Fill, image.RaycastTarget) = (FillKind.Radial, false)).Hidden()));
    }

    /// <summary>A green mark whose left edge is its place on the bar, so that its start is where a hit begins.</summary>
    static Node Mark(ComOpeBaseChangeBumper pTool, int pIndex)
    {
        var mark = new Node($"CheckLine_{pIndex}").Placed(Anchors.Middle, Vector2.Zero, new(MarkWidth, BarHeight - 10), pivot: new(0, .5f))
            .Sliced(Skins.Button(Palette.Green)).Set<Image>(image => image.RaycastTarget = false).As<Box>(out var box);
        pTool.CheckLines[pIndex] = box;
        return mark;
    }

    /// <summary>Where the bumper's seat shows from the bumper view, in interface units from the middle.</summary>
    static readonly Vector2 SeatOnScreen = new(-40, -60), SeatSize = new(480, 150);
}
