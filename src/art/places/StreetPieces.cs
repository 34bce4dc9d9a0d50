namespace SecondGear.Art;

/// <summary>
/// The coarse pieces that the home street and the market yards are dressed with. A whole town of them is in view at once, so each is
/// built from as few triangles as still reads as rounded: boxes with a single arc step, flush panels for paint and glass, six-sided posts.
/// </summary>
static class StreetPieces
{
    public const uint Lawn = 0x7CCB5B, Tarmac = 0x5D6678, Paving = 0xF3E7CF, LinePaint = 0xFFF8EC, Glass = 0x6FB8EE, FrameInk = 0x3C4A66;
    public const uint RoofGrey = 0xDFE6EF, Bark = 0x8A5A3C, Leaves = 0x55B04A, Water = 0x4FA8E8;

    /// <summary>The top of a painted line above the surface it lies on.</summary>
    const float LineLift = .012f;

    /// <summary>A cheap, fixed shuffle from 0 to 1, so that scenery varies and stays the same from run to run.</summary>
    public static float Hash(int seed)
    {
        uint x = (uint)seed * 747796405u + 2891336453u;
        x = ((x >> (int)((x >> 28) + 4)) ^ x) * 277803737u;
        return ((x >> 22) ^ x) % 10000 / 10000f;
    }

    /// <summary>
    /// Scenery cut into square tiles by where each triangle's middle lies, one mesh a tile, named "{prefix}_{x}_{z}", so that a camera
    /// draws only the tiles it sees.
    /// </summary>
    public static IEnumerable<Mesh> CutIntoTiles(Shape dressing, float tileSize, string prefix)
    {
        var tiles = new SortedDictionary<(int, int), List<Vertex>>();
        var vertices = dressing.Vertices;
        for (int t = 0; t < vertices.Count; t += 3)
        {
            var middle = (vertices[t].Position + vertices[t + 1].Position + vertices[t + 2].Position) / 3;
            var key = ((int)MathF.Floor(middle.X / tileSize), (int)MathF.Floor(middle.Z / tileSize));
            if (!tiles.TryGetValue(key, out var tile)) tiles[key] = tile = [];
            tile.AddRange([vertices[t], vertices[t + 1], vertices[t + 2]]);
        }
        return tiles.Select(tile => new Shape(tile.Value).ToMesh($"{prefix}_{tile.Key.Item1}_{tile.Key.Item2}"));
    }

    /// <summary>A flat slab between bounds whose top is at a height above the ground.</summary>
    public static Shape Slab(float west, float east, float south, float north, float top, uint rgb, float gloss = 0) =>
        Shape.Box(east - west, top, north - south, MathF.Min(.05f, top * .45f), 1).At((west + east) / 2, top / 2, (south + north) / 2).Paint(rgb, gloss);

    /// <summary>Paint, glass and signs lie flat on what carries them, so their edges are never seen and need no rounding: twelve triangles.</summary>
    public static Shape Flush(float x, float y, float z) => Shape.Box(x, y, z, .001f, 0);

    /// <summary>A painted line lying on a surface whose top is at <paramref name="surface"/>, centred on the origin in x and z.</summary>
    public static Shape Line(float width, float length, float surface, uint rgb = LinePaint) =>
        Flush(width, .02f, length).At(0, surface + LineLift - .01f, 0).Paint(rgb);

    /// <summary>A rounded box standing on y = 0.</summary>
    public static Shape Block(float width, float height, float depth, uint rgb, float radius = .15f, float gloss = 0) =>
        Shape.Box(width, height, depth, radius, 1).At(0, height / 2, 0).Paint(rgb, gloss);

    /// <summary>An upright post of six sides standing on y = 0.</summary>
    public static Shape Post(float radius, float height, uint rgb, float gloss = .3f) =>
        Shape.Lathe(6, (radius, 0), (radius, height), (0, height)).Paint(rgb, gloss);

    /// <summary>A round tree of two coarse crowns on a six-sided trunk.</summary>
    public static Shape Tree(float height, uint leaves = Leaves)
    {
        var tree = Post(.13f, height * .5f, Bark, 0);
        tree.Merge(Shape.Ball(height * .3f, 1).Scale(1, 1.1f, 1).At(0, height * .62f, 0).Paint(leaves, gloss: .15f));
        return tree.Merge(Shape.Ball(height * .2f, 1).At(height * .08f, height * .88f, -height * .05f).Paint(Color.Hex(leaves).Shade(1.12f), gloss: .15f));
    }

    /// <summary>A pointed tree for the town's edges and the riverbank.</summary>
    public static Shape Pine(float height)
    {
        var pine = Post(.12f, height * .3f, Bark, 0);
        pine.Merge(Shape.Lathe(7, (0, height * .22f), (height * .3f, height * .25f), (0, height)).Paint(0x3E9A48, gloss: .1f));
        return pine;
    }

    /// <summary>A street lamp: a slim post with a glowing globe.</summary>
    public static Shape Lamp(float height = 3.2f)
    {
        var lamp = Post(.07f, height, 0x4A5468);
        return lamp.Merge(Shape.Ball(.2f, 1).At(0, height + .1f, 0).Paint(0xFFF4D6, glow: .9f));
    }

    /// <summary>A clipped hedge from west to east, centred on z = 0.</summary>
    public static Shape Hedge(float length, float height = .8f, float depth = .9f) =>
        Shape.Box(length, height, depth, .3f, 1).At(0, height / 2, 0).Paint(0x3E9A48, gloss: .1f);

    /// <summary>A striped awning of <paramref name="width"/>, its top at the origin, slanting out towards -z.</summary>
    public static Shape Awning(float width, uint rgb, float stripe = .8f)
    {
        var awning = new Shape();
        int stripes = Math.Max(1, (int)(width / stripe));
        float start = -stripes * stripe / 2 + stripe / 2;
        for (int i = 0; i < stripes; i++)
        {
            uint colour = i % 2 == 0 ? rgb : 0xFFFFFF;
            float x = start + i * stripe;
            awning.Merge(Flush(stripe, .08f, 1.6f).Turn(-28, 0, 0).At(x, 0, -.7f).Paint(colour, gloss: .3f));
            awning.Merge(Flush(stripe, .34f, .08f).At(x, -.55f, -1.42f).Paint(colour, gloss: .3f));
        }
        return awning;
    }

    /// <summary>
    /// Rows of windows on a wall whose face lies at the origin looking towards -z, from <paramref name="bottom"/> up to
    /// <paramref name="top"/> and across <paramref name="width"/>.
    /// </summary>
    public static Shape Windows(float width, float bottom, float top, float pane = 1.1f, float spacing = 1.8f, uint rgb = Glass)
    {
        var windows = new Shape();
        int across = Math.Max(1, (int)((width - .6f) / spacing));
        float start = -(across - 1) * spacing / 2;
        for (float y = bottom; y + pane <= top; y += spacing)
            for (int i = 0; i < across; i++)
                windows.Merge(Flush(pane, pane, .1f).At(start + i * spacing, y + pane / 2, -.03f).Paint(rgb, gloss: .9f));
        return windows;
    }

    /// <summary>
    /// Ribbon windows, one band a floor, on a wall whose face lies at the origin looking towards -z: far blocks read as well with a
    /// sixth of the triangles.
    /// </summary>
    public static Shape WindowBands(float width, float bottom, float top, float band = 1.1f, float floor = 2.2f, uint rgb = Glass)
    {
        var bands = new Shape();
        for (float y = bottom; y + band <= top; y += floor) bands.Merge(Flush(width - 1.2f, band, .1f).At(0, y + band / 2, -.03f).Paint(rgb, gloss: .9f));
        return bands;
    }

    /// <summary>A small pennant hanging from the origin, as bunting and flag lines carry them.</summary>
    public static Shape Pennant(uint rgb, float size = .45f) =>
        Shape.Lathe(3, (0, -size), (size * .45f, 0), (0, 0)).Scale(1, 1, .12f).Paint(rgb, gloss: .3f);

    /// <summary>A line of bunting from one point to another, sagging in the middle.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to, IReadOnlyList<uint> colours, float spacing = .7f, float sag = .5f)
    {
        var line = new Shape();
        float length = Vector3.Distance(from, to);
        int count = Math.Max(2, (int)(length / spacing));
        float yaw = float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Z - from.Z)) - 90;
        for (int i = 1; i < count; i++)
        {
            float t = (float)i / count;
            var at = Vector3.Lerp(from, to, t) - new Vector3(0, sag * 4 * t * (1 - t), 0);
            line.Merge(Pennant(colours[i % colours.Count], .38f).Turn(0, yaw, 0).At(at));
        }
        return line;
    }

    /// <summary>A tall flag on a pole, the cloth flying towards +x.</summary>
    public static Shape Flag(uint rgb, float height = 4.5f)
    {
        var flag = Post(.06f, height, 0xC9CED8, .6f);
        flag.Merge(Shape.Ball(.1f, 1).At(0, height + .05f, 0).Paint(0xFFB81F, gloss: .6f));
        flag.Merge(Shape.Box(1.3f, .8f, .05f, .03f, 1).At(.7f, height - .5f, 0).Paint(rgb, gloss: .3f));
        return flag;
    }

    /// <summary>A little car of three rounded boxes on four wheels, nose towards +x: parked and passing cars of the town.</summary>
    public static Shape Car(uint paint, bool van = false)
    {
        float length = van ? 4.4f : 4f, cabin = van ? 2.9f : 2f;
        var car = Shape.Box(length, .7f, 1.8f, .28f, 1).At(0, .6f, 0).Paint(paint, gloss: .8f);
        car.Merge(Shape.Box(cabin, .62f, 1.56f, .22f, 1).At(van ? -.5f : -.2f, 1.15f, 0).Paint(paint, gloss: .8f));
        car.Merge(Flush(cabin - .3f, .42f, 1.6f).At(van ? -.5f : -.2f, 1.15f, 0).Paint(0x2B3548, gloss: 1));
        car.Merge(Flush(.04f, .36f, 1.36f).At(van ? .46f : .66f, 1.13f, 0).Paint(0x2B3548, gloss: 1));
        foreach (float z in (ReadOnlySpan<float>)[-.5f, .5f])
        {
            car.Merge(Flush(.05f, .16f, .3f).At(length / 2, .72f, z).Paint(0xFFF6D8, glow: 1));
            car.Merge(Flush(.05f, .16f, .3f).At(-length / 2, .72f, z).Paint(0xE0302A, glow: .6f));
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1.25f, -.82f), (-1.25f, .82f), (1.25f, -.82f), (1.25f, .82f)])
            car.Merge(Wheel().At(x, 0, z));
        return car;
    }

    // A wheel seen from the side: eight sides are round enough from above.
    static Shape Wheel() =>
        Shape.Lathe(8, (0, -.13f), (.34f, -.13f), (.34f, .13f), (0, .13f)).Paint(0x2A2D33, gloss: .1f).Turn(90, 0, 0).At(0, .34f, 0);

    /// <summary>A stack of tyres lying flat.</summary>
    public static Shape Tyres(int count)
    {
        var stack = new Shape();
        for (int i = 0; i < count; i++)
            stack.Merge(Shape.Lathe(8, (.2f, 0), (.42f, 0), (.42f, .26f), (.2f, .26f), (.2f, 0)).Paint(0x2A2D33, gloss: .1f).At(0, i * .27f, 0));
        return stack;
    }

    /// <summary>An oil drum.</summary>
    public static Shape Drum(uint rgb) => Shape.Lathe(8, (0, 0), (.34f, 0), (.36f, .45f), (.34f, .9f), (0, .9f)).Paint(rgb, gloss: .5f);

    /// <summary>A park bench facing -z.</summary>
    public static Shape Bench()
    {
        var bench = Shape.Box(1.8f, .1f, .5f, .04f, 1).At(0, .5f, 0).Paint(0xC9824A, gloss: .2f);
        bench.Merge(Shape.Box(1.8f, .4f, .08f, .04f, 1).At(0, .85f, .25f).Paint(0xC9824A, gloss: .2f));
        foreach (float x in (ReadOnlySpan<float>)[-.75f, .75f]) bench.Merge(Flush(.1f, .5f, .5f).At(x, .25f, 0).Paint(FrameInk));
        return bench;
    }

    /// <summary>A round bed of soil with a ring of flower heads.</summary>
    public static Shape FlowerBed(uint flowers, float radius = 1.3f)
    {
        var bed = Shape.Lathe(10, (radius, 0), (radius, .3f), (0, .3f)).Paint(0x8A5A3C);
        for (int i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 6);
            bed.Merge(Shape.Lathe(5, (.3f, 0), (.26f, .18f), (0, .24f)).At(sin * radius * .62f, .3f, cos * radius * .62f).Paint(i % 2 == 0 ? flowers : 0xFFF8EC, gloss: .2f));
        }
        return bed.Merge(Shape.Lathe(6, (.45f, 0), (.35f, .35f), (0, .45f)).At(0, .3f, 0).Paint(0x55B04A, gloss: .15f));
    }

    /// <summary>A board on two posts, its face towards -z, with a coloured band across it.</summary>
    public static Shape Board(float width, float height, float lift, uint face, uint band)
    {
        var board = Shape.Box(width, height, .16f, .06f, 1).At(0, lift + height / 2, 0).Paint(face, gloss: .4f);
        board.Merge(Flush(width * .84f, height * .5f, .04f).At(0, lift + height / 2, -.09f).Paint(band, gloss: .4f));
        foreach (float x in (ReadOnlySpan<float>)[-width * .38f, width * .38f]) board.Merge(Post(.07f, lift, FrameInk).At(x, 0, .02f));
        return board;
    }
}
