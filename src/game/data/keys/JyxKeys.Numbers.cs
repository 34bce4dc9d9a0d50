using System.Globalization;

namespace SecondGear.Game;

public static partial class JyxKeys
{
    /// <summary>Amounts below this are shown in full, without separators.</summary>
    const float PlainBelow = 1000;

    /// <summary>Amounts below this are shown in full with thousands separators; above, with a unit word.</summary>
    const float GroupedBelow = 10000;

    const int EnglishGroup = 3, ChineseGroup = 4, KeptDecimals = 2, MostDigits = 5;

    public static readonly string[] EnNumArray =
    [
        "K", "M", "B", "C", "D", "E", "F", "G", "H", "I", "J", "L", "N", "O", "P", "Q", "R", "S", "T", "U", "V", "W", "X", "Y", "Z", "A",
        .. Enumerable.Range('A', 26).Select(letter => "A" + (char)letter),
    ];

    public static readonly string[] CnNumArray = ["万", "亿", "万亿", "亿亿", "万亿亿", "亿亿亿"];

    static bool IsChinese => GameLocalization.gameLanguage == GameLanguage.ChineseSimplified;

    public static string[] NumUnit => IsChinese ? CnNumArray : EnNumArray;

    /// <summary>An amount as every price, reward and bar shows it: in full while small, then cut short with a unit word.</summary>
    public static string GetStringStr(float pNum)
    {
        // Rounded first, so that -0.4 shows "0" and not "-0".
        float whole = MathF.Round(pNum) + 0f;
        if (pNum < PlainBelow)
            return whole.ToString("F0", CultureInfo.InvariantCulture);
        if (pNum < GroupedBelow)
            return whole.ToString("N0", CultureInfo.InvariantCulture);
        string digits = pNum.ToString("F0", CultureInfo.InvariantCulture);
        return GetEnStringStr(digits, IsChinese ? ChineseGroup : EnglishGroup, KeptDecimals, MostDigits).Replace(".00", "", StringComparison.Ordinal);
    }

    /// <summary>The digits cut to the leading group and <paramref name="pLast"/> more, with the unit word of the groups dropped.</summary>
    public static string GetEnStringStr(string pNum, int pFirst, int pLast, int pMax)
    {
        int length = pNum.Length;
        int groups = (length - 1) / pFirst;
        if (groups < 1)
            return pNum;
        int lead = length % pFirst == 0 ? pFirst : length % pFirst;
        string kept = pNum[..Math.Min(Math.Min(lead + pLast, pMax), length)];
        string[] units = NumUnit;
        return kept.Insert(lead, ".") + units[Math.Min(groups - 1, units.Length - 1)];
    }

    /// <summary>A comma-grouped number text of eight or more characters cut after its first group.</summary>
    public static string GetStringStr(string pNum, int pFirst)
    {
        const int ShortestCut = 8, KeptAfterComma = 3, GroupsWithoutUnit = 3;
        if (pNum.Length < ShortestCut)
            return pNum;
        int comma = pNum.IndexOf(',', StringComparison.Ordinal);
        string[] units = NumUnit;
        int parts = pNum.Split(',').Length;
        return pNum[..Math.Min(pNum.Length, comma + 1 + KeptAfterComma)] + units[Math.Clamp(parts - GroupsWithoutUnit, 0, units.Length - 1)];
    }

    /// <summary>The amount a text with a unit word stands for.</summary>
    public static float GetValueFromStr(string pTxt)
    {
        const float Thousand = 1000;
        string text = pTxt.ToLowerInvariant();
        string[] units = NumUnit;
        for (int index = 0; index < units.Length; index++)
        {
            string unit = units[index].ToLowerInvariant();
            if (!text.Contains(unit, StringComparison.Ordinal))
                continue;
            float value = ComParse.ToFloat(text[..text.IndexOf(unit[0], StringComparison.Ordinal)]);
            return value * MathF.Pow(Thousand, index + 1);
        }
        return ComParse.ToFloat(text);
    }
}
