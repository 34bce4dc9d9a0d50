/*
 * Tests unlocking markets, buying stamina and claiming collection rewards. The constructor
 * replaces the market table with three entries of rising price and spawns a bar each for gold and
 * gems, which the tests then fill through JyxKeys. Progress is kept in static state such as
 * GameCurLevelPopup.GameUnLockCurLevel, so cards made separately by Card act on the same unlocked
 * level.
 */
namespace SecondGear.Game.Tests;

/// <summary>The stage map's cards, its stamina top-up and the collection book that it opens, on the popup framework.</summary>
public sealed class StageMapTests : ShellTest
{
    readonly GameData m_Data = Fixture.Load();

    public StageMapTests()
    {
        GameData.CurFtueStep = GameBuySceneManager.FiveStarStep + 1;
        m_Data.SaveData = new CarSaveData();
        m_Data.AllCarMarketGLDDic = new()
        {
            [1] = new CarMarketGLD { ID = 1, carLevels = ["D"], MarketName = "旧车集市" },
            [2] = new CarMarketGLD { ID = 2, carLevels = ["C"], LockMoney = 50_000, MarketName = "城郊车市" },
            [3] = new CarMarketGLD { ID = 3, carLevels = ["SSS"], LockMoney = 90_000, MarketName = "名车广场" },
        };
        foreach (string currency in (string[])[JyxKeys.GoldKey, JyxKeys.GemKey])
            new Node(currency).With(new JyxCurrencyBarControl { SelfName = currency, CurrencyName = currency }).Spawn();
    }

    static GameCurStateItem Card(int pMarket) => GameCurStateItem.Create(new Node("Stop").Spawn(), GameData.Instance.AllCarMarketGLDDic[pMarket]);

    [Fact]
    public void OnlyTheMarketAfterTheLastOpenOneOpensAndItsGoldIsPaidOnce()
    {
        JyxKeys.SetCurrency(JyxKeys.GoldKey, 60_000);
        var (second, third) = (Card(2), Card(3));
        Assert.True(second.CurState[GameCurStateItem.LockedView].Active);

        // Market 3 is not next in line, and 60,000 is short of its 90,000 as well, so the press
        // changes nothing.
        third.UnLockBtnOnClick();
        Assert.Equal((1, 60_000f), (GameCurLevelPopup.GameUnLockCurLevel, JyxKeys.GetCurrency(JyxKeys.GoldKey)));

        second.UnLockBtnOnClick();
        Assert.Equal((2, 10_000f, 1), (GameCurLevelPopup.GameUnLockCurLevel, JyxKeys.GetCurrency(JyxKeys.GoldKey), GameCurLevelPopup.lastSelectLevel));
        Assert.True(second.CurState[GameCurStateItem.OpenView].Active);

        // Market 3 is next now, but the 10,000 left do not reach 90,000. SingleOrDefault throws on
        // two matches, so exactly one popup about missing currency may exist.
        third.UnLockBtnOnClick();
        Assert.Equal((2, 10_000f), (GameCurLevelPopup.GameUnLockCurLevel, JyxKeys.GetCurrency(JyxKeys.GoldKey)));
        Assert.NotNull(Dialogs.existPopupList.OfType<GameCurrencyNotEnoughPopup>().SingleOrDefault());
    }

    [Fact]
    public void ALockedMarketOffersItsPriceOnlyOnceTheLevelIsReached()
    {
        m_Data.AllCarMarketGLDDic[3].LockPopularityLevel = 3;
        Assert.True(Card(3).CurBtnState[GameCurStateItem.TooLow].Active);
        JyxKeys.SetCurrency(JyxKeys.PopKey, m_Data.AllPopularityLvDic[3].CarPopularity);
        // A second card is created once the fame is raised, so this covers the state a card gets
        // at creation, not the updating of an existing one.
        var card = Card(3);
        Assert.True(card.CurBtnState[GameCurStateItem.CanOpen].Active);
        Assert.Equal("90K", card.CurLockCoinNeedTxt.Text);
    }

    [Fact]
    public void TheTopUpGivesItsFivePointsOnceForGemsOrAVideoAndNothingWithoutTheGems()
    {
        var popup = TopUp(out var topUp);
        JyxKeys.SetCurrency(JyxKeys.GemKey, 99);
        popup.AddVITWithGem();
        Play();
        Assert.True(popup.Node.Exists());
        Assert.Equal(99f, JyxKeys.GetCurrency(JyxKeys.GemKey));

        JyxKeys.SetCurrency(JyxKeys.GemKey, 250);
        // This press takes 100 of the 250 gems. The video result and the further press arrive
        // before any time is played and must neither charge nor give again.
        popup.AddVITWithGem();
        popup.OnRvResult(true);
        popup.AddVITWithGem();
        PlaySeconds(1);
        Assert.False(popup.Node.Exists());
        // Nothing else drives the iterator, so the test resumes it once the popup has gone and
        // checks the points after that.
        topUp.MoveNext();
        Assert.Equal((150f, 15), (JyxKeys.GetCurrency(JyxKeys.GemKey), GameCurLevelPopup.CurLevelVITCount));
    }

    /// <summary>
    /// Starts the top-up by hand: the first MoveNext runs it as far as the open popup and its first
    /// wait. The caller has to call MoveNext again after the popup closes, or the rest of the
    /// top-up does not run.
    /// </summary>
    GameCurVITAddPopup TopUp(out IEnumerator<Wait> pTopUp)
    {
        pTopUp = GameCurLevelPopup.TopUp(() => { }).GetEnumerator();
        pTopUp.MoveNext();
        var popup = Dialogs.existPopupList.OfType<GameCurVITAddPopup>().Single();
        PlaySeconds(.5f);
        return popup;
    }

    [Fact]
    public void ATypeOfAnOpenMarketPaysItsGemsOnceAndOneOfAShutMarketStaysLockedWhateverItStored()
    {
        // Level 2 opens the D and C markets and leaves SSS shut. The states are stored before the
        // book is created: Waiting for a type that must still show as locked, and 7, for which no
        // panel may appear.
        GameCurLevelPopup.GameUnLockCurLevel = 2;
        GamePictorialPopup.SetPictorialCarState("1036000", GamePictorialPopup.Waiting);
        GamePictorialPopup.SetPictorialCarState("1002000", 7);
        var book = Dialogs.CreatePopup<GamePictorialPopup>(GamePictorialPopup.Path)!;
        PlaySeconds(.5f);
        var items = book.GamePictorialItemList.ToDictionary(item => item.SelfCarType);
        Assert.Equal(m_Data.AllCarConfigurationDic.Keys, items.Keys);

        var open = items["1001000"];
        Assert.Equal(GamePictorialPopup.Waiting, GamePictorialPopup.GetPictorialCarState("1001000"));
        Tap(open.BtnState[GamePictorialItem.RewardPanel].Child(GamePictorialItem.GetButton)!);
        // A second claim straight after the tap; the balance of 10 gems shows that only one was
        // paid.
        open.GetReward();
        Assert.Equal(10f, JyxKeys.GetCurrency(JyxKeys.GemKey));
        Assert.Equal((false, true), (open.BtnState[GamePictorialItem.RewardPanel].Active, open.BtnState[GamePictorialItem.StatePanel].Active));
        Assert.Equal(GameLocalization.Phrase("已领取"), open.stateTxt.Text);

        Assert.Equal(GameLocalization.Phrase("未解锁"), items["1036000"].stateTxt.Text);
        Assert.All(items["1002000"].BtnState, panel => Assert.False(panel.Active));
    }

    /// <summary>
    /// Plus signs and repeated letters are dropped, so SS+ and SSS share the heading S.
    /// </summary>
    [Theory]
    [InlineData("SS+", "S")]
    [InlineData("SSS", "S")]
    [InlineData("A+", "A")]
    [InlineData("D", "D")]
    public void AGradeIsListedUnderItsLetter(string pLevel, string pLetter) => Assert.Equal(pLetter, GamePictorialItem.Letter(pLevel));
}
