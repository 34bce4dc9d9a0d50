namespace SecondGear.Engine;

/// <summary>How a canvas stands: facing its camera and filling its view, or as a board in the world.</summary>
public enum CanvasMode { Screen, World }

/// <summary>
/// The root of an interface. A screen canvas fills its camera's view at <see cref="PlaneDistance"/> and is as large as the game screen
/// in interface units; a world canvas keeps its own box and pose and is drawn by the 3D cameras that see its layer, among the
/// transparent things. Its graphics are drawn in hierarchy order, each over those before. A canvas below another is drawn on its
/// own, by its own <see cref="SortOrder"/>, with the mode and camera of the outermost.
/// </summary>
public sealed partial class Canvas : Component
{
    /// <summary>World units to an interface unit in a screen canvas before an orthographic camera made by <see cref="MakeCamera"/>.</summary>
    public const float WorldPerUnit = .01f;

    /// <summary>The layer that interface cameras made by <see cref="MakeCamera"/> see, so that the world's canvases are left to the 3D cameras.</summary>
    public const int InterfaceLayer = 5;

    static readonly List<Canvas> Live = [];

    static Canvas() => App.Stopped += Live.Clear;

    /// <summary>The live canvases, in no particular order; see <see cref="InDrawingOrder"/>.</summary>
    public static IReadOnlyList<Canvas> All => Live;

    public CanvasMode Mode { get; set; } = CanvasMode.Screen;

    /// <summary>The camera that a screen canvas faces, and that the pointer looks through; for a world canvas only the pointer's.</summary>
    public Camera? Camera { get; set; }

    public float PlaneDistance { get; set; } = 10;

    /// <summary>Among the canvases of one camera, a higher order is drawn later and is hit first; it holds for nested canvases too.</summary>
    public int SortOrder { get; set; }

    /// <summary>A nested canvas that takes the order of the canvas above it, and is drawn just after it, rather than its own.</summary>
    public bool InheritsOrder { get; set; }

    /// <summary>The order by which the canvas is drawn: its own, or, when it inherits, that of the canvas above.</summary>
    public int Order => InheritsOrder && Node.Parent?.FindAbove<Canvas>() is { } above ? above.Order : SortOrder;

    public Box Box => Node.GetOrAdd<Box>();

    /// <summary>The outermost canvas of the tree this one is in, which decides mode and camera.</summary>
    public Canvas Root => Node.Parent?.FindAbove<Canvas>()?.Root ?? this;

    public bool IsWorld => Root.Mode == CanvasMode.World;

    /// <summary>An orthographic interface camera, drawn after the cameras of lower depth, that shows a screen canvas at 0.01 world units a unit.</summary>
    public static Camera MakeCamera(Node node, float depth = 10) => node.Add(new Camera
    {
        Orthographic = true,
        OrthographicSize = Screen.Height * WorldPerUnit / 2,
        Clearing = Clearing.DepthOnly,
        CullingMask = 1 << InterfaceLayer,
        Depth = depth,
        Near = .1f,
        Far = 100,
    });

    /// <summary>Fills <paramref name="into"/> with the canvases that a camera draws, in the order it draws them; the pointer tries them backwards.</summary>
    public static void InDrawingOrder(Camera camera, List<Canvas> into)
    {
        into.Clear();
        for (int i = 0; i < Live.Count; i++)
        {
            var canvas = Live[i];
            if (canvas.IsWorld ? camera.Sees(canvas.Node) : canvas.Root.Camera == camera) into.Add(canvas);
        }
        for (int i = 1; i < into.Count; i++)
        {
            var canvas = into[i];
            int at = i;
            for (; at > 0 && DrawsBefore(camera, canvas, into[at - 1]); at--) into[at] = into[at - 1];
            into[at] = canvas;
        }
    }

    // A screen canvas takes the screen's size and its place before its camera at once, so that boxes built on it can be measured
    // and converted before the first frame is drawn.
    protected override void OnWake()
    {
        if (Root == this && Mode == CanvasMode.Screen) Fit();
        Live.Add(this);
        Drawing.Join();
    }

    protected override void OnSleep()
    {
        Live.Remove(this);
        Clear();
    }

    // The world's canvases come first, far to near; then by sort order, and last by place in the hierarchy.
    static bool DrawsBefore(Camera camera, Canvas a, Canvas b)
    {
        if (a.IsWorld != b.IsWorld) return a.IsWorld;
        if (a.IsWorld)
        {
            float near = Vector3.DistanceSquared(camera.Node.Position, a.Node.Position), far = Vector3.DistanceSquared(camera.Node.Position, b.Node.Position);
            if (near != far) return near > far;
        }
        if (a.Order != b.Order) return a.Order < b.Order;
        return TreeOrder.Compare(a.Node, b.Node) < 0;
    }
}
