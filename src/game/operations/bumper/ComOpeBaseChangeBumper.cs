namespace SecondGear.Game;

/// <summary>
/// The bumper change: hold the mallet over the bent bumper and it strikes by itself, each blow tilting and loosening it, until it
/// drops off (or, when the template clears <see cref="UseNewLogic"/>, strike in time with a line on a bar); a new bumper slides in
/// beside the car and is dragged back onto its seat.
/// </summary>
public sealed partial class ComOpeBaseChangeBumper : ComOpeBase
{
    public const string HitSound = "_Sounds/bumper_hit", SeatSound = "_Sounds/joint";

    /// <summary>The drag plane's layer, which only the drag-in casts against.</summary>
    public const int PlaneLayer = 15;

    /// <summary>The world x beside the car's nose at which the new bumper comes in.</summary>
    public const float NewBumperX = 3.1f;

    /// <summary>How near its seat, squared, the new bumper snaps home.</summary>
    public const float SeatReachSquared = .2f;

    /// <summary>Each blow's loosening, its shift and drop, and the tilt's bounds in degrees.</summary>
    public const float BlowStep = .02f, TiltLimit = 4, LeastTilt = .25f, TiltScale = 8;

    const float RayLength = 100, HeadRay = 30, ShowTime = .3f, BackTime = .1f, StrikeTurn = 70, StrikeTime = .2f, RecoilTime = .4f;
    const float PullOffTime = .3f, AwayStep = 3, AwayTime = .5f, ComeInDelay = .1f, ComeInTime = .5f, HandAfterIn = 1, BlinkTime = 1;
    const float SnapTime = .15f, PopTime = .2f, UnpopTime = .1f, PopScale = 1.2f, GlideTime = .2f, EndWait = .5f, HammerReturnSpeed = 1;
    const float HandSweep = 1.5f;

    static readonly Vector3 HammerRest = ToolModels.HammerRestAngles, PlaneSize = new(100, .001f, 100), NewHidePos = new(1.4f, -1.1f, 1.6f);

    /// <summary>The mallet's head on its model, and where the free mallet waits before the camera.</summary>
    internal static readonly Vector3 HeadPoint = new(0, .45f, 0), NewShowPos = new(0, -1.1f, 1.6f);
    static readonly Vector3 HammerHandOffset = new(200, 200, 0), BumperHandOffset = new(200, 0, 0), TapHandOffset = new(30, -40, 0);

    public Vector3 RecLocalPos;
    public float MovePosToZ = .5f;
    public float DragHideZ = 1;
    public Node? CheckColliderTrans;

    /// <summary>True: the free mallet. The tool clears it once the bumper is off; the template's value is never written back.</summary>
    public bool UseNewLogic = true;

    public Node? HammerRoot;

    /// <summary>The puff at the mallet's head; the template finds it on the model.</summary>
    public Particles? HitDust;
    public CanvasGroup? TipAreaCanvas;
    public bool EnableDrag;
    public Vector3 OffSetPos;
    public int HitBumperState;
    public bool EnableHammer;
    public int HammerRotate;
    public float CurRotateZ;
    public float CurDropDis;
    public float FallFinishDis = .1f;

    /// <summary>The tool's interface, moved onto the interface root at set-up and gone with the tool.</summary>
    public Node? OpeUi;

    /// <summary>The solid the bumper is met as while the tool works.</summary>
    BoxCollider? m_Solid;

    Node? Bumper => CurCarHandler?.PaintHandlerBumper?.Node is { IsGone: false } bumper ? bumper : null;

    public override void InitAssets()
    {
        base.InitAssets();
        CurStep = -1;
        if (Bumper is { } bumper)
        {
            RecLocalPos = bumper.LocalPosition;
            CheckColliderTrans = new Node("CheckColliderTrans").OnLayer(PlaneLayer).With(new BoxCollider(PlaneSize)).Spawn(Node.Parent);
            CheckColliderTrans.SetParent(null);
            CheckColliderTrans.Position = bumper.Position;
            CheckColliderTrans.Rotation = Quaternion.Identity;
        }
        HammerRoot?.LocalAngles = HammerRest;
        if (UseNewLogic) (ShowPos, ShowEulr, HidePos, HideEulr, PosZ) = (NewShowPos, Vector3.Zero, NewHidePos, Vector3.Zero, NewShowPos.Z);
        if (HammerRoot?.Children.FirstOrDefault() is { } model) model.LocalScale = new(UseNewLogic ? ToolModels.HammerScale : 2);
        MoveRoot?.LocalPosition = HidePos;
        MoveRoot?.LocalAngles = HideEulr;
        if (OpeUi != null && UiRoot is { } root) OpeUi.SetParent(root);
        HideTimingGame();
        TipAreaCanvas?.Alpha = 0;
    }

    public override void ShowTool()
    {
        base.ShowTool();
        void Shown()
        {
            if (IsGone) return;
            CurStep = 0;
            ProcessShowed();
            Enclose(true);
            PlaceSeatGlow();
            if (!UseNewLogic) StartTimingGame();
            ShowHandTip(true, 0);
        }
        void Ready() => MoveRoot?.SlideTo(ShowPos, ShowTime).Eased(Ease.OutQuad).Then(Shown);
        if (GameRepairRoomManager.Instance is { } room) room.ChangeCamPos(room.StartCamList[GameRepairRoomManager.BumperView], Ready, EngineBayVisit.MoveTime);
        else Ready();
    }

    /// <summary>The seat's glow goes where the bumper shows from the bumper view, whatever the car's nose.</summary>
    void PlaceSeatGlow()
    {
        if (Bumper is { } bumper && TipAreaCanvas != null && MainCam != null && UiCam != null && UiRoot is { } root)
            TipAreaCanvas.Node.Position = UiCam.ScreenToWorld(MainCam.WorldToScreen(bumper.Position) with { Z = UiCam.WorldToScreen(root.Position).Z });
    }

    public override void ProcessDrag(int pState, PointerEvent pData)
    {
        base.ProcessDrag(pState, pData);
        if (UseNewLogic) DragHammer(pState, pData.Position);
        else if (CurStep == 2) DragIn(pState, pData.Position, pData.PressPosition);
    }

    void DragHammer(int pState, Vector2 pScreen)
    {
        if (pState == 2)
        {
            EnableHammer = false;
            if (CurStep != 0) return;
            MoveRoot?.SlideTo(ShowPos, BackTime).Eased(Ease.OutQuad);
            MoveRoot?.TurnTo(ShowEulr, BackTime).Eased(Ease.OutQuad);
            ShowHandTip(true, HandWaitTime);
            return;
        }
        if (CurStep != 0) return;
        if (pState == 0) ShowHandTip(false, 0);
        EnableHammer = false;
        MoveRoot?.CancelTweens();
        ProcessMovePos(new Vector3(pScreen, 0));
        EnableHammer = HeadOverBumper();
    }

    /// <summary>
    /// While the tool works the bumper is met as a solid round it and what it carries. Its shell is open above and below and holed
    /// where its plate and trims sit: on its seat the body behind fills those gaps, but out beside the nose the bumper view looks down
    /// into it, and rays through much of what is drawn as bumper would pass it by.
    /// </summary>
    void Enclose(bool pSolid)
    {
        m_Solid?.Remove();
        m_Solid = null;
        if (!pSolid || Bumper is not { } bumper || bumper.Get<MeshCollider>() is not { } shell) return;
        var box = shell.LocalBounds;
        var toBumper = bumper.WorldToLocal;
        foreach (var part in bumper.Children)
            if (part.Get<MeshRenderer>()?.Mesh is { } mesh) box = box.Including(mesh.Bounds.Transformed(part.LocalToWorld * toBumper));
        m_Solid = bumper.Add(new BoxCollider(box.Size, box.Center));
    }

    bool HeadOverBumper()
    {
        if (MainCam == null || MoveRoot == null || Bumper is not { } bumper) return false;
        var head = MainCam.WorldToScreen(MoveRoot.ToWorld(HeadPoint));
        return Physics.RaycastFromScreen(MainCam, new Vector2(head.X, head.Y), out var hit, HeadRay, CarLayerMask) && IsOn(hit, bumper);
    }

    /// <summary>A hit on the bumper or on what it carries, such as its plate, which the finger takes for the bumper.</summary>
    static bool IsOn(Hit pHit, Node pBumper) => pHit.Node == pBumper || pHit.Node.IsWithin(pBumper);

    protected override void OnUpdate()
    {
        if (UseNewLogic) StrikeCycle(Clock.Delta);
    }

    /// <summary>One frame of the mallet's cycle: ready, asked, striking, coming back.</summary>
    void StrikeCycle(float pDelta)
    {
        if (HammerRoot == null || MoveRoot == null) return;
        switch (HitBumperState)
        {
            case 0 when EnableHammer:
                HitBumperState = 1;
                break;
            case 1:
                HitBumperState = -1;
                HammerRoot.SetParent(Node, keepWorldPose: true);
                HammerRotate = 1;
                HammerRoot.TurnTo(HammerRoot.LocalAngles - new Vector3(StrikeTurn, 0, 0), StrikeTime).Eased(Ease.InQuad).Then(Land);
                break;
            case 2:
                if (HammerRoot.LocalPosition.Length() > .01f || HammerRotate != 0)
                {
                    HammerRoot.LocalPosition = StepToward(HammerRoot.LocalPosition, Vector3.Zero, HammerReturnSpeed * pDelta);
                    break;
                }
                HammerRoot.LocalPosition = Vector3.Zero;
                HammerRoot.LocalAngles = HammerRest;
                HitBumperState = 0;
                if (CurDropDis > FallFinishDis)
                {
                    MoveRoot.SlideTo(HidePos, BackTime).Eased(Ease.OutQuad);
                    MoveRoot.TurnTo(HideEulr, BackTime).Eased(Ease.OutQuad);
                }
                break;
        }
    }

    static Vector3 StepToward(Vector3 pFrom, Vector3 pTo, float pStep)
    {
        var gap = pTo - pFrom;
        float length = gap.Length();
        return length <= pStep || length == 0 ? pTo : pFrom + gap / length * pStep;
    }

    /// <summary>A blow lands: the bumper tilts away from the side it was hit on, loosens, sags and shifts; enough blows knock it off.</summary>
    void Land()
    {
        Knock(1);
        if (Bumper is { } bumper && MainCam != null && HammerRoot != null)
        {
            float a = MainCam.WorldToScreen(bumper.Position).X, b = MainCam.WorldToScreen(HammerRoot.Position).X;
            CurRotateZ = NextTilt(CurRotateZ, a, b, Screen.Width);
            bumper.LocalAngles = new(0, 0, CurRotateZ);
            CurDropDis += BlowStep;
            var at = bumper.Position;
            bumper.Position = new(at.X + BlowStep, Math.Clamp(at.Y - BlowStep, 0, 1), at.Z);
            if (CurDropDis > FallFinishDis) KnockOff(bumper);
        }
        if (HammerRoot == null || MoveRoot == null) return;
        HammerRoot.SetParent(MoveRoot, keepWorldPose: true);
        HitBumperState = 2;
        HammerRotate = 2;
        HammerRoot.TurnTo(HammerRest, RecoilTime).Then(() => HammerRotate = 0);
    }

    /// <summary>A blow's bang, as loud as it was good, and the puff it knocks out of the bumper.</summary>
    void Knock(float pVolume)
    {
        JyxSoundManager.Instance?.PlaySound(HitSound, SoundLayer.Main, false, null, pVolume);
        HitDust?.Play();
    }

    /// <summary>The tilt after a blow: 2 to 8 degrees by how far off the bumper's middle on screen it landed, away from it, within ±4.</summary>
    public static float NextTilt(float pTilt, float pBumperX, float pHammerX, float pScreenWidth)
    {
        float k = Math.Clamp(MathF.Abs(pHammerX - pBumperX) / pScreenWidth * .5f, LeastTilt, 1) * TiltScale;
        return Math.Clamp(pHammerX > pBumperX ? pTilt + k : pTilt - k, -TiltLimit, TiltLimit);
    }

    void KnockOff(Node pBumper)
    {
        CurStep = -1;
        EnableHammer = false;
        ShowHandTip(false, 0);
        pBumper.SlideZ(pBumper.LocalPosition.Z + MovePosToZ, PullOffTime).Then(() => Replace(pBumper));
    }

    /// <summary>The old bumper slides out of sight; the new one comes in beside the nose, level, and waits for the finger.</summary>
    void Replace(Node pBumper)
    {
        pBumper.SlideX(RecLocalPos.X + AwayStep, AwayTime).Then(() =>
        {
            (pBumper.Get<MeshRenderer>() ?? CurCarHandler?.PaintHandlerBumper?.TargetSmr)?.SetBlendWeight(0, 0);
            pBumper.LocalPosition = RecLocalPos + new Vector3(-AwayStep, 0, 0);
            pBumper.Position = pBumper.Position with { X = NewBumperX };
            pBumper.LocalAngles = Vector3.Zero;
            DragHideZ = pBumper.LocalPosition.Z;
            pBumper.SlideX(RecLocalPos.X, ComeInTime).Eased(Ease.OutQuad).Delayed(ComeInDelay).Then(() =>
            {
                CurStep = 2;
                ShowHandTip(true, HandAfterIn);
                UseNewLogic = false;
                if (TipAreaCanvas == null) return;
                TipAreaCanvas.Alpha = 1;
                TipAreaCanvas.FadeTo(0, BlinkTime).PingPong();
            });
        });
    }

    /// <summary>
    /// The finger takes the bumper where it touched down, or where the drag begins: a drag starts a few pixels off the press, which on
    /// a slim bumper is already past its edge.
    /// </summary>
    void DragIn(int pState, Vector2 pScreen, Vector2 pPressed)
    {
        if (Bumper is not { } bumper || MainCam == null) return;
        switch (pState)
        {
            case 0:
                EnableDrag = Grabs(bumper, pPressed) || Grabs(bumper, pScreen);
                if (!EnableDrag) return;
                ShowHandTip(false, 0);
                bumper.CancelTweens();
                if (OnPlane(pScreen) is { } grab) OffSetPos = NotPastSeat(bumper, grab) - bumper.Position;
                break;
            case 1 when EnableDrag:
                if (OnPlane(pScreen) is not { } point) return;
                bumper.Position = point - OffSetPos;
                bumper.Position = NotPastSeat(bumper, bumper.Position);
                if (Vector3.DistanceSquared(bumper.LocalPosition, RecLocalPos) <= SeatReachSquared) Seat(bumper);
                break;
            case 2:
                bumper.SlideTo(RecLocalPos with { Z = DragHideZ }, GlideTime).Eased(Ease.OutQuad);
                ShowHandTip(true, HandWaitTime);
                break;
        }
    }

    bool Grabs(Node pBumper, Vector2 pScreen) =>
        MainCam != null && Physics.RaycastFromScreen(MainCam, pScreen, out var hit, RayLength, CarLayerMask) && IsOn(hit, pBumper);

    Vector3? OnPlane(Vector2 pScreen) =>
        MainCam != null && Physics.RaycastFromScreen(MainCam, pScreen, out var hit, RayLength, 1 << PlaneLayer) ? hit.Point : null;

    /// <summary>A world point held on the near side of the seat along the bumper's local z.</summary>
    Vector3 NotPastSeat(Node pBumper, Vector3 pWorld)
    {
        if (pBumper.Parent is not { } parent) return pWorld;
        var local = parent.ToLocal(pWorld);
        return local.Z < RecLocalPos.Z ? parent.ToWorld(local with { Z = RecLocalPos.Z }) : pWorld;
    }

    void Seat(Node pBumper)
    {
        CurStep = 3;
        EnableDrag = false;
        if (TipAreaCanvas != null)
        {
            TipAreaCanvas.Node.CancelTweens();
            TipAreaCanvas.Alpha = 0;
        }
        pBumper.SlideTo(RecLocalPos, SnapTime).Eased(Ease.OutQuad).Then(() =>
        {
            JyxSoundManager.Instance?.PlaySound(SeatSound, SoundLayer.Main);
            pBumper.ScaleTo(PopScale, PopTime).Eased(Ease.OutQuad).Then(() => pBumper.ScaleTo(1, UnpopTime).Then(ProcessFinished));
        });
    }

    /// <summary>The hand: from the mallet up onto the bumper, or tapping the strike button, then from the new bumper back toward the car.</summary>
    public void ShowHandTip(bool pEnable, float pDelay) => AskForHand(pEnable, pDelay, () =>
    {
        if (CurStep == 0 && !UseNewLogic)
        {
            if (OpeImage != null) ShowHandAt(GetUiLocalPos(ScreenOf(OpeImage.Node, pInInterface: true)) + TapHandOffset, pDrag: false);
            return;
        }
        // From the mallet's head, which shows at the bottom while its grip is still below the screen.
        (Vector3? From, Vector3 Offset, float Rise) = CurStep switch
        {
            0 => (MoveRoot?.ToWorld(HeadPoint), HammerHandOffset, 400f),
            2 => (Bumper?.Position, BumperHandOffset, 200f),
            _ => (null, Vector3.Zero, 0f),
        };
        if (From is not { } from || MainCam == null || HandTip is not { } hand) return;
        var at = GetUiLocalPos(MainCam.WorldToScreen(from) with { Z = 0 }) + Offset;
        ShowHandAt(at, pDrag: true);
        hand.SlideY(at.Y + Rise, HandSweep).Looped();
    });

    public override void ProcessFinished()
    {
        base.ProcessFinished();
        CheckColliderTrans?.Destroy();
        CheckColliderTrans = null;
        Enclose(false);
        RaiseFinished();
        Tween.After(null, EndWait, () =>
        {
            if (GameRepairRoomManager.Instance is { } room && !IsGone)
                room.ChangeCamPos(room.StartCamList[GameRepairRoomManager.StartView], SwitchNextAndDestroy, EngineBayVisit.MoveTime);
            else if (!IsGone) SwitchNextAndDestroy();
        });
    }

    /// <summary>
    /// Whenever the tool goes, also early through skip-all, the bumper is left on its seat, level and at its size: a blow may have
    /// tilted it, and a repaired car must not keep that tilt.
    /// </summary>
    public override void ProcessDestroy()
    {
        if (Bumper is { } bumper)
        {
            bumper.CancelTweens();
            bumper.LocalPosition = RecLocalPos;
            bumper.LocalAngles = Vector3.Zero;
            bumper.LocalScale = Vector3.One;
        }
        Enclose(false);
        CheckColliderTrans?.Destroy();
        OpeUi?.Destroy();
        base.ProcessDestroy();
    }
}
