using System.Globalization;

namespace SecondGear.Game;

/// <summary>Numbers of the design sheets and language files, always read with the invariant culture.</summary>
public static class ComParse
{
    const NumberStyles Whole = NumberStyles.Integer;
    const NumberStyles Decimal = NumberStyles.Float;

    /// <summary>The text as a decimal number, 0 when it is none.</summary>
    public static float ToFloat(string? pString) => TryFloat(pString, out float value) ? value : 0;

    /// <summary>The text without its "%" signs as a whole number, 0 when it is none.</summary>
    public static int PercentToInt(string? pString) => ToInt(pString?.Replace("%", "", StringComparison.Ordinal));

    /// <summary>The text as a whole number, 0 when it is none: "1.5" and "15%" give 0.</summary>
    public static int ToInt(string? pString) => TryInt(pString, out int value) ? value : 0;

    public static bool TryInt(string? pString, out int pValue) => int.TryParse(pString, Whole, CultureInfo.InvariantCulture, out pValue);

    public static bool TryFloat(string? pString, out float pValue) =>
        float.TryParse(pString, Decimal, CultureInfo.InvariantCulture, out pValue);

    /// <summary>A number as the sheets and saves write it, whatever the player's region.</summary>
    public static string Text(int pValue) => pValue.ToString(CultureInfo.InvariantCulture);
}
