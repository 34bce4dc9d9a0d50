namespace SecondGear.Game;

/// <summary>
/// The pour that the three fluid top-ups share: the bottle comes in beside the filler and tilts while the finger is down; the stream
/// grows from its spout, and the line of the timing bar runs while oil is on its way. Letting it rest in the green wins; at the
/// green's top or beyond, or at the bar's end, it is lost and the bottle comes in again for a new attempt.
/// </summary>
public abstract class ComOpePourBase : ComOpeBayBase
{
    public const string PourSound = "_Sounds/daoyou", LostText = "失败，重来！";

    /// <summary>The bottle: at rest, tilting, tilted and pouring, turning back.</summary>
    public const int BottleRest = 0, BottleTilting = 1, BottlePouring = 2, BottleBack = 3;

    /// <summary>The stream: hidden, growing or vanishing, flowing.</summary>
    public const int StreamHidden = 0, StreamChanging = 1, StreamFlowing = 2;

    public const int LostStep = 10;

    protected const float LostToastY = 300, CameraNudge = .07f, SideX = .5f, SlideInTime = .5f;

    const float TiltTime = .15f, UprightTime = .25f, SlideOutTime = .6f, GrowTime = .2f, VanishTime = .1f, HintSoon = 1;

    static readonly Vector3 Tilted = new(0, 0, 85), HandFromBottle = new(200, 100, 0);

    public Node? BottolTrans;
    public Node? OilTrans;
    public Node? OilExTrans;
    public float OldMoveX;
    public int CurBottolState;
    public int CurOilState;
    public Material? OilMat;

    /// <summary>The tool's interface, moved under the interface root while the tool lives.</summary>
    public Node? ToolUi;

    public CanvasGroup? MiniGameCanvas;
    public Node? MoveLine;
    public Vector2 GreenVec = new(375, 525);
    public float LineLength = 600;
    public float OilDelaySpeed = 1.66f;
    public bool EnablePress;

    PourRules m_Pour;
    float m_GuideFlip = 1, m_BumpScroll;

    public float CurPercent { get => m_Pour.CurPercent; set => m_Pour.CurPercent = value; }

    public float CollectPower { get => m_Pour.CollectPower; set => m_Pour.CollectPower = value; }

    /// <summary>The step in which the pour is played.</summary>
    protected abstract int PourStep { get; }

    /// <summary>Whether a press starts the oil on its way from nothing.</summary>
    protected virtual bool PressResetsOil => true;

    /// <summary>How far aside the bottle slides once the pour is won.</summary>
    protected virtual float WonSlideX => .4f;

    /// <summary>The pour is won: the bottle has gone and the bar is hidden.</summary>
    protected abstract void AfterPourWon();

    public override void InitAssets()
    {
        base.InitAssets();
        if (ToolUi != null && JyxDialogManager.Instance?.uiParent is { } ui) ToolUi.SetParent(ui);
        if (OilTrans?.Get<MeshRenderer>() is { } stream)
        {
            OilMat = stream.Material = stream.Material.Copy();
            OilMat.SetFloat(Material.DissolveAmount, 1);
            m_GuideFlip = 1;
            ApplyStreamLook();
        }
        if (MoveRoot != null)
        {
            MoveRoot.LocalPosition = HidePos;
            MoveRoot.LocalAngles = ShowEulr;
        }
        BottolTrans?.LocalAngles = Vector3.Zero;
        if (SelfAudio != null) (SelfAudio.PlayOnWake, SelfAudio.Loop, SelfAudio.Sound) = (false, true, Resources.Find<Sound>(PourSound));
        (CurOilState, CurBottolState, CurStep) = (StreamHidden, BottleRest, -1);
        MiniGameCanvas?.Alpha = 0;
        MoveLine?.LocalPosition = Vector3.Zero;
    }

    /// <summary>The bottle takes its place at the filler and slides in from the side; the action runs once it stands there.</summary>
    protected void BottleIn(float pFromX, float pRestOffset, Action pDone)
    {
        if (MoveRoot == null || OilExTrans == null)
        {
            pDone();
            return;
        }
        MoveRoot.Active = true;
        MoveRoot.Position = OilExTrans.Position;
        MoveRoot.Angles = OilExTrans.Angles;
        OldMoveX = MoveRoot.LocalPosition.X + pRestOffset;
        MoveRoot.LocalX = pFromX;
        MoveRoot.SlideX(OldMoveX, SlideInTime).Eased(Ease.OutQuad).Then(pDone);
    }

    /// <summary>The bar shows and the pour begins.</summary>
    protected void StartPour()
    {
        MiniGameCanvas?.Alpha = 1;
        CurStep = PourStep;
    }

    public override void ProcessPress(bool pPress, PointerEvent pData)
    {
        EnablePress = pPress;
        if (CurStep != PourStep || BottolTrans is not { } bottle) return;
        if (pPress)
        {
            if (PressResetsOil) CollectPower = 0;
            ShowHandTip(false, 0);
            CurBottolState = BottleTilting;
            bottle.CancelTweens();
            bottle.TurnTo(Tilted, TiltTime).Then(() => CurBottolState = BottlePouring);
            return;
        }
        SelfAudio?.Stop();
        Tween.After(bottle, CollectPower / OilDelaySpeed, () =>
        {
            CurBottolState = BottleBack;
            bottle.CancelTweens();
            bottle.TurnTo(Vector3.Zero, TiltTime);
            ShowHandTip(true, HandWaitTime);
        });
    }

    protected override void OnUpdate()
    {
        if (CurStep == PourStep) StepPour(Clock.Delta);
        FollowBottle(Clock.Delta);
    }

    void StepPour(float pDelta)
    {
        var outcome = m_Pour.Step(pDelta, CurOilState == StreamFlowing, EnablePress, OilDelaySpeed, LineLength, GreenVec);
        MoveLine?.LocalPosition = new(m_Pour.LineX(LineLength), 0, 0);
        if (outcome == PourRules.Outcome.Lost) ProcessLose();
        else if (outcome == PourRules.Outcome.Won) ProcessOilFinish();
    }

    // The stream grows from the spout once the bottle is tilted, falls away once it turns back, and flows all the while it shows.
    void FollowBottle(float pDelta)
    {
        if (OilTrans == null || OilMat == null) return;
        if (CurBottolState == BottlePouring && CurOilState == StreamHidden)
            ChangeStream(1, 0, GrowTime, StreamFlowing, () => SelfAudio?.Play());
        else if (CurBottolState == BottleBack && CurOilState == StreamFlowing)
            ChangeStream(-1, 1, VanishTime, StreamHidden, () => SelfAudio?.Stop());
        if (CurOilState == StreamHidden) return;
        m_BumpScroll = (m_BumpScroll + pDelta) % 1;
        ApplyStreamLook();
    }

    void ChangeStream(float pGuideFlip, float pTo, float pSeconds, int pEndState, Action pEnd)
    {
        CurOilState = StreamChanging;
        m_GuideFlip = pGuideFlip;
        var material = OilMat!;
        OilTrans!.CancelTweens();
        Tween.Value(OilTrans, material.GetFloat(Material.DissolveAmount), pTo, pSeconds, amount =>
        {
            material.SetFloat(Material.DissolveAmount, amount);
            ApplyStreamLook();
        }).Then(() =>
        {
            CurOilState = pEndState;
            pEnd();
        });
    }

    // The material has one texture transform: while the stream grows or vanishes it runs the dissolve guide, flipped so that a
    // vanishing stream leaves the spout first; while it flows it scrolls the ripples.
    void ApplyStreamLook()
    {
        if (OilMat == null) return;
        bool dissolving = OilMat.GetFloat(Material.DissolveAmount) > 0;
        OilMat.TextureScale = new(1, dissolving ? m_GuideFlip : 1);
        OilMat.TextureOffset = new(0, dissolving ? (m_GuideFlip < 0 ? 1 : 0) : m_BumpScroll);
    }

    /// <summary>The attempt is lost: the bottle turns upright, slides out, the line goes back and the bottle comes in again.</summary>
    public void ProcessLose()
    {
        SelfAudio?.Stop();
        CollectPower = 0;
        JyxTipMessage.Show(GameLocalization.Phrase(LostText), "", LostToastY);
        CurStep = LostStep;
        CurBottolState = BottleBack;
        if (BottolTrans is not { } bottle || MoveRoot is not { } root) return;
        bottle.CancelTweens();
        bottle.TurnTo(Vector3.Zero, UprightTime).Then(() => root.SlideX(SideX, SlideOutTime).Then(() =>
        {
            CurPercent = 0;
            MoveLine?.LocalPosition = Vector3.Zero;
            root.SlideX(OldMoveX, SlideInTime).Eased(Ease.OutQuad).Then(() =>
            {
                CurStep = PourStep;
                ShowHandTip(true, HintSoon);
            });
        }));
    }

    /// <summary>The pour is won: the bottle turns upright and slides away, the bar hides, and the operation goes on.</summary>
    public void ProcessOilFinish()
    {
        CollectPower = 0;
        ShowHandTip(false, 0);
        EnablePress = false;
        CurStep = PourStep + 1;
        SelfAudio?.Stop();
        CurBottolState = BottleBack;
        OnPourWon();
        if (BottolTrans is not { } bottle || MoveRoot is not { } root)
        {
            AfterPourWon();
            return;
        }
        bottle.CancelTweens();
        bottle.TurnTo(Vector3.Zero, UprightTime).Then(() => root.SlideX(WonSlideX, SlideInTime).Then(() =>
        {
            MiniGameCanvas?.Alpha = 0;
            root.Active = false;
            AfterPourWon();
        }));
    }

    /// <summary>The moment the pour is won, before the bottle leaves.</summary>
    protected virtual void OnPourWon() { }

    /// <summary>The hand on the bottle, after a wait, tapping: press and hold to pour. Hiding cancels a pending showing.</summary>
    public virtual void ShowHandTip(bool pEnable, float pDelay) => AskForHand(pEnable, pDelay, () =>
    {
        if (MoveRoot != null) ShowHandAt(UiPointOf(MoveRoot.Position) + HandFromBottle, pDrag: false);
    });

    /// <summary>Moves the workshop camera along its own z, as the close-up leans in over the filler or back.</summary>
    protected void NudgeCamera(float pOffset, float pSeconds, Action? pDone)
    {
        if (MainCam == null || CameraExTrans == null)
        {
            pDone?.Invoke();
            return;
        }
        MainCam.Node.SlideZ(CameraExTrans.LocalPosition.Z + pOffset, pSeconds).Then(pDone);
    }

    public override void ProcessDestroy()
    {
        base.ProcessDestroy();
        ToolUi?.Destroy();
    }
}
