namespace SecondGear.Game;

/// <summary>
/// Gives an area of the interface a name, so that scene managers can fade or slide it through the event bus without holding it.
/// "AllCanvas" names every area at once. An area that should slide while it fades needs a <see cref="MoveRoot"/> of its own, since
/// either move cancels the tweens on its object.
/// </summary>
public sealed class JyxCanvasGroup : Component
{
    public const string AllCanvas = "AllCanvas";

    public string SelfName = "";
    public CanvasGroup? SelfCanvas;
    public Node? MoveRoot;
    public Vector3 ShowPos;
    public Vector3 HidePos;
    public Ease ShowEase = Ease.OutQuad;
    public Ease HideEase = Ease.OutQuad;

    protected override void OnCreate()
    {
        SelfCanvas ??= Node.GetOrAdd<CanvasGroup>();
        MoveRoot ??= Node;
        JyxEvents.SetCanvasAlphaAc += OnSetCanvasAlphaEvent;
        JyxEvents.SetListCanvasAlphaAc += OnSetListCanvasAlphaEvent;
        JyxEvents.MoveCanvasAc += OnMoveCanvasEvent;
        JyxEvents.MoveListCanvasAc += OnMoveListCanvasEvent;
    }

    protected override void OnDestroy()
    {
        JyxEvents.SetCanvasAlphaAc -= OnSetCanvasAlphaEvent;
        JyxEvents.SetListCanvasAlphaAc -= OnSetListCanvasAlphaEvent;
        JyxEvents.MoveCanvasAc -= OnMoveCanvasEvent;
        JyxEvents.MoveListCanvasAc -= OnMoveListCanvasEvent;
    }

    public void OnSetCanvasAlphaEvent(string pName, bool pRaycast, float pValue, float pAnimTime)
    {
        if (pName == SelfName || pName == AllCanvas) Fade(pRaycast, pValue, pAnimTime);
    }

    public void OnSetListCanvasAlphaEvent(IReadOnlyList<string> pNames, bool pRaycast, float pValue, float pAnimTime)
    {
        if (pNames.Contains(SelfName)) Fade(pRaycast, pValue, pAnimTime);
    }

    public void OnMoveCanvasEvent(string pName, bool pShow, float pAnimTime)
    {
        if (pName == SelfName || pName == AllCanvas) Move(pShow, pAnimTime);
    }

    public void OnMoveListCanvasEvent(IReadOnlyList<string> pNames, bool pShow, float pAnimTime)
    {
        if (pNames.Contains(SelfName)) Move(pShow, pAnimTime);
    }

    // A hidden area lets go of the finger at once; a shown one takes it only once it has arrived.
    void Fade(bool pRaycast, float pValue, float pAnimTime)
    {
        var group = SelfCanvas!;
        group.Node.CancelTweens();
        if (!pRaycast) group.BlocksRaycasts = false;
        // A fade of no time is set at once, so that a slide begun in the same frame, which cancels the tweens, cannot lose it.
        if (pAnimTime <= 0)
        {
            (group.Alpha, group.BlocksRaycasts) = (pValue, pRaycast);
            return;
        }
        group.FadeTo(pValue, pAnimTime).Then(() =>
        {
            if (pRaycast) group.BlocksRaycasts = true;
        });
    }

    // An area given no place to slide to fades where it stands: sliding it would gather it at its parent's middle.
    void Move(bool pShow, float pAnimTime)
    {
        if (ShowPos == HidePos)
        {
            // The group that holds every area only names them; hiding it would hide an area shown again inside it.
            if (SelfName != AllCanvas) Fade(pShow, pShow ? 1 : 0, pAnimTime);
            return;
        }
        var (group, root) = (SelfCanvas!, MoveRoot!);
        // An area given no places to slide between stays where its layout put it, and only takes or lets go of the finger.
        if (ShowPos == HidePos)
        {
            group.BlocksRaycasts = pShow;
            return;
        }
        root.CancelTweens();
        if (!pShow) group.BlocksRaycasts = false;
        root.SlideTo(pShow ? ShowPos : HidePos, pAnimTime).Eased(pShow ? ShowEase : HideEase).Then(() =>
        {
            if (pShow) group.BlocksRaycasts = true;
        });
    }
}
