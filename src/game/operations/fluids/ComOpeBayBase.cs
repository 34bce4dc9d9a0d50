namespace SecondGear.Game;

/// <summary>
/// What the engine-bay tools share: the flight to the hood, which opens, and on to a close-up of the part; at the end the hood shuts
/// and the camera returns, unless the next operation is still under the hood. The close-up is a marker made from the rig
/// "_Car/_Car_Camera_{OpeType}" at the part, turned round for a rear engine.
/// </summary>
public abstract class ComOpeBayBase : ComOpeBase
{
    public const string CloseUpRigPrefix = "_Car/_Car_Camera_";

    /// <summary>The longest camera flight of the arrival and the departure.</summary>
    protected const float FlightTime = 1.5f;

    /// <summary>How long a tool waits before handing over to the next one under the open hood.</summary>
    protected const float HoodOpenWait = .5f;

    /// <summary>
    /// How a close-up's rig turns about its part: for an engine at the back it looks from the tail, and more steeply, since a look as
    /// low as over a nose would meet the tail's panel and wing first. The battery and the washer bottle stand by the bay's front wall,
    /// right behind the nose or the tail, and are seen nearly from above; the open lid leans over the rest, which a look as steep
    /// would meet instead.
    /// </summary>
    static readonly Vector3 FrontTurn = Vector3.Zero, FrontWallTurn = new(-30, 0, 0), RearTurn = new(-25, 180, 0), RearWallTurn = new(-42, 180, 0);

    public Node? CameraExTrans;

    /// <summary>The close-up rig, kept so that it goes with its marker.</summary>
    Node? m_CloseUpRig;

    protected static GameRepairRoomManager? Room => GameRepairRoomManager.Instance;

    protected GameOpeEngineHandler? Bay => CurCarHandler?.EngineHandler;

    protected bool RearEngine => SelfCar.RearEngine();

    /// <summary>An electric car's type; such cars have no engine bay, so the branches for them stay for a car that somehow does.</summary>
    protected bool IsNewEnergy =>
        GameData.Instance.AllCarConfigurationDic.TryGetValue(SelfCar.Type, out var config) && config.CarType == CarConfiguration.NewEnergy;

    /// <summary>Makes the close-up marker at a world point and hangs it, with its rig, under the workshop's controller.</summary>
    protected void MakeCloseUp(Vector3 pWorldPos)
    {
        if (CameraExTrans != null || CurCarHandler?.CarModelRoot is not { } carRoot) return;
        if (Templates.Spawn(CloseUpRigPrefix + SelfOpe.Type, carRoot) is not { } rig) return;
        rig.Position = pWorldPos;
        bool byTheWall = SelfOpe.Type is OpeType.AddElectricity or OpeType.GlassWater;
        rig.LocalAngles += RearEngine ? byTheWall ? RearWallTurn : RearTurn : byTheWall ? FrontWallTurn : FrontTurn;
        var camera = rig.Find<Camera>(includeInactive: true);
        if (camera != null) camera.Enabled = false;
        CameraExTrans = camera?.Node ?? rig;
        var owner = Room?.Node;
        CameraExTrans.SetParent(owner, keepWorldPose: true);
        if (CameraExTrans != rig) rig.SetParent(CameraExTrans, keepWorldPose: true);
        m_CloseUpRig = rig;
    }

    protected void DestroyCloseUp()
    {
        m_CloseUpRig?.Destroy();
        CameraExTrans?.Destroy();
        (m_CloseUpRig, CameraExTrans) = (null, null);
    }

    /// <summary>The hood view: entry 1 of the start markers for a rear engine, else entry 2.</summary>
    protected Node? HoodView(bool pRear) => Room is { } room && room.StartCamList.Count > GameRepairRoomManager.FrontHoodView
        ? room.StartCamList[pRear ? GameRepairRoomManager.RearHoodView : GameRepairRoomManager.FrontHoodView]
        : null;

    /// <summary>Whether the operation before was an engine-bay one finished on this visit, which left the hood open.</summary>
    protected bool HoodLeftOpen() => Room?.GetOpeData(-1) is { } previous && OpeData.IsInNacelle(previous.Type) && previous.IsFinished
        && GameRepairRoomManager.FinishedOpes.Contains(previous.Type);

    /// <summary>Whether the next operation is an engine-bay one still to do, so the hood stays open.</summary>
    protected bool NextUnderHood() => Room?.GetOpeData(1) is { } next && OpeData.IsInNacelle(next.Type) && !next.IsFinished;

    /// <summary>To the hood, which opens unless the last tool left it open, then on to the close-up; the action runs there.</summary>
    protected void ArriveAtBay(Action? pBeforeCloseUp, Action pReady)
    {
        void ToCloseUp()
        {
            if (IsGone) return;
            pBeforeCloseUp?.Invoke();
            if (Room is { } room && CameraExTrans != null) room.ChangeCamPos(CameraExTrans, () => { if (!IsGone) pReady(); }, FlightTime);
            else pReady();
        }
        if (HoodLeftOpen() || Room is not { } room || HoodView(RearEngine) is not { } hood)
        {
            ToCloseUp();
            return;
        }
        room.ChangeCamPos(hood, () =>
        {
            if (IsGone) return;
            if (CurCarHandler is { } car) car.SetCoverOpen(true, ToCloseUp);
            else ToCloseUp();
        }, FlightTime);
    }

    /// <summary>Back to the hood view, the hood shuts, and back to the start view; then the action. Its steps run even once the tool is gone.</summary>
    protected void LeaveBay(bool pRearHoodView, Action pEnd)
    {
        if (Room is not { } room || HoodView(pRearHoodView) is not { } hood || room.StartCamList.Count == 0)
        {
            pEnd();
            return;
        }
        var car = CurCarHandler;
        var start = room.StartCamList[GameRepairRoomManager.StartView];
        room.ChangeCamPos(hood, () =>
        {
            if (car == null || car.IsGone) room.ChangeCamPos(start, pEnd, FlightTime);
            else car.SetCoverOpen(false, () => room.ChangeCamPos(start, pEnd, FlightTime));
        }, FlightTime);
    }

    /// <summary>
    /// The end of a tool that has already reported its work: with a next engine-bay tool the hood stays open and that tool takes over
    /// after a moment, else the camera leaves first. The waits belong to no object, so the tool checks that it still stands.
    /// </summary>
    protected void LeaveAndSwitch()
    {
        void Switch()
        {
            if (!IsGone) SwitchNextAndDestroy();
        }
        if (NextUnderHood()) Tween.After(null, HoodOpenWait, Switch);
        else LeaveBay(RearEngine, Switch);
    }

    /// <summary>A world point as a point of the interface root, as the workshop camera sees it.</summary>
    protected Vector3 UiPointOf(Vector3 pWorld) => MainCam == null ? Vector3.Zero : GetUiLocalPos(MainCam.WorldToScreen(pWorld) with { Z = 0 });

    public override void ProcessDestroy()
    {
        base.ProcessDestroy();
        DestroyCloseUp();
    }
}
