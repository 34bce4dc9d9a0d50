namespace SecondGear.Game;

/// <summary>
/// A wheel change: the camera comes close to the wheel, each hold of the finger drives the drill to back one nail out, the nails drop
/// to the floor, the worn wheel slides off and the car's own hub slides on, and each further hold drives one of its nails home.
/// </summary>
public sealed partial class ComOpeBaseChangeWheel : ComOpeBase
{
    public const string RigPath = "_Car/_Car_Camera_" + nameof(OpeType.ChangeWheel);
    public const string NailGroupMark = "Car_Nail_", FinishEvent = "F_Message_01_Repair_changewheel_finish";
    public const int WheelTutorialStep = 30002;
    public const int Setting = -1, Removing = 0, Swapping = 1, Fitting = 2;

    public const string DrillSound = "_Sounds/drill";
    const string HubGroup = "6";
    const float CamMoveTime = 1.5f, DrillMoveTime = .3f, DrillAside = 1, FinishWait = .2f;
    const float WheelOutX = .3f, WheelAwayZ = -1.5f, WheelInZ = 1.5f, WheelOutTime = .2f, WheelSlideTime = .4f;
    const float NailBoxLength = .05f, NailBoxSide = .02f, NailTilt = 30, NailMass = .02f;
    const float DrillShake = .004f;

    /// <summary>Where the drill's socket meets a nail's head, out from the nail's origin.</summary>
    static readonly Vector3 NailHead = new(.017f, 0, 0);

    static readonly Vector3 HandPlace = new(0, -400, 0);

    /// <summary>Half a turn about up: the drill faces back along the nail, its right axis the nail's left, its grip still below.</summary>
    static readonly Quaternion HalfTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public List<Node> NailModels = [];
    public Node? CameraExTrans;
    public Node? WheelRoot;
    public float CurPercent;
    public float NailDis = .1f;
    public float WorkSpeed = 2;
    public float InDis = .08f;
    public int CurNailIndex;
    public Vector3 RecordNailPos;
    public Vector3 RecordMovePos;
    public bool m_Played;
    public bool EnablePress;

    /// <summary>The dust the socket throws while it turns; part of the drill's model.</summary>
    public Particles? DrillDust;

    /// <summary>Nails that were dropped and still lie about, for the tool to clear if it is taken away.</summary>
    readonly List<Node> m_Dropped = [];

    bool m_Finished;

    static Node? Room => GameRepairRoomManager.Instance?.Node;

    /// <summary>Outward from the wheel, as the drill sees it.</summary>
    Vector3 Outward => -Drill.Right;

    Node Drill => MoveRoot!;

    Node? WheelModel => WheelRoot?.Children.ElementAtOrDefault(0);

    public override void InitAssets()
    {
        base.InitAssets();
        CurStep = Setting;
        WheelRoot = HubRootFor(SelfOpe.Index);
        FindNails();
        MakeCloseUp();
        Drill.LocalPosition = HidePos;
        Drill.LocalAngles = ShowEulr;
        SelfAudio!.PlayOnWake = false;
        SelfAudio.Loop = false;
        SelfAudio.Sound = Resources.Find<Sound>(DrillSound);
        DrillDust ??= Drill.Find<Particles>(includeInactive: true);
    }

    Node? HubRootFor(int pIndex) => pIndex switch
    {
        0 => CurCarHandler?.CreateRoot_WheelHub_1,
        1 => CurCarHandler?.CreateRoot_WheelHub_2,
        2 => CurCarHandler?.CreateRoot_WheelHub_3,
        3 => CurCarHandler?.CreateRoot_WheelHub_4,
        _ => null,
    };

    /// <summary>The nails of the wheel on the hub now: the worn wheel's are its group's children, a new hub's stand one in each place.</summary>
    public void FindNails()
    {
        NailModels = [];
        if (WheelModel?.Children.FirstOrDefault(child => child.Name.Contains(NailGroupMark, StringComparison.Ordinal)) is not { } group) return;
        group.Active = true;
        foreach (var place in group.Children)
        {
            if (CurStep <= Removing) NailModels.Add(place);
            else if (place.Children.Count > 0) NailModels.Add(place.Children[0]);
        }
    }

    /// <summary>The close-up of the wheel, made once: its camera marker, under the workshop so that a camera move copies its pose.</summary>
    void MakeCloseUp()
    {
        if (CameraExTrans != null || WheelRoot == null || CurCarHandler?.CarModelRoot is not { } carRoot) return;
        if (Templates.Spawn(RigPath, carRoot) is not { } rig) return;
        rig.Position = WheelRoot.Position;
        rig.Rotation = WheelRoot.Rotation;
        var camera = rig.Find<Camera>(includeInactive: true);
        if (camera == null) return;
        camera.Enabled = false;
        CameraExTrans = camera.Node;
        CameraExTrans.SetParent(Room, keepWorldPose: true);
        rig.SetParent(CameraExTrans, keepWorldPose: true);
    }

    /// <summary>Aims the drill along a nail, its socket just outside the head: the nail itself while removing, its place while fitting.</summary>
    public void InitNailPos(int pIndex)
    {
        var nail = NailModels[pIndex];
        var reference = CurStep <= Removing ? nail : nail.Parent ?? nail;
        Drill.Rotation = reference.Rotation * HalfTurn;
        RecordNailPos = reference.Position;
        RecordMovePos = reference.ToWorld(NailHead);
    }

    public override void ShowTool()
    {
        base.ShowTool();
        if (GameRepairRoomManager.Instance is not { } room || CameraExTrans == null)
        {
            StartRemoving();
            return;
        }
        room.ChangeCamPos(room.StartCamList[GameRepairRoomManager.StartView],
            () => room.ChangeCamPos(CameraExTrans, StartRemoving, CamMoveTime), CamMoveTime);
    }

    void StartRemoving()
    {
        if (IsGone) return;
        if (NailModels.Count == 0)
        {
            CurStep = Swapping;
            Swap();
            return;
        }
        CurNailIndex = 0;
        InitNailPos(0);
        Drill.Position = RecordMovePos - Drill.Right * DrillAside;
        Drill.MoveTo(RecordMovePos, DrillMoveTime).Eased(Ease.OutQuad).Then(() =>
        {
            CurPercent = 0;
            CurStep = Removing;
            ShowHandTip(true, 0);
        });
    }

    public override void ProcessPress(bool pPress, PointerEvent pData)
    {
        base.ProcessPress(pPress, pData);
        EnablePress = pPress;
        if (pPress) ShowHandTip(false, 0);
        else
        {
            m_Played = false;
            DrillDust?.Stop();
        }
    }

    protected override void OnUpdate()
    {
        if (!EnablePress || CurStep is not (Removing or Fitting) || CurNailIndex >= NailModels.Count) return;
        bool removing = CurStep == Removing;
        CurPercent = Math.Clamp(CurPercent + (removing ? 1 : -1) * Clock.Delta * WorkSpeed, 0, 1);
        var back = Drill.Right * (removing ? NailDis : InDis) * CurPercent;
        var shake = Outward * DrillShake * MathF.Sin(Clock.Frame * 2.1f);
        Drill.Position = RecordMovePos - back + shake;
        NailModels[CurNailIndex].Position = RecordNailPos - back;
        if (!m_Played)
        {
            m_Played = true;
            SelfAudio?.Play();
            DrillDust?.Play();
        }
        if (removing && CurPercent >= 1) NailOut();
        else if (!removing && CurPercent <= 0) NailIn();
    }

    /// <summary>A nail is out: it drops, and the drill goes to the next one, or away for the swap after the last.</summary>
    void NailOut()
    {
        EndStroke();
        CurStep = Setting;
        DropNail(NailModels[CurNailIndex]);
        CurNailIndex++;
        if (CurNailIndex < NailModels.Count)
        {
            InitNailPos(CurNailIndex);
            CurPercent = 0;
            Drill.MoveTo(RecordMovePos, DrillMoveTime).Eased(Ease.OutQuad).Then(() => NextStroke(Removing));
            return;
        }
        CurStep = Swapping;
        Drill.MoveTo(RecordMovePos - Drill.Right * DrillAside, DrillMoveTime).Eased(Ease.OutQuad).Then(Swap);
    }

    void NailIn()
    {
        EndStroke();
        CurStep = Swapping;
        CurNailIndex++;
        if (CurNailIndex < NailModels.Count)
        {
            InitNailPos(CurNailIndex);
            CurPercent = 1;
            Drill.MoveTo(RecordMovePos - Drill.Right * InDis, DrillMoveTime).Eased(Ease.OutQuad).Then(() => NextStroke(Fitting));
            return;
        }
        Drill.MoveTo(RecordMovePos - Drill.Right * DrillAside, DrillMoveTime).Eased(Ease.OutQuad).Then(ProcessFinished);
    }

    /// <summary>Each nail takes a press of its own: the finger that held through the last one must lift first.</summary>
    void EndStroke()
    {
        (m_Played, EnablePress) = (false, false);
        DrillDust?.Stop();
    }

    void NextStroke(int pStep)
    {
        CurStep = pStep;
        ShowHandTip(true, HandWaitTime);
    }

    /// <summary>Lets a removed nail fall, tumbling a little, to the workshop's floor.</summary>
    public void DropNail(Node pNail)
    {
        pNail.SetParent(Room, keepWorldPose: true);
        pNail.Layer = GameRepairRoomManager.FloorLayer;
        pNail.Add(new BoxCollider(new Vector3(NailBoxLength, NailBoxSide, NailBoxSide)));
        pNail.Turn(new Vector3(0, 0, Dice.Range(-NailTilt, NailTilt)));
        pNail.Add(new RigidBody { LandsOn = 1 << GameRepairRoomManager.FloorLayer, Mass = NailMass });
        m_Dropped.Add(pNail);
    }

    /// <summary>The worn wheel slides off with its nails gone, and the car's own hub slides on with its nails standing out.</summary>
    void Swap()
    {
        if (IsGone) return;
        if (WheelModel is not { } old)
        {
            FitNewWheel();
            return;
        }
        old.SlideX(WheelOutX, WheelOutTime).Then(() =>
        {
            foreach (var nail in NailModels) nail.Destroy();
            m_Dropped.Clear();
            old.SlideZ(WheelAwayZ, WheelSlideTime).Then(FitNewWheel);
        });
    }

    void FitNewWheel()
    {
        if (IsGone) return;
        if (WheelRoot == null || CurCarHandler == null || SelfCar.CurPartDic.GetValueOrDefault(HubGroup) is not { } hub)
        {
            ProcessFinished();
            return;
        }
        var wheel = CurCarHandler.AddModel(SelfCar.GetModelPrefab(hub), WheelRoot);
        FindNails();
        CurNailIndex = 0;
        if (wheel == null || NailModels.Count == 0)
        {
            ProcessFinished();
            return;
        }
        InitNailPos(0);
        foreach (var nail in NailModels) nail.Position -= Drill.Right * InDis;
        wheel.LocalPosition = new Vector3(WheelOutX, 0, WheelInZ);
        wheel.SlideZ(0, WheelSlideTime).Eased(Ease.OutQuad).Then(() => wheel.SlideX(0, WheelOutTime).Then(BringDrillBack));
    }

    void BringDrillBack()
    {
        Drill.Position = RecordMovePos - Drill.Right * DrillAside;
        Drill.MoveTo(RecordMovePos - Drill.Right * InDis, DrillMoveTime).Eased(Ease.OutQuad).Then(() =>
        {
            CurPercent = 1;
            NextStroke(Fitting);
        });
    }

    /// <summary>The tap-and-hold hand low on the screen, after a wait.</summary>
    public void ShowHandTip(bool pEnable, float pDelay) => AskForHand(pEnable, pDelay, () => ShowHandAt(HandPlace, pDrag: false));

    public override void ProcessFinished()
    {
        if (m_Finished) return;
        m_Finished = true;
        base.ProcessFinished();
        if (GameData.CurFtueStep == WheelTutorialStep) JyxAnalysisManager.Instance?.SendEvent(FinishEvent);
        ShowFinishedEffect();
        RaiseFinished();
        CameraExTrans?.Destroy();
        CameraExTrans = null;
        Tween.After(null, FinishWait, SwitchNextAndDestroy);
    }

    /// <summary>Taken away before the end, as skip-all does: no nail is left lying on the floor and no marker in the workshop.</summary>
    public override void ProcessDestroy()
    {
        base.ProcessDestroy();
        foreach (var nail in m_Dropped) nail.Destroy();
        m_Dropped.Clear();
        CameraExTrans?.Destroy();
    }
}
