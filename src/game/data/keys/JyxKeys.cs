/*
 * Holds the fixed words by which code, saved data and sheets refer to the same thing. Currency
 * names become part of the keys under which amounts are saved, while the Chinese words must equal
 * the sheet cells or text tags they are compared with. SheetWords turns a sheet's reward word into
 * a currency key, and RewardWords shows its known words to the sheet checks.
 */
namespace SecondGear.Game;

/// <summary>The fixed key words of the game, and the operations that store currencies and powers under them.</summary>
public static partial class JyxKeys
{
    public const string comBgMusic = "_Sounds/BgMusic_001";
    public const string comClickAudio = "_Sounds/click_001";
    public const string AllCanvas = "AllCanvas";
    /// <summary>
    /// Part of the saved key of the gold amount, and listed among the game-wide currencies;
    /// changing the value would leave saved gold under the old key.
    /// </summary>
    public const string GoldKey = "Gold";
    public const string GemKey = "Gem";
    public const string PopKey = "Popularity";
    public const string BoxKey = "Box";
    public const string RefitKey = "RefitKey";
    public const string CarKey = "Car";
    public const string PowerKey = "Power";
    public const string EnergyKey = "Energy";
    /// <summary>
    /// Serves both as a currency name and as the power key that PowerMinUnlocked and
    /// PowerMaxUnlocked give 10 points instead of 4 to 7.
    /// </summary>
    public const string DriveOilKey = "DriveOil";
    public const string OutlookScore = "OutlookScore";
    public const string AccelerationScore = "AccelerationScore";
    public const string TopspeedScore = "TopspeedScore";
    public const string ControlScore = "ControlScore";
    public const string OverlandScore = "OverlandScore";
    public const string RefitTabOutlook = "外观件";
    public const string RefitTabProp = "性能件";
    public const string Cost_Cash = "现金";
    public const string Cost_Gem = "高级货币";
    public const string Cost_Lottery = "抽奖";
    public const string CardBrokenKey = "CardBroken";
    public const string CardRepairKey = "CardRepair";
    public const string Card5StarCarKey = "Card5StarCar";
    public const string LoginPackKey_1 = "LoginPack_1";
    public const string Role_Main = "character_main";
    public const string DialogSelect_Auto = "自动跳转";
    public const string DialogSelect_Btn = "按钮跳转";
    public const string DialogSelect_Rv = "RV跳转";
    public const string DialogSelect_Cost = "货币跳转";
    public const string CarNameTag = "[车名替换]";
    public const string CashTag = "[Cash替换]";
    public const string StarTag = "[星级替换]";
    public const string ExpTag = "[经验替换]";
    public const string UiLayer_TopBar = "TopBar";
    public const string UiLayer_TopCenter = "TopCenter";
    public const string PathStart = "PathStart";

    /// <summary>The three scores summed for a car's rating.</summary>
    public static readonly string[] CarScoreKeys = [AccelerationScore, TopspeedScore, ControlScore];

    /// <summary>
    /// These ids count as people in the dialog checks without a row in the people sheet.
    /// </summary>
    public static readonly string[] Role_Customer = ["character_x", "character_x1"];
    public const string Role_Zabro = "character_006";

    /// <summary>The reward words of the sheets and the currency keys they pay; any other word pays gold.</summary>
    static readonly Dictionary<string, string> SheetWords = new()
    {
        ["钱"] = GoldKey,
        ["高级货币"] = GemKey,
        ["车辆"] = CarKey,
        ["配件"] = RefitKey,
        ["宝箱"] = BoxKey,
        ["体力值"] = DriveOilKey,
        ["报废保险卡"] = CardBrokenKey,
        ["快速维修卡"] = CardRepairKey,
        ["五星保底卡"] = Card5StarCarKey,
    };

    /// <summary>
    /// GetCurrencyKeyByStr hides an unknown word behind gold, so checks compare the raw cell with
    /// this collection instead.
    /// </summary>
    public static IReadOnlyCollection<string> RewardWords => SheetWords.Keys;

    /// <summary>
    /// "高级货币" gives "Gem"; a misspelt or empty word gives "Gold" without any error.
    /// </summary>
    public static string GetCurrencyKeyByStr(string pType) => SheetWords.GetValueOrDefault(pType, GoldKey);
}
