namespace SecondGear.Engine;

// The part of a filled image that shows: a bar cut at the amount, or a sector swept from the start angle.
partial class Image
{
    const float FullTurn = 360;

    void BuildFilled(UiMesh into, Rect rect, Rect uv, Pixel color)
    {
        if (Kind != ImageKind.Filled || FillAmount >= 1)
        {
            into.AddQuad(rect, uv, color);
            return;
        }
        if (FillAmount <= 0) return;
        if (Fill == FillKind.Radial)
        {
            BuildSector(into, rect, uv, color);
            return;
        }
        int axis = Fill == FillKind.Horizontal ? 0 : 1;
        var place = rect;
        var part = uv;
        float cut = 1 - FillAmount;
        place = Cut(place, axis, cut, FillFromEnd);
        part = Cut(part, axis, cut, FillFromEnd);
        into.AddQuad(place, part, color);
    }

    /// <summary>Takes a fraction off one end of a rectangle along an axis: off the far end, or off the near end for a fill from the end.</summary>
    static Rect Cut(Rect rect, int axis, float fraction, bool fromEnd)
    {
        var min = rect.Min;
        var size = rect.Size;
        float removed = size[axis] * fraction;
        size[axis] -= removed;
        if (fromEnd) min[axis] += removed;
        return new(min, size);
    }

    void BuildSector(UiMesh into, Rect rect, Rect uv, Pixel color)
    {
        float direction = FillClockwise ? -1 : 1, sweep = FillAmount * FullTurn;
        var half = rect.Size / 2;
        Span<float> corners = stackalloc float[4];
        int count = 0;
        ReadOnlySpan<Vector2> signs = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        foreach (var sign in signs)
        {
            float angle = float.RadiansToDegrees(MathF.Atan2(sign.Y * half.Y, sign.X * half.X));
            float along = Wrap((angle - FillStart) * direction);
            if (along > 0 && along < sweep) corners[count++] = along;
        }
        corners[..count].Sort();
        var previous = Edge(rect, FillStart);
        for (int i = 0; i <= count; i++)
        {
            float along = i < count ? corners[i] : sweep;
            var point = Edge(rect, FillStart + direction * along);
            into.AddTriangle(rect.Center, UvAt(rect, uv, rect.Center), previous, UvAt(rect, uv, previous), point, UvAt(rect, uv, point), color);
            previous = point;
        }
    }

    /// <summary>Where a ray from the centre at an angle leaves the rectangle.</summary>
    static Vector2 Edge(Rect rect, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var half = rect.Size / 2;
        float reach = MathF.Min(MathF.Abs(cos) > 1e-6f ? half.X / MathF.Abs(cos) : float.MaxValue, MathF.Abs(sin) > 1e-6f ? half.Y / MathF.Abs(sin) : float.MaxValue);
        return rect.Center + new Vector2(cos, sin) * reach;
    }

    static Vector2 UvAt(Rect rect, Rect uv, Vector2 point) => uv.Min + uv.Size * (point - rect.Min) / rect.Size;

    static float Wrap(float degrees) => ((degrees % FullTurn) + FullTurn) % FullTurn;
}
