namespace SecondGear.Engine;

/// <summary>
/// Pans the camera on its node over a level ground by drag, so that the ground under the finger stays under it, and zooms by wheel
/// or pinch: an orthographic camera by its size, a perspective one by moving along its view. The camera's x and z are kept within
/// <see cref="PanMin"/> and <see cref="PanMax"/>.
/// </summary>
public sealed class DragPan : Component
{
    // A glide this slow, in metres a second, has ended.
    const float GlideRest = .05f;

    Drag drag;
    Vector3 glide;

    public float GroundY { get; set; }

    /// <summary>The least x and z of the camera's place.</summary>
    public Vector2 PanMin { get; set; } = new(float.NegativeInfinity);

    public Vector2 PanMax { get; set; } = new(float.PositiveInfinity);

    /// <summary>An orthographic camera's least half height; a perspective camera's least height above the ground.</summary>
    public float MinZoom { get; set; } = 2;

    public float MaxZoom { get; set; } = 50;

    /// <summary>The share of the zoom that one notch of the wheel takes off or adds.</summary>
    public float ZoomPerNotch { get; set; } = .1f;

    public bool IgnoresInterface { get; set; } = true;

    public bool PanEnabled { get; set; } = true;

    public bool ZoomEnabled { get; set; } = true;

    /// <summary>A released drag pans on, slowing down.</summary>
    public bool Glides { get; set; }

    public bool IsDragging => drag.IsOn;

    Camera Camera => Node.Need<Camera>();

    /// <summary>Moves the camera by a step on the ground, within the limits.</summary>
    public void Pan(Vector3 step)
    {
        var place = Node.Position + step with { Y = 0 };
        Node.Position = place with
        {
            X = Math.Clamp(place.X, PanMin.X, PanMax.X),
            Z = Math.Clamp(place.Z, PanMin.Y, PanMax.Y),
        };
    }

    /// <summary>The place on the ground under a point of the screen, if the ground is seen there.</summary>
    public bool GroundUnder(Vector2 screen, out Vector3 ground)
    {
        var ray = Camera.ScreenRay(screen);
        float along = ray.Direction.Y == 0 ? -1 : (GroundY - ray.Origin.Y) / ray.Direction.Y;
        ground = ray.At(along);
        return along >= 0;
    }

    protected override void OnUpdate()
    {
        bool dragging = drag.Step(IgnoresInterface) && PanEnabled;
        if (dragging)
        {
            glide = Vector3.Zero;
            if (Input.Motion != Vector2.Zero && GroundUnder(Input.Position - Input.Motion, out var before) && GroundUnder(Input.Position, out var after))
                Pan(glide = before - after);
        }
        else if (Glides && !Input.IsDown && glide.Length() > GlideRest * Clock.Delta) Pan(glide *= Lag.GlideKept);
        else glide = Vector3.Zero;
        if (Input.Wheel != 0 && ZoomEnabled) Zoom(MathF.Pow(1 - ZoomPerNotch, Input.Wheel));
    }

    void Zoom(float factor)
    {
        var camera = Camera;
        if (camera.Orthographic)
        {
            camera.OrthographicSize = Math.Clamp(camera.OrthographicSize * factor, MinZoom, MaxZoom);
            return;
        }
        float height = Node.Position.Y - GroundY, aim = Math.Clamp(height * factor, MinZoom, MaxZoom);
        var forward = Node.Forward;
        if (MathF.Abs(forward.Y) < 1e-4f) return;
        Node.Position += forward * ((aim - height) / forward.Y);
        Pan(Vector3.Zero);
    }
}
