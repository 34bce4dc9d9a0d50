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

    /// <summary>The room a lit control keeps inside its hole, beyond the soft edge.</summary>
    const float HoleMargin = 10;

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

    /// <summary>
    /// Stretches a light's hole so that, closed to its radius, it holds the whole control with a margin: a control wider or taller
    /// than the round hole gets a capsule or a rounded box about it, a small one keeps the round hole. The tap area at the tip grows
    /// over the control as well, so that a tap anywhere on it is the hand's, and the control beneath is never pressed itself.
    /// </summary>
    public static void Fit(Spotlight pLight, Node pTip, Node? pTarget, float pRadius)
    {
        var tapArea = pTip.Get<Box>();
        if (pTarget == null || SizeIn(pLight.Box, pTarget) is not { } lit)
        {
            pLight.Extent = Vector2.Zero;
            tapArea?.Size = new(Kit.HandTargetSize);
            return;
        }
        pLight.Extent = CoreFor(lit / 2, pRadius - HoleMargin);
        if (tapArea != null && pTip.Parent?.Get<Box>() is { } space && SizeIn(space, pTarget) is { } size)
            tapArea.Size = Vector2.Max(new(Kit.HandTargetSize), size);
    }

    static Vector2? SizeIn(Box pSpace, Node pTarget) => RectIn(pSpace, pTarget)?.Size;

    /// <summary>A node's box in another box's space, whatever canvas either lies on; none for a node with no box.</summary>
    public static Rect? RectIn(Box pSpace, Node pNode)
    {
        if (pNode.Get<Box>() is not { } box) return null;
        Span<Vector3> corners = stackalloc Vector3[4];
        box.WorldCorners(corners);
        var (one, other) = (pSpace.WorldToLocal(corners[0]), pSpace.WorldToLocal(corners[2]));
        return Rect.FromCorners(Vector2.Min(one, other), Vector2.Max(one, other));
    }

    /// <summary>
    /// The half size of the rectangle whose points within a reach cover a box of a half size: a thin box keeps a line, a square-ish
    /// one a rectangle whose corners lie a reach from the box's.
    /// </summary>
    public static Vector2 CoreFor(Vector2 pHalf, float pReach)
    {
        if (pReach <= 0) return pHalf;
        float corner = pReach / MathF.Sqrt(2);
        if (pHalf.Y <= corner) return new(MathF.Max(pHalf.X - MathF.Sqrt(pReach * pReach - pHalf.Y * pHalf.Y), 0), 0);
        if (pHalf.X <= corner) return new(0, MathF.Max(pHalf.Y - MathF.Sqrt(pReach * pReach - pHalf.X * pHalf.X), 0));
        return pHalf - new Vector2(corner);
    }

    /// <summary>How far a pointing hand reaches from its tip, which must stay on the screen.</summary>
    protected const float HandReach = 150;

    /// <summary>
    /// Hangs a hand below its tip and to the right of it; by the right edge it points from the left, and by the foot of the screen
    /// from above, so that it is always seen whole.
    /// </summary>
    public static void Orient(Node pHand, Vector3 pWorld, Vector3 pOffset)
    {
        (pHand.LocalPosition, pHand.LocalScale) = (pOffset, Vector3.One);
        if (JyxDialogManager.Instance?.uiParent is not { } root) return;
        var at = root.ToLocal(pWorld);
        bool fromLeft = at.X + pOffset.X + HandReach > SecondGear.Engine.Screen.Width / 2f;
        bool fromAbove = at.Y - HandReach < -SecondGear.Engine.Screen.Height / 2f;
        pHand.LocalPosition = pOffset with { X = fromLeft ? -pOffset.X : pOffset.X };
        pHand.LocalScale = new(fromLeft ? -1 : 1, fromAbove ? -1 : 1, 1);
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
