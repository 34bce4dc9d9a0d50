// TEMPORARY: the least of the street, buy scene, ace cars and tasks that the hub speaks to. Delete each part when its
// owner is merged.
namespace SecondGear.Game;

public static class GameBuySceneManager
{
    public static int CurLevel = 1;

    /// <summary>The total preparation cost of the car the player picked.</summary>
    public static int AllOpeCost;

    /// <summary>A star record of a given star with its kilometres and years; the draw by weights comes with the buy scene.</summary>
    public static CarStar GetRandomCarStar(int pStar, int pKm, int pYears)
    {
        var row = GameData.Instance.AllCarStarGldDic[pStar];
        return new CarStar
        {
            Star = pStar,
            Km = pKm,
            Years = pYears,
            levelWeightDic = row.levelWeightDic,
            levelProfitDic = row.levelProfitDic,
            YearsRange = row.YearsRange,
            KmRange = row.KmRange,
            Weight = row.Weight,
            Profit = row.Profit,
        };
    }
}

public static class GameCarKingItem
{
    /// <summary>1 once the ace car is obtained.</summary>
    public static int GetCarKingState(string pCarId, int pTypeId) => Store.GetInt(StateKey(pCarId, pTypeId));

    public static void SetCarKingState(string pCarId, int pTypeId, int pState) => Store.SetInt(StateKey(pCarId, pTypeId), pState);

    static string StateKey(string pCarId, int pTypeId) => $"tCarKingState_{pCarId}_{ComParse.Text(pTypeId)}";

    public static IReadOnlyList<string> NeedCarList(CarKingGld pAce) => [];
}
