using System.Globalization;

namespace SecondGear.Game;

/// <summary>
/// The figure on a price-cut tag. A Chinese tag counts the tenths still paid ("7" for 0.7, read "七折"); an English reader expects
/// the share taken off, so the English tag says "30%".
/// </summary>
public static class DiscountTag
{
    const float Tenths = 10, Hundred = 100;

    /// <summary>The tenths paid, in single precision as the factor is kept, so that 0.7 shows "7".</summary>
    public static string PaidTenths(float pFactor) => (pFactor * Tenths).ToString(CultureInfo.InvariantCulture);

    /// <summary>The figure for the game's language.</summary>
    public static string Text(float pFactor) => GameLocalization.gameLanguage == GameLanguage.ChineseSimplified
        ? PaidTenths(pFactor)
        : ((int)MathF.Round(Hundred - pFactor * Hundred)).ToString(CultureInfo.InvariantCulture) + "%";
}
