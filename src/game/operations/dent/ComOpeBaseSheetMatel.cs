namespace SecondGear.Game;

/// <summary>
/// Dent pulling: for each dent the camera comes close, the suction puller lands on it under a flashing ring, and dragging down pulls
/// the dent out; let go too early and it sinks back. One second of steady downward drag pulls a dent, however far the finger goes.
/// </summary>
public sealed partial class ComOpeBaseSheetMatel : ComOpeBase
{
    public const int Setting = -1, Pulling = 0, Popped = 1, Leaving = 2;
    public const float Dented = 100;

    public const string PopSound = "_Sounds/banjinjieshu";
    const string CreakSound = "_Sounds/metaller", CameraMarker = "CameraTrans";
    const float CamMoveTime = 1, StartViewTime = 1.5f, TurnTime = .1f, ComeInTime = .3f, Aside = 2, PullReach = .15f, PoppedOut = .8f;
    const float JoltDepth = .05f, JoltTime = .1f, PoppedWait = .2f, NextDentWait = .31f, EndWait = .3f, FlashTime = .4f, HandPathTime = 1.5f;

    /// <summary>The longest gap between two drag reports that still counts whole; a stall beyond it is not a pull.</summary>
    const float LongestDragGap = .1f;

    /// <summary>
    /// A pull let go before the dent pops has the guide say how it is done, with the hand soon showing it again; her note sits above
    /// the bar.
    /// </summary>
    public const string ShortPullLine = "慢慢往下拉住，直到凹痕弹出！";

    const float ShortPullHandWait = .6f, NoteAboveFoot = 300;

    static readonly Vector3 CarRestAngles = new(0, 90, 0), MarkerPlace = new(2.23f, .5f, 1.8f), MarkerAngles = new(11, -130, 0);
    static readonly Vector3 FlashAngles = new(0, -90, 0), FlashPlace = new(1, 0, 0), HandFromPuller = new(200, 0, 0);

    public float CurBlendValue;
    public MeshRenderer? SheetMetalSmr;
    public Vector3 TipOffset = new(-400, -400, 0);
    public Node? CameraExTrans;
    public Mark? FlashProjector;
    public Material? ProjectorMat;
    public Node? CamPosTrans;
    public int CurMetalIndex;
    public Node? ToolStartTrans;
    public GameProgressBar? ProgressBar;
    public float ToolResumeSpeed = 200;
    public float ToolDragSpeed = 100;
    public bool m_PressEnable;

    float m_LastDragTime = float.NegativeInfinity;
    Tween? m_Flash;

    static GameRepairRoomManager? Room => GameRepairRoomManager.Instance;

    Node Puller => MoveRoot!;

    List<int> Places => SelfOpe?.PosList ?? [];

    MeshRenderer? Body => CurCarHandler?.ModBody?.Get<MeshRenderer>();

    public override void InitAssets()
    {
        base.InitAssets();
        if (CurCarHandler?.CarModelRoot is { } carRoot && Templates.Spawn(CarTemplates.DentRigPath(SelfCar.Type), carRoot) is { } rig)
        {
            CameraExTrans = rig;
            CamPosTrans = rig.Child(CameraMarker);
        }
        SheetMetalSmr = Puller.Find<MeshRenderer>(includeInactive: true);
        (SelfAudio!.PlayOnWake, SelfAudio.Loop, SelfAudio.Sound) = (false, false, Resources.Find<Sound>(PopSound));
        (EffectAudio!.PlayOnWake, EffectAudio.Loop, EffectAudio.Sound) = (false, false, Resources.Find<Sound>(CreakSound));
        CurStep = Setting;
        CurMetalIndex = 0;
        Puller.Active = false;
        CurBlendValue = 0;
        ProgressBar ??= MakeBar();
        ProgressBar?.SetProgress(0);
        ProgressBar?.SetBarVisible(false);
    }

    GameProgressBar? MakeBar() =>
        JyxDialogManager.Instance?.uiParent is { } root && Templates.Spawn(BarPath, root) is { } bar ? bar.Get<GameProgressBar>() : null;

    /// <summary>Brings the camera to the current dent and the puller onto it.</summary>
    public override void ShowTool()
    {
        base.ShowTool();
        if (CurMetalIndex >= Places.Count || CameraExTrans == null || CamPosTrans == null || Room is not { } room)
        {
            AllOut();
            return;
        }
        SheetMetalSmr?.SetBlendWeight(0, 0);
        CurBlendValue = 0;
        var orbit = room.CamRotateY.Parent;
        MainCam?.Node.SetParent(orbit, keepWorldPose: true);
        CurCarHandler?.CarModelRoot?.TurnTo(CarRestAngles, TurnTime);
        ToolStartTrans = CameraExTrans.Children.ElementAtOrDefault(Places[CurMetalIndex]);
        if (ToolStartTrans == null)
        {
            MoveSuccess();
            return;
        }
        CamPosTrans.SetParent(ToolStartTrans);
        (CamPosTrans.LocalPosition, CamPosTrans.LocalAngles) = (MarkerPlace, MarkerAngles);
        CamPosTrans.SetParent(orbit, keepWorldPose: true);
        FindFlash();
        room.ChangeCamPos(CamPosTrans, ComeIn, CamMoveTime);
    }

    void FindFlash()
    {
        FlashProjector = ToolStartTrans!.Find<Mark>(includeInactive: true);
        if (FlashProjector == null) return;
        ProjectorMat = FlashProjector.Material.Copy();
        FlashProjector.Material = ProjectorMat;
        (FlashProjector.Node.LocalAngles, FlashProjector.Node.LocalPosition) = (FlashAngles, FlashPlace);
    }

    /// <summary>The puller flies in from the side and lands on the dent; then the dent is the player's.</summary>
    void ComeIn()
    {
        if (IsGone || ToolStartTrans == null) return;
        Puller.Rotation = ToolStartTrans.Rotation;
        Puller.Position = ToolStartTrans.Position + Puller.Right * Aside;
        Puller.Active = true;
        SelfAudio?.Play();
        Puller.MoveTo(ToolStartTrans.Position, ComeInTime).Eased(Ease.InQuad).Then(() =>
        {
            ProgressBar?.SetBarVisible(true);
            CurStep = Pulling;
            ProcessShowed();
            ShowHandTip(true, 0);
            Flash();
        });
    }

    /// <summary>The ring over the dent, pulsing between white and black for ever.</summary>
    void Flash()
    {
        if (FlashProjector == null || ProjectorMat == null) return;
        FlashProjector.Node.Active = true;
        var look = ProjectorMat;
        m_Flash = Tween.Value(FlashProjector.Node, 0, 1, FlashTime, value => look.Color = Color.Lerp(Color.White, Color.Black, value)).PingPong();
    }

    public override void ProcessPress(bool pPress, PointerEvent pData)
    {
        base.ProcessPress(pPress, pData);
        m_PressEnable = pPress;
    }

    public override void ProcessDrag(int pState, PointerEvent pData)
    {
        base.ProcessDrag(pState, pData);
        if (CurStep != Pulling) return;
        switch (pState)
        {
            case 0:
                m_LastDragTime = Clock.Time;
                ShowHandTip(false, 0);
                break;
            case 1: Pull(pData.Delta); break;
            case 2: LetGo(); break;
        }
    }

    /// <summary>A pull that ends short springs back, and the guide and her hand show that it wants to be slow and held.</summary>
    void LetGo()
    {
        bool shortPull = CurBlendValue is > 0 and < Dented;
        if (shortPull) ShowNote(ShortPullLine, NoteAboveFoot);
        ShowHandTip(true, shortPull ? ShortPullHandWait : HandWaitTime);
    }

    /// <summary>Whether the guide's note about a short pull is up.</summary>
    public bool ShortPullNoted => NoteShown;

    /// <summary>
    /// A downward report pulls by the time since the last report, so that a mouse reporting less often than the frames come pulls as
    /// fast as one reporting every frame; a long stall counts as one frame.
    /// </summary>
    internal void Pull(Vector2 pDelta)
    {
        float gap = Clock.Time - m_LastDragTime;
        m_LastDragTime = Clock.Time;
        if (pDelta.Y >= 0) return;
        float credit = gap > 0 && gap <= LongestDragGap ? gap : Clock.Delta;
        CurBlendValue = MathF.Min(Dented, CurBlendValue + credit * ToolDragSpeed);
        UpdateBlendShape();
        if (EffectAudio is { IsPlaying: false } creak) creak.Play();
        if (CurBlendValue >= Dented) PopOut();
    }

    /// <summary>An unfinished pull sinks back while the finger is up.</summary>
    protected override void OnUpdate()
    {
        if (CurStep != Pulling || m_PressEnable || CurBlendValue <= 0) return;
        CurBlendValue = MathF.Max(0, CurBlendValue - Clock.Delta * ToolResumeSpeed);
        UpdateBlendShape();
    }

    /// <summary>The puller stretches, the body comes out by as much, and the bar shows how far.</summary>
    public void UpdateBlendShape()
    {
        SheetMetalSmr?.SetBlendWeight(0, CurBlendValue);
        if (CurMetalIndex < Places.Count) Body?.SetBlendWeight(Places[CurMetalIndex], Dented - CurBlendValue);
        if (ToolStartTrans != null) Puller.Position = ToolStartTrans.Position + ToolStartTrans.Right * float.Lerp(0, PullReach, CurBlendValue * .01f);
        ProgressBar?.SetProgress(CurBlendValue * .01f);
    }

    /// <summary>The dent pops out: the puller jumps back with a bang and the camera jolts.</summary>
    void PopOut()
    {
        CurStep = Popped;
        ShowHandTip(false, 0);
        HideNote();
        Puller.Position = ToolStartTrans!.Position + ToolStartTrans.Right * PoppedOut;
        SelfAudio?.Play();
        MainCam?.Node.Shake(new Vector3(0, JoltDepth, 0), JoltTime);
        Tween.After(null, PoppedWait, MoveSuccess);
    }

    /// <summary>The dent is done: the puller leaves, and the next dent comes, or the operation ends.</summary>
    public void MoveSuccess()
    {
        if (IsGone) return;
        CurStep = Leaving;
        CurMetalIndex++;
        CurBlendValue = Dented;
        m_Flash?.Cancel();
        FlashProjector?.Node.Active = false;
        ProgressBar?.SetBarVisible(false);
        if (ToolStartTrans != null && Puller.Active)
            Puller.MoveTo(ToolStartTrans.Position + Puller.Right * Aside, ComeInTime).Eased(Ease.OutQuad).Then(() => Puller.Active = false);
        if (CurMetalIndex < Places.Count)
        {
            Tween.After(null, NextDentWait, () =>
            {
                if (IsGone || Room is not { } room) return;
                room.ChangeCamPos(room.StartCamList[GameRepairRoomManager.StartView], ShowTool, StartViewTime);
            });
            return;
        }
        AllOut();
    }

    /// <summary>Reports the work done; a rust repair next starts from this close-up, anything else from the start view.</summary>
    void AllOut()
    {
        var next = Room?.GetOpeData(1);
        RaiseFinished();
        ShowFinishedEffect();
        Tween.After(null, EndWait, () =>
        {
            if (IsGone) return;
            if (next is { Type: OpeType.Rust, IsFinished: false } || Room is not { } room) ProcessFinished();
            else room.ChangeCamPos(room.StartCamList[GameRepairRoomManager.StartView], ProcessFinished, StartViewTime);
        });
    }

    /// <summary>The hand at the puller, dragging down and to the left, again and again.</summary>
    public void ShowHandTip(bool pEnable, float pDelay) => AskForHand(pEnable, pDelay, () =>
    {
        if (MainCam == null || HandTip is not { } hand) return;
        var start = GetUiLocalPos(MainCam.WorldToScreen(Puller.Position) with { Z = 0 }) + HandFromPuller;
        ShowHandAt(start, pDrag: true);
        hand.SlideTo(start + TipOffset, HandPathTime).Looped();
    });

    public override void ProcessFinished()
    {
        if (IsGone) return;
        base.ProcessFinished();
        JyxEvents.SwitchNextOpeAc?.Invoke();
        Node.Destroy();
    }

    /// <summary>
    /// The dent rig and its camera marker go with the tool, also when skip-all takes it. Skip-all straightens the body before the tool
    /// goes, and a dent sinking back in that frame would bend it again; so a finished operation leaves every dent of its list straight.
    /// </summary>
    public override void ProcessDestroy()
    {
        base.ProcessDestroy();
        if (SelfOpe is { IsFinished: true })
        {
            foreach (int place in Places) Body?.SetBlendWeight(place, 0);
        }
        CameraExTrans?.Destroy();
        CamPosTrans?.Destroy();
        ProgressBar?.Node.Destroy();
    }
}
