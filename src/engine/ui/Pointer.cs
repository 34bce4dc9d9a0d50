namespace SecondGear.Engine;

/// <summary>
/// Takes the finger to the interface: finds the topmost graphic under it, and sends each event to the nearest component on that node
/// or above it that answers it. The control that takes a press keeps the finger until the release, and a drag begins only once the
/// finger has moved <see cref="DragThreshold"/> units.
/// </summary>
public static class Pointer
{
    public const float DragThreshold = 10;

    static readonly PointerEvent Event = new();
    static Node? hovered, pressed, dragged;

    static Pointer() => App.Stopped += () => (hovered, pressed, dragged, Enabled) = (null, null, null, true);

    /// <summary>The one switch for the whole interface; off, the pointer reaches no control, while keys still work.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The node under the finger, if the finger is over a control or graphic that takes it.</summary>
    public static Node? Hovered => hovered;

    /// <summary>Whether the finger is over something that answers a click, so that the cursor can become a hand.</summary>
    public static bool OverControl => hovered != null && Handler<IPointerClick>(hovered) != null;

    /// <summary>Whether a screen point lies over any graphic that takes the pointer.</summary>
    public static bool IsOverInterface(Vector2 screen) => HitTest(screen) != null;

    /// <summary>The topmost graphic that takes the pointer at a screen point, and the camera it is seen through.</summary>
    public static Node? HitTest(Vector2 screen) => HitTest(screen, out _);

    public static Node? HitTest(Vector2 screen, out Camera? camera)
    {
        camera = null;
        var canvases = Canvas.All;
        for (int c = canvases.Count - 1; c >= 0; c--)
        {
            var canvas = canvases[c];
            if (canvas.Camera is not { } seen) continue;
            var drawn = canvas.Drawn;
            for (int i = drawn.Count - 1; i >= 0; i--)
            {
                if (!Takes(drawn[i], seen, screen)) continue;
                camera = seen;
                return drawn[i].Node;
            }
        }
        return null;
    }

    /// <summary>The nearest component on a node or above it of a kind, among those that are live.</summary>
    public static T? Handler<T>(Node node) where T : class
    {
        for (var at = node; at != null; at = at.Parent)
        {
            foreach (var component in at.Components)
            {
                if (component is T handler && component.IsLive) return handler;
            }
        }
        return null;
    }

    internal static void Step()
    {
        Camera? camera = null;
        var hit = Enabled ? HitTest(Input.Position, out camera) : null;
        (Event.Position, Event.Delta, Event.Hit, Event.Wheel, Event.Used) = (Input.Position, Input.Motion, hit, Input.Wheel, false);
        Hover(hit);
        if (Input.WentDown && hit != null) Press(hit, camera);
        if (pressed != null && Input.Motion != Vector2.Zero) Drag();
        if (Input.Wheel != 0 && hit != null) Send<IScroll>(hit, handler => handler.OnScroll(Event));
        if (Input.WentUp || (pressed != null && !Input.IsDown)) Release(hit);
    }

    static bool Takes(Graphic graphic, Camera camera, Vector2 screen)
    {
        if (!graphic.RaycastTarget || !graphic.IsLive || !CanvasGroup.InputAt(graphic.Node).Blocks) return false;
        return graphic.Box.ScreenToLocal(camera, screen) is { } local && graphic.Hits(local);
    }

    static void Hover(Node? hit)
    {
        if (hit == hovered) return;
        if (hovered.Exists()) Send<IPointerExit>(hovered, handler => handler.OnPointerExit(Event));
        hovered = hit;
        if (hit != null) Send<IPointerEnter>(hit, handler => handler.OnPointerEnter(Event));
    }

    static void Press(Node hit, Camera? camera)
    {
        (Event.PressPosition, Event.Camera, Event.IsDragging) = (Input.Position, camera, false);
        var handler = Handler<IPointerDown>(hit);
        // The press belongs to whichever control answers it, or else to the one that would answer the click or a drag.
        pressed = (handler as Component)?.Node ?? NodeOf(Handler<IPointerClick>(hit)) ?? NodeOf(Handler<IDrag>(hit)) ?? hit;
        Event.Pressed = pressed;
        if (Interactable(hit)) handler?.OnPointerDown(Event);
    }

    static void Drag()
    {
        if (!pressed.Exists()) return;
        if (!Event.IsDragging && Vector2.Distance(Input.Position, Event.PressPosition) >= DragThreshold)
        {
            Event.IsDragging = true;
            dragged = NodeOf(Handler<IDrag>(pressed));
            if (dragged != null) Send<IBeginDrag>(dragged, handler => handler.OnBeginDrag(Event));
        }
        if (Event.IsDragging && dragged.Exists()) Send<IDrag>(dragged, handler => handler.OnDrag(Event));
    }

    static void Release(Node? hit)
    {
        if (pressed.Exists())
        {
            Send<IPointerUp>(pressed, handler => handler.OnPointerUp(Event));
            if (Event.IsDragging && dragged.Exists()) Send<IEndDrag>(dragged, handler => handler.OnEndDrag(Event));
            var clicked = hit == null ? null : Handler<IPointerClick>(hit);
            if (!Event.IsDragging && clicked != null && NodeOf(clicked) == NodeOf(Handler<IPointerClick>(pressed)) && Interactable(pressed))
                clicked.OnPointerClick(Event);
        }
        (pressed, dragged, Event.Pressed, Event.IsDragging) = (null, null, null, false);
    }

    static void Send<T>(Node node, Action<T> deliver) where T : class
    {
        if (Handler<T>(node) is not { } handler) return;
        try
        {
            deliver(handler);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    static bool Interactable(Node node) => CanvasGroup.InputAt(node).Interactable;

    static Node? NodeOf(object? handler) => (handler as Component)?.Node;
}
