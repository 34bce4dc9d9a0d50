namespace SecondGear.Engine;

/// <summary>Rays and overlaps against the live colliders, as they stand at the moment of asking.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    static readonly Comparison<Hit> NearFirst = (a, b) => a.Distance.CompareTo(b.Distance);

    // The colliders that a query may meet, in the order of the live list; queries come from the main thread only, one at a time.
    static readonly List<Collider> Candidates = [];

    /// <summary>The nearest hit on the layers of the mask; triggers and the colliders the ray starts inside are passed through.</summary>
    public static bool Raycast(Ray ray, float maxDistance, int layerMask, out Hit hit) => Raycast(ray, maxDistance, layerMask, null, out hit);

    /// <summary>The nearest hit as above, passing through the colliders of one subtree, such as the body the ray is cast from.</summary>
    public static bool Raycast(Ray ray, float maxDistance, int layerMask, Node? ignored, out Hit hit)
    {
        hit = default;
        bool found = false;
        ColliderIndex.AlongRay(ray, maxDistance, layerMask, Candidates);
        foreach (var collider in Candidates)
        {
            if (!Takes(collider, layerMask) || (ignored != null && collider.Node.IsWithin(ignored))) continue;
            if (!collider.Cast(ray, found ? hit.Distance : maxDistance, out var candidate)) continue;
            if (!found || candidate.Distance < hit.Distance) (hit, found) = (candidate, true);
        }
        return found;
    }

    public static bool Raycast(Ray ray, out Hit hit) => Raycast(ray, float.PositiveInfinity, AllLayers, out hit);

    /// <summary>Fills <paramref name="hits"/> with the first hit on every collider the ray meets, nearest first, and counts them.</summary>
    public static int RaycastAll(Ray ray, float maxDistance, int layerMask, List<Hit> hits)
    {
        hits.Clear();
        ColliderIndex.AlongRay(ray, maxDistance, layerMask, Candidates);
        foreach (var collider in Candidates)
        {
            if (Takes(collider, layerMask) && collider.Cast(ray, maxDistance, out var hit)) hits.Add(hit);
        }
        hits.Sort(NearFirst);
        return hits.Count;
    }

    /// <summary>
    /// The nearest hit under a point of the camera's target (in screen units for the game screen, y up), on the layers that the
    /// camera sees unless a mask is given.
    /// </summary>
    public static bool RaycastFromScreen(Camera camera, Vector2 screen, out Hit hit, float maxDistance = float.PositiveInfinity, int? layerMask = null) =>
        Raycast(camera.ScreenRay(screen), maxDistance, layerMask ?? camera.CullingMask, out hit);

    /// <summary>Fills <paramref name="found"/> with the colliders on the mask whose world boxes overlap a box, triggers included.</summary>
    public static int Overlap(Bounds box, int layerMask, List<Collider> found)
    {
        found.Clear();
        ColliderIndex.InBox(box, layerMask, Candidates);
        foreach (var collider in Candidates)
        {
            if (collider.WorldBounds.Overlaps(box)) found.Add(collider);
        }
        return found.Count;
    }

    static bool Takes(Collider collider, int layerMask) => !collider.IsTrigger && (layerMask & (1 << collider.Layer)) != 0;
}
