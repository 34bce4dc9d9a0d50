namespace SecondGear.Art;

/// <summary>
/// The textures and materials of the repair tools' effects: foam, water and paint spray, grinding dust and sparks, the poured fluid's
/// stream and the marker over a dent. All are white or grey where the effect's own colour should tint them. Each is made once.
/// </summary>
public static class ToolLooks
{
    const int Small = 64, Stream = 64;

    /// <summary>A cluster of soap bubbles with bright rims and a glint each.</summary>
    public static Texture Foam => field ??= Named("Foam bubbles", Texture.Generate(Small, Small, uv =>
    {
        ReadOnlySpan<(float X, float Y, float R)> bubbles = [(.42f, .45f, .3f), (.7f, .62f, .2f), (.66f, .28f, .16f), (.26f, .72f, .17f)];
        float alpha = 0, light = .82f;
        foreach (var (x, y, r) in bubbles)
        {
            float d = Vector2.Distance(uv, new(x, y)) / r;
            if (d > 1) continue;
            float rim = MathF.Pow(d, 6), glint = Vector2.Distance(uv, new(x - r * .35f, y + r * .35f)) < r * .2f ? 1 : 0;
            alpha = MathF.Max(alpha, .55f + .45f * rim);
            light = MathF.Max(light, .85f + .15f * MathF.Max(rim, glint));
        }
        return new Color(light, light, light, alpha);
    }));

    /// <summary>A round water drop, clear at its middle and bright towards its rim, with a glint.</summary>
    public static Texture Drop => field ??= Named("Water drop", Texture.Generate(Small, Small, uv =>
    {
        float d = Vector2.Distance(uv, new(.5f)) * 2;
        if (d > 1) return Color.Clear;
        float glint = Math.Clamp(1 - Vector2.Distance(uv, new(.4f, .6f)) * 7, 0, 1);
        float edge = Math.Clamp((1 - d) * 6, 0, 1);
        return new Color(1, 1, 1, edge * (.45f + .35f * d * d + .2f * glint));
    }));

    /// <summary>A four-pointed star of light for sparks, solid at its middle and fading along its rays.</summary>
    public static Texture Spark => field ??= Named("Spark", Texture.Generate(Small, Small, uv =>
    {
        var p = (uv - new Vector2(.5f)) * 2;
        float core = MathF.Max(0, 1 - p.Length() * 2.2f);
        float rays = MathF.Max(0, 1 - MathF.Abs(p.X) * 9 - MathF.Abs(p.Y) * 1.1f) + MathF.Max(0, 1 - MathF.Abs(p.Y) * 9 - MathF.Abs(p.X) * 1.1f);
        float glow = Math.Clamp(core * core + rays * .8f, 0, 1);
        return new Color(1, 1, 1, glow);
    }));

    /// <summary>A soft lumpy puff for dust and smoke.</summary>
    public static Texture Puff => field ??= Named("Puff", Texture.Generate(Small, Small, uv =>
    {
        float d = Vector2.Distance(uv, new(.5f)) * 2;
        float angle = MathF.Atan2(uv.Y - .5f, uv.X - .5f);
        float edge = .8f + .06f * MathF.Sin(angle * 3) + .03f * MathF.Sin(angle * 7 + 1);
        float reach = Math.Clamp((edge - d) / edge, 0, 1);
        return new Color(1, 1, 1, reach * reach * (3 - 2 * reach) * .85f);
    }));

    /// <summary>A little rounded paper card for confetti.</summary>
    public static Texture Card => field ??= Named("Confetti card", Texture.Generate(32, 32, uv =>
    {
        var p = new Vector2(MathF.Abs(uv.X - .5f) * 2, MathF.Abs(uv.Y - .5f) * 2);
        var outside = Vector2.Max(p - new Vector2(.55f, .15f), Vector2.Zero) / new Vector2(.4f, .3f);
        float d = outside.Length();
        if (d > 1 || p.Y > .5f) return Color.Clear;
        return new Color(1, 1, 1, 1);
    }));

    /// <summary>A dent marker: two bright rings and four ticks pointing in, to be flashed between white and black.</summary>
    public static Texture DentRing => field ??= Named("Dent marker", Texture.Generate(128, 128, uv =>
    {
        var p = (uv - new Vector2(.5f)) * 2;
        float d = p.Length();
        float ring = MathF.Max(Band(d, .86f, .07f), Band(d, .55f, .045f) * .9f);
        bool tick = (MathF.Abs(p.X) < .05f && MathF.Abs(p.Y) is > .62f and < .8f) || (MathF.Abs(p.Y) < .05f && MathF.Abs(p.X) is > .62f and < .8f);
        float dot = Band(d, 0, .12f);
        return new Color(1, 1, 1, MathF.Max(ring, MathF.Max(tick ? 1 : 0, dot)));
    }));

    /// <summary>The marker's look: drawn over the body, lit by itself, its tint flashed by the dent puller.</summary>
    public static Material DentMarker() => new()
    {
        Name = "Dent marker",
        Blend = Blend.Transparent,
        Unlit = true,
        TwoSided = true,
        MainTexture = DentRing,
        Color = Color.White,
    };

    /// <summary>
    /// The look of a poured stream, in the fluid's colour: streaks along its length, ripples in its bump map (it repeats, so that an
    /// offset scrolls them), and a dissolve guide whose red rises from the stream's foot (v = 0) to the spout (v = 1) and is the same all
    /// round it, so that lowering "_DissolveAmount" from 1 to 0 pours the stream from the spout down.
    /// </summary>
    public static Material Fluid(Color colour)
    {
        var material = new Material
        {
            Name = "Fluid stream",
            MainTexture = StreamStreaks,
            BumpTexture = StreamRipples,
            Color = colour,
            Gloss = .95f,
            Glow = .15f,
            TwoSided = true,
        };
        material.SetTexture(Material.DissolveGuide, StreamGuide);
        material.SetFloat(Material.DissolveAmount, 1);
        return material;
    }

    static Texture StreamStreaks => field ??= Named("Stream streaks", Repeating(Texture.Generate(Stream, Stream, uv =>
    {
        float streak = .5f + .5f * MathF.Sin(uv.X * MathF.Tau * 3 + MathF.Sin(uv.Y * MathF.Tau * 2) * .8f);
        float shade = .86f + .14f * streak * streak;
        return new Color(shade, shade, shade);
    })));

    static Texture StreamRipples => field ??= Named("Stream ripples", Repeating(Texture.Generate(Stream, Stream, uv =>
    {
        float slope = MathF.Cos((uv.Y * 4 + MathF.Sin(uv.X * MathF.Tau) * .15f) * MathF.Tau);
        return new Color(.5f + .18f * MathF.Sin(uv.X * MathF.Tau * 2), .5f + .35f * slope, 1);
    })));

    static Texture StreamGuide => field ??= Named("Stream dissolve guide", Texture.Generate(4, Stream, uv =>
    {
        float rise = Math.Clamp(uv.Y * 1.02f - .01f, 0, 1);
        return new Color(rise, rise, rise);
    }));

    // A soft-edged band of the given half width around a radius: 1 on it, falling to 0 at its edges.
    static float Band(float d, float radius, float halfWidth)
    {
        float t = Math.Clamp(1 - MathF.Abs(d - radius) / halfWidth, 0, 1);
        return t * t * (3 - 2 * t);
    }

    static Texture Repeating(Texture texture)
    {
        texture.Repeats = true;
        return texture;
    }

    static Texture Named(string name, Texture texture)
    {
        texture.Name = name;
        texture.Mipmaps = true;
        return texture;
    }
}
