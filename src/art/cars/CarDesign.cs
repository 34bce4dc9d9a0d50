namespace SecondGear.Art;

/// <summary>The shape of the head lamps, which gives a face most of its character.</summary>
public enum LampShape { Rect, Round, Twin, Slim, Swept, Bar }

/// <summary>What fills the nose between the lamps.</summary>
public enum GrilleShape { Bars, Mesh, Smile, Shield, Big, Closed }

/// <summary>What the texture does with the roof.</summary>
public enum RoofTone { Body, Black, Glass }

/// <summary>
/// One car in metres, in the space of its model root (+z the nose, ground at 0). Heights: <see cref="Sill"/> is the body's bottom,
/// <see cref="Belt"/> the shoulder under the windows, <see cref="Nose"/> and <see cref="Tail"/> the top at either end. Cabin is the
/// z range of the glasshouse's foot and Roof that of its top. Everything else is an option with a plain default.
/// </summary>
public sealed record CarDesign(string Type, float Length, float Width, float Height, float Sill, float Belt, float Nose, float Tail,
    float FrontOverhang, float RearOverhang, (float Rear, float Front) Cabin, (float Rear, float Front) Roof, int Windows, float Round)
{
    public LampShape Lamps { get; init; }
    public GrilleShape Grille { get; init; }
    public RoofTone Roof2 { get; init; }

    /// <summary>Rear-engined: the hood is the engine lid behind the cabin.</summary>
    public bool RearEngine { get; init; }

    /// <summary>No engine: a closed nose and no bay, only a trunk.</summary>
    public bool Electric { get; init; }

    /// <summary>How far the arches swell out, as a share of the width.</summary>
    public float Flare { get; init; } = .03f;

    /// <summary>A sharp line along the flanks at this share of the side's height; 0 for none.</summary>
    public float Crease { get; init; }

    /// <summary>The flanks below this share of their height take a deeper shade of the paint; 0 for one tone.</summary>
    public float LowerTone { get; init; }

    /// <summary>Dark plastic round the arches and along the sills, as rough cars wear.</summary>
    public bool Cladding { get; init; }

    public bool Bed { get; init; }
    public bool Rails { get; init; }

    /// <summary>The car's own spoiler, beyond what refits add: none, a ducktail, a low wing, a high wing on stands.</summary>
    public int Wing { get; init; }

    /// <summary>Dark scoops in the flanks ahead of the rear wheels, feeding an engine behind the seats.</summary>
    public bool Intakes { get; init; }

    /// <summary>An air scoop on the roof.</summary>
    public bool Scoop { get; init; }

    /// <summary>Chrome strips, bright bezels and a second lamp: what dear cars wear.</summary>
    public bool Chrome { get; init; }

    /// <summary>Pieces of the rear lid that open apart from the hood.</summary>
    public int ExtraHoods { get; init; }

    /// <summary>Seats and a dash that its skins dress.</summary>
    public bool Inside { get; init; }

    public float HalfLength => Length / 2;
    public float HalfWidth => Width / 2;
    public float FrontAxle => HalfLength - FrontOverhang;
    public float RearAxle => RearOverhang - HalfLength;
}

/// <summary>The 32 cars of the game.</summary>
static class CarDesigns
{
    public const string Snowmobile = "1034000";

    // Type, length, width, height, sill, belt, nose, tail, front and rear overhang, cabin foot, roof, side windows, roundness.
    public static readonly CarDesign[] All =
    [
        new("1001000", 4.2f, 1.78f, 1.46f, .24f, .92f, .76f, .86f, .82f, .86f, (-1.5f, 1f), (-.9f, .35f), 2, .2f) { Grille = GrilleShape.Bars },
        new("1005000", 3f, 1.62f, 1.56f, .22f, .93f, .8f, .9f, .5f, .45f, (-1.38f, .7f), (-1.24f, .24f), 1, .32f) { Lamps = LampShape.Round, Grille = GrilleShape.Smile },
        new("1003000", 4.3f, 1.8f, 1.96f, .28f, 1.04f, .9f, 1.04f, .62f, .7f, (-2.1f, 1.38f), (-2.06f, .8f), 3, .16f) { Lamps = LampShape.Twin, Grille = GrilleShape.Bars, LowerTone = .3f },
        new("1012000", 3.8f, 1.74f, 1.45f, .22f, .9f, .78f, .9f, .7f, .55f, (-1.84f, .85f), (-1.55f, .2f), 2, .22f) { Lamps = LampShape.Swept, Grille = GrilleShape.Mesh, Inside = true },
        new("1004000", 4.7f, 1.86f, 2.04f, .3f, 1.1f, .95f, 1.1f, .7f, .8f, (-2.3f, 1.5f), (-2.28f, 1f), 4, .14f) { Lamps = LampShape.Rect, Grille = GrilleShape.Big, Roof2 = RoofTone.Black },
        new("1007000", 3.5f, 1.68f, 1.56f, .24f, .95f, .82f, .95f, .55f, .5f, (-1.7f, .75f), (-1.6f, .15f), 2, .28f) { Lamps = LampShape.Round, Grille = GrilleShape.Mesh },
        new("1011000", 3.9f, 1.76f, 1.5f, .22f, .92f, .78f, .92f, .72f, .6f, (-1.9f, .95f), (-1.4f, .3f), 2, .32f) { Lamps = LampShape.Swept, Grille = GrilleShape.Smile },
        new("1009000", 4.5f, 1.82f, 1.48f, .24f, .94f, .78f, .9f, .9f, .95f, (-1.5f, 1.05f), (-.95f, .35f), 2, .18f) { Lamps = LampShape.Twin, Grille = GrilleShape.Bars, Chrome = true },
        new("1010000", 4.6f, 1.84f, 1.44f, .2f, .9f, .72f, .86f, .92f, 1f, (-1.6f, 1f), (-1f, .3f), 2, .22f) { Lamps = LampShape.Swept, Grille = GrilleShape.Shield, Crease = .62f },
        new("1002000", 4.3f, 1.84f, 1.32f, .18f, .88f, .68f, .84f, .85f, .9f, (-1.45f, .8f), (-.8f, .05f), 1, .26f) { Lamps = LampShape.Slim, Grille = GrilleShape.Mesh },
        new("1025000", 4.9f, 1.9f, 1.84f, .38f, 1.15f, 1.02f, 1.15f, .85f, .95f, (-.6f, 1.15f), (-.5f, .62f), 2, .14f) { Lamps = LampShape.Rect, Grille = GrilleShape.Big, Bed = true, Cladding = true, Inside = true },
        new("1008000", 4.4f, 1.88f, 1.3f, .17f, .86f, .66f, .82f, .88f, .92f, (-1.75f, .85f), (-.9f, .05f), 1, .24f) { Lamps = LampShape.Slim, Grille = GrilleShape.Mesh, Wing = 1 },
        new("1013000", 4.2f, 1.82f, 1.5f, .2f, .92f, .76f, .9f, .8f, .8f, (-1.75f, 1.15f), (-1.3f, .4f), 2, .3f) { Lamps = LampShape.Bar, Grille = GrilleShape.Closed, Electric = true },
        new("1017000", 4.7f, 1.9f, 1.32f, .2f, .95f, .86f, .92f, .9f, 1f, (-1.35f, .5f), (-.75f, -.05f), 1, .12f) { Lamps = LampShape.Twin, Grille = GrilleShape.Big, Flare = .05f, Wing = 1 },
        new("1018000", 4.3f, 1.9f, 1.9f, .4f, 1.2f, 1.1f, 1.2f, .75f, .8f, (-2.05f, .9f), (-1.98f, .55f), 3, .12f) { Lamps = LampShape.Round, Grille = GrilleShape.Bars, Cladding = true, Rails = true },
        new("1019000", 4.8f, 1.86f, 1.45f, .2f, .92f, .74f, .88f, .95f, 1.05f, (-1.65f, 1f), (-1.05f, .28f), 2, .2f) { Lamps = LampShape.Swept, Grille = GrilleShape.Shield, Crease = .66f, Chrome = true },
        new("1027000", 4.6f, 1.94f, 1.96f, .42f, 1.22f, 1.14f, 1.22f, .8f, .85f, (-2.2f, 1f), (-2.1f, .6f), 3, .1f) { Lamps = LampShape.Rect, Grille = GrilleShape.Big, Cladding = true, Rails = true, Flare = .05f },
        new("1020000", 4.5f, 1.9f, 1.26f, .16f, .84f, .64f, .82f, .9f, .95f, (-1.55f, .6f), (-.85f, -.15f), 1, .2f) { Lamps = LampShape.Slim, Grille = GrilleShape.Mesh, Flare = .05f, Wing = 2, Crease = .58f },
        new("1023000", 4.6f, 1.86f, 1.42f, .18f, .88f, .72f, .86f, .85f, .85f, (-1.95f, 1.2f), (-1.2f, .3f), 2, .28f) { Lamps = LampShape.Bar, Grille = GrilleShape.Closed, Electric = true, Roof2 = RoofTone.Black, Inside = true },
        new("1024000", 4.9f, 1.92f, 1.5f, .2f, .9f, .74f, .88f, .9f, .95f, (-1.95f, 1.25f), (-1.35f, .4f), 2, .26f) { Lamps = LampShape.Bar, Grille = GrilleShape.Closed, Electric = true, Roof2 = RoofTone.Glass, Chrome = true },
        new("1021000", 4.5f, 1.92f, 1.18f, .14f, .8f, .6f, .8f, .95f, .9f, (-1.2f, .55f), (-.65f, -.05f), 1, .22f) { Lamps = LampShape.Slim, Grille = GrilleShape.Mesh, Flare = .06f, Crease = .55f, Chrome = true },
        new("1022000", 4.4f, 1.92f, 1.14f, .14f, .78f, .56f, .82f, .9f, .95f, (-1f, .95f), (-.45f, .25f), 1, .26f) { Lamps = LampShape.Swept, Grille = GrilleShape.Mesh, RearEngine = true, Flare = .07f, Chrome = true, Intakes = true },
        new("1028000", 5f, 1.9f, 1.5f, .2f, .94f, .78f, .9f, .95f, 1.05f, (-1.95f, 1.1f), (-1.4f, .4f), 3, .16f) { Lamps = LampShape.Twin, Grille = GrilleShape.Shield, Chrome = true, Roof2 = RoofTone.Black, LowerTone = .38f },
        new("1030000", 4.7f, 1.92f, 1.22f, .15f, .82f, .64f, .84f, .95f, .9f, (-1.45f, .35f), (-.9f, -.25f), 1, .2f) { Lamps = LampShape.Slim, Grille = GrilleShape.Shield, Flare = .05f, Crease = .6f, Chrome = true },
        new("1029000", 4.5f, 1.94f, 1.12f, .13f, .78f, .55f, .84f, .95f, 1f, (-.95f, 1f), (-.35f, .3f), 1, .22f) { Lamps = LampShape.Slim, Grille = GrilleShape.Mesh, RearEngine = true, Flare = .07f, ExtraHoods = 1, Wing = 3, Intakes = true, Chrome = true },
        new("1026000", 5f, 1.92f, 1.52f, .2f, .95f, .8f, .92f, .98f, 1.1f, (-1.7f, 1.05f), (-1.2f, .35f), 3, .18f) { Lamps = LampShape.Rect, Grille = GrilleShape.Big, Chrome = true, Roof2 = RoofTone.Black, Crease = .7f, LowerTone = .42f },
        new("1031000", 4.6f, 1.94f, 1.1f, .12f, .76f, .52f, .86f, .95f, 1.05f, (-.9f, 1.05f), (-.3f, .35f), 1, .2f) { Lamps = LampShape.Swept, Grille = GrilleShape.Mesh, RearEngine = true, Flare = .08f, ExtraHoods = 1, Crease = .5f, Chrome = true, Intakes = true, Wing = 2 },
        new("1032000", 4.7f, 1.94f, 1.08f, .12f, .74f, .5f, .88f, 1f, 1.05f, (-1f, 1.1f), (-.4f, .3f), 1, .12f) { Lamps = LampShape.Bar, Grille = GrilleShape.Mesh, RearEngine = true, Flare = .06f, ExtraHoods = 1, Wing = 1, Intakes = true, Scoop = true, Chrome = true },
        new("1033000", 4.8f, 1.94f, 1.06f, .11f, .72f, .48f, .9f, 1f, 1.1f, (-.85f, 1.15f), (-.25f, .45f), 1, .24f) { Lamps = LampShape.Slim, Grille = GrilleShape.Mesh, RearEngine = true, Flare = .09f, ExtraHoods = 2, Wing = 3, Intakes = true, Chrome = true, Roof2 = RoofTone.Black },
        new(Snowmobile, 2.9f, 1.1f, 1.2f, .12f, .62f, .5f, .7f, .3f, .3f, (-.6f, .2f), (-.5f, .05f), 0, .2f),
        new("1035000", 4.8f, 1.94f, 1.92f, .4f, 1.18f, 1.1f, 1.18f, .85f, .9f, (-2.2f, 1.05f), (-2.1f, .55f), 3, .16f) { Lamps = LampShape.Twin, Grille = GrilleShape.Shield, Chrome = true, Rails = true, Inside = true, LowerTone = .3f },
        new("1036000", 4.8f, 1.94f, 1.12f, .13f, .74f, .52f, .78f, .95f, .95f, (-1.4f, 1.4f), (-.6f, .5f), 1, .3f) { Lamps = LampShape.Bar, Grille = GrilleShape.Closed, Electric = true, Flare = .07f, Roof2 = RoofTone.Glass, Chrome = true, Inside = true },
    ];

    public static CarDesign? Of(string type) => Array.Find(All, design => design.Type == type);
}
