using System.Globalization;

namespace SecondGear.Game;

/// <summary>
/// The stock pictures of the game, rendered from the models the first time a path is asked for and kept as long as they are used:
/// every car type ("cars/ico_{type}"), the refit parts and colours ("_refit_item/"), the ace cars ("acecar/") and the market
/// stages ("_leveIBg/bg_{type}_paper"). An id that the tables do not know has no picture. Called directly, each makes a new one.
/// </summary>
public static class CarIcons
{
    public const int IconSize = 256, StageSize = 512;

    /// <summary>Cars are built with small textures of this size for their pictures.</summary>
    const int ModelTextureSize = 128;

    const float SwatchRadius = .5f;

    static readonly IconStudio.Look Car = new(24, -45), Stage = new(14, -38, 44), Front = new(34, -60), Rear = new(24, 50),
        Low = new(10, -62), Side = new(12, -18), Wheel = new(8, -68), Part = new(28, -40), Swatch = new(22, -30);

    [Resource("cars/ico_{type}")]
    public static Sprite? CarIcon(string pType) => IsType(pType)
        ? IconStudio.Take($"ico_{pType}", IconSize, IconSize, Car, pStand => OnStand(pStand, StockCar(pType)))
        : null;

    [Resource("acecar/{name}")]
    public static Sprite? AceIcon(string pName)
    {
        var ace = GameData.Instance.AllCarKingTypeDic.Values.FirstOrDefault(row => row.IconPath == pName);
        if (ace == null || !IsType(ace.CarId)) return null;
        return IconStudio.Take(pName, IconSize, IconSize, Car, pStand => OnStand(pStand, StockCar(ace.CarId, ace.TypeId)));
    }

    [Resource("_leveIBg/bg_{type}_paper")]
    public static Sprite? StagePicture(string pType)
    {
        if (!IsType(pType)) return null;
        int backdrop = 1 + GameData.Instance.AllCarConfigurationDic.IndexOf(pType) % PhotoSets.Count;
        return IconStudio.Take($"bg_{pType}_paper", StageSize, StageSize, Stage, pStand =>
        {
            Templates.Spawn($"_Car/Scene_photo_{backdrop:D3}", pStand)!.Name = IconStudio.PhotoSetName;
            return OnStand(pStand, StockCar(pType));
        }, pBackdrop: true);
    }

    [Resource("_refit_item/ico_Hood_{id}")]
    public static Sprite? Hood(string pId) => OnCar(pId, PartType.Cover, Front, "CreateRoot_Cover");

    [Resource("_refit_item/ico_Tail_{id}")]
    public static Sprite? Tail(string pId) => OnCar(pId, PartType.Empennage, Rear, "CreateRoot_Empennage");

    [Resource("_refit_item/ico_FrontSplitter_{id}")]
    public static Sprite? FrontSplitter(string pId) => OnCar(pId, PartType.FrontBumper, Low, "CreateRoot_Bumper");

    [Resource("_refit_item/ico_refit_decal_{id}")]
    public static Sprite? Decal(string pId) => OnCar(pId, PartType.Decal, Side, null);

    [Resource("_refit_item/ico_Wheel_{id}")]
    public static Sprite? WheelIcon(string pId) => Alone(pId, PartType.WheelHub, Wheel);

    [Resource("_refit_item/ico_Exhaust_{id}")]
    public static Sprite? Exhaust(string pId) => Alone(pId, PartType.ExhaustPipe, Part);

    [Resource("_refit_item/ico_Engine_{id}")]
    public static Sprite? Engine(string pId) => Alone(pId, PartType.Engine, Part);

    [Resource("_refit_item/ico_refit_color_{id}")]
    public static Sprite? Colour(string pId)
    {
        if (PartOf(pId, PartType.Color) is not { } part || !Color.TryParse("#" + part.Icon, out var colour)) return null;
        return IconStudio.Take($"ico_refit_color_{pId}", IconSize, IconSize, Swatch, pStand =>
        {
            var chip = Shape.Ball(SwatchRadius, 8).Paint(colour, gloss: part.IsAbrazine ? .15f : .9f).ToMesh("Swatch");
            new Node("Swatch").With(new MeshRenderer(chip, new Material { Name = "Paint", Metallic = part.IsAbrazine ? 0 : .3f })).Spawn(pStand);
            return () => true;
        });
    }

    /// <summary>A clean car of the type, straight from the factory in its first colour; an ace car when given its id.</summary>
    public static CarData StockCar(string pType, int pTrumpIndex = -1)
    {
        var car = new CarData { Type = pType, TrumpIndex = pTrumpIndex };
        car.Init(false);
        car.ColorIndex = 1;
        return car;
    }

    static bool IsType(string pType) => GameData.Instance.AllCarConfigurationDic.ContainsKey(pType);

    // Colours and stickers are also named by their three-digit place in the range, as the part boxes show them.
    static PartData? PartOf(string pId, PartType pType) =>
        GameData.Instance.PartDataAllDic.GetValueOrDefault(pId) is { } part && part.Type == pType ? part
        : pId.Length == OrderDigits ? GameData.Instance.PartDataAllDic.Values.FirstOrDefault(each => each.Type == pType && each.OrderInt().ToString("D3", CultureInfo.InvariantCulture) == pId)
        : null;

    const int OrderDigits = 3;

    static Func<bool> OnStand(Node pStand, CarData pCar)
    {
        var model = GameUsedCarItem.Create(pStand, pCar, true, ModelTextureSize);
        return () => model is null || model.IsGone || model.Inited;
    }

    // A body part is made for each type: it is shown on the first ordinary car that offers it, close up where it sits.
    static Sprite? OnCar(string pId, PartType pType, IconStudio.Look pLook, string? pFocus)
    {
        if (PartOf(pId, pType) is not { } part) return null;
        return IconStudio.Take(part.Icon, IconSize, IconSize, pLook, pStand =>
        {
            if (ShowcaseType(part) is not { } type) return () => true;
            var car = StockCar(type);
            car.ColorIndex = BrightestColour(type);
            car.CurPartDic[ComParse.Text(part.Group)] = part.Copy();
            return OnStand(pStand, car);
        }, pFocus);
    }

    static Sprite? Alone(string pId, PartType pType, IconStudio.Look pLook)
    {
        if (PartOf(pId, pType) is not { } part) return null;
        return IconStudio.Take(part.Icon, IconSize, IconSize, pLook, pStand =>
        {
            Templates.Spawn($"_Refit/Refit_{pId}", pStand);
            return () => true;
        });
    }

    /// <summary>The type's lightest standard colour, which shows a part's shape best.</summary>
    static int BrightestColour(string pType)
    {
        var colours = GameData.CarColorDic.GetValueOrDefault(pType);
        if (colours is not { Count: > 0 }) return 1;
        var lightest = colours.MaxBy(entry => entry.Value.R + entry.Value.G + entry.Value.B);
        return ComParse.ToInt(lightest.Key);
    }

    static string? ShowcaseType(PartData pPart) => GameData.Instance.AllCarConfigurationDic.Values
        .Where(type => type.CarType != CarConfiguration.HumanPowered)
        .Select(type => type.Type)
        .FirstOrDefault(type => Templates.TryDraft($"_Refit/{type}/Refit_{pPart.Id}") != null);
}
