/*
 * Checks the reward noted down when an order ends, so that closing the game before its card
 * appears does not lose it. Owe stores the entry, and either PayAny or the card's own payout
 * settles it; whichever comes first removes it, so the other adds nothing.
 */
namespace SecondGear.Game.Tests;

public sealed class OwedOrderRewardTests : WorldTest
{
    public OwedOrderRewardTests() => Fixture.Load();

    static MessageItem Order() => new() { RewardDic = new() { [JyxKeys.GoldKey] = 2000, [JyxKeys.PopKey] = 20, [JyxKeys.BoxKey] = 1 } };

    [Fact]
    public void AnOrderClosedBeforeItsCardPaysAtTheNextStartAndOnlyOnce()
    {
        JyxKeys.SetCurrency(JyxKeys.GoldKey, 500);
        JyxKeys.SetCurrency(JyxKeys.PopKey, 60);

        OwedOrderReward.Owe(Order());
        OwedOrderReward.PayAny();
        OwedOrderReward.PayAny();

        // 500 plus 2,000 gold and 60 plus 20 popularity, paid by the first call; the second finds
        // no entry.
        Assert.Equal((2500f, 80f), (JyxKeys.GetCurrency(JyxKeys.GoldKey), JyxKeys.GetCurrency(JyxKeys.PopKey)));
        Assert.False(Store.Has(OwedOrderReward.Key));
    }

    [Fact]
    public void TheCardsPayoutSettlesWhatWasOwed()
    {
        JyxKeys.SetCurrency(JyxKeys.GoldKey, 500);
        var order = Order();

        OwedOrderReward.Owe(order);
        ComDialogPopup.ProcessMessionReward(null, order, 2);
        OwedOrderReward.PayAny();

        // The doubled card adds 4,000 to the 500. An entry left behind would have raised this to
        // 6,500.
        Assert.Equal(4500f, JyxKeys.GetCurrency(JyxKeys.GoldKey));
    }

    /// <summary>
    /// Covers values that are not a number or are negative, an unknown name, a missing value, and
    /// one beyond the range of a float. The entry is removed too, so it is not tried again.
    /// </summary>
    [Theory]
    [InlineData("Gold=NaN;Popularity=-5")]
    [InlineData("Gems=900;Gold")]
    [InlineData("Gold=1e40")]
    public void AnOwedEntryThatDoesNotReadPaysNothing(string pStored)
    {
        JyxKeys.SetCurrency(JyxKeys.GoldKey, 500);
        Store.SetText(OwedOrderReward.Key, pStored);

        OwedOrderReward.PayAny();

        Assert.Equal(500f, JyxKeys.GetCurrency(JyxKeys.GoldKey));
        Assert.False(Store.Has(OwedOrderReward.Key));
    }
}
