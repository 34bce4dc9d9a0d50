/*
 * Checks the gift draw, which yields a gold reward first and one card second, and the storing of
 * such a draw. The first two tests draw many times and judge the whole sample, since one random
 * draw proves little about a range. The last one skips the draw and stores a list made by hand, so
 * its balances are exact. Each test loads the fixture before it draws or stores.
 */
namespace SecondGear.Game.Tests;

public sealed class GiftDrawTests : WorldTest
{
    const int Draws = 300;

    /// <summary>The gold is a share of 0.3 to 0.5 of the gift cash, truncated; nothing to share pays nothing.</summary>
    [Theory]
    [InlineData(100, 30, 50)]
    [InlineData(7, 2, 3)]
    [InlineData(0, 0, 0)]
    public void TheGoldIsAShareOfTheGiftCash(int pCash, int pLeast, int pMost)
    {
        Fixture.Load();
        var gold = Enumerable.Range(0, Draws).Select(_ => GiftDraw.Draw(pCash)[0]).ToList();

        Assert.All(gold, reward => Assert.Equal(JyxKeys.GoldKey, reward.AssetType));
        Assert.InRange(gold.Min(reward => reward.AssetAmount), pLeast, pMost);
        Assert.InRange(gold.Max(reward => reward.AssetAmount), pLeast, pMost);
    }

    [Fact]
    public void EachCardKindComesUpAndOnlyTheFiveStarCardNamesACar()
    {
        Fixture.Load();
        // Assert.Single on what follows the gold fails a draw with no card or with two, so a draw
        // is pinned at exactly two rewards.
        var cards = Enumerable.Range(0, Draws).Select(_ => GiftDraw.Draw(100)).Select(draw => Assert.Single(draw.Skip(1))).ToList();

        Assert.Equal([JyxKeys.CardBrokenKey, JyxKeys.CardRepairKey, JyxKeys.Card5StarCarKey], cards.Select(card => card.AssetType).ToHashSet());
        Assert.All(cards, card => Assert.Equal(1, card.AssetAmount));
        Assert.All(cards, card => Assert.Equal(card.AssetType == JyxKeys.Card5StarCarKey, card.AssetId != null));
        // With 300 draws the five-star card must come up 60 to 150 times, wide enough for chance
        // but not for a card that is rare or dominant.
        Assert.InRange(cards.Count(card => card.AssetType == JyxKeys.Card5StarCarKey), Draws / 5, Draws / 2);
    }

    [Fact]
    public void TheFiveStarCardIsStoredUnderItsCarType()
    {
        Fixture.Load();
        JyxKeys.SetCurrency(JyxKeys.GoldKey, 1000);
        GiftDraw.Store([
            new() { AssetType = JyxKeys.GoldKey, AssetAmount = 40 },
            new() { AssetType = JyxKeys.Card5StarCarKey, AssetId = "1002000", AssetAmount = 1 },
        ]);

        Assert.Equal(1040, JyxKeys.GetCurrency(JyxKeys.GoldKey));
        Assert.Equal(1, JyxKeys.GetCurrency(JyxKeys.Card5StarCarKey, "1002000"));
        // The card is counted under its key together with the car id, so the bare key still reads
        // 0.
        Assert.Equal(0, JyxKeys.GetCurrency(JyxKeys.Card5StarCarKey));
    }
}
