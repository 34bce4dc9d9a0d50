/*
 * Checks how much the not-enough-currency popup offers and that it pays only on a successful
 * reward. The constructor fixes the level's cash, and the tests call the reward callback directly
 * in place of a watched break.
 */
namespace SecondGear.Game.Tests;

public sealed class TopUpTests : ShellTest
{
    const int GiveCash = 500;

    public TopUpTests() => GameData.Instance.AllCarPopularityLevelGLDList = [new() { Level = 1, GiveCash = GiveCash }];

    [Theory]
    [InlineData(940, 1000, 1, 60)]
    [InlineData(0, 10000, 0, GiveCash)]
    [InlineData(0, GiveCash, 0, GiveCash)]
    public void TheOfferIsTheLevelsCashOrJustTheDifferenceAndAWatchedBreakPaysIt(float pHave, float pNeed, int pVariant, int pAmount)
    {
        var popup = GameCurrencyNotEnoughPopup.ShowLevelGold(pHave, pNeed, JyxKeys.GoldKey)!;
        PlaySeconds(.5f);

        Assert.Equal(pAmount, popup.CurrencyValue);
        Assert.True(popup.DialogUis[pVariant].Active);
        Assert.False(popup.DialogUis[1 - pVariant].Active);
        popup.RvBtn.OnRewardAc(true);
        PlaySeconds(.5f);
        // pHave is only passed to the popup and never stored, so the balance afterwards equals the
        // payment alone.
        Assert.Equal(pAmount, JyxKeys.GetCurrency(JyxKeys.GoldKey));
        Assert.False(popup.Node.Exists());
    }

    [Fact]
    public void AFailedBreakLeavesTheOfferOpenAndPaysNothing()
    {
        var popup = GameCurrencyNotEnoughPopup.ShowLevelGold(0, 100, JyxKeys.GoldKey)!;
        PlaySeconds(.5f);
        popup.RvBtn.OnRewardAc(false);
        PlaySeconds(.5f);
        Assert.True(popup.Node.Exists());
        Assert.Equal(0, JyxKeys.GetCurrency(JyxKeys.GoldKey));
    }
}
