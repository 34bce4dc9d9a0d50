namespace SecondGear.Engine;

/// <summary>The drawing side of a host. Each drawn frame it is handed what every camera sees, in order.</summary>
public interface IGraphics
{
    void Render(Frame frame);
}

/// <summary>One drawn frame: the cameras' views in drawing order. Its lists are reused from frame to frame.</summary>
public sealed class Frame
{
    internal readonly List<View> Pool = [];

    public int ViewCount { get; internal set; }

    public View this[int index] => Pool[index];

    public IEnumerable<View> Views => Pool.Take(ViewCount);
}

/// <summary>What one camera sees this frame.</summary>
public sealed class View
{
    public Camera Camera { get; internal set; } = null!;

    /// <summary>Where to draw; null is the game screen.</summary>
    public RenderTarget? Target { get; internal set; }

    /// <summary>The picture that this view takes for <see cref="Snapshots"/>; the host hands its pixels back to it.</summary>
    public Snapshot? Snapshot { get; internal set; }

    public Clearing Clearing { get; internal set; }

    public Color Background { get; internal set; }

    public Matrix4x4 ViewMatrix { get; internal set; }

    public Matrix4x4 Projection { get; internal set; }

    public Vector3 Eye { get; internal set; }

    /// <summary>The sun of the first visible layer that has one; null leaves the scene in sky light only.</summary>
    public Light? Sun { get; internal set; }

    /// <summary>Surfaces that hide what is behind them, nearest first.</summary>
    public List<DrawItem> Opaque { get; } = [];

    /// <summary>Surfaces that blend with what is behind them, in drawing order: far to near, then by sort order.</summary>
    public List<DrawItem> Transparent { get; } = [];

    /// <summary>Drawn after the scene, in order, over it: screen interfaces, and the world's canvases among the transparent things.</summary>
    public List<UiBatch> Interface { get; } = [];

    internal void Clear()
    {
        Opaque.Clear();
        Transparent.Clear();
        Interface.Clear();
    }
}

/// <summary>One part of a mesh, drawn with one material at one pose.</summary>
public readonly record struct DrawItem(Mesh Mesh, int Part, Material Material, Matrix4x4 World, MeshRenderer? Renderer, float Distance)
{
    /// <summary>0 for a part's own material; later passes over the same part, such as a paint layer, are drawn after it.</summary>
    public int Pass { get; init; }

    /// <summary>Shape weights to apply before drawing, when the renderer has any.</summary>
    public float[]? BlendWeights => Renderer is { BlendWeights.Length: > 0 } renderer ? renderer.BlendWeights : null;
}

/// <summary>A corner of an interface triangle, in world space.</summary>
public record struct UiVertex(Vector3 Position, Vector2 Uv, Pixel Color);

/// <summary>How a batch of interface triangles meets the mask stencil.</summary>
public enum Masking { None, Inside, Write, Erase }

/// <summary>
/// Interface triangles that share a texture and material: <see cref="Count"/> vertices of <see cref="Vertices"/> from
/// <see cref="Start"/>, three to a triangle. <see cref="MaskDepth"/> is the number of masks around them; a batch that writes or
/// erases a mask raises or lowers the stencil where its pixels are opaque, and draws nothing visible.
/// </summary>
public readonly record struct UiBatch(
    UiVertex[] Vertices, int Start, int Count, Texture Texture, Material? Material, int MaskDepth, Masking Masking, bool DepthTest, PixelRect? Clip = null)
{
    /// <summary>Greyed images are drawn in the brightness of their colours.</summary>
    public bool Grey { get; init; }
}

/// <summary>Something other than a plain mesh that puts things into the cameras' views: canvases, particles, marks.</summary>
public interface IDrawSource
{
    void Collect(View view);
}
