namespace SecondGear.Art;

// Exhaust tips with their gas. An outlet shows its exhaust only while the car runs for show, so the tip is small and the gas,
// a slow grey breath that swells and fades, is most of it.
partial class CarParts
{
    enum TipShape { Round, Twin, Oval, Square, Slash, Quad }

    /// <summary>One exhaust: the shape and finish of its tip, how thick and dark its gas is, and whether flames lick from it.</summary>
    sealed record TipDesign(TipShape Shape, uint Finish, float Radius, uint Gas, float Thickness, bool Flames = false);

    static readonly Dictionary<string, TipDesign> Tips = new(StringComparer.Ordinal)
    {
        ["90000"] = new(TipShape.Round, 0x7C8088, .028f, 0x8C9098, .55f),
        ["90001"] = new(TipShape.Round, 0xE4E8EE, .036f, 0x979BA3, .5f),
        ["90002"] = new(TipShape.Twin, 0xE4E8EE, .03f, 0x979BA3, .5f),
        ["90003"] = new(TipShape.Oval, 0x2A2D33, .042f, 0x7A7E86, .55f),
        ["90004"] = new(TipShape.Slash, 0x6E84B8, .045f, 0x6F737B, .6f),
        ["90005"] = new(TipShape.Quad, 0x8C6CC4, .034f, 0x5E626A, .65f, Flames: true),
    };

    static Node BuildExhaust(string id, TipDesign design)
    {
        var tip = Shown("Tip", Once($"tip {id}", () => MakeTip(design)), Material.Plain);
        var root = new Node($"Refit_{id}").With(tip);
        foreach (var mouth in Mouths(design)) root.With(new Node("Gas").At(mouth).With(Gas(design)));
        if (design.Flames)
            foreach (var mouth in Mouths(design)) root.With(new Node("Flame").At(mouth).With(Flame(design)));
        return root;
    }

    static IEnumerable<Vector3> Mouths(TipDesign design) => design.Shape switch
    {
        TipShape.Twin => [new(-.045f, 0, 0), new(.045f, 0, 0)],
        TipShape.Quad => [new(-.1f, 0, 0), new(-.035f, 0, 0), new(.035f, 0, 0), new(.1f, 0, 0)],
        _ => [Vector3.Zero],
    };

    // Each mouth is a short pipe along z whose rim is rolled; the oval and square ones are a round pipe squashed, the slash cut slanting.
    static Mesh MakeTip(TipDesign design)
    {
        var tip = new Shape();
        float r = design.Radius;
        foreach (var mouth in Mouths(design))
        {
            var pipe = Shape.Lathe(20, (r * .8f, -.16f), (r, -.16f), (r, -.01f), (r * 1.06f, 0), (r * .9f, .004f), (r * .82f, -.02f), (r * .82f, -.1f))
                .Paint(design.Finish, .9f);
            pipe.Merge(Shape.Lathe(14, (r * .8f, -.1f), (0, -.1f)).Paint(0x0C0C0E));
            pipe = pipe.Turn(90, 0, 0);
            pipe = design.Shape switch
            {
                TipShape.Oval => pipe.Scale(1.5f, .8f, 1),
                TipShape.Square => pipe.Scale(1.3f, 1.3f, 1),
                TipShape.Slash => pipe.Bend(p => p with { Z = p.Z + MathF.Min(0, p.Y) * .5f }),
                _ => pipe,
            };
            tip.Merge(pipe.At(mouth));
        }
        if (design.Shape is TipShape.Quad or TipShape.Twin)
            tip.Merge(Shape.Box(Mouths(design).Max(m => m.X) * 2 + r * 2.4f, r * 2.2f, .06f, .012f, 2).At(0, 0, -.14f).Paint(0x2A2D33, .5f));
        return tip.ToMesh("exhaust tip");
    }

    // The gas breathes out along +z, rises a little, swells and thins away; it loops for as long as the outlet is shown.
    static Particles Gas(TipDesign design)
    {
        var gas = new Particles();
        var colour = Color.Hex(design.Gas);
        var e = gas.Emitter;
        (e.Rate, e.Lifetime, e.Speed, e.Size) = (16, new(.9f, 1.5f), new(.5f, .9f), new(design.Radius * 2, design.Radius * 3.5f));
        (e.ConeAngle, e.Radius, e.Gravity, e.Drag, e.Prewarm) = (12, design.Radius * .5f, new(0, .25f, 0), 1.2f, 1);
        (e.Rotation, e.Spin) = (new(0, 360), new(-40, 40));
        e.StartColor = new(colour.WithAlpha(design.Thickness), colour.Shade(1.1f).WithAlpha(design.Thickness * .7f));
        e.ColorOverLife = new Gradient((0, Color.White.WithAlpha(0)), (.12f, Color.White), (1, Color.White.WithAlpha(0)));
        e.SizeOverLife = new Curve((0, .6f), (1, 3.2f));
        return gas;
    }

    // Short blue and orange tongues at the mouth, added light, for the loudest exhaust.
    static Particles Flame(TipDesign design)
    {
        var flame = new Particles { Material = Particles.Look(Blend.Additive) };
        var e = flame.Emitter;
        (e.Rate, e.Lifetime, e.Speed, e.Size, e.ConeAngle, e.Radius) = (26, new(.08f, .16f), new(.4f, .8f), new(design.Radius * 1.2f, design.Radius * 2), 8, design.Radius * .3f);
        e.StartColor = new(Color.Hex(0x4F8CFF), Color.Hex(0xFF9A3C));
        e.ColorOverLife = new Gradient((0, Color.White), (1, Color.White.WithAlpha(0)));
        e.SizeOverLife = new Curve((0, 1), (1, .3f));
        return flame;
    }
}
