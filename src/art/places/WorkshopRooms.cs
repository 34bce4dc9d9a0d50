namespace SecondGear.Art;

/// <summary>
/// One room of the workshop, ready to be put in the scene: its tree, the sun that lights it (switched with the room), the empty node
/// at the origin that carries the car, and the stretch of floor that is free of furniture (the car drives in along +x).
/// </summary>
public sealed record WorkshopRoom(Node Root, Node DefaultLight, Node CarRoot, Bounds FreeFloor);

/// <summary>
/// The two rooms of the workshop: the repair room, a sunny toy-town garage, and the refit room, a tuning studio. Both are one box of
/// walls around the car, with the roll-up door open on the +x side to a lawn and a quiet road, and the car root at the origin with
/// the car facing the door. The walls stand far enough out for a camera that circles the car at 25 to 50 degrees of pitch. What never
/// moves is merged: the shell (floor apart, for its tiles) and the furniture, which alone casts shadows.
/// </summary>
public static partial class WorkshopRooms
{
    /// <summary>The inside of the walls: back wall at -x, door wall at +x, side walls at -z and +z; and the ceiling's height.</summary>
    public const float BackX = -12.5f, DoorX = 13, SideZ = 12, Ceiling = 11;

    /// <summary>The open door in the +x wall: its half width and its height.</summary>
    public const float DoorHalfWidth = 4.2f, DoorHeight = 5.2f;

    /// <summary>Where the start view looks from and at: the car's front corner, seen with the dressed corner of the room behind it.</summary>
    public static readonly Vector3 StartEye = new(6.9f, 7.2f, -6.1f), StartFocus = new(-.3f, .6f, .4f);

    /// <summary>The floor that nothing stands on: the car's lane out to the door and beyond, and the space around the car.</summary>
    static readonly Bounds FreeFloor = new(new(-4, 0, -3.8f), new(DoorX + 2, 0, 3.8f));

    const float LampHeight = 9.8f, WallThickness = .3f, DadoHeight = 1.3f, BandHeight = .12f, TileSize = 1.2f;

    // Over the sun's fifteen metres this is a texel of three centimetres, about what a pixel of the floor covers in the start view,
    // and a software rasteriser reads a smaller map faster from every pixel that receives it.
    const int ShadowResolution = Light.DefaultShadowResolution / 2;

    /// <summary>The side of a square of the shell and the furniture that is one mesh, so that the camera draws only the squares it sees.</summary>
    const float SquareSize = 6;

    /// <summary>The repair room: tiled floor with the car's bay marked in yellow, tool board, chests, tyres, drums, a lift and posters.</summary>
    public static WorkshopRoom Repair() => Room("Environment_Repair", "CarRoot_Repair", RepairLook, RepairDressing());

    /// <summary>The refit room: dark glossy floor with a turntable, rims and wings on show, paint tins, a desk and neon stripes.</summary>
    public static WorkshopRoom Refit() => Room("Environment_Refit", "CarRoot_Refit", RefitLook, RefitDressing());

    /// <summary>The colours that tell the two rooms apart.</summary>
    sealed record Look(uint Wall, uint Dado, uint Band, uint TileA, uint TileB, uint Grout, float FloorGloss, Color Sun, Color Sky, Color Ground);

    static readonly Look RepairLook = new(0xF1E7D6, 0x2F7FB8, 0xFFC531, 0xC3CBD5, 0xB3BDC9, 0x8E98A6, .25f,
        Color.Hex(0xFFE6BF), Color.Hex(0xA9BCD8), Color.Hex(0x8A8075));

    static readonly Look RefitLook = new(0xE4DDF2, 0x4B3C8C, 0x3FE0E8, 0x5A6178, 0x50566C, 0x353A4C, .7f,
        Color.Hex(0xFFE9D0), Color.Hex(0xB2A6D8), Color.Hex(0x6E6A80));

    static WorkshopRoom Room(string name, string carRootName, Look look, Shape dressing)
    {
        var carRoot = new Node(carRootName);
        var light = new Node("DefaultLight").Turned(56, -40, 0).With(new Light
        {
            Color = look.Sun,
            Intensity = 1.05f,
            SkyColor = look.Sky,
            GroundColor = look.Ground,
            ShadowReach = 15,
            ShadowStrength = .75f,
            ShadowResolution = ShadowResolution,
        });
        var root = new Node(name).With(
            new Node("Floor").With(new MeshRenderer(Floor(look).ToMesh("WorkshopFloor"), FloorMaterial(look)) { CastsShadows = false }),
            InSquares("Shell", Shell(look), castsShadows: false),
            InSquares("Dressing", dressing, castsShadows: true),
            light,
            carRoot);
        return new WorkshopRoom(root, light, carRoot, FreeFloor);
    }

    // Behind a camera that circles the car stand half the walls and the furniture along them; cut into squares, they are culled.
    static Node InSquares(string name, Shape merged, bool castsShadows) => new Node(name).With(
        StreetPieces.CutIntoTiles(merged, SquareSize, $"Workshop{name}").Select(mesh => new Node(mesh.Name).With(new MeshRenderer(mesh) { CastsShadows = castsShadows })));

    static Shape Floor(Look look) =>
        Shape.Box(DoorX - BackX, .2f, 2 * SideZ, .01f, 0).At((DoorX + BackX) / 2, -.1f, 0).Paint(Color.White, look.FloorGloss);

    // Four tiles a texture, two shades in a checker, with grout between and a fine speckle.
    static Material FloorMaterial(Look look)
    {
        Color a = Color.Hex(look.TileA), b = Color.Hex(look.TileB), grout = Color.Hex(look.Grout);
        var tiles = Texture.Generate(128, 128, uv =>
        {
            var cell = uv * 2;
            var inside = new Vector2(cell.X - MathF.Floor(cell.X), cell.Y - MathF.Floor(cell.Y));
            float edge = MathF.Min(MathF.Min(inside.X, 1 - inside.X), MathF.Min(inside.Y, 1 - inside.Y));
            var tile = ((int)cell.X + (int)cell.Y) % 2 == 0 ? a : b;
            tile = tile.Shade(.97f + .06f * Speckle(uv * 128));
            return edge < .025f ? grout : Color.Lerp(grout, tile, MathF.Min(1, (edge - .025f) * 40));
        });
        tiles.Repeats = true;
        tiles.Mipmaps = true;
        tiles.Name = "Workshop tiles";
        float across = (DoorX - BackX) / (2 * TileSize), deep = 2 * SideZ / (2 * TileSize);
        return new Material { Name = "Workshop floor", MainTexture = tiles, TextureScale = new(across, deep), Gloss = look.FloorGloss };
    }

    // A steady pseudo-random value in 0..1 for a texel, so that the floor looks the same every run.
    static float Speckle(Vector2 at)
    {
        uint h = (uint)(int)at.X * 73856093u ^ (uint)(int)at.Y * 19349663u;
        h ^= h >> 13;
        h *= 0x5bd1e995;
        return (h >> 8 & 0xFFFF) / 65535f;
    }

    // Four walls with their dado and band, the door's frame and rolled-up shutter, the ceiling with its beams, and the outside.
    static Shape Shell(Look look)
    {
        float length = DoorX - BackX, middleX = (DoorX + BackX) / 2;
        var shell = new Shape();
        shell.Merge(Wall(2 * SideZ, Ceiling, look).Turn(0, -90, 0).At(BackX, 0, 0));
        shell.Merge(Wall(length, Ceiling, look).At(middleX, 0, SideZ));
        shell.Merge(Wall(length, Ceiling, look).Turn(0, 180, 0).At(middleX, 0, -SideZ));
        float side = SideZ - DoorHalfWidth;
        foreach (int sign in (ReadOnlySpan<int>)[-1, 1])
            shell.Merge(Wall(side, Ceiling, look).Turn(0, 90, 0).At(DoorX, 0, sign * (DoorHalfWidth + side / 2)));
        shell.Merge(Shape.Box(WallThickness, Ceiling - DoorHeight, 2 * DoorHalfWidth, .02f, 0).At(DoorX + WallThickness / 2, (Ceiling + DoorHeight) / 2, 0).Paint(look.Wall));
        shell.Merge(Door(look));
        shell.Merge(Shape.Box(length, .3f, 2 * SideZ, .02f, 0).At(middleX, Ceiling + .15f, 0).Paint(0xE9ECF1));
        for (float x = BackX + 2.5f; x < DoorX - 1; x += 4.5f)
            shell.Merge(Shape.Box(.3f, .45f, 2 * SideZ, .04f, 1).At(x, Ceiling - .22f, 0).Paint(0xCBD2DC, .2f));
        foreach (float z in (ReadOnlySpan<float>)[-4.6f, 0, 4.6f])
            for (float x = BackX + 3.2f; x < DoorX - 2; x += 4.6f)
                shell.Merge(WorkshopDressing.CeilingLamp(2.6f, Ceiling - LampHeight).At(x, LampHeight, z));
        // Lamps between the high windows, all round.
        foreach (float z in (ReadOnlySpan<float>)[-3.8f, 3.8f]) shell.Merge(Against(Side.Back, z, 5.4f, WorkshopDressing.WallLamp()));
        foreach (var wall in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
            foreach (float x in (ReadOnlySpan<float>)[-3.5f, 3.5f, 10.2f]) shell.Merge(Against(wall, x, 5.4f, WorkshopDressing.WallLamp()));
        return shell.Merge(Outside());
    }

    // A wall of the room centred on its foot, seen from -z: cream above a coloured dado under a bright band.
    static Shape Wall(float width, float height, Look look)
    {
        var wall = Shape.Box(width, height, WallThickness, .02f, 0).At(0, height / 2, WallThickness / 2).Paint(look.Wall);
        wall.Merge(Shape.Box(width, DadoHeight, .06f, .02f, 0).At(0, DadoHeight / 2, -.02f).Paint(look.Dado, .3f));
        return wall.Merge(Shape.Box(width, BandHeight, .1f, .03f, 1).At(0, DadoHeight, -.04f).Paint(look.Band, .4f));
    }

    // The door's yellow-and-black posts, its shutter rolled up under the lintel, and the kerb across its sill.
    static Shape Door(Look look)
    {
        var door = new Shape();
        foreach (int sign in (ReadOnlySpan<int>)[-1, 1])
        {
            door.Merge(Shape.Box(.22f, DoorHeight, .22f, .04f, 1).At(DoorX - .1f, DoorHeight / 2, sign * (DoorHalfWidth - .05f)).Paint(0x3C4654, .4f));
            for (int i = 0; i < 5; i++)
                door.Merge(Shape.Box(.24f, .22f, .24f, .02f, 0).At(DoorX - .1f, .2f + i * .44f, sign * (DoorHalfWidth - .05f)).Paint(WorkshopDressing.Yellow, .4f));
        }
        door.Merge(Shape.Cylinder(.42f, 2 * DoorHalfWidth, 16, .05f).Turn(90, 0, 0).At(DoorX - .5f, DoorHeight + .15f, -DoorHalfWidth).Paint(0xB8C0CC, .5f));
        door.Merge(Shape.Box(.7f, .55f, 2 * DoorHalfWidth + .3f, .06f, 1).At(DoorX - .45f, DoorHeight + .3f, 0).Paint(look.Dado, .3f));
        return door.Merge(WorkshopDressing.Flush(.3f, .02f, 2 * DoorHalfWidth).At(DoorX, .005f, 0).Paint(0x5A6478, .3f));
    }

    // What the door opens on: a driveway across a lawn to a road, a fence, trees and houses, and the sky behind them all.
    static Shape Outside()
    {
        const float Far = 46, Reach = 60;
        var outside = Shape.Box(Far - DoorX, .2f, 2 * Reach, .05f, 0).At((Far + DoorX) / 2, -.12f, 0).Paint(0x7CCB5B);
        outside.Merge(WorkshopDressing.Flush(20, .04f, 2 * DoorHalfWidth + 1).At(DoorX + 10, 0, 0).Paint(0x8A93A6, .1f));
        outside.Merge(WorkshopDressing.Flush(7, .05f, 2 * Reach).At(DoorX + 22, 0, 0).Paint(0x5D6678, .1f));
        for (float z = -Reach + 2; z < Reach; z += 4.4f) outside.Merge(WorkshopDressing.Flush(.2f, .06f, 1.6f).At(DoorX + 22, 0, z).Paint(0xFFF8EC));
        for (float z = -30; z <= 30; z += 1.4f)
            if (MathF.Abs(z) > 5) outside.Merge(WorkshopDressing.Flush(.12f, 1.1f, .16f).At(DoorX + 17, .55f, z).Paint(0xFFF8EC, .2f));
        foreach (int sign in (ReadOnlySpan<int>)[-1, 1])
            outside.Merge(Shape.Box(.08f, .1f, 25, .03f, 1).At(DoorX + 17, .85f, sign * 17.5f).Paint(0xFFF8EC, .2f));
        foreach (var (x, z, height) in (ReadOnlySpan<(float, float, float)>)[(16, -8, 3.2f), (15, 9, 2.8f), (20, -14, 3.6f), (19.5f, 12, 3.4f), (31, 7, 3.3f), (29, -15, 3.2f)])
            outside.Merge(WorkshopDressing.Tree(height).At(x, 0, z));
        foreach (var (z, width, height, wall, roof) in (ReadOnlySpan<(float, float, float, uint, uint)>)[(-11, 8, 5, 0xF5B36B, 0xE2483D), (0, 7, 6.5f, 0xA7D3F5, 0x5D6FB8), (11, 8, 5.5f, 0xF2D15C, 0x3AA655)])
            outside.Merge(House(width, height, wall, roof).At(DoorX + 27, 0, z));
        return outside.Merge(WorkshopDressing.Flush(.1f, 40, 2 * Reach).At(Far, 18, 0)
            .PaintBy(p => Color.Lerp(Color.Hex(0xBFE6FA), Color.Hex(0x4FA6E8), Math.Clamp((p.Y - 2) / 22, 0, 1)), 0, 1));
    }

    // A house across the road, facing the workshop: walls, a pitched roof, a door and windows.
    static Shape House(float width, float height, uint wall, uint roof)
    {
        var house = Shape.Box(5, height, width, .15f, 1).At(2.5f, height / 2, 0).Paint(wall);
        house.Merge(Shape.Box(3.9f, .3f, width + .4f, .1f, 1).Turn(0, 0, 35).At(1.3f, height + .9f, 0).Paint(roof, .3f));
        house.Merge(Shape.Box(3.9f, .3f, width + .4f, .1f, 1).Turn(0, 0, -35).At(3.7f, height + .9f, 0).Paint(roof, .3f));
        house.Merge(WorkshopDressing.Flush(.1f, 2, 1).At(-.02f, 1, -width / 4).Paint(0x3C4A66));
        foreach (float z in (ReadOnlySpan<float>)[width / 4 - .6f, width / 4 + .8f])
            house.Merge(WorkshopDressing.Flush(.1f, 1, 1).At(-.02f, height - 1.6f, z).Paint(0x6FB8EE, .9f));
        return house.Merge(WorkshopDressing.Flush(.1f, 1, 1.2f).At(-.02f, height - 1.6f, -width / 4).Paint(0x6FB8EE, .9f));
    }

    /// <summary>The four walls inside the room, each facing in.</summary>
    enum Side { Back, Left, Right, Door }

    // Hangs or stands a wall thing (built facing -z, its back at z = 0) against a wall, at a place along it and a height.
    static Shape Against(Side side, float along, float y, Shape thing, float offWall = 0) => side switch
    {
        Side.Back => thing.Turn(0, -90, 0).At(BackX + offWall, y, along),
        Side.Left => thing.At(along, y, SideZ - offWall),
        Side.Right => thing.Turn(0, 180, 0).At(along, y, -SideZ + offWall),
        _ => thing.Turn(0, 90, 0).At(DoorX - offWall, y, along),
    };
}
