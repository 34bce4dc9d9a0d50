namespace SecondGear.Art;

// Dirt and foam: covers that lie over a whole car. They are thick and far from the paint in tone, so that every stroke of the
// rinse shows the shine beneath, and rough with clumps, cracks and specks at three scales, so that they read as stuff, not tint.
partial class CarFinishes
{
    /// <summary>One kind of grime: three tones from shadow to crust, the colour of its specks, how much it cracks and how wet it is.</summary>
    sealed record Grime(uint Dark, uint Mid, uint Light, uint Speck, float Cracks, float Wet, uint? Leaves = null);

    static readonly Grime[] Grimes =
    [
        new(0x35231A, 0x6A4527, 0x9C7449, 0x22160E, Cracks: 1, Wet: .25f),
        new(0x4F4C46, 0x878174, 0xBDB5A4, 0x34322E, Cracks: .2f, Wet: .05f),
        new(0x7D5F37, 0xB8914F, 0xE3C589, 0x5A4226, Cracks: .45f, Wet: .05f),
        new(0x141312, 0x2F2B27, 0x57514A, 0x0A0A09, Cracks: .1f, Wet: .45f),
        new(0x3B2E1A, 0x66532F, 0x8F7846, 0x271E10, Cracks: .6f, Wet: .2f, Leaves: 0x8FA832),
    ];

    const float DirtBumpiness = .45f, FoamBumpiness = .6f;

    // Dirt's grain is in its colour; its relief and finish are clumps and cracks, which half the side holds, as a car shown whole
    // reads them, at a quarter of the memory that five kinds of dirt kept for the whole game take.
    const int DirtFinishSize = CoverSize / 2;

    static Material DirtLook(int index)
    {
        var grime = Grimes[index - 1];
        int seed = 1000 * index;
        Color dark = Color.Hex(grime.Dark), mid = Color.Hex(grime.Mid), light = Color.Hex(grime.Light), speck = Color.Hex(grime.Speck);
        return SurfaceBake.Bake($"dirt_{index}", CoverSize, uv =>
        {
            float blotch = Pattern.Fbm(uv, 6, 5, seed), clump = Pattern.Fbm(uv, 40, 3, seed + 1);
            var (near, second, _) = Pattern.Cells(uv, 56, seed + 2);
            float crack = (1 - Pattern.Smooth(0, .09f, second - near)) * grime.Cracks * Pattern.Smooth(.35f, .55f, blotch);
            float grain = Pattern.Value(uv, 512, seed + 3);
            float tone = Pattern.Smooth(.25f, .75f, blotch * .65f + clump * .35f);
            var colour = tone < .5f ? Color.Lerp(dark, mid, tone * 2) : Color.Lerp(mid, light, tone * 2 - 1);
            colour = colour.Shade(.82f + .36f * grain);
            if (grain > .9f) colour = Color.Lerp(colour, speck, .8f);
            else if (grain < .06f) colour = colour.Shade(1.35f);
            if (grime.Leaves is uint leaves) colour = Leafy(uv, seed, colour, Color.Hex(leaves));
            colour = Color.Lerp(colour, dark.Shade(.6f), crack * .85f);
            float wet = grime.Wet * Pattern.Smooth(.55f, .8f, Pattern.Fbm(uv, 10, 3, seed + 4));
            float alpha = Math.Clamp(.8f + .35f * tone - .25f * crack * (1 - grime.Cracks * .5f), 0, 1);
            float height = blotch * .6f + clump * .5f + grain * .04f - crack * .5f;
            return new(colour.WithAlpha(alpha), height, 0, .06f + wet + .05f * grain);
        }, DirtBumpiness / CoverSize * 64, finishSize: DirtFinishSize).ToMaterial("", Blend.Transparent);
    }

    // Fallen leaves and pollen: a few cells take the colour of a leaf with a darker vein, and yellow dust settles between.
    static Color Leafy(Vector2 uv, int seed, Color colour, Color leaf)
    {
        var (near, _, id) = Pattern.Cells(uv, 18, seed + 9, .7f);
        if (id > .82f && near < .32f)
        {
            var tint = id > .94f ? Color.Hex(0xD88A2A) : id > .88f ? Color.Hex(0xC9B237) : leaf;
            return near < .05f ? tint.Shade(.6f) : tint.Shade(.8f + .5f * near);
        }
        return Pattern.Value(uv, 300, seed + 11) > .93f ? Color.Hex(0xE2C84A) : colour;
    }

    static Material FoamLook()
    {
        Color white = Color.Hex(0xFFFFFF), shadow = Color.Hex(0xD3DDE8), rim = Color.Hex(0xF3D9F5), sky = Color.Hex(0xCFF3FF);
        return SurfaceBake.Bake("foam", CoverSize, uv =>
        {
            float height = 0, crevice = 1, iridescence = 0;
            foreach (var (period, seed, weight) in (ReadOnlySpan<(int, int, float)>)[(26, 51, 1), (64, 52, .7f), (150, 53, .45f)])
            {
                var (near, _, id) = Pattern.Cells(uv, period, seed, .85f);
                float radius = .42f + .16f * id, t = Math.Clamp(near / radius, 0, 1);
                float dome = MathF.Sqrt(1 - t * t) * weight;
                if (dome > height)
                {
                    height = dome;
                    crevice = t;
                    iridescence = weight > .9f ? Pattern.Smooth(.72f, .95f, t) : 0;
                }
            }
            float sheen = Pattern.Fbm(uv, 8, 3, 54);
            var colour = Color.Lerp(white, shadow, Pattern.Smooth(.55f, 1, crevice) * .8f);
            colour = Color.Lerp(colour, sheen > .5f ? rim : sky, iridescence * .5f);
            float alpha = .9f + .1f * (1 - crevice);
            // Suds are soft: a little wet sheen on the crowns, never the mirror of paint, or the foam reads as chrome beads.
            return new(colour.WithAlpha(alpha), height, 0, .1f + .2f * (1 - crevice));
        }, FoamBumpiness / CoverSize * 64).ToMaterial("", Blend.Transparent);
    }
}
