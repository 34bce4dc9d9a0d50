namespace SecondGear.Engine;

/// <summary>How a canvas stands: facing its camera and filling its view, or as a board in the world.</summary>
public enum CanvasMode { Screen, World }

/// <summary>
/// The root of an interface. A screen canvas fills its camera's view at <see cref="PlaneDistance"/> and is as large as the game screen
/// in interface units; a world canvas keeps its own box and pose. Its graphics are drawn in hierarchy order, each over those before.
/// </summary>
public sealed class Canvas : Component, IDrawSource
{
    static readonly List<Canvas> Live = [];
    static readonly Comparison<Canvas> ByOrder = (a, b) => a.SortOrder.CompareTo(b.SortOrder);
    readonly List<Graphic> drawn = [];
    UiVertex[] vertices = new UiVertex[256];

    static Canvas() => App.Stopped += Live.Clear;

    /// <summary>The live canvases, lowest sort order first.</summary>
    public static IReadOnlyList<Canvas> All => Live;

    public CanvasMode Mode { get; set; } = CanvasMode.Screen;

    /// <summary>The camera that a screen canvas faces, and that the pointer looks through.</summary>
    public Camera? Camera { get; set; }

    public float PlaneDistance { get; set; } = 10;

    /// <summary>Among the canvases of one camera, a higher order is drawn later and is hit first.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            Live.Sort(ByOrder);
        }
    }

    public Box Box => Node.GetOrAdd<Box>();

    /// <summary>The live graphics as they were last drawn, in drawing order.</summary>
    public IReadOnlyList<Graphic> Drawn => drawn;

    public void Collect(View view)
    {
        if (Mode == CanvasMode.Screen ? view.Camera != Camera : !view.Camera.Sees(Node.Layer)) return;
        if (Mode == CanvasMode.Screen) Fit();
        drawn.Clear();
        Gather(Node, 1);
        int used = 0;
        foreach (var graphic in drawn) used = Emit(view, graphic, used);
    }

    protected override void OnWake()
    {
        Live.Add(this);
        Live.Sort(ByOrder);
        Renderer.Join(this);
    }

    protected override void OnSleep()
    {
        Live.Remove(this);
        Renderer.Leave(this);
    }

    /// <summary>Stands the canvas before its camera so that it fills the view.</summary>
    void Fit()
    {
        if (Camera is not { } camera) return;
        var eye = camera.Node;
        float halfHeight = camera.Orthographic ? camera.OrthographicSize : PlaneDistance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        Box.SizeDelta = Screen.Size;
        Node.Position = eye.Position + eye.Forward * PlaneDistance;
        Node.Rotation = eye.Rotation;
        Node.LocalScale = new(2 * halfHeight / Screen.Height);
    }

    void Gather(Node node, float alpha)
    {
        if (node.Get<CanvasGroup>() is { IsLive: true } group) alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
        if (alpha <= 0) return;
        if (node.Get<Graphic>() is { IsLive: true } graphic && graphic.Color.A * alpha > 0) drawn.Add(graphic);
        foreach (var child in node.Children)
        {
            if (child.IsLive && (child.Get<Canvas>() is null)) Gather(child, alpha);
        }
    }

    int Emit(View view, Graphic graphic, int used)
    {
        var mesh = graphic.Mesh.Vertices;
        if (mesh.Count == 0) return used;
        if (used + mesh.Count > vertices.Length) vertices = new UiVertex[Math.Max(vertices.Length * 2, used + mesh.Count)];
        ref readonly var world = ref graphic.Node.LocalToWorld;
        float alpha = CanvasGroup.AlphaAt(graphic.Node);
        for (int i = 0; i < mesh.Count; i++)
        {
            var vertex = mesh[i];
            var color = vertex.Color;
            vertices[used + i] = vertex with { Position = Vector3.Transform(vertex.Position, world), Color = color with { A = (byte)(color.A * alpha) } };
        }
        view.Interface.Add(new(vertices, used, mesh.Count, graphic.Texture, graphic.Material, 0, Masking.None, Mode == CanvasMode.World) { Grey = graphic.Grey });
        return used + mesh.Count;
    }
}
