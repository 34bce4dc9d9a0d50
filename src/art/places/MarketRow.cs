using System.Collections.Concurrent;
using static SecondGear.Art.StreetPieces;

namespace SecondGear.Art;

/// <summary>
/// The long lot of a car market: a row of numbered places along x, one every <c>spacing</c> metres from <c>firstX</c>, each with chalk
/// lines on the ground and a lamp, the lanes in front of them clear for cars that come and go, a fence with flags and bunting behind,
/// tyres, drums and cones between the places, trees beyond and hills on the horizon. Each market has colours of its own.
/// </summary>
public static class MarketRow
{
    /// <summary>The looks of the markets, from the first.</summary>
    public const int Themes = 4;

    /// <summary>The ground, the fence and the bunting of each market.</summary>
    static readonly (uint Ground, uint Fence, uint[] Flags, uint Sky)[] Looks =
    [
        (0xE8CF9A, 0xC9824A, [0xF0483E, 0xFFB81F, 0x2F9BF2, 0x4CC552, 0xFFF8EC], 0x8FD0F5),
        (0xD9DEE6, 0x4CC552, [0x4CC552, 0xFFF8EC, 0x2F9BF2], 0x9AD6F7),
        (0xF3E7CF, 0x2F9BF2, [0x2F9BF2, 0xFFB81F, 0xFFF8EC], 0x86C9F2),
        (0xC7B9D9, 0xA55CF0, [0xA55CF0, 0xFFB81F, 0xF0483E], 0xF7C98F),
    ];

    const float PlaceHalfWidth = 1.7f, PlaceBack = 2.2f, PlaceFront = -3.2f, FenceZ = 6.5f, Margin = 14, TileSize = 24;

    static readonly ConcurrentDictionary<string, Lazy<Mesh[]>> Meshes = new();

    /// <summary>The sky of a market's look.</summary>
    public static Color Sky(int theme) => Color.Hex(Looks[Math.Clamp(theme, 0, Themes - 1)].Sky);

    /// <summary>The lot of a market look, for places as given, with its sun over the whole row.</summary>
    public static Node Build(int theme, int places, float firstX, float spacing)
    {
        theme = Math.Clamp(theme, 0, Themes - 1);
        string name = $"market row {theme} {places} {firstX} {spacing}";
        var tiles = Meshes.GetOrAdd(name, _ => new(() => [.. CutIntoTiles(Dress(theme, places, firstX, spacing), TileSize, name)],
            LazyThreadSafetyMode.ExecutionAndPublication)).Value;
        var scenery = new Node("Scenery");
        foreach (var tile in tiles) scenery.With(new Node(tile.Name).With(new MeshRenderer(tile, Material.Plain)));
        return new Node($"CarMarketRow_{theme + 1:D2}").With(scenery, new Node("Sun").Turned(48, -28, 0).With(new Light
        {
            Color = Color.Hex(0xFFE2B0),
            SkyColor = Color.Hex(0x8CB4E0),
            GroundColor = Color.Hex(0x9A8A70),
            ShadowReach = 18,
            ShadowResolution = Yards.ShadowResolution,
            ShadowCenter = new(firstX, 0, 2),
        }));
    }

    static Shape Dress(int theme, int places, float firstX, float spacing)
    {
        var look = Looks[theme];
        float west = firstX - Margin, east = firstX + spacing * Math.Max(0, places - 1) + Margin;
        var lot = Slab(west - 40, east + 40, -30, 60, .2f, look.Ground).At(0, -.2f, 0);
        lot.Merge(Slab(west - 40, east + 40, -14, -8, .21f, Tarmac).At(0, -.2f, 0));
        for (float x = west - 40; x < east + 40; x += 4) lot.Merge(Line(1.6f, .16f, .01f).At(x, 0, -11));
        for (int i = 0; i < places; i++) lot.Merge(Place(firstX + spacing * i, i, look));
        for (float x = west; x <= east; x += 2) lot.Merge(Post(.09f, 1.6f, look.Fence, .1f).At(x, 0, FenceZ));
        foreach (float y in (ReadOnlySpan<float>)[.6f, 1.2f])
            lot.Merge(Flush(east - west, .22f, .08f).At((west + east) / 2, y, FenceZ - .05f).Paint(look.Fence, gloss: .1f));
        for (float x = west; x + 8 <= east; x += 8)
        {
            lot.Merge(Flag(look.Flags[(int)MathF.Abs(x / 8) % look.Flags.Length], 5).At(x, 0, FenceZ - .3f));
            lot.Merge(Bunting(new(x, 4.6f, FenceZ - .3f), new(x + 8, 4.6f, FenceZ - .3f), look.Flags, sag: .7f));
        }
        for (int i = 0; (west - 10) + i * 5.5f <= east + 10; i++)
        {
            float x = west - 10 + i * 5.5f + Hash(i) * 2;
            lot.Merge(Tree(3.2f + Hash(i + 40) * 1.4f, i % 3 == 0 ? 0x6CB84A : Leaves).At(x, 0, 10 + Hash(i + 80) * 5));
        }
        lot.Merge(Hills(west, east));
        return lot;
    }

    // One place: its chalk frame, a lamp at its back corner, and a stack of tyres, a drum or cones in the gap to its right.
    static Shape Place(float x, int index, (uint Ground, uint Fence, uint[] Flags, uint Sky) pLook)
    {
        var place = new Shape();
        float length = PlaceBack - PlaceFront, middle = (PlaceBack + PlaceFront) / 2;
        foreach (float side in (ReadOnlySpan<float>)[-PlaceHalfWidth, PlaceHalfWidth]) place.Merge(Line(.14f, length, 0).At(x + side, 0, middle));
        place.Merge(Flush(PlaceHalfWidth * 2 + .14f, .02f, .14f).At(x, .002f, PlaceBack));
        place.Merge(Post(.07f, 3.4f, 0xC9CED8, .6f).At(x - PlaceHalfWidth - .4f, 0, PlaceBack + .8f));
        place.Merge(Shape.Ball(.22f, 1).At(x - PlaceHalfWidth - .4f, 3.45f, PlaceBack + .8f).Paint(0xFFF2C0, gloss: .8f));
        float gap = x + 3.5f;
        place.Merge((index % 3) switch
        {
            0 => Tyres(3).At(gap, 0, 2.4f),
            1 => Drum(pLook.Flags[index % pLook.Flags.Length]).At(gap, 0, 2).Merge(Drum(pLook.Fence).At(gap + .8f, 0, 2.6f)),
            _ => Cone().At(gap - .4f, 0, -1).Merge(Cone().At(gap + .4f, 0, 1)),
        });
        return place;
    }

    static Shape Cone()
    {
        var cone = Shape.Lathe(8, (.22f, 0), (.05f, .6f), (0, .62f)).Paint(0xFF7A2F, gloss: .3f);
        return cone.Merge(Shape.Lathe(8, (.15f, .26f), (.115f, .36f), (0, .36f)).Paint(0xFFF8EC));
    }

    // Rolling hills along the horizon behind the whole row.
    static Shape Hills(float west, float east)
    {
        var hills = new Shape();
        int i = 0;
        for (float x = west - 30; x <= east + 30; x += 14, i++)
        {
            float z = 40 + i % 3 * 6, radius = 10 + i % 4 * 3;
            hills.Merge(Shape.Ball(radius, 2).Scale(1.5f, .45f, 1).At(x, -1, z).Paint(i % 2 == 0 ? 0x8ED08Au : 0xC9D98Au, gloss: .05f));
            hills.Merge(Pine(4 + i % 3).At(x + 3, radius * .3f, z - radius * .7f));
        }
        return hills;
    }
}
