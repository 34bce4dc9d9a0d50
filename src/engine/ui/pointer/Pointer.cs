namespace SecondGear.Engine;

/// <summary>
/// Takes the finger to the interface: finds the topmost graphic under it, in the order in which things are drawn (the camera of
/// greater depth first, then the canvas of higher sort order, then the later graphic), and sends each event to the nearest component
/// on that node or above it that answers it. The controls under a press keep the finger until the release, wherever it goes; a drag
/// begins once the finger has moved <see cref="DragThreshold"/> units, and a press taken up by a drag is no click.
/// </summary>
public static class Pointer
{
    public const float DragThreshold = 10;

    static readonly PointerEvent Event = new();
    static readonly List<Canvas> Order = [];
    static Node? hovered, pressHit;
    static IPointerDown? downTarget;
    static IPointerUp? upTarget;
    static IPointerClick? clickTarget;
    static IDrag? dragTarget;
    static bool pressing;

    static Pointer() => App.Stopped += Reset;

    /// <summary>The one switch for the whole interface; off, the pointer reaches no control, while keys still work.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The topmost graphic under the finger, if any takes it.</summary>
    public static Node? Hovered => hovered;

    /// <summary>Whether the finger is over something that answers a click, so that the cursor can become a hand.</summary>
    public static bool OverControl => hovered != null && Handler<IPointerClick>(hovered) is { } control && Interactable(control);

    /// <summary>The node under the finger when it went down, while it is down.</summary>
    public static Node? Pressed => pressing ? pressHit : null;

    public static bool IsDragging => Event.IsDragging;

    /// <summary>Whether a screen point lies over any graphic that takes the pointer.</summary>
    public static bool IsOverInterface(Vector2 screen) => HitTest(screen) != null;

    /// <summary>The topmost graphic that takes the pointer at a screen point.</summary>
    public static Node? HitTest(Vector2 screen) => HitTest(screen, out _);

    /// <summary>The topmost graphic that takes the pointer at a screen point, and the camera it is seen through.</summary>
    public static Node? HitTest(Vector2 screen, out Camera? camera)
    {
        var cameras = Camera.All;
        for (int c = cameras.Count - 1; c >= 0; c--)
        {
            camera = cameras[c];
            if (camera.Target != null) continue;
            Canvas.InDrawingOrder(camera, Order);
            for (int i = Order.Count - 1; i >= 0; i--)
            {
                if (Order[i].HitAt(camera, screen) is { } graphic) return graphic.Node;
            }
        }
        camera = null;
        return null;
    }

    /// <summary>The nearest live component of a kind on a node or above it.</summary>
    public static T? Handler<T>(Node node) where T : class
    {
        for (var at = node; at != null; at = at.Parent)
        {
            var components = at.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && components[i].IsLive) return handler;
            }
        }
        return null;
    }

    internal static void Step()
    {
        Drawing.RefreshAll();
        Camera? camera = null;
        var hit = Enabled ? HitTest(Input.Position, out camera) : null;
        (Event.Position, Event.Delta, Event.Hit, Event.Wheel, Event.Used) = (Input.Position, Input.Motion, hit, Input.Wheel, false);
        Hover(hit);
        if (!Enabled)
        {
            if (pressing) Release(null);
            return;
        }
        if (Input.WentDown && hit != null) Press(hit, camera);
        if (pressing && Input.Motion != Vector2.Zero) Drag();
        if (Input.Wheel != 0 && hit != null) Deliver(Handler<IScroll>(hit), static scroll => scroll.OnScroll(Event));
        if (pressing && (Input.WentUp || !Input.IsDown)) Release(hit);
    }

    static void Hover(Node? hit)
    {
        if (hit == hovered) return;
        if (hovered.Exists()) Deliver(Handler<IPointerExit>(hovered), static exit => exit.OnPointerExit(Event), always: true);
        hovered = hit;
        if (hit != null) Deliver(Handler<IPointerEnter>(hit), static enter => enter.OnPointerEnter(Event));
    }

    static void Press(Node hit, Camera? camera)
    {
        (pressing, pressHit, Event.PressPosition, Event.Camera, Event.IsDragging) = (true, hit, Input.Position, camera, false);
        (downTarget, upTarget, clickTarget, dragTarget) = (Handler<IPointerDown>(hit), Handler<IPointerUp>(hit), Handler<IPointerClick>(hit), null);
        Event.Pressed = NodeOf(downTarget) ?? NodeOf(clickTarget) ?? NodeOf(Handler<IDrag>(hit)) ?? hit;
        Deliver(downTarget, static down => down.OnPointerDown(Event));
    }

    static void Drag()
    {
        if (!Event.IsDragging && Vector2.Distance(Input.Position, Event.PressPosition) >= DragThreshold)
        {
            Event.IsDragging = true;
            dragTarget = pressHit.Exists() ? Handler<IDrag>(pressHit) : null;
            if (NodeOf(dragTarget) is { } dragged) Deliver(Handler<IBeginDrag>(dragged), static begin => begin.OnBeginDrag(Event));
        }
        if (Event.IsDragging) Deliver(dragTarget, static drag => drag.OnDrag(Event));
    }

    static void Release(Node? hit)
    {
        Deliver(upTarget, static up => up.OnPointerUp(Event));
        if (NodeOf(dragTarget) is { } dragged) Deliver(Handler<IEndDrag>(dragged), static end => end.OnEndDrag(Event));
        bool clicks = dragTarget == null && clickTarget != null && hit != null && Handler<IPointerClick>(hit) == clickTarget;
        if (clicks) Deliver(clickTarget, static click => click.OnPointerClick(Event));
        (pressing, pressHit, downTarget, upTarget, clickTarget, dragTarget) = (false, null, null, null, null, null);
        (Event.Pressed, Event.IsDragging) = (null, false);
    }

    /// <summary>
    /// Hands an event to a live handler whose controls answer, or <paramref name="always"/>, as a control must hear that the finger
    /// left it even when it stopped answering; a fault in one control does not stop the rest.
    /// </summary>
    static void Deliver<T>(T? handler, Action<T> deliver, bool always = false) where T : class
    {
        if (handler is not Component { IsLive: true } || !(always || Interactable(handler))) return;
        try
        {
            deliver(handler);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    static bool Interactable(object handler) => handler is Component component && CanvasGroup.InputAt(component.Node).Interactable;

    static Node? NodeOf(object? handler) => (handler as Component)?.Node;

    static void Reset()
    {
        (hovered, pressHit, downTarget, upTarget, clickTarget, dragTarget, pressing, Enabled) = (null, null, null, null, null, null, false, true);
        Event.IsDragging = false;
        Event.Pressed = null;
    }
}
