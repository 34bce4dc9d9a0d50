namespace SecondGear.Engine;

/// <summary>
/// An emitter's particles drawn among the interface, in hierarchy order like any image. They move in the node's space, in interface
/// units, and never catch the pointer.
/// </summary>
public sealed class UiParticles : Graphic
{
    static readonly Rect WholeTexture = new(0, 0, 1, 1);

    bool drewAny;

    public UiParticles() => RaycastTarget = false;

    public Emitter Emitter { get; } = new() { WorldSpace = false, Size = new(24, 24), Speed = new(200, 200) };

    /// <summary>The picture of a particle; null is the soft dot.</summary>
    public Texture? Picture { get; set; }

    public override Texture Texture => Picture ?? Particles.SoftDot;

    public bool PlaysOnStart { get; set; } = true;

    public bool IsPlaying => Emitter.IsPlaying;

    public void Play() => Emitter.Play(Matrix4x4.Identity);

    public void Stop(bool clear = false) => Emitter.Stop(clear);

    public void Emit(int count) => Emitter.Emit(count, Matrix4x4.Identity);

    public override bool Hits(Vector2 local) => false;

    protected override void OnStart()
    {
        if (PlaysOnStart) Play();
    }

    protected override void OnLateUpdate()
    {
        Emitter.Step(Matrix4x4.Identity);
        if (Emitter.Count == 0 && !drewAny) return;
        drewAny = Emitter.Count > 0;
        MarkStale();
    }

    protected override void Build(UiMesh into)
    {
        foreach (ref readonly var particle in Emitter.Live)
        {
            float half = Emitter.SizeOf(particle) / 2;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Rotation));
            Vector2 centre = new(particle.Position.X, particle.Position.Y), across = new Vector2(cos, sin) * half, along = new Vector2(-sin, cos) * half;
            into.AddQuad(centre - across - along, centre + across - along, centre + across + along, centre - across + along, WholeTexture, Emitter.ColorOf(particle) * Color);
        }
    }
}
