/*
 * Makes the rust and scratch materials by computing colour, alpha, relief and finish for each
 * texel and handing that function to SurfaceBake. RustLook shapes noise with a row of Corrosions;
 * ScratchLook measures how far a texel lies from the line segments that Gashes lays out. Both take
 * an index that starts at 1 and is range-checked by the public Rust and Scratch methods, which
 * also cache the result. The texel functions run in parallel, so they may only read what they
 * capture, and the list of gashes must be complete before baking starts.
 */
namespace SecondGear.Art;

// Rust and scratches: stamps that the damage rig presses onto the body at its damage spots. Each is a patch in the middle of a
// transparent square with a ragged edge, so no stamp shows the square it came in.
partial class CarFinishes
{
    /// <summary>
    /// Scaled by 64 / StampSize at the bake, giving .2 and .375. On the finish of 128 texels a
    /// side, a height difference of .1 between a texel's two neighbours then makes a slope of 1.28
    /// in rust and 2.4 in scratches.
    /// </summary>
    const float RustBumpiness = .8f, ScratchBumpiness = 1.5f;

    // Rust from the outside in: a lip of lifted paint, orange scale, dark pitted crust and, in the worst, holes.
    static readonly Color PaintLip = Color.Hex(0xE3D6BF), Primer = Color.Hex(0x9C9C94), Orange = Color.Hex(0xC95A1C),
        Bright = Color.Hex(0xEE8A34), Crust = Color.Hex(0x5C2610), Pit = Color.Hex(0x150906);

    /// <summary>How a kind of rust spreads: one patch or freckles, how far it runs, flakes of primer, holes.</summary>
    sealed record Corrosion(float Reach, float Freckles, float Stretch, float Primer, float Holes);

    /// <summary>
    /// Row index - 1 serves rust number index, so the count of rows must match Rusts. Reach is a
    /// radius where 1 is the middle of the stamp's side, and a Stretch above 1 lengthens the patch
    /// along V.
    /// </summary>
    static readonly Corrosion[] Corrosions =
    [
        new(.8f, Freckles: 1, Stretch: 1, Primer: 0, Holes: 0),
        new(.7f, Freckles: 0, Stretch: 1, Primer: .2f, Holes: 0),
        new(.62f, Freckles: .3f, Stretch: 1.35f, Primer: 0, Holes: 0),
        new(.78f, Freckles: 0, Stretch: 1, Primer: 1, Holes: 0),
        new(.74f, Freckles: .2f, Stretch: 1.2f, Primer: .3f, Holes: 1),
    ];

    static Material RustLook(int index)
    {
        var kind = Corrosions[index - 1];
        // Seeds 2000 apart keep the small offsets added below from giving two kinds of rust the
        // same noise.
        int seed = 2000 * index;
        return SurfaceBake.Bake($"rust_{index}", StampSize, uv =>
        {
            var p = (uv - new Vector2(.5f)) * 2;
            float reach = new Vector2(p.X, p.Y / kind.Stretch).Length();
            // Noise moves the rim by up to .25 either way, which makes it ragged; the patch then
            // falls from 1 to 0 over the last .025.
            float edge = kind.Reach + (Pattern.Fbm(uv, 5, 4, seed) - .5f) * .5f;
            float patch = 1 - Pattern.Smooth(edge - .025f, edge, reach);
            if (kind.Freckles > 0)
            {
                var (near, _, id) = Pattern.Cells(uv, 9, seed + 1, .8f);
                float freckle = id < kind.Freckles * .85f ? 1 - Pattern.Smooth(.18f + .2f * id, .3f + .2f * id, near) : 0;
                // Freckles both thins the main patch and sets the share of cells that hold a spot:
                // at 1 the patch keeps 30% and 85% of cells have one, at .3 it keeps 79% and about
                // a quarter do.
                patch = MathF.Max(patch * (1 - kind.Freckles * .7f), freckle * (1 - Pattern.Smooth(.75f, .95f, reach)));
            }
            // Measured by plain distance, not the stretched reach, so even a lengthened patch is
            // gone before the stamp's border at 1.
            patch *= 1 - Pattern.Smooth(.82f, .97f, p.Length());
            // The clear texels keep the orange colour, so filtering across the rim does not pull
            // in another tone.
            if (patch <= 0) return new(Orange.WithAlpha(0));
            float scale = Pattern.Fbm(uv, 24, 4, seed + 2), pits = Pattern.Cells(uv, 40, seed + 3).Nearest;
            var colour = Color.Lerp(Orange, Bright, Pattern.Smooth(.55f, .8f, scale));
            // The edges are reversed on purpose of the formula: the crust is full at a scale of .2
            // or less, half at .325 and absent from .45 up.
            colour = Color.Lerp(colour, Crust, Pattern.Smooth(.45f, .2f, scale) * .9f);
            float height = scale * .8f + pits * .2f;
            if (pits < .22f)
            {
                colour = Color.Lerp(colour, Crust.Shade(.6f), .7f);
                height -= .3f;
            }
            // Strongest where patch is .6 and zero below .25 or above .95, so it follows the band
            // where the rust fades out.
            float lip = Pattern.Smooth(.25f, .6f, patch) * (1 - Pattern.Smooth(.6f, .95f, patch));
            colour = Color.Lerp(colour, PaintLip, lip * .75f);
            height += lip * .6f;
            // A higher Primer lowers the threshold: noise must pass .65 at 1, but .93 at .2.
            // Flakes replace the colour, so this comes after the crust and lip, and holes come
            // last to cut through flakes too.
            if (kind.Primer > 0 && Pattern.Fbm(uv, 7, 3, seed + 4) > 1 - .35f * kind.Primer)
            {
                colour = Primer.Shade(.9f + .2f * scale);
                height += .25f;
            }
            if (kind.Holes > 0 && Pattern.Cells(uv, 7, seed + 5).Nearest < .16f && patch > .9f)
            {
                colour = Pit;
                height -= .8f;
            }
            // Alpha is full from a patch of about .83; a thinned patch of .3 shows at .36.
            return new(colour.WithAlpha(Math.Clamp(patch * 1.2f, 0, 1)), height, 0, .05f + .08f * (1 - scale));
        }, RustBumpiness / StampSize * 64, tiles: false, finishSize: StampFinishSize).ToMaterial("", Blend.Transparent);
    }

    /// <summary>A scratch as a line, its width, and how deep it goes: through the clear coat to primer, or down to bare metal.</summary>
    readonly record struct Gash(Vector2 From, Vector2 To, float Width, float Depth);

    static readonly Color BareMetal = Color.Hex(0xD5DAE0), Undercoat = Color.Hex(0xB7B9B6), TornEdge = Color.Hex(0x25272B);

    static Material ScratchLook(int index)
    {
        var gashes = Gashes(index);
        return SurfaceBake.Bake($"scratch_{index}", StampSize, uv =>
        {
            float fade = 1 - Pattern.Smooth(.78f, .98f, ((uv - new Vector2(.5f)) * 2).Length());
            float wobble = (Pattern.Value(uv, 24, 3000 + index) - .5f) * .012f;
            float best = 0, depth = 0;
            foreach (var gash in gashes)
            {
                // Width is the distance from the line to the edge, so half the drawn stroke. With
                // no wobble, a texel .012 from a line of width .03 gets a cut of .6.
                float cut = 1 - Math.Clamp((Distance(uv, gash) + wobble) / gash.Width, 0, 1);
                // The strongest cut wins and brings its own depth; crossing lines do not add up.
                if (cut > best) (best, depth) = (cut, gash.Depth);
            }
            if (best <= 0 || fade <= 0) return new(BareMetal.WithAlpha(0));
            float grain = Pattern.Value(uv, 200, 3100 + index);
            bool torn = best < .35f;
            // The outer third of a cut is its dark, non-metallic edge. Inside, best times depth
            // picks the tone: a depth of 1 reaches bare metal on the line, while .4 stays nearly
            // all undercoat.
            var colour = torn ? TornEdge : Color.Lerp(Undercoat, BareMetal, Pattern.Smooth(.3f, .8f, best * depth)).Shade(.9f + .2f * grain);
            float metallic = torn ? 0 : depth * Pattern.Smooth(.4f, .9f, best);
            return new(colour.WithAlpha(Math.Clamp(best * 3, 0, 1) * fade), -best * depth, metallic, torn ? .2f : .55f);
        }, ScratchBumpiness / StampSize * 64, tiles: false, finishSize: StampFinishSize).ToMaterial("", Blend.Transparent);
    }

    // The lines of each kind of scratch: a key drawn along the side, a scuffed cluster, crossed gouges, swirls, stone chips.
    static List<Gash> Gashes(int index)
    {
        var gashes = new List<Gash>();
        int seed = 3200 + 97 * index;
        // The count of gashes so far is part of the hash, so each new line rolls fresh numbers
        // while a salt reused within one line repeats its value. Adding or reordering lines
        // changes the rolls of those after them.
        float Roll(int salt) => Pattern.Hash(gashes.Count, salt, seed);
        switch (index)
        {
            case 1:
                for (int i = 0; i < 5; i++)
                {
                    float y = .32f + .09f * i + (Roll(1) - .5f) * .05f, tilt = (Roll(2) - .5f) * .1f;
                    gashes.Add(new(new(.1f + Roll(3) * .1f, y - tilt), new(.88f - Roll(4) * .1f, y + tilt), .008f + Roll(5) * .008f, .8f + .2f * Roll(6)));
                }
                break;
            case 2:
                for (int i = 0; i < 40; i++)
                {
                    var centre = new Vector2(.25f + .5f * Roll(1), .25f + .5f * Roll(2));
                    float angle = .5f + (Roll(3) - .5f) * .7f, length = .05f + .15f * Roll(4);
                    var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length;
                    // Laid out both ways from the centre, so a stroke is .1 to .4 long, twice the
                    // rolled length.
                    gashes.Add(new(centre - along, centre + along, .003f + .004f * Roll(5), .4f + .4f * Roll(6)));
                }
                break;
            case 3:
                gashes.Add(new(new(.15f, .25f), new(.85f, .7f), .03f, 1));
                gashes.Add(new(new(.2f, .72f), new(.8f, .3f), .022f, .9f));
                gashes.Add(new(new(.3f, .18f), new(.62f, .85f), .014f, .7f));
                break;
            case 4:
                // The rolls are made before AddArc adds its pieces, and the count then grows by
                // 12, so the next arc differs.
                for (int i = 0; i < 14; i++) AddArc(gashes, .12f + .26f * Roll(1), Roll(2) * MathF.Tau, .8f + 1.2f * Roll(3), .004f + .004f * Roll(4));
                break;
            default:
                for (int i = 0; i < 70; i++)
                {
                    var centre = new Vector2(.15f + .7f * Roll(1), .15f + .7f * Roll(2));
                    var nudge = new Vector2(Roll(3) - .5f, Roll(4) - .5f) * .01f;
                    // The nudge is at most about .007 long, so the width dominates and the short
                    // line reads as a chip.
                    gashes.Add(new(centre - nudge, centre + nudge, .006f + .012f * Roll(5), Roll(6) > .5f ? 1 : .5f));
                }
                break;
        }
        return gashes;
    }

    // An arc about the middle of the stamp, as a polishing swirl leaves it, drawn as short straight pieces.
    static void AddArc(List<Gash> gashes, float radius, float start, float sweep, float width)
    {
        const int Pieces = 12;
        var centre = new Vector2(.5f);
        Vector2 At(float t) => centre + new Vector2(MathF.Cos(start + sweep * t), MathF.Sin(start + sweep * t)) * radius;
        // Neighbouring pieces share an end point, so the arc has no gaps. The longest sweep, 2
        // radians, turns only about .17 a piece, and the corners stay hidden within the width.
        for (int i = 0; i < Pieces; i++) gashes.Add(new(At(i / (float)Pieces), At((i + 1) / (float)Pieces), width, .6f));
    }

    static float Distance(Vector2 point, Gash gash)
    {
        var line = gash.To - gash.From;
        // Clamping the projection to the segment measures from the nearer end beyond it, which
        // rounds the ends. From and To must differ, as the squared length is the divisor.
        float t = Math.Clamp(Vector2.Dot(point - gash.From, line) / line.LengthSquared(), 0, 1);
        return Vector2.Distance(point, gash.From + line * t);
    }
}
