namespace SecondGear.Engine;

/// <summary>
/// Pictures that cameras take once, off the live view: a list row's car, a part's icon, a saved photo. A picture is handed out at
/// once at its final size and filled in when the host has drawn it, a few a frame, so that many never stall one frame. With no host
/// that draws, a picture is done at once and stays transparent.
/// </summary>
public static class Snapshots
{
    /// <summary>The most pictures drawn in one frame.</summary>
    public const int PerFrame = 2;

    static readonly List<Snapshot> Waiting = [];
    static readonly Dictionary<(int Width, int Height, int Samples), RenderTarget> Targets = [];

    static Snapshots() => App.Stopped += () =>
    {
        Waiting.Clear();
        Targets.Clear();
    };

    /// <summary>Set by a host that draws the game's frames and hands the pixels of snapshots back; without it pictures come back blank.</summary>
    public static bool HostDraws { get; set; }

    /// <summary>The pictures asked for and not yet drawn.</summary>
    public static int Pending => Waiting.Count;

    /// <summary>
    /// Asks <paramref name="camera"/> for a picture of what it sees, into <paramref name="into"/>, as it stands in the frame in which
    /// it is drawn. Keep the camera switched off, so that it draws nowhere else; to see only its own tree, isolate the tree.
    /// </summary>
    public static Snapshot Take(Camera camera, Texture into, Color background, int samples = 4)
    {
        var snapshot = new Snapshot(camera, into, background, TargetFor(into.Width, into.Height, samples));
        if (HostDraws) Waiting.Add(snapshot);
        else snapshot.Finish();
        return snapshot;
    }

    /// <summary>Pictures that are drawn in one and the same frame, over different backgrounds, so that nothing moves between them.</summary>
    public static Snapshot[] TakeTogether(Camera camera, int width, int height, int samples, params Color[] backgrounds)
    {
        var shots = new Snapshot[backgrounds.Length];
        for (int i = 0; i < shots.Length; i++)
        {
            shots[i] = Take(camera, new Texture(width, height) { Premultiplied = true }, backgrounds[i], samples);
            shots[i].WithPrevious = i > 0;
        }
        return shots;
    }

    /// <summary>A picture of the given size, in premultiplied colour, over the camera's own background.</summary>
    public static Snapshot Take(Camera camera, int width, int height, int samples = 4) =>
        Take(camera, new Texture(width, height) { Premultiplied = true }, camera.Background, samples);

    internal static void Forget(Snapshot snapshot) => Waiting.Remove(snapshot);

    /// <summary>Adds a view for each of the first waiting pictures; they leave the queue once the host has drawn them.</summary>
    internal static void Gather(Frame frame)
    {
        for (int i = Waiting.Count - 1; i >= 0; i--)
        {
            if (Waiting[i].Camera is { IsGone: true } or { Node: not { InWorld: true } }) Waiting[i].Finish();
        }
        for (int i = 0; i < Waiting.Count && (i < PerFrame || Waiting[i].WithPrevious); i++)
            Renderer.Fill(Renderer.NextView(frame), Waiting[i].Camera, Waiting[i]);
    }

    // One target of each size serves every picture: the host copies each out before it draws the next into it.
    static RenderTarget TargetFor(int width, int height, int samples)
    {
        if (!Targets.TryGetValue((width, height, samples), out var target))
            Targets[(width, height, samples)] = target = new RenderTarget(width, height, samples) { Name = "snapshot" };
        return target;
    }
}

/// <summary>One picture asked of <see cref="Snapshots"/>: its texture is there from the start and filled in once it is drawn.</summary>
public sealed class Snapshot
{
    internal Snapshot(Camera camera, Texture picture, Color background, RenderTarget target) =>
        (Camera, Picture, Background, Target) = (camera, picture, background, target);

    public Camera Camera { get; }

    /// <summary>Transparent until the picture is drawn, then what the camera saw, in premultiplied colour, rows from the bottom.</summary>
    public Texture Picture { get; }

    /// <summary>What shows where nothing was drawn.</summary>
    public Color Background { get; }

    /// <summary>Drawn and handed back, or given up: the picture will not change any more.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Whether a host drew it; false when it came back blank.</summary>
    public bool IsDrawn { get; private set; }

    internal RenderTarget Target { get; }

    /// <summary>Drawn in the same frame as the picture asked for before it.</summary>
    internal bool WithPrevious { get; set; }

    /// <summary>For the host: the picture is drawn into <see cref="View.Target"/>, and its pixels will follow.</summary>
    public void MarkDrawn()
    {
        Snapshots.Forget(this);
        IsDrawn = true;
    }

    /// <summary>For the host: the drawn pixels, rows from the bottom, as the target holds them.</summary>
    public void Develop(ReadOnlySpan<Pixel> pixels)
    {
        if (IsDone) return;
        pixels[..Math.Min(pixels.Length, Picture.Pixels.Length)].CopyTo(Picture.Pixels);
        Picture.MarkChanged();
        IsDone = true;
    }

    /// <summary>Gives the picture up where it stands; a cancelled picture that was never drawn stays transparent.</summary>
    public void Cancel() => Finish();

    internal void Finish()
    {
        Snapshots.Forget(this);
        IsDone = true;
    }
}
