namespace SecondGear.Game;

/// <summary>
/// Foam and rinse, one design: a spray gun floats above the finger and, wherever its nozzle points at the car, stamps a look into the
/// body and wheel surfaces and white into their coverage layers; the mean coverage fills the bar, and holding the gun near a screen
/// edge turns the camera round the car. The two differ only in their look, their sound and how they take and leave the camera.
/// </summary>
public abstract partial class ComOpeWashBase : ComOpePaintBase
{
    public const float CountInterval = .1f;

    /// <summary>The pitch of the orbit while the gun turns it, in degrees.</summary>
    public const float MinPitch = 25, MaxPitch = 50;

    /// <summary>The stampers for the wheels, in the text order of their groups: main, normal, metallic, coverage.</summary>
    public Node? WheelPaintTool;

    public List<Brush> CurWheelPaints = [];
    public List<ComPaintHandler> TargetWheelHandles = [];

    protected const float FinishWait = .5f, CounterWait = .2f, CamBackTime = 1;

    protected abstract string LoopSound { get; }

    /// <summary>The main, normal and metallic textures the body is brought to.</summary>
    protected abstract Texture?[] BodyLook(GameCarHandler pCar);

    protected abstract Texture?[] WheelLook(GameCarHandler pCar);

    protected abstract float FinishLimit(GameCarHandler pCar);

    public override void InitAssets()
    {
        base.InitAssets();
        ParticleSpray ??= MoveRoot?.Find<Particles>(includeInactive: true);
        SetLoopSound(LoopSound);
        if (CurCarHandler is { } car)
        {
            (TargetHandlers, TargetWheelHandles) = WashSurfaces(car);
            if (WheelPaintTool != null) CurWheelPaints = ByGroupText(WheelPaintTool.FindAll<Brush>(includeInactive: true));
            SetLook(CurCarPaints, BodyLook(car));
            SetLook(CurWheelPaints, WheelLook(car));
            PaintFinishPercent = FinishLimit(car);
        }
        foreach (var surface in TargetHandlers.Concat(TargetWheelHandles))
        {
            if (surface.CheckPaintTex is { } coverage) AddCounter(surface, coverage, null, CountInterval);
        }
        CurStep = -1;
        PosZ = ShowPos.Z;
    }

    /// <summary>
    /// Body, hood, window, shelf and bumper, and the eight wheel faces; a human-powered car has its body alone and no wheels. Extra
    /// hoods join the body wherever the model has them.
    /// </summary>
    public static (List<ComPaintHandler> Body, List<ComPaintHandler> Wheels) WashSurfaces(GameCarHandler pCar)
    {
        bool human = pCar.SelfConfig?.CarType == CarConfiguration.HumanPowered;
        ComPaintHandler?[] body = human
            ? [pCar.PaintHandlerBody]
            : [pCar.PaintHandlerBody, pCar.PaintHandlerHood, pCar.PaintHandlerWindow, pCar.PaintHandlerShelf, pCar.PaintHandlerBumper];
        ComPaintHandler?[] wheels = human ? [] :
        [
            pCar.PaintHandlerWheel_1_1, pCar.PaintHandlerWheel_1_2, pCar.PaintHandlerWheel_2_1, pCar.PaintHandlerWheel_2_2,
            pCar.PaintHandlerWheel_3_1, pCar.PaintHandlerWheel_3_2, pCar.PaintHandlerWheel_4_1, pCar.PaintHandlerWheel_4_2,
        ];
        return ([.. body.Append(pCar.PaintHandlerHood_2).Append(pCar.PaintHandlerHood_3).OfType<ComPaintHandler>().Where(HasFaces)], [.. wheels.OfType<ComPaintHandler>().Where(HasFaces)]);
    }

    /// <summary>Whether the model gives the surface anything to wash: counted, an empty one would hold the mean below the limit for good.</summary>
    static bool HasFaces(ComPaintHandler pSurface) => pSurface.TargetRender.Mesh is not { TriangleCount: 0 };

    /// <summary>The first three stampers bring back a whole look at each texel's own place; the coverage stamper keeps its white.</summary>
    static void SetLook(List<Brush> pStampers, Texture?[] pLook)
    {
        for (int i = 0; i < pStampers.Count && i < pLook.Length; i++)
        {
            (pStampers[i].Texture, pStampers[i].Color, pStampers[i].Mapping) = (pLook[i], Color.White, BrushMapping.Uv);
        }
    }

    protected override void Ready()
    {
        CollectPath();
        CurStep = 0;
        if (GameRepairRoomManager.Instance is { } room)
        {
            EnterOrbit(room);
            WatchTurnsFrom(room);
        }
        ProcessShowed();
        ShowHandTip(true, 0);
        ShowBar();
    }

    /// <summary>The camera hangs under the yaw pivot and then the pitch pivot, where it stands, so that the gun can turn it.</summary>
    static void EnterOrbit(GameRepairRoomManager pRoom)
    {
        var eye = pRoom.MainCam.Node;
        eye.SetParent(pRoom.CamRotateY, keepWorldPose: true);
        pRoom.CamRotateX.LocalAngles = eye.LocalAngles;
        eye.SetParent(pRoom.CamRotateX, keepWorldPose: true);
    }

    public override void ProcessPress(bool pPress, PointerEvent pData)
    {
        EnablePress = pPress;
        if (pPress)
        {
            if (CurStep != 0) return;
            EnableDrag = true;
            StartSpray();
            ShowHandTip(false, 0);
            ProcessMovePos(new(pData.Position, 0));
            return;
        }
        StopSpray();
        if (EnableDrag && CurStep == 0)
        {
            ReturnToRest();
            ShowHandTip(true, HandWaitTime);
        }
        EnableDrag = false;
    }

    public override void ProcessDrag(int pState, PointerEvent pData)
    {
        if (EnableDrag && CurStep == 0) ProcessMovePos(new(pData.Position, 0));
    }

    protected virtual void StartSpray()
    {
        if (ParticleSpray is { } spray)
        {
            spray.Node.Active = true;
            spray.PlayWithChildren();
        }
        SelfAudio?.Play();
    }

    protected void StopSpray()
    {
        ParticleSpray?.StopWithChildren();
        SelfAudio?.Stop();
    }

    protected override void OnUpdate()
    {
        UpdateTurnHint();
        if (!EnablePress || !EnableDrag || CurStep != 0) return;
        if (GameRepairRoomManager.Instance is { } room) OrbitAtEdges(room, GetUiLocalPos(CurScreenPos), Clock.Delta);
        SprayStep();
    }

    /// <summary>Past a limit on either axis the camera turns, faster the further past; the pitch stays between its bounds.</summary>
    public static void OrbitAtEdges(GameRepairRoomManager pRoom, Vector3 pUi, float pDelta)
    {
        var config = GameConfig.Instance;
        float yaw = EdgeRate(pUi.X, config.ToolRotateXLimitVec, config);
        float pitch = EdgeRate(pUi.Y, config.ToolRotateYLimitVec, config);
        pRoom.CamRotateY.LocalAngles -= new Vector3(0, yaw * pDelta, 0);
        var angles = pRoom.CamRotateX.LocalAngles + new Vector3(pitch * pDelta, 0, 0);
        pRoom.CamRotateX.LocalAngles = angles with { X = Math.Clamp(angles.X, MinPitch, MaxPitch) };
    }

    /// <summary>The turn rate, in degrees a second, for a point on one axis against its limits (least, most).</summary>
    public static float EdgeRate(float pValue, Vector2 pLimits, GameConfig pConfig)
    {
        float edge = pConfig.ToolRotateCarHalfEdge, speed = pConfig.ToolRotateCarSpeed;
        var curve = pConfig.ToolRotateCarCurve;
        if (pValue < pLimits.X) return -curve.At(MathF.Abs((pValue - pLimits.X) / (-edge - pLimits.X))) * speed;
        if (pValue > pLimits.Y) return curve.At(MathF.Abs((pValue - pLimits.Y) / (edge - pLimits.Y))) * speed;
        return 0;
    }

    /// <summary>One frame of spraying: the stamp where the nozzle points, then the bar.</summary>
    void SprayStep()
    {
        if (!AimForward(out var hit)) return;
        var stampers = TargetHandlers.Exists(surface => surface.Node == hit.Node) ? CurCarPaints
            : TargetWheelHandles.Exists(surface => surface.Node == hit.Node) ? CurWheelPaints : null;
        if (stampers != null) StampAll(stampers, hit);
        float progress = Progress();
        WatchForStall(progress);
        ShowProgress(progress);
    }

    /// <summary>The mean coverage, lifted so that the bar is full once the mean reaches the car's limit.</summary>
    public float Progress()
    {
        int count = TargetHandlers.Count + TargetWheelHandles.Count;
        if (count == 0) return 1;
        float sum = TargetHandlers.Concat(TargetWheelHandles).Sum(surface => surface.SelfPaintCount?.Ratio ?? 0);
        return Math.Clamp(1 - PaintFinishPercent + sum / count, 0, 1);
    }

    public override void ClickFinishBtn()
    {
        if (CurStep != 0) return;
        ShowHandTip(false, 0);
        CurStep = 1;
        CurProgressBar?.SetProgress(1);
        ProcessFinalPaint();
        ShowFinishedEffect();
        ProcessFinished();
    }

    /// <summary>Input ends, the gun goes, the button hides and the spray stops.</summary>
    protected void EndWork()
    {
        EnableDrag = EnablePress = false;
        CurStep = 1;
        FinishBtn?.Active = false;
        StopSpray();
        HideTool();
    }

    /// <summary>The finish's analytics at the tutorial steps of the second message, the first message and the first repair.</summary>
    protected static void SendFinish(string pSecondMessage, string pFirstMessage, string pFirstRepair)
    {
        string? name = GameData.CurFtueStep switch
        {
            70001 => pSecondMessage,
            30002 => pFirstMessage,
            20000 => pFirstRepair,
            _ => null,
        };
        if (name != null) JyxAnalysisManager.Instance?.SendEvent(name);
    }

    protected void RemoveCounters(IEnumerable<ComPaintHandler> pSurfaces)
    {
        foreach (var surface in pSurfaces.ToList()) RemoveCounter(surface);
    }
}
