using System.Collections.Concurrent;
using static SecondGear.Art.StreetPieces;

namespace SecondGear.Art;

/// <summary>
/// The three market yards where the player picks one of three cars: a dusty lot under flags and bunting, a covered auction hall and
/// a smart dealership forecourt. Each holds three places at x -2, 0.9 and 3.8 on z = 0, keeps the lanes from them towards the camera
/// clear, and rings them with a backdrop on every side the buy scene's camera can turn to. Each has a light-only node whose name
/// holds "Reflection", which an ace car's own environment replaces.
/// </summary>
public static class Yards
{
    public const int Count = 3;

    /// <summary>
    /// Texels along the side of a yard's shadow map, and of a market row's: over their sun's eighteen metres a texel of three and a
    /// half centimetres, about the workshop's, and a software rasteriser reads a smaller map faster from every pixel that receives it.
    /// </summary>
    public const int ShadowResolution = Light.DefaultShadowResolution / 2;

    /// <summary>The x of each car's place, left to right as the camera sees them.</summary>
    public static readonly float[] CarXs = [-2, .9f, 3.8f];

    /// <summary>The cars stand with their length along z, from here to <see cref="CarFront"/>; the lanes run from the camera to it.</summary>
    public const float CarBack = 1.5f, CarFront = -2.5f, LaneStart = -10, LaneEnd = 0;

    /// <summary>Where the buy scene's camera stands with the middle car chosen, and its yaw.</summary>
    public static readonly Vector3 CameraPosition = new(1.9f, 2, -9.2f);

    public const float CameraYaw = -15, CameraPitch = 5.8f;

    /// <summary>The sky behind each yard, for the buy scene's camera to clear to.</summary>
    public static Color Sky(int index) => Color.Hex(index == 2 ? 0x3A3F4Cu : 0x8FD0F5u);

    const uint Gold = 0xFFB81F, Red = 0xF0483E, Blue = 0x2F9BF2, Green = 0x4CC552, Cream = 0xFFF8EC, Ink = 0x24304A, Sand = 0xE8CF9A;
    static readonly uint[] Festive = [Red, Gold, Blue, Green, Cream];

    static readonly ConcurrentDictionary<string, Lazy<Mesh>> Meshes = new();

    static Mesh Cached(string name, Func<Shape> build) =>
        Meshes.GetOrAdd(name, _ => new(() => build().ToMesh(name), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    [Template("_CarMarket/CarMarket_01")]
    static Node Yard1() => Yard(1)!;

    [Template("_CarMarket/CarMarket_02")]
    static Node Yard2() => Yard(2)!;

    [Template("_CarMarket/CarMarket_03")]
    static Node Yard3() => Yard(3)!;

    /// <summary>Yard n (1 to 3), named "CarMarket_0n"; null outside that range.</summary>
    public static Node? Yard(int index)
    {
        if (index is < 1 or > Count) return null;
        var yard = new Node($"CarMarket_{index:D2}").With(new Node("Scenery").With(new MeshRenderer(Cached($"yard {index}", Builders[index - 1]), Material.Plain)));
        if (index == 2)
            yard.With(new Node("Roof").With(new MeshRenderer(Cached("yard 2 roof", HallRoof), Material.Plain) { CastsShadows = false }));
        return yard.With(Reflection(index));
    }

    /// <summary>Triangles of yard n.</summary>
    public static int TriangleCount(int index) => Yard(index)!.FindAll<MeshRenderer>().Sum(renderer => renderer.Mesh!.TriangleCount);

    static readonly Func<Shape>[] Builders = [DustyLot, AuctionHall, Forecourt];

    static Node Reflection(int index)
    {
        var (pitch, yaw, sun, sky, ground) = index switch
        {
            1 => (44f, -30f, 0xFFDDA6u, 0x86A4D2u, 0x9A7E58u),
            2 => (68f, 20f, 0xFFF0D8u, 0xA8A090u, 0x4A4640u),
            _ => (52f, 35f, 0xFFF2E0u, 0x8CB4E0u, 0x8A8680u),
        };
        return new Node($"Reflection_Yard_{index:D2}").With(new Node("Sun").Turned(pitch, yaw, 0).With(new Light
        {
            Color = Color.Hex(sun),
            SkyColor = Color.Hex(sky),
            GroundColor = Color.Hex(ground),
            ShadowReach = 18,
            ShadowResolution = Yards.ShadowResolution,
            ShadowCenter = new(1, 0, 3),
        }));
    }

    // A sandy lot: chalk lines between the places, a wooden fence with flags behind, bunting above, an office hut, a billboard,
    // tyres and cones at the sides, and hills beyond.
    static Shape DustyLot()
    {
        var lot = Shape.Box(120, .4f, 120, .1f, 1).At(0, -.2f, 20).Paint(Sand);
        foreach (float x in (ReadOnlySpan<float>)[-3.45f, -.55f, 2.35f, 5.25f]) lot.Merge(Line(.14f, 5.6f, 0, 0xFFFBF0).At(x, 0, -.4f));
        for (float x = -13; x <= 15; x += 2)
            lot.Merge(Post(.09f, 1.6f, 0xB5753F, .1f).At(x, 0, 6.5f));
        foreach (float y in (ReadOnlySpan<float>)[.6f, 1.2f]) lot.Merge(Flush(28, .22f, .08f).At(1, y, 6.45f).Paint(0xC9824A, gloss: .1f));
        for (int i = 0; i < 5; i++) lot.Merge(Flag(Festive[i], 5).At(-6.5f + i * 4, 0, 6.2f));
        lot.Merge(Bunting(new(-6.5f, 4.8f, 6.2f), new(9.5f, 4.8f, 6.2f), Festive, sag: .8f));
        foreach (float x in (ReadOnlySpan<float>)[-6.5f, 9.5f])
        {
            lot.Merge(Post(.1f, 4.4f, Cream).At(x, 0, -7));
            lot.Merge(Bunting(new(x, 4.2f, -7), new(x, 4.6f, 6.2f), Festive, sag: .6f));
        }
        lot.Merge(Hut().At(-10, 0, 2.5f));
        lot.Merge(Board(5.5f, 2.6f, 2.6f, Gold, Red).At(10.5f, 0, 9));
        lot.Merge(Car(Cream).Scale(.5f, .5f, .5f).Turn(0, 180, 0).At(10.5f, 3.6f, 8.8f));
        lot.Merge(StreetBuildings.Star(.5f, Cream).At(8.3f, 4.6f, 8.85f)).Merge(StreetBuildings.Star(.5f, Cream).At(12.7f, 4.6f, 8.85f));
        foreach (var (x, z, count) in (ReadOnlySpan<(float, float, int)>)[(7.6f, 2.5f, 4), (8.4f, 3.2f, 3), (-6.8f, -3, 2)])
            lot.Merge(Tyres(count).At(x, 0, z));
        lot.Merge(Drum(Blue).At(7.4f, 0, .6f)).Merge(Drum(Red).At(8.2f, 0, .2f)).Merge(Drum(Green).At(-7, 0, -1.2f));
        for (float z = -9; z <= -1; z += 2) lot.Merge(Cone().At(6.4f, 0, z)).Merge(Cone().At(-4.8f, 0, z));
        foreach (var (x, z, height) in (ReadOnlySpan<(float, float, float)>)[(-14, 10, 4), (-9, 12, 3.4f), (-3, 14, 4.2f), (4, 13, 3.6f), (14, 13, 4), (18, 8, 3.5f), (-17, 3, 3.8f), (19, 0, 4.2f)])
            lot.Merge(Tree(height, 0x6CB84A).At(x, 0, z));
        lot.Merge(WaterTower().At(-7, 0, 18));
        lot.Merge(Hills(0x8ED08A, 0xC9D98A));
        return lot;
    }

    // A covered auction hall: a polished floor under lit trusses, tiered seats at the sides, a price board and a lectern at the back.
    static Shape AuctionHall()
    {
        const float west = -11, east = 13, back = 11, front = -16, height = 8;
        var hall = Slab(west, east, front, back, .06f, 0x8E9AAE, .5f);
        hall.Merge(Shape.Box(120, .2f, 120, .05f, 1).At(0, -.1f, 0).Paint(0x6B7384));
        foreach (float x in (ReadOnlySpan<float>)[-3.45f, -.55f, 2.35f, 5.25f]) hall.Merge(Line(.16f, 5.6f, .06f, Gold).At(x, 0, -.4f));
        foreach (float x in CarXs)
        {
            hall.Merge(Shape.Box(2.6f, .04f, 5.2f, .02f, 1).At(x, .08f, -.5f).Paint(Gold, gloss: .5f));
            hall.Merge(Shape.Box(2.4f, .05f, 5, .02f, 1).At(x, .09f, -.5f).Paint(0xD6DEEA, gloss: .8f, glow: .15f));
        }
        hall.Merge(Slab(-1.5f, 4.5f, 1.8f, back, .075f, 0xC0392F, .2f));
        hall.Merge(Block(east - west, height, .6f, 0xEADFCB).At(1, 0, back + .3f));
        foreach (float x in (ReadOnlySpan<float>)[west - .3f, east + .3f]) hall.Merge(Block(.6f, height, back - front, 0xEADFCB).At(x, 0, (back + front) / 2));
        hall.Merge(Flush(east - west, 1.4f, .1f).At(1, .75f, back - .02f).Paint(0x56617A)).Merge(Flush(east - west, .18f, .1f).At(1, 1.5f, back - .03f).Paint(Gold, gloss: .4f));
        hall.Merge(Windows(back - front - 2, 5, 7.6f, 1.6f, 2.6f, 0xBFE4FF).Turn(0, 90, 0).At(west + .01f, 0, (back + front) / 2));
        hall.Merge(Windows(back - front - 2, 5, 7.6f, 1.6f, 2.6f, 0xBFE4FF).Turn(0, -90, 0).At(east - .01f, 0, (back + front) / 2));
        hall.Merge(Shape.Box(9, 4, .3f, .15f, 1).At(1, 4.6f, back - .1f).Paint(Ink, gloss: .6f));
        for (int i = 0; i < 3; i++)
        {
            hall.Merge(Flush(2.4f, 2.8f, .05f).At(-2 + i * 3, 4.6f, back - .28f).Paint(Festive[i], glow: .35f));
            hall.Merge(Flush(1.8f, .45f, .04f).At(-2 + i * 3, 5.5f, back - .31f).Paint(Cream, glow: .5f));
            hall.Merge(Flush(1.8f, .45f, .04f).At(-2 + i * 3, 3.7f, back - .31f).Paint(Gold, glow: .5f));
        }
        hall.Merge(StreetBuildings.Star(.8f, Gold).At(1, 7.2f, back - .1f));
        foreach (var (x, rgb) in (ReadOnlySpan<(float, uint)>)[(-8.5f, Red), (-6, Blue), (8, Green), (10.5f, Gold)])
            hall.Merge(Flush(1.4f, 3.4f, .05f).At(x, 5.3f, back - .04f).Paint(rgb, gloss: .2f)).Merge(Pennant(rgb, .7f).At(x, 3.6f, back - .06f));
        hall.Merge(Block(1.1f, 1.3f, .7f, 0x8A5A3C, .08f, .3f).At(1.5f, .075f, 5)).Merge(Flush(.8f, .3f, .04f).At(1.5f, 1.05f, 4.62f).Paint(Gold, gloss: .5f));
        foreach (var (x, faces) in (ReadOnlySpan<(float, float)>)[(-8, 90), (10, -90)])
            for (int row = 0; row < 3; row++)
            {
                float lift = row * .45f, across = x + (faces > 0 ? -row : row) * 1.1f;
                hall.Merge(Block(1.1f, .45f + lift, back - front - 8, 0x6B7891, .06f).At(across, 0, -1.5f));
                for (float z = -11; z < 8; z += 1.3f) hall.Merge(Seat(Festive[(int)(z + 11 + row) % 4]).Turn(0, faces, 0).At(across, .45f + lift, z));
            }
        for (float z = front + 2; z < back; z += 5)
            foreach (float x in (ReadOnlySpan<float>)[west + .5f, east - .5f]) hall.Merge(Block(.5f, height, .5f, 0x56617A, .08f, .4f).At(x, 0, z));
        return hall;
    }

    // The hall's ceiling with its trusses and lamps; it casts no shadow, or the sun could not light the floor.
    static Shape HallRoof()
    {
        const float west = -11, east = 13, back = 11, front = -16, height = 8;
        var roof = Shape.Box(east - west + 1, .5f, back - front + 1, .2f, 1).At(1, height + .25f, (back + front) / 2).Paint(0x4A5468);
        for (float z = front + 2; z < back; z += 5)
        {
            roof.Merge(Shape.Box(east - west, .4f, .4f, .1f, 1).At(1, height - .3f, z).Paint(0x56617A, gloss: .4f));
            for (float x = west + 3; x < east - 2; x += 4.5f)
            {
                roof.Merge(Post(.03f, 1.6f, Ink).At(x, height - 1.9f, z));
                roof.Merge(Shape.Lathe(8, (.45f, 0), (.2f, .4f), (0, .45f)).Paint(0xFFF4D6, glow: 1).At(x, height - 2.2f, z));
            }
        }
        return roof;
    }

    // A smart forecourt of pale tiles before a glass dealership under a blue sign band, with feather flags, planters and lamps, and a
    // skyline beyond.
    static Shape Forecourt()
    {
        var court = Shape.Box(120, .4f, 120, .1f, 1).At(0, -.2f, 20).Paint(0x7CCB5B);
        court.Merge(Slab(-14, 17, -16, 8, .05f, 0xE6EBF2, .3f));
        for (float x = -13; x < 17; x += 2) court.Merge(Line(.04f, 24, .05f, 0xD2D9E3).At(x, 0, -4));
        for (float z = -15; z < 8; z += 2) court.Merge(Line(31, .04f, .05f, 0xD2D9E3).At(1.5f, 0, z));
        foreach (float x in CarXs)
        {
            court.Merge(Shape.Lathe(28, (2.45f, 0), (2.45f, .12f), (0, .12f)).Scale(.55f, 1, 1.08f).Paint(0x3C4A66, gloss: .5f).At(x, .05f, -.5f));
            court.Merge(Shape.Lathe(28, (2.5f, .02f), (2.5f, .13f), (2.38f, .13f), (2.38f, .02f)).Scale(.55f, 1, 1.08f).Paint(Blue, glow: .4f).At(x, .05f, -.5f));
        }
        court.Merge(Block(26, 7.5f, 8, Cream, .3f).At(1.5f, 0, 13));
        court.Merge(Shape.Box(26.6f, .6f, 8.6f, .2f, 1).At(1.5f, 7.6f, 13).Paint(0xF4F7FB));
        court.Merge(Flush(24, 5, .1f).At(1.5f, 3.05f, 8.98f).Paint(0x5AA8E6, gloss: 1));
        for (int i = 0; i < 7; i++) court.Merge(Flush(.5f + i % 2 * .4f, 4.4f, .04f).Turn(0, 0, -28).At(-9 + i * 3.6f, 3.05f, 8.92f).Paint(0x8CC8F5, gloss: 1));
        for (int i = 0; i <= 8; i++) court.Merge(Flush(.18f, 5.2f, .14f).At(-10.5f + i * 3, 3.05f, 8.94f).Paint(Cream));
        court.Merge(Flush(24.2f, .2f, .14f).At(1.5f, 3.2f, 8.93f).Paint(Cream));
        court.Merge(Flush(20, 1.1f, .12f).At(1.5f, 6.65f, 8.92f).Paint(Blue, gloss: .4f));
        court.Merge(StreetBuildings.Star(.7f, Gold).At(1.5f, 6.65f, 8.84f));
        foreach (float x in (ReadOnlySpan<float>)[-5, 8]) court.Merge(StreetBuildings.Star(.35f, Cream).At(x, 6.65f, 8.84f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-7.5f, -6), (-7.5f, -1), (-7.5f, 4), (9.5f, -6), (9.5f, -1), (9.5f, 4)])
            court.Merge(FeatherFlag(Festive[(int)(x + z + 20) % 4]).At(x, .05f, z));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-11, 5), (13.5f, 5), (-11, -8), (13.5f, -8)])
            court.Merge(Shape.Lathe(8, (.8f, 0), (.8f, .7f), (0, .7f)).Paint(0xB8C4D6).At(x, .05f, z)).Merge(Tree(3.4f).At(x, .7f, z));
        foreach (float z in (ReadOnlySpan<float>)[-12, -3])
            foreach (float x in (ReadOnlySpan<float>)[-12.5f, 15.5f]) court.Merge(Lamp(4).At(x, .05f, z));
        int seed = 0;
        for (float x = -30; x < 34; x += 6.5f)
        {
            float height = 10 + (++seed * 7 % 5) * 3;
            court.Merge(Block(5.6f, height, 6, Walls[seed % Walls.Length], .3f).At(x, 0, 30 + seed % 3 * 2));
            court.Merge(Windows(5.6f, 2, height - 1, 1.2f, 2.2f).At(x, 0, 30 + seed % 3 * 2 - 3));
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-20, 14), (-18, 22), (22, 14), (21, 21), (-24, 4), (25, 2), (-9, 22), (12, 22),
            (-17, -4), (-19.5f, 2), (-16.5f, 8), (-18, -12), (20, -3), (22, 6), (19.5f, -11)])
            court.Merge(Tree(4.2f).At(x, 0, z));
        foreach (float x in (ReadOnlySpan<float>)[-15, 18]) court.Merge(Hedge(23, 1.1f).Turn(0, 90, 0).At(x, 0, -4));
        court.Merge(Slab(-40, 40, 17, 23, .04f, Tarmac, .1f)).Merge(Car(0xF0483E).At(-6, .04f, 19)).Merge(Car(0x2F7BE0).Turn(0, 180, 0).At(9, .04f, 21));
        return court;
    }

    static readonly uint[] Walls = [0xA7D3F5, 0xF5B36B, 0xE98BB0, 0xF2D15C, 0x8ED08A, 0x9DB4F0, 0xF08A6A];

    // A tall banner curving off its pole, as dealers plant them along a forecourt.
    static Shape FeatherFlag(uint rgb)
    {
        var flag = Post(.05f, 4.2f, 0xC9CED8, .6f);
        var cloth = Shape.Box(new(.9f, 3.2f, .04f), new(.02f), .4f, 1).Bend(p => new(p.X + .45f + .12f * p.Y * p.Y / 3, p.Y + 2.4f, .2f * MathF.Sin(p.X * 2))).Paint(rgb, gloss: .3f);
        return flag.Merge(cloth).Merge(Flush(.7f, .5f, .06f).At(.58f, 3, 0).Paint(Cream));
    }

    // The lot's hut: a cabin with a striped awning and a window to the cars.
    static Shape Hut()
    {
        var hut = Block(4, 2.8f, 3.4f, Cream, .12f);
        hut.Merge(Shape.Box(4.5f, .3f, 3.9f, .1f, 1).At(0, 2.9f, 0).Paint(Red, gloss: .3f));
        hut.Merge(Awning(3.8f, Blue).At(0, 2.5f, -1.7f));
        hut.Merge(Flush(2, 1, .1f).At(-.5f, 1.4f, -1.72f).Paint(Glass, gloss: .9f));
        return hut.Merge(Flush(.8f, 1.9f, .1f).At(1.3f, .95f, -1.72f).Paint(Ink));
    }

    static Shape Cone()
    {
        var cone = Shape.Lathe(8, (.22f, 0), (.05f, .6f), (0, .62f)).Paint(0xFF7A2F, gloss: .3f);
        return cone.Merge(Shape.Lathe(8, (.15f, .26f), (.115f, .36f), (0, .36f)).Paint(Cream)).Merge(Flush(.5f, .05f, .5f).At(0, .025f, 0).Paint(0xFF7A2F));
    }

    // An old water tower on four legs, far enough off to read as the edge of town.
    static Shape WaterTower()
    {
        var tower = new Shape();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1.2f, -1.2f), (1.2f, -1.2f), (-1.2f, 1.2f), (1.2f, 1.2f)]) tower.Merge(Post(.12f, 6, 0x8A5A3C).At(x, 0, z));
        tower.Merge(Shape.Lathe(10, (1.9f, 6), (1.9f, 8.5f), (0, 9.6f)).Paint(0xC9824A, gloss: .1f));
        return tower.Merge(Shape.Lathe(10, (2.1f, 8.3f), (2.1f, 8.6f), (0, 8.6f)).Paint(Red, gloss: .2f));
    }

    // Rolling hills along the horizon, in two greens, with pines on their slopes.
    static Shape Hills(uint near, uint far)
    {
        var hills = new Shape();
        for (int i = 0; i < 9; i++)
        {
            float x = -50 + i * 13, z = 38 + i % 3 * 6, radius = 10 + i % 4 * 3;
            hills.Merge(Shape.Ball(radius, 2).Scale(1.5f, .45f, 1).At(x, -1, z).Paint(i % 2 == 0 ? near : far, gloss: .05f));
            hills.Merge(Pine(4 + i % 3).At(x + 3, radius * .3f, z - radius * .7f));
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-26, -8), (-30, 10), (30, -6), (32, 12)])
            hills.Merge(Shape.Ball(9, 2).Scale(1, .5f, 1.6f).At(x, -1, z).Paint(near, gloss: .05f));
        return hills;
    }

    // A seat of the auction stands, facing -z before it is turned.
    static Shape Seat(uint rgb) =>
        Shape.Box(.7f, .14f, .6f, .05f, 1).At(0, .07f, 0).Paint(rgb, gloss: .3f).Merge(Flush(.7f, .6f, .08f).At(0, .4f, .3f).Paint(rgb, gloss: .3f));
}
