namespace SecondGear.Engine;

/// <summary>What the pointer system tells a control: one event object, reused, goes to the nearest handler of each kind.</summary>
public sealed class PointerEvent
{
    /// <summary>Where the finger is, in game screen units.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where it touched down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>How far it moved in this step.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The wheel's turn, for scroll events.</summary>
    public float Wheel { get; internal set; }

    /// <summary>The camera through which the pressed graphic is seen.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>The topmost graphic under the finger now.</summary>
    public Node? Hit { get; internal set; }

    /// <summary>The node that took the press, which also gets the drags and the release.</summary>
    public Node? Pressed { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Set by a handler that acted on the event, for whatever reads the same step's pointer after it, such as a camera's drag.</summary>
    public bool Used { get; set; }
}

public interface IPointerDown { void OnPointerDown(PointerEvent pointer); }

/// <summary>The release goes to the control that took the press, wherever the finger is then.</summary>
public interface IPointerUp { void OnPointerUp(PointerEvent pointer); }

/// <summary>A press and a release over the same control, with no drag between.</summary>
public interface IPointerClick { void OnPointerClick(PointerEvent pointer); }

public interface IPointerEnter { void OnPointerEnter(PointerEvent pointer); }

public interface IPointerExit { void OnPointerExit(PointerEvent pointer); }

public interface IBeginDrag { void OnBeginDrag(PointerEvent pointer); }

public interface IDrag { void OnDrag(PointerEvent pointer); }

public interface IEndDrag { void OnEndDrag(PointerEvent pointer); }

public interface IScroll { void OnScroll(PointerEvent pointer); }
