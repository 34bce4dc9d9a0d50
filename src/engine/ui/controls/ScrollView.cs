namespace SecondGear.Engine;

/// <summary>
/// A window onto a larger <see cref="Content"/> box, which the finger drags and the wheel turns, on the axes allowed. Let go, the
/// content glides on and slows down, and an edge dragged past springs back (<see cref="Elastic"/>) or never moves past at all.
/// A press that turns into no drag is left to the buttons in the content. The node's box is the viewport; give it a
/// <see cref="RectClip"/> and a graphic, even a clear one, so that the gaps between items take the finger too.
/// </summary>
public sealed partial class ScrollView : Component, IPointerDown, IBeginDrag, IDrag, IEndDrag, IScroll
{
    /// <summary>Below this speed, in units a second, gliding stops.</summary>
    const float RestingSpeed = 1;

    /// <summary>How quickly the measured speed follows the finger while it drags, per second.</summary>
    const float SpeedFollow = 10;

    Vector2 dragStart, contentStart, lastPosition;
    bool dragging;

    /// <summary>The box that moves; it should hang below the viewport.</summary>
    public Box? Content { get; set; }

    public Box Viewport => Node.GetOrAdd<Box>();

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Edges may be dragged past and spring back; otherwise the content stops at them.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>About how long, in seconds, an edge takes to spring back.</summary>
    public float Elasticity { get; set; } = .1f;

    /// <summary>Whether the content glides on after the finger lets go.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The part of its speed that gliding content keeps after a second.</summary>
    public float DecelerationRate { get; set; } = .135f;

    /// <summary>Units that one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 60;

    /// <summary>Units a second at which the content is gliding.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => dragging;

    /// <summary>Raised when the content has moved, with the new <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>
    /// How far along the content the window is on each axis, from 0 to 1: x = 0 shows the left edge, y = 1 the top. An axis along
    /// which the content fits in the window reads 0.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            Layout.RunPending();
            var (content, view) = (ContentBounds(), Viewport.Rect);
            var room = content.Size - view.Size;
            return new(room.X > 0 ? (view.X - content.X) / room.X : 0, room.Y > 0 ? (view.Y - content.Y) / room.Y : 0);
        }
        set
        {
            Layout.RunPending();
            var (content, view) = (ContentBounds(), Viewport.Rect);
            var room = Vector2.Max(Vector2.Zero, content.Size - view.Size);
            var target = view.Min - room * Vector2.Clamp(value, Vector2.Zero, Vector2.One);
            Move(target - content.Min);
            Velocity = Vector2.Zero;
        }
    }

    /// <summary>Brings a box inside the content to the middle of the window, as far as the edges allow.</summary>
    public void ScrollTo(Box child)
    {
        Layout.RunPending();
        var center = Viewport.WorldToLocal(child.LocalToWorld(child.Rect.Center));
        Move(Viewport.Rect.Center - center);
        Move(Overshoot());
        Velocity = Vector2.Zero;
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnPointerDown(PointerEvent pointer) => Velocity = Vector2.Zero;

    // Measured from where the finger went down, so that the content keeps up with it from the first step of the drag.
    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Content == null || pointer.Camera is not { } camera || Viewport.ScreenToLocal(camera, pointer.PressPosition) is not { } local) return;
        (dragging, dragStart, contentStart, Velocity) = (true, local, Content.AnchoredPosition, Vector2.Zero);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging || Content == null || pointer.Camera is not { } camera || Viewport.ScreenToLocal(camera, pointer.Position) is not { } local) return;
        var wanted = contentStart + Allowed(local - dragStart);
        Move(wanted - Content.AnchoredPosition);
        var offset = Overshoot();
        Move(Elastic ? offset - Rubber(offset) : offset);
    }

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        if (Content == null) return;
        float amount = pointer.Wheel * WheelStep;
        // The wheel turned away from the player shows what is above, or, across, what is to the left.
        Move(Vertical ? new(0, -amount) : Horizontal ? new(amount, 0) : Vector2.Zero);
        Move(Overshoot());
        Velocity = Vector2.Zero;
    }

    protected override void OnCreate() => Node.GetOrAdd<RectClip>();

    protected override void OnLateUpdate()
    {
        if (Content == null) return;
        float delta = Clock.Delta;
        if (dragging) Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / delta, MathF.Min(1, delta * SpeedFollow));
        else Glide(delta);
        if (Content.AnchoredPosition != lastPosition) Scrolled?.Invoke(NormalizedPosition);
        lastPosition = Content.AnchoredPosition;
    }

    void Glide(float delta)
    {
        var offset = Overshoot();
        if (offset == Vector2.Zero && Velocity == Vector2.Zero) return;
        var velocity = Velocity;
        var step = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            if (!(axis == 0 ? Horizontal : Vertical))
            {
                velocity[axis] = 0;
                continue;
            }
            float speed = velocity[axis];
            if (Elastic && offset[axis] != 0) step[axis] = Spring(offset[axis], ref speed, delta);
            else if (Inertia) step[axis] = (speed *= MathF.Pow(DecelerationRate, delta)) * delta;
            else speed = 0;
            velocity[axis] = MathF.Abs(speed) < RestingSpeed ? 0 : speed;
        }
        Move(step);
        Velocity = velocity;
        if (Elastic) return;
        var clamp = Overshoot();
        Move(clamp);
        Velocity = new(clamp.X != 0 ? 0 : Velocity.X, clamp.Y != 0 ? 0 : Velocity.Y);
    }
}
