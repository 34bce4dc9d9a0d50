using static SecondGear.Art.Outline;

namespace SecondGear.Art;

/// <summary>The one car without wheels: a sled with a painted cowl, a seat, a screen, two skis and a track.</summary>
static class Snowmobile
{
    const int TextureSize = 256;
    static readonly Mesh Nothing = new([], []);

    public static CarKit Make(CarDesign d, CarDetail detail)
    {
        float step = detail == CarDetail.Workshop ? .04f : .15f;
        int arc = detail == CarDetail.Workshop ? 4 : 2;
        var box = new AtlasBox(new(0, .42f, .15f), new(.92f, .46f, 2.1f));
        var rects = AtlasPacking.Pack([new(2.1f, .46f), new(2.1f, .46f), new(2.1f, .92f), new(.92f, .46f), new(.92f, .46f)]);
        for (int i = 0; i < rects.Length; i++) box.Faces[BoxFace.Seen[i]] = rects[i];
        Vector3 Sculpt(Vector3 p)
        {
            float s = (p.Z - .15f) / 1.05f, t = (p.Y - .19f) / .46f, nose = MathF.Max(0, s);
            return new(p.X * (1 - .45f * nose * nose - .12f * Sq(t - .4f)), p.Y - t * .28f * nose * nose + .05f * (1 - Sq(p.X / .46f)) * t, p.Z);
        }
        var shell = Shape.Box(box.Size, new Vector3(.16f, .12f, .22f), step, arc).At(box.Centre);
        var trim = box.Paste(shell).Bend(Sculpt).Paint(Trim.Dark);
        var seat = Shape.Box(.5f, .14f, .9f, .06f).At(0, .7f, -.45f).Paint(Trim.Black);
        var screen = Shape.Box(.62f, .34f, .03f, .02f).Turn(-35, 0, 0).At(0, .78f, .42f).Paint((Color.Hex(0x2E4C6E), .95f, 0));
        var bars = Shape.Box(.7f, .03f, .03f, .012f).At(0, .78f, .2f).Paint(Trim.Chrome);
        var track = Shape.Box(.5f, .3f, 1.1f, .14f).At(0, .17f, -.55f).Paint(Trim.Rubber);
        trim.Merge(seat).Merge(screen).Merge(bars).Merge(track);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            trim.Merge(Shape.Box(.14f, .03f, 1f, .012f).At(side * .42f, .03f, .95f).Bend(p => p + new Vector3(0, Sq(MathF.Max(0, p.Z - 1.25f)) * 1.6f, 0)).Paint(Trim.Black));
            trim.Merge(Shape.Box(.04f, .22f, .05f, .015f).At(side * .42f, .14f, .95f).Paint(Trim.Black));
            trim.Merge(Shape.Lathe(10, (.05f, 0), (.05f, .04f)).Turn(0, 0, 90).At(side * .26f, .68f, .18f).Paint(Trim.Rubber));
        }
        trim.Merge(Shape.Ball(.06f, arc).Scale(2.2f, .6f, .5f).At(0, .52f, 1.02f).Bend(Sculpt).Paint(Trim.Lamp));
        var spots = new Spot[3];
        (int Side, float Z)[] places = [(1, .55f), (-1, .1f), (1, -.3f)];
        for (int i = 0; i < 3; i++)
        {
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
                bool stripe = face.Axis == 0 && MathF.Abs(p.Y - .5f - (p.Z - .15f) * .12f) < .03f;
                return stripe ? new(Color.Hex(0x2A2E35), .2f, .6f) : new(Color.White, .3f, .86f);
            });
        }
        return CarBuilder.Bake(pixels, TextureSize);
    }
}
