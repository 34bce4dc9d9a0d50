/*
 * Prices configured cars at the highest star count of the star table and reports each whose price
 * text is longer than the odometer has columns.
 */
using System.Globalization;

namespace SecondGear.Game;

// The valuation's odometer must hold the dearest car of the tables, or it shows a wrong price.
public sealed partial class GameLint
{
    void CheckValuation()
    {
        // Max throws on an empty sequence, so an empty star table ends the check here.
        if (m_data.AllCarStarGldDic.Count == 0) return;
        int best = m_data.AllCarStarGldDic.Keys.Max();
        foreach (var type in m_data.AllCarConfigurationDic.Values.Where(type => StagelessTypes.Contains(type.Type) || m_data.CurCarTypeGldDic.ContainsKey(type.Type)))
        {
            var car = new CarData { Type = type.Type, CarStar = new() { Star = best } };
            if (!m_data.AllCarStarGldDic[best].levelProfitDic.ContainsKey(Chapter(type.Type))) continue;
            string price = m_data.CarReallyPrice(car).ToString(CultureInfo.InvariantCulture);
            if (price.Length > GameEvaluatePopup.DigitColumns)
                Report(CarSheet, CarKey, type.Type, "基础卖出价格",
                    $"at {best} stars it is worth {price}, more digits than the valuation's {GameEvaluatePopup.DigitColumns} columns");
        }
    }

    /// <summary>
    /// The lookup throws for a type without an entry, so CheckValuation first filters out types
    /// that are neither stageless nor in the dictionary.
    /// </summary>
    string Chapter(string pType) => GameData.PricingChapter(pType) ?? ComParse.Text(m_data.CurCarTypeGldDic[pType].CurGroupID);
}
