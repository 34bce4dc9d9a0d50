namespace SecondGear.Game;

// The camera on the part: a pose for each category, the orbit the finger turns, the coast after a drag, and the engine swap.
public sealed partial class GameRefitUiControl
{
    public const string EngineSound = "_Sounds/engine_01";

    const float CarMiddleHeight = .6f, FrameShiftRight = .6f, FrameShiftUp = .55f, PoseTime = .6f, DragShare = .5f, CoastStop = 1, CoastDecay = 10, MinPitch = 5, MaxPitch = 60, RearTurn = 180;
    const float SwapWait = .6f, SwapAlmostTurned = 359, LiftHeight = .5f, LiftTime = .2f, SlideAway = 2.5f, SlideTime = .4f;

    /// <summary>The camera's yaw and pitch for each category, in degrees.</summary>
    public static readonly IReadOnlyDictionary<PartType, Vector2> GroupCamEulrDic = new Dictionary<PartType, Vector2>
    {
        [PartType.Color] = new(220, 24),
        [PartType.Decal] = new(220, 24),
        [PartType.FrontBumper] = new(-110, 24),
        [PartType.Empennage] = new(89.77f, 24),
        [PartType.Cover] = new(-40, 22),
        [PartType.WheelHub] = new(-40, 7),
        [PartType.Suspension] = new(-60, 12),
        [PartType.Engine] = new(-110, 36),
        [PartType.ExhaustPipe] = new(73, 15),
    };

    /// <summary>The camera's local z for each category: closer for the cover, further for the exhaust.</summary>
    public static readonly IReadOnlyDictionary<PartType, float> GroupCamZoomDic = new Dictionary<PartType, float>
    {
        [PartType.Color] = 0,
        [PartType.Decal] = 0,
        [PartType.FrontBumper] = 0,
        [PartType.Empennage] = 0,
        [PartType.Cover] = -1,
        [PartType.WheelHub] = 0,
        [PartType.Suspension] = 0,
        [PartType.Engine] = 0,
        [PartType.ExhaustPipe] = -2,
    };

    bool m_DisableDrag;
    public bool EnablePress;
    bool m_DragLerp;
    Vector2 m_DragDelta;
    Node? m_CamParent;

    static Node? Pitch => GameRepairRoomManager.Instance?.CamRotateX;

    /// <summary>Hangs the camera on the orbit about the car and listens to the finger; or gives the camera back.</summary>
    public void SetCamDragEnable(bool pOn)
    {
        if (MainCam == null || CamRotateRoot == null || pOn == (CamRotateYawX != null)) return;
        var relay = GameManager.Instance?.OperationControl;
        var eye = MainCam.Node;
        if (pOn)
        {
            // The yaw pivot takes the camera's angles and the pitch pivot its place, so that the camera's own local z is its zoom.
            m_CamParent = eye.Parent;
            eye.SetParent(CamRotateRoot.Parent, keepWorldPose: true);
            CamRotateRoot.LocalAngles = eye.LocalAngles;
            eye.SetParent(CamRotateRoot, keepWorldPose: true);
            if (Pitch is { } pitch)
            {
                (pitch.LocalPosition, pitch.LocalAngles) = (eye.LocalPosition, Vector3.Zero);
                eye.SetParent(pitch, keepWorldPose: true);
            }
            // Facing a little past the middle of the car, every pose keeps the car low and to the left, clear of the price list.
            var middle = CamRotateRoot.Position + new Vector3(0, CarMiddleHeight, 0);
            eye.Face(middle);
            eye.Face(middle + eye.Right * FrameShiftRight + eye.Up * FrameShiftUp);
            CamRotateYawX = CamRotateRoot.Add(new OrbitRig { MinPitch = MinPitch, MaxPitch = MaxPitch, SetsDistance = false, DragEnabled = false, Smoothing = 0, DegreesPerUnit = 1 });
            CamRotateYawX.Aim(Angle.Delta(0, CamRotateRoot.LocalAngles.Y), Angle.Delta(0, CamRotateRoot.LocalAngles.X), CamRotateYawX.AimDistance, instantly: true);
            if (relay == null) return;
            relay.OnPressEvent += ProcessUiPress;
            relay.OnDragEvent += ProcessUiDrag;
            return;
        }
        if (relay != null)
        {
            relay.OnPressEvent -= ProcessUiPress;
            relay.OnDragEvent -= ProcessUiDrag;
        }
        if (!eye.IsGone && m_CamParent is { IsGone: false } parent) eye.SetParent(parent, keepWorldPose: true);
        CamRotateYawX?.Remove();
        CamRotateYawX = null;
    }

    public void ProcessUiPress(bool pDown, PointerEvent pData) => EnablePress = pDown;

    public void ProcessUiDrag(int pState, PointerEvent pData)
    {
        if (m_DisableDrag || CamRotateYawX == null || MainCam == null) return;
        m_DragLerp = true;
        m_DragDelta = pData.Delta * DragShare;
        CamRotateYawX.Turn(Orbit(m_DragDelta));
        GameRepairRoomManager.SetCamViewByCurve(CamRotateYawX, MainCam, false);
    }

    // A drag to the right turns the car to the right; up tilts the view down onto it.
    static Vector2 Orbit(Vector2 pDelta) => new(pDelta.X, -pDelta.Y);

    /// <summary>The coast after a drag, slowing to a stop while nobody touches the screen.</summary>
    protected override void OnLateUpdate()
    {
        if (EnablePress || !m_DragLerp || CamRotateYawX == null || MainCam == null) return;
        if (m_DragDelta.Length() < CoastStop) m_DragLerp = false;
        m_DragDelta = Vector2.Lerp(m_DragDelta, Vector2.Zero, Clock.Delta * CoastDecay);
        CamRotateYawX.Turn(Orbit(m_DragDelta));
        GameRepairRoomManager.SetCamViewByCurve(CamRotateYawX, MainCam, false);
    }

    /// <summary>The yaw and pitch a category turns the camera to; the engine is seen from the other side on a rear-engine car.</summary>
    Vector2 PoseOf(PartType pType) => GroupCamEulrDic[pType] + (pType == PartType.Engine && SelfCar?.RearEngine() == true ? new Vector2(RearTurn, 0) : Vector2.Zero);

    /// <summary>Turns the camera to a category's pose in 0.6 s, with the finger held off meanwhile, and moves it in or out.</summary>
    public void AdjustCameraByGroup(int pGroup)
    {
        var type = (PartType)pGroup;
        if (CamRotateYawX is not { } orbit || MainCam is not { } camera) return;
        if (GroupCamEulrDic.ContainsKey(type))
        {
            m_DisableDrag = true;
            float fromYaw = Angle.Delta(0, orbit.AimYaw), fromPitch = orbit.AimPitch;
            var to = PoseOf(type);
            Tween.Cancel(CamRotateRoot!);
            Tween.Value(CamRotateRoot, 0, 1, PoseTime, share =>
            {
                orbit.Aim(float.Lerp(fromYaw, to.X, share), float.Lerp(fromPitch, to.Y, share), orbit.AimDistance, instantly: true);
                GameRepairRoomManager.SetCamViewByCurve(orbit, camera, false);
            }).Eased(Ease.InOutQuad).Then(() => m_DisableDrag = false);
        }
        if (GroupCamZoomDic.TryGetValue(type, out float z))
        {
            var eye = camera.Node;
            Tween.Value(eye, eye.LocalPosition.Z, z, PoseTime, value => eye.LocalPosition = eye.LocalPosition with { Z = value }).Eased(Ease.InOutQuad);
        }
    }

    /// <summary>The engine's idle on the engine of the model, or silence.</summary>
    public void SetEngineSoundEnable(bool pOn)
    {
        if (CurCarHandler?.EngineRootModel is not { } engine) return;
        if (pOn) JyxSoundManager.Instance?.PlayOnTarget(engine, EngineSound, SoundLayer.Main, pLoop: true, pVolume: 1);
        else JyxSoundManager.StopOnTarget(engine);
    }

    /// <summary>The engine swap: the camera turns to the bay, the old engine lifts out sideways and the new one drops in.</summary>
    public IEnumerable<Wait> ChangeEngineEffect(PartData? pOn, PartData? pOff, Node? pRoot)
    {
        Preview(pOff, pOn);
        AdjustCameraByGroup((int)PartType.Engine);
        float targetYaw = PoseOf(PartType.Engine).X, deadline = Clock.Time + SwapWait;
        yield return Wait.While(() => Clock.Time < deadline && MathF.Abs(targetYaw - (CamRotateYawX?.AimYaw ?? targetYaw)) < SwapAlmostTurned);
        SetEngineSoundEnable(false);
        if (pRoot?.Children.FirstOrDefault() is { } old)
        {
            old.SlideY(old.LocalY + LiftHeight, LiftTime).Eased(Ease.InBack);
            yield return Wait.Seconds(LiftTime);
            old.SlideX(old.LocalX + SlideAway, SlideTime);
            yield return Wait.Seconds(SlideTime);
        }
        if (pRoot != null && pOff != null) JyxExtensionTool.RemoveAllChildren(pRoot);
        if (pRoot != null && pOn != null) CurCarHandler?.AddModel(Car.GetModelPrefab(pOn), pRoot);
        if (pRoot?.Children.FirstOrDefault() is { } fresh)
        {
            var rest = fresh.LocalPosition;
            fresh.LocalPosition = rest + new Vector3(-SlideAway, LiftHeight, 0);
            fresh.SlideX(rest.X, SlideTime).Eased(Ease.OutQuad);
            yield return Wait.Seconds(SlideTime);
            fresh.SlideY(rest.Y, LiftTime).Eased(Ease.OutBack);
            yield return Wait.Seconds(LiftTime);
        }
        SetEngineSoundEnable(true);
        m_InBack = false;
        RootCanvas.BlocksRaycasts = true;
    }
}
