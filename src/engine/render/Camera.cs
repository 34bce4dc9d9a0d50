namespace SecondGear.Engine;

/// <summary>What a camera does with its target before drawing.</summary>
public enum Clearing { Background, DepthOnly, Nothing }

/// <summary>
/// Sees the layers of its mask from its node, looking along +z with +y up, into its target or onto the game screen. Cameras draw
/// in order of <see cref="Depth"/>; one with a lower depth is drawn first and so lies underneath.
/// </summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Live = [];

    static Camera() => App.Stopped += Live.Clear;

    /// <summary>The live cameras in drawing order.</summary>
    public static IReadOnlyList<Camera> All => Live;

    /// <summary>The first live camera tagged "MainCamera".</summary>
    public static Camera? Main => Live.Find(camera => camera.Node.Tag == "MainCamera");

    public bool Orthographic { get; set; }

    /// <summary>The vertical field of view in degrees, for a perspective camera.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height that an orthographic camera sees, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = .3f;

    public float Far { get; set; } = 1000;

    public int CullingMask { get; set; } = ~0;

    public Clearing Clearing { get; set; } = Clearing.Background;

    public Color Background { get; set; } = Color.Hex(0x3F4A60);

    public float Depth
    {
        get;
        set
        {
            field = value;
            if (IsLive) Sort();
        }
    }

    /// <summary>Where the camera draws; null is the game screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>Width over height of what the camera draws into.</summary>
    public float Aspect => Target is { } target ? (float)target.Width / target.Height : Screen.Aspect;

    /// <summary>The pixel size of what the camera draws into, in game screen units for the screen.</summary>
    public Vector2 PixelSize => Target?.Size ?? Screen.Size;

    /// <summary>From world space to the camera's: x right, y up, z forward, unscaled.</summary>
    public Matrix4x4 View
    {
        get
        {
            var world = Matrix4x4.CreateFromQuaternion(Node.Rotation);
            world.Translation = Node.Position;
            return Matrix4x4.Invert(world, out var view) ? view : Matrix4x4.Identity;
        }
    }

    /// <summary>From camera space to clip space, depth from -1 at <see cref="Near"/> to 1 at <see cref="Far"/>.</summary>
    public Matrix4x4 Projection => ProjectionWith(Aspect);

    /// <summary>The projection into a picture of another size than the camera's target, such as a snapshot.</summary>
    public Matrix4x4 ProjectionFor(int width, int height) => ProjectionWith((float)width / height);

    Matrix4x4 ProjectionWith(float aspect) => Orthographic
        ? Projections.Orthographic(OrthographicSize * aspect, OrthographicSize, Near, Far)
        : Projections.Perspective(FieldOfView, aspect, Near, Far);

    public Matrix4x4 ViewProjection => View * Projection;

    /// <summary>A world point as a point of the target: x and y in its pixels from the bottom left, z its distance ahead.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), ViewProjection);
        float w = Orthographic ? 1 : clip.W;
        var size = PixelSize;
        float ahead = Vector3.Transform(world, View).Z;
        if (MathF.Abs(w) < 1e-6f) w = 1e-6f;
        return new((clip.X / w + 1) / 2 * size.X, (clip.Y / w + 1) / 2 * size.Y, ahead);
    }

    /// <summary>The world point that lies <paramref name="screen"/>.Z ahead of the camera under a point of the target.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var ray = ScreenRay(new(screen.X, screen.Y));
        float along = Vector3.Dot(ray.Direction, Node.Forward);
        return ray.Origin + ray.Direction * (screen.Z / MathF.Max(along, 1e-6f));
    }

    /// <summary>The ray from the camera through a point of the target.</summary>
    public Ray ScreenRay(Vector2 screen)
    {
        var size = PixelSize;
        float x = screen.X / size.X * 2 - 1, y = screen.Y / size.Y * 2 - 1;
        var rotation = Node.Rotation;
        if (Orthographic)
        {
            var offset = new Vector3(x * OrthographicSize * Aspect, y * OrthographicSize, 0);
            return new(Node.Position + Vector3.Transform(offset, rotation), Node.Forward);
        }
        float tan = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var direction = Vector3.Normalize(new Vector3(x * tan * Aspect, y * tan, 1));
        return new(Node.Position, Vector3.Transform(direction, rotation));
    }

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Whether the node is on a layer of the mask and in the camera's own world (see <see cref="Node.Isolated"/>).</summary>
    public bool Sees(Node node) => Sees(node.Layer) && node.SharesStage(Node);

    protected override void OnWake()
    {
        Live.Add(this);
        Sort();
    }

    protected override void OnSleep() => Live.Remove(this);

    static void Sort() => Live.Sort((a, b) => a.Depth.CompareTo(b.Depth));
}

/// <summary>Projection matrices for a left-handed camera space and OpenGL's clip space.</summary>
public static class Projections
{
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        float f = 1 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        return new(f / aspect, 0, 0, 0, 0, f, 0, 0, 0, 0, (far + near) / (far - near), 1, 0, 0, -2 * far * near / (far - near), 0);
    }

    public static Matrix4x4 Orthographic(float halfWidth, float halfHeight, float near, float far) =>
        new(1 / halfWidth, 0, 0, 0, 0, 1 / halfHeight, 0, 0, 0, 0, 2 / (far - near), 0, 0, 0, -(far + near) / (far - near), 1);
}
