/*
 * Paints the car's atlas. Paint walks the rectangles of the body, cabin, shelf and inside, turns
 * each texel back into a point, and Dress gives it the plain finish of its zone or the livery's.
 * Bake then turns the grid of finishes into the three textures. Points are on the unbent boxes,
 * and the zones are read from the same hoods, doors and window outlines that shape the meshes, so
 * paint and geometry stay in step.
 */
using static SecondGear.Art.Outline;

namespace SecondGear.Art;

/// <summary>What a texel of the atlas is: the paint, a seam in it, glass, or a part that never takes the paint.</summary>
enum Zone { Paint, Seam, Glass, Roof, Pillar, Carbon, Shelf, Inside, Lower }

/// <summary>One texel's finish: colour, how metallic, how glossy, and how far it sinks (seams are grooves).</summary>
record struct Finish(Color Albedo, float Metal, float Gloss, float Depth = 0);

/// <summary>Turns a texel of a zone into its finish; a livery paints over the plain one.</summary>
delegate Finish Livery(Zone zone, Vector3 point, BoxFace face, bool cabin, Finish plain);

/// <summary>The three textures that every painted mesh of a car shares.</summary>
sealed record CarSkin(Texture Main, Texture Bump, Texture Gloss);

partial class CarBuilder
{
    const float BumpStrength = 3;
    static readonly Color GlassLow = Color.Hex(0x1B3046), GlassHigh = Color.Hex(0x3D5C7E);

    public CarSkin Paint(int size, Livery? livery = null)
    {
        var finishes = new Finish[size * size];
        // Texels outside the filled rectangles keep this flat grey, with depth 0.
        Array.Fill(finishes, new Finish(Color.Hex(0x808890), 0, .3f));
        foreach (var (face, rect) in Body.Faces) Fill(finishes, size, rect, local => Dress(livery, BodyZone(face, Body.OnFace(face, local)), Body.OnFace(face, local), face, false));
        foreach (var (face, rect) in Cabin.Faces) Fill(finishes, size, rect, local => Dress(livery, CabinZone(face, Cabin.OnFace(face, local)), Cabin.OnFace(face, local), face, true));
        Fill(finishes, size, ShelfRect, local => Dress(livery, (Zone.Shelf, 0), OnShelf(local), BoxFace.Top, false));
        // The inside has no place on a box, so a livery receives the 0..1 coordinates here instead
        // of a point of the car.
        Fill(finishes, size, InsideRect, local => Dress(livery, (Zone.Inside, 0), new(local, 0), BoxFace.Right, false));
        return Bake(finishes, size);
    }

    /// <summary>
    /// A livery gets the plain finish too, so it can pass it through or alter part of it; with no
    /// livery the plain one stands.
    /// </summary>
    static Finish Dress(Livery? livery, (Zone Zone, float Edge) zone, Vector3 point, BoxFace face, bool cabin)
    {
        var plain = Plain(zone.Zone, point, zone.Edge);
        return livery?.Invoke(zone.Zone, point, face, cabin, plain) ?? plain;
    }

    /// <summary>
    /// Edge matters only to a seam, which sinks deepest where edge is 1. The sine in the carbon
    /// cuts a groove about every .07 along Z, as 2π / 90 is .0698.
    /// </summary>
    static Finish Plain(Zone zone, Vector3 point, float edge) => zone switch
    {
        Zone.Seam => new(Color.Hex(0x454A52), .1f, .35f, -edge),
        Zone.Glass => new(Color.Lerp(GlassLow, GlassHigh, SmoothStep(0, 1.6f, point.Y)), .35f, .98f),
        Zone.Roof or Zone.Pillar => new(Color.Hex(0x1C1F25), .3f, .9f),
        Zone.Carbon => new(Color.Hex(0x2C3038), .25f, .75f, MathF.Sin(point.Z * 90) > .6f ? -.4f : 0),
        Zone.Shelf => new(Color.Hex(0x23262C), .05f, .3f, MathF.Sin(point.X * 60) > .7f ? -.3f : 0),
        Zone.Inside => new(Color.Hex(0x4A3A33), 0, .35f),
        Zone.Lower => new(Color.Hex(0x8C8C92), .35f, .86f),
        _ => new(Color.White, .3f, .86f),
    };

    (Zone, float) BodyZone(BoxFace face, Vector3 p)
    {
        // The order of the tests decides: the shelf first, then carbon, then seams, and the lower
        // tone last. Hoods from the second on are carbon inside; the first keeps the paint and
        // shows only its outline.
        if (face == BoxFace.Top && CowlField(p) < .004f) return (Zone.Shelf, 0);
        for (int i = 1; i < Hoods.Count; i++)
            if (face == BoxFace.Top && HoodField(Hoods[i], p) < 0) return (Zone.Carbon, 0);
        // Collects the distance to the nearest panel outline, so where seams cross they merge into
        // one groove.
        float seam = float.MaxValue;
        foreach (var hood in Hoods) seam = MathF.Min(seam, MathF.Abs(HoodField(hood, p)));
        if (face != BoxFace.Top) seam = MathF.Min(seam, MathF.Abs(BumperField(p)));
        if (face.Axis == 0)
        {
            float doorFront = MathF.Min(d.Cabin.Front - .12f, d.FrontAxle - .54f), doorRear = MathF.Max(d.Cabin.Rear + .1f, d.RearAxle + .54f);
            foreach (var (z, half) in Doors(doorRear, doorFront))
                seam = MathF.Min(seam, MathF.Abs(Rect(p.Z - z, p.Y - d.Belt, half - .008f, h - .13f, .09f)));
            if (face.Side > 0 && d.RearOverhang > .7f) seam = MathF.Min(seam, MathF.Abs(Circle(p.Z - d.RearAxle + .56f, p.Y - d.Sill - .7f * h, .065f)));
        }
        // Length from the tail to the foot of the cabin. Above .7 the lid is drawn on top,
        // otherwise on the back. With hl 2.1 and Cabin.Rear -1.2 it is .9, so the lid is centred
        // at -1.63 with half length .33.
        float deck = d.Cabin.Rear + hl;
        if (face == BoxFace.Top && deck > .7f && !d.RearEngine && !d.Bed)
            seam = MathF.Min(seam, MathF.Abs(Rect(p.X, p.Z - (d.Cabin.Rear - deck / 2 + .02f), hw - .24f, deck / 2 - .12f, .1f)));
        if (face == BoxFace.Back && deck <= .7f && !d.RearEngine)
            seam = MathF.Min(seam, MathF.Abs(Rect(p.X, p.Y - d.Belt, hw - .2f, h * .5f, .07f)));
        // Edge falls from 1 on the outline to 0 at SeamWidth, which gives the groove sloping
        // sides.
        if (seam < SeamWidth) return (Zone.Seam, 1 - seam / SeamWidth);
        float tone = d.Sill + h * d.LowerTone;
        if (d.LowerTone > 0 && face != BoxFace.Top && MathF.Abs(p.Y - tone) < SeamWidth * .7f) return (Zone.Seam, .5f);
        return d.LowerTone > 0 && face != BoxFace.Top && p.Y < tone ? (Zone.Lower, 0) : (Zone.Paint, 0);
    }

    (Zone, float) CabinZone(BoxFace face, Vector3 p)
    {
        // Reaches .004 past the cut outline, so texels at the rim of a glass piece are glass and
        // not paint. Windows come before the roof tone and pillars, which would otherwise cover
        // them.
        foreach (var window in WindowOutlines)
            if (window(p) < .004f) return (Zone.Glass, 0);
        if (face == BoxFace.Top && d.Roof2 == RoofTone.Black) return (Zone.Roof, 0);
        var (_, ch, _) = CabinSize;
        if (face.Axis == 0 && d.Chrome && p.Y > .3f && p.Y < ch - .12f) return (Zone.Pillar, 0);
        return (Zone.Paint, 0);
    }

    /// <summary>Paints the texels of one rectangle and a margin round it, the margin repeating the rectangle's edge.</summary>
    internal static void Fill(Finish[] finishes, int size, UvRect rect, Func<Vector2, Finish> paint)
    {
        // Keeps texture filtering from drawing in the background at a face's edge. At 512 texels
        // the packing gutter of .012 is about 6 texels, which is 3 for each neighbour; a wider
        // margin would paint over the next face.
        const int margin = 3;
        int x0 = Math.Max(0, (int)(rect.Min.X * size) - margin), x1 = Math.Min(size - 1, (int)(rect.Max.X * size) + margin);
        int y0 = Math.Max(0, (int)(rect.Min.Y * size) - margin), y1 = Math.Min(size - 1, (int)(rect.Max.Y * size) + margin);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var local = Vector2.Clamp(rect.Local(new((x + .5f) / size, (y + .5f) / size)), Vector2.Zero, Vector2.One);
                finishes[y * size + x] = paint(local);
            }
    }

    internal static CarSkin Bake(Finish[] finishes, int size)
    {
        var main = new Pixel[finishes.Length];
        var bump = new Pixel[finishes.Length];
        var gloss = new Pixel[finishes.Length];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                int i = y * size + x;
                var f = finishes[i];
                main[i] = f.Albedo;
                gloss[i] = new Color(f.Metal, f.Metal, f.Metal, f.Gloss);
                // Slope from the neighbours on both sides, clamped at the texture's border. A drop
                // in depth of 1 gives (3, 0, 1), which normalizes to about (.95, 0, .32) and is
                // stored as (.97, .5, .66); flat ground is stored as (.5, .5, 1).
                float du = finishes[y * size + Math.Min(x + 1, size - 1)].Depth - finishes[y * size + Math.Max(x - 1, 0)].Depth;
                float dv = finishes[Math.Min(y + 1, size - 1) * size + x].Depth - finishes[Math.Max(y - 1, 0) * size + x].Depth;
                var normal = Vector3.Normalize(new(-du * BumpStrength, -dv * BumpStrength, 1));
                bump[i] = new Color(normal.X * .5f + .5f, normal.Y * .5f + .5f, normal.Z * .5f + .5f);
            }
        return new(new(size, size, main) { Name = "Car main" }, new(size, size, bump) { Name = "Car bump" }, new(size, size, gloss) { Name = "Car gloss" });
    }
}
