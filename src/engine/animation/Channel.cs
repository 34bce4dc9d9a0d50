namespace SecondGear.Engine;

/// <summary>A number of a node that a clip can drive: a part of its pose, its switch, its group's alpha, or any setter of the game's.</summary>
public sealed class Channel(string name, Action<Node, float> write, Func<Node, float>? read = null)
{
    public static readonly Channel X = new("x", (node, value) => node.LocalX = value, node => node.LocalX);
    public static readonly Channel Y = new("y", (node, value) => node.LocalY = value, node => node.LocalY);
    public static readonly Channel Z = new("z", (node, value) => node.LocalZ = value, node => node.LocalZ);

    public static readonly Channel AngleX = Angle("angle x", 0);
    public static readonly Channel AngleY = Angle("angle y", 1);
    public static readonly Channel AngleZ = Angle("angle z", 2);

    public static readonly Channel ScaleX = Scale("scale x", 0);
    public static readonly Channel ScaleY = Scale("scale y", 1);
    public static readonly Channel ScaleZ = Scale("scale z", 2);

    /// <summary>Even scale on all three axes.</summary>
    public static readonly Channel ScaleAll = new("scale", (node, value) => node.LocalScale = new Vector3(value), node => node.LocalScale.X);

    /// <summary>On from 0.5 up; it switches, never blends.</summary>
    public static readonly Channel Active = new("active", (node, value) => node.Active = value >= .5f, node => node.Active ? 1 : 0) { IsStepped = true };

    /// <summary>The alpha of the node's canvas group.</summary>
    public static readonly Channel Alpha = new("alpha", (node, value) =>
    {
        if (node.Get<CanvasGroup>() is { } group) group.Alpha = value;
    }, node => node.Get<CanvasGroup>()?.Alpha ?? 1);

    public string Name => name;

    /// <summary>Jumps from key to key, holding each value until the next.</summary>
    public bool IsStepped { get; init; }

    /// <summary>Degrees, which blend the short way round.</summary>
    public bool IsAngle { get; init; }

    /// <summary>Whether the present value can be read, so that a fade can start from it.</summary>
    public bool CanRead => read != null;

    public void Write(Node node, float value) => write(node, value);

    public float Read(Node node) => read?.Invoke(node) ?? 0;

    public override string ToString() => name;

    static Channel Angle(string name, int axis) => new(name, (node, value) =>
    {
        var angles = node.LocalAngles;
        angles[axis] = value;
        node.LocalAngles = angles;
    }, node => node.LocalAngles[axis])
    { IsAngle = true };

    static Channel Scale(string name, int axis) => new(name, (node, value) =>
    {
        var scale = node.LocalScale;
        scale[axis] = value;
        node.LocalScale = scale;
    }, node => node.LocalScale[axis]);
}
