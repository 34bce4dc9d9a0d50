namespace SecondGear.Engine;

/// <summary>Tweens of a node's pose. The node owns them, and each starts from wherever the node is when it begins.</summary>
public static class NodeTweens
{
    public static void CancelTweens(this Node node) => Tween.Cancel(node);

    /// <summary>To a place in the world.</summary>
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        node.Blend(() => node.Position, position, seconds, value => node.Position = value);

    /// <summary>To a place in the parent's space.</summary>
    public static Tween SlideTo(this Node node, Vector3 localPosition, float seconds) =>
        node.Blend(() => node.LocalPosition, localPosition, seconds, value => node.LocalPosition = value);

    public static Tween SlideX(this Node node, float localX, float seconds) =>
        node.Blend(() => node.LocalX, localX, seconds, value => node.LocalX = value);

    public static Tween SlideY(this Node node, float localY, float seconds) =>
        node.Blend(() => node.LocalY, localY, seconds, value => node.LocalY = value);

    public static Tween SlideZ(this Node node, float localZ, float seconds) =>
        node.Blend(() => node.LocalZ, localZ, seconds, value => node.LocalZ = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        node.Blend(() => node.LocalScale, scale, seconds, value => node.LocalScale = value);

    /// <summary>To local Euler angles, each the short way round.</summary>
    public static Tween TurnTo(this Node node, Vector3 localAngles, float seconds) =>
        node.Swing(() => node.LocalAngles, localAngles, seconds, value => node.LocalAngles = value);

    /// <summary>By any number of degrees about an axis of the node's own, whole turns included.</summary>
    public static Tween Spin(this Node node, Vector3 axis, float degrees, float seconds) => new(node, seconds, () =>
    {
        var from = node.LocalRotation;
        return t => node.LocalRotation = from * Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees * t));
    });

    public static Tween MoveAlong(this Node node, Spline worldPath, float seconds) =>
        Tween.Value(node, 0, 1, seconds, t => node.Position = worldPath.At(t));

    public static Tween SlideAlong(this Node node, Spline localPath, float seconds) =>
        Tween.Value(node, 0, 1, seconds, t => node.LocalPosition = localPath.At(t));

    /// <summary>Swings about its place, ever less, and ends where it began.</summary>
    public static Tween Shake(this Node node, Vector3 reach, float seconds, int swings = 4) => new(node, seconds, () =>
    {
        var rest = node.LocalPosition;
        return t => node.LocalPosition = rest + reach * MathF.Sin(t * swings * MathF.Tau) * (1 - t);
    });

    /// <summary>Takes any number from what it is when the tween begins to <paramref name="to"/>.</summary>
    public static Tween Blend(this Node owner, Func<float> read, float to, float seconds, Action<float> write) => new(owner, seconds, () =>
    {
        float from = read();
        return t => write(float.Lerp(from, to, t));
    });

    public static Tween Blend(this Node owner, Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) => new(owner, seconds, () =>
    {
        var from = read();
        return t => write(Vector3.Lerp(from, to, t));
    });

    static Tween Swing(this Node owner, Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) => new(owner, seconds, () =>
    {
        var turn = Angle.Delta(read(), to);
        return t => write(to - turn * (1 - t));
    });
}
