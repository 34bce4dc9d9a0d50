/*
 * Pins down how JyxKeys builds storage keys, icon names and tip keys, shortens amounts for
 * display, and bounds currencies and powers. The tests write through JyxKeys and then read the raw
 * Store entry, so both the key text and the clamped value are checked. The amount tests depend on
 * the static GameLocalization.gameLanguage, which must be set before the call it is meant to
 * affect.
 */
namespace SecondGear.Game.Tests;

public sealed class KeyTests : WorldTest
{
    [Fact]
    public void CurrenciesLiveUnderTheirKeysAndNeverBelowZero()
    {
        JyxKeys.SetCurrency("Gold", -5);
        JyxKeys.SetCurrency("Card5StarCar", "1001000", 2);

        // Gold ignores the number passed and ends in 1, while CardRepair keeps its 3.
        Assert.Equal(("ComCurrencyAm_Gold_1", "ComCurrencyAm_CardRepair_3"), (JyxKeys.GetCurrencyKey("Gold", 3), JyxKeys.GetCurrencyKey("CardRepair", 3)));
        // The fallback of -1 tells a stored zero apart from an absent entry.
        Assert.Equal(0, Store.GetFloat("ComCurrencyAm_Gold_1", -1));
        Assert.Equal(2, Store.GetFloat("ComCurrencyAm_Card5StarCar_1001000_1"));
        Assert.Equal(JyxKeys.GetCurrency("Card5StarCar"), JyxKeys.GetCurrency("Card5StarCar", ""));
        Assert.Equal("AllEarn_Gold_1", JyxKeys.GetAllEarnCurrencyKey("Gold"));
        Assert.Equal("txt_tip_notenough_popularity", JyxKeys.GetNotEnoughKey("Popularity"));
        // An empty size adds no underscore, and Car returns its bare name even when a size is
        // given.
        Assert.Equal(("Icons/icon_dollar_s", "Icons/icon_dollar", "Car"),
            (JyxKeys.GetCurrencyIcon("Gold", "s"), JyxKeys.GetCurrencyIcon("Gold", ""), JyxKeys.GetCurrencyIcon("Car", "s")));
        Assert.Equal(("Gold", "Gold", "Card5StarCar"), (JyxKeys.GetCurrencyKeyByStr("钱"), JyxKeys.GetCurrencyKeyByStr("金条"), JyxKeys.GetCurrencyKeyByStr("五星保底卡")));
    }

    /// <summary>
    /// Digits are cut, not rounded: 12345 shows 12.34K. The last row reaches 1B because a float
    /// cannot hold 999999999 and stores 1000000000.
    /// </summary>
    [Theory]
    [InlineData(999.4f, "999", "999")]
    [InlineData(-0.4f, "0", "0")]
    [InlineData(-250f, "-250", "-250")]
    [InlineData(9999f, "9,999", "9,999")]
    [InlineData(10000f, "10K", "1万")]
    [InlineData(12345f, "12.34K", "1.23万")]
    [InlineData(15000f, "15K", "1.50万")]
    [InlineData(123456f, "123.45K", "12.34万")]
    [InlineData(1000000f, "1M", "100万")]
    [InlineData(1500000f, "1.50M", "150万")]
    [InlineData(12345678f, "12.34M", "1234.5万")]
    [InlineData(999999999f, "1B", "10亿")]
    public void AmountsShowShortWithUnits(float pAmount, string pEnglish, string pChinese)
    {
        GameLocalization.gameLanguage = GameLanguage.English;
        string english = JyxKeys.GetStringStr(pAmount);
        GameLocalization.gameLanguage = GameLanguage.ChineseSimplified;

        Assert.Equal((pEnglish, pChinese), (english, JyxKeys.GetStringStr(pAmount)));
        GameLocalization.gameLanguage = GameLanguage.English;
        // Given as text, the same nine digits avoid float rounding and stay below a billion.
        Assert.Equal("999.99M", JyxKeys.GetEnStringStr("999999999", 3, 2, 5));
        Assert.Equal(("12,345K", 1500f), (JyxKeys.GetStringStr("12,345,678", 0), JyxKeys.GetValueFromStr("1.5K")));
    }

    [Fact]
    public void PowersKeepTheirLimitsAndRefillStart()
    {
        // DriveOil is capped at 10 here and the unlock count of Power at 7, while Power itself,
        // not set in this test, reads 4.
        JyxKeys.SetPower("DriveOil", 15);
        JyxKeys.SetPowerCurUnlock("Power", 9);

        Assert.Equal((10, 10, 4, 7), (JyxKeys.GetPower("DriveOil"), JyxKeys.GetPowerCurUnlock("DriveOil"), JyxKeys.GetPower("Power"), JyxKeys.GetPowerCurUnlock("Power")));
        var first = JyxKeys.GetPowerDateTime("DriveOil");
        // The step sits between two reads, so the second must return the stamp of the first and
        // not take a new one.
        App.Step();
        Assert.Equal(StoredTime.ToSecond(Start), first);
        Assert.Equal(first, JyxKeys.GetPowerDateTime("DriveOil"));
    }
}
