namespace SecondGear.Engine;

// Where the content stands against the window, and how it is held at the edges.
partial class ScrollView
{
    /// <summary>How hard a dragged-past edge resists: the further past, the less the content follows.</summary>
    const float RubberStiffness = .55f;

    /// <summary>The content's rectangle in the viewport's space.</summary>
    Rect ContentBounds()
    {
        if (Content == null) return Viewport.Rect;
        var rect = Content.Rect;
        return Rect.FromCorners(Viewport.WorldToLocal(Content.LocalToWorld(rect.Min)), Viewport.WorldToLocal(Content.LocalToWorld(rect.Max)));
    }

    /// <summary>
    /// How far the content must move to stand inside its edges, on the allowed axes: content smaller than the window keeps to its
    /// top left, larger content may not leave a gap at either end.
    /// </summary>
    Vector2 Overshoot()
    {
        var (content, view) = (ContentBounds(), Viewport.Rect);
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            if (content.Width <= view.Width || content.X > view.X) offset.X = view.X - content.X;
            else if (content.Max.X < view.Max.X) offset.X = view.Max.X - content.Max.X;
        }
        if (Vertical)
        {
            if (content.Height <= view.Height || content.Max.Y < view.Max.Y) offset.Y = view.Max.Y - content.Max.Y;
            else if (content.Y > view.Y) offset.Y = view.Y - content.Y;
        }
        return offset;
    }

    Vector2 Allowed(Vector2 move) => new(Horizontal ? move.X : 0, Vertical ? move.Y : 0);

    /// <summary>Moves the content by a step in the viewport's space.</summary>
    void Move(Vector2 step)
    {
        if (Content == null || step == Vector2.Zero) return;
        var parent = Content.Node.Parent;
        var inParent = parent == null || parent == Node ? step
            : ToVector2(parent.ToLocal(Viewport.LocalToWorld(step)) - parent.ToLocal(Viewport.LocalToWorld(Vector2.Zero)));
        Content.AnchoredPosition += inParent;
    }

    /// <summary>The part of an overshoot that the content shows while the finger pulls it past the edge.</summary>
    Vector2 Rubber(Vector2 overshoot)
    {
        var size = Viewport.Rect.Size;
        return new(Resist(overshoot.X, size.X), Resist(overshoot.Y, size.Y));
    }

    static float Resist(float overshoot, float size) =>
        size <= 0 ? 0 : (1 - 1 / (MathF.Abs(overshoot) * RubberStiffness / size + 1)) * size * MathF.Sign(overshoot);

    /// <summary>A critically damped step towards closing an offset within about <see cref="Elasticity"/> seconds.</summary>
    float Spring(float offset, ref float speed, float delta)
    {
        float omega = 2 / MathF.Max(Elasticity, 1e-4f), x = omega * delta;
        float decay = 1 / (1 + x + .48f * x * x + .235f * x * x * x);
        float change = -offset, temp = (speed + omega * change) * delta;
        speed = (speed - omega * temp) * decay;
        float remaining = (change + temp) * decay;
        return offset + remaining;
    }

    static Vector2 ToVector2(Vector3 vector) => new(vector.X, vector.Y);
}
