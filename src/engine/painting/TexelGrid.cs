using System.Runtime.CompilerServices;

namespace SecondGear.Engine;

/// <summary>
/// Cubes of equal size over a set of places, so that a stamp looks only at the places in the cubes around it. The places are sorted
/// by cube, x fastest, so that a row of cubes is one run of them.
/// </summary>
sealed class TexelGrid
{
    // Cubes this many texels wide: a few dozen texels of a surface to a cube, few enough to skip the empty ones quickly.
    const float TexelsAcross = 6;
    const int MostCubes = 1 << 21;

    readonly Vector3 origin;
    readonly float size;
    readonly int across, up, deep;
    readonly int[] starts;

    TexelGrid(Vector3 origin, float size, int across, int up, int deep, int[] starts) =>
        (this.origin, this.size, this.across, this.up, this.deep, this.starts) = (origin, size, across, up, deep, starts);

    public float CubeSize => size;

    /// <summary>A grid for places about <paramref name="spacing"/> apart within a box; cubes grow where there would be too many.</summary>
    public static float CubeSizeFor(Bounds box, float spacing)
    {
        float cube = MathF.Max(spacing * TexelsAcross, 1e-4f);
        var extent = Vector3.Max(box.Size, new Vector3(cube));
        double cubes = (double)(extent.X / cube + 1) * (extent.Y / cube + 1) * (extent.Z / cube + 1);
        return cubes <= MostCubes ? cube : cube * (float)Math.Cbrt(cubes / MostCubes) * 1.01f;
    }

    /// <summary>Sorts the places by cube: <paramref name="slots"/>[i] is where the i-th place given goes in cube order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static TexelGrid Sort(ReadOnlySpan<Vector3> places, float cubeSize, out int[] slots)
    {
        var box = Bounds.Empty;
        foreach (var place in places) box = box.Including(place);
        if (places.Length == 0) box = new(Vector3.Zero, Vector3.Zero);
        int Count(float length) => Math.Max(1, (int)(length / cubeSize) + 1);
        var (across, up, deep) = (Count(box.Size.X), Count(box.Size.Y), Count(box.Size.Z));
        var grid = new TexelGrid(box.Min, cubeSize, across, up, deep, new int[across * up * deep + 1]);
        slots = new int[places.Length];
        for (int i = 0; i < places.Length; i++)
        {
            slots[i] = grid.CubeOf(places[i]);
            grid.starts[slots[i] + 1]++;
        }
        for (int cube = 1; cube < grid.starts.Length; cube++) grid.starts[cube] += grid.starts[cube - 1];
        var next = grid.starts[..^1];
        for (int i = 0; i < places.Length; i++) slots[i] = next[slots[i]]++;
        return grid;
    }

    /// <summary>The things that go with the places, put into their cube order.</summary>
    public static T[] Arrange<T>(ReadOnlySpan<T> items, int[] slots)
    {
        var arranged = new T[items.Length];
        for (int i = 0; i < items.Length; i++) arranged[slots[i]] = items[i];
        return arranged;
    }

    /// <summary>The runs of places in the cubes that a box touches.</summary>
    public Rows Walk(in Bounds box) => new(this, box);

    int CubeOf(Vector3 place)
    {
        var cell = (place - origin) / size;
        int x = Math.Clamp((int)cell.X, 0, across - 1), y = Math.Clamp((int)cell.Y, 0, up - 1), z = Math.Clamp((int)cell.Z, 0, deep - 1);
        return x + across * (y + up * z);
    }

    /// <summary>Walks the rows of cubes in a box, one run of places per row.</summary>
    public struct Rows
    {
        readonly TexelGrid grid;
        readonly int x0, x1, y0, y1, z1;
        int y, z;

        public Rows(TexelGrid grid, in Bounds box)
        {
            this.grid = grid;
            var low = (box.Min - grid.origin) / grid.size;
            var high = (box.Max - grid.origin) / grid.size;
            bool outside = high.X < 0 || high.Y < 0 || high.Z < 0 || low.X >= grid.across || low.Y >= grid.up || low.Z >= grid.deep || box.IsEmpty;
            (x0, x1) = Span(low.X, high.X, grid.across);
            (y0, y1) = Span(low.Y, high.Y, grid.up);
            (z, z1) = Span(low.Z, high.Z, grid.deep);
            y = y0;
            if (outside) z = z1 + 1;
        }

        /// <summary>The next row's run, from <paramref name="start"/> up to but not including <paramref name="end"/>.</summary>
        public bool Next(out int start, out int end)
        {
            while (z <= z1)
            {
                int row = grid.across * (y + grid.up * z);
                (start, end) = (grid.starts[row + x0], grid.starts[row + x1 + 1]);
                if (++y > y1) (y, z) = (y0, z + 1);
                if (end > start) return true;
            }
            (start, end) = (0, 0);
            return false;
        }

        static (int, int) Span(float low, float high, int count) => (Math.Clamp((int)MathF.Floor(low), 0, count - 1), Math.Clamp((int)MathF.Floor(high), 0, count - 1));
    }
}
