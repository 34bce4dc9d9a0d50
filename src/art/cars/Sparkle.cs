namespace SecondGear.Art;

/// <summary>The burst of gold and white stars that a finished car gives off, idle until the game plays it.</summary>
static class Sparkle
{
    /// <summary>A four-pointed star with a glowing heart.</summary>
    static Texture Star => field ??= Texture.Generate(64, 64, uv =>
    {
        var p = Vector2.Abs(uv - new Vector2(.5f)) * 2;
        float rays = MathF.Max(0, 1 - p.X * 7 - p.Y) + MathF.Max(0, 1 - p.Y * 7 - p.X), glow = MathF.Max(0, 1 - p.Length() * 1.6f);
        return Color.White.WithAlpha(MathF.Min(1, rays + glow * glow));
    });

    /// <summary>A looping effect round a car of this size, in the car root's space (+x the nose).</summary>
    public static Node Make(float length, float width, float height)
    {
        var particles = new Particles { PlaysOnStart = false, Material = Particles.Look(Blend.Additive, Star) };
        var emitter = particles.Emitter;
        emitter.Looping = true;
        emitter.Duration = 2;
        emitter.Rate = 36;
        emitter.Shape = EmitterShape.Box;
        emitter.BoxSize = new(length + .4f, width + .4f, .1f);
        emitter.Lifetime = new(.8f, 1.6f);
        emitter.Speed = new(.4f, 1.2f);
        emitter.Size = new(.08f, .22f);
        emitter.Spin = new(-90, 90);
        emitter.Gravity = new(0, .6f, 0);
        emitter.StartColor = new ColorSpread(Palette.Gold, Color.White);
        emitter.SizeOverLife = new Curve((0, 0), (.2f, 1), (1, 0));
        return new Node("FinishedParticle").At(0, height * .3f, 0).Turned(-90, 0, 0).With(particles);
    }
}
