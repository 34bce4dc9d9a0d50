namespace SecondGear.Engine;

/// <summary>
/// Boxes within boxes around a mesh's triangles, so that a ray tests a few dozen of them in place of all. When only the corners move,
/// as blend shapes move them, the boxes are refitted in place.
/// </summary>
sealed class TriangleTree
{
    const int LeafSize = 4;
    const int MaxDepth = 64;

    readonly List<Branch> branches = [];
    readonly int[] order;
    readonly int[] indices;
    Vector3[] corners;

    public TriangleTree(Vector3[] corners, int[] indices)
    {
        (this.corners, this.indices) = (corners, indices);
        order = new int[indices.Length / 3];
        for (int i = 0; i < order.Length; i++) order[i] = i;
        if (order.Length == 0) return;
        var centres = new Vector3[order.Length];
        for (int i = 0; i < order.Length; i++) centres[i] = (Corner(i, 0) + Corner(i, 1) + Corner(i, 2)) / 3;
        branches.Add(default);
        Split(0, 0, order.Length, centres, new float[order.Length], 0);
    }

    TriangleTree(TriangleTree other) =>
        (corners, indices, order, branches) = ([.. other.corners], other.indices, other.order, [.. other.branches]);

    public int TriangleCount => order.Length;

    /// <summary>A tree of the same triangles whose boxes and corners can be refitted without touching this one.</summary>
    public TriangleTree Copy() => new(this);

    /// <summary>Where a vertex stands as the tree was last fitted.</summary>
    public Vector3 Place(int vertex) => corners[vertex];

    /// <summary>Takes new places for the same corners and fits the boxes around them again.</summary>
    public void Refit(Vector3[] movedCorners)
    {
        corners = movedCorners;
        // Children always come after their parent, so a walk from the back meets them first.
        for (int i = branches.Count - 1; i >= 0; i--)
        {
            var branch = branches[i];
            branches[i] = branch with { Box = branch.IsLeaf ? Around(branch.First, branch.Count) : branches[branch.First].Box.Including(branches[branch.First + 1].Box) };
        }
    }

    /// <summary>The nearest triangle that origin + direction x t meets for t from 0 to <paramref name="maxT"/>, front faces only unless two-sided.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, float maxT, bool twoSided, out int triangle, out float t, out Vector2 weights)
    {
        (triangle, t, weights) = (-1, maxT, default);
        if (branches.Count == 0) return false;
        Span<int> pending = stackalloc int[MaxDepth];
        int count = 0;
        pending[count++] = 0;
        while (count > 0)
        {
            var branch = branches[pending[--count]];
            if (!Slabs.Cross(origin, direction, branch.Box.Min, branch.Box.Max, out float enter, out float exit) || enter > t || exit < 0) continue;
            if (!branch.IsLeaf)
            {
                pending[count++] = branch.First;
                pending[count++] = branch.First + 1;
                continue;
            }
            for (int i = branch.First; i < branch.First + branch.Count; i++)
            {
                if (Meet(order[i], origin, direction, twoSided, out float along, out var uv) && along <= t) (triangle, t, weights) = (order[i], along, uv);
            }
        }
        return triangle >= 0;
    }

    // Moller and Trumbore's test; the weights are those of the second and third corners.
    bool Meet(int triangle, Vector3 origin, Vector3 direction, bool twoSided, out float t, out Vector2 weights)
    {
        (t, weights) = (0, default);
        Vector3 a = Corner(triangle, 0), ab = Corner(triangle, 1) - a, ac = Corner(triangle, 2) - a;
        var p = Vector3.Cross(direction, ac);
        float determinant = Vector3.Dot(ab, p);
        // The determinant is -Dot(direction, Cross(ab, ac)): positive for a ray that meets the front head on.
        if (twoSided ? MathF.Abs(determinant) < 1e-12f : determinant < 1e-12f) return false;
        float inverse = 1 / determinant;
        var s = origin - a;
        float u = Vector3.Dot(s, p) * inverse;
        if (u < 0 || u > 1) return false;
        var q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(direction, q) * inverse;
        if (v < 0 || u + v > 1) return false;
        t = Vector3.Dot(ac, q) * inverse;
        weights = new(u, v);
        return t >= 0;
    }

    Vector3 Corner(int triangle, int corner) => corners[indices[3 * triangle + corner]];

    Bounds Around(int first, int count)
    {
        var box = Bounds.Empty;
        for (int i = first; i < first + count; i++)
        {
            for (int corner = 0; corner < 3; corner++) box = box.Including(Corner(order[i], corner));
        }
        return box;
    }

    // Fills the branch at a slot; both children of a branch are placed side by side, after it.
    void Split(int slot, int first, int count, Vector3[] centres, float[] keys, int depth)
    {
        var box = Around(first, count);
        if (count <= LeafSize || depth >= MaxDepth - 2)
        {
            branches[slot] = new(box, first, count);
            return;
        }
        var size = box.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        for (int i = first; i < first + count; i++) keys[i] = centres[order[i]][axis];
        Array.Sort(keys, order, first, count);
        int half = count / 2, children = branches.Count;
        branches.Add(default);
        branches.Add(default);
        branches[slot] = new(box, children, 0);
        Split(children, first, half, centres, keys, depth + 1);
        Split(children + 1, first + half, count - half, centres, keys, depth + 1);
    }

    readonly record struct Branch(Bounds Box, int First, int Count)
    {
        public bool IsLeaf => Count > 0;
    }
}
