/*
 * Runs the jumper-clip game from the flight into the bay to the hand-over to the next tool.
 * CurStep carries it: drags count in Attaching and the charge grows in Charging, while BothOn and
 * Charged let neither happen. InitAssets has to come before ShowTool, since it finds the terminals
 * and makes the close-up that the camera flies to. Picking a clip fills a set of shared fields
 * (clip, terminal, way back, marker, sparks) that the later drag calls work from. A full charge is
 * reported at once, while the camera's departure and the switch to the next tool follow on timers.
 */
namespace SecondGear.Game;

/// <summary>
/// A flat battery: the two jumper clips are dragged onto the terminals, where they snap on with sparks, and a charge button is held
/// until the gauge on the battery is full. There is no way to fail: a clip let go elsewhere slides back, and the charge stays.
/// </summary>
public sealed partial class ComOpeBaseAddElectricity : ComOpeBayBase
{
    public const string ChargeSound = "_Sounds/chongdian", SnapSound = "_Sounds/click_001", DragPlaneName = "DragCollider";
    public const string LeftButton = "ElectricLeftBtn", RightButton = "ElectricRightBtn", CompleteSpark = "spark_03";

    /// <summary>
    /// Values of CurStep, which is -1 until the clips have slid in. BothOn spans the short wait
    /// between the second snap and the charge button.
    /// </summary>
    public const int Attaching = 0, BothOn = 1, Charging = 2, Charged = 3;

    /// <summary>The layers of the clips' colliders and of the plane a dragged clip slides on.</summary>
    public const int ClipLayer = 15, DragPlaneLayer = 16;

    /// <summary>How near its terminal, in interface units, a dragged clip snaps on.</summary>
    public const float SnapDistance = 50;

    /// <summary>
    /// Sideways texture offsets of the gauge. Charging slides from GaugeEmpty to GaugeFull, so half
    /// full is -.18; before that the gauge flips between GaugeEmpty and GaugeBlink.
    /// </summary>
    public const float GaugeEmpty = -.36f, GaugeFull = 0, GaugeBlink = -.41f;

    const float RayReach = 100, PlaneRise = .11f, ClipAside = .25f, ClipTravel = .5f, ClipInTime = .4f, JawTime = .15f, BackTime = .1f;
    /// <summary>
    /// At .5 a second an empty battery takes two seconds of holding, in one go or in several.
    /// </summary>
    const float BlinkTime = .3f, ChargePerSecond = .5f, ButtonWait = .2f, StayWait = .6f, LeaveWait = .5f, HintSoon = 1, HandSweepTime = 1.5f;

    static readonly Vector3 PlaneSize = new(10, 0, 10), HandFromButton = new(40, -40, 0);

    public Node? ClipTrans_1, ClipTrans_2;
    public float CurPercent;
    public Node? ToClip_1, ToClip_2;
    /// <summary>
    /// ShowPos is where a clip rests beside its terminal and returns to when let go; HidePos is
    /// where it slides in from. Both are worked out in ClipsIn.
    /// </summary>
    public Vector3 ShowPos_1, HidePos_1, ShowPos_2, HidePos_2;
    /// <summary>
    /// Clips snapped on so far, from 0 to 2.
    /// </summary>
    public int CurProgress;
    public CanvasGroup? ClipTip_1, ClipTip_2;
    public Node? DragCollider;
    public Material? ElectricMat;
    public bool ShowElectricAnim;
    public bool ElectricFlashState;
    public float AnimTimer;
    public Node? AddElectricBtn;
    public Particles?[] HitParticle = [null, null];
    public List<Particles> LoopParticle = [];
    public Particles? CompleteParticle;
    public Particles? CurHitParticle;
    public Node? CurDragClip;
    public Node? ToClipPosTrans;
    public Vector3 ClipBackPos;
    public CanvasGroup? CurClipTip;
    public bool LeftBtnPress, RightBtnPress;

    /// <summary>The tool's interface, moved under the interface root while the tool lives.</summary>
    public Node? ToolUi;

    /// <summary>
    /// True while OnBthPressEvent is subscribed, so that StopListening can be called more than
    /// once.
    /// </summary>
    bool m_Listening;

    public override void InitAssets()
    {
        base.InitAssets();
        if (ToolUi != null && JyxDialogManager.Instance?.uiParent is { } ui) ToolUi.SetParent(ui);
        if (SelfAudio != null) (SelfAudio.PlayOnWake, SelfAudio.Loop, SelfAudio.Sound) = (false, true, Resources.Find<Sound>(ChargeSound));
        // No step yet: drags are ignored until Ready sets Attaching.
        CurStep = -1;
        if (Bay is { } bay)
        {
            (ToClip_1, ToClip_2) = (bay.ElectricClip_1, bay.ElectricClip_2);
            // The bay's gauge already carries this car's own copy of the material.
            ElectricMat = bay.ElectricProgress?.Get<MeshRenderer>()?.Material;
            ElectricMat?.SetColor(Material.Tint, GameConfig.Instance.ElectricColorCurve.At(0));
            if (ToClip_1 != null) MakeCloseUp(ToClip_1.Position);
            CompleteParticle = bay.Node.Child(CompleteSpark)?.Find<Particles>(includeInactive: true);
            MakeDragPlane(bay);
        }
        ClipTip_1?.Alpha = 0;
        ClipTip_2?.Alpha = 0;
        AddElectricBtn?.Active = false;
        JyxEvents.uiButtonPressEvent += OnBthPressEvent;
        m_Listening = true;
    }

    // An invisible flat box just above the terminals, that a ray from the finger hits wherever the clip is to go. Rays pass through
    // triggers here, so it is solid, on a layer of its own that nothing else casts against, and it lives only while the clips do.
    void MakeDragPlane(GameOpeEngineHandler pBay)
    {
        DragCollider = new Node(DragPlaneName) { Layer = DragPlaneLayer }.Spawn(pBay.Node);
        DragCollider.ResetPose();
        // Just the height is taken from the first terminal; the plane is ten units wide and deep,
        // so it need not be centred on the battery.
        if (ToClip_1 != null) DragCollider.Position = DragCollider.Position with { Y = ToClip_1.Position.Y + PlaneRise };
        DragCollider.Add(new BoxCollider(PlaneSize, Vector3.Zero));
    }

    /// <summary>
    /// The gauge starts to blink as the camera sets off for the close-up; a timer of 0 lies in the
    /// past, so the first flip comes with the next update.
    /// </summary>
    public override void ShowTool() => ArriveAtBay(() => (ShowElectricAnim, AnimTimer) = (true, 0), ClipsIn);

    /// <summary>
    /// Has to run once the camera stands at the close-up, because the markers are placed by
    /// projecting the terminals through it a single time and do not follow later moves.
    /// </summary>
    void ClipsIn()
    {
        PlaceMarker(ClipTip_1, ToClip_1);
        PlaceMarker(ClipTip_2, ToClip_2);
        // The close-up of a rear engine is turned half round, so world x is mirrored on screen;
        // the changed sign keeps the clips on the same side of the picture.
        float aside = RearEngine ? -ClipAside : ClipAside;
        var rise = new Vector3(aside, PlaneRise, 0);
        if (ToClip_1 != null) (ShowPos_1, HidePos_1) = (ToClip_1.Position + rise, ToClip_1.Position + rise + new Vector3(0, 0, ClipTravel));
        if (ToClip_2 != null) (ShowPos_2, HidePos_2) = (ToClip_2.Position + rise, ToClip_2.Position + rise - new Vector3(0, 0, ClipTravel));
        ClipIn(ClipTrans_2, ToClip_2, HidePos_2, ShowPos_2, null);
        // The two slides take the same time, so Ready hangs on one of them; on both it would run
        // twice.
        ClipIn(ClipTrans_1, ToClip_1, HidePos_1, ShowPos_1, Ready);
    }

    void PlaceMarker(CanvasGroup? pMarker, Node? pTerminal)
    {
        if (pMarker != null && pTerminal != null) pMarker.Node.LocalPosition = UiPointOf(pTerminal.Position);
    }

    static void ClipIn(Node? pClip, Node? pTerminal, Vector3 pFrom, Vector3 pTo, Action? pDone)
    {
        // A missing clip still runs the action, or the game would never get to Ready.
        if (pClip == null)
        {
            pDone?.Invoke();
            return;
        }
        // The clip takes the terminal's angles now, so snapping on later has just the position to
        // set.
        if (pTerminal != null) pClip.Angles = pTerminal.Angles;
        pClip.Position = pFrom;
        pClip.MoveTo(pTo, ClipInTime).Eased(Ease.OutQuad).Then(pDone);
    }

    void Ready()
    {
        if (IsGone) return;
        CurStep = Attaching;
        ClipTip_1?.Alpha = 1;
        ClipTip_2?.Alpha = 1;
        ProcessShowed();
        ShowHandTip(true, 0);
        // For this kind of car the job counts as done as soon as the clips are in, with no
        // dragging or charging.
        if (IsNewEnergy) ProcessMiniGameSuccess(true);
    }

    public override void ProcessDrag(int pState, PointerEvent pData)
    {
        // State 0 is the press, 1 a move, and other values the release.
        if (CurStep != Attaching || MainCam == null) return;
        if (pState == 0) PickClip(pData.Position);
        else if (pState == 1) DragClip(pData.Position);
        else LetGo();
    }

    void PickClip(Vector2 pScreen)
    {
        if (!Physics.RaycastFromScreen(MainCam!, pScreen, out var hit, RayReach, 1 << ClipLayer)) return;
        if (ClipTrans_1 != null && hit.Node.IsWithin(ClipTrans_1))
            (CurDragClip, ToClipPosTrans, ClipBackPos, CurClipTip, CurHitParticle) = (ClipTrans_1, ToClip_1, ShowPos_1, ClipTip_1, HitParticle[0]);
        else if (ClipTrans_2 != null && hit.Node.IsWithin(ClipTrans_2))
            (CurDragClip, ToClipPosTrans, ClipBackPos, CurClipTip, CurHitParticle) = (ClipTrans_2, ToClip_2, ShowPos_2, ClipTip_2, HitParticle[1]);
        else return;
        ShowHandTip(false, 0);
    }

    void DragClip(Vector2 pScreen)
    {
        if (CurDragClip is not { } clip || ToClipPosTrans is not { } terminal) return;
        var raised = GetUiScreenPos(new Vector3(pScreen, 0), OffsetScreenY);
        if (Physics.RaycastFromScreen(MainCam!, new(raised.X, raised.Y), out var hit, RayReach, 1 << DragPlaneLayer))
        {
            clip.CancelTweens();
            clip.Position = hit.Point;
        }
        // Both points are compared as projected on the interface, so the clip's height above the
        // terminal counts only as far as the camera shows it. A gap of 30 across and 30 down is
        // about 42 and snaps; 40 and 40 is about 57 and does not.
        if (Vector3.Distance(UiPointOf(clip.Position), UiPointOf(terminal.Position)) < SnapDistance) SnapOn(clip, terminal);
    }

    void SnapOn(Node pClip, Node pTerminal)
    {
        CurClipTip?.Alpha = 0;
        // The disabled box also marks the clip as attached: ClipWaiting reads it to choose which
        // clip the hand points at.
        if (pClip.Get<BoxCollider>() is { } box) box.Enabled = false;
        pClip.CancelTweens();
        pClip.Position = pTerminal.Position;
        CurHitParticle?.Play();
        JyxSoundManager.Instance?.PlaySound(SnapSound, SoundLayer.Main);
        // The jaws are the first two children of the clip's first child, and they are shut at zero
        // rotation.
        if (pClip.Children.Count > 0)
            foreach (var jaw in pClip.Children[0].Children.Take(2)) jaw.TurnTo(Vector3.Zero, JawTime);
        (CurDragClip, ToClipPosTrans, CurClipTip, CurHitParticle) = (null, null, null, null);
        // The first clip makes this 1 and the step stays Attaching for the other; the second makes
        // it 2 and goes on.
        if (++CurProgress < 2) return;
        CurStep = BothOn;
        Tween.After(null, ButtonWait, () =>
        {
            // The wait belongs to no object, so it can end after the tool has gone.
            if (IsGone) return;
            AddElectricBtn?.Active = true;
            CurStep = Charging;
            ShowHandTip(true, HintSoon);
        });
    }

    void LetGo()
    {
        // A clip that has snapped on was cleared from CurDragClip, so lifting the finger
        // afterwards does not pull it off.
        if (CurDragClip is not { } clip) return;
        clip.CancelTweens();
        clip.MoveTo(ClipBackPos, BackTime).Eased(Ease.OutQuad).Then(() =>
        {
            if (CurStep == Attaching) ShowHandTip(true, HandWaitTime);
        });
    }

    public void OnBthPressEvent(string pName, bool pPress)
    {
        if (pName == LeftButton) LeftBtnPress = pPress;
        else if (pName == RightButton) RightBtnPress = pPress;
    }

    protected override void OnUpdate()
    {
        Blink();
        if (CurStep != Charging) return;
        // Either button is enough. Letting go stops the sound and sparks but leaves CurPercent as
        // it is.
        if (LeftBtnPress || RightBtnPress) Charge(Clock.Delta);
        else if (SelfAudio is { IsPlaying: true } audio)
        {
            audio.Stop();
            ShowHandTip(true, HandWaitTime);
            foreach (var loop in LoopParticle) loop.Stop();
        }
        // Charge caps the value at exactly 1. Leaving the Charging step here keeps success from
        // being reported again on the next update.
        if (CurPercent < 1) return;
        CurStep = Charged;
        ProcessMiniGameSuccess(true);
    }

    void Blink()
    {
        if (!ShowElectricAnim || Clock.Time <= AnimTimer) return;
        ElectricFlashState = !ElectricFlashState;
        AnimTimer = Clock.Time + BlinkTime;
        ElectricMat?.TextureOffset = new(ElectricFlashState ? GaugeEmpty : GaugeBlink, 0);
    }

    void Charge(float pDelta)
    {
        ShowElectricAnim = false;
        ShowHandTip(false, 0);
        // A frame of .02 seconds adds .01.
        CurPercent = MathF.Min(CurPercent + pDelta * ChargePerSecond, 1);
        if (ElectricMat != null)
        {
            ElectricMat.TextureOffset = new(float.Lerp(GaugeEmpty, GaugeFull, CurPercent), 0);
            ElectricMat.SetColor(Material.Tint, GameConfig.Instance.ElectricColorCurve.At(CurPercent));
        }
        // The playing sound tells that charging is already under way, so sound and sparks start
        // once per hold and not on every frame.
        if (SelfAudio is not { IsPlaying: false } audio) return;
        audio.Play();
        foreach (var loop in LoopParticle) loop.Play();
    }

    /// <summary>The battery is full: the clips go, the sparks burst, and the tool leaves the bay after a moment.</summary>
    public void ProcessMiniGameSuccess(bool pUseRv)
    {
        // A DownPrice already set is kept; otherwise true leaves it unset and false sets it.
        if (!SelfOpe.DownPrice) SelfOpe.DownPrice = !pUseRv;
        ClipTrans_1?.Active = false;
        ClipTrans_2?.Active = false;
        ShowFinishedEffect();
        HideTool();
        // These sparks belong to the bay, not to the tool, so they still show after HideTool has
        // switched the tool's node off.
        CompleteParticle?.Play();
        if (NextUnderHood()) Tween.After(null, StayWait, EndOnce);
        else Tween.After(null, LeaveWait, () => LeaveBay(RearEngine, EndOnce));
        RaiseFinished();
    }

    void EndOnce()
    {
        if (!IsGone) ProcessFinished();
    }

    /// <summary>Stops listening to the charge buttons and hides the tool, which stops its sound and sparks; the markers go.</summary>
    public override void HideTool()
    {
        StopListening();
        Node.Active = false;
        ClipTip_1?.Node.Parent?.Destroy();
    }

    public override void ProcessFinished()
    {
        base.ProcessFinished();
        SwitchNextAndDestroy();
    }

    void StopListening()
    {
        if (m_Listening) JyxEvents.uiButtonPressEvent -= OnBthPressEvent;
        m_Listening = false;
    }

    /// <summary>Whenever the tool goes, skip-all included, the button subscription, the plane and the interface go with it.</summary>
    public override void ProcessDestroy()
    {
        base.ProcessDestroy();
        StopListening();
        // The plane hangs under the bay and the interface under the interface root, so neither
        // would go with the tool's own node.
        DragCollider?.Destroy();
        ToolUi?.Destroy();
    }

    /// <summary>The hand drags from the next clip to its terminal while clips wait, and taps the charge button while it shows.</summary>
    public void ShowHandTip(bool pEnable, float pDelay) => AskForHand(pEnable, pDelay, () =>
    {
        // The step is read when this action runs, not when the hint is asked for.
        if (CurStep == Charging && AddElectricBtn != null && UiRoot is { } ui)
            ShowHandAt((ui.ToLocal(AddElectricBtn.Position) with { Z = 0 }) + HandFromButton, pDrag: false);
        else if (CurStep == Attaching) SweepHand();
    });

    void SweepHand()
    {
        // The first clip is shown until it is attached, then the second.
        var (clip, terminal) = ClipWaiting(ClipTrans_1, ToClip_1) ? (ClipTrans_1, ToClip_1) : ClipWaiting(ClipTrans_2, ToClip_2) ? (ClipTrans_2, ToClip_2) : (null, null);
        var from = clip == null ? Vector3.Zero : UiPointOf(clip.Position);
        var to = terminal == null ? Vector3.Zero : UiPointOf(terminal.Position);
        ShowHandAt(from, pDrag: true);
        if (HandTip is { } hand) Sweep(hand, from, to);
    }

    static bool ClipWaiting(Node? pClip, Node? pTerminal) => pClip != null && pTerminal != null && pClip.Get<BoxCollider>() is { Enabled: true };

    /// <summary>
    /// Each sweep starts the next from its own end, and the chain stops at the first end that finds
    /// the hand hidden.
    /// </summary>
    static void Sweep(Node pHand, Vector3 pFrom, Vector3 pTo) => Tween.Value(pHand, pFrom, pTo, HandSweepTime, point => pHand.LocalPosition = point)
        .Then(() => { if (pHand.Active) Sweep(pHand, pFrom, pTo); });
}
