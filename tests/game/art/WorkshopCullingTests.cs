/*
 * Spawns a room and a camera at the repair's start view, gathers what the renderer would draw, and
 * compares its triangles with those of the whole room.
 */
namespace SecondGear.Game.Tests;

public sealed class WorkshopCullingTests : WorldTest
{
    /// <summary>Seen from where the repair starts, the walls and furniture behind the camera are not drawn.</summary>
    [Theory]
    [InlineData("Repair")]
    [InlineData("Refit")]
    public void TheStartViewDrawsOnlyThePartOfTheRoomBeforeIt(string pRoom)
    {
        var room = pRoom == "Repair" ? WorkshopRooms.Repair() : WorkshopRooms.Refit();
        var stage = room.Root.Spawn();
        var eye = new Node("Eye").With(new Camera { Far = 150 }).At(WorkshopRooms.StartEye.X, WorkshopRooms.StartEye.Y, WorkshopRooms.StartEye.Z).Spawn();
        eye.Face(WorkshopRooms.StartFocus);

        var renderers = stage.Tree().Select(node => node.Get<MeshRenderer>()).OfType<MeshRenderer>().ToList();
        // One renderer can give several draw items, so Distinct keeps its triangles from being
        // counted twice.
        var drawn = Renderer.Gather()[0].Opaque.Select(item => item.Renderer).Distinct().ToList();

        int Triangles(IEnumerable<MeshRenderer?> pRenderers) => pRenderers.OfType<MeshRenderer>().Sum(renderer => renderer.Mesh!.TriangleCount);
        // Some furniture must still be drawn, or a view that culled everything would pass the
        // limit below.
        Assert.Contains(drawn, renderer => renderer!.Node.Parent?.Name == "Dressing");
        Assert.True(Triangles(drawn) < .8f * Triangles(renderers), $"{Triangles(drawn)} of the room's {Triangles(renderers)} triangles are drawn");
    }
}
