namespace SecondGear.Art;

// The looks of a wheel's surfaces, each a function of the place on its chart (u around the wheel, v along the outline).
partial class CarParts
{
    static readonly Color RubberTone = Color.Hex(0x2A2C31), TiredRubber = Color.Hex(0x45413C), RustTone = Color.Hex(0x8A4A22);

    /// <summary>Metal or paint, with the fine rings of the lathe when turned, and rust and grime on a worn wheel.</summary>
    static Func<Vector2, SurfacePoint> Surface(Finish finish, int seed, bool worn)
    {
        var tone = Color.Hex(finish.Rgb);
        return uv =>
        {
            float grain = finish.Turned
                ? Pattern.Value(new(uv.X * .02f, uv.Y), 220, seed)
                : Pattern.Value(uv, 96, seed);
            var colour = tone.Shade(.93f + .14f * grain);
            float metallic = finish.Metallic, gloss = finish.Gloss - .05f * grain;
            if (worn)
            {
                float rust = Pattern.Smooth(.48f, .62f, Pattern.Fbm(uv, 6, 4, seed + 40));
                colour = Color.Lerp(colour, RustTone.Shade(.7f + .5f * Pattern.Value(uv, 64, seed + 41)), rust);
                (metallic, gloss) = (metallic * (1 - rust), float.Lerp(gloss, .08f, rust));
            }
            return new(colour, finish.Metallic > .8f ? 0 : grain * .012f, metallic, gloss);
        };
    }

    static Func<Vector2, SurfacePoint> Rubber(bool worn) => _ => new(worn ? TiredRubber : RubberTone, 0, 0, .1f);

    // Three grooves round the tyre and slanted cuts between the blocks; a worn tyre is bald, shiny in the middle and cracked.
    static Func<Vector2, SurfacePoint> Tread(bool worn) => uv =>
    {
        float across = uv.Y;
        if (worn)
        {
            float polish = 1 - MathF.Abs(across - .5f) * 2;
            float crack = Pattern.Cells(uv, 60, 90).Second - Pattern.Cells(uv, 60, 90).Nearest < .05f ? 1 : 0;
            var tone = Color.Lerp(TiredRubber, TiredRubber.Shade(1.35f), polish * .6f);
            return new(crack > 0 ? tone.Shade(.5f) : tone, -crack * .3f, 0, .12f + .2f * polish);
        }
        float groove = 0;
        foreach (float line in (ReadOnlySpan<float>)[.27f, .5f, .73f]) groove = MathF.Max(groove, 1 - Pattern.Smooth(.015f, .03f, MathF.Abs(across - line)));
        float slant = (uv.X * 120 + MathF.Abs(across - .5f) * 3) % 1;
        float cut = across is > .1f and < .9f ? 1 - Pattern.Smooth(.08f, .14f, MathF.Min(slant, 1 - slant)) : 0;
        float low = MathF.Max(groove, cut * .8f);
        return new(RubberTone.Shade(1 - .45f * low), -low * .3f, 0, .14f - .08f * low);
    };

    // The outer sidewall: a raised band of lettering, a rim guard, and on some designs a coloured line.
    static Func<Vector2, SurfacePoint> Sidewall(HubDesign design) => uv =>
    {
        var tone = design.Worn ? TiredRubber : RubberTone;
        float height = MathF.Sin(uv.Y * MathF.PI) * .1f, gloss = .12f;
        // Two arcs of lettering, as a tyre's maker and size stand on opposite sides, with fine ribs between.
        float arc = uv.X * 2 % 1;
        if (uv.Y is > .4f and < .6f && arc is > .1f and < .4f)
        {
            float cellU = uv.X * 260, cellV = (uv.Y - .4f) / .2f * 3;
            bool letter = Pattern.Hash((int)cellU, (int)cellV, 5) > .4f && cellU % 1 < .8f && cellV % 1 is > .12f and < .88f
                && (int)(cellU / 5) % 4 != 3;
            if (letter)
            {
                tone = design.Worn ? tone.Shade(1.2f) : tone.Shade(1.5f);
                height += .12f;
            }
        }
        else if (uv.Y is > .3f and < .7f) height += (uv.X * 720 % 1 < .5f ? .02f : 0);
        if (uv.Y is > .82f and < .9f) height += .1f;
        if (design.Stripe is uint stripe && uv.Y is > .7f and < .76f)
        {
            tone = Color.Hex(stripe);
            gloss = .5f;
        }
        if (design.Worn && Pattern.Cells(uv, 80, 91).Second - Pattern.Cells(uv, 80, 91).Nearest < .04f) tone = tone.Shade(.55f);
        return new(tone, height, 0, gloss);
    };

    // The centre cap: its finish with a raised ring and a little star, the emblem of no maker in particular.
    static Func<Vector2, SurfacePoint> CapLook(HubDesign design)
    {
        var finish = Surface(design.Cap, 7, design.Worn);
        return uv =>
        {
            var point = finish(uv);
            if (uv.Y > .72f)
            {
                float star = MathF.Cos(uv.X * MathF.Tau * 5) * .5f + .5f;
                bool inside = (1 - uv.Y) / .28f < .45f + .45f * star;
                if (inside) point = point with { Albedo = Color.Hex(0xF2F4F7), Metallic = .9f, Gloss = .9f, Height = .3f };
            }
            else if (uv.Y is > .55f and < .62f) point = point with { Albedo = point.Albedo.Shade(.55f), Height = -.2f };
            return point;
        };
    }
}
