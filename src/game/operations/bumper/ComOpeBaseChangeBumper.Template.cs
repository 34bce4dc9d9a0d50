namespace SecondGear.Game;

public sealed partial class ComOpeBaseChangeBumper
{
    const float SeatSide = 300;

    /// <summary>The mallet under the finger, and over the seat as the bumper view frames it, a soft gold glow that blinks while the new bumper waits.</summary>
    [Template(ToolPathPrefix + nameof(OpeType.ChangeBumper))]
    static Node Build(ComOpeBaseChangeBumper pTool)
    {
        var mallet = ToolModels.Hammer();
        pTool.HammerRoot = mallet.Child(ToolModels.Pieces.HammerRoot);
        var ui = new Node("OpeUi").Stretched().With(
            new Node("TipArea").Placed(Anchors.Middle, SeatOnScreen, new(SeatSide * 1.5f, SeatSide)).Grouped(out pTool.TipAreaCanvas, 0)
                .Showing(Resources.Load<Sprite>("_MiniGame/ring_track"), Palette.Gold.WithAlpha(.8f)).Set<Image>(image => image.RaycastTarget = false));
        pTool.OpeUi = ui;
        return OpeTools.Tool(pTool, mallet, ui);
    }

    /// <summary>Where the bumper's seat shows from the bumper view, in interface units from the middle.</summary>
    static readonly Vector2 SeatOnScreen = new(-40, -60);
}
