namespace SecondGear.Game;

// The camera: the orbit about the car and its field of view, and the moves to the markers that the tools ask for.
public sealed partial class GameRepairRoomManager
{
    /// <summary>The shortest camera move, and its speed in seconds per unit of distance.</summary>
    public const float LeastMoveTime = .5f, MoveSecondsPerUnit = .5f;

    const float OrbitNear = .7f, MoveNear = .2f, MinOrbitPitch = 13, MaxOrbitPitch = 60;
    const float DragShare = .5f, GlideStop = 1, GlideDecay = 10, FieldOfViewEasing = 5;

    /// <summary>The idle turn, in degrees of yaw a step.</summary>
    static readonly Vector2 IdleTurn = new(.1f, 0);

    static float ScreenRatio => GameConfig.ScreenRatio > 0 ? GameConfig.ScreenRatio : 1;

    /// <summary>
    /// How long a camera move of a distance takes: half a second a unit, at least <see cref="LeastMoveTime"/> and at most the longest
    /// time, the least tested first, so that a longest time below it gives the least for short moves and the longest for the rest.
    /// </summary>
    public static float CamMoveTime(float pDistance, float pMaxTime)
    {
        float time = pDistance * MoveSecondsPerUnit;
        if (time < LeastMoveTime) return LeastMoveTime;
        return time > pMaxTime ? pMaxTime : time;
    }

    /// <summary>
    /// Flies the camera to a marker's local pose and its camera's field of view; the action runs on arrival. The markers stand in the
    /// rig's own frame, so a camera that a wash left hanging in its turned pivots first comes out of them, where it stands.
    /// </summary>
    public void ChangeCamPos(Node pMarker, Action? pEnd, float pMaxTime)
    {
        var eye = MainCam.Node;
        if (CamRotateYaw == null && CamRotateY.Parent is { } rigFrame && eye.Parent != rigFrame) eye.SetParent(rigFrame, keepWorldPose: true);
        float distance = Vector3.Distance(eye.LocalPosition, pMarker.LocalPosition);
        float time = CamMoveTime(distance, pMaxTime);
        Log.Info($"ChangeCamPosXXXXX {distance}  {time}");
        eye.CancelTweens();
        eye.SlideTo(pMarker.LocalPosition, time).Eased(Ease.OutCubic).Then(pEnd);
        eye.TurnTo(pMarker.LocalAngles, time).Eased(Ease.OutCubic);
        CameraView = MarkerView(pMarker);
        MainCam.Near = MoveNear;
        var camera = MainCam;
        Tween.Value(Node, camera.FieldOfView, CameraView * ScreenRatio, time, view => camera.FieldOfView = view);
    }

    /// <summary>Moving by index is not a thing the workshop does.</summary>
    public void ChangeCamPos(int pIndex, Action? pEnd, float pMaxTime) { }

    /// <summary>Puts the camera at a start marker at once.</summary>
    public void SetStartCamera(int pIndex)
    {
        var marker = StartCamList[pIndex];
        MainCam.Node.LocalPosition = marker.LocalPosition;
        MainCam.Node.LocalAngles = marker.LocalAngles;
        MainCam.FieldOfView = MarkerView(marker) * ScreenRatio;
    }

    static float MarkerView(Node pMarker) => pMarker.Get<Camera>()?.FieldOfView ?? CameraView;

    /// <summary>
    /// The field of view by the yaw: the base view widened by the drag curve at the yaw's signed share of a turn, for the screen; eased
    /// toward it, or set.
    /// </summary>
    public static void SetCamViewByCurve(OrbitRig pOrbit, Camera pCamera, bool pEasing)
    {
        float share = pOrbit.AimYaw % 360 / 360;
        var config = GameConfig.Instance;
        float target = (CameraView + config.DragCamCurve.At(share) * config.DragCamMax) * ScreenRatio;
        pCamera.FieldOfView = pEasing ? float.Lerp(pCamera.FieldOfView, target, Clock.Delta * FieldOfViewEasing) : target;
    }

    /// <summary>Turns the orbit about the car on, the camera hanging under the yaw pivot where it was; or off again.</summary>
    public void SetCamDragEnable(bool pOn, bool pAutoRotate)
    {
        var eye = MainCam.Node;
        var pivotParent = CamRotateY.Parent;
        if (pOn)
        {
            eye.SetParent(pivotParent, keepWorldPose: true);
            CamRotateY.LocalAngles = eye.LocalAngles;
            eye.SetParent(CamRotateY, keepWorldPose: true);
            MainCam.Near = OrbitNear;
            CamRotateYaw = CamRotateY.Add(new OrbitRig
            {
                MinPitch = MinOrbitPitch,
                MaxPitch = MaxOrbitPitch,
                SetsDistance = false,
                DragEnabled = false,
                Smoothing = 0,
                DegreesPerUnit = 1,
            });
            CamRotateYaw.Aim(Angle.Delta(0, CamRotateY.LocalAngles.Y), Angle.Delta(0, CamRotateY.LocalAngles.X), CamRotateYaw.AimDistance, instantly: true);
            CamRotateEvent = true;
            Hub.OperationControl.OnDragEvent += ProcessUiDrag;
            Hub.OperationControl.OnPressEvent += ProcessUiPress;
            EnableAutoRotateCar = pAutoRotate;
            return;
        }
        MainCam.Near = MoveNear;
        eye.SetParent(pivotParent, keepWorldPose: true);
        if (CamRotateYaw != null)
        {
            CamRotateYaw.Enabled = false;
            CamRotateYaw.Remove();
            CamRotateYaw = null;
        }
        CamRotateEvent = false;
        RemoveCameraHandlers();
        (EnableAutoRotateCar, EnablePress) = (false, false);
    }

    void RemoveCameraHandlers()
    {
        if (GameManager.Instance?.OperationControl is not { } relay) return;
        relay.OnDragEvent -= ProcessUiDrag;
        relay.OnPressEvent -= ProcessUiPress;
    }

    void ProcessUiPress(bool pDown, PointerEvent pData) => EnablePress = pDown;

    void ProcessUiDrag(int pState, PointerEvent pData)
    {
        m_DragLerp = true;
        m_DragDelta = pData.Delta * DragShare;
        if (CamRotateYaw == null) return;
        CamRotateYaw.Turn(OrbitTurn(m_DragDelta));
        SetCamViewByCurve(CamRotateYaw, MainCam, false);
    }

    // A drag to the right turns the car to the right; up tilts the view down onto the car.
    static Vector2 OrbitTurn(Vector2 pDelta) => new(pDelta.X, -pDelta.Y);

    /// <summary>The glide after a drag, else the slow idle turn, while nobody touches the car; steps are a fixed sixtieth of a second.</summary>
    protected override void OnLateUpdate()
    {
        if (!EnableAutoRotateCar || CamRotateYaw == null || EnablePress) return;
        if (m_DragLerp)
        {
            if (m_DragDelta.Length() < GlideStop) m_DragLerp = false;
            m_DragDelta = Vector2.Lerp(m_DragDelta, Vector2.Zero, Clock.Delta * GlideDecay);
            CamRotateYaw.Turn(OrbitTurn(m_DragDelta));
        }
        else CamRotateYaw.Turn(IdleTurn);
        SetCamViewByCurve(CamRotateYaw, MainCam, true);
    }
}
