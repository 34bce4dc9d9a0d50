namespace SecondGear.Art;

/// <summary>
/// The shells the fireworks stand sends up, each a child of its own that starts switched off: a spark trail rises, then the
/// shell bursts in its colours and fades as it falls. Every system plays once and removes itself, so a shell is over exactly when
/// no particle system is left under it.
/// </summary>
public static class FireworkShells
{
    /// <summary>Seconds a shell climbs before it bursts; its sound bangs at the same moment.</summary>
    public const float RiseSeconds = .9f;

    const float RiseSpeed = 13, Gravity = -2.2f, BurstDrag = 1.4f;

    /// <summary>Each shell's look: colours, burst size, sparks, and the sound of its bang.</summary>
    static readonly (uint A, uint B, float Speed, int Sparks, string Sound)[] Looks =
    [
        (0xFFB81F, 0xFFE27A, 7, 140, "_Sounds/firework_bang"),
        (0xF0483E, 0xFF8B7F, 6, 120, "_Sounds/firework_crackle"),
        (0x4CC552, 0xFFE27A, 8, 160, "_Sounds/firework_bang"),
        (0x2F9BF2, 0xFFFFFF, 6.5f, 130, "_Sounds/firework_crackle"),
        (0xA55CF0, 0xFF5FA8, 7.5f, 150, "_Sounds/firework_bang"),
        (0xFF5FA8, 0xFFB81F, 5.5f, 110, "_Sounds/firework_crackle"),
    ];

    public static int Count => Looks.Length;

    /// <summary>All the shells under one node, every one switched off; the stand switches on the one it fires.</summary>
    public static Node Build()
    {
        var root = new Node("GameFireworkPrefab");
        for (int i = 0; i < Looks.Length; i++) root.With(Shell(i).Hidden());
        return root;
    }

    static Node Shell(int pIndex)
    {
        var (a, b, speed, sparks, sound) = Looks[pIndex];
        float height = RiseSpeed * RiseSeconds * .8f;
        return new Node($"Shell_{pIndex}").With(
            new Node("Trail").Turned(-90, 0, 0).With(Trail()),
            new Node("Burst").At(0, height, 0).With(Burst(Color.Hex(a), Color.Hex(b), speed, sparks)),
            new Node("Glitter").At(0, height, 0).With(Glitter()),
            new Node("Sound").With(new SoundSource { Sound = Resources.Find<Sound>(sound), PlayOnWake = true }));
    }

    static Particles Once(float pDuration)
    {
        var particles = new Particles { DestroyWhenDone = true, Material = Particles.Look(Blend.Additive) };
        (particles.Emitter.Looping, particles.Emitter.Duration) = (false, pDuration);
        return particles;
    }

    // The climbing shell: a narrow stream of sparks that stops as it bursts.
    static Particles Trail()
    {
        var particles = Once(RiseSeconds * .8f);
        var emitter = particles.Emitter;
        (emitter.Rate, emitter.Lifetime, emitter.Speed, emitter.Size) = (60, new(.3f, .5f), new(RiseSpeed * .95f, RiseSpeed), new(.12f, .2f));
        (emitter.ConeAngle, emitter.Gravity, emitter.Drag) = (3, new(0, -6, 0), .5f);
        emitter.StartColor = new(Color.Hex(0xFFE27A), Color.White);
        emitter.ColorOverLife = new((0, Color.White), (1, Color.White.WithAlpha(0)));
        return particles;
    }

    static Particles Burst(Color pA, Color pB, float pSpeed, int pSparks)
    {
        var particles = Once(RiseSeconds + .1f);
        var emitter = particles.Emitter;
        emitter.Rate = 0;
        emitter.Bursts.Add(new(RiseSeconds, pSparks));
        (emitter.Shape, emitter.Radius) = (EmitterShape.Sphere, .1f);
        (emitter.Lifetime, emitter.Speed, emitter.Size) = (new(1.4f, 2.1f), new(pSpeed * .8f, pSpeed), new(.22f, .34f));
        (emitter.Gravity, emitter.Drag) = (new(0, Gravity, 0), BurstDrag);
        emitter.StartColor = new(pA, pB);
        emitter.ColorOverLife = new((0, Color.White), (.6f, Color.White), (1, Color.White.WithAlpha(0)));
        emitter.SizeOverLife = new((0, 1), (1, .4f));
        return particles;
    }

    // A white twinkle that follows the burst a moment later.
    static Particles Glitter()
    {
        var particles = Once(RiseSeconds + .5f);
        var emitter = particles.Emitter;
        emitter.Rate = 0;
        emitter.Bursts.Add(new(RiseSeconds + .35f, 60));
        (emitter.Shape, emitter.Radius) = (EmitterShape.Sphere, 2.2f);
        (emitter.Lifetime, emitter.Speed, emitter.Size) = (new(.4f, .9f), new(.2f, .8f), new(.1f, .18f));
        emitter.Gravity = new(0, Gravity, 0);
        emitter.StartColor = new(Color.White, Color.Hex(0xFFE27A));
        emitter.ColorOverLife = new((0, Color.White), (.5f, Color.White.WithAlpha(.8f)), (1, Color.White.WithAlpha(0)));
        return particles;
    }
}
