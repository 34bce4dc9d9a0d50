namespace SecondGear.Art;

/// <summary>
/// A corner of the toy town where the game's lot stands: a crossroads, a used-car lot with a few cars parked on it, a row of shops
/// with striped awnings behind, and trees, lamps and blocks out to the edge of the view. Everything stands still, so it is one shape.
/// </summary>
public static class TownCorner
{
    /// <summary>Where the view should look: the middle of the lot.</summary>
    public static readonly Vector3 Focus = new(1, 0, 8);

    const float Kerb = .16f, RoadTop = .06f, LineTop = .075f;
    const float MainRoadZ = -4, CrossRoadX = 10.5f, RoadWidth = 6, PavementWidth = 2, ReachOfRoads = 150, GroundSize = 400;
    const float LotWest = -9, LotEast = 5.5f, LotSouth = 1, LotNorth = 11, BayWidth = 3, BayDepth = 5, BayNorth = 10.5f;
    const float DashLength = 1.4f, DashGap = 3, DashWidth = .18f, StripeWidth = .75f;
    const float ShopSouth = 13, ShopDepth = 6;

    static readonly uint Lawn = 0x7CCB5B, Tarmac = 0x5D6678, LotTarmac = 0x7C869B, Paving = 0xF3E7CF, Paint = 0xFFF8EC;
    static readonly uint RoofGrey = 0xDFE6EF, Glass = 0x6FB8EE, Frame = 0x3C4A66;

    static readonly (float West, float East, float Height, uint Wall, uint Awning)[] Shops =
    [
        (-17.5f, -10.5f, 5.5f, 0xF2C14E, 0xF0483E), (-10, -3, 7.5f, 0xF07C6A, 0x2F9BF2), (-2.5f, 5, 5, 0x66B8F0, 0x4CC552),
    ];

    static readonly (float X, float Z, float Turn, uint Paint)[] ParkedCars =
    [
        (-7, 8, -4, 0xF0483E), (-4, 8.2f, 3, 0x3FC1B0), (2, 8, -2, 0xFFB81F), (-2.5f, -5.5f, 90, 0x2F7BE0), (12, -14, 180, 0x4CC552),
    ];

    static readonly (float X, float Z, float Height)[] NearTrees =
    [
        (-15, -12, 3.2f), (4.5f, -11.5f, 2.6f), (16.8f, 1.8f, 3.1f), (7, 12.5f, 2.7f), (-11.5f, 3, 2.6f), (17, 15, 3.3f),
    ];

    static readonly (float X, float Z, float Height)[] FarTrees =
    [
        (-22, 22, 3.4f), (-14, 24, 3.8f), (-6, 23, 3.2f), (3, 24, 3.6f), (19, 24, 3.5f), (25, 8, 3.3f), (27, 18, 3.8f), (22, 32, 3.4f),
        (-2, 34, 3.6f), (-18, 36, 3.3f), (14, 40, 3.8f), (30, 30, 3.6f), (-28, 12, 3.5f), (-26, -2, 3.2f), (26, -3, 3.4f), (-14, -22, 3.4f), (6, -20, 3.2f), (16, -24, 3.5f), (-3, -26, 3.6f),
        (8, 46, 3.7f), (-10, 46, 3.5f), (30, 44, 3.4f), (-12, -10.5f, 2.8f), (17, -11, 3), (-19, 4, 3.2f), (7, 20, 3),
    ];

    static readonly (float X, float Z, float Width, float Depth, float Height, uint Wall)[] Blocks =
    [
        (-14, 30, 8, 6, 9, 0xA7D3F5), (-4, 29, 7, 5, 6, 0xF5B36B), (4, 30, 6, 6, 11, 0xE98BB0), (20, 8, 7, 8, 5, 0xF2D15C),
        (22, 19, 6, 5, 8, 0x8ED08A), (-6, 42, 9, 6, 12, 0x9DB4F0), (20, 38, 8, 7, 7, 0xF08A6A), (-24, 28, 6, 8, 7, 0xF5E08A),
    ];

    static readonly float[] LampXs = [-15, -7, 1];

    /// <summary>The whole corner, cars included, as one shape.</summary>
    public static Shape Build()
    {
        var town = Ground();
        town.Merge(Lot()).Merge(Park());
        foreach (var shop in Shops) town.Merge(Shop(shop.West, shop.East, shop.Height, shop.Wall, shop.Awning));
        foreach (var block in Blocks) town.Merge(Block(block.Width, block.Depth, block.Height, block.Wall).At(block.X, 0, block.Z));
        foreach (var car in ParkedCars) town.Merge(ToyCar(Color.Hex(car.Paint)).Turn(0, car.Turn, 0).At(car.X, 0, car.Z));
        foreach (var (x, z, height) in NearTrees) town.Merge(Props.Tree(height).At(x, 0, z));
        foreach (var (x, z, height) in FarTrees) town.Merge(FarTree(height).At(x, 0, z));
        foreach (float x in LampXs) town.Merge(Props.Lamp().At(x, Kerb, LotSouth - PavementWidth / 2));
        town.Merge(Props.Lamp().At(CrossRoadX - RoadWidth / 2 - PavementWidth / 2, Kerb, 6)).Merge(Props.Lamp().At(CrossRoadX + RoadWidth / 2 + 1, Kerb, -10));
        return town;
    }

    /// <summary>A little car of a few rounded boxes, nose towards -z: enough for the town's parked cars, merged into its one mesh.</summary>
    public static Shape ToyCar(Color paint)
    {
        var body = Shape.Box(new(1.9f, .62f, 4.1f), new(.32f, .26f, .5f), float.MaxValue, 2).At(0, .62f, 0).Paint(paint, gloss: .8f);
        static Vector3 Taper(Vector3 p) => new(p.X * (1 - .14f * (p.Y + .3f)), p.Y, p.Z * (1 - .22f * (p.Y + .3f)));
        var glass = Shape.Box(new(1.64f, .5f, 2.1f), new(.24f, .2f, .36f), .5f, 2).Bend(Taper).At(0, 1.12f, .25f).Paint(0x2B3548, gloss: 1);
        var roof = Shape.Box(new(1.46f, .12f, 1.7f), new(.2f, .06f, .3f), float.MaxValue, 2).At(0, 1.43f, .38f).Paint(paint, gloss: .8f);
        var car = body.Merge(glass).Merge(roof);
        foreach (float x in (ReadOnlySpan<float>)[-.62f, .62f])
        {
            car.Merge(Shape.Ball(.11f, 1).Scale(1.3f, .8f, .5f).At(x, .72f, -2.04f).Paint(0xFFF6D8, glow: 1));
            car.Merge(Shape.Ball(.1f, 1).Scale(1.2f, .7f, .5f).At(x, .74f, 2.04f).Paint(0xE0302A, glow: .6f));
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-.86f, 1.35f), (.86f, 1.35f), (-.86f, -1.3f), (.86f, -1.3f)])
            car.Merge(Props.Tyre(.36f, .26f).At(x - .13f, 0, z));
        return car;
    }

    static Shape Ground()
    {
        var ground = Shape.Box(GroundSize, .4f, GroundSize, .1f, 1).At(0, -.2f, 0).Paint(Lawn);
        ground.Merge(Slab(-ReachOfRoads, ReachOfRoads, MainRoadZ - RoadWidth / 2, MainRoadZ + RoadWidth / 2, RoadTop, Tarmac, .1f));
        ground.Merge(Slab(CrossRoadX - RoadWidth / 2, CrossRoadX + RoadWidth / 2, -ReachOfRoads, ReachOfRoads, RoadTop + .004f, Tarmac, .1f));
        float roadSouth = MainRoadZ - RoadWidth / 2, roadNorth = MainRoadZ + RoadWidth / 2;
        float crossWest = CrossRoadX - RoadWidth / 2, crossEast = CrossRoadX + RoadWidth / 2;
        // Four corners of pavement, each an L along both roads.
        foreach (var (west, east) in (ReadOnlySpan<(float, float)>)[(-ReachOfRoads, crossWest), (crossEast, ReachOfRoads)])
        {
            ground.Merge(Slab(west, east, roadNorth, roadNorth + PavementWidth, Kerb, Paving));
            ground.Merge(Slab(west, east, roadSouth - PavementWidth, roadSouth, Kerb, Paving));
        }
        foreach (var (west, east) in (ReadOnlySpan<(float, float)>)[(crossWest - PavementWidth, crossWest), (crossEast, crossEast + PavementWidth)])
        {
            ground.Merge(Slab(west, east, roadNorth + PavementWidth, ReachOfRoads, Kerb, Paving));
            ground.Merge(Slab(west, east, -ReachOfRoads, roadSouth - PavementWidth, Kerb, Paving));
        }
        for (float x = -40; x < 50; x += DashLength + DashGap)
            if (MathF.Abs(x - CrossRoadX) > RoadWidth) ground.Merge(Line(DashLength, DashWidth).At(x, 0, MainRoadZ));
        for (float z = 4; z < 60; z += DashLength + DashGap) ground.Merge(Line(DashWidth, DashLength).At(CrossRoadX, 0, z));
        for (float x = crossWest + .6f; x < crossEast - .4f; x += 1) ground.Merge(Line(.5f, 2.2f).At(x, 0, roadNorth + 1.4f));
        return ground;
    }

    static Shape Lot()
    {
        var lot = Slab(LotWest, LotEast, LotSouth, LotNorth, Kerb + .02f, LotTarmac, .15f);
        for (float x = LotWest + .5f; x <= LotWest + .5f + 4 * BayWidth; x += BayWidth)
            lot.Merge(Line(.14f, BayDepth).At(x, Kerb - RoadTop + .02f, BayNorth - BayDepth / 2));
        lot.Merge(Line(4 * BayWidth, .14f).At(LotWest + .5f + 2 * BayWidth, Kerb - RoadTop + .02f, BayNorth));
        lot.Merge(Kiosk().At(LotWest + 1.8f, Kerb, LotSouth + 2));
        lot.Merge(Sign().At(LotEast - 1.6f, Kerb, LotSouth + .6f));
        for (int i = 0; i < 4; i++) lot.Merge(Props.Tyre().Turn(0, 0, 90).At(LotWest + 4, Kerb + i * .25f + .13f, LotSouth + 1.4f));
        lot.Merge(Props.Barrel(0x4CC552).At(LotEast - .7f, Kerb, BayNorth - 1)).Merge(Props.Barrel(0x2F9BF2).At(LotEast - .8f, Kerb, BayNorth - 2));
        return lot;
    }

    // Across the road from the lot: a lawn behind a hedge, with a fountain, flower beds and benches.
    static Shape Park()
    {
        float hedgeZ = MainRoadZ - RoadWidth / 2 - PavementWidth - .6f;
        var park = new Shape();
        foreach (var (west, east) in (ReadOnlySpan<(float, float)>)[(-24, -6), (-2, CrossRoadX - RoadWidth / 2 - PavementWidth - .5f)])
            park.Merge(Shape.Box(east - west, .8f, .9f, .35f, 2).At((west + east) / 2, .4f, hedgeZ).Paint(0x3E9A48, gloss: .1f));
        park.Merge(Fountain().At(.5f, 0, -14.5f));
        park.Merge(FlowerBed(0xF0483E).At(-5.5f, 0, -12.6f)).Merge(FlowerBed(0xFFB81F).At(4, 0, -12));
        park.Merge(Bench().At(-4.5f, 0, -17)).Merge(Bench().Turn(0, -90, 0).At(4.5f, 0, -16.5f));
        return park;
    }

    // A round basin of two tiers on a paved circle, its water a glossy blue.
    static Shape Fountain()
    {
        var fountain = Shape.Cylinder(3.4f, .1f, 28, .04f).Paint(Paving);
        fountain.Merge(Shape.Lathe(28, (2.2f, 0), (2.5f, .1f), (2.5f, .6f), (2.3f, .7f), (2.1f, .6f), (2.1f, .2f), (0, .2f)).Paint(0xDCE3EC, gloss: .3f));
        fountain.Merge(Shape.Cylinder(2.1f, .5f, 28, .02f).Paint(0x5BB6F2, gloss: 1));
        fountain.Merge(Shape.Lathe(16, (.3f, 0), (.25f, 1.2f), (.9f, 1.3f), (.95f, 1.45f), (0, 1.45f)).Paint(0xDCE3EC, gloss: .3f));
        return fountain.Merge(Shape.Ball(.5f, 2).Scale(1, .6f, 1).At(0, 1.6f, 0).Paint(0x8FD0F5, gloss: 1, glow: .2f));
    }

    // A round bed of soil with a ring of flower heads.
    static Shape FlowerBed(uint flowers)
    {
        var bed = Shape.Cylinder(1.3f, .3f, 18, .08f).Paint(0x8A5A3C);
        for (int i = 0; i < 7; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 7);
            bed.Merge(Shape.Ball(.28f, 1).At(sin * .8f, .4f, cos * .8f).Paint(i % 2 == 0 ? flowers : 0xFFF8EC, gloss: .2f));
        }
        return bed.Merge(Shape.Ball(.4f, 2).At(0, .45f, 0).Paint(0x55B04A, gloss: .15f));
    }

    // Slats on two iron legs, facing -z before it is turned.
    static Shape Bench()
    {
        var bench = Shape.Box(1.8f, .1f, .5f, .04f, 1).At(0, .5f, 0).Paint(0xC9824A, gloss: .2f);
        bench.Merge(Shape.Box(1.8f, .4f, .08f, .04f, 1).At(0, .85f, .25f).Paint(0xC9824A, gloss: .2f));
        foreach (float x in (ReadOnlySpan<float>)[-.75f, .75f]) bench.Merge(Shape.Box(.1f, .5f, .5f, .04f, 1).At(x, .25f, 0).Paint(Frame));
        return bench;
    }

    // The lot's little office: a cream hut with a gold roof and a window to the street.
    static Shape Kiosk()
    {
        var hut = Shape.Box(2.6f, 2.4f, 2.4f, .12f, 1).At(0, 1.2f, 0).Paint(Paint);
        hut.Merge(Shape.Box(3.1f, .3f, 2.9f, .1f, 1).At(0, 2.5f, 0).Paint(0xFFB81F, gloss: .3f));
        hut.Merge(Shape.Box(1.6f, .9f, .1f, .04f, 1).At(0, 1.5f, -1.2f).Paint(Glass, gloss: .9f));
        return hut.Merge(Shape.Box(1.8f, 1.1f, .06f, .03f, 1).At(0, 1.5f, -1.18f).Paint(Frame));
    }

    // A gold board on two posts at the lot's mouth.
    static Shape Sign()
    {
        var sign = Shape.Box(2.6f, 1, .16f, .08f, 1).At(0, 2.4f, 0).Paint(0xFFB81F, gloss: .4f);
        sign.Merge(Shape.Box(2.2f, .6f, .18f, .05f, 1).At(0, 2.4f, 0).Paint(0xF0483E, gloss: .4f));
        foreach (float x in (ReadOnlySpan<float>)[-1, 1]) sign.Merge(Shape.Cylinder(.07f, 2, 8, .02f).At(x, 0, 0).Paint(Frame));
        return sign;
    }

    static Shape Shop(float west, float east, float height, uint wall, uint awning)
    {
        float width = east - west, middle = (west + east) / 2, front = ShopSouth;
        var shop = Shape.Box(width, height, ShopDepth, .2f, 1).At(middle, height / 2, front + ShopDepth / 2).Paint(wall);
        shop.Merge(Shape.Box(width + .3f, .4f, ShopDepth + .3f, .14f, 1).At(middle, height, front + ShopDepth / 2).Paint(RoofGrey));
        shop.Merge(Shape.Box(width * .3f, .5f, ShopDepth * .3f, .1f, 1).At(middle + width * .2f, height + .4f, front + ShopDepth * .6f).Paint(0xB8C4D6));
        shop.Merge(Shape.Box(width - 1.4f, 1.8f, .12f, .05f, 1).At(middle - .6f, 1.5f, front - .02f).Paint(Glass, gloss: .9f));
        shop.Merge(Shape.Box(width - 1.2f, 2, .08f, .04f, 1).At(middle - .6f, 1.5f, front).Paint(Paint));
        shop.Merge(Shape.Box(1, 2.2f, .12f, .05f, 1).At(east - .8f, 1.1f, front - .02f).Paint(Frame));
        for (float y = 3.6f; y < height - 1; y += 2)
            for (float x = west + 1.2f; x < east - .8f; x += 1.8f)
                shop.Merge(Flush(1.1f, 1.1f, .12f).At(x + .1f, y + .2f, front - .02f).Paint(Glass, gloss: .9f));
        return shop.Merge(Awning(width, awning).At(middle, 3.1f, front));
    }

    // Stripes of two colours slanting out from the wall, with a scalloped lip of little balls.
    static Shape Awning(float width, uint colour)
    {
        var awning = new Shape();
        int stripes = (int)(width / StripeWidth);
        float start = -stripes * StripeWidth / 2 + StripeWidth / 2;
        for (int i = 0; i < stripes; i++)
        {
            uint rgb = i % 2 == 0 ? colour : 0xFFFFFF;
            float x = start + i * StripeWidth;
            awning.Merge(Shape.Box(StripeWidth, .08f, 1.6f, .03f, 1).Turn(-28, 0, 0).At(x, 0, -.7f).Paint(rgb, gloss: .3f));
            awning.Merge(Flush(StripeWidth, .34f, .08f).At(x, -.55f, -1.42f).Paint(rgb, gloss: .3f));
        }
        return awning;
    }

    // A town block further off: walls, a roof rim and rows of windows on the side that faces the lot.
    static Shape Block(float width, float depth, float height, uint wall)
    {
        var block = Shape.Box(width, height, depth, .25f, 1).At(0, height / 2, 0).Paint(wall);
        block.Merge(Shape.Box(width + .3f, .4f, depth + .3f, .15f, 1).At(0, height, 0).Paint(RoofGrey));
        for (float y = 1.6f; y < height - 1; y += 2.2f)
            for (float x = -width / 2 + 1.2f; x < width / 2 - .6f; x += 1.7f)
                block.Merge(Flush(1, 1.2f, .1f).At(x + .2f, y, -depth / 2 - .02f).Paint(Glass, gloss: .8f));
        return block;
    }

    // Trees far off are seen small, so a single coarse crown does.
    static Shape FarTree(float height)
    {
        var trunk = Shape.Cylinder(.14f, height * .45f, 6, .03f).Paint(0x8A5A3C);
        return trunk.Merge(Shape.Ball(height * .3f, 2).Scale(1, 1.15f, 1).At(0, height * .62f, 0).Paint(0x4FA845, gloss: .15f));
    }

    // A flat slab between bounds whose top is at a height above the ground.
    static Shape Slab(float west, float east, float south, float north, float top, uint rgb, float gloss = 0) =>
        Shape.Box(east - west, top, north - south, MathF.Min(.05f, top * .45f), 1).At((west + east) / 2, top / 2, (south + north) / 2).Paint(rgb, gloss);

    // A painted line lying on the road.
    static Shape Line(float width, float length) => Flush(width, .02f, length).At(0, LineTop - .01f, 0).Paint(Paint);

    // Windows and paint lie flat on what carries them, so their edges are never seen and need no rounding: twelve triangles.
    static Shape Flush(float x, float y, float z) => Shape.Box(x, y, z, .001f, 0);
}
