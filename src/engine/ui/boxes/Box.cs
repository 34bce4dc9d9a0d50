namespace SecondGear.Engine;

/// <summary>
/// A node's rectangle in its parent's. Anchors are fractions of the parent's rectangle; the pivot is a fraction of this one, and it is
/// where the node itself stands, so that turning and scaling happen about it. Moving the node moves the box; when the parent, or
/// the parent's rectangle, changes, the box keeps its place relative to its anchors.
/// </summary>
public sealed class Box : Component
{
    Vector2 anchorMin = new(.5f), anchorMax = new(.5f), pivot = new(.5f), sizeDelta = new(100), anchored, written;
    Node? syncedParent;

    /// <summary>Raised when the rectangle changes size, on this box and then on those below it that it stretches.</summary>
    public event Action? Resized;

    public Vector2 AnchorMin { get => anchorMin; set => Reshape(value, anchorMax, pivot, sizeDelta); }

    public Vector2 AnchorMax { get => anchorMax; set => Reshape(anchorMin, value, pivot, sizeDelta); }

    /// <summary>Both anchors at once, for a box that does not stretch.</summary>
    public Vector2 Anchor { set => Reshape(value, value, pivot, sizeDelta); }

    public Vector2 Pivot { get => pivot; set => Reshape(anchorMin, anchorMax, value, sizeDelta); }

    /// <summary>The size less the part of the parent's that the anchors span.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Reshape(anchorMin, anchorMax, pivot, value); }

    /// <summary>The pivot's place relative to the point between the anchors that the pivot picks.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            if (Node != null && LocalXY != written) anchored = LocalXY - AnchorReference(ParentRect);
            return anchored;
        }
        set
        {
            anchored = value;
            Sync();
        }
    }

    public Vector2 Size
    {
        get => sizeDelta + ParentRect.Size * (anchorMax - anchorMin);
        set => SizeDelta = value - ParentRect.Size * (anchorMax - anchorMin);
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-pivot * size, size);
        }
    }

    /// <summary>The bottom-left corner's distance from the bottom-left anchor's point.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's distance from the top-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The parent's box, if it has one.</summary>
    public Box? ParentBox => Node.Parent?.Get<Box>();

    /// <summary>The rectangle of the parent in its own space, or this box's own size about the origin for a root.</summary>
    public Rect ParentRect => ParentBox?.Rect ?? new Rect(-sizeDelta * pivot, sizeDelta);

    /// <summary>Fills the parent's rectangle exactly.</summary>
    public void Stretch() => Stretch(0, 0, 0, 0);

    /// <summary>Fills the parent's rectangle less the margins given.</summary>
    public void Stretch(float left, float bottom, float right, float top)
    {
        Reshape(Vector2.Zero, Vector2.One, pivot, new(-left - right, -bottom - top));
        AnchoredPosition = new Vector2(left, bottom) + sizeDelta * pivot;
    }

    /// <summary>Sets anchors, pivot and place in one go, as templates do.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivotAt = null)
    {
        Reshape(anchor, anchor, pivotAt ?? pivot, size);
        AnchoredPosition = position;
    }

    /// <summary>The four corners in world space, from the bottom left, anticlockwise.</summary>
    public void WorldCorners(Span<Vector3> corners)
    {
        var rect = Rect;
        corners[0] = Node.ToWorld(new(rect.X, rect.Y, 0));
        corners[1] = Node.ToWorld(new(rect.Max.X, rect.Y, 0));
        corners[2] = Node.ToWorld(new(rect.Max.X, rect.Max.Y, 0));
        corners[3] = Node.ToWorld(new(rect.X, rect.Max.Y, 0));
    }

    /// <summary>The camera through which the canvas above this box is seen, live or not.</summary>
    public Camera? Camera => Node.FindAbove<Canvas>()?.Root.Camera;

    /// <summary>A point of the box's plane in its own space, in the world.</summary>
    public Vector3 LocalToWorld(Vector2 local) => Node.ToWorld(new(local, 0));

    /// <summary>A world point in the box's own space, flattened onto its plane.</summary>
    public Vector2 WorldToLocal(Vector3 world)
    {
        var local = Node.ToLocal(world);
        return new(local.X, local.Y);
    }

    /// <summary>The point in this box's plane, in its own space, that a camera sees at a screen point; null when the plane is edge on or flat.</summary>
    public Vector2? ScreenToLocal(Camera camera, Vector2 screen)
    {
        var ray = camera.ScreenRay(screen);
        var normal = Node.Forward;
        float facing = Vector3.Dot(normal, ray.Direction);
        if (MathF.Abs(facing) < 1e-6f) return null;
        float distance = Vector3.Dot(Node.Position - ray.Origin, normal) / facing;
        // A box scaled to nothing, as a popup is before it grows, has no points to find.
        if (!Matrix4x4.Invert(Node.LocalToWorld, out var toLocal)) return null;
        var local = Vector3.Transform(ray.At(distance), toLocal);
        return new(local.X, local.Y);
    }

    /// <summary>As <see cref="ScreenToLocal(Camera, Vector2)"/>, through the camera of this box's canvas.</summary>
    public Vector2? ScreenToLocal(Vector2 screen) => Camera is { } camera ? ScreenToLocal(camera, screen) : null;

    /// <summary>Where a camera shows a point of this box, in screen units from the bottom left.</summary>
    public Vector2 LocalToScreen(Camera camera, Vector2 local)
    {
        var screen = camera.WorldToScreen(LocalToWorld(local));
        return new(screen.X, screen.Y);
    }

    /// <summary>As <see cref="LocalToScreen(Camera, Vector2)"/>, through the camera of this box's canvas.</summary>
    public Vector2 LocalToScreen(Vector2 local) => Camera is { } camera ? LocalToScreen(camera, local) : local;

    /// <summary>
    /// The point in this box's space over which a world point appears, as <paramref name="worldCamera"/> sees it; the way to stand a
    /// marker over something in the 3D scene. Null when the point is behind that camera or this box cannot be seen.
    /// </summary>
    public Vector2? LocalOver(Camera worldCamera, Vector3 world)
    {
        var screen = worldCamera.WorldToScreen(world);
        if (screen.Z <= 0 || Camera is not { } camera) return null;
        return ScreenToLocal(camera, new(screen.X, screen.Y));
    }

    /// <summary>Whether a camera sees a screen point inside this rectangle.</summary>
    public bool Contains(Camera camera, Vector2 screen) => ScreenToLocal(camera, screen) is { } local && Rect.Contains(local);

    /// <summary>The part of a camera's target that this box covers, in its pixels (game screen units for the screen).</summary>
    public PixelRect ScreenRect(Camera camera)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        WorldCorners(corners);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in corners)
        {
            var screen = camera.WorldToScreen(corner);
            min = Vector2.Min(min, new(screen.X, screen.Y));
            max = Vector2.Max(max, new(screen.X, screen.Y));
        }
        int x = (int)MathF.Floor(min.X), y = (int)MathF.Floor(min.Y);
        return new(x, y, (int)MathF.Ceiling(max.X) - x, (int)MathF.Ceiling(max.Y) - y);
    }

    /// <summary>Gives the box a rectangle in its parent's space, keeping its anchors and pivot, as layouts do.</summary>
    public void Occupy(Rect inParent)
    {
        var parent = ParentRect;
        Reshape(anchorMin, anchorMax, pivot, inParent.Size - parent.Size * (anchorMax - anchorMin));
        AnchoredPosition = inParent.Min + inParent.Size * pivot - AnchorReference(parent);
    }

    /// <summary>The rectangle in the parent's space.</summary>
    public Rect RectInParent
    {
        get
        {
            var rect = Rect;
            return new(rect.Min + LocalXY, rect.Size);
        }
    }

    /// <summary>Applies the anchors to the parent's rectangle again, as after the parent was resized.</summary>
    internal void Refit(Rect oldParent)
    {
        var oldSize = sizeDelta + oldParent.Size * (anchorMax - anchorMin);
        _ = AnchoredPosition;
        Sync();
        if (Size != oldSize) AfterResize(oldSize);
    }

    /// <summary>After a move to another parent, a box that stretches with it has a new size, and its children follow.</summary>
    internal void Resettle(Vector2 oldSize)
    {
        if (Size != oldSize) AfterResize(oldSize);
    }

    /// <summary>Puts the node where the anchored position says, in its parent as it now is.</summary>
    internal void Sync()
    {
        if (Node == null) return;
        LocalXY = written = AnchorReference(ParentRect) + anchored;
        if (Node.Parent == syncedParent) return;
        // A box that moves to another parent changes what both parents' layouts hold.
        Layout.Touch(syncedParent);
        Layout.Touch(syncedParent = Node.Parent);
    }

    protected override void OnWake() => Layout.Touch(Node.Parent);

    protected override void OnSleep() => Layout.Touch(Node.Parent);

    Vector2 LocalXY
    {
        get => new(Node.LocalPosition.X, Node.LocalPosition.Y);
        set => Node.LocalPosition = new(value, Node.LocalPosition.Z);
    }

    Vector2 AnchorReference(Rect parent) =>
        Vector2.Lerp(parent.PointAt(anchorMin), parent.PointAt(anchorMax), pivot);

    // Offsets are measured from the anchors' corners, so the size delta is simply their difference.
    void SetOffsets(Vector2 min, Vector2 max)
    {
        Reshape(anchorMin, anchorMax, pivot, max - min);
        AnchoredPosition = min + (max - min) * pivot;
    }

    // The anchored position stays, so a new pivot moves the rectangle about the node, which stays where it is relative to the anchors.
    void Reshape(Vector2 newAnchorMin, Vector2 newAnchorMax, Vector2 newPivot, Vector2 newSizeDelta)
    {
        if (Node == null)
        {
            (anchorMin, anchorMax, pivot, sizeDelta) = (newAnchorMin, newAnchorMax, newPivot, newSizeDelta);
            return;
        }
        var anchored = AnchoredPosition;
        var (oldSize, oldPivot) = (Size, pivot);
        (anchorMin, anchorMax, pivot, sizeDelta) = (newAnchorMin, newAnchorMax, newPivot, newSizeDelta);
        AnchoredPosition = anchored;
        // A new pivot moves the rectangle that the children hang from, even at the same size.
        if (Size != oldSize || pivot != oldPivot) AfterResize(oldSize, oldPivot);
    }

    void AfterResize(Vector2 oldSize) => AfterResize(oldSize, pivot);

    void AfterResize(Vector2 oldSize, Vector2 oldPivot)
    {
        var oldRect = new Rect(-oldPivot * oldSize, oldSize);
        Resized?.Invoke();
        Layout.Touch(Node);
        Layout.Touch(Node.Parent);
        var children = Node.Children;
        for (int i = 0; i < children.Count; i++) children[i].Get<Box>()?.Refit(oldRect);
    }
}
