namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// The whole trade as a player plays it, by pointer alone, with the gold and popularity counted at every step: stages, deposits,
/// scans, re-rolls and purchases in the market, repairs in the workshop, sales and collections on the street, a level-up that opens
/// a space, the price-off task, and a restart in each scene.
/// </summary>
static class Trade
{
    const float StartGold = 300_000, LoadPatience = 30, RepairPatience = 120;
    const int StartLevel = 4, NextLevel = 5, PastTutorial = 100000, ClosedSpace = 3, VideoSpace = 0, MostBackPresses = 8;
    const string CardButton = "GoBtn", Toast = "JyxTipMessage", TopUp = "GameCurrencyNotEnoughPopup", TaskButton = "SaleBtn";

    static float Gold => JyxKeys.GetCurrency(JyxKeys.GoldKey);

    static float Fame => JyxKeys.GetCurrency(JyxKeys.PopKey);

    static GameBuySceneManager Scene => Buy.Scene!;

    static CarSaveData Save => GameData.Instance.SaveData!;

    [Scenario("trade")]
    static void BuyRepairSellAndLevelUp(Player player)
    {
        StartAtLevelFour(player);
        float gold = Gold, fame = Fame;

        // A space of the next level refuses with its toast; a full barn stops the stage card before it takes a deposit.
        StreetSales.TapSpace(player, ClosedSpace);
        player.WaitUntil(() => Player.Find(Toast) != null, what: "the space's level toast");
        Assert.Equal(CarSellPort.Locked, StreetSales.Port(ClosedSpace).State);
        OpenStageCards(player);
        var parked = Buy.FillBarn();
        player.Tap(CardButton);
        player.WaitUntil(() => Player.Find(Toast) != null, what: "the full barn's toast");
        Buy.EmptyBarn(parked);
        Assert.Equal(gold, Gold);
        player.WaitSeconds(2);

        // The deposit is spent for good: a restart in the buy scene keeps it and gives nothing back.
        var stage = PayDeposit(player, ref gold);
        player.Shot("trade-buy-overview");
        player.Restart();
        EnterStreet(player);
        Assert.Equal(gold, Gold);
        Assert.Empty(Save.AllCarDic);

        stage = PayDepositFromTheStreet(player, ref gold);
        int broken = Scene.CurCarDatas.FindIndex(car => car.IsBroken), sound = Scene.CurCarDatas.FindIndex(car => !car.IsBroken);
        Buy.TapCar(player, broken);
        player.Tap(GameBuySceneManager.FreeButton);
        Buy.WaitForScan(player);
        player.Shot("trade-defect-found");
        Assert.False(Player.Sees(GameBuySceneManager.BuyButton), "a car found defective should not be for sale");
        player.Tap(GameBuySceneManager.OtherCarButton);
        player.WaitSeconds(1.2f);

        // Too little gold buys nothing; a scan paid by a break then offers the one re-roll.
        Buy.TapCar(player, sound);
        TooLittleGold(player, Scene.CurCarDatas[sound], stage);
        Buy.WaitForBreakThenWatch(player, GameBuySceneManager.VideoCheckButton);
        Buy.WaitForScan(player);
        var before = Scene.CurCarDatas.ToList();
        Buy.WaitForBreakThenWatch(player, GameBuySceneManager.ReRollButton);
        player.WaitUntil(() => !Scene.IsChange && Scene.CurCarDatas.Count == GameBuySceneManager.CarCount, LoadPatience, "the new cars");
        Assert.Empty(Scene.CurCarDatas.Intersect(before));
        player.WaitSeconds(1);

        var first = BuyInspected(player, 2, stage, ref gold);
        player.Restart();
        player.Do("enter");
        player.WaitUntil(() => GameRepairRoomManager.Instance != null && !GameManager.InLoading, LoadPatience, "the workshop again");
        Assert.Same(Save.AllCarDic[ComParse.Text(first.BuyCarNum)], GameData.CurCar);
        FixItAll(player, first);
        Assert.Equal(gold, Gold);
        player.Restart();
        EnterStreet(player);
        first = Save.AllCarDic[ComParse.Text(first.BuyCarNum)];
        Assert.False(first.InRepair);

        // The first sale reaches level five: its popup pays the level's gold, and the space of that level can now be bought.
        StreetSales.Place(player, 0, first);
        WaitOutTheSale(player, 0, first);
        CollectAndLevelUp(player, first, ref gold, ref fame);
        StreetSales.TapSpace(player, ClosedSpace);
        player.WaitUntil(() => Player.Sees(GameSellCarPortLockPopup.MoneyButton), what: "the unlock popup");
        player.WaitSeconds(.5f);
        player.Tap(GameSellCarPortLockPopup.MoneyButton);
        player.WaitUntil(() => StreetSales.Port(ClosedSpace).State == CarSellPort.Free, what: "the unlock");
        gold -= StreetSales.Port(ClosedSpace).spaceGld.Money;
        Assert.Equal(gold, Gold);
        player.WaitSeconds(1);

        // A defect bought unseen is paid for and lost.
        stage = PayDepositFromTheStreet(player, ref gold);
        BuyUnseenDefect(player, stage, ref gold);

        var discounted = PriceOffTask(player, ref gold, ref fame);

        StreetSales.Place(player, VideoSpace, discounted[0]);
        WaitForDriveIn(player, VideoSpace);
        StreetSales.SellByVideo(player, VideoSpace, discounted[0]);
        gold = Gold;

        // A sale that completes while the game is closed is waiting when it opens again.
        StreetSales.Place(player, ClosedSpace, discounted[1]);
        player.Restart();
        var due = StoredTime.Get(CarSellPort.TimerKey(ClosedSpace), GameData.NowTime);
        player.Clock((float)(due - GameData.NowTime).TotalSeconds + 1);
        EnterStreet(player);
        player.WaitUntil(() => StreetSales.Port(ClosedSpace).State == CarSellPort.Sold, what: "the sale made while the game was closed");
        player.WaitSeconds(1);
        player.Shot("trade-sold-while-closed");
        StreetSales.Collect(player, ClosedSpace, discounted[1]);
        Assert.Equal(gold + GameData.Instance.CarReallyPrice(discounted[1]), Gold);
    }

    /// <summary>
    /// One car traded from the street as it stands: the gold topped up to the stage's needs if short, a deposit, a sound car
    /// scanned and bought, fixed by the workshop, sold on a free space and collected.
    /// </summary>
    [Skill("trade")]
    static void TradeOneCar(Player player)
    {
        EnterStreet(player);
        CloseWhatIsOpen(player);
        if (Gold < StartGold) JyxKeys.SetCurrency(JyxKeys.GoldKey, StartGold);
        // A full barn takes no car: cars in it are sold first.
        while (GameCarBarnListPopup.IsBarnFull()) SellOne(player, Save.AllCarDic.Values.First(car => !car.IsAce() && car.IsClear()));
        float gold = Gold;
        var stage = PayDepositFromTheStreet(player, ref gold);
        var car = BuyInspected(player, Scene.CurCarDatas.FindIndex(car => !car.IsBroken), stage, ref gold);
        Repair(player, car);
        SellOne(player, Save.AllCarDic[ComParse.Text(car.BuyCarNum)]);
    }

    /// <summary>The car in the workshop repaired, skipped by a video where the workshop offers it, and the street reached.</summary>
    static void Repair(Player player, CarData pCar)
    {
        player.WaitUntil(() => GameRepairRoomManager.Instance?.CurOpeBase != null, LoadPatience, "the first tool");
        if (Player.CanTap(GameRepairRoomManager.SkipButton)) FixItAll(player, pCar);
        else RepairByHand(player, pCar);
    }

    /// <summary>Puts the car on the first free space, waits out its sale and collects it.</summary>
    static void SellOne(Player player, CarData pCar)
    {
        int space = FreeASpace(player);
        StreetSales.Place(player, space, pCar);
        WaitOutTheSale(player, space, pCar);
        StreetSales.Collect(player, space, pCar);
    }

    /// <summary>A player past the tutorial, a point short of level five, with a quiet phone.</summary>
    static void StartAtLevelFour(Player player)
    {
        player.Do("enter");
        GameData.CurFtueStep = PastTutorial;
        var next = GameData.Instance.AllCarPopularityLevelGLDList.First(row => row.Level == NextLevel);
        JyxKeys.SetCurrency(JyxKeys.PopKey, next.CarPopularity - 1);
        GameCarsSellManager.CurLevel = StartLevel;
        JyxKeys.SetCurrency(JyxKeys.GoldKey, StartGold);
        ComDialogPopup.RefreshTime = GameData.NowTime.AddDays(1);
        GameData.ComSellOrderTime = GameData.Today;
        GameData.Instance.MessageItemList = [];
        foreach (var owned in Save.AllCarDic.Values.ToList()) Save.AllCarDic.Remove(ComParse.Text(owned.BuyCarNum));
        GameData.Instance.SaveCarRecord();
        player.WaitUntil(() => GameCarsSellManager.Instance != null, what: "the street");
    }

    static void EnterStreet(Player player)
    {
        // A player who has just sold a car is on the street already.
        if (!GameManager.GameEntered) player.Do("enter");
        // One who left in the middle of a repair comes back to the workshop, and finishes the car first.
        player.WaitUntil(() => !GameManager.InLoading, LoadPatience, "the game to load");
        if (GameRepairRoomManager.Instance != null && GameData.CurCar is { } resumed) Repair(player, resumed);
        player.WaitUntil(() => GameCarsSellManager.Instance != null && !GameManager.InLoading, LoadPatience, "the street");
        player.WaitSeconds(1);
    }

    static void OpenStageCards(Player player)
    {
        player.Tap(GameManager.MarketButton);
        player.WaitUntil(() => Player.Sees(CardButton), what: "the stage cards");
        player.WaitSeconds(.5f);
    }

    static CurGLD PayDepositFromTheStreet(Player player, ref float pGold)
    {
        OpenStageCards(player);
        return PayDeposit(player, ref pGold);
    }

    /// <summary>Taps the stage card in view and waits for the buy scene: a tenth of the stage's price is gone.</summary>
    static CurGLD PayDeposit(Player player, ref float pGold)
    {
        player.Tap(CardButton);
        player.WaitUntil(() => Buy.Scene is { SetUpDone: true } && !GameManager.InLoading, LoadPatience, "the buy scene");
        var stage = GameData.Instance.AllCurGLDOder.Values.First(row => row.index == GameBuySceneManager.CurLevel);
        pGold -= stage.CurPrice * GameCurViewPopup.CarDeposit;
        Assert.Equal(pGold, Gold);
        player.WaitSeconds(1);
        return stage;
    }

    static void TooLittleGold(Player player, CarData pCar, CurGLD pStage)
    {
        float gold = Gold;
        var (needed, _, _) = Terms(pCar, pStage);
        float short_ = MathF.Max(0, MathF.Floor(needed) - 1);
        JyxKeys.SetCurrency(JyxKeys.GoldKey, short_);
        player.Tap(GameBuySceneManager.BuyButton);
        player.WaitUntil(() => Player.Sees(TopUp), what: "the top-up offer");
        player.WaitSeconds(1);
        Assert.Equal(short_, Gold);
        player.Tap("CloseBtn");
        player.WaitUntil(() => Player.Find(TopUp) == null, what: "the top-up to close");
        JyxKeys.SetCurrency(JyxKeys.GoldKey, gold);
        player.WaitSeconds(.5f);
    }

    static (float Needed, float Charge, int Paid) Terms(CarData pCar, CurGLD pStage) =>
        GameBuySceneManager.PurchaseTerms(pCar, GameBuySceneManager.PriceFactor(pCar), pStage.CurPrice, GameBuySceneManager.OpeCost(pCar), false);

    /// <summary>Scans a car for free and buys it: the price less the deposit is charged and the car goes to the workshop.</summary>
    static CarData BuyInspected(Player player, int pSlot, CurGLD pStage, ref float pGold)
    {
        Buy.TapCar(player, pSlot);
        player.Tap(GameBuySceneManager.FreeButton);
        Buy.WaitForScan(player);
        var car = Scene.CurCarDatas[pSlot];
        var (_, charge, paid) = Terms(car, pStage);
        int serial = GameSelectCarManager.AllCarSales + 1;
        player.Tap(GameBuySceneManager.BuyButton);
        player.WaitUntil(() => GameRepairRoomManager.Instance != null && !GameManager.InLoading, LoadPatience, "the workshop");
        pGold -= charge;
        Assert.Equal(pGold, Gold);
        Assert.Same(car, Save.AllCarDic[ComParse.Text(serial)]);
        Assert.True(car.InRepair);
        Assert.Equal(paid, car.GetPrice);
        return car;
    }

    /// <summary>Buys the defective car unseen: it is paid for and lost, and a tenth of its price comes back.</summary>
    static void BuyUnseenDefect(Player player, CurGLD pStage, ref float pGold)
    {
        int broken = Scene.CurCarDatas.FindIndex(car => car.IsBroken);
        Buy.TapCar(player, broken);
        var car = Scene.CurCarDatas[broken];
        var (_, charge, paid) = Terms(car, pStage);
        int owned = Save.AllCarDic.Count;
        player.Tap(GameBuySceneManager.BuyButton);
        player.WaitUntil(() => Player.Find(nameof(GameGotoRepairPopup))?.Get<GameGotoRepairPopup>() is { handleBackEvent: true }, LoadPatience, "the bought car's defect");
        var popup = Player.Find(nameof(GameGotoRepairPopup))!.Need<GameGotoRepairPopup>();
        player.WaitUntil(() => popup.BtnStates[1].LocalScale.X >= 1, what: "the way out of the popup");
        player.WaitSeconds(.5f);
        player.Shot("trade-defect-bought");
        player.Tap(GameGotoRepairPopup.BrokenButton);
        player.WaitUntil(() => GameCarsSellManager.Instance != null && !GameManager.InLoading, LoadPatience, "the street after the loss");
        player.WaitSeconds(GameData.Instance.ComFlyTime);
        pGold += GameGotoRepairPopup.TenthRefund(paid).Paid - charge;
        Assert.Equal(pGold, Gold);
        Assert.Equal(owned, Save.AllCarDic.Count);
        player.WaitSeconds(1);
    }

    /// <summary>Has the workshop fix it all for a sponsor's break, and follows the valuation out to the street.</summary>
    static void FixItAll(Player player, CarData pCar)
    {
        player.WaitUntil(() => GameRepairRoomManager.Instance?.CurOpeBase != null, LoadPatience, "the first tool");
        Buy.WaitForBreakThenWatch(player, GameRepairRoomManager.SkipButton);
        var valuation = Repairing.WaitForValuation(player);
        player.Tap(GameEvaluatePopup.EndButton);
        player.WaitUntil(() => valuation.IsGone, RepairPatience, "the valuation to close");
        AtTheStreetRepaired(player, pCar);
    }

    /// <summary>A free space, or, with every open one taken, the first taken one once its sale is done and collected.</summary>
    static int FreeASpace(Player player)
    {
        var ports = GameCarsSellManager.AllCarSellPortDic;
        if (ports.FirstOrDefault(pair => pair.Value.State == CarSellPort.Free) is { Value: not null } free) return free.Key;
        int space = ports.First(pair => pair.Value.State is CarSellPort.Selling or CarSellPort.Sold).Key;
        var car = Save.AllSellCarDic[ComParse.Text(space)]!;
        if (StreetSales.Port(space).State == CarSellPort.Selling) WaitOutTheSale(player, space, car);
        StreetSales.Collect(player, space, car);
        return space;
    }

    /// <summary>Where the workshop offers no skipping, as in a player's first repairs, every operation is played by hand.</summary>
    static void RepairByHand(Player player, CarData pCar)
    {
        player.Do("repair");
        AtTheStreetRepaired(player, pCar);
    }

    /// <summary>Presses Back while popups stand over the street, as a player clearing the way to the market does.</summary>
    static void CloseWhatIsOpen(Player player)
    {
        for (int press = 0; press < MostBackPresses && JyxDialogManager.Instance is { hasPopup: true }; press++)
        {
            player.Key(Key.Back);
            player.WaitSeconds(1);
        }
    }

    static void AtTheStreetRepaired(Player player, CarData pCar)
    {
        player.WaitUntil(() => GameCarsSellManager.Instance != null && !GameManager.InLoading, RepairPatience, "the street after the repair");
        Assert.All(Save.AllCarDic[ComParse.Text(pCar.BuyCarNum)].AllOpeList, ope => Assert.True(ope.IsFinished));
        player.WaitSeconds(1);
    }

    static void WaitOutTheSale(Player player, int pIndex, CarData pCar)
    {
        WaitForDriveIn(player, pIndex);
        player.Shot("trade-selling");
        player.Clock(GameData.Instance.AllCarConfigurationDic[pCar.Type].SellTimer * 60 + 1);
        player.WaitUntil(() => StreetSales.Port(pIndex).State == CarSellPort.Sold, what: "the sale to complete");
        player.WaitSeconds(6);
    }

    /// <summary>The car drives in; its sale timer starts again when it has parked.</summary>
    static void WaitForDriveIn(Player player, int pIndex) => player.WaitSeconds(GameCarsSellManager.Instance!.CarMoveTimer[pIndex] + 1);

    /// <summary>Collects a sale that lifts the player to the next level, and takes the level's reward from its popup.</summary>
    static void CollectAndLevelUp(Player player, CarData pCar, ref float pGold, ref float pFame)
    {
        int price = GameData.Instance.CarReallyPrice(pCar), exp = GameData.Instance.AllCarConfigurationDic[pCar.Type].ExpNum;
        StreetSales.TapSpace(player, 0);
        player.WaitUntil(() => StreetSales.Port(0).State == CarSellPort.Free, what: "the collection");
        (pGold, pFame) = (pGold + price, pFame + exp);
        Assert.Equal(pFame, Fame);
        player.WaitUntil(() => Player.Sees(GameCurLevelUpgradePopup.TakeButton), LoadPatience, "the level-up");
        Assert.Equal(NextLevel, GameCarsSellManager.CurLevel);
        pGold += GameData.Instance.AllCarPopularityLevelGLDList.First(row => row.Level == NextLevel).RewardCoin;
        Assert.Equal(pGold, Gold);
        player.WaitSeconds(1);
        player.Shot("trade-level-up");
        player.Tap(GameCurLevelUpgradePopup.TakeButton);
        player.WaitUntil(() => Player.Find(nameof(GameCurLevelUpgradePopup)) == null, LoadPatience, "the level-up to close");
        Assert.Equal(pGold, Gold);
        player.WaitSeconds(1);
    }

    /// <summary>
    /// The price-off customer's chat, accepted; three cars of the asked type at seven tenths from the task's stage, each repaired;
    /// then the customer's reward. Returns the three cars, ready for sale.
    /// </summary>
    static List<CarData> PriceOffTask(Player player, ref float pGold, ref float pFame)
    {
        // The new level's story waits in the inbox; this customer's offer is the one message here.
        GameData.Instance.MessageItemList = [];
        ComDialogPopup.AddMessage(GameManager.DiscountMessage);
        player.Tap("MessageBtn");
        player.WaitUntil(() => ComDialogPopup.Instance != null && Player.Find("ViewBtn") != null, what: "the inbox");
        player.WaitSeconds(.5f);
        player.Tap("ViewBtn");
        var task = GameTaskControl.CarSaleTask;
        while (task.State != CarSale.Running)
        {
            player.WaitUntil(() => Player.Find(nameof(ConDialogSelectItem)) != null || task.State == CarSale.Running, 60, "an answer");
            if (task.State == CarSale.Running) break;
            player.WaitSeconds(.4f);
            player.Tap(nameof(ConDialogSelectItem));
            player.WaitSeconds(.4f);
        }
        // The customer's last word takes the player straight to a yard of the asked type, with no deposit.
        player.WaitUntil(() => ComDialogPopup.Instance == null && Scene is { SetUpDone: true } && !GameManager.InLoading, LoadPatience, "the task's yard");
        Assert.Equal(task.CarType, GameBuySceneManager.Stage.CarTypeID);
        var stage = GameData.Instance.CurCarTypeGldDic[task.CarType];

        var cars = new List<CarData>();
        for (int bought = 0; bought < task.BuyCarCount; bought++)
        {
            if (bought > 0)
            {
                player.Tap(TaskButton);
                player.WaitUntil(() => Player.Sees(GameCarSalePopup.GoButton), what: "the task popup");
                player.WaitSeconds(.5f);
                if (bought == 1) player.Shot("trade-task");
                player.Tap(GameCarSalePopup.GoButton);
                player.WaitUntil(() => Player.Sees(CardButton), what: "the task's stage card");
                player.WaitSeconds(1);
                if (bought == 1) player.Shot("trade-task-stage");
                Assert.Equal(task.CarType, PayDeposit(player, ref pGold).CarTypeID);
            }
            int sound = Scene.CurCarDatas.FindIndex(car => !car.IsBroken && car.Type == task.CarType);
            float full = Scene.CurCarDatas[sound].BuyPrice;
            var car = BuyInspected(player, sound, stage, ref pGold);
            Assert.True(car.GetPrice < full, "a car of the task should cost seven tenths");
            Assert.Equal(bought + 1, task.NowBuyCount);
            FixItAll(player, car);
            cars.Add(Save.AllCarDic[ComParse.Text(car.BuyCarNum)]);
        }

        player.Tap(TaskButton);
        player.WaitUntil(() => Player.Sees(GameCarSalePopup.RewardButton), what: "the task's claim");
        player.WaitSeconds(.5f);
        player.Shot("trade-task-done");
        player.Tap(GameCarSalePopup.RewardButton);
        player.WaitUntil(() => Player.Find(nameof(GameCarSalePopup)) == null, what: "the task popup to close");
        player.WaitSeconds(GameData.Instance.ComFlyTime + 1);
        (pGold, pFame) = (pGold + task.RewardPrice, pFame + task.RewardExp);
        Assert.Equal((pGold, pFame), (Gold, Fame));
        Assert.Equal(CarSale.None, task.State);
        return cars;
    }
}
