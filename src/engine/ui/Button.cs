namespace SecondGear.Engine;

/// <summary>
/// Makes its node a thing to press: under the pointer its graphic brightens, while held it grows a little, and a press and release
/// over it is a click. The game's buttons build on it.
/// </summary>
public class Button : Component, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit
{
    const float HoverShade = 1.08f, PressTime = .08f;

    Color restColor;
    Vector3 restScale = Vector3.One;
    bool isOver, isHeld;

    /// <summary>Raised on each click while the button is interactable.</summary>
    public event Action? Clicked;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (Target is { } target) target.Grey = !value;
        }
    } = true;

    /// <summary>How much the button grows while held.</summary>
    public float PressScale { get; set; } = 1.1f;

    /// <summary>The graphic that brightens; the node's own by default.</summary>
    public Graphic? Target { get => field ?? Node.Get<Graphic>(); set; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable) return;
        isHeld = true;
        restScale = Node.LocalScale;
        Node.CancelTweens();
        Node.ScaleTo(restScale * PressScale, PressTime).Eased(Ease.OutQuad);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => Release();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable) Clicked?.Invoke();
    }

    public void OnPointerEnter(PointerEvent pointer) => SetOver(true);

    public void OnPointerExit(PointerEvent pointer) => SetOver(false);

    protected override void OnSleep()
    {
        SetOver(false);
        Release();
    }

    void Release()
    {
        if (!isHeld) return;
        isHeld = false;
        Node.CancelTweens();
        Node.ScaleTo(restScale, PressTime).Eased(Ease.OutQuad);
    }

    void SetOver(bool over)
    {
        if (over == isOver || Target is not { } target) return;
        isOver = over;
        if (over) restColor = target.Color;
        target.Color = over && Interactable ? restColor.Shade(HoverShade) : restColor;
    }
}
