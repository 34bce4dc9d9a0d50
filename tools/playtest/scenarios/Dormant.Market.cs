namespace SecondGear.Playtest.Scenarios;

// The car market and its stage map: the map opens a market for gold, its collection book pays a type's gems once, a market's stop
// costs a point of stamina; on the lot the stamina comes back with time, a change spends it, the top-up brings more for gems, a
// locked space opens and a car is bought, which goes on to the workshop.
static partial class Dormant
{
    const int MapGold = 80_000, MapGems = 150, MapLevel = 4, CarMarketPatience = 30;

    /// <summary>The markets are open from the first; the second opens for its gold, and the map then shows it chosen.</summary>
    static void StageMap(Player player)
    {
        // A player past the tutorial has bought cars before; the market's first-run cars are for a fresh game.
        if (GameSelectCarManager.AllCarSales < Owned.Count) GameSelectCarManager.AllCarSales = Owned.Count;
        JyxKeys.SetCurrency(JyxKeys.GoldKey, MapGold);
        JyxKeys.SetCurrency(JyxKeys.GemKey, MapGems);
        JyxKeys.SetCurrency(JyxKeys.PopKey, GameData.Instance.AllPopularityLvDic[MapLevel].CarPopularity);
        JyxEvents.CurrencyForceInitAc?.Invoke();
        var map = Open<GameCurLevelPopup>(player, GameCurLevelPopup.Path);
        player.WaitSeconds(1);
        player.Shot("dormant-stage-map");
        Assert.Equal("10/10", map.CurVITtxt.Text);
        Assert.Equal(1, GameCurLevelPopup.GameUnLockCurLevel);

        var second = GameData.Instance.AllCarMarketGLDDic[2];
        player.Tap(CardButton(map, 2, GameCurStateItem.UnlockButton));
        player.WaitUntil(() => GameCurLevelPopup.GameUnLockCurLevel == 2, what: "the second market to open");
        Assert.Equal(MapGold - second.LockMoney, JyxKeys.GetCurrency(JyxKeys.GoldKey));
        Assert.Equal(1, GameCurLevelPopup.lastSelectLevel);
        player.WaitSeconds(.6f);
        player.Shot("dormant-stage-map-opened");
    }

    /// <summary>Every car type is listed; one of a market now open pays ten gems once, and the tab of a grade keeps only its cars.</summary>
    static void CollectionBook(Player player)
    {
        player.Tap(GameCurLevelPopup.PictorialButton);
        var book = Shown<GamePictorialPopup>(player);
        Assert.Equal(GameData.Instance.AllCarConfigurationDic.Count, book.GamePictorialItemList.Count);
        var first = book.GamePictorialItemList[0];
        Assert.Equal(GamePictorialPopup.Waiting, GamePictorialPopup.GetPictorialCarState(first.SelfCarType));
        player.Shot("dormant-collection");
        float gems = JyxKeys.GetCurrency(JyxKeys.GemKey);
        player.Tap(first.BtnState[GamePictorialItem.RewardPanel].Child(GamePictorialItem.GetButton)!);
        Assert.Equal(gems + GamePictorialItem.Reward, JyxKeys.GetCurrency(JyxKeys.GemKey));
        Assert.Equal(GamePictorialPopup.Taken, GamePictorialPopup.GetPictorialCarState(first.SelfCarType));
        Assert.False(first.BtnState[GamePictorialItem.RewardPanel].Active);

        player.Tap(Within(book, "BtnS"));
        player.Step();
        Assert.All(book.GamePictorialItemList.Where(item => item.Node.Active), item => Assert.Equal("S", item.LevelType()));
        Assert.Contains(book.GamePictorialItemList, item => item.Node.Active);
        player.Shot("dormant-collection-s");
        player.Tap(Within(book, "CloseBtn"));
        WaitUntilGone(player, book);
    }

    /// <summary>A stop of an open market costs a point of stamina, which starts its refill, and goes to buy there.</summary>
    static void StageMapGo(Player player)
    {
        var map = GameCurLevelPopup.Instance ?? throw new ScenarioFailure("the stage map is not open");
        player.Tap(map.levelButtons[0].Node);
        Assert.Equal(GameCurLevelPopup.CurLevelVITMaxCount - 1, GameCurLevelPopup.CurLevelVITCount);
        Assert.Equal(0, GameCurLevelPopup.lastSelectLevel);
        WaitUntilGone(player, map);
        player.WaitUntil(() => GameBuySceneManager.Instance is { SetUpDone: true } && !GameManager.InLoading, ArrivalPatience, "the buy scene");
    }

    /// <summary>
    /// On the first market's lot: the stamina spent on the map comes back after three minutes, a change of car spends one again, the
    /// top-up adds five for a hundred gems, the shut first space opens for its price, and the car of the next space is bought.
    /// </summary>
    static void CarMarket(Player player)
    {
        Scenes.Load(GameSelectCarManager.SceneName);
        player.WaitUntil(() => GameSelectCarManager.Instance is { SetUpDone: true } && GameSelectCarManager.tCanSwitch, CarMarketPatience, "the car market");
        var market = GameSelectCarManager.Instance!;
        player.WaitSeconds(.5f);
        player.Shot("dormant-car-market-locked");
        Assert.Equal("9/10", market.CurVITtxt.Text);
        player.Clock(GameCurLevelPopup.CurLevelVITRefrushTimer * 60);
        Assert.Equal("10/10", market.CurVITtxt.Text);

        var row = GameSelectCarManager.SpaceRow(0);
        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey);
        player.Tap(GameSelectCarManager.LockButton);
        player.WaitUntil(() => GameSelectCarManager.SpaceState(0) == CarSpaceState.Full && GameSelectCarManager.tCanSwitch, ArrivalPatience, "the first space's car");
        Assert.Equal(gold - row.Money, JyxKeys.GetCurrency(JyxKeys.GoldKey));

        var before = GameSelectCarManager.CurSpaces[0].carData;
        player.WaitUntil(() => Player.CanTap(GameSelectCarManager.ChangeButton), what: "the change button");
        player.Tap(GameSelectCarManager.ChangeButton);
        player.WaitUntil(() => GameSelectCarManager.tCanSwitch && market.GameUsedCarItems[0].m_SelfCarData is { } car && car != before, ArrivalPatience, "the changed car");
        Assert.Equal("9/10", market.CurVITtxt.Text);
        Assert.Equal(1, GameSelectCarManager.ChangeCount(0));

        float gems = JyxKeys.GetCurrency(JyxKeys.GemKey);
        player.Tap(GameSelectCarManager.AddVITButton);
        var topUp = Shown<GameCurVITAddPopup>(player);
        player.Shot("dormant-vit-add");
        player.Tap(GameCurVITAddPopup.GemButton);
        WaitUntilGone(player, topUp);
        player.Step();
        Assert.Equal(gems - GameCurVITAddPopup.GemExpend, JyxKeys.GetCurrency(JyxKeys.GemKey));
        Assert.Equal("14/10", market.CurVITtxt.Text);

        player.Tap(GameSelectCarManager.RightButton);
        player.WaitUntil(() => GameSelectCarManager.SelectIndex == 1 && Player.CanTap(GameSelectCarManager.BuyButton), ArrivalPatience, "the second space");
        player.WaitSeconds(1.5f);
        player.Shot("dormant-car-market");
        var bought = GameSelectCarManager.CurSpaces[1].carData!;
        int serial = GameSelectCarManager.AllCarSales + 1;
        gold = JyxKeys.GetCurrency(JyxKeys.GoldKey);
        player.Tap(GameSelectCarManager.BuyButton);
        player.WaitUntil(() => GameRepairRoomManager.Instance?.CarHandler_Repair is { Inited: true } && !GameManager.InLoading, CarMarketPatience, "the workshop with the bought car");
        Assert.Same(bought, GameData.CurCar);
        Assert.Equal(serial, bought.BuyCarNum);
        Assert.True(bought.InRepair);
        Assert.Same(bought, Owned[ComParse.Text(serial)]);
        Assert.Equal(CarSpaceState.Empty, GameSelectCarManager.SpaceState(1));
        // The market's cars are bought for nothing; the price stays on the car as what it cost.
        Assert.Equal(gold, JyxKeys.GetCurrency(JyxKeys.GoldKey));
        Assert.True(bought.BuyPrice > 0);
    }

    /// <summary>The live node of a name inside a popup.</summary>
    static Node Within(JyxPopupBase pPopup, string pName) =>
        Player.Named(pName).FirstOrDefault(node => node.IsLive && node.IsWithin(pPopup.Node)) ?? throw new ScenarioFailure($"{pPopup.GetType().Name} has no {pName}");

    /// <summary>Waits for a popup that a tap opened until it is fully shown.</summary>
    static T Shown<T>(Player player) where T : JyxPopupBase
    {
        T? popup = null;
        player.WaitUntil(() => (popup = JyxDialogManager.Instance!.existPopupList.OfType<T>().LastOrDefault()) is { scaleParent.BlocksRaycasts: true },
            what: $"{typeof(T).Name} to show");
        return popup!;
    }

    /// <summary>The button of a name on the card of a market's stop.</summary>
    static Node CardButton(GameCurLevelPopup pMap, int pMarket, string pName) =>
        pMap.levelButtons[pMarket - 1].Node.FindAll<JyxCommButtonView>(includeInactive: false).Select(button => button.Node)
            .FirstOrDefault(node => node.Name == pName) ?? throw new ScenarioFailure($"market {pMarket}'s card has no {pName}");
}
