/*
 * Builds the node of brushes that puts one design on a car, and draws the pictures they stamp.
 * Model reads the design's row in Places, fetches its picture, and uses the builder's Sculpt to
 * find the bent flanks and deck, so that each brush stands off the car and looks back at it.
 * Picture draws a design on first request and keeps it in Drawn. Draw colours a point from shape
 * functions whose value is negative inside, which Fill turns into coverage. A design's number
 * indexes Places and Drawn and picks the case in Draw, so their order must agree.
 */
using static SecondGear.Art.Outline;

namespace SecondGear.Art;

/// <summary>
/// The fourteen decals: a picture each, drawn from numbers with alpha, and the brushes that stamp it on a car's flanks and top,
/// first the right side, then the left, then the top ones named "_Top_".
/// </summary>
static class CarDecals
{
    /// <summary>
    /// The side of a picture in texels; Fill also uses it, so edges keep the same softness in
    /// texels if it changes.
    /// </summary>
    const int Size = 256;
    const float StandOff = .6f;

    /// <summary>Where a design goes: its size, the share of the flank along the car and up it, and how many top stamps.</summary>
    sealed record Placement(float Radius, float Along, float Up, int Tops, float TopRadius = .45f);

    /// <summary>
    /// A row added at the end needs its own case in Draw, or it falls to the default and comes out
    /// as the pair of wavy lines.
    /// </summary>
    static readonly Placement[] Places =
    [
        new(.62f, .78f, .45f, 0), new(.5f, .5f, .55f, 3, .55f), new(.34f, .5f, .5f, 1, .3f), new(.55f, .45f, .5f, 0), new(.6f, .5f, .45f, 0),
        new(.45f, .3f, .35f, 2, .5f), new(.6f, .6f, .5f, 0), new(.42f, .4f, .5f, 1, .3f), new(.65f, .5f, .5f, 0), new(.7f, .4f, .35f, 0),
        new(.5f, .7f, .5f, 2, .4f), new(.7f, .35f, .55f, 1, .5f), new(.4f, .5f, .5f, 1, .35f), new(.65f, .55f, .55f, 0),
    ];

    static readonly Texture?[] Drawn = new Texture?[Places.Length];

    /// <summary>
    /// The lift is added to every brush's position after bending, since Sculpt works in the
    /// builder's own space.
    /// </summary>
    public static Node Model(CarBuilder builder, int design, Vector3 lift, string name)
    {
        var d = builder.Design;
        var place = Places[design];
        var texture = Picture(design);
        var model = new Node(name);
        int index = 0;
        foreach (int side in (ReadOnlySpan<int>)[1, -1])
        {
            // Placed on the unbent box, between points .3 inside the axles. For car 1001000 and
            // design 0, z runs from -.94 to .98, so .78 along gives about .56, and .45 up gives a
            // height of .546.
            var unbent = new Vector3(side * d.HalfWidth, d.Sill + (d.Belt - d.Sill) * place.Up, float.Lerp(d.RearAxle + .3f, d.FrontAxle - .3f, place.Along));
            var (point, normal) = BendPoint(builder.Sculpt, unbent, new(side, 0, 0));
            model.With(Brush($"Decal_{index++}", point + normal * StandOff + lift, -normal, Vector3.UnitY, place.Radius, texture));
        }
        for (int i = 0; i < place.Tops; i++)
        {
            // A lone stamp goes to the middle of the first hood, which also keeps Tops - 1 from
            // being zero in the division. Three stamps fall at 0, .5 and 1 of the way from rear
            // axle to front.
            float z = place.Tops == 1 ? builder.Hoods[0].Middle : float.Lerp(d.RearAxle, d.FrontAxle, (float)i / (place.Tops - 1));
            // A stamp over the cabin moves to the middle of the roof at the car's full height; any
            // other keeps its z and stands over the bent deck.
            bool roof = z > d.Cabin.Rear + .2f && z < d.Cabin.Front - .2f;
            var top = new Vector3(0, roof ? d.Height + StandOff : builder.Sculpt(new(0, d.Belt, z)).Y + StandOff, roof ? (d.Roof.Rear + d.Roof.Front) / 2 : z);
            model.With(Brush($"Decal_Top_{i}", top + lift, -Vector3.UnitY, Vector3.UnitZ, place.TopRadius, texture));
        }
        return model;
    }

    static Node Brush(string name, Vector3 at, Vector3 look, Vector3 up, float radius, Texture texture) =>
        new Node(name) { LocalPosition = at, LocalRotation = Angle.Facing(look, up) }.With(new DecalBrush { Radius = radius, Texture = texture, Hardness = 1 });

    /// <summary>The picture of one design, drawn once.</summary>
    public static Texture Picture(int design)
    {
        if (Drawn[design] is { } done) return done;
        // Maps uv from 0..1 to -1..1, the square in which all the shapes are laid out, with its
        // centre at 0.
        var picture = Texture.Generate(Size, Size, uv => Draw(design, uv * 2 - Vector2.One));
        picture.Name = $"Decal {design + 1}";
        return Drawn[design] = picture;
    }

    static Color Ink(uint rgb, float coverage) => Color.Hex(rgb).WithAlpha(Math.Clamp(coverage, 0, 1));

    /// <summary>Coverage from a signed distance, softened over a texel or two.</summary>
    static float Fill(float distance) => Math.Clamp(.5f - distance * Size / 3, 0, 1);

    /// <summary>
    /// Multiplying coverages keeps only where shapes overlap, and taking the larger joins them.
    /// Where a point is scaled up to shrink a shape, the distance is divided by the same factor, so
    /// the soft edge keeps its width.
    /// </summary>
    static Color Draw(int design, Vector2 p) => design switch
    {
        0 => Flames(p),
        1 => Ink(0xFFFFFF, MathF.Max(Fill(MathF.Abs(p.X + .3f) - .16f), Fill(MathF.Abs(p.X - .3f) - .16f))),
        2 => Roundel(p, 7),
        3 => Ink(0xFFD23F, StarsAt(p)),
        4 => Outlined(Bolt(p), 0xFFE14A, 0x24304A),
        5 => Ink((int)MathF.Floor((p.X + 1) * 5) % 2 == (int)MathF.Floor((p.Y + 1) * 5) % 2 ? 0x111111u : 0xFFFFFFu, Fill(MathF.Abs(p.Y) - .4f)),
        6 => Ink(0x111318, Fill(Tribal(p))),
        7 => Ink(0xEF476F, MathF.Max(Fill(Heart(p * 1.6f + new Vector2(.5f, .2f)) / 1.6f), Fill(Heart(p * 2.6f - new Vector2(1.1f, .6f)) / 2.6f))),
        8 => Ink(0xFFFFFF, Fill(Circle(Mod(p.X, .4f), Mod(p.Y + MathF.Floor(p.X / .4f + .5f) * .2f, .4f), .13f)) * Fill(p.Length() - .95f)),
        9 => Ink(0x2D7DD2, Fill(MathF.Abs(Mod(p.Y + .12f * MathF.Sin(p.X * 6), .45f)) - .09f) * Fill(MathF.Abs(p.Y) - .7f)),
        10 => Ink(0xF2A541, Fill(MathF.Abs(Mod(p.X - MathF.Abs(p.Y) * .6f, .55f)) - .1f) * Fill(MathF.Abs(p.Y) - .45f)),
        11 => Sun(p),
        12 => Crest(p),
        _ => Ink(0xF4F1DE, Fill(MathF.Abs(MathF.Abs(p.Y - .35f * MathF.Sin(p.X * 3.2f)) - .18f) - .03f) * Fill(MathF.Abs(p.X) - .95f)),
    };

    /// <summary>
    /// The remainder centred on zero, from -m/2 up to but not including m/2, so a shape drawn round
    /// 0 repeats every m. With m = .4, .5 gives .1 and .3 gives -.1.
    /// </summary>
    static float Mod(float x, float m) => x - m * MathF.Floor(x / m + .5f);

    /// <summary>A shape in one colour with a rim of another round it.</summary>
    static Color Outlined(float distance, uint inside, uint rim) => Ink(distance < -.01f ? inside : rim, Fill(distance - .05f));

    /// <summary>
    /// X and Y of each vector are a star's centre and Z its outer radius.
    /// </summary>
    static float StarsAt(Vector2 p)
    {
        Vector3[] stars = [new(-.45f, .3f, .35f), new(.4f, -.1f, .28f), new(-.05f, -.5f, .2f), new(.55f, .55f, .16f), new(-.6f, -.45f, .14f)];
        return stars.Max(s => Fill(Star(p - new Vector2(s.X, s.Y), s.Z, s.Z * .45f, 5)));
    }

    /// <summary>
    /// Not a true distance: it compares the radius at p with an outline that runs from outer at a
    /// point (a = 0) to inner in a notch (a = 1). Atan2 takes X first, so the angle starts at +Y
    /// and one point stands upright.
    /// </summary>
    static float Star(Vector2 p, float outer, float inner, int points)
    {
        float angle = MathF.Atan2(p.X, p.Y), sector = MathF.Tau / points;
        float a = MathF.Abs(Mod(angle, sector)) / (sector / 2);
        return p.Length() - float.Lerp(outer, inner, a);
    }

    static float Bolt(Vector2 p)
    {
        Vector2[] corners = [new(.15f, .95f), new(-.45f, -.05f), new(-.02f, -.05f), new(-.2f, -.95f), new(.5f, .15f), new(.08f, .15f)];
        return Polygon(p, corners);
    }

    /// <summary>Signed distance to a simple polygon.</summary>
    static float Polygon(Vector2 p, Vector2[] v)
    {
        float distance = Vector2.DistanceSquared(p, v[0]);
        bool inside = false;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            // The clamp holds the nearest point within the edge, so beyond its ends the distance
            // is to a corner.
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0, 1);
            distance = MathF.Min(distance, b.LengthSquared());
            // Each edge crossed to the right of p flips the side. A level edge never passes the
            // first test, so the division cannot meet a zero height.
            if ((v[i].Y > p.Y) != (v[j].Y > p.Y) && p.X < (v[j].X - v[i].X) * (p.Y - v[i].Y) / (v[j].Y - v[i].Y) + v[i].X) inside = !inside;
        }
        return (inside ? -1 : 1) * MathF.Sqrt(distance);
    }

    static float Heart(Vector2 p)
    {
        // Folding X gives both halves from the right one.
        p = new(MathF.Abs(p.X), p.Y + .35f);
        float lobes = Circle(p.X - .28f, p.Y - .45f, .3f), tip = Polygon(p, [new(0, -.45f), new(.56f, .38f), new(0, .45f)]);
        return MathF.Min(lobes, tip);
    }

    static float Tribal(Vector2 p)
    {
        // The blade's thickness is measured straight up and down from a sine wave, and tapers to
        // nothing at the sides.
        float blade = MathF.Abs(p.Y - .45f * MathF.Sin(p.X * 2.4f)) - .16f * (1 - MathF.Abs(p.X)) * (1 + .5f * MathF.Sin(p.X * 9));
        return MathF.Max(blade, MathF.Abs(p.X) - .95f);
    }

    static Color Flames(Vector2 p)
    {
        float t = (p.X + 1) / 2;
        float tongue = p.Y - .55f * (1 - t) * MathF.Sin(p.X * 7 + 1) * .3f;
        // The half-width shrinks to zero as t reaches 1, so the tongues are broad at the left and
        // pointed at the right.
        float edge = MathF.Abs(tongue) - .55f * (1 - t * t) * (.7f + .3f * MathF.Sin(p.X * 11));
        var hot = Color.Lerp(Color.Hex(0xFFE14A), Color.Hex(0xF0483E), SmoothStep(-.5f, .9f, p.X + MathF.Abs(p.Y) * .6f));
        return hot.WithAlpha(Fill(edge) * Fill(p.X - .95f));
    }

    static Color Roundel(Vector2 p, int number)
    {
        float disc = Fill(p.Length() - .9f), rim = Fill(MathF.Abs(p.Length() - .9f) - .05f);
        float digit = Fill(Digit(p / .6f, number) * .6f);
        var colour = Color.Lerp(Color.White, Color.Hex(0x24304A), MathF.Max(rim, digit));
        // The rim reaches .05 beyond the disc, so alpha takes the larger of the two or the rim's
        // outer half would be lost.
        return colour.WithAlpha(MathF.Max(disc, rim));
    }

    /// <summary>A digit of seven bars, as race numbers are painted.</summary>
    public static float Digit(Vector2 p, int number)
    {
        // Bits run from the highest in the order of bars. The 7, 0b1010010, lights bars 0, 2 and
        // 5: the top and both on the right. The number must be 0 to 9.
        int[] masks = [0b1110111, 0b0010010, 0b1011101, 0b1011011, 0b0111010, 0b1101011, 0b1101111, 0b1010010, 0b1111111, 0b1111011];
        (Vector2 Centre, bool Across)[] bars = [(new(0, 1), true), (new(-.55f, .5f), false), (new(.55f, .5f), false), (new(0, 0), true), (new(-.55f, -.5f), false), (new(.55f, -.5f), false), (new(0, -1), true)];
        float best = 1;
        for (int i = 0; i < bars.Length; i++)
        {
            if ((masks[number] >> (6 - i) & 1) == 0) continue;
            var q = p - bars[i].Centre;
            best = MathF.Min(best, bars[i].Across ? Rect(q.X, q.Y, .5f, .12f, .1f) : Rect(q.X, q.Y, .12f, .5f, .1f));
        }
        return best;
    }

    static Color Sun(Vector2 p)
    {
        // Angle times radius is a length along the arc, so the sixteen rays keep an even width
        // instead of fanning out.
        float angle = MathF.Atan2(p.Y, p.X), rays = MathF.Abs(Mod(angle, MathF.Tau / 16)) * p.Length() - .06f;
        float disc = p.Length() - .32f;
        var colour = disc < 0 ? Color.Hex(0xF0483E) : Color.Hex(0xFFB81F);
        return colour.WithAlpha(MathF.Max(Fill(disc), Fill(rays) * Fill(p.Length() - .95f)));
    }

    static Color Crest(Vector2 p)
    {
        float shield = Polygon(p, [new(-.7f, .8f), new(.7f, .8f), new(.7f, .05f), new(0, -.9f), new(-.7f, .05f)]);
        float star = Star(p - new Vector2(0, .1f), .38f, .16f, 5);
        // The star wins over the rim, and the rim over the field.
        var colour = star < 0 ? Color.White : MathF.Abs(shield) < .06f ? Color.Hex(0xFFE08A) : Color.Hex(0xB8860B);
        return colour.WithAlpha(Fill(shield - .03f));
    }
}
