namespace SecondGear.Art;

/// <summary>
/// The particle effects of the repair tools, each a node whose particles leave along its +z and wait to be played. Sizes are in
/// metres at the scale of the car; they are seen from a metre or two away.
/// </summary>
public static class ToolEffects
{
    /// <summary>Thick foam blown from a gun's nozzle in fat, slow bubbles that swell as they fly.</summary>
    public static Node Foam(string name = "Spray") => Effect(name, Blend.Transparent, ToolLooks.Foam, emitter =>
    {
        (emitter.Rate, emitter.Lifetime, emitter.Speed, emitter.Size) = (70, new(.35f, .55f), new(3.5f, 5), new(.06f, .12f));
        (emitter.ConeAngle, emitter.Radius, emitter.Drag, emitter.Gravity) = (9, .015f, 2.5f, new(0, -1.5f, 0));
        emitter.StartColor = new(Color.Hex(0xFFFFFF), Color.Hex(0xFFD8EE));
        emitter.SizeOverLife = new((0, .5f), (.4f, 1.3f), (1, 1.7f));
        emitter.ColorOverLife = new((0, Color.White), (.8f, Color.White), (1, Color.White.WithAlpha(0)));
        emitter.Spin = new(-90, 90);
    });

    /// <summary>A fast fan of water drops with a fine mist about it.</summary>
    public static Node Water(string name = "Spray")
    {
        var drops = Effect(name, Blend.Transparent, ToolLooks.Drop, emitter =>
        {
            (emitter.Rate, emitter.Lifetime, emitter.Speed, emitter.Size) = (220, new(.2f, .32f), new(6.5f, 8.5f), new(.018f, .04f));
            (emitter.ConeAngle, emitter.Radius, emitter.Gravity) = (5, .006f, new(0, -4, 0));
            emitter.StartColor = new(Color.Hex(0x7CC4F5), Color.Hex(0x3D9BE6));
            emitter.ColorOverLife = new((0, Color.White), (.85f, Color.White), (1, Color.White.WithAlpha(0)));
        });
        return drops.With(Effect("Mist", Blend.Transparent, Particles.SoftDot, emitter =>
        {
            (emitter.Rate, emitter.Lifetime, emitter.Speed, emitter.Size) = (60, new(.3f, .5f), new(3, 5), new(.08f, .16f));
            (emitter.ConeAngle, emitter.Drag) = (12, 2);
            emitter.StartColor = Color.Hex(0xBFE4FB).WithAlpha(.55f);
            emitter.SizeOverLife = new((0, .6f), (1, 2));
            emitter.ColorOverLife = new((0, Color.White), (1, Color.White.WithAlpha(0)));
        }));
    }

    /// <summary>A fine cone of paint mist; white, for the paint gun to tint with the car's colour.</summary>
    public static Node Paint(string name = "Spray") => Effect(name, Blend.Transparent, Particles.SoftDot, emitter =>
    {
        (emitter.Rate, emitter.Lifetime, emitter.Speed, emitter.Size) = (90, new(.25f, .4f), new(3, 4.5f), new(.05f, .09f));
        (emitter.ConeAngle, emitter.Radius, emitter.Drag) = (11, .01f, 2);
        emitter.StartColor = Color.White.WithAlpha(.8f);
        emitter.SizeOverLife = new((0, .4f), (.5f, 1.4f), (1, 2.2f));
        emitter.ColorOverLife = new((0, Color.White), (.6f, Color.White.WithAlpha(.7f)), (1, Color.White.WithAlpha(0)));
    });

    /// <summary>Brown-grey rust dust that puffs out round a grinding disc and drifts down.</summary>
    public static Node Dust(string name = "Dust") => Effect(name, Blend.Transparent, ToolLooks.Puff, emitter =>
    {
        (emitter.Rate, emitter.Lifetime, emitter.Speed, emitter.Size) = (45, new(.5f, .9f), new(.6f, 1.4f), new(.05f, .1f));
        (emitter.ConeAngle, emitter.Radius, emitter.Drag, emitter.Gravity) = (60, .05f, 1.5f, new(0, -.4f, 0));
        emitter.StartColor = new(Color.Hex(0xB0703C), Color.Hex(0x8E7F70));
        emitter.SizeOverLife = new((0, .6f), (1, 2.4f));
        emitter.ColorOverLife = new((0, Color.White.WithAlpha(.9f)), (1, Color.White.WithAlpha(0)));
        emitter.Spin = new(-60, 60);
    });

    /// <summary>
    /// Hot sparks thrown off a disc's edge in a fan, falling as they cool from yellow through orange to red. They are blended over
    /// what is behind rather than added to it, so that they still burn orange against the pale floor.
    /// </summary>
    public static Node Sparks(string name = "Sparks", float rate = 120) => Effect(name, Blend.Transparent, ToolLooks.Spark, emitter =>
    {
        (emitter.Rate, emitter.Lifetime, emitter.Speed, emitter.Size) = (rate, new(.2f, .45f), new(2.5f, 4.5f), new(.03f, .06f));
        (emitter.ConeAngle, emitter.Gravity, emitter.Drag) = (28, new(0, -6, 0), .5f);
        emitter.StartColor = new(Color.Hex(0xFFE36B), Color.Hex(0xFFC02E));
        emitter.ColorOverLife = new((0, Color.White), (.5f, Color.Hex(0xFF9A2E)), (1, Color.Hex(0xE0401C).WithAlpha(0)));
        emitter.SizeOverLife = new((0, 1), (1, .4f));
    });

    /// <summary>A short crackle of sparks when a clip snaps onto its terminal: one burst, then nothing.</summary>
    public static Node SnapSparks(string name = "HitSparks")
    {
        var node = Sparks(name, 0);
        var emitter = node.Get<Particles>()!.Emitter;
        (emitter.Looping, emitter.Duration, emitter.ConeAngle, emitter.Speed) = (false, .3f, 70, new(1, 2.5f));
        emitter.Bursts.Add(new(0, 26));
        return node;
    }

    /// <summary>A puff of grit and paint chips knocked out where a mallet lands: one burst that spreads and settles.</summary>
    public static Node KnockDust(string name = "HitDust")
    {
        var node = Dust(name);
        var emitter = node.Get<Particles>()!.Emitter;
        (emitter.Looping, emitter.Duration, emitter.Rate, emitter.ConeAngle, emitter.Speed) = (false, .5f, 0, 85, new(.5f, 1.6f));
        emitter.StartColor = new(Color.Hex(0xE8E2D6), Color.Hex(0xA89C8C));
        emitter.Size = new(.07f, .13f);
        emitter.Bursts.Add(new(0, 24));
        return node;
    }

    /// <summary>Small blue sparks that fizz about a clip while the battery charges.</summary>
    public static Node ChargeFizz(string name = "ChargeSparks")
    {
        var node = Sparks(name, 30);
        var emitter = node.Get<Particles>()!.Emitter;
        (emitter.ConeAngle, emitter.Speed, emitter.Gravity) = (80, new(.4f, 1), new(0, -1, 0));
        emitter.StartColor = new(Color.Hex(0xE6F6FF), Color.Hex(0x7CC8FF));
        emitter.ColorOverLife = new((0, Color.White), (1, Color.Hex(0x2F9BF2).WithAlpha(0)));
        return node;
    }

    static Node Effect(string name, Blend blend, Texture texture, Action<Emitter> shape)
    {
        var particles = new Particles { PlaysOnStart = false, Material = Particles.Look(blend, texture) };
        shape(particles.Emitter);
        return new Node(name).With(particles);
    }
}
