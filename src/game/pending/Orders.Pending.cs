// TEMPORARY: the least of the customer orders that the collection book reads. Delete it when the orders are merged.
namespace SecondGear.Game;

public partial class GameCarSellSystemPopup
{
    /// <summary>The car types of the grades of every open market, else those the player's popularity has opened.</summary>
    public static List<string> CarTypeList
    {
        get
        {
            var grades = GameData.Instance.AllCarMarketGLDDic.Values.Where(market => market.ID <= GameCurLevelPopup.GameUnLockCurLevel)
                .SelectMany(market => market.carLevels).ToList();
            var types = MarketOffer.TypesOfGrades(grades);
            return types.Count > 0 ? types : MarketOffer.PopularityTypes();
        }
    }
}
