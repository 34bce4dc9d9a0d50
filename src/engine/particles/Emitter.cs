namespace SecondGear.Engine;

/// <summary>
/// The particles of one system and the rules they live by; <see cref="Particles"/> shows them in the world and
/// <see cref="UiParticles"/> among the interface. It moves in game steps and rolls the game's dice, so a seeded run repeats exactly.
/// </summary>
public sealed partial class Emitter
{
    Particle[] particles = new Particle[16];
    float cycleTime, owed;

    /// <summary>Particles let out each second while playing.</summary>
    public float Rate { get; set; } = 10;

    public List<Burst> Bursts { get; } = [];

    /// <summary>Seconds in a cycle; bursts come once a cycle.</summary>
    public float Duration { get; set; } = 5;

    /// <summary>Plays cycle after cycle; otherwise it stops after one.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Seconds played ahead, out of sight, when it starts to play, so that it begins full.</summary>
    public float Prewarm { get; set; }

    public int MaxParticles { get; set; } = 1000;

    public Spread Lifetime { get; set; } = new(1, 1);

    public Spread Speed { get; set; } = new(1, 1);

    /// <summary>The particle's width, in world units (or interface units for the interface).</summary>
    public Spread Size { get; set; } = new(.2f, .2f);

    /// <summary>Degrees about the line of sight.</summary>
    public Spread Rotation { get; set; }

    /// <summary>Degrees a second about the line of sight.</summary>
    public Spread Spin { get; set; }

    public ColorSpread StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the start colour through a particle's life, from 0 to 1.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Multiplies the start size through a particle's life, from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Units a second squared, in the space the particles move in.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>Particles move on in the world when the emitter moves; otherwise they move with it.</summary>
    public bool WorldSpace { get; set; } = true;

    public EmitterShape Shape { get; set; } = EmitterShape.Cone;

    /// <summary>Degrees from +z to the cone's side.</summary>
    public float ConeAngle { get; set; } = 25;

    public float Radius { get; set; }

    public Vector3 BoxSize { get; set; } = Vector3.One;

    public bool IsPlaying { get; private set; }

    /// <summary>Playing, or with particles still alive.</summary>
    public bool IsAlive => IsPlaying || Count > 0;

    public int Count { get; private set; }

    /// <summary>The live particles, in the order they were born.</summary>
    public ReadOnlySpan<Particle> Live => particles.AsSpan(0, Count);

    /// <summary>Starts a cycle, prewarmed if it asks, at the emitter's present pose.</summary>
    public void Play(in Matrix4x4 pose)
    {
        if (IsPlaying) return;
        (IsPlaying, cycleTime, owed) = (true, 0, 0);
        for (float warmed = 0; warmed < Prewarm; warmed += Clock.Delta) Step(pose);
    }

    /// <summary>Lets out no more; with <paramref name="clear"/> the living vanish too.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) Clear();
    }

    public void Clear() => Count = 0;

    /// <summary>Lets out some particles at once, playing or not.</summary>
    public void Emit(int count, in Matrix4x4 pose)
    {
        for (int i = 0; i < count && Count < MaxParticles; i++) Bear(pose);
    }

    /// <summary>Plays one game step with the emitter at <paramref name="pose"/>.</summary>
    public void Step(in Matrix4x4 pose)
    {
        Age();
        if (!IsPlaying) return;
        float before = cycleTime;
        cycleTime += Clock.Delta;
        foreach (var burst in Bursts)
        {
            if (burst.Time >= before && burst.Time < cycleTime) Emit(burst.Count, pose);
        }
        owed += Rate * Clock.Delta;
        int due = (int)owed;
        owed -= due;
        Emit(due, pose);
        if (cycleTime < Duration) return;
        if (Looping) cycleTime -= Duration;
        else IsPlaying = false;
    }

    /// <summary>The particle's colour at its age.</summary>
    public Color ColorOf(in Particle particle) => ColorOverLife is { } gradient ? particle.Color * gradient.At(particle.Life) : particle.Color;

    /// <summary>The particle's width at its age.</summary>
    public float SizeOf(in Particle particle) => SizeOverLife is { } curve ? particle.Size * curve.At(particle.Life) : particle.Size;

    void Age()
    {
        float slowing = MathF.Max(0, 1 - Drag * Clock.Delta);
        int kept = 0;
        for (int i = 0; i < Count; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += Clock.Delta;
            // Half a step of slack makes a life last its length to the nearest step, whatever the rounding of the sum.
            if (particle.Age + Clock.Delta / 2 > particle.Lifetime) continue;
            particle.Velocity = (particle.Velocity + Gravity * Clock.Delta) * slowing;
            particle.Position += particle.Velocity * Clock.Delta;
            particle.Rotation += particle.Spin * Clock.Delta;
            particles[kept++] = particle;
        }
        Count = kept;
    }

    void Bear(in Matrix4x4 pose)
    {
        if (Count == particles.Length) Array.Resize(ref particles, Math.Min(2 * particles.Length, Math.Max(MaxParticles, 16)));
        var (place, heading) = Birthplace();
        float speed = Speed.Roll();
        if (WorldSpace)
        {
            place = Vector3.Transform(place, pose);
            heading = Vector3.Normalize(Vector3.TransformNormal(heading, pose));
        }
        particles[Count++] = new Particle
        {
            Position = place,
            Velocity = heading * speed,
            Lifetime = MathF.Max(Clock.Delta, Lifetime.Roll()),
            Size = Size.Roll(),
            Rotation = Rotation.Roll(),
            Spin = Spin.Roll(),
            Color = StartColor.Roll(),
        };
    }
}

/// <summary>One particle, in the space that its emitter simulates in.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float Spin;
    public Color Color;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Life => Age / Lifetime;
}
