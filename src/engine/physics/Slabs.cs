namespace SecondGear.Engine;

/// <summary>A line through an axis-aligned box, one pair of parallel planes at a time.</summary>
static class Slabs
{
    /// <summary>Whether origin + direction x t is inside the box for some t, and from which t to which.</summary>
    public static bool Cross(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max, out float enter, out float exit) =>
        Cross(origin, direction, min, max, out enter, out exit, out _);

    /// <param name="enterAxis">The axis of the face by which the line enters, or -1 when it enters before t = -infinity.</param>
    public static bool Cross(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max, out float enter, out float exit, out int enterAxis)
    {
        (enter, exit, enterAxis) = (float.NegativeInfinity, float.PositiveInfinity, -1);
        for (int axis = 0; axis < 3; axis++)
        {
            float o = origin[axis], d = direction[axis], low = min[axis], high = max[axis];
            if (d == 0)
            {
                if (o < low || o > high) return false;
                continue;
            }
            float near = (low - o) / d, far = (high - o) / d;
            if (near > far) (near, far) = (far, near);
            if (near > enter) (enter, enterAxis) = (near, axis);
            exit = MathF.Min(exit, far);
            if (enter > exit) return false;
        }
        return true;
    }
}
