using System.Runtime.CompilerServices;

namespace SecondGear.Engine;

/// <summary>
/// The tiles of a layer that a stamp changed, handed to its texture as a few rectangles, one around each patch, so that a stamp
/// across two islands far apart in the atlas sends two small regions rather than the rectangle between them.
/// </summary>
sealed class ChangedTiles
{
    const int Shift = 4, Size = 1 << Shift;

    // A run of tiles joins a rectangle when that grows it by no more than this share over the tiles the two hold apart.
    const float Waste = .5f;

    readonly int across;
    readonly bool[] marked;
    readonly List<int> touched = [];
    readonly List<PixelRect> patches = [];
    int last = -1;

    public ChangedTiles(int width, int height)
    {
        across = (width + Size - 1) >> Shift;
        marked = new bool[across * ((height + Size - 1) >> Shift)];
    }

    // Called for every texel painted; texels come in runs that share a tile, so the last tile is checked first.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Mark(int x, int y)
    {
        int tile = (y >> Shift) * across + (x >> Shift);
        if (tile == last) return;
        last = tile;
        if (marked[tile]) return;
        marked[tile] = true;
        touched.Add(tile);
    }

    /// <summary>Marks the patches on the texture and forgets them.</summary>
    public void Hand(Texture texture)
    {
        touched.Sort();
        patches.Clear();
        for (int i = 0; i < touched.Count;)
        {
            int first = touched[i], last = first;
            marked[first] = false;
            while (++i < touched.Count && touched[i] == last + 1 && touched[i] % across != 0) marked[last = touched[i]] = false;
            Join(new PixelRect(first % across << Shift, first / across << Shift, (last - first + 1) << Shift, Size));
        }
        last = -1;
        touched.Clear();
        foreach (var patch in patches) texture.MarkChanged(patch);
    }

    // Rows come in order, so a round patch grows row by row into the rectangle around it.
    void Join(PixelRect run)
    {
        for (int i = 0; i < patches.Count; i++)
        {
            var joined = patches[i].Union(run);
            if (Area(joined) <= (Area(patches[i]) + Area(run)) * (1 + Waste))
            {
                patches[i] = joined;
                return;
            }
        }
        patches.Add(run);
    }

    static long Area(PixelRect rect) => (long)rect.Width * rect.Height;
}
