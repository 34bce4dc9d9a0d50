/*
 * Checks the two things laid on the ground: the blob shadow, which follows its node as a single
 * quad, and the mark, which cuts its own mesh out of the surfaces inside its box. Shadows are read
 * through Pose and the gathered view, marks through Mesh after a frame has been played. Area sums
 * the cut triangles so that a wrong receiver shows up as surplus area.
 */
namespace SecondGear.Engine.Tests;

public sealed class GroundMarkTests : WorldTest
{
    static Vector3 Place(in Matrix4x4 world) => world.Translation;

    static Mesh Floor(int cells) => TestMeshes.Grid(cells);

    static float Area(Mesh mesh)
    {
        float area = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 a = mesh.Vertices[mesh.Indices[i]].Position, b = mesh.Vertices[mesh.Indices[i + 1]].Position, c = mesh.Vertices[mesh.Indices[i + 2]].Position;
            area += Vector3.Cross(b - a, c - a).Length() / 2;
        }
        return area;
    }

    [Fact]
    public void ABlobShadowLiesUnderItsCarTurnsWithItAndPalesAsItRises()
    {
        new Node("Eye").With(new Camera()).At(0, 10, -10).Turned(45, 0, 0).Spawn();
        var shadow = new BlobShadow { Size = new(2, 4) };
        var car = new Node("Car").With(shadow).At(3, 1, 4).Turned(0, 90, 0).Spawn();

        var (world, strength) = shadow.Pose();

        // The car is at height 1, but its shadow lies .02 above the ground at 0.
        Assert.Equal(new Vector3(3, .02f, 4), Place(world));
        Assert.Equal(2 / 3f, strength, 4);
        // The quad's y axis is the shadow's length. The car is turned 90 degrees and faces +X, so
        // the length of 4 appears on x.
        var along = Vector3.TransformNormal(Vector3.UnitY, world);
        Assert.Equal(4, along.X, 4);
        Assert.True(Vector3.Dot(Vector3.UnitY, Vector3.Normalize(Vector3.TransformNormal(-Vector3.UnitZ, world))) > .9999f);
        var item = Assert.Single(Renderer.Gather()[0].Transparent);
        Assert.Same(shadow.Material, item.Material);

        // At this height the shadow has faded out and is not gathered at all.
        car.LocalY = 5;
        Assert.Empty(Renderer.Gather()[0].Transparent);
    }

    [Fact]
    public void ABlobShadowCanFindTheGroundByRay()
    {
        new Node("Ramp").With(new BoxCollider(new Vector3(10, 1, 10))).At(0, .5f, 0).OnLayer(6).Spawn();
        var shadow = new BlobShadow { GroundMask = 1 << 6 };
        new Node("Car").With(shadow).At(0, 1.2f, 0).Spawn();
        // The box's top is at .5 + .5 = 1, and the shadow lies .02 above it.
        Assert.Equal(1.02f, Place(shadow.Pose().World).Y, 4);
    }

    [Fact]
    public void AMarkIsCutFromTheFacesItLooksAtWithinItsBox()
    {
        new Node("Floor").With(new MeshRenderer(Floor(6))).Spawn();
        // The wall crosses the mark's box, but its faces stand edge-on to the downward look and
        // must add nothing.
        new Node("Wall").With(new MeshRenderer(Floor(2))).At(0, 0, 0).Turned(0, 0, 90).Spawn();
        new Node("Elsewhere").With(new MeshRenderer(Floor(6))).OnLayer(5).Spawn();
        var mark = new Mark(Texture.White, new Vector3(2, 3, 1)) { ReceiverMask = ~(1 << 5) };
        new Node("Stain").With(mark).At(.25f, 0, .5f).Turned(90, 0, 0).Spawn();
        Play();

        var cut = mark.Mesh!;

        // Just the floor's 2 x 3 patch counts. The masked floor on layer 5 lies in the same place
        // and would double the area.
        Assert.Equal(6, Area(cut), 3);
        foreach (var vertex in cut.Vertices)
        {
            Assert.InRange(vertex.Uv.X, -1e-4f, 1 + 1e-4f);
            Assert.InRange(vertex.Uv.Y, -1e-4f, 1 + 1e-4f);
            // The cut mesh is in the mark's own space. In the world it lies .004 above the floor
            // and spans .25 - 1 to .25 + 1 on x.
            var world = Vector3.Transform(vertex.Position, mark.Node.LocalToWorld);
            Assert.Equal(.004f, world.Y, 4);
            Assert.InRange(world.X, -.75f - 1e-4f, 1.25f + 1e-4f);
        }
    }

    [Fact]
    public void AMarkOverNothingHasNoMesh()
    {
        new Node("Floor").With(new MeshRenderer(Floor(2))).Spawn();
        var mark = new Mark(Texture.White, Vector3.One);
        new Node("Stain").With(mark).At(20, 0, 0).Turned(90, 0, 0).Spawn();
        Play();
        Assert.Null(mark.Mesh);
    }
}
