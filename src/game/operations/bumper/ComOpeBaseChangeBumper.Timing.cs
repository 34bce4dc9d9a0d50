namespace SecondGear.Game;

// The timing game that knocks the old bumper off when the template clears UseNewLogic: a line sweeps along a bar, and each strike of
// the button while it stands in a green mark hits it; three sets of one or two marks and the bumper is off.
public sealed partial class ComOpeBaseChangeBumper
{
    /// <summary>How many sets of marks knock the bumper off.</summary>
    public const int MarkSets = 3;

    /// <summary>Where the marks of a set may start along the bar: one mark anywhere, or one in each half.</summary>
    public static readonly Vector2 OneMarkRange = new(.05f, .83f), FirstOfTwoRange = new(.05f, .33f), SecondOfTwoRange = new(.55f, .83f);

    const float LiftAngle = -45, StrikeAngle = -90, StrikeHalf = .1f, WobbleTime = .3f, CoolDownTime = 1, NextSetWait = .5f, LastSetWait = .3f;
    const float LeaveTime = .2f, MissVolume = .45f;

    /// <summary>The bumper's wobble after a good hit, a factor over the time 0 to 1.</summary>
    public Curve RotateCurve = new((0, 0), (.2f, 1), (.45f, -.6f), (.7f, .3f), (1, 0));

    public float MaxPosY = .02f;
    public float MaxRotateZ = 2;
    public float BgLineLength = 600;
    public CanvasGroup? MiniGameCanvas;
    public Image? OpeCoolDownImage;
    public Node? MoveLine;
    public float MoveSpeed = 100;
    public Box?[] CheckLines = new Box?[2];
    public float[] StartLineValue = [];
    public float LineLength;
    public GameOperationControl? OpeCtrl;
    public Image? OpeImage;

    /// <summary>The hit button's face: [0] released, [1] pressed.</summary>
    public Sprite?[] OpePressSprites = new Sprite?[2];

    public Image?[] ProgressDots = [];

    /// <summary>A progress dot: [0] its set still open, [1] done.</summary>
    public Sprite?[] DotSprites = new Sprite?[2];

    int m_FinishedCount;
    bool m_MoveRight = true;

    /// <summary>Mark sets done so far.</summary>
    public int FinishedCount => m_FinishedCount;

    /// <summary>The panel starts unseen and out of the finger's way, every dot open.</summary>
    void HideTimingGame()
    {
        ShowPanel(false);
        OpeCoolDownImage?.Node.Active = false;
        foreach (var dot in ProgressDots) dot?.Sprite = DotSprites[0];
    }

    void ShowPanel(bool pShown)
    {
        if (MiniGameCanvas == null) return;
        MiniGameCanvas.Alpha = pShown ? 1 : 0;
        MiniGameCanvas.BlocksRaycasts = pShown;
    }

    /// <summary>The button takes the finger, the panel shows and the line starts.</summary>
    void StartTimingGame()
    {
        OpeCtrl?.OnPressEvent = OnHamerPressEvent;
        ShowPanel(true);
        Run(StartMoveLine());
    }

    /// <summary>Sweeps the line to the bar's end and back, once a frame, until the last set is done.</summary>
    public IEnumerable<Wait> StartMoveLine()
    {
        InitMoveLines();
        float x = 0;
        MoveLine?.LocalPosition = Vector3.Zero;
        while (m_FinishedCount < MarkSets)
        {
            yield return Wait.FrameEnd;
            x = Math.Clamp(x + (m_MoveRight ? 1 : -1) * Clock.Delta * MoveSpeed, 0, BgLineLength);
            MoveLine?.LocalPosition = new(x, 0, 0);
            if (x >= BgLineLength) m_MoveRight = false;
            else if (x <= 0) m_MoveRight = true;
        }
    }

    /// <summary>A new set: one mark anywhere along the bar, or two, one in each half.</summary>
    public void InitMoveLines()
    {
        bool two = Dice.Range(1, 3) == 2;
        StartLineValue = two ? [Between(FirstOfTwoRange), Between(SecondOfTwoRange)] : [Between(OneMarkRange)];
        if (CheckLines[0] is { } first) LineLength = first.Size.X / BgLineLength;
        for (int i = 0; i < CheckLines.Length; i++)
        {
            if (CheckLines[i] is not { } mark) continue;
            mark.Node.Active = i < StartLineValue.Length;
            if (mark.Node.Active) mark.Node.LocalPosition = new(BgLineLength * StartLineValue[i], 0, 0);
        }
    }

    static float Between(Vector2 pRange) => Dice.Range(pRange.X, pRange.Y);

    /// <summary>The hit button: each press strikes, hitting every mark the line stands inside; a cool-down follows.</summary>
    public void OnHamerPressEvent(bool pPress, PointerEvent pData)
    {
        if (!pPress)
        {
            OpeImage?.Sprite = OpePressSprites[0];
            return;
        }
        if (CurStep != 0 || OpeCoolDownImage is { Node.Active: true }) return;
        OpeImage?.Sprite = OpePressSprites[1];
        ShowHandTip(false, 0);
        var (hit, setDone) = Strike(MoveLine == null ? 0 : MoveLine.LocalPosition.X / BgLineLength);
        ShowFinishedTip(hit ? HitTip : MissTip);
        SwingHammer(hit);
        CoolDown();
        if (setDone) FinishSet();
        else ShowHandTip(true, HandWaitTime);
    }

    /// <summary>Hides the marks that the line at a share of the bar stands strictly inside; the set is done when none is left shown.</summary>
    public (bool Hit, bool SetDone) Strike(float pAt)
    {
        bool hit = false, setDone = true;
        for (int i = 0; i < CheckLines.Length && i < StartLineValue.Length; i++)
        {
            if (CheckLines[i] is not { Node.Active: true } mark) continue;
            float start = StartLineValue[i];
            if (start < pAt && pAt < start + LineLength)
            {
                mark.Node.Active = false;
                hit = true;
            }
            else setDone = false;
        }
        return (hit, setDone);
    }

    /// <summary>The mallet lifts and comes down on the bumper; a good blow sets it wobbling on its seat.</summary>
    void SwingHammer(bool pHit)
    {
        if (MoveRoot is not { } hammer) return;
        var at = hammer.LocalAngles;
        hammer.TurnTo(at with { X = LiftAngle }, StrikeHalf).Then(() => hammer.TurnTo(at with { X = StrikeAngle }, StrikeHalf).Then(() =>
        {
            JyxSoundManager.Instance?.PlaySound(HitSound, SoundLayer.Main, false, null, pHit ? 1 : MissVolume);
            if (pHit && Bumper is { } bumper) Wobble(bumper);
        }));
    }

    void Wobble(Node pBumper) => Tween.Value(pBumper, 0, 1, WobbleTime, t =>
    {
        float f = RotateCurve.At(t);
        pBumper.LocalAngles = new(0, 0, f * MaxRotateZ);
        pBumper.LocalPosition = pBumper.LocalPosition with { Y = RecLocalPos.Y + f * MaxPosY };
    });

    void CoolDown()
    {
        if (OpeCoolDownImage is not { } overlay) return;
        overlay.Node.Active = true;
        overlay.FillAmount = 1;
        overlay.FillTo(0, CoolDownTime).Then(() => overlay.Node.Active = false);
    }

    /// <summary>A dot lights; the next set follows, or after the third the bumper comes off.</summary>
    void FinishSet()
    {
        if (ProgressDots.ElementAtOrDefault(m_FinishedCount) is { } dot) dot.Sprite = DotSprites[1];
        m_FinishedCount++;
        if (m_FinishedCount < MarkSets) Tween.After(Node, NextSetWait, () => { InitMoveLines(); ShowHandTip(true, HandWaitTime); });
        else Tween.After(Node, LastSetWait, PullOff);
    }

    /// <summary>The panel goes, the mallet steps back and the old bumper is pulled off its seat before it slides away.</summary>
    void PullOff()
    {
        ShowPanel(false);
        CurStep = 1;
        MoveRoot?.SlideTo(HidePos, LeaveTime);
        if (Bumper is { } bumper) bumper.SlideZ(RecLocalPos.Z + MovePosToZ, PullOffTime).Then(() => Replace(bumper));
    }
}
