namespace SecondGear.Game;

/// <summary>
/// The base of every repair tool: a template "_OpeTool/Ope_Tool_{OpeType}" whose root carries one of these. The workshop makes it
/// under its camera with <see cref="Create"/>, shows it, feeds it the finger through the hub's relay between <see cref="ProcessStart"/>
/// and <see cref="ProcessFinished"/>, and waits for <c>OpeToolFinishedAc</c> and then <c>SwitchNextOpeAc</c>, after which the tool
/// destroys itself. An operation is a small class over this and a short template.
/// </summary>
public abstract partial class ComOpeBase : Component
{
    public const string ToolPathPrefix = "_OpeTool/Ope_Tool_";

    /// <summary>The layer mask of the car's own colliders; no part of a tool has a collider there.</summary>
    public const int CarLayerMask = 1;

    public CarData SelfCar = null!;
    public OpeData SelfOpe = null!;

    /// <summary>The tool's own step; each operation gives its values meaning.</summary>
    public int CurStep;

    public GameCarHandler? CurCarHandler;

    /// <summary>The part that moves under the finger; when the template leaves it empty, the root's first child or the root.</summary>
    public Node? MoveRoot;

    public Vector3 ShowPos, ShowEulr, HidePos, HideEulr;

    /// <summary>How far before the camera the tool floats.</summary>
    public float PosZ;

    public bool RegistOperate;
    public Camera? MainCam;
    public Camera? UiCam;
    public List<ComPaintHandler> TargetHandlers = [];

    /// <summary>Interface units on the template; screen pixels once the tool is made.</summary>
    public float OffsetScreenY = 100;

    public Vector3 CurScreenPos;
    public float PaintBrushSize = .25f;
    public float PaintFinishPercent = .9f;
    public float ShowFinishPercent = .89f;
    public ClipPlayer? HandTipAnim;

    /// <summary>The owner of the tool's delayed calls, so that they die together.</summary>
    public Node? TweenChild;

    public float HandWaitTime = 3;
    public SoundSource? SelfAudio;
    public SoundSource? EffectAudio;

    static GameOperationControl? Relay => GameManager.Instance?.OperationControl;

    /// <summary>The tool of an operation, made under the parent with the template's own pose and set up.</summary>
    public static ComOpeBase Create(CarData pCar, OpeData pOpe, Node pParent)
    {
        var tool = Templates.Spawn<ComOpeBase>(ToolPathPrefix + pOpe.Type, pParent);
        (tool.SelfCar, tool.SelfOpe, tool.CurStep) = (pCar, pOpe, 0);
        tool.InitAssets();
        return tool;
    }

    public virtual void InitAssets()
    {
        MoveRoot ??= Node.Children.Count > 0 ? Node.Children[0] : Node;
        SelfAudio ??= Node.Get<SoundSource>() ?? Node.Add(new SoundSource());
        EffectAudio ??= MoveRoot.Get<SoundSource>() ?? MoveRoot.Add(new SoundSource());
        OnAudioMuteEvent(SoundLayer.Main, !GameData.EnableEffectMusic);
        MainCam = GameRepairRoomManager.Instance?.MainCam ?? Camera.Main;
        UiCam = JyxDialogManager.Instance?.UiCamera;
        CurCarHandler = GameManager.Instance?.CurCarHandler;
        OffsetScreenY = UiUnitsToPixels(OffsetScreenY);
        TweenChild = new Node("TweenChild").Spawn(Node);
        CreateHandTip();
    }

    public virtual void ShowTool() { }

    public virtual void HideTool() { }

    public virtual void ProcessShowed() => JyxEvents.OpeToolShowedAc?.Invoke();

    public virtual void ProcessDestroy()
    {
        if (RegistOperate) Unsubscribe();
    }

    public virtual void ProcessStart()
    {
        if (Relay is { } relay)
        {
            relay.OnDragEvent += ProcessDrag;
            relay.OnPressEvent += ProcessPress;
        }
        GameManager.ForceOpeFinishAc += ProcessForceFinish;
        JyxEvents.muteAudiEvent += OnAudioMuteEvent;
        RegistOperate = true;
    }

    /// <summary>The player's work is done: input ends and the hand goes.</summary>
    public virtual void ProcessFinished()
    {
        Unsubscribe();
        DestroyHandTip();
    }

    public virtual void OnAudioMuteEvent(SoundLayer pLayer, bool pMute)
    {
        if (pLayer != SoundLayer.Main) return;
        SelfAudio?.Muted = pMute;
        EffectAudio?.Muted = pMute;
    }

    public virtual void ProcessDrag(int pState, PointerEvent pData) { }

    public virtual void ProcessPress(bool pPress, PointerEvent pData) { }

    public virtual void ProcessFinalPaint() { }

    public virtual void ProcessForceFinish() { }

    public virtual void ShowFinishedEffect() => ShowFinishedTip(0);

    /// <summary>Reports the work done, once: the workshop marks the operation finished and saves the car.</summary>
    protected void RaiseFinished() => JyxEvents.OpeToolFinishedAc?.Invoke(SelfCar, SelfOpe);

    /// <summary>The tool's last act: the workshop makes the next tool, and this one goes at the frame's end.</summary>
    protected void SwitchNextAndDestroy()
    {
        JyxEvents.SwitchNextOpeAc?.Invoke();
        Node.Destroy();
    }

    protected override void OnDestroy()
    {
        DestroyHandTip();
        if (TweenChild != null)
        {
            TweenChild.CancelTweens();
            TweenChild.Destroy();
        }
        ProcessDestroy();
    }

    void Unsubscribe()
    {
        if (Relay is { } relay)
        {
            relay.OnDragEvent -= ProcessDrag;
            relay.OnPressEvent -= ProcessPress;
        }
        GameManager.ForceOpeFinishAc -= ProcessForceFinish;
        JyxEvents.muteAudiEvent -= OnAudioMuteEvent;
        RegistOperate = false;
    }
}
