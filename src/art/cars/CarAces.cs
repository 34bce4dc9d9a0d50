using static SecondGear.Art.Outline;

namespace SecondGear.Art;

// The ace liveries: whole skins in the atlas of a type, and the one extra model an ace wears.
public static partial class CarModels
{
    const int AceTexture = 512;
    const string ChromeSkin = "Mat_Ace_Chrome", GoldSkin = "Mat_Ace_Gold", ExtraModel = "Car_1001_Body_P_001";

    /// <summary>The skins that the ace table names for a type beyond the two that every ace may wear.</summary>
    static readonly Dictionary<string, string[]> OwnSkins = new()
    {
        ["1002000"] = ["Car_1002_P_01", "Car_1002_P_01_Glass"],
        ["1009000"] = ["Car_1009_Body_D_001", "Car_1009_Body_D_002"],
        ["1011000"] = ["Car_1011_P_01", "Car_1011_P_01_Glass"],
        ["1013000"] = ["Car_1013_Body_D_001", "Car_1013_Body_D_002"],
        ["1030000"] = ["Car_1030_Body_D_001", "Car_1030_Body_D_001_1"],
        ["1035000"] = ["Car_1035_001_01", "Car_1035_001_02", "Car_1035_Glass_001"],
        ["1036000"] = ["Car_1036_P_01", "Car_1036_P_Glass_01"],
    };

    static readonly Dictionary<(string, string), Material> Skins = [];
    static readonly Lock SkinGuard = new();

    /// <summary>A skin of an ace car, in the atlas of its type; null when there is none of that name.</summary>
    public static Material? AceMaterial(string type, string name)
    {
        bool known = name is ChromeSkin or GoldSkin || OwnSkins.TryGetValue(type, out var own) && own.Contains(name);
        if (!known || CarKit.For(type, CarDetail.Workshop) is not { Builder: { } builder }) return null;
        lock (SkinGuard)
        {
            if (Skins.TryGetValue((type, name), out var made)) return made.Copy();
            var skin = builder.Paint(AceTexture, AceLivery.For(builder.Design, name));
            made = Skins[(type, name)] = new Material { Name = name, MainTexture = skin.Main, BumpTexture = skin.Bump, GlossTexture = skin.Gloss };
            return made.Copy();
        }
    }

    /// <summary>The extra model that an ace car of this type wears; null when there is none of that name.</summary>
    public static Node? AceModel(string type, string name)
    {
        if (name != ExtraModel || type != ExtraModelType) return null;
        return new Node(name).With(new MeshRenderer(ExtraMesh.Value, Material.Plain));
    }

    const string ExtraModelType = "1001000";

    /// <summary>Chrome roof rails, gold sills and a bar of lamps over the windscreen.</summary>
    static readonly Lazy<Mesh> ExtraMesh = new(() =>
    {
        var builder = CarKit.For(ExtraModelType, CarDetail.Workshop)!.Builder!;
        var d = builder.Design;
        var gold = (Palette.Gold, .95f, 0f);
        var parts = new Shape();
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            parts.Merge(Shape.Box(.05f, .06f, (d.Roof.Front - d.Roof.Rear) * .9f, .02f).At(side * (d.HalfWidth - .35f), d.Height + .03f, (d.Roof.Rear + d.Roof.Front) / 2).Paint(Trim.Chrome));
            parts.Merge(Shape.Box(.04f, .05f, d.FrontAxle - d.RearAxle - .9f, .02f).At(side * d.HalfWidth, d.Sill + .08f, (d.FrontAxle + d.RearAxle) / 2).Bend(builder.Sculpt).Paint(gold));
        }
        parts.Merge(Shape.Box(d.Width - .7f, .07f, .08f, .03f).At(0, d.Height + .08f, d.Roof.Front - .1f).Paint(Trim.Black));
        for (int i = 0; i < 4; i++) parts.Merge(Shape.Ball(.045f, 2).Scale(1, 1, .5f).At(-.36f + i * .24f, d.Height + .08f, d.Roof.Front - .05f).Paint(Trim.Lamp));
        return parts.At(0, -d.Sill, 0).ToMesh(ExtraModel);
    });
}

/// <summary>How an ace is dressed: two tones, stripes, a number on the doors, and chrome or gold where the skin says.</summary>
static class AceLivery
{
    const float Soft = .012f;

    static readonly (uint Main, uint Second, uint Stripe)[] Schemes =
    [
        (0xC9D2DC, 0x1D2330, 0xE0202A), (0x1D3557, 0xF4F1DE, 0xFFB81F), (0xE4572E, 0x24304A, 0xF4F1DE), (0x2E8B57, 0xF4F1DE, 0xFFB81F),
        (0x5B2A86, 0x111318, 0xFFE14A), (0xF4F1DE, 0xC8102E, 0x1D3557), (0x17BEBB, 0x24304A, 0xFFFFFF), (0x111318, 0xD4AF37, 0xD4AF37),
    ];

    public static Livery For(CarDesign d, string name)
    {
        int index = Math.Max(0, CarModels.Types.ToList().IndexOf(d.Type));
        float band = d.Sill + (d.Belt - d.Sill) * .3f, roundel = d.Sill + (d.Belt - d.Sill) * .62f;
        var scheme = Schemes[(index + name.Length) % Schemes.Length];
        bool chrome = name.Contains("Chrome", StringComparison.Ordinal), gold = name.Contains("Gold", StringComparison.Ordinal) || name.Contains("_001_0", StringComparison.Ordinal);
        bool glass = name.Contains("Glass", StringComparison.Ordinal);
        var main = chrome ? Color.Hex(0xD9DFE6) : gold ? Palette.Gold.Shade(.92f) : Color.Hex(scheme.Main);
        var second = gold ? Color.Hex(0x16181D) : Color.Hex(scheme.Second);
        var stripe = Color.Hex(scheme.Stripe);
        float metal = chrome ? 1 : gold ? .9f : .45f, gloss = chrome || gold ? .96f : .9f;
        int number = index % 9 + 1;
        return (zone, p, face, cabin, plain) => zone switch
        {
            Zone.Glass when glass || chrome => new(Color.Lerp(plain.Albedo, gold ? Palette.Gold : Color.Hex(0x6FA8DC), .35f), .8f, .98f),
            Zone.Inside or Zone.Shelf => new(gold ? Color.Hex(0xB07A3C) : Color.Hex(0x7A2E2E), .05f, .45f),
            Zone.Paint or Zone.Roof or Zone.Pillar or Zone.Lower => Paint(p - new Vector3(0, band, 0), roundel - band, face, cabin, (main, second, stripe), metal, gloss, number),
            Zone.Carbon => plain with { Albedo = second },
            _ => plain,
        };
    }

    /// <summary>The paint of the livery at a point measured from its side band; the roundel stands that much higher.</summary>
    static Finish Paint(Vector3 p, float roundel, BoxFace face, bool cabin, (Color Main, Color Second, Color Stripe) colours, float metal, float gloss, int number)
    {
        var (main, second, stripe) = colours;
        if (cabin) return new(second, .5f, .95f);
        float across = MathF.Min(MathF.Abs(MathF.Abs(p.X) - .2f) - .07f, 1);
        if (face.Axis != 0 && across < 0) return Blend(new(main, metal, gloss), new(stripe, .4f, .92f), Cover(across));
        if (face.Axis == 0)
        {
            float band = MathF.Abs(p.Y) - .03f, disc = Circle(p.Z - .05f, p.Y - roundel, .2f);
            if (disc < Soft)
            {
                float digit = CarDecals.Digit(new Vector2(face.Side * (p.Z - .05f), p.Y - roundel) / .12f, number) * .12f;
                var white = Blend(new(main, metal, gloss), new(Color.White, .1f, .9f), Cover(disc));
                return Blend(white, new(Color.Hex(0x24304A), .1f, .9f), Cover(digit));
            }
            return Blend(new(main, metal, gloss), new(stripe, .4f, .92f), Cover(band));
        }
        return new(main, metal, gloss);
    }

    static float Cover(float distance) => Math.Clamp(.5f - distance / Soft, 0, 1);

    static Finish Blend(Finish a, Finish b, float t) => new(Color.Lerp(a.Albedo, b.Albedo, t), float.Lerp(a.Metal, b.Metal, t), float.Lerp(a.Gloss, b.Gloss, t));
}
