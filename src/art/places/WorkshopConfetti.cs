namespace SecondGear.Art;

/// <summary>
/// The finish celebration's confetti: two cannons on either side of the car that fire one volley of paper cards up and over it,
/// which then flutter down. Each cannon is three emitters of two colours each, so that the shower holds all the kit's colours.
/// </summary>
public static class WorkshopConfetti
{
    /// <summary>How far out to each side of the car's length the cannons stand, and how high.</summary>
    const float CannonZ = 2.6f, CannonY = .3f, CannonX = 1.2f;

    const int CardsPerEmitter = 45;

    static readonly (uint A, uint B)[] Colours = [(0xF0483E, 0xFFB81F), (0x2F9BF2, 0x4CC552), (0xA55CF0, 0xFF5FA8)];

    /// <summary>The whole effect at the car root's origin; play it with its children, it stops by itself.</summary>
    public static Node Build()
    {
        var root = new Node("Confetti");
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Aimed up and in over the car, each cannon a little ahead of or behind its middle.
            var cannon = new Node(side < 0 ? "Cannon_Right" : "Cannon_Left").At(side * -CannonX, CannonY, side * CannonZ).Turned(-62, side > 0 ? 180 : 0, 0);
            foreach (var (a, b) in Colours) cannon.With(Cards(Color.Hex(a), Color.Hex(b)));
            root.With(cannon);
        }
        return root;
    }

    static Node Cards(Color a, Color b)
    {
        var particles = new Particles { PlaysOnStart = false, Material = Particles.Look(Blend.Transparent, ToolLooks.Card) };
        var emitter = particles.Emitter;
        (emitter.Looping, emitter.Duration, emitter.Rate) = (false, .4f, 0);
        emitter.Bursts.Add(new(0, CardsPerEmitter));
        (emitter.Lifetime, emitter.Speed, emitter.Size) = (new(2.6f, 3.6f), new(7, 10.5f), new(.12f, .2f));
        (emitter.ConeAngle, emitter.Radius, emitter.Gravity, emitter.Drag) = (22, .2f, new(0, -5.5f, 0), 1.6f);
        (emitter.Rotation, emitter.Spin) = (new(0, 360), new(-540, 540));
        emitter.StartColor = new(a, b);
        emitter.ColorOverLife = new((0, Color.White), (.85f, Color.White), (1, Color.White.WithAlpha(0)));
        return new Node("Cards").With(particles);
    }
}
