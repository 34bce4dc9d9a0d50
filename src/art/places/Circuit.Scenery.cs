using static SecondGear.Art.StreetPieces;

namespace SecondGear.Art;

// What the circuit looks like: the road with its lines and kerbs, the walls, the gantry over the start line, a grandstand and a
// pit row beside the start straight, trees in the fields and a ring of hills, merged into square tiles that the camera culls.
public static partial class Circuit
{
    const uint Asphalt = 0x4E5566, AsphaltLight = 0x596174, Verge = 0x6FBF52, Field = 0x86CF5E, KerbRed = 0xE8453C, KerbWhite = 0xF7F4EC;
    const uint Concrete = 0xD9DEE6, WallRed = 0xE8453C, Hill = 0x79B65A, FarHill = 0x9CC9A8, Steel = 0x4A5468;
    const float RoadTop = .02f, LineTop = .028f, KerbTop = .05f, TileSize = 80, HillRing = 640, FieldReach = 900;

    /// <summary>How sharply the road must bend, in degrees a metre, for its edges to get kerbs and its walls red stripes.</summary>
    const float KerbBend = .22f;

    static readonly uint[] Boards = [0xFFB81F, 0x2F9BF2, 0xF0483E, 0x3FC1B0, 0xA55CF0, 0xF5F7FA];
    static readonly uint[] Shirts = [0xF0483E, 0xFFB81F, 0x2F9BF2, 0xF5F7FA, 0x4CC552, 0xF07C6A, 0xA55CF0];

    /// <summary>The sky behind the circuit, for the drive camera to clear to.</summary>
    public static readonly Color Sky = Color.Hex(0xA6DBF7);

    static readonly Lazy<Mesh[]> Tiles = new(BuildTiles, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>A new tree of the circuit's scenery: the flat ground in one mesh and everything on it in tiles.</summary>
    public static Node Build()
    {
        var scenery = new Node("Scenery");
        foreach (var tile in Tiles.Value) scenery.With(new Node(tile.Name).With(new MeshRenderer(tile, Material.Plain)));
        return new Node("Circuit").With(scenery);
    }

    /// <summary>Builds the meshes ahead of the first tree, as a scene's warm-up may, off the main thread.</summary>
    public static void Prepare() => _ = Tiles.Value;

    public static int TriangleCount => Tiles.Value.Sum(tile => tile.TriangleCount);

    static Mesh[] BuildTiles()
    {
        var flat = Fields().Merge(Road());
        var dressing = Kerbs().Merge(WallPieces()).Merge(Gantry()).Merge(Grandstand()).Merge(PitRow()).Merge(Trees()).Merge(Hills());
        return [flat.ToMesh("CircuitGround"), .. CutIntoTiles(dressing, TileSize, "CircuitTile")];
    }

    static Shape Fields() => Shape.Box(2 * FieldReach, .4f, 2 * FieldReach, .1f, 1).At(0, -.2f, 0).Paint(Field);

    /// <summary>The tarmac in two shades of bands, the verges, the white edge lines and the chequered start line.</summary>
    static Shape Road()
    {
        var road = Ribbon(-RoadHalfWidth, RoadHalfWidth, RoadTop, i => (i / 3 % 2 == 0 ? Asphalt : AsphaltLight));
        road.Merge(Ribbon(-BarrierOffset, -RoadHalfWidth, RoadTop - .008f, _ => Verge)).Merge(Ribbon(RoadHalfWidth, BarrierOffset, RoadTop - .008f, _ => Verge));
        foreach (float edge in new[] { -RoadHalfWidth + .5f, RoadHalfWidth - .5f }) road.Merge(Ribbon(edge - .15f, edge + .15f, LineTop, _ => KerbWhite));
        const float Square = 1;
        for (int row = 0; row < 2; row++)
        {
            for (int k = 0; k < 2 * RoadHalfWidth / Square; k++)
            {
                uint colour = (row + k) % 2 == 0 ? KerbWhite : 0x262B36;
                road.Merge(Flush(Square, .01f, Square).At(StartLineX + row * Square, LineTop, -RoadHalfWidth + (k + .5f) * Square).Paint(colour));
            }
        }
        return road;
    }

    /// <summary>A flat strip along the line between two sideways distances, coloured piece by piece, facing up.</summary>
    static Shape Ribbon(float from, float to, float top, Func<int, uint> colour)
    {
        var line = Line.Value;
        var strip = new Shape();
        for (int i = 0; i < line.Length; i++)
        {
            int j = (i + 1) % line.Length;
            var (a, b) = (line[i] + Side(i) * from, line[i] + Side(i) * to);
            var (c, d) = (line[j] + Side(j) * from, line[j] + Side(j) * to);
            Quad(strip, a with { Y = top }, c with { Y = top }, b with { Y = top }, d with { Y = top }, colour(i));
        }
        return strip;
    }

    /// <summary>Two triangles facing up: a and c on one edge in the direction of travel, b and d beside them on the right.</summary>
    static void Quad(Shape shape, Vector3 a, Vector3 c, Vector3 b, Vector3 d, uint rgb)
    {
        Pixel pixel = Color.Hex(rgb);
        foreach (var corner in new[] { a, c, b, b, c, d }) shape.Vertices.Add(new Vertex(corner, Vector3.UnitY, default, pixel));
    }

    /// <summary>Red and white kerbs on both edges wherever the road bends.</summary>
    static Shape Kerbs()
    {
        var line = Line.Value;
        var kerbs = new Shape();
        for (int i = 0; i < line.Length; i++)
        {
            if (Bend(i) < KerbBend) continue;
            int j = (i + 1) % line.Length;
            foreach (int side in new[] { -1, 1 })
            {
                float inner = side * RoadHalfWidth, outer = side * (RoadHalfWidth + KerbWidth);
                var (a, b) = (line[i] + Side(i) * MathF.Min(inner, outer), line[i] + Side(i) * MathF.Max(inner, outer));
                var (c, d) = (line[j] + Side(j) * MathF.Min(inner, outer), line[j] + Side(j) * MathF.Max(inner, outer));
                Quad(kerbs, a with { Y = KerbTop }, c with { Y = KerbTop }, b with { Y = KerbTop }, d with { Y = KerbTop }, i % 2 == 0 ? KerbRed : KerbWhite);
            }
        }
        return kerbs;
    }

    /// <summary>Concrete walls, striped red on the bends, with bright boards along the straights.</summary>
    static Shape WallPieces()
    {
        var walls = new Shape();
        var pieces = Walls;
        int perSide = pieces.Count / 2;
        for (int n = 0; n < pieces.Count; n++)
        {
            var wall = pieces[n];
            int i = n % perSide;
            bool bend = Bend(i) >= KerbBend;
            uint face = bend && i % 2 == 0 ? WallRed : Concrete;
            walls.Merge(Flush(BarrierThickness, BarrierHeight, wall.Length).At(0, BarrierHeight / 2, 0).Turn(0, wall.Yaw, 0).At(wall.Middle).Paint(face));
            if (!bend && i % 5 == 0)
            {
                float outward = n < perSide ? -1 : 1;
                var board = Flush(.08f, .8f, wall.Length * 4).At(outward * .35f, BarrierHeight + .5f, 0).Turn(0, wall.Yaw, 0).At(wall.Middle);
                walls.Merge(board.Paint(Boards[i / 5 % Boards.Length], gloss: .2f));
            }
        }
        return walls;
    }

    /// <summary>The start gantry: two steel legs beyond the walls, a beam high over the road with its five red lamps, and a banner.</summary>
    static Shape Gantry()
    {
        const float Height = 8.5f, Span = BarrierOffset + 1;
        var gantry = new Shape();
        foreach (float z in new[] { -Span, Span }) gantry.Merge(Block(.5f, Height + 1.4f, .5f, Steel, .05f).At(StartLineX, 0, z));
        gantry.Merge(Shape.Box(.8f, .7f, 2 * Span + .5f, .06f, 1).At(StartLineX, Height, 0).Paint(0x262B36));
        gantry.Merge(Flush(.1f, 1, 2 * Span - 2).At(StartLineX - .2f, Height + 1, 0).Paint(KerbRed));
        gantry.Merge(Flush(.1f, .22f, 2 * Span - 2).At(StartLineX - .26f, Height + 1, 0).Paint(KerbWhite));
        for (int k = 0; k < 5; k++) gantry.Merge(Shape.Ball(.26f, 1).At(StartLineX - .5f, Height - .05f, -4 + 2 * k).Paint(0xFF3B30, glow: .9f));
        return gantry;
    }

    /// <summary>Tiers of seats full of people, under a roof, on the outside of the start straight.</summary>
    static Shape Grandstand()
    {
        const float Length = 120, Tier = .9f, Step = 1.6f, Back = 28, Middle = 0;
        var stand = new Shape();
        for (int row = 0; row < 7; row++)
        {
            float z = BarrierOffset + 5 + row * Step;
            stand.Merge(Block(Length, Tier * (row + 1), Step, Concrete, .05f).At(Middle, 0, z));
            for (int seat = 0; seat < Length / 1.5f; seat++)
            {
                float hash = Hash(row * 997 + seat);
                if (hash < .25f) continue;
                var person = Flush(.5f, .7f, .45f).At(Middle - Length / 2 + .75f + seat * 1.5f, Tier * (row + 1) + .35f, z);
                stand.Merge(person.Paint(Shirts[(int)(hash * 1000) % Shirts.Length]));
            }
        }
        stand.Merge(Shape.Box(Length + 4, .35f, 14, .05f, 1).At(Middle, Back * .38f, BarrierOffset + 10).Paint(KerbWhite, gloss: .3f));
        foreach (float x in new[] { -Length / 2, 0, Length / 2 }) stand.Merge(Block(.4f, Back * .38f, .4f, Steel, .05f).At(x, 0, BarrierOffset + 16.5f));
        return stand;
    }

    /// <summary>A low row of garages with coloured doors on the inside of the start straight.</summary>
    static Shape PitRow()
    {
        const float Length = 90, Depth = 12, Height = 4.5f, Middle = -40;
        float z = -(BarrierOffset + 4 + Depth / 2);
        var pits = Block(Length, Height, Depth, KerbWhite, .1f).At(Middle, 0, z);
        pits.Merge(Shape.Box(Length + 2, .3f, Depth + 3, .05f, 1).At(Middle, Height + .15f, z).Paint(0x2F9BF2, gloss: .3f));
        for (int door = 0; door < 10; door++)
            pits.Merge(Flush(7, 3.2f, .05f).At(Middle - Length / 2 + 4.5f + door * 9, 1.6f, z + Depth / 2 + .03f).Paint(Boards[door % Boards.Length]));
        pits.Merge(Flush(Length, .6f, .05f).At(Middle, Height - .6f, z + Depth / 2 + .03f).Paint(0x262B36));
        return pits;
    }

    /// <summary>Round trees and pines scattered over the fields, never on the road or its walls.</summary>
    static Shape Trees()
    {
        var trees = new Shape();
        for (int n = 0; n < 900 && trees.TriangleCount < 26000; n++)
        {
            var at = new Vector3((Hash(n * 3 + 1) * 2 - 1) * 420, 0, (Hash(n * 3 + 2) * 2 - 1) * 340 - 90);
            if (DistanceFromRoad(at) < BarrierOffset + 12 || IsBuilt(at)) continue;
            float height = 5 + Hash(n * 3 + 3) * 6;
            trees.Merge((n % 3 == 0 ? Pine(height * 1.3f) : Tree(height)).At(at));
        }
        return trees;
    }

    /// <summary>Whether a point lies on the grandstand's or the pit row's ground.</summary>
    static bool IsBuilt(Vector3 at) => MathF.Abs(at.X) < 75 && at.Z > BarrierOffset && at.Z < BarrierOffset + 36
        || at.X is > -90 and < 10 && at.Z < -BarrierOffset && at.Z > -BarrierOffset - 24;

    /// <summary>A ring of rounded hills, nearer green ones before paler far ones, closing every view.</summary>
    static Shape Hills()
    {
        var hills = new Shape();
        for (int k = 0; k < 28; k++)
        {
            float angle = k * MathF.Tau / 28 + Hash(k) * .2f;
            float far = k % 2 == 0 ? 1 : 1.25f;
            float radius = (70 + Hash(k + 40) * 70) * far, height = (26 + Hash(k + 80) * 30) * far;
            var centre = new Vector3(MathF.Sin(angle) * HillRing * far, -height * .35f, MathF.Cos(angle) * HillRing * far - 90);
            hills.Merge(Shape.Ball(1, 2).Scale(radius, height, radius * .8f).Turn(0, float.RadiansToDegrees(angle), 0).At(centre).Paint(far > 1 ? FarHill : Hill));
        }
        return hills;
    }
}
