namespace SecondGear.Game;

/// <summary>
/// The oil and coolant top-ups: circle the finger round the cap ring to unscrew the cap three turns, pour with the timing bar, then
/// circle the other way to screw it back.
/// </summary>
public abstract class ComOpeCapBase : ComOpePourBase
{
    public const string TwistSound = "_Sounds/twist";

    public const int Unscrewing = 0, CapComingOff = 1, Pouring = 2, CapGoingBack = 3, Screwing = 4, Screwed = 5;

    protected const float CapMoveTime = .4f, NudgeTime = .2f;

    const float TwistFade = .15f, CapLift = .2f, HandCircleTime = 1.6f, HandCircleRadius = 90;

    /// <summary>Where the ring stands while the cap is screwed back, below the bottle's place.</summary>
    static readonly Vector3 ScrewBackRingPos = new(0, -470, 0);

    public float CoverMaxAngle = 1080;
    public Node? OilCoverTrans;
    public Vector3 OilCoverPos;
    public GameOpeUiHandler? OpeUiHandler;
    public float DragRotateAngle;
    Vector2 m_StartPos;

    protected override int PourStep => Pouring;

    /// <summary>How far the cap rises over a full unscrew.</summary>
    protected abstract float CapRise { get; }

    /// <summary>How far aside the cap is put while the bottle pours.</summary>
    protected abstract float CapAside { get; }

    /// <summary>How much further along its x the bottle rests for a rear engine.</summary>
    protected virtual float RearRestOffset => 0;

    /// <summary>The cap and the bottle's anchor, found or made in the bay.</summary>
    protected abstract (Node? Cap, Node? Anchor) FindCap(GameOpeEngineHandler pBay);

    public override void InitAssets()
    {
        base.InitAssets();
        if (EffectAudio != null) (EffectAudio.PlayOnWake, EffectAudio.Loop, EffectAudio.Sound) = (false, false, Resources.Find<Sound>(TwistSound));
        if (Bay is { } bay) (OilCoverTrans, OilExTrans) = FindCap(bay);
        if (OilCoverTrans != null)
        {
            OilCoverPos = OilCoverTrans.LocalPosition;
            MakeCloseUp(OilCoverTrans.Position);
        }
        var ringParent = MiniGameCanvas?.Node.Parent ?? ToolUi;
        if (ringParent != null && Templates.Spawn<GameOpeUiHandler>(GameOpeUiHandler.Path, ringParent) is { } ring)
        {
            OpeUiHandler = ring;
            SetRing(pShown: false, pClockwise: false);
            ring.SetTipUiEnable(false);
            ring.SetUiPressed(false);
        }
    }

    public override void ShowTool() => ArriveAtBay(null, () =>
    {
        CurStep = Unscrewing;
        SetRing(pShown: true, pClockwise: false);
        OpeUiHandler?.SetTipUiEnable(true);
        ProcessShowed();
        ShowHandTip(true, 0);
    });

    void SetRing(bool pShown, bool pClockwise)
    {
        if (OpeUiHandler?.CoverProgressBar is not { } bar) return;
        bar.SetBarVisible(pShown);
        bar.SetProgress(0);
        bar.ProgressFillImage.FillClockwise = pClockwise;
    }

    public override void ProcessPress(bool pPress, PointerEvent pData)
    {
        if (CurStep is Unscrewing or Screwing) OpeUiHandler?.SetUiPressed(pPress);
        base.ProcessPress(pPress, pData);
    }

    public override void ProcessDrag(int pState, PointerEvent pData)
    {
        if (CurStep is not (Unscrewing or Screwing)) return;
        var point = RingPoint(pData.Position);
        if (pState == 0)
        {
            m_StartPos = point;
            ShowHandTip(false, 0);
            return;
        }
        var from = m_StartPos;
        m_StartPos = point;
        float angle = CapRing.CountedTurn(from, point, CurStep == Unscrewing);
        if (angle > 0) TurnCap(angle);
        if (pState == 2 && CurStep is Unscrewing or Screwing) ShowHandTip(true, HandWaitTime);
    }

    // A screen point about the ring's centre, in interface units.
    Vector2 RingPoint(Vector2 pScreen)
    {
        var local = GetUiLocalPos(new Vector3(pScreen, 0));
        if (OpeUiHandler == null || JyxDialogManager.Instance?.uiParent is not { } ui) return new(local.X, local.Y);
        var centre = ui.ToLocal(OpeUiHandler.Node.Position);
        return new(local.X - centre.X, local.Y - centre.Y);
    }

    void TurnCap(float pAngle)
    {
        EffectAudio?.Play();
        Node.CancelTweens();
        Tween.After(Node, TwistFade, () => EffectAudio?.Pause());
        DragRotateAngle = Math.Clamp(DragRotateAngle + pAngle, 0, CoverMaxAngle);
        float t = DragRotateAngle / CoverMaxAngle;
        bool off = CurStep == Unscrewing;
        if (OilCoverTrans is { } cap)
        {
            float low = OilCoverPos.Y, high = OilCoverPos.Y + CapRise;
            cap.LocalY = off ? float.Lerp(low, high, t) : float.Lerp(high, low, t);
            cap.LocalRotation *= Quaternion.CreateFromAxisAngle(off ? -Vector3.UnitY : Vector3.UnitY, pAngle * MathF.PI / 180);
        }
        OpeUiHandler?.CoverProgressBar.SetProgress(t);
        if (DragRotateAngle < CoverMaxAngle) return;
        if (off) CapOff();
        else ScrewedBack();
    }

    // The cap lifts off and goes aside, the camera leans in, and the bottle comes in to pour.
    void CapOff()
    {
        DragRotateAngle = 0;
        SetRing(pShown: false, pClockwise: false);
        OpeUiHandler?.SetTipUiEnable(false);
        ShowHandTip(false, 0);
        EnablePress = false;
        CurStep = CapComingOff;
        if (OilCoverTrans is not { } cap)
        {
            BottleComesIn();
            return;
        }
        cap.SlideY(OilCoverPos.Y + CapLift, CapMoveTime).Then(() => cap.SlideX(OilCoverPos.X + CapAside, CapMoveTime)
            .Then(() => NudgeCamera(RearEngine ? -CameraNudge : CameraNudge, NudgeTime, BottleComesIn)));
    }

    void BottleComesIn()
    {
        if (IsGone) return;
        BottleIn(SideX, RearEngine ? RearRestOffset : 0, () =>
        {
            StartPour();
            ShowHandTip(true, 1);
        });
    }

    // The camera leans back, the cap comes back over its filler, and the ring turns the other way.
    protected override void AfterPourWon()
    {
        NudgeCamera(0, NudgeTime, null);
        if (OilCoverTrans is not { } cap)
        {
            ReadyToScrew();
            return;
        }
        cap.SlideX(OilCoverPos.X, CapMoveTime).Then(() => cap.SlideY(OilCoverPos.Y + CapRise, CapMoveTime).Then(ReadyToScrew));
    }

    void ReadyToScrew()
    {
        if (IsGone) return;
        CurStep = Screwing;
        if (OpeUiHandler is { } ring)
        {
            ring.Node.LocalPosition = ScrewBackRingPos;
            SetRing(pShown: true, pClockwise: true);
            ring.SetTipUiEnable(true);
            ring.TipRotateAxis.rotateAxis = -Vector3.UnitZ;
        }
        ShowHandTip(true, 0);
    }

    /// <summary>The cap is home: the operation's own end.</summary>
    protected abstract void ScrewedBack();

    protected void HideRing()
    {
        OpeUiHandler?.SetTipUiEnable(false);
        OpeUiHandler?.CoverProgressBar.SetBarVisible(false);
    }

    /// <summary>While the ring is to be turned the hand circles it the way the cap turns; while pouring it taps the bottle.</summary>
    public override void ShowHandTip(bool pEnable, float pDelay)
    {
        if (!pEnable || CurStep is not (Unscrewing or Screwing))
        {
            base.ShowHandTip(pEnable, pDelay);
            return;
        }
        AskForHand(true, pDelay, () =>
        {
            if (OpeUiHandler == null || HandTip is not { } hand || UiRoot is not { } ui) return;
            var centre = ui.ToLocal(OpeUiHandler.Node.Position) with { Z = 0 };
            float sense = CurStep == Unscrewing ? 1 : -1;
            ShowHandAt(centre + new Vector3(HandCircleRadius, 0, 0), pDrag: true);
            CircleHand(hand, centre, sense);
        });
    }

    void CircleHand(Node pHand, Vector3 pCentre, float pSense) =>
        Tween.Value(pHand, 0, MathF.Tau, HandCircleTime, a => pHand.LocalPosition = pCentre + new Vector3(MathF.Cos(a * pSense), MathF.Sin(a * pSense), 0) * HandCircleRadius)
            .Then(() => { if (pHand.Active) CircleHand(pHand, pCentre, pSense); });

    public override void ProcessDestroy()
    {
        base.ProcessDestroy();
        OpeUiHandler?.Node.Destroy();
    }
}
