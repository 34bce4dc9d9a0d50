namespace SecondGear.Engine;

/// <summary>
/// Plays named clips on its node and below, one at a time, fading from the present pose into the next when asked. Switches tie clips
/// to the bool and float settings that the game sets, such as a portrait's "IsIdle", and the first switch that holds picks the clip.
/// </summary>
public sealed partial class ClipPlayer : Component
{
    readonly Dictionary<string, Clip> clips = [];
    readonly Dictionary<Clip, Node?[]> targets = [];
    readonly List<float> fadeStarts = [];
    float fadeTime, fadeLength;
    bool endReported;

    public ClipPlayer(params Clip[] clips)
    {
        foreach (var clip in clips) Add(clip);
    }

    /// <summary>Raised with the clip's name when a clip that does not loop reaches its end.</summary>
    public event Action<string>? Ended;

    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>A clip to play at the start, unless a switch picks another.</summary>
    public string? FirstClip { get; set; }

    /// <summary>Has a clip that is still moving: looping, or short of its end.</summary>
    public bool IsPlaying => Current != null && (Current.Looping || Time < Current.Length);

    public IEnumerable<Clip> Clips => clips.Values;

    public ClipPlayer Add(Clip clip)
    {
        clips[clip.Name] = clip;
        return this;
    }

    public bool Has(string name) => clips.ContainsKey(name);

    /// <summary>Plays a clip from its start, fading into it over <paramref name="fade"/> seconds; an unknown name is reported and ignored.</summary>
    public void Play(string name, float fade = 0)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            Log.Fault($"{Node.Path} has no clip \"{name}\".");
            return;
        }
        var nodes = TargetsOf(clip);
        fadeStarts.Clear();
        for (int i = 0; i < clip.Tracks.Count; i++) fadeStarts.Add(nodes[i] is { } node ? clip.Tracks[i].Channel.Read(node) : 0);
        (Current, Time, fadeTime, fadeLength, endReported) = (clip, 0, 0, fade, false);
        Apply();
    }

    /// <summary>Poses the node as a clip stands at a time, without playing it.</summary>
    public void Sample(string name, float time)
    {
        if (clips.TryGetValue(name, out var clip)) Apply(clip, time, TargetsOf(clip), 1);
    }

    protected override void OnStart()
    {
        if (!PickBySwitch() && Current == null && FirstClip != null) Play(FirstClip);
    }

    protected override void OnUpdate()
    {
        PickBySwitch();
        if (Current is not { } clip) return;
        Time += Clock.Delta * Speed;
        fadeTime += Clock.Delta;
        if (clip.Looping && clip.Length > 0) Time %= clip.Length;
        else Time = MathF.Min(Time, clip.Length);
        Apply();
        if (clip.Looping || endReported || Time < clip.Length) return;
        endReported = true;
        Ended?.Invoke(clip.Name);
    }

    void Apply()
    {
        if (Current is not { } clip) return;
        float weight = fadeLength > 0 ? MathF.Min(1, fadeTime / fadeLength) : 1;
        Apply(clip, Time, TargetsOf(clip), weight);
    }

    void Apply(Clip clip, float time, Node?[] nodes, float weight)
    {
        for (int i = 0; i < clip.Tracks.Count; i++)
        {
            if (nodes[i] is not { } node) continue;
            var track = clip.Tracks[i];
            var channel = track.Channel;
            float value = track.At(time);
            if (weight < 1 && channel.CanRead && !channel.IsStepped && i < fadeStarts.Count)
            {
                float start = fadeStarts[i];
                value = channel.IsAngle ? start + Engine.Angle.Delta(start, value) * weight : float.Lerp(start, value, weight);
            }
            channel.Write(node, value);
        }
    }

    Node?[] TargetsOf(Clip clip)
    {
        if (targets.TryGetValue(clip, out var nodes) && nodes.Length == clip.Tracks.Count) return nodes;
        nodes = new Node?[clip.Tracks.Count];
        for (int i = 0; i < nodes.Length; i++)
        {
            string path = clip.Tracks[i].Path;
            nodes[i] = path.Length == 0 ? Node : Node.Child(path);
            if (nodes[i] == null) Log.Warn($"Clip \"{clip.Name}\" finds nothing at {Node.Path}/{path}.");
        }
        return targets[clip] = nodes;
    }
}
