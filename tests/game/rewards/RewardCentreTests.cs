/*
 * Covers the login week and the payouts of the reward centre. The first class feeds LoginWeek
 * plain numbers: claims taken and whether today's is open give a position, and that position gives
 * each item's state and days left. The second class needs a world, because claims, balances and
 * claim states are read back from the saved game. Its claim test also moves the clock, as a claim
 * depends on the day.
 */
namespace SecondGear.Game.Tests;

public sealed class LoginWeekTests
{
    // Login days taken, whether today's is still there, and what the seven items then show: C claimed, G to take, W waiting.
    [Theory]
    [InlineData(0, true, false, "GWWWWWW")]
    [InlineData(3, true, false, "CCCGWWW")]
    [InlineData(4, false, false, "CCCCWWW")]
    [InlineData(6, true, false, "CCCCCCG")]
    [InlineData(7, false, false, "CCCCCCC")]
    [InlineData(7, true, true, "GWWWWWW")]
    [InlineData(13, true, true, "CCCCCCG")]
    [InlineData(14, false, true, "CCCCCCC")]
    [InlineData(15, false, true, "CWWWWWW")]
    public void PlacesTheWeekByTheClaimsTaken(int pLoginDay, bool pClaimable, bool pWeekly, string pStates)
    {
        // The weekly set begins with the eighth claim: 7 taken still shows the finished first week
        // until the next one can be claimed. From then on the week wraps, so 13 taken with one
        // open marks the seventh item, and 15 taken with none open shows one claimed.
        Assert.Equal(pWeekly, LoginWeek.ShowsWeeklySet(pLoginDay, pClaimable));
        int position = LoginWeek.Position(pLoginDay, pClaimable);
        string shown = string.Concat(Enumerable.Range(0, LoginWeek.Days).Select(day => LoginWeek.State(day, position, pClaimable) switch
        {
            LoginDayState.Claimed => 'C',
            LoginDayState.Claimable => 'G',
            _ => 'W',
        }));
        Assert.Equal(pStates, shown);
    }

    /// <summary>
    /// Days count from 0. With 3 taken and one open, day 3 is today's, and with 4 taken and none
    /// open, day 3 was today's, so day 4 is one day off either way.
    /// </summary>
    [Theory]
    [InlineData(3, true, 4, 1)]
    [InlineData(3, true, 5, 2)]
    [InlineData(4, false, 4, 1)]
    [InlineData(4, false, 5, 2)]
    public void CountsTheDaysAWaitingItemHasLeft(int pLoginDay, bool pClaimable, int pDay, int pLeft) =>
        Assert.Equal(pLeft, LoginWeek.DaysLeft(pDay, LoginWeek.Position(pLoginDay, pClaimable), pClaimable));

    /// <summary>
    /// Seven claims taken pick between two titles by whether the next claim is open, so the count
    /// alone can't decide the title.
    /// </summary>
    [Theory]
    [InlineData(0, true, "登录7天送王牌车")]
    [InlineData(6, false, "登录7天送王牌车")]
    [InlineData(7, false, "每日周登录奖励")]
    [InlineData(7, true, "每周登录奖励")]
    [InlineData(8, false, "每周登录奖励")]
    public void TitlesTheTabByTheWeek(int pLoginDay, bool pClaimable, string pTitle) => Assert.Equal(pTitle, LoginWeek.Title(pLoginDay, pClaimable));
}

public sealed class RewardCentreStoreTests : WorldTest
{
    [Fact]
    public void TakesOneLoginClaimADayAndNoneWhenTheClockGoesBack()
    {
        Assert.True(LoginWeek.Claim());
        Assert.False(LoginWeek.Claim());
        Assert.Equal(1, GameData.LoginDay);
        Clock.Skip(TimeSpan.FromDays(1));
        Assert.True(LoginWeek.Claimable);
        Assert.True(LoginWeek.Claim());
        // Three days back is a different date from the last claim, yet it is refused: the day must
        // be later, not merely another one. The count stays at 2.
        GameData.TimeOffset = -(int)TimeSpan.FromDays(3).TotalSeconds;
        Assert.False(LoginWeek.Claim());
        Assert.Equal(2, GameData.LoginDay);
    }

    [Fact]
    public void WritesWhatACardSavedInPlaceOfItsTag()
    {
        string saved = GameMixCardUsePopup.UseText("CardBroken", 12345.6f);
        // The fraction is dropped before formatting, so 12345.6 is written as 12345.
        Assert.Contains($"<color=#BAFF01>{JyxKeys.GetStringStr(12345)}</color>", saved);
        Assert.DoesNotContain("[Cash", saved);
    }

    [Fact]
    public void AHiddenOrderRowLightsNoRedPoint()
    {
        GameData.MixOrderFinishNum = 5;
        var ace = new MixRewardGld { Type = MixRewardGld.OrderCount, Id = 0, TargetNum = 3, RewardList = [new() { AssetType = "Car", AssetId = MixRewardProgress.TutorialAce }] };
        var gold = new MixRewardGld { Type = MixRewardGld.OrderCount, Id = 1, TargetNum = 3, RewardList = [new() { AssetType = "Gold", AssetAmount = 10 }] };
        Assert.True(ace.Lights());
        // The order count of 5 is past both targets of 3, so only the tutorial car's state can put
        // this row out; the gold row stays lit until it is claimed.
        GameData.GiveGoldenSuvState = 1;
        Assert.False(ace.Lights());
        Assert.True(gold.Lights());
        gold.GainState = 1;
        Assert.False(gold.Lights());
        // Setting the claim state on the row writes it to the store at once, under this key.
        Assert.Equal(1, Store.GetInt("MixReward_3_1"));
    }

    [Fact]
    public void CreditsGoldCardsAndPartsStraightIntoTheStoreButNoGems()
    {
        List<RewardData> rewards =
        [
            new() { AssetType = "Gold", AssetAmount = 500 },
            new() { AssetType = "CardRepair", AssetAmount = 2 },
            new() { AssetType = "RefitKey", AssetId = "30005", AssetAmount = 3 },
            new() { AssetType = "Gem", AssetAmount = 7 },
        ];
        // Credit pays as it is stepped through, so the empty loop runs it to its end. The factor
        // of 2 doubles each amount, 500 gold to 1000, while the 7 gems add nothing.
        foreach (var _ in MilestonePayout.Credit(rewards, 2)) { }
        Assert.Equal(1000, JyxKeys.GetCurrency("Gold"));
        Assert.Equal(4, JyxKeys.GetCurrency("CardRepair"));
        Assert.Equal(6, GameData.GetPartAmount("30005"));
        Assert.Equal(0, JyxKeys.GetCurrency("Gem"));
    }
}
