/*
 * Builds the whole CarKit of a sled in one call to Make. A plain box gets its atlas rectangles, is
 * bent into the cowl by the local function Sculpt and goes through CarKit.Dent as the body, while
 * the other parts are merged into a single trim mesh. Paint then bakes the skin from the same box
 * and rectangles, so both methods must pair rectangles with faces in the same order. Body and trim
 * are lowered by the design's sill only at the end, so all earlier positions are in unlowered
 * space.
 */
using static SecondGear.Art.Outline;

namespace SecondGear.Art;

/// <summary>The one car without wheels: a sled with a painted cowl, a seat, a screen, two skis and a track.</summary>
static class Snowmobile
{
    const int TextureSize = 256;
    static readonly Mesh Nothing = new([], []);

    public static CarKit Make(CarDesign d, CarDetail detail)
    {
        bool coarse = detail == CarDetail.Street;
        float step = coarse ? .15f : .04f;
        int arc = coarse ? 2 : 4;
        var box = new AtlasBox(new(0, .42f, .15f), new(.92f, .46f, 2.1f));
        // Rectangle i goes to BoxFace.Seen[i], here and again in Paint, so the order of these
        // sizes must follow that list.
        var rects = AtlasPacking.Pack([new(2.1f, .46f), new(2.1f, .46f), new(2.1f, .92f), new(.92f, .46f), new(.92f, .46f)]);
        for (int i = 0; i < rects.Length; i++) box.Faces[BoxFace.Seen[i]] = rects[i];
        Vector3 Sculpt(Vector3 p)
        {
            // These numbers repeat the box's centre and size and must change with them: s runs
            // from -1 at the tail to 1 at the nose, t from 0 at the bottom to 1 at the top. On the
            // centre line at the nose tip the bottom rises from .19 to .31 and the top sinks from
            // .65 to about .40.
            float s = (p.Z - .15f) / 1.05f, t = (p.Y - .19f) / .46f, nose = MathF.Max(0, s);
            float hump = MathF.Exp(-Sq((p.Z - .3f) / .38f)), tail = MathF.Max(0, -s);
            return new(p.X * (1 - .45f * nose * nose - .12f * Sq(t - .4f)),
                p.Y + t * (.14f * hump - .3f * nose * nose - .08f * tail) + .05f * (1 - Sq(p.X / .46f)) * t + (1 - t) * .12f * nose * nose * nose, p.Z);
        }
        var shell = Shape.Box(box.Size, new Vector3(.16f, .12f, .22f), step, arc).At(box.Centre);
        // Pasted while the shell is still the plain box that the atlas describes; the result and
        // the shell then take the same bend, so they stay aligned.
        var trim = box.Paste(shell).Bend(Sculpt).Paint(Trim.Dark);
        var seat = Shape.Box(.5f, .16f, .95f, .07f).At(0, .68f, -.5f).Paint(Trim.Black);
        var screen = Shape.Box(.6f, .36f, .025f, .02f).Turn(-40, 0, 0).At(0, .9f, .42f).Paint((Color.Hex(0x2E4C6E), .95f, 0));
        var bars = Shape.Box(.72f, .03f, .03f, .012f).At(0, .86f, .12f).Paint(Trim.Chrome);
        trim.Merge(Shape.Box(.05f, .16f, .05f, .015f).At(0, .78f, .14f).Paint(Trim.Black));
        var track = Shape.Box(.5f, .3f, 1.1f, .14f).At(0, .17f, -.55f).Paint(Trim.Rubber);
        trim.Merge(seat).Merge(screen).Merge(bars).Merge(track);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Bent after it is placed, since the curve reads the final Z: the ski is flat up to
            // 1.25 and its tip at 1.45 rises by .2 squared times 1.6, or .064.
            trim.Merge(Shape.Box(.14f, .03f, 1f, .012f).At(side * .42f, .03f, .95f).Bend(p => p + new Vector3(0, Sq(MathF.Max(0, p.Z - 1.25f)) * 1.6f, 0)).Paint(Trim.Black));
            trim.Merge(Shape.Box(.04f, .22f, .05f, .015f).At(side * .42f, .14f, .95f).Paint(Trim.Black));
            trim.Merge(Shape.Lathe(10, (.03f, 0), (.03f, .1f)).Turn(0, 0, 90).At(side * .3f, .86f, .12f).Paint(Trim.Rubber));
        }
        trim.Merge(Shape.Ball(.06f, arc).Scale(2.4f, .7f, .5f).At(0, .5f, .95f).Bend(Sculpt).Paint(Trim.Lamp));
        var spots = new Spot[3];
        (int Side, float Z)[] places = [(1, .55f), (-1, .1f), (1, -.3f)];
        for (int i = 0; i < 3; i++)
        {
            // Each place is given on the flat side of the unbent box and sent through Sculpt, so
            // the spot follows the cowl when its shape changes.
            var (point, normal) = BendPoint(Sculpt, new(places[i].Side * .46f, .42f, places[i].Z), new(places[i].Side, 0, 0));
            spots[i] = new(point, normal);
        }
        var lift = new Vector3(0, -d.Sill, 0);
        var body = CarKit.Dent(shell.Bend(Sculpt).At(lift).ToMesh("ModBody"), spots, lift);
        var layout = new CarLayout(default, default, false, d.Sill);
        var skin = Paint(box, rects);
        return new(d, body, [], Nothing, Nothing, Nothing, default, Nothing, trim.At(lift).ToMesh("Snowmobile trim"), Nothing, null, null, [], spots, skin, layout, null);
    }

    static CarSkin Paint(AtlasBox box, UvRect[] rects)
    {
        var pixels = new Finish[TextureSize * TextureSize];
        Array.Fill(pixels, new Finish(Color.White, .3f, .8f));
        for (int i = 0; i < rects.Length; i++)
        {
            var face = BoxFace.Seen[i];
            CarBuilder.Fill(pixels, TextureSize, rects[i], local =>
            {
                var p = box.OnFace(face, local);
                // A slanted band on the faces of axis 0, centred at height .5 where Z is .15. It
                // is full up to .026 from its middle, half at .03 and gone at .034, which softens
                // the edge.
                float stripe = face.Axis == 0 ? Math.Clamp(.5f - (MathF.Abs(p.Y - .5f - (p.Z - .15f) * .12f) - .03f) / .008f, 0, 1) : 0;
                return new(Color.Lerp(Color.White, Color.Hex(0x2A2E35), stripe), .3f - .1f * stripe, .86f - .26f * stripe);
            });
        }
        return CarBuilder.Bake(pixels, TextureSize);
    }
}
