/*
 * Checks the two workshop rooms and the repair tools as built node trees, without drawing a frame.
 * The room tests run once per name in Rooms, which Build turns into a room; the tool tests take
 * their builders from ToolModels.ByRepair or call them directly. Meshes gathers a tree's meshes
 * for the triangle budgets and the clearance checks. The later tests pose or blend a piece and
 * measure its vertices, which pins the axes, pivots and rest poses of the tools.
 */
namespace SecondGear.Game.Tests;

public sealed class WorkshopArtTests
{
    /// <summary>The car on stage has up to 60,000 triangles; the room around it must cost well under that.</summary>
    const int RoomBudget = 40_000, ToolBudget = 6_000;

    /// <summary>What stands less high than this lies flat on the floor: markings, the turntable, the door's sill.</summary>
    const float FlatOnTheFloor = .05f;

    public static TheoryData<string> Rooms => ["Repair", "Refit"];

    /// <summary>
    /// Whatever is not "Repair" builds the refit room, so a new name in Rooms needs its own case
    /// here or it would test the refit room twice.
    /// </summary>
    static WorkshopRoom Build(string pRoom) => pRoom == "Repair" ? WorkshopRooms.Repair() : WorkshopRooms.Refit();

    /// <summary>
    /// Nodes without a renderer, and renderers without a mesh, give null and are dropped by OfType.
    /// A mesh worn by two nodes comes twice, so the budgets count what is placed rather than what
    /// is stored.
    /// </summary>
    static IEnumerable<Mesh> Meshes(Node pRoot) => pRoot.Tree().Select(node => node.Get<MeshRenderer>()?.Mesh).OfType<Mesh>();

    [Theory, MemberData(nameof(Rooms))]
    public void ARoomCarriesTheCarAtTheOriginUnderItsOwnSunWithinItsBudget(string pRoom)
    {
        var room = Build(pRoom);

        // The lower bound matters as well: a room that built no meshes would otherwise pass as
        // cheap.
        int triangles = Meshes(room.Root).Sum(mesh => mesh.TriangleCount);
        Assert.True(triangles is > 0 and <= RoomBudget, $"the {pRoom} room has {triangles} triangles");
        Assert.Equal(Vector3.Zero, room.CarRoot.Position);
        Assert.Equal(Quaternion.Identity, room.CarRoot.Rotation);
        Assert.Same(room.Root, room.CarRoot.Parent);
        Assert.NotNull(room.DefaultLight.Get<Light>());
        // Switched-off lights count too, so a second sun fails here even if it is inactive.
        Assert.Single(room.Root.FindAll<Light>(includeInactive: true));
        Assert.True(room.FreeFloor.Max.X >= 10, "the car drives in from x 10");
    }

    [Theory, MemberData(nameof(Rooms))]
    public void NothingStandsOnTheFreeFloor(string pRoom)
    {
        var room = Build(pRoom);
        var (min, max) = (room.FreeFloor.Min, room.FreeFloor.Max);

        // Only heights between .05 and the door's height count, so floor markings and things above
        // the door pass. The comparisons are strict: a wall exactly on the border of the free
        // floor is not in the way. Positions are read as stored in the mesh, so this relies on
        // meshes built in the room's coordinates. Three offenders are enough for the failure
        // message.
        var inTheWay = Meshes(room.Root).SelectMany(mesh => mesh.Vertices)
            .Where(vertex => vertex.Position is { Y: > FlatOnTheFloor and < WorkshopRooms.DoorHeight } p && p.X > min.X && p.X < max.X && p.Z > min.Z && p.Z < max.Z)
            .Select(vertex => vertex.Position).Take(3).ToList();

        Assert.Empty(inTheWay);
    }

    [Fact]
    public void EveryRepairHasAToolWithinItsBudgetAndNoneOfItCatchesTheCarsRays()
    {
        var repairs = Enum.GetValues<OpeType>().Where(type => type is not (OpeType.None or OpeType.Decal)).Select(type => type.ToString());

        // Both sides are sorted because the dictionary's order means nothing. A repair without a
        // tool fails, and so does a tool without a repair.
        Assert.Equal(repairs.Order(), ToolModels.ByRepair.Keys.Order());
        foreach (var (repair, build) in ToolModels.ByRepair)
        {
            var tool = build();
            Assert.Equal(ToolModels.Pieces.MoveRoot, tool.Name);
            Assert.True(Meshes(tool).Sum(mesh => mesh.TriangleCount) <= ToolBudget, $"the {repair} tool is too fine");
            // A collider is allowed on another layer, which the battery clips need: they carry box
            // colliders on ToolModels.ClipLayer.
            Assert.DoesNotContain(tool.Tree(), node => node.Get<Collider>() is { } && node.Layer == 0);
        }
    }

    public static TheoryData<string, string[]> NamedPieces => new()
    {
        { "Bubble", ["Spray"] },
        { "Water", ["Spray"] },
        { "Scratch", ["Spray"] },
        { "Rust", ["Disc", "Dust", "Sparks"] },
        { "AddOil", ["BottlePivot", "Stream"] },
        { "AntiFreeze", ["BottlePivot", "Stream"] },
        { "GlassWater", ["BottlePivot", "Stream"] },
        { "AddElectricity", ["ClipTrans_1", "ClipTrans_2"] },
        { "ChangeBumper", ["HammerRoot", "HammerModel"] },
        { "ChangeWheel", ["Drill"] },
        { "SheetMetal", ["Puller"] },
    };

    [Theory, MemberData(nameof(NamedPieces))]
    public void AToolNamesTheMovingPiecesTheGameLooksFor(string pRepair, string[] pPieces)
    {
        // The whole tree is listed because a piece may lie at any depth. Each name must occur
        // exactly once, so a duplicate fails just as a missing piece does.
        var names = ToolModels.ByRepair[pRepair]().Tree().Select(node => node.Name).ToList();

        foreach (string piece in pPieces) Assert.Single(names, piece);
    }

    [Fact]
    public void TheSprayOfASprayerIsItsFirstParticlesAndLeavesAlongTheAim()
    {
        foreach (var build in (Func<Node>[])[ToolModels.FoamGun, ToolModels.RinseGun, ToolModels.PaintGun])
        {
            var gun = build();
            // Index 0 is the point of the test: other particles may follow, but the spray has to
            // come first in the tree.
            var spray = gun.FindAll<Particles>(includeInactive: true)[0];
            Assert.Equal(ToolModels.Pieces.Spray, spray.Node.Name);
            Assert.Equal(Vector3.Zero, spray.Node.LocalPosition);
            // A dot product above .999 between unit vectors leaves less than about 2.6 degrees
            // between the spray and +z.
            Assert.True(Vector3.Dot(spray.Node.Forward, Vector3.UnitZ) > .999f);
            // Nothing of the gun stands ahead of its nozzle, where the aim's ray leaves.
            Assert.All(Meshes(gun).SelectMany(mesh => mesh.Vertices), vertex => Assert.True(vertex.Position.Z <= .001f));
        }
    }

    [Theory]
    [InlineData("AddOil")]
    [InlineData("AntiFreeze")]
    [InlineData("GlassWater")]
    public void ATiltedBottlePoursItsStreamOverTheRoot(string pRepair)
    {
        var tool = ToolModels.ByRepair[pRepair]();
        var pivot = tool.Tree().Single(node => node.Name == ToolModels.Pieces.BottlePivot);
        var bottle = pivot.Children[0];
        // The tilt has to be set before the corners are read, because LocalToWorld must include
        // it. At 85 degrees about z the bottle's +y points almost along -x, to about (-.996,
        // .087).
        pivot.LocalAngles = new(0, 0, 85);

        var corners = bottle.Need<MeshRenderer>().Mesh!.Vertices.Select(vertex => Vector3.Transform(vertex.Position, bottle.LocalToWorld)).ToList();
        // The spout's mouth is the bottle's farthest face along -x once tilted; its middle is the mean of what lies on it.
        float mouth = corners.Min(point => point.X);
        // Vertices within .005 of the lowest x count as the mouth; the sum over them divided by
        // their number gives its middle.
        var spout = corners.Where(point => point.X < mouth + .005f).Aggregate(Vector3.Zero, (sum, point) => sum + point) / corners.Count(point => point.X < mouth + .005f);
        var stream = tool.Tree().Single(node => node.Name == ToolModels.Pieces.Stream).Need<MeshRenderer>();

        Assert.InRange(spout.X, -.03f, .03f);
        // The top of the stream must meet the mouth's height within .015, or a gap would show
        // between bottle and stream.
        Assert.InRange(stream.Mesh!.Bounds.Max.Y, spout.Y - .015f, spout.Y + .015f);
        Assert.True(stream.Mesh.Bounds.Min.Y < 0, "the stream reaches down past the root to the filler");
        Assert.Equal(1, stream.Material.GetFloat(Material.DissolveAmount));
        Assert.NotNull(stream.Material.GetTexture(Material.DissolveGuide));
    }

    [Fact]
    public void AClipHoldsItsTwoJawsUnderItsFirstChildOpenUntilTurnedShut()
    {
        foreach (var clip in ToolModels.BatteryClips().Children)
        {
            Assert.Equal(ToolModels.ClipLayer, clip.Layer);
            Assert.NotNull(clip.Get<BoxCollider>());
            var jaws = clip.Children[0].Children;
            Assert.Equal(2, jaws.Count);
            // Angles other than zero at rest mean the jaws start open, so turning them to zero has
            // something to close.
            Assert.All(jaws, jaw => Assert.NotEqual(Vector3.Zero, jaw.LocalAngles));
        }
    }

    [Fact]
    public void TheMalletsHeadRestsAboveTheRootWhereTheStrikeIsAimed()
    {
        var tool = ToolModels.Hammer();
        var model = tool.Tree().Single(node => node.Name == ToolModels.Pieces.HammerModel);

        // The head's middle is taken as .05 back from the mesh's far end along z, then carried
        // into the world by the model's rest pose.
        var head = Vector3.Transform(new Vector3(0, 0, model.Need<MeshRenderer>().Mesh!.Bounds.Max.Z - .05f), model.LocalToWorld);

        Assert.True(Vector3.Distance(head, new(0, .45f, 0)) < .1f, $"the head rests at {head}");
    }

    [Fact]
    public void TheDrillDrivesAlongXFromItsTip()
    {
        var bounds = ToolModels.WheelDrill().Tree().Single(node => node.Name == ToolModels.Pieces.Drill).Need<MeshRenderer>().Mesh!.Bounds;

        // The tip lies at x 0 in the mesh's own space, so placing the node places the tip.
        Assert.InRange(bounds.Max.X, -.001f, .001f);
        Assert.True(bounds.Min.X < -.25f, "the body lies out along -x");
    }

    [Fact]
    public void ThePullersBlendShapeDrawsTheHandleBackFromTheCup()
    {
        var mesh = ToolModels.DentPuller().Tree().Single(node => node.Name == ToolModels.Pieces.Puller).Need<MeshRenderer>().Mesh!;
        var pulled = new Vertex[mesh.Vertices.Length];
        mesh.Blend([100], pulled);

        var (cup, handle) = (mesh.Vertices.Select(v => v.Position.X).Min(), mesh.Vertices.Select(v => v.Position.X).Max());
        float pulledCup = pulled.Min(v => v.Position.X), pulledHandle = pulled.Max(v => v.Position.X);

        Assert.Equal(0, cup, 3);
        // At weight 100 it is the cup's end that moves in mesh space, from x 0 to -PullerStretch,
        // while the handle's end keeps its x. The gap between them grows by exactly PullerStretch.
        Assert.Equal(cup - ToolModels.PullerStretch, pulledCup, 3);
        Assert.Equal(handle, pulledHandle, 3);
    }
}
