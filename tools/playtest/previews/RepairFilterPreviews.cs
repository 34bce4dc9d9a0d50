/*
 * Poses the air and oil filter changes at fixed moments by setting models, bars and markers
 * directly, without playing the operation. Each staged method passes a moment to Air or Oil. Both
 * go through UnderHood, which opens the hood, places the camera and spawns the tool, then calls
 * back to dress the scene. The callback moves the tool's interface to the stage's screen first,
 * then sets the filter models before it shifts any of them.
 */
namespace SecondGear.Playtest;

/// <summary>The two filter changes from their close-ups under the open hood: before, under way and done.</summary>
static class RepairFilterPreviews
{
    const string CarType = "1005000";

    /// <summary>How far along its track the old air filter has come to the marker, and how far the oil filter is unscrewed.</summary>
    const float AlongTrack = .55f, Unscrewed = .5f, BarAfterLid = .25f, BarHalf = .5f;

    [Staged("air filter, the lid to tap under the open hood")]
    static void AirBefore(Node pStage) => Air(pStage, Moment.Before);

    [Staged("air filter, the old filter dragged up its track to the marker")]
    static void AirMiddle(Node pStage) => Air(pStage, Moment.Middle);

    [Staged("air filter, the new filter in and the lid shut")]
    static void AirDone(Node pStage) => Air(pStage, Moment.Done);

    [Staged("oil filter, its ring before the first turn")]
    static void OilBefore(Node pStage) => Oil(pStage, Moment.Before);

    [Staged("oil filter, half unscrewed with the ring half full")]
    static void OilMiddle(Node pStage) => Oil(pStage, Moment.Middle);

    [Staged("oil filter, the new filter on")]
    static void OilDone(Node pStage) => Oil(pStage, Moment.Done);

    enum Moment { Before, Middle, Done }

    /// <summary>The car with the hood open and the operation's close-up rig over its part, the camera at the rig's eye, the tool's interface up.</summary>
    static void UnderHood<T>(Node pStage, OpeType pType, Func<GameOpeEngineHandler, Node?> pPart, Action<GameCarHandler, GameOpeEngineHandler, T, Node> pDress)
        where T : ComOpeBase => RepairRoom.Stage(pStage, CarType, [pType], (car, eye) =>
    {
        car.InitEngine();
        // Read after InitEngine. A car without an engine handler stays on the stage with its hood
        // shut and no tool.
        if (car.EngineHandler is not { } bay) return;
        car.SetCoverOpen(true, null);
        // The part may be null and the close-up may give no marker; the camera then stays where
        // the stage put it.
        if (EngineBayVisit.CloseUp(car, pType, pPart(bay)) is { } marker) RepairRoom.AtMarker(eye, marker);
        // The path ends in the enum member's name, so pType and T must belong together: the
        // compiler does not check that the template found holds a T.
        var tool = Templates.Spawn<T>(ComOpeBase.ToolPathPrefix + pType, eye);
        pDress(car, bay, tool, eye);
    });

    static void Air(Node pStage, Moment pAt) => UnderHood<ComOpeBaseChangeAirChip>(pStage, OpeType.ChangeAirChip, bay => bay.AirChipCover, (car, bay, tool, eye) =>
    {
        tool.OpeUi!.SetParent(RepairRoom.Screen(pStage));
        // Takes the first air filter model as the old one. Without a lid or any model, only the
        // tool's interface is shown.
        if (bay is not { AirChipCover: { } lid, AirChipModels: [var old, ..] }) return;
        var bar = tool.CurProgressBar!;
        bar.SetBarVisible(true);
        switch (pAt)
        {
            case Moment.Before:
                // True shows the old filter and false the new one, as the last moment uses it.
                bay.InitAirFliter(true);
                bar.SetProgress(0);
                tool.TipCanvas!.Alpha = 0;
                RepairRoom.Hand(pStage, RepairRoom.OnScreen(eye, lid.ToWorld(ComOpeBaseChangeAirChip.LidBoxCentre)), pDrag: false);
                break;
            case Moment.Middle:
                bay.InitAirFliter(true);
                bar.SetProgress(BarAfterLid);
                lid.LocalAngles = ComOpeBaseChangeAirChip.LidOpenAngles;
                // Raised before the marker's place is worked out below, because that sum uses the
                // filter's height.
                old.LocalPosition = old.LocalPosition with { Y = ComOpeBaseChangeAirChip.RaisedY };
                tool.TipCanvas!.Alpha = 1;
                tool.TipCanvas.Node.LocalPosition = ComOpeBaseChangeAirChip.OldDropPlace;
                // Along world x, most of the way to where the marker stands over the track.
                var camera = eye.Need<Camera>();
                // The ray goes through the marker's point on the screen: the middle, shifted up or
                // down by the drop place's Y.
                var ray = camera.ScreenRay(new(SecondGear.Engine.Screen.Width / 2f, SecondGear.Engine.Screen.Height / 2f + ComOpeBaseChangeAirChip.OldDropPlace.Y));
                // Finds the x at which the ray crosses the filter's height. From an origin at x 1,
                // y 3 with direction x .5, y -1 and a filter at y 1, the step is (1 - 3) / -1 = 2
                // and the result 1 + .5 * 2 = 2. The ray must not run level, or the division has
                // no answer.
                float toMarker = ray.Origin.X + ray.Direction.X * (old.Position.Y - ray.Origin.Y) / ray.Direction.Y;
                // Only x changes: from 0 towards 2, a track share of .55 gives 1.1.
                old.Position = old.Position with { X = float.Lerp(old.Position.X, toMarker, AlongTrack) };
                RepairRoom.Hand(pStage, RepairRoom.OnScreen(eye, old.Position), pDrag: true);
                break;
            case Moment.Done:
                bay.InitAirFliter(false);
                bar.SetProgress(1);
                tool.TipCanvas!.Alpha = 0;
                RepairRoom.DoneTip(pStage, OpeType.ChangeAirChip);
                break;
        }
    });

    static void Oil(Node pStage, Moment pAt) => UnderHood<ComOpeBaseChangeOilChip>(pStage, OpeType.ChangeOilChip, bay => bay.OilChipModels.FirstOrDefault(), (car, bay, tool, eye) =>
    {
        tool.OpeUi!.SetParent(RepairRoom.Screen(pStage));
        // Both the camera and the poses below need the first oil filter model; without one the
        // scene stops at the tool's interface.
        if (bay.OilChipModels.FirstOrDefault() is not { } old) return;
        // The close-up stands over the filter with the nose up the screen, as the tool turns it.
        eye.Face(old.Position, car.CarModelRoot.Forward);
        var bar = tool.CurProgressBar!;
        bar.SetBarVisible(true);
        // Hung beside the mini-game canvas, under the same parent. It is made for every moment,
        // and the last one hides it.
        var ring = Templates.Spawn<GameOpeUiHandler>(GameOpeUiHandler.Path, tool.MiniGameCanvas!.Node.Parent!);
        ring.Node.LocalPosition = ComOpeBaseChangeOilChip.RingPlace;
        ring.CoverProgressBar.ProgressFillImage.FillClockwise = false;
        ring.SetUiPressed(pAt == Moment.Middle);
        switch (pAt)
        {
            case Moment.Before:
                bay.InitOilFliter(true);
                ring.CoverProgressBar.SetProgress(0);
                bar.SetProgress(0);
                break;
            case Moment.Middle:
                bay.InitOilFliter(true);
                ring.CoverProgressBar.SetProgress(Unscrewed);
                // Unscrewing counts for the first half of the whole job: the ring stands at .5
                // while this bar stands at .5 * .5 = .25.
                bar.SetProgress(BarHalf * Unscrewed);
                old.LocalAngles = new(0, tool.CoverMaxAngle * Unscrewed, 0);
                // Added to the seat's position, so the filter moves half of CoverY from where it
                // was fitted, in step with its half turn.
                old.LocalPosition += new Vector3(0, tool.CoverY * Unscrewed, 0);
                break;
            case Moment.Done:
                bay.InitOilFliter(false);
                ring.Node.Active = false;
                bar.SetProgress(1);
                RepairRoom.DoneTip(pStage, OpeType.ChangeOilChip);
                break;
        }
    });
}
