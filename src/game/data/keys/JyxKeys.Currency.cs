/*
 * Reads and writes currency amounts in Store, and supplies the names, texts and icons that present
 * them. Reads and writes of an amount end in GetCurrencyKey, which joins the currency name to a
 * chapter number from ChapterOf, so both sides meet at the same key. A postfix is joined to the
 * name first and so gives each variant a balance of its own. Display lookups go through fixed
 * tables or a switch, and a name without an entry comes back unchanged.
 */
using System.Globalization;

namespace SecondGear.Game;

public static partial class JyxKeys
{
    /// <summary>The currencies kept once for the whole game; every other one is kept per chapter.</summary>
    static readonly string[] GameWideCurrencies = [PopKey, GoldKey, GemKey];

    static readonly Dictionary<string, string> IconPaths = new()
    {
        [PopKey] = "Icons/ico_fame{0}",
        [GoldKey] = "Icons/icon_dollar{0}",
        [GemKey] = "Icons/ico_parts{0}",
        [Card5StarCarKey] = "Icons/ico_starcar_card{0}",
        [CardRepairKey] = "Icons/ico_arrange_card{0}",
        [CardBrokenKey] = "Icons/ico_collect_card{0}",
        [DriveOilKey] = "Icons/ico_drive_oil{0}",
        [BoxKey] = "Icons/ico_box_daily{0}",
    };

    static readonly Dictionary<string, string> Names = new()
    {
        [CardBrokenKey] = "报废保险卡",
        [CardRepairKey] = "快速维修卡",
        [Card5StarCarKey] = "五星保底卡",
        [DriveOilKey] = "体力值",
    };

    /// <summary>
    /// The broken-car text is returned with "[Cash替换]" still in it; nothing here fills in the
    /// amount.
    /// </summary>
    static readonly Dictionary<string, string> UseTexts = new()
    {
        [CardBrokenKey] = "免广告为你挽回[Cash替换]元损失",
        [CardRepairKey] = "免广告一键快速维修完成",
        [Card5StarCarKey] = "本次收车时至少有一辆5星车",
    };

    /// <summary>The popularity level from which the quick-repair card can be used.</summary>
    const int RepairCardLevel = 2;

    /// <summary>
    /// A game-wide currency gets chapter 1 whatever is passed: ("Gold", 3) gives
    /// "ComCurrencyAm_Gold_1", while ("DriveOil", 3) gives "ComCurrencyAm_DriveOil_3". Amounts are
    /// saved under this text, so a changed pattern no longer finds them.
    /// </summary>
    public static string GetCurrencyKey(string pName, int pChapter) =>
        $"ComCurrencyAm_{pName}_{ChapterOf(pName, pChapter)}";

    public static string GetCurrencyKey(string pName) => GetCurrencyKey(pName, GameData.CurLevel);

    public static float GetCurrency(string pName) => Store.GetFloat(GetCurrencyKey(pName));

    public static float GetCurrency(string pName, string pPostFix) => GetCurrency(WithPostFix(pName, pPostFix));

    /// <summary>Stores the amount, never below 0; no event is raised.</summary>
    public static void SetCurrency(string pName, float pAmount) => Store.SetFloat(GetCurrencyKey(pName), Math.Clamp(pAmount, 0, float.MaxValue));

    public static void SetCurrency(string pName, string pPostFix, float pAmount) => SetCurrency(WithPostFix(pName, pPostFix), pAmount);

    /// <summary>The name under which the earned total of a currency is kept as a currency of its own.</summary>
    public static string GetAllEarnCurrencyKey(string pCurrencyName) => $"AllEarn_{TotalSuffix(pCurrencyName)}";

    public static string GetAllCostCurrencyKey(string pCurrencyName) => $"AllCost_{TotalSuffix(pCurrencyName)}";

    public static string GetNotEnoughKey(string pCurrency) => $"txt_tip_notenough_{pCurrency}".ToLowerInvariant();

    /// <summary>
    /// The postfix fills the pattern's {0} with its own underscore: "Gold" with "big" gives
    /// "Icons/icon_dollar_big", and an empty postfix gives "Icons/icon_dollar".
    /// </summary>
    public static string GetCurrencyIcon(string pName, string pPostFix) =>
        IconPaths.TryGetValue(pName, out string? pattern) ? string.Format(CultureInfo.InvariantCulture, pattern, Suffix(pPostFix)) : pName;

    public static string GetCurrencyName(string pType) => Names.GetValueOrDefault(pType, pType);

    /// <summary>
    /// The guarded repair-card arm must stay before the plain one, which would otherwise catch each
    /// level. Level 2 still gets the text that names level 3; level 3 gets the shorter one.
    /// </summary>
    public static string GetCurrencyDes(string pType) => pType switch
    {
        CardBrokenKey => "当收到报废车，\n可以使用保障卡来挽回损失。",
        CardRepairKey when GameCarsSellManager.CurLevel > RepairCardLevel => "快速把问题车辆修理好",
        CardRepairKey => "快速把问题车辆修理好，3级后可使用",
        Card5StarCarKey => "使用对应车型的五星保底卡，\n收车时至少有一辆5星车。",
        _ => pType,
    };

    public static string GetCurrencyUseTxt(string pType) => UseTexts.GetValueOrDefault(pType, pType);

    /// <summary>
    /// An empty postfix must leave the name bare, as a trailing underscore would lead to a
    /// different stored key.
    /// </summary>
    static string WithPostFix(string pName, string pPostFix) => pPostFix.Length == 0 ? pName : $"{pName}_{pPostFix}";

    static string Suffix(string pPostFix) => pPostFix.Length == 0 ? "" : "_" + pPostFix;

    static string TotalSuffix(string pName) => $"{pName}_{ChapterOf(pName, GameData.CurLevel)}";

    static string ChapterOf(string pName, int pChapter) => ComParse.Text(GameWideCurrencies.Contains(pName) ? 1 : pChapter);
}
