namespace SecondGear.Game;

/// <summary>The rules about ace cars that the lists, the blend, the barn and the show room share.</summary>
public static class AceCars
{
    public const int FiveStars = 5;

    /// <summary>Below this popularity level ace cars can be neither shown nor refitted.</summary>
    public const int UnlockLevel = 4;

    static GameData Data => GameData.Instance;

    /// <summary>The ace row a car is an edition of: the first of its type with the car's ace index; none for an ordinary car.</summary>
    public static CarKingGld? RowOf(CarData pCar) =>
        pCar.IsAce() && Data.AllCarKingGldDic.TryGetValue(pCar.Type, out var rows) ? rows.FirstOrDefault(row => row.TypeId == pCar.TrumpIndex) : null;

    /// <summary>The ace name of an ace car with a row, else the type's own name.</summary>
    public static string NameOf(CarData pCar) => RowOf(pCar)?.DisplayName ?? GameLocalization.Get(Data.AllCarConfigurationDic[pCar.Type].NameKey());

    /// <summary>An ace row's icon, or the type's when it has none.</summary>
    public static Sprite? IconOf(CarKingGld? pRow, string pType) =>
        (pRow != null ? Resources.Find<Sprite>(pRow.GetIcon) : null) ?? Resources.Find<Sprite>($"cars/ico_{pType}");

    /// <summary>The rows owned, by their ownership keys rather than any car record.</summary>
    public static int OwnedCount() => Data.AllCarKingTypeDic.Values.Count(row => row.IsOwned);

    /// <summary>The owned rows of a car grade.</summary>
    public static int OwnedOfGrade(string pLevel) =>
        Data.AllCarKingTypeDic.Values.Count(row => row.IsOwned && Data.AllCarConfigurationDic.TryGetValue(row.CarId, out var type) && type.Level == pLevel);

    /// <summary>An ordinary five-star car, the only kind a blend takes.</summary>
    public static bool Qualifies(CarData pCar) => !pCar.IsAce() && pCar.CarStar?.Star == FiveStars;

    /// <summary>
    /// How far a row's blend is: the types of its list that have a qualifying car (covered), and all such cars (total). For an ace
    /// car of one type both are the count of its own.
    /// </summary>
    public static (int Covered, int Total) Progress(CarKingGld pRow)
    {
        var counts = pRow.NeedCarList().Select(type => Data.SaveData!.AllCarDic.Values.Count(car => car.Type == type && Qualifies(car))).ToList();
        return pRow.CarId == CarKingGld.AllTypesAce ? (counts.Count(count => count > 0), counts.Sum()) : (counts[0], counts[0]);
    }

    /// <summary>Whether the earlier grade's ace cars a blend row asks for are owned.</summary>
    public static bool EarlierGradeOwned(CarKingGld pRow) => OwnedOfGrade(pRow.UnlockTypeLevel) >= pRow.UnlockTypeNum;

    /// <summary>The chapter at which the market sells the row's type; a type with no stage has none to wait for.</summary>
    public static int ChapterOf(CarKingGld pRow) => Data.CurCarTypeGldDic.TryGetValue(pRow.CarId, out var stage) ? stage.CurGroupID : 0;

    public static int Level => GameCurPopularityLevel.CarPopularityLevel;

    /// <summary>A display car of an ace row: five stars, new, priced as its type, in the edition's colours.</summary>
    public static CarData DisplayCar(CarKingGld pRow)
    {
        var car = new CarData { Type = pRow.CarId };
        car.Init(false);
        car.CarStar = GameBuySceneManager.GetRandomCarStar(FiveStars, 0, 0);
        (car.CarStar.Km, car.CarStar.Years) = (0, 0);
        (car.BuyPrice, car.IsAlerts, car.GetPrice, car.TrumpIndex, car.GetChanel) = ((int)Data.AllCarConfigurationDic[pRow.CarId].Price, true, 0, pRow.TypeId, 2);
        return car;
    }
}

/// <summary>Ace ownership: one stored flag per ace row.</summary>
public sealed partial class GameCarKingItem
{
    /// <summary>1 once the ace car is obtained.</summary>
    public static int GetCarKingState(string pCarId, int pTypeId) => Store.GetInt(StateKey(pCarId, pTypeId));

    public static void SetCarKingState(string pCarId, int pTypeId, int pState) => Store.SetInt(StateKey(pCarId, pTypeId), pState);

    static string StateKey(string pCarId, int pTypeId) => $"tCarKingState_{pCarId}_{ComParse.Text(pTypeId)}";
}
