using System.Runtime.CompilerServices;

namespace SecondGear.Engine;

/// <summary>
/// A texel of a layer at its place on the mesh. A gutter texel lies outside every UV island and borrows a neighbour's place. A map
/// holds one for each texel that the mesh covers, so the normal, which only fades a stamp over a curve, is kept to a byte a
/// component: a place takes 20 bytes rather than 32.
/// </summary>
readonly record struct TexelPlace
{
    const float Steps = sbyte.MaxValue;

    public TexelPlace(Vector3 place, Vector3 normal, ushort x, ushort y, bool gutter) => (Place, Normal, X, Y, Gutter) = (place, normal, x, y, gutter);

    public Vector3 Place { get; init; }
    public ushort X { get; init; }
    public ushort Y { get; init; }

    /// <summary>Of unit length, to within a hundredth.</summary>
    public Vector3 Normal
    {
        get => new Vector3(normalX, normalY, normalZ) * (1 / Steps);
        init => (normalX, normalY, normalZ) = (Step(value.X), Step(value.Y), Step(value.Z));
    }

    public bool Gutter { get; init; }

    // After the rest, so that the fields pack into 20 bytes.
    readonly sbyte normalX, normalY, normalZ;

    static sbyte Step(float component) => (sbyte)MathF.Round(Math.Clamp(component, -1, 1) * Steps);
}

/// <summary>Something done to each texel that a stamp may reach.</summary>
interface ITexelVisitor
{
    void Visit(in TexelPlace texel);
}

/// <summary>
/// Where every texel of one layer size lies on a mesh at rest, found by drawing the triangles in UV space once, and sorted into a grid.
/// Surfaces of the same mesh and size share one map.
/// </summary>
sealed partial class TexelMap
{
    /// <summary>The widest layer a map can place: texel columns and rows are kept in 16 bits.</summary>
    public const int MostTexels = ushort.MaxValue;

    static readonly ConditionalWeakTable<Mesh, List<Drawn>> Built = [];

    static long serials;

    TexelMap(Mesh mesh, int width, int height, bool gutters, TexelPlace[] places, TexelGrid grid, int[] covered, Corners? corners)
    {
        (Width, Height, Gutters, MeshVersion) = (width, height, gutters, mesh.Version);
        (Places, Grid, Covered, this.corners) = (places, grid, covered, corners);
        Moved = corners is null ? [] : [.. mesh.BlendShapes.Select(shape => corners.MovedBy(mesh, shape))];
    }

    /// <summary>Tells this map from every other, without keeping it.</summary>
    public long Serial { get; } = Interlocked.Increment(ref serials);

    public int Width { get; }
    public int Height { get; }
    public bool Gutters { get; }
    public int MeshVersion { get; }

    /// <summary>In grid order.</summary>
    public TexelPlace[] Places { get; }

    public TexelGrid Grid { get; }

    /// <summary>The texels that the mesh itself covers, gutters left out, in texel order.</summary>
    public int[] Covered { get; }

    /// <summary>For each blend shape, the places (by index) whose triangles it moves.</summary>
    public int[][] Moved { get; }

    readonly Corners? corners;

    /// <summary>
    /// The map of a mesh at a size, drawn on first use away from the main thread, so that building a model spreads over the frames
    /// in which its other parts are made; the first stamp waits for what is not yet drawn. A drawn map is kept only while some
    /// surface holds it, so that meshes kept for later do not each keep their maps.
    /// </summary>
    public static Task<TexelMap> For(Mesh mesh, int width, int height, bool gutters)
    {
        var drawn = Built.GetOrCreateValue(mesh);
        lock (drawn)
        {
            drawn.RemoveAll(map => map.MeshVersion != mesh.Version || map.Held is null);
            foreach (var map in drawn)
            {
                if (map.Width == width && map.Height == height && map.Gutters == gutters && map.Held is { } held) return held;
            }
            var drawing = Task.Run(() => Draw(mesh, width, height, gutters));
            drawn.Add(new(width, height, gutters, mesh.Version, new(drawing)));
            return drawing;
        }
    }

    /// <summary>Visits the places in the cubes around a box in the mesh's space, those that blend shapes moved at their moved places.</summary>
    public void Visit<T>(in Bounds box, DentedPlaces? dents, ref T visitor) where T : struct, ITexelVisitor
    {
        var moved = dents?.Moved;
        var rows = Grid.Walk(box);
        while (rows.Next(out int start, out int end))
        {
            for (int i = start; i < end; i++)
            {
                if (moved is null || !moved[i]) visitor.Visit(in Places[i]);
            }
        }
        dents?.Visit(box, ref visitor);
    }

    /// <summary>The place of a texel within its triangle, for moving it with the corners.</summary>
    public (int Triangle, Vector2 Weights) Anchor(int place) => corners!.Anchor(place);

    /// <summary>A map drawn or being drawn, held weakly: the surfaces that paint through it hold it.</summary>
    sealed record Drawn(int Width, int Height, bool Gutters, int MeshVersion, WeakReference<Task<TexelMap>> Drawing)
    {
        public Task<TexelMap>? Held => Drawing.TryGetTarget(out var drawing) ? drawing : null;
    }

    /// <summary>The triangles and weights behind each place, kept only for meshes with blend shapes.</summary>
    sealed class Corners(int[] triangles, Vector2[] weights)
    {
        public (int, Vector2) Anchor(int place) => (triangles[place], weights[place]);

        public int[] MovedBy(Mesh mesh, BlendShape shape)
        {
            var moves = new bool[mesh.Vertices.Length];
            for (int v = 0; v < moves.Length; v++) moves[v] = shape.Offsets[v] != Vector3.Zero || shape.NormalOffsets?[v] is { } turn && turn != Vector3.Zero;
            var indices = mesh.Indices;
            var moved = new List<int>();
            for (int place = 0; place < triangles.Length; place++)
            {
                int first = 3 * triangles[place];
                if (moves[indices[first]] || moves[indices[first + 1]] || moves[indices[first + 2]]) moved.Add(place);
            }
            return [.. moved];
        }
    }
}
