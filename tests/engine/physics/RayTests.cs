/*
 * Checks rays and overlaps against box, sphere and mesh colliders in a small world that each test
 * builds for itself. Place spawns a node with one collider on the z axis, and many tests send
 * AlongZ at it, so a surface at z is met at distance z + 10. Ground and Nearest supply a large
 * mesh and a slow reference answer to hold Physics.Raycast against. Nodes and blend weights change
 * between rays without a frame being played, so a ray has to see the state of that moment.
 */
namespace SecondGear.Engine.Tests;

public sealed class RayTests : WorldTest
{
    static readonly Ray AlongZ = new(new Vector3(0, 0, -10), Vector3.UnitZ);

    static Node Place(Component collider, float z, int layer = 0) => new Node($"At {z}").With(collider).At(0, 0, z).OnLayer(layer).Spawn();

    /// <summary>
    /// The box on layer 4 has its near face at -3 - 1 = -4, distance 6, and the sphere starts at 2
    /// - 1 = 1, distance 11. Masking out layer 4 therefore leaves the sphere first, and a reach of
    /// 10 stops short of it. RaycastAll must sort by distance, since the nodes are placed in
    /// another order.
    /// </summary>
    [Fact]
    public void TheNearestHitWinsAmongTheLayersOfTheMask()
    {
        var far = Place(new BoxCollider(), 6);
        var near = Place(new SphereCollider(1), 2);
        var nearest = Place(new BoxCollider(new Vector3(2)), -3, layer: 4);

        Assert.True(Physics.Raycast(AlongZ, out var hit));
        Assert.Same(nearest, hit.Node);
        Assert.Equal(new Vector3(0, 0, -4), hit.Point);
        Assert.Equal(6, hit.Distance, 4);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);

        Assert.True(Physics.Raycast(AlongZ, 100, ~(1 << 4), out hit));
        Assert.Same(near, hit.Node);
        Assert.Equal(new Vector3(0, 0, 1), hit.Point);

        Assert.False(Physics.Raycast(AlongZ, 10, ~(1 << 4), out _));
        var hits = new List<Hit>();
        Assert.Equal(3, Physics.RaycastAll(AlongZ, 100, Physics.AllLayers, hits));
        Assert.Equal([nearest, near, far], hits.Select(found => found.Node));
    }

    [Fact]
    public void ARaySeesANodeWhereItWasMovedThisFrame()
    {
        var box = Place(new BoxCollider(), 0);
        Assert.True(Physics.Raycast(AlongZ, out _));

        box.LocalPosition = new Vector3(5, 0, 0);
        Assert.False(Physics.Raycast(AlongZ, out _));

        // The parent is still at the origin when it takes the box, so the box's local x stays 5.
        // Moving and scaling the parent then puts the box at 5 * 4 - 20 = 0 on x and 3 on z, 4
        // units wide, with its near face at 3 - 2 = 1.
        var parent = new Node("Lift").Spawn();
        box.SetParent(parent);
        parent.LocalPosition = new Vector3(-20, 0, 3);
        parent.LocalScale = new Vector3(4);
        Assert.True(Physics.Raycast(AlongZ, out var hit));
        Assert.Equal(1, hit.Point.Z, 4);
    }

    [Fact]
    public void TheColliderARayStartsInsideIsPassedThrough()
    {
        Place(new BoxCollider(new Vector3(4)), 0);
        Place(new SphereCollider(1.5f), 0);
        // The cube's faces look out, so a ray from within meets only their backs, which a
        // one-sided mesh collider lets through.
        Place(new MeshCollider(Cube()), 0);
        var beyond = Place(new BoxCollider(), 5);

        Assert.True(Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit));

        Assert.Same(beyond, hit.Node);
    }

    [Fact]
    public void TriggersStopNoRayButOverlap()
    {
        var trigger = Place(new BoxCollider { IsTrigger = true }, 0);
        Assert.False(Physics.Raycast(AlongZ, out _));
        var found = new List<Collider>();
        // The trigger ends at z = .5, short of the bounds' centre at .7, so it is the extent of
        // the bounds that finds it.
        Assert.Equal(1, Physics.Overlap(Bounds.Around(new Vector3(0, 0, .7f), Vector3.One), Physics.AllLayers, found));
        Assert.Same(trigger, found[0].Node);
    }

    [Fact]
    public void AMeshHitTellsItsTriangleAndTexturePlace()
    {
        // The collider is given no mesh of its own and takes that of the renderer beside it.
        var quad = new Node("Panel").With(new MeshRenderer(Mesh.Quad)).With(new MeshCollider()).At(0, 0, 2).Spawn();
        quad.LocalScale = new Vector3(2, 2, 1);

        // The scale of 2 makes the panel span -1 to 1, so x = .5 is three quarters across and y =
        // -.5 one quarter up, which gives the Uv.
        Assert.True(Physics.Raycast(new Ray(new Vector3(.5f, -.5f, -1), Vector3.UnitZ), out var hit));

        Assert.Equal(3, hit.Distance, 4);
        Assert.Equal(new Vector2(.75f, .25f), hit.Uv);
        Assert.Equal(1, hit.Triangle);
        Assert.Equal(1, hit.Barycentric.X + hit.Barycentric.Y + hit.Barycentric.Z, 5);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
        Assert.False(Physics.Raycast(new Ray(new Vector3(.5f, -.5f, 5), -Vector3.UnitZ), out _));
        // From behind, the panel is hit only once it is two-sided, and the normal then turns to
        // face the ray.
        quad.Need<MeshCollider>().TwoSided = true;
        Assert.True(Physics.Raycast(new Ray(new Vector3(.5f, -.5f, 5), -Vector3.UnitZ), out hit));
        Assert.Equal(Vector3.UnitZ, hit.Normal);
    }

    [Fact]
    public void AMeshColliderCanFollowItsRenderersBlendShapes()
    {
        var mesh = new Mesh(Mesh.Quad.Vertices, Mesh.Quad.Indices) { BlendShapes = [new("Dent", [.. Enumerable.Repeat(new Vector3(0, 0, 1), 4)])] };
        var renderer = new MeshRenderer(mesh);
        new Node("Door").With(renderer).With(new MeshCollider { FollowsBlendShapes = true }).Spawn();
        Assert.True(Physics.Raycast(AlongZ, out var hit));
        Assert.Equal(10, hit.Distance, 4);

        // Weights are percentages: 50 moves the quad by half of its 1 unit dent, from distance 10
        // to 10.5.
        renderer.SetBlendWeight(0, 50);
        Assert.True(Physics.Raycast(AlongZ, out hit));

        Assert.Equal(10.5f, hit.Distance, 4);
    }

    /// <summary>
    /// Both colliders use one mesh, so a dent baked into shared triangles would move the plain one
    /// too. The plain node sits 3 units up, and its ray is raised as much so that each ray meets
    /// just one quad.
    /// </summary>
    [Fact]
    public void CollidersOfOneMeshShareItsTrianglesYetADentedOneAloneMovesThem()
    {
        var mesh = new Mesh(Mesh.Quad.Vertices, Mesh.Quad.Indices) { BlendShapes = [new("Dent", [.. Enumerable.Repeat(new Vector3(0, 0, 1), 4)])] };
        var dented = new MeshRenderer(mesh);
        new Node("Dented").With(dented).With(new MeshCollider { FollowsBlendShapes = true }).Spawn();
        var plain = new Node("Plain") { LocalPosition = new(0, 3, 0) }.With(new MeshRenderer(mesh)).With(new MeshCollider()).Spawn();
        var alongZ = AlongZ with { Origin = AlongZ.Origin + plain.LocalPosition };
        Assert.True(Physics.Raycast(alongZ, out var before));

        dented.SetBlendWeight(0, 100);
        Assert.True(Physics.Raycast(AlongZ, out var moved));
        Assert.True(Physics.Raycast(alongZ, out var after));

        Assert.Equal(11, moved.Distance, 4);
        Assert.Equal(before.Distance, after.Distance, 4);
        Assert.Equal(10, after.Distance, 4);
    }

    /// <summary>
    /// The grid has 100 * 100 squares of two triangles. Rays start at height 2 or more, above the
    /// ground's highest possible 1, and slant by up to 45 degrees on each axis, so some near the
    /// rim may miss. A miss has to be a miss in both answers.
    /// </summary>
    [Fact]
    public void AMeshOfManyTrianglesIsHitWhereEveryTriangleTestedInTurnSaysSo()
    {
        var ground = Ground(100);
        var collider = new MeshCollider(ground);
        new Node("Ground").With(collider).Spawn();
        Assert.Equal(20_000, ground.TriangleCount);

        for (int i = 0; i < 200; i++)
        {
            var origin = new Vector3(Dice.Range(-60f, 60f), Dice.Range(2f, 8f), Dice.Range(-60f, 60f));
            var direction = Vector3.Normalize(new Vector3(Dice.Range(-1f, 1f), -1, Dice.Range(-1f, 1f)));
            var ray = new Ray(origin, direction);
            float? expected = Nearest(ground, ray);
            Assert.Equal(expected.HasValue, Physics.Raycast(ray, out var hit));
            if (expected is { } distance) Assert.Equal(distance, hit.Distance, 3);
        }
    }

    [Fact]
    public void ATapOnTheScreenCastsFromTheCamera()
    {
        var camera = new Node("Eye").With(new Camera()).At(0, 0, -10).Spawn().Need<Camera>();
        var target = Place(new BoxCollider(), 0, layer: 3);

        Assert.True(Physics.RaycastFromScreen(camera, Screen.Center, out var hit));
        Assert.Same(target, hit.Node);
        Assert.False(Physics.RaycastFromScreen(camera, new Vector2(0, 0), out _));
        // The ray from the screen honours the camera's culling mask: what the camera does not draw
        // cannot be tapped.
        camera.CullingMask = ~(1 << 3);
        Assert.False(Physics.RaycastFromScreen(camera, Screen.Center, out _));
    }

    /// <summary>A closed unit cube whose faces look out.</summary>
    static Mesh Cube()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var normal in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // Any axis not parallel to the normal will do for u; a parallel one would make the
            // cross product zero.
            var u = MathF.Abs(normal.Y) > .5f ? Vector3.UnitX : Vector3.UnitY;
            // With v = normal x u, u x v gives the normal back, so the winding below faces
            // outward. For +X, u is Y and v is Z, and the face starts at (.5, -.5, -.5).
            var v = Vector3.Cross(normal, u);
            var corner = (normal - u - v) / 2;
            // Corners are not shared between faces because each face needs its own normal, so
            // indices count from the face's first vertex.
            int first = vertices.Count;
            vertices.AddRange([new(corner, normal), new(corner + u, normal), new(corner + u + v, normal), new(corner + v, normal)]);
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return new([.. vertices], [.. indices]);
    }

    /// <summary>Rolling ground of cells x cells squares, facing up.</summary>
    static Mesh Ground(int cells) => TestMeshes.Grid(cells, 1.2f, (x, z) => MathF.Sin(x * .4f) * MathF.Cos(z * .3f));

    // A plane and then an inside test on each edge: another way to the same answer.
    static float? Nearest(Mesh mesh, Ray ray)
    {
        float? best = null;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 a = mesh.Vertices[mesh.Indices[i]].Position, b = mesh.Vertices[mesh.Indices[i + 1]].Position, c = mesh.Vertices[mesh.Indices[i + 2]].Position;
            var normal = Vector3.Cross(b - a, c - a);
            float facing = Vector3.Dot(normal, ray.Direction);
            // Skips triangles seen from behind, as a one-sided collider does, and edge-on ones,
            // which would divide by zero below.
            if (facing >= 0) continue;
            // Gives a distance only because the caller's direction has unit length. From height 5
            // straight down onto y = 0 with an upward unit normal it is -5 / -1 = 5.
            float t = Vector3.Dot(a - ray.Origin, normal) / facing;
            var p = ray.At(t);
            // The point is inside when it lies on the inner side of all three edges, with points
            // on an edge counted in.
            bool inside = Vector3.Dot(Vector3.Cross(b - a, p - a), normal) >= 0 && Vector3.Dot(Vector3.Cross(c - b, p - b), normal) >= 0
                && Vector3.Dot(Vector3.Cross(a - c, p - c), normal) >= 0;
            // A negative t is a plane behind the origin. If no triangle passes, best stays null,
            // which means a miss.
            if (t >= 0 && inside && (best == null || t < best)) best = t;
        }
        return best;
    }
}
