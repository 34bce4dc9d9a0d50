namespace SecondGear.Engine;

/// <summary>
/// Finds the colliders that a ray or a box may meet without asking every one. Colliders that stand still lie in a tree of boxes;
/// the others, and those that have just moved, woken or changed shape, lie in a short list. Both hand colliders back in waking
/// order, the order of <see cref="Collider.Live"/>, so that a query over them gives what a walk over all of them would, ties and all.
/// </summary>
static class ColliderIndex
{
    /// <summary>The steps a collider must stand still before it joins the tree.</summary>
    const int SettleSteps = 10;

    /// <summary>The tree is built again once this many colliders, or a quarter of those in it, have settled or left it.</summary>
    const int RebuildAfter = 16;

    const int LeafSize = 4, MaxDepth = 64;

    static readonly List<Collider> Loose = [];
    static readonly List<Collider> Settled = [];
    static readonly List<Collider> FromTree = [];
    static readonly List<Branch> Branches = [];
    static readonly Comparison<Collider> WakingOrder = (a, b) => a.Order.CompareTo(b.Order);
    static readonly Comparer<Collider> ByWakingOrder = Comparer<Collider>.Create(WakingOrder);
    static Collider[] members = [];
    static Bounds[] boxes = [];
    static int[] order = [];
    static float[] keys = [];
    static int inTree, left;
    static long wakings, settledFrame = -1;

    static ColliderIndex() => App.Stopped += Clear;

    /// <summary>The colliders standing in the tree now.</summary>
    internal static int TreeCount => inTree;

    internal static void Woke(Collider collider)
    {
        collider.Order = ++wakings;
        collider.StillSince = Clock.Frame;
        Loose.Add(collider);
    }

    internal static void Slept(Collider collider)
    {
        if (collider.InTree) Leave(collider);
        else if (LooseSlot(collider) is >= 0 and var slot && Loose[slot] == collider) Loose.RemoveAt(slot);
    }

    /// <summary>The node of colliders in the tree has moved, or hangs below one that has: they wait in the list until they stand still.</summary>
    internal static void Moved(Node node)
    {
        node.HasIndexedColliders = false;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { InTree: true } collider) Unsettle(collider);
        }
    }

    /// <summary>The shape of a collider in the tree has changed.</summary>
    internal static void Reshaped(Collider collider)
    {
        if (collider.InTree) Unsettle(collider);
    }

    /// <summary>Fills <paramref name="found"/>, in waking order, with the colliders on the mask that a ray may meet within the distance.</summary>
    internal static void AlongRay(Ray ray, float maxDistance, int layerMask, List<Collider> found)
    {
        Settle();
        FromTree.Clear();
        if (Branches.Count == 0)
        {
            Merge(layerMask, found);
            return;
        }
        Span<int> pending = stackalloc int[MaxDepth];
        int count = 0;
        pending[count++] = 0;
        while (count > 0)
        {
            var branch = Branches[pending[--count]];
            if (!Crosses(ray, maxDistance, branch.Box)) continue;
            if (!branch.IsLeaf)
            {
                pending[count++] = branch.First;
                pending[count++] = branch.First + 1;
                continue;
            }
            for (int i = branch.First; i < branch.First + branch.Count; i++)
            {
                int member = order[i];
                if (members[member].InTree && Crosses(ray, maxDistance, boxes[member])) FromTree.Add(members[member]);
            }
        }
        Merge(layerMask, found);
    }

    /// <summary>Fills <paramref name="found"/>, in waking order, with the colliders on the mask whose world boxes may overlap a box.</summary>
    internal static void InBox(Bounds box, int layerMask, List<Collider> found)
    {
        Settle();
        FromTree.Clear();
        if (Branches.Count > 0) CollectOverlaps(0, box);
        Merge(layerMask, found);
    }

    // The same test, on the same numbers, as the one a collider makes before it looks at its shape, and it never fails for a box
    // that holds one it passes, so no branch is left that holds a collider the ray could hit.
    static bool Crosses(Ray ray, float maxDistance, Bounds box) =>
        Slabs.Cross(ray.Origin, ray.Direction, box.Min, box.Max, out float enter, out float exit) && enter <= maxDistance && exit >= 0;

    static void CollectOverlaps(int slot, Bounds box)
    {
        var branch = Branches[slot];
        if (!branch.Box.Overlaps(box)) return;
        if (!branch.IsLeaf)
        {
            CollectOverlaps(branch.First, box);
            CollectOverlaps(branch.First + 1, box);
            return;
        }
        for (int i = branch.First; i < branch.First + branch.Count; i++)
        {
            int member = order[i];
            if (members[member].InTree && boxes[member].Overlaps(box)) FromTree.Add(members[member]);
        }
    }

    /// <summary>Weaves the tree's finds with the whole list, both in waking order, keeping those on the mask.</summary>
    static void Merge(int layerMask, List<Collider> found)
    {
        found.Clear();
        FromTree.Sort(WakingOrder);
        int a = 0, b = 0;
        while (a < FromTree.Count || b < Loose.Count)
        {
            var next = b == Loose.Count || (a < FromTree.Count && FromTree[a].Order < Loose[b].Order) ? FromTree[a++] : Loose[b++];
            if ((layerMask & (1 << next.Layer)) != 0) found.Add(next);
        }
    }

    /// <summary>Once a step, builds the tree again when enough of the list has stood still or enough of the tree has left it.</summary>
    static void Settle()
    {
        if (settledFrame == Clock.Frame) return;
        settledFrame = Clock.Frame;
        Settled.Clear();
        foreach (var collider in Loose)
        {
            if (Stands(collider)) Settled.Add(collider);
        }
        if (Settled.Count + left >= Math.Max(RebuildAfter, inTree / 4)) Rebuild();
    }

    // Only a solid collider says when its shape changes, and a collider under a rigid body moves with it every step.
    static bool Stands(Collider collider)
    {
        if (collider is not SolidCollider) return false;
        // Measuring notes the step from which its box has been the same.
        _ = collider.WorldBounds;
        return Clock.Frame - collider.StillSince >= SettleSteps && collider.Node.FindAbove<RigidBody>() == null;
    }

    static void Rebuild()
    {
        var joining = new List<Collider>(inTree + Settled.Count);
        foreach (var member in members)
        {
            if (member.InTree) joining.Add(member);
        }
        joining.AddRange(Settled);
        foreach (var collider in Settled) collider.InTree = true;
        Loose.RemoveAll(collider => collider.InTree);
        Settled.Clear();
        members = [.. joining];
        (boxes, order, keys) = (new Bounds[members.Length], new int[members.Length], new float[members.Length]);
        for (int i = 0; i < members.Length; i++)
        {
            // Measuring reads the node's pose, so that the node tells the index the next time it moves.
            boxes[i] = members[i].WorldBounds;
            members[i].Node.HasIndexedColliders = true;
            order[i] = i;
        }
        (inTree, left) = (members.Length, 0);
        Branches.Clear();
        if (members.Length == 0) return;
        Branches.Add(default);
        Split(0, 0, members.Length, 0);
    }

    // Fills the branch at a slot; both children of a branch are placed side by side, after it.
    static void Split(int slot, int first, int count, int depth)
    {
        var box = Bounds.Empty;
        for (int i = first; i < first + count; i++) box = box.Including(boxes[order[i]]);
        if (count <= LeafSize || depth >= MaxDepth - 2)
        {
            Branches[slot] = new(box, first, count);
            return;
        }
        var size = box.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        for (int i = first; i < first + count; i++) keys[i] = boxes[order[i]].Center[axis];
        Array.Sort(keys, order, first, count);
        int half = count / 2, children = Branches.Count;
        Branches.Add(default);
        Branches.Add(default);
        Branches[slot] = new(box, children, 0);
        Split(children, first, half, depth + 1);
        Split(children + 1, first + half, count - half, depth + 1);
    }

    static void Leave(Collider collider)
    {
        collider.InTree = false;
        (inTree, left) = (inTree - 1, left + 1);
    }

    static void Unsettle(Collider collider)
    {
        Leave(collider);
        collider.StillSince = Clock.Frame;
        int slot = LooseSlot(collider);
        Loose.Insert(slot < 0 ? ~slot : slot, collider);
    }

    /// <summary>Where a collider is in the list, or the complement of where it belongs.</summary>
    static int LooseSlot(Collider collider) => Loose.BinarySearch(collider, ByWakingOrder);

    // The waking count runs on, so that a collider of the stopped run that sleeps late is never taken for one of the next.
    static void Clear()
    {
        foreach (var member in members) member.InTree = false;
        Loose.Clear();
        Branches.Clear();
        (members, boxes, order, keys) = ([], [], [], []);
        (inTree, left, settledFrame) = (0, 0, -1);
    }

    readonly record struct Branch(Bounds Box, int First, int Count)
    {
        public bool IsLeaf => Count > 0;
    }
}
