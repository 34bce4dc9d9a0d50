/*
 * Builds a random scene of colliders, keeps changing it, and asks Physics the same questions as a
 * plain walk over Collider.All. Add and Change alter the scene, Compare draws random rays, masks
 * and boxes, and the Walk methods give the expected answers. The random choices come from one
 * seeded source, so adding, removing or reordering a draw changes the whole sequence after it. A
 * second test pins down which of two equally distant colliders wins.
 */
namespace SecondGear.Engine.Tests;

/// <summary>Rays and overlaps through the index of still colliders give what a walk over every live collider gives.</summary>
public sealed class ColliderIndexTests : WorldTest
{
    /// <summary>
    /// Each round compares 60 rays and then 3 after each of 12 changes, 96 in all, or 3840 over 40
    /// rounds.
    /// </summary>
    const int Rounds = 40, RaysARound = 60, Layers = 4;
    const float Reach = 30;

    readonly Random random = new(11);
    readonly List<Node> lifts = [];
    readonly List<Node> placed = [];

    [Fact]
    public void RaysAndOverlapsMatchAWalkOverEveryColliderWhileTheSceneChanges()
    {
        // Lifts carry no collider; they are parents whose movement shifts the pieces under them.
        // They must exist before the first Add, which may pick one.
        for (int i = 0; i < 4; i++) lifts.Add(new Node($"Lift {i}").At(Place()).Spawn());
        for (int i = 0; i < 240; i++) Add();
        bool treeSeen = false;
        for (int round = 0; round < Rounds; round++)
        {
            // Some rounds wait long enough for the moved colliders to settle in the tree again, most do not.
            Play(round % 5 == 0 ? 12 : 1);
            // If nothing ever settled in the tree, the comparisons would pass without testing it.
            treeSeen |= ColliderIndex.TreeCount > 0;
            Compare();
            for (int change = 0; change < 12; change++)
            {
                Change();
                // No frame is played between the change and these rays, so the index must already
                // answer for the scene as it now stands.
                Compare(rays: 3);
            }
        }
        Assert.True(treeSeen, "No collider ever stood in the tree.");
    }

    [Fact]
    public void OfTwoCollidersHitAtTheSameDistanceTheEarlierWokenWins()
    {
        var first = new Node("First").With(new BoxCollider(new Vector3(2))).Spawn();
        var second = new Node("Second").With(new BoxCollider(new Vector3(2))).Spawn();
        var ray = new Ray(new Vector3(0, 0, -5), Vector3.UnitZ);
        Play(12);
        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Same(first, hit.Node);

        // Woken again, the first comes after the second, in the tree or out of it.
        first.Active = false;
        // Waking again moves the first to the end of the waking order, which is what decides a
        // tie.
        first.Active = true;
        Assert.True(Physics.Raycast(ray, out hit));
        Assert.Same(second, hit.Node);
        Play(12);
        Assert.True(Physics.Raycast(ray, out hit));
        Assert.Same(second, hit.Node);
    }

    void Compare(int rays = RaysARound)
    {
        var hits = new List<Hit>();
        var found = new List<Collider>();
        for (int i = 0; i < rays; i++)
        {
            var ray = RandomRay();
            float reach = random.Next(4) == 0 ? float.PositiveInfinity : Reach * random.NextSingle();
            // The random mask runs from 1 to 15, so it names at least one of the four layers.
            int mask = random.Next(3) == 0 ? Physics.AllLayers : random.Next(1, 1 << Layers);
            var ignored = random.Next(4) == 0 && placed.Count > 0 ? Pick(placed) : null;

            bool expected = WalkRaycast(ray, reach, mask, ignored, out var walked);
            Assert.Equal(expected, Physics.Raycast(ray, reach, mask, ignored, out var hit));
            Assert.Equal(walked, hit);

            Physics.RaycastAll(ray, reach, mask, hits);
            // The lists are compared in order, not just by content. Ignored plays no part in this
            // query.
            Assert.Equal(WalkRaycastAll(ray, reach, mask), hits);

            var box = Bounds.Around(ray.Origin, new Vector3(random.NextSingle() * 8));
            Physics.Overlap(box, mask, found);
            // Overlaps include triggers, unlike rays, and come in the order of Collider.All.
            Assert.Equal(Collider.All.Where(collider => (mask & (1 << collider.Layer)) != 0 && collider.WorldBounds.Overlaps(box)), found);
        }
    }

    void Add()
    {
        // Six in ten are boxes, three spheres and one a quad mesh, which may be hit from one side
        // or both.
        Component collider = random.Next(10) switch
        {
            < 6 => new BoxCollider(RandomSize(), RandomSize() / 4),
            < 9 => new SphereCollider(.2f + random.NextSingle() * 2),
            _ => new MeshCollider(Mesh.Quad) { TwoSided = random.Next(2) == 0 },
        };
        var node = new Node("Piece").With(collider).At(Place()).OnLayer(random.Next(Layers));
        node.LocalAngles = new Vector3(random.Next(4) * 90, random.NextSingle() * 360, 0);
        ((Collider)collider).IsTrigger = random.Next(10) == 0;
        // About one in five hangs under a lift, where its place is relative to the lift.
        node.Spawn(random.Next(5) == 0 ? Pick(lifts) : null);
        placed.Add(node);
        // A twin in the same place and shape, so that rays meet ties.
        if (random.Next(8) == 0 && collider is BoxCollider box)
            placed.Add(new Node("Twin").With(new BoxCollider(box.Size, box.Center)).At(node.LocalPosition).OnLayer(node.Layer).Spawn(node.Parent));
    }

    void Change()
    {
        var node = Pick(placed);
        // Case 3 applies only to a piece with a box; other pieces fall through to the default
        // turn, as does 7. Case 6 adds a new piece for the one it removes, so the scene does not
        // run empty.
        switch (random.Next(8))
        {
            // Each coordinate shifts by between -.8 and 2.2.
            case 0: node.LocalPosition += RandomSize() - Vector3.One; break;
            case 1: node.LocalScale = new Vector3(.5f + random.NextSingle()); break;
            case 2: Pick(lifts).LocalPosition += new Vector3(random.NextSingle() - .5f, 0, random.NextSingle() - .5f); break;
            case 3 when node.Get<BoxCollider>() is { } box: box.Size = RandomSize(); break;
            case 4: node.Active = !node.Active; break;
            case 5: node.SetParent(random.Next(2) == 0 ? null : Pick(lifts)); break;
            case 6:
                node.Destroy();
                placed.Remove(node);
                Add();
                break;
            default: node.Turn(new Vector3(0, 30, 0)); break;
        }
    }

    // The answers as a walk over every live collider, in the order they woke, gives them.
    static bool WalkRaycast(Ray ray, float maxDistance, int mask, Node? ignored, out Hit hit)
    {
        (hit, bool found) = (default, false);
        foreach (var collider in Collider.All)
        {
            // Ignoring a node also skips the colliders on nodes below it.
            if (collider.IsTrigger || (mask & (1 << collider.Layer)) == 0 || (ignored != null && collider.Node.IsWithin(ignored))) continue;
            // The best distance so far limits the next cast, and the strict comparison keeps the
            // earlier collider on a tie: after a hit at 4, another at 4 is refused.
            if (collider.Cast(ray, found ? hit.Distance : maxDistance, out var candidate) && (!found || candidate.Distance < hit.Distance))
                (hit, found) = (candidate, true);
        }
        return found;
    }

    static List<Hit> WalkRaycastAll(Ray ray, float maxDistance, int mask)
    {
        var hits = new List<Hit>();
        foreach (var collider in Collider.All)
        {
            if (!collider.IsTrigger && (mask & (1 << collider.Layer)) != 0 && collider.Cast(ray, maxDistance, out var hit)) hits.Add(hit);
        }
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    Ray RandomRay()
    {
        // Rays along an axis pass between boxes' faces the way a wheel's ray straight down does.
        var direction = random.Next(3) == 0 ? Axis() : Vector3.Normalize(new Vector3(random.NextSingle() - .5f, random.NextSingle() - .5f, random.NextSingle() - .5f));
        return new Ray(Place(), direction);
    }

    Vector3 Axis()
    {
        var axis = Vector3.Zero;
        // Gives one of the six unit directions along x, y or z.
        axis[random.Next(3)] = random.Next(2) == 0 ? -1 : 1;
        return axis;
    }

    /// <summary>
    /// x and z lie within 30 of the origin but y only within 7.5, so the scene is wide and flat.
    /// </summary>
    Vector3 Place() => new(Spread(), Spread() / 4, Spread());

    float Spread() => (random.NextSingle() - .5f) * 2 * Reach;

    Vector3 RandomSize() => new(.2f + random.NextSingle() * 3, .2f + random.NextSingle() * 3, .2f + random.NextSingle() * 3);

    /// <summary>
    /// Throws on an empty list, so Compare checks placed before picking from it.
    /// </summary>
    T Pick<T>(List<T> from) => from[random.Next(from.Count)];
}
