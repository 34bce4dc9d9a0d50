using System.Runtime.CompilerServices;

namespace SecondGear.Engine;

// Drawing a mesh's triangles in UV space, texel by texel, and padding the islands. Each of these loops runs once over a whole
// mesh, so they are compiled fully at once rather than first in the quick, slow way.
partial class TexelMap
{
    /// <summary>How far islands are padded: enough for filtering, and for the half texel that a smaller copy of the layer rounds to.</summary>
    public const int GutterTexels = 4;

    // A texel centre this close outside a triangle still counts as inside, so that no texel falls between two triangles.
    const float EdgeSlack = 1e-5f;

    static TexelMap Draw(Mesh mesh, int width, int height, bool gutters)
    {
        var drawing = new Drawing(mesh, width, height);
        drawing.FillAll();
        int covered = drawing.Count;
        if (gutters) drawing.Pad();
        return drawing.Finish(covered, gutters);
    }

    /// <summary>The places found so far, and for each texel which place it has.</summary>
    sealed class Drawing
    {
        readonly Mesh mesh;
        readonly int width, height;
        readonly int[] owner;
        readonly bool keepsCorners;
        TexelPlace[] places = [];
        int[] triangles = [];
        Vector2[] weights = [];
        double area;

        public Drawing(Mesh mesh, int width, int height)
        {
            (this.mesh, this.width, this.height) = (mesh, width, height);
            owner = new int[width * height];
            Array.Fill(owner, -1);
            keepsCorners = mesh.BlendShapes.Count > 0;
        }

        public int Count { get; private set; }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void FillAll()
        {
            Reserve(Guess());
            for (int triangle = 0; triangle < mesh.TriangleCount; triangle++) Fill(triangle);
        }

        /// <summary>Rings of gutter texels around the islands, each taking the place of the island texel next to it.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Pad()
        {
            int ringStart = 0, ringEnd = Count;
            for (int ring = 0; ring < GutterTexels; ring++)
            {
                for (int from = ringStart; from < ringEnd; from++)
                {
                    var source = places[from];
                    for (int y = Math.Max(0, source.Y - 1); y <= Math.Min(height - 1, source.Y + 1); y++)
                    {
                        for (int x = Math.Max(0, source.X - 1); x <= Math.Min(width - 1, source.X + 1); x++)
                        {
                            if (owner[y * width + x] >= 0) continue;
                            var (triangle, weight) = keepsCorners ? (triangles[from], weights[from]) : (0, default);
                            Add(source with { X = (ushort)x, Y = (ushort)y, Gutter = true }, triangle, weight);
                        }
                    }
                }
                (ringStart, ringEnd) = (ringEnd, Count);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public TexelMap Finish(int covered, bool gutters)
        {
            var found = places.AsSpan(0, Count);
            var spots = new Vector3[Count];
            var box = Bounds.Empty;
            for (int i = 0; i < spots.Length; i++) box = box.Including(spots[i] = found[i].Place);
            float spacing = covered == 0 ? 1 : (float)Math.Sqrt(area / covered);
            var grid = TexelGrid.Sort(spots, TexelGrid.CubeSizeFor(box, spacing), out int[] slots);
            var sorted = TexelGrid.Arrange<TexelPlace>(found, slots);
            // The island texels are the first places found; walking the texels in order keeps them in order.
            var coveredTexels = new int[covered];
            int next = 0;
            for (int texel = 0; texel < owner.Length; texel++)
            {
                if (owner[texel] >= 0 && owner[texel] < covered) coveredTexels[next++] = texel;
            }
            return new TexelMap(mesh, width, height, gutters, sorted, grid, coveredTexels, SortedCorners(slots));
        }

        /// <summary>Gives every texel whose centre lies in the triangle's UV its place on the triangle.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void Fill(int triangle)
        {
            var (vertices, indices) = (mesh.Vertices, mesh.Indices);
            ref readonly var a = ref vertices[indices[3 * triangle]];
            ref readonly var b = ref vertices[indices[3 * triangle + 1]];
            ref readonly var c = ref vertices[indices[3 * triangle + 2]];
            var scale = new Vector2(width, height);
            Vector2 ta = a.Uv * scale, ab = b.Uv * scale - ta, ac = c.Uv * scale - ta;
            float span = Cross(ab, ac);
            if (MathF.Abs(span) < 1e-9f) return;
            float inverse = 1 / span;
            var low = Vector2.Min(ta, Vector2.Min(ta + ab, ta + ac));
            var high = Vector2.Max(ta, Vector2.Max(ta + ab, ta + ac));
            int x0 = Math.Max(0, (int)MathF.Ceiling(low.X - .5f)), x1 = Math.Min(width - 1, (int)MathF.Floor(high.X - .5f));
            int y0 = Math.Max(0, (int)MathF.Ceiling(low.Y - .5f)), y1 = Math.Min(height - 1, (int)MathF.Floor(high.Y - .5f));
            Vector3 along = b.Position - a.Position, across = c.Position - a.Position;
            bool filled = false;
            for (int y = y0; y <= y1; y++)
            {
                for (int x = x0; x <= x1; x++)
                {
                    var toCentre = new Vector2(x + .5f, y + .5f) - ta;
                    float second = Cross(toCentre, ac) * inverse, third = Cross(ab, toCentre) * inverse;
                    if (second < -EdgeSlack || third < -EdgeSlack || second + third > 1 + EdgeSlack || owner[y * width + x] >= 0) continue;
                    var normal = a.Normal * (1 - second - third) + b.Normal * second + c.Normal * third;
                    normal = normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : FaceNormal(along, across);
                    Add(new(a.Position + along * second + across * third, normal, (ushort)x, (ushort)y, false), triangle, new(second, third));
                    filled = true;
                }
            }
            if (filled) area += Vector3.Cross(along, across).Length() / 2;
        }

        // The texels that the islands cover, judged by their UV area, with room for the gutters around them.
        int Guess()
        {
            double uvArea = 0;
            var (vertices, indices) = (mesh.Vertices, mesh.Indices);
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                Vector2 a = vertices[indices[i]].Uv, b = vertices[indices[i + 1]].Uv, c = vertices[indices[i + 2]].Uv;
                uvArea += MathF.Abs(Cross(b - a, c - a)) / 2;
            }
            return (int)Math.Clamp(uvArea * width * height * 1.1 + 4 * GutterTexels * (width + height), 16, (double)width * height);
        }

        Corners? SortedCorners(int[] slots) =>
            keepsCorners ? new(TexelGrid.Arrange<int>(triangles.AsSpan(0, Count), slots), TexelGrid.Arrange<Vector2>(weights.AsSpan(0, Count), slots)) : null;

        void Add(in TexelPlace place, int triangle, Vector2 weight)
        {
            if (Count == places.Length) Reserve(Math.Min(places.Length * 2, width * height));
            owner[place.Y * width + place.X] = Count;
            places[Count] = place;
            if (keepsCorners) (triangles[Count], weights[Count]) = (triangle, weight);
            Count++;
        }

        void Reserve(int capacity)
        {
            capacity = Math.Max(capacity, Count + 1);
            Array.Resize(ref places, capacity);
            if (!keepsCorners) return;
            Array.Resize(ref triangles, capacity);
            Array.Resize(ref weights, capacity);
        }

        static Vector3 FaceNormal(Vector3 along, Vector3 across)
        {
            var face = Vector3.Cross(along, across);
            return face.LengthSquared() > 0 ? Vector3.Normalize(face) : Vector3.UnitY;
        }

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
