namespace SecondGear.Game;

/// <summary>The surfaces that an ace skin's main material covers: the colour surfaces, or the hood pieces and the shelf.</summary>
public enum AceSurface { DecalBody, DecalHood, DecalBumper, Hood, Hood2, Shelf }

/// <summary>The meshes that take an extra material of a skin.</summary>
public enum AcePiece { Body, Hood, Bumper, Window, Inside, Shelf }

/// <summary>One extra material of a skin and the meshes it goes on; no name means the skin's main material.</summary>
public sealed record AceExtra(string? Material, params AcePiece[] On);

/// <summary>
/// How an ace variant of a car type wears its skin: which surfaces the main material covers, which material that is (none: the
/// ace row's own), the extra materials put on first, and an extra model.
/// </summary>
public sealed record AceSkinRule(string[] Cars, int? Variant, AceSurface[] Surfaces, string? Material = null, AceExtra[]? Extras = null, string? Model = null)
{
    static readonly AceSurface[] Colour = [AceSurface.DecalBody, AceSurface.DecalHood, AceSurface.DecalBumper];
    static readonly AceSurface[] BodyAndHood = [AceSurface.DecalBody, AceSurface.DecalHood];
    static readonly AceSurface[] ColourAndShelf = [.. Colour, AceSurface.Shelf];
    static readonly AceSurface[] BodyAndBumper = [AceSurface.DecalBody, AceSurface.DecalBumper];
    const int Plain = 0, Special = 100;

    public static readonly AceSkinRule[] All =
    [
        new(["1001000"], Special, Colour, Model: "Car_1001_Body_P_001"),
        new(["1001000"], Plain, BodyAndHood),
        new(["1002000"], Special, Colour, "Car_1002_P_01", [new("Car_1002_P_01_Glass", AcePiece.Window)]),
        new(["1008000"], null, BodyAndHood),
        new(["1009000"], Plain, BodyAndHood, "Car_1009_Body_D_001", [new("Car_1009_Body_D_002", AcePiece.Bumper)]),
        new(["1011000"], Special, ColourAndShelf, "Car_1011_P_01", [new("Car_1011_P_01_Glass", AcePiece.Window)]),
        new(["1012000", "1023000", "1025000"], Special, ColourAndShelf, Extras: [new(null, AcePiece.Inside)]),
        new(["1013000"], Plain, BodyAndHood, "Car_1013_Body_D_001", [new("Car_1013_Body_D_002", AcePiece.Bumper)]),
        new(["1003000", "1017000", "1019000", "1026000"], Special, ColourAndShelf),
        new(["1022000"], null, BodyAndBumper),
        new(["1028000"], Special, BodyAndHood),
        new(["1029000"], Special, [AceSurface.DecalBody, AceSurface.Hood, AceSurface.Hood2, AceSurface.DecalBumper, AceSurface.Shelf]),
        new(["1029000"], Plain, [AceSurface.DecalBody, AceSurface.Hood, AceSurface.Hood2, AceSurface.DecalBumper]),
        new(["1031000"], Special, [AceSurface.DecalBody, AceSurface.Hood, AceSurface.Hood2, AceSurface.DecalBumper]),
        new(["1030000"], Plain, BodyAndBumper, "Car_1030_Body_D_001", [new("Car_1030_Body_D_001_1", AcePiece.Hood)]),
        new(["1032000"], Special, [AceSurface.DecalBody, AceSurface.Hood, AceSurface.Hood2, AceSurface.DecalBumper, AceSurface.Shelf]),
        new(["1032000"], Plain, [AceSurface.DecalBody, AceSurface.Hood, AceSurface.Shelf]),
        new(["1033000"], null, [AceSurface.DecalBody, AceSurface.Hood, AceSurface.DecalBumper, AceSurface.Shelf]),
        new(["1035000"], Plain, Colour, Extras:
        [
            new("Car_1035_001_01", AcePiece.Body), new("Car_1035_001_02", AcePiece.Inside, AcePiece.Shelf), new("Car_1035_Glass_001", AcePiece.Window),
        ]),
        new(["1036000"], Special, Colour, Extras:
        [
            new("Car_1036_P_01", AcePiece.Body, AcePiece.Inside, AcePiece.Shelf), new("Car_1036_P_Glass_01", AcePiece.Window),
        ]),
    ];

    /// <summary>The rule of a type and variant; any other pair wears the row's material on the colour surfaces.</summary>
    public static AceSkinRule For(string pCar, int pVariant) =>
        All.FirstOrDefault(rule => rule.Cars.Contains(pCar) && (rule.Variant ?? pVariant) == pVariant) ?? new([pCar], pVariant, Colour);

    public static string MaterialPath(string pFolder, string pName) => $"_Trump/{pFolder}/Materials/{pName}";

    public static string ModelPath(string pFolder, string pName) => $"_Trump/{pFolder}/Prefabs/{pName}";
}

// An ace car wears a skin from its own folder in place of paint.
public sealed partial class GameCarHandler
{
    void InitTrumpSkin()
    {
        if (!SelfData.IsAce() || AceRow() is not { } row) return;
        var rule = AceSkinRule.For(row.CarId, row.TypeId);
        string folder = row.CarKingFileName;
        var main = Resources.Load<Material>(AceSkinRule.MaterialPath(folder, rule.Material ?? row.Material));
        foreach (var extra in rule.Extras ?? [])
        {
            var material = extra.Material == null ? main : Resources.Load<Material>(AceSkinRule.MaterialPath(folder, extra.Material));
            if (material == null) continue;
            foreach (var renderer in extra.On.Select(PieceOf).Select(piece => piece?.Get<MeshRenderer>()).OfType<MeshRenderer>())
                renderer.Material = material;
        }
        if (rule.Model != null) Templates.Spawn(AceSkinRule.ModelPath(folder, rule.Model), CarBodyRoot);
        if (main == null) return;
        foreach (var surface in rule.Surfaces.Select(SurfaceOf).OfType<ComPaintHandler>()) surface.TargetRender.Material = main;
    }

    ComPaintHandler? SurfaceOf(AceSurface pSurface) => pSurface switch
    {
        AceSurface.DecalBody => DecalPH_Body,
        AceSurface.DecalHood => DecalPH_Hood,
        AceSurface.DecalBumper => DecalPH_Bumper,
        AceSurface.Hood => PaintHandlerHood,
        AceSurface.Hood2 => PaintHandlerHood_2,
        _ => PaintHandlerShelf,
    };

    Node? PieceOf(AcePiece pPiece) => pPiece switch
    {
        AcePiece.Body => ModBody,
        AcePiece.Hood => ModHood,
        AcePiece.Bumper => ModBumper,
        AcePiece.Window => ModWindow,
        AcePiece.Inside => ModInside,
        _ => ModShelf,
    };
}
