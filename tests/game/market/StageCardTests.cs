/*
 * Checks the stage cards from which a visit to the market is bought: their discount tags, the
 * deposit, the stored marks and the width of a chapter group. Card builds a bare card for a stage
 * of the fixture, and SpendMoneyGotoMarket is called on it as a tap would. The deposit tests set
 * the gold first and then compare what is left, since the charge, the chosen level and the
 * tutorial step all change in that one call.
 */
namespace SecondGear.Game.Tests;

public sealed class StageCardTests : WorldTest
{
    [Theory]
    [InlineData(.7f, "7", "30%")]
    [InlineData(.5f, "5", "50%")]
    [InlineData(.8f, "8", "20%")]
    public void ADiscountTagCountsTenthsPaidInChineseAndTheShareOffInEnglish(float pFactor, string pChinese, string pEnglish)
    {
        // A factor of .7 means seven tenths are paid, or 30 percent off, so the two languages
        // count from opposite ends.
        Assert.Equal(pChinese, DiscountTag.PaidTenths(pFactor));
        Assert.Equal(pEnglish, DiscountTag.Text(pFactor));
    }

    [Fact]
    public void TwoCardsTakeOneDepositWhileTheSceneIsOnItsWay()
    {
        var data = Fixture.Load();
        JyxKeys.SetCurrency(JyxKeys.GoldKey, 50_000);
        new Node("GoldBar").With(new JyxCurrencyBarControl { SelfName = JyxKeys.GoldKey, CurrencyName = JyxKeys.GoldKey }).Spawn();
        var (first, second) = (Card(data.AllCurGLDOder[1]), Card(data.AllCurGLDOder[2]));

        first.SpendMoneyGotoMarket();
        // Neither a second tap nor another card may charge again once the first has started the
        // visit. One deposit of 1000, a tenth of the stage's 10000, leaves the purse, and the
        // level stays that of the first card.
        first.SpendMoneyGotoMarket();
        second.SpendMoneyGotoMarket();

        Assert.Equal(50_000 - 1000, JyxKeys.GetCurrency(JyxKeys.GoldKey));
        Assert.Equal(1, GameBuySceneManager.CurLevel);
    }

    // The hatch's visit starts with its deposit, so that a restart while the market loads resumes the visit and charges nothing more.
    [Theory]
    [InlineData(80000, 4, 86000)]
    [InlineData(80000, 3, 80000)]
    [InlineData(100000, 4, 100000)]
    public void TheFourthStagesDepositStartsTheHatchVisitAtOnce(int pStep, int pStage, int pAfter)
    {
        var data = Fixture.Load();
        GameData.CurFtueStep = pStep;
        JyxKeys.SetCurrency(JyxKeys.GoldKey, 50_000);
        new Node("GoldBar").With(new JyxCurrencyBarControl { SelfName = JyxKeys.GoldKey, CurrencyName = JyxKeys.GoldKey }).Spawn();

        Card(data.AllCurGLDOder[pStage]).SpendMoneyGotoMarket();

        // Only step 80000 together with stage 4 moves the step on. The deposit is charged in all
        // three cases.
        Assert.Equal(pAfter, GameData.CurFtueStep);
        Assert.Equal(50_000 - data.AllCurGLDOder[pStage].CurPrice * GameCurViewPopup.CarDeposit, JyxKeys.GetCurrency(JyxKeys.GoldKey));
    }

    [Fact]
    public void TheStageMarksAreStoredInverted()
    {
        // With nothing stored a stage is new and locked. A stored 1 means no longer new and a
        // stored 0 means unlocked, so 1 is the default passed when reading the second key below; a
        // missing entry cannot pass for 0.
        Assert.Equal((true, false), (GameCurViewItem.IsNew(4), GameCurViewItem.IsUnLock(4)));
        GameCurViewItem.SetNew(4, false);
        GameCurViewItem.SetUnLock(4, true);
        Assert.Equal((1, 0), (Store.GetInt("CurIsNewKey_4"), Store.GetInt("CurIsUnLockKey_4", 1)));
        Assert.Equal((false, true), (GameCurViewItem.IsNew(4), GameCurViewItem.IsUnLock(4)));
    }

    [Fact]
    public void AChapterGroupIsWideEnoughForItsEntriesAndItsTitle()
    {
        // The width does not simply follow the count: one entry gets 180, far more than a third of
        // the 265 for three.
        Assert.Equal(180, GameCurViewPopup.GroupWidth(1));
        Assert.Equal(265, GameCurViewPopup.GroupWidth(3));
    }

    static GameCurViewItem Card(CurGLD pStage)
    {
        var card = new GameCurViewItem { SelfCur = pStage, BtnState = [new Node("Go")] };
        new Node("Card").With(card).Spawn();
        return card;
    }
}
