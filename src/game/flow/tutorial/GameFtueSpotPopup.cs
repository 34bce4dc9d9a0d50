namespace SecondGear.Game;

/// <summary>
/// What the tutorial's pointing popups share: a spotlight that closes in on the tip, a tap target that asks to close, the back key
/// swallowed, and a close that waits until the popup has been up a moment.
/// </summary>
public abstract class GameFtueSpotPopup : JyxPopupBase
{
    public const string TipButton = "TipBtn";

    protected const string ClickSound = "_Sounds/click_001";
    protected const float CloseRequest = 30, OpenRadius = 1000;

    const float BackKeyDelay = .2f, SmallestHole = 115, ShrunkHole = 114;

    public Node TipRoot;
    public float TimeCount;
    public float tPosY;

    public override void ProcessStart()
    {
        base.ProcessStart();
        handleBackEvent = false;
        After(BackKeyDelay, () => handleBackEvent = true);
    }

    /// <summary>The middle of a control's box in the world, where a hand points: a control's own place may lie at an edge.</summary>
    public static Vector3 CentreOf(Node pTarget)
    {
        if (pTarget.Get<Box>() is not { } box) return pTarget.Position;
        Span<Vector3> corners = stackalloc Vector3[4];
        box.WorldCorners(corners);
        return (corners[0] + corners[2]) / 2;
    }

    /// <summary>The pointing popups never leave on the back key.</summary>
    public override bool ProcessBackKeyEvent() => true;

    protected override void OnUpdate()
    {
        if (TimeCount <= CloseRequest || !handleBackEvent) return;
        TimeCount = 0;
        ClosePopup();
    }

    /// <summary>Closes the hole from wide open towards a radius, a share of itself each second, never below the smallest hole.</summary>
    protected IEnumerable<Wait> CloseTheLight(Spotlight pLight, float pRadius, float pSpeed, float pTransition)
    {
        pLight.Center = pLight.Box.WorldToLocal(TipRoot.Position) + new Vector2(0, tPosY);
        pLight.TransitionRange = pTransition;
        float radius = pLight.Radius = OpenRadius;
        while (radius > pRadius)
        {
            yield return Wait.Frame;
            if (TimeCount > CloseRequest) yield break;
            radius -= Clock.Delta * radius * pSpeed;
            if (radius <= SmallestHole) radius = ShrunkHole;
            pLight.Radius = radius;
        }
    }
}
