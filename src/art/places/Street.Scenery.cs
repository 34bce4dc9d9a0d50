using static SecondGear.Art.StreetPieces;

namespace SecondGear.Art;

// Everything of the street that never moves, merged into one mesh: the ground, the roads, the lot's paint and the town around it,
// out past the widest view at the pan limits: blocks behind a back street, a park across the road, a river with a harbour, and
// fields and pines where the town ends.
public static partial class Street
{
    const float LotTop = DriveHeight + .006f, BackStreetSouth = 34, BackStreetNorth = 39, CrossRoadWidth = 6;
    const float RiverSouth = -37, RiverNorth = -28, TownReach = 75;
    const uint LotTarmac = 0x7C869B, BayPaint = 0xFFF8EC, FieldGreen = 0x9BD66A, Sand = 0xF2DDA6;

    static readonly float[] CrossRoads = [-29, 31];

    static readonly uint[] Walls = [0xA7D3F5, 0xF5B36B, 0xE98BB0, 0xF2D15C, 0x8ED08A, 0x9DB4F0, 0xF08A6A, 0xF5E08A, 0xC3A6F0, 0x7FD6C8];
    static readonly uint[] CarPaints = [0xF0483E, 0x2F7BE0, 0xFFB81F, 0x3FC1B0, 0x4CC552, 0xF5F7FA, 0xA55CF0, 0xF07C6A];

    /// <summary>The side of a square of town whose dressing is one mesh, so that the camera draws only the squares it sees.</summary>
    const float TileSize = 24;

    static readonly Lazy<Mesh[]> Tiles = new(BuildTiles, LazyThreadSafetyMode.ExecutionAndPublication);

    static Mesh[] SceneryTiles() => Tiles.Value;

    /// <summary>The scenery: the flat base of ground, roads and water in one mesh, and the dressing on it in square tiles.</summary>
    static Node Scenery()
    {
        var scenery = new Node(SceneryName);
        foreach (var tile in SceneryTiles()) scenery.With(new Node(tile.Name).With(new MeshRenderer(tile, Material.Plain)));
        return scenery;
    }

    static Mesh[] BuildTiles()
    {
        var flat = Ground().Merge(River()).Merge(Fields());
        var dressing = Lot().Merge(Plaza()).Merge(Park()).Merge(Harbour()).Merge(TownBlocks()).Merge(Trees()).Merge(ParkedCars());
        return [flat.ToMesh("StreetGround"), .. CutIntoTiles(dressing, TileSize, "StreetTile")];
    }

    static Shape Ground()
    {
        var ground = Shape.Box(GroundExtent.Size.X, .4f, GroundExtent.Size.Z, .1f, 1).At(0, -.2f, 0).Paint(Lawn);
        ground.Merge(Slab(GroundExtent.Min.X, GroundExtent.Max.X, RoadSouth, RoadNorth, DriveHeight, Tarmac, .1f));
        ground.Merge(Slab(-TownReach, TownReach, BackStreetSouth, BackStreetNorth, DriveHeight, Tarmac, .1f));
        foreach (float x in CrossRoads)
        {
            ground.Merge(Slab(x - CrossRoadWidth / 2, x + CrossRoadWidth / 2, RoadNorth, GroundExtent.Max.Z, DriveHeight + .003f, Tarmac, .1f));
            ground.Merge(Slab(x - CrossRoadWidth / 2, x + CrossRoadWidth / 2, GroundExtent.Min.Z, RoadSouth, DriveHeight + .003f, Tarmac, .1f));
            for (float z = 6; z < TownReach; z += 4.4f)
                if (MathF.Abs(z - (BackStreetSouth + BackStreetNorth) / 2) > 4) ground.Merge(Line(.18f, 1.4f, DriveHeight + .003f).At(x, 0, z));
            for (float z = -12; z > -TownReach; z -= 4.4f)
                if (z < RiverSouth - 1 || z > RiverNorth + 1) ground.Merge(Line(.18f, 1.4f, DriveHeight + .003f).At(x, 0, z));
            for (float across = x - CrossRoadWidth / 2 + .6f; across < x + CrossRoadWidth / 2 - .4f; across += 1)
                ground.Merge(Line(.5f, 2, DriveHeight + .003f).At(across, 0, RoadNorth + PavementWidth / 2));
        }
        for (float x = -TownReach; x < TownReach; x += 4.4f)
            if (CrossRoads.All(road => MathF.Abs(x - road) > CrossRoadWidth)) ground.Merge(Line(1.4f, .18f, DriveHeight).At(x, 0, RoadZ));
        ground.Merge(Pavements());
        return ground;
    }

    // Raised pavements along both sides of the main road and the back street, broken where the lot's lanes and the cross roads meet them.
    static Shape Pavements()
    {
        var pavements = new Shape();
        float[] breaks = [.. CrossRoads.SelectMany(x => new[] { x - CrossRoadWidth / 2, x + CrossRoadWidth / 2 })];
        foreach (var (south, north, gaps) in (ReadOnlySpan<(float, float, float[])>)[
            (RoadNorth, RoadNorth + PavementWidth, [.. breaks, LotWest, LotWest + LaneWidth, LotEast - LaneWidth, LotEast]),
            (RoadSouth - PavementWidth, RoadSouth, breaks),
            (BackStreetSouth - PavementWidth, BackStreetSouth, breaks),
            (BackStreetNorth, BackStreetNorth + PavementWidth, breaks)])
        {
            float[] edges = [-TownReach - 20, .. gaps.Order(), TownReach + 20];
            for (int i = 0; i + 1 < edges.Length; i += 2) pavements.Merge(Slab(edges[i], edges[i + 1], south, north, Kerb, Paving));
        }
        foreach (float x in CrossRoads)
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                float inner = x + side * CrossRoadWidth / 2, outer = inner + side * PavementWidth;
                var (west, east) = (MathF.Min(inner, outer), MathF.Max(inner, outer));
                pavements.Merge(Slab(west, east, RoadNorth + PavementWidth, BackStreetSouth - PavementWidth, Kerb, Paving));
                pavements.Merge(Slab(west, east, BackStreetNorth + PavementWidth, TownReach, Kerb, Paving));
                pavements.Merge(Slab(west, east, RiverNorth + 1, RoadSouth - PavementWidth, Kerb, Paving));
            }
        return pavements;
    }

    // The lot: tarmac, the bays' white lines, a painted arrow at each lane, a hedge round its back and lamps at its corners.
    static Shape Lot()
    {
        var lot = Slab(LotWest, LotEast, RoadNorth, LotNorth, LotTop, LotTarmac, .15f);
        float lineTop = LotTop;
        foreach (float rowMiddle in (ReadOnlySpan<float>)[AisleNorth + BayDepth / 2, AisleSouth - BayDepth / 2])
        {
            for (int i = 0; i <= BayXs.Length; i++) lot.Merge(Line(.14f, BayDepth, lineTop, BayPaint).At((i - 1.5f) * BayWidth, 0, rowMiddle));
            float back = rowMiddle + (rowMiddle > Aisle ? 1 : -1) * BayDepth / 2;
            lot.Merge(Line(BayWidth * 3 + .14f, .14f, lineTop, BayPaint).At(0, 0, back));
        }
        foreach (var (x, down) in (ReadOnlySpan<(float, bool)>)[(WestLane, false), (EastLane, true)]) lot.Merge(Arrow(down).At(x, lineTop, 6.5f));
        lot.Merge(Hedge(LotEast - LotWest + 1).At(0, 0, LotNorth + .45f));
        foreach (float x in (ReadOnlySpan<float>)[LotWest - .45f, LotEast + .45f])
            lot.Merge(Hedge(LotNorth - AisleNorth + .5f).Turn(0, 90, 0).At(x, 0, (AisleNorth + LotNorth) / 2 + .2f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(LotWest - .4f, LotSouth - .5f), (LotEast + .4f, LotSouth - .5f), (LotWest - .5f, AisleNorth - 1), (LotEast + .5f, AisleNorth - 1)])
            lot.Merge(Lamp().At(x, Kerb, z));
        return lot;
    }

    // A painted arrow on the lane: up the west lane into the lot, down the east lane out of it.
    static Shape Arrow(bool down)
    {
        var arrow = Line(.35f, 1.6f, 0).Merge(Line(.35f, .9f, 0).Turn(0, -40, 0).At(.29f, 0, .46f)).Merge(Line(.35f, .9f, 0).Turn(0, 40, 0).At(-.29f, 0, .46f));
        return down ? arrow.Turn(0, 180, 0) : arrow;
    }

    // The paved plot kept free for the fireworks stand, with planters at its corners.
    static Shape Plaza()
    {
        var plaza = Slab(FireworksStand.X - 3, FireworksStand.X + 3, FireworksStand.Z - 1.8f, FireworksStand.Z + 1.8f, Kerb, 0xF6D9A8);
        plaza.Merge(Slab(FireworksStand.X - 2.1f, FireworksStand.X + 2.1f, FireworksStand.Z - 1.2f, FireworksStand.Z + 1.2f, Kerb + .01f, 0xEFC98E));
        foreach (var (dx, dz) in (ReadOnlySpan<(float, float)>)[(-2.6f, -1.4f), (2.6f, -1.4f), (-2.6f, 1.4f), (2.6f, 1.4f)])
            plaza.Merge(FlowerBed(dx < 0 ? 0xF0483Eu : 0xFFB81Fu, .55f).At(FireworksStand.X + dx, Kerb, FireworksStand.Z + dz));
        return plaza;
    }

    // Across the road: a lawn behind a hedge with a fountain, flower beds, benches and paths.
    static Shape Park()
    {
        float hedgeZ = RoadSouth - PavementWidth - .6f, west = CrossRoads[0] + CrossRoadWidth / 2 + PavementWidth + .5f, east = CrossRoads[1] - CrossRoadWidth / 2 - PavementWidth - .5f;
        var park = new Shape();
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(west, -3), (3, east)])
            park.Merge(Hedge(to - from).At((from + to) / 2, 0, hedgeZ));
        park.Merge(Slab(-1.5f, 1.5f, RiverNorth + 1, hedgeZ + .4f, .03f, Sand));
        park.Merge(Slab(west, east, -18.8f, -17.2f, .03f, Sand));
        park.Merge(Shape.Lathe(16, (3.6f, 0), (3.6f, .04f), (0, .04f)).Paint(Paving).At(0, 0, -18));
        park.Merge(Shape.Lathe(16, (2.4f, 0), (2.5f, .6f), (2.2f, .6f), (2.1f, .3f), (0, .3f)).Paint(0xDCE3EC, gloss: .3f).At(0, 0, -18));
        park.Merge(Shape.Lathe(16, (2.1f, .28f), (2.1f, .5f), (0, .5f)).Paint(Water, gloss: 1).At(0, 0, -18));
        park.Merge(Shape.Lathe(8, (.3f, 0), (.25f, 1.2f), (.9f, 1.3f), (0, 1.4f)).Paint(0xDCE3EC, gloss: .3f).At(0, 0, -18));
        park.Merge(Shape.Ball(.5f, 1).Scale(1, .7f, 1).At(0, 1.6f, -18).Paint(0x8FD0F5, gloss: 1, glow: .2f));
        foreach (var (x, z, flowers) in (ReadOnlySpan<(float, float, uint)>)[(-7, -13, 0xF0483Eu), (7, -13.5f, 0xFFB81Fu), (-14, -22, 0xA55CF0u), (14, -22.5f, 0xF0483Eu)])
            park.Merge(FlowerBed(flowers).At(x, 0, z));
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(-5, -20.5f, 0), (5, -20.5f, 0), (-4.4f, -15.5f, 180), (4.4f, -15.5f, 180)])
            park.Merge(Bench().Turn(0, yaw, 0).At(x, 0, z));
        return park;
    }

    // A river across the south of town with grassy banks, a bridge for each cross road and a little boat.
    static Shape River()
    {
        var river = Slab(GroundExtent.Min.X, GroundExtent.Max.X, RiverSouth, RiverNorth, .025f, Water, 1);
        foreach (float z in (ReadOnlySpan<float>)[RiverSouth - .3f, RiverNorth + .3f])
            river.Merge(Slab(GroundExtent.Min.X, GroundExtent.Max.X, z - .3f, z + .3f, .12f, 0x6DB85A));
        foreach (float x in CrossRoads)
        {
            river.Merge(Shape.Box(CrossRoadWidth + 1.2f, .6f, RiverNorth - RiverSouth + 3, .15f, 1).At(x, .2f, (RiverNorth + RiverSouth) / 2).Paint(0xD8CFC0));
            river.Merge(Slab(x - CrossRoadWidth / 2, x + CrossRoadWidth / 2, RiverSouth - 1.5f, RiverNorth + 1.5f, .52f, Tarmac, .1f));
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                river.Merge(Shape.Box(.25f, .7f, RiverNorth - RiverSouth + 3, .1f, 1).At(x + side * (CrossRoadWidth / 2 + .45f), .85f, (RiverNorth + RiverSouth) / 2).Paint(0xFFF8EC));
        }
        river.Merge(Boat(0xF0483E).Turn(0, 80, 0).At(8, 0, -32)).Merge(Boat(0xFFB81F).Turn(0, -100, 0).At(-46, 0, -31));
        return river;
    }

    // A small boat with a cabin, nose towards +x.
    static Shape Boat(uint hull)
    {
        var boat = Shape.Box(4.2f, .8f, 1.8f, .4f, 1).At(0, .3f, 0).Paint(hull, gloss: .5f);
        boat.Merge(Shape.Box(4.3f, .14f, 1.9f, .06f, 1).At(0, .72f, 0).Paint(0xFFF8EC));
        return boat.Merge(Block(1.5f, .8f, 1.2f, 0xFFF8EC, .1f).At(-.5f, .78f, 0)).Merge(Flush(.05f, .3f, .9f).At(.26f, 1.25f, 0).Paint(Glass, gloss: .9f));
    }

    // South of the river in the west: a quay with a pier, boats, crates and warehouses.
    static Shape Harbour()
    {
        var harbour = Slab(-TownReach, -12, RiverSouth - 14, RiverSouth - .6f, .3f, 0xD8CFC0);
        for (int i = 0; i < 3; i++)
        {
            float x = -64 + i * 17;
            harbour.Merge(Block(12, 5 + i, 8, Walls[i + 4], .2f).At(x, .3f, RiverSouth - 9));
            harbour.Merge(Shape.Box(12.4f, .5f, 8.4f, .15f, 1).At(x, 5.3f + i, RiverSouth - 9).Paint(RoofGrey));
            harbour.Merge(Flush(4, 3.2f, .1f).At(x, 1.9f, RiverSouth - 13.05f).Paint(FrameInk));
            harbour.Merge(Flush(4, 3.2f, .1f).At(x, 1.9f, RiverSouth - 4.95f).Paint(FrameInk));
        }
        foreach (var (x, z, rgb) in (ReadOnlySpan<(float, float, uint)>)[(-40, -38.2f, 0xF0483Eu), (-38.6f, -38.4f, 0x2F9BF2u), (-26, -38.3f, 0x4CC552u)])
            harbour.Merge(Block(1.2f, 1.1f, 1.2f, rgb, .08f).At(x, .3f, z));
        harbour.Merge(Slab(-20, -17, RiverSouth - 1, RiverNorth - 1.5f, .35f, 0xC9824A));
        return harbour;
    }

    // Town blocks everywhere the street's own buildings leave room: rows along the back street, the cross roads and past the river.
    static Shape TownBlocks()
    {
        var blocks = new Shape();
        int seed = 0;
        void Row(float west, float east, float south, float north, bool faceSouth)
        {
            for (float x = west; x < east - 4;)
            {
                float width = 6 + Hash(++seed) * 4, depth = MathF.Min(north - south, 6 + Hash(++seed) * 3), height = 4 + Hash(++seed) * 8;
                width = MathF.Min(width, east - x);
                float z = faceSouth ? south + depth / 2 : north - depth / 2;
                blocks.Merge(TownBlock(width - .8f, depth, height, Walls[seed % Walls.Length], Hash(++seed) > .6f).At(x + width / 2, 0, z));
                x += width;
            }
        }
        float westEdge = CrossRoads[0] - CrossRoadWidth / 2 - PavementWidth, eastEdge = CrossRoads[1] + CrossRoadWidth / 2 + PavementWidth;
        float westInner = CrossRoads[0] + CrossRoadWidth / 2 + PavementWidth, eastInner = CrossRoads[1] - CrossRoadWidth / 2 - PavementWidth;
        float aboveBack = BackStreetNorth + PavementWidth;
        Row(westInner + .5f, eastInner, aboveBack, aboveBack + 9, true);
        Row(-TownReach, westEdge, aboveBack, aboveBack + 9, true);
        Row(eastEdge, TownReach, aboveBack, aboveBack + 9, true);
        Row(westInner + .5f, eastInner, aboveBack + 14, aboveBack + 24, true);
        Row(-TownReach, westEdge, aboveBack + 14, aboveBack + 24, true);
        Row(eastEdge, TownReach, aboveBack + 14, aboveBack + 24, true);
        Row(-TownReach, westEdge, RoadNorth + PavementWidth + .5f, RoadNorth + PavementWidth + 9, true);
        Row(-TownReach, westEdge, BackStreetSouth - PavementWidth - 9, BackStreetSouth - PavementWidth - .5f, false);
        Row(eastEdge, TownReach, RoadNorth + PavementWidth + .5f, RoadNorth + PavementWidth + 9, true);
        Row(eastEdge, TownReach, BackStreetSouth - PavementWidth - 9, BackStreetSouth - PavementWidth - .5f, false);
        Row(eastEdge, TownReach, RiverSouth - 22, RiverSouth - 4, false);
        Row(-10, CrossRoads[1] - CrossRoadWidth / 2 - 1, RiverSouth - 16, RiverSouth - 5, false);
        Row(-TownReach, westEdge, RoadSouth - PavementWidth - 10, RoadSouth - PavementWidth - 1, false);
        Row(eastEdge, TownReach, RoadSouth - PavementWidth - 10, RoadSouth - PavementWidth - 1, false);
        blocks.Merge(Shops());
        return blocks;
    }

    // Between the car market and the back street, a row of little shops with striped awnings facing the lot's side of town.
    static Shape Shops()
    {
        var shops = new Shape();
        uint[] awnings = [0xF0483E, 0x2F9BF2, 0x4CC552];
        for (int i = 0; i < awnings.Length; i++)
        {
            float x = 16.8f + i * 4.5f;
            shops.Merge(TownBlock(4.2f, 5, 4.5f + i, Walls[i * 3 % Walls.Length], false).At(x, 0, 25));
            shops.Merge(Awning(3.8f, awnings[i]).At(x, 3.2f, 22.5f));
        }
        return shops;
    }

    // A town block: rounded walls, a roof rim with a box on it, windows on the faces the camera sees, and a door; some have a gable.
    static Shape TownBlock(float width, float depth, float height, uint wall, bool gable)
    {
        var block = Block(width, height, depth, wall, .25f);
        if (gable)
        {
            float rise = MathF.Min(width, 7) * .3f, slope = float.RadiansToDegrees(MathF.Atan(rise / (width / 2))), span = MathF.Sqrt(rise * rise + width * width / 4) + .4f;
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                block.Merge(Shape.Box(span, .25f, depth + .5f, .1f, 1).Turn(0, 0, -side * slope).At(side * width / 4, height + rise / 2, 0).Paint(0xE2574C, gloss: .2f));
        }
        else
        {
            block.Merge(Shape.Box(width + .3f, .4f, depth + .3f, .14f, 1).At(0, height, 0).Paint(RoofGrey));
            block.Merge(Flush(width * .3f, .5f, depth * .3f).At(width * .15f, height + .45f, depth * .1f).Paint(0xB8C4D6));
        }
        block.Merge(WindowBands(width, 1.5f, height - .6f).At(0, 0, -depth / 2));
        block.Merge(WindowBands(depth, 1.5f, height - .6f).Turn(0, -90, 0).At(width / 2, 0, 0));
        return block.Merge(Flush(1, 2, .1f).At(-width / 4, 1, -depth / 2 - .02f).Paint(FrameInk));
    }

    static readonly (float X, float Z)[] StreetTrees =
    [
        (-25, 14), (-24.5f, 30.5f), (-8, 32), (3, 32), (15, 32), (24, 30), (26.5f, 5), (27, 18), (-10.7f, 19.8f),
        (11.5f, 20.8f), (-20, -12), (-12, -24), (-3, -25), (6, -25), (13, -12), (21, -16), (-22, -24), (22, -24.5f), (-17, -15),
        (17, -19), (-9, -17.5f), (9.5f, -17), (0, -12), (26, -11),
    ];

    // Round trees along the streets and in the park; pines along the river and where the town ends.
    static Shape Trees()
    {
        var trees = new Shape();
        int seed = 100;
        foreach (var (x, z) in StreetTrees) trees.Merge(Tree(2.6f + Hash(++seed), Hash(++seed) > .7f ? 0x6CC04Au : Leaves).At(x, 0, z));
        for (float x = -TownReach; x < TownReach; x += 5.5f)
        {
            if (CrossRoads.Any(road => MathF.Abs(x - road) < CrossRoadWidth)) continue;
            trees.Merge(Pine(3.2f + Hash(++seed) * 1.6f).At(x + Hash(++seed) * 2, .12f, RiverNorth + 1.4f));
            if (x > -10) trees.Merge(Pine(3.2f + Hash(++seed) * 1.6f).At(x + Hash(++seed) * 2, .12f, RiverSouth - 1.6f));
        }
        for (int i = 0; i < 70; i++)
        {
            float angle = Hash(++seed) * MathF.Tau, reach = TownReach - 4 + Hash(++seed) * 18;
            trees.Merge(Pine(3.5f + Hash(++seed) * 2.5f).At(MathF.Cos(angle) * reach, 0, MathF.Sin(angle) * reach + 8));
        }
        return trees;
    }

    // Cars parked along the back street and the cross roads, and a few waiting at the lights of the main road.
    static Shape ParkedCars()
    {
        var cars = new Shape();
        int seed = 300;
        for (float x = -TownReach + 6; x < TownReach - 6; x += 9 + Hash(++seed) * 8)
            if (CrossRoads.All(road => MathF.Abs(x - road) > CrossRoadWidth))
                cars.Merge(Car(CarPaints[++seed % CarPaints.Length], Hash(seed) > .8f).Turn(0, Hash(++seed) > .5f ? 0 : 180, 0).At(x, DriveHeight, BackStreetSouth + 1.1f));
        foreach (float road in CrossRoads)
            for (float z = 10; z < TownReach; z += 11 + Hash(++seed) * 6)
                if (MathF.Abs(z - BackStreetSouth - 2.5f) > 5) cars.Merge(Car(CarPaints[++seed % CarPaints.Length]).Turn(0, -90, 0).At(road + 1.5f, DriveHeight, z));
        return cars;
    }

    // Where the town thins out: fields in rows of crops, fenced by hedges.
    static Shape Fields()
    {
        var fields = new Shape();
        foreach (var (west, east, south, north, rgb) in (ReadOnlySpan<(float, float, float, float, uint)>)[
            (8, 60, -72, -58, 0xE8C45Au), (-75, -30, 68, 90, FieldGreen), (36, 75, 68, 92, 0xE8C45Au), (-6, 28, 68, 95, FieldGreen), (-90, -76, -40, 30, FieldGreen)])
        {
            fields.Merge(Slab(west, east, south, north, .05f, rgb));
            for (float z = south + 1.5f; z < north - 1; z += 3) fields.Merge(Flush(east - west - 2, .1f, .6f).At((west + east) / 2, .06f, z).Paint(Color.Hex(rgb).Shade(.85f)));
        }
        return fields;
    }
}
