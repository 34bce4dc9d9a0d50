namespace SecondGear.Engine;

/// <summary>
/// A named motion: keyed curves on channels of a node and of its descendants, found by path from the node that plays it ("" is
/// the node itself, "Face/Mouth" a grandchild). It lasts until its last key.
/// </summary>
public sealed class Clip(string name, bool looping = false)
{
    readonly List<ClipTrack> tracks = [];

    public string Name => name;

    public bool Looping { get; set; } = looping;

    public IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>Seconds from the start to the last key.</summary>
    public float Length { get; private set; }

    /// <summary>Adds a track through keys of (time in seconds, value).</summary>
    public Clip Key(string path, Channel channel, params (float Time, float Value)[] keys) =>
        Key(path, channel, new Curve(keys) { IsLinear = channel.IsStepped });

    public Clip Key(string path, Channel channel, Curve curve)
    {
        tracks.Add(new(path, channel, curve));
        if (curve.Keys.Count > 0) Length = MathF.Max(Length, curve.Keys[^1].Time);
        return this;
    }

    public override string ToString() => name;
}

/// <summary>One curve of a clip, on one channel of the node at a path.</summary>
public sealed record ClipTrack(string Path, Channel Channel, Curve Curve)
{
    /// <summary>The value at a time; a stepped channel holds each key until the next.</summary>
    public float At(float time)
    {
        if (!Channel.IsStepped) return Curve.At(time);
        var keys = Curve.Keys;
        float value = keys.Count > 0 ? keys[0].Value : 0;
        for (int i = 0; i < keys.Count && keys[i].Time <= time; i++) value = keys[i].Value;
        return value;
    }
}
