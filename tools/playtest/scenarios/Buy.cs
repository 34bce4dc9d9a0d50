/*
 * Drives one purchase through the real interface with taps and waits, and checks the game's own
 * static state (GameData, JyxKeys, GameBuySceneManager) after each stage. BuyACar is a single
 * ordered run: the gold, chosen slot and scanned cars left by one stage are what the next starts
 * from. Gold is set directly before each purchase attempt, so the expected balances can be worked
 * out exactly. The helpers below it choose a car, sit through a scan or a sponsor break, and fill
 * or empty the barn. Each wait is for a state the game reports, with fixed pauses where a view
 * still has to settle.
 */
namespace SecondGear.Playtest.Scenarios;

/// <summary>The market as a player meets it: a stage card, the three cars, a scan, too little gold, a re-roll and a purchase.</summary>
static class Buy
{
    const float StartGold = 100_000, LoadPatience = 30, ScanPatience = 20, BreakPatience = 15, CardsOpen = .6f;
    const int ReRollLevel = 4, PastTutorial = 100000;
    const string CardButton = "GoBtn", TopUp = "GameCurrencyNotEnoughPopup", Toast = "JyxTipMessage";

    /// <summary>
    /// From the hub, by pointer alone: a full barn stops the card; the card takes its tenth; a free scan shows a sound car's repairs;
    /// too little gold for it opens the top-up and buys nothing; a scan paid by a break offers the re-roll, which brings three new
    /// cars with a three among them; one of them, scanned for free, is bought with exactly its price and goes to the workshop.
    /// </summary>
    [Scenario("buy")]
    static void BuyACar(Player player)
    {
        player.Do("enter");
        GameData.CurFtueStep = PastTutorial;
        // The popularity is taken from the table row of the wanted level, so the run follows the
        // table if its thresholds change; First throws if no row has that level.
        var level = GameData.Instance.AllCarPopularityLevelGLDList.First(row => row.Level == ReRollLevel);
        JyxKeys.SetCurrency(JyxKeys.PopKey, level.CarPopularity);
        JyxKeys.SetCurrency(JyxKeys.GoldKey, StartGold);

        player.Tap(GameManager.MarketButton);
        player.WaitUntil(() => Player.Sees(CardButton), what: "the stage cards");
        // The popup grows in as it opens.
        player.WaitSeconds(CardsOpen);
        player.Shot("buy-stage-cards");
        // The deposit and the final price are both computed from this row, so it must be the stage
        // whose card is tapped below.
        var stage = GameData.Instance.AllCurGLDOder[GameCurViewPopup.lastSelectLevel + 1];
        var parked = FillBarn();
        player.Tap(CardButton);
        player.WaitUntil(() => Player.Find(Toast) != null, what: "the full barn's toast");
        Assert.Equal(StartGold, Gold);
        EmptyBarn(parked);
        player.WaitSeconds(2);

        // Tapped twice on purpose: the gold check that follows holds only if the deposit was taken
        // once.
        player.Tap(CardButton);
        player.Tap(CardButton);
        player.WaitUntil(() => Scene is { SetUpDone: true } && !GameManager.InLoading, LoadPatience, "the buy scene");
        Assert.Equal(StartGold - stage.CurPrice * GameCurViewPopup.CarDeposit, Gold);
        Assert.Equal(stage.index, GameBuySceneManager.CurLevel);
        player.WaitSeconds(1);
        player.Shot("buy-overview");

        int sound = Scene!.CurCarDatas.FindIndex(car => !car.IsBroken);
        TapCar(player, sound);
        player.Tap(GameBuySceneManager.FreeButton);
        WaitForScan(player);
        player.Shot("buy-inspected");
        var inspected = Scene.CurCarDatas[sound];
        Assert.True(inspected.IsECD);

        var (needed, _, _) = GameBuySceneManager.PurchaseTerms(inspected, 1, stage.CurPrice, GameBuySceneManager.OpeCost(inspected), false);
        // Flooring and then taking one off leaves whole gold that is surely below the need: 4200.5
        // gives 4199. A need under 1 is held at 0, so the balance never goes negative.
        float short_ = MathF.Max(0, MathF.Floor(needed) - 1);
        JyxKeys.SetCurrency(JyxKeys.GoldKey, short_);
        player.Tap(GameBuySceneManager.BuyButton);
        player.WaitUntil(() => Player.Sees(TopUp), what: "the top-up offer");
        player.WaitSeconds(1);
        player.Shot("buy-too-little-gold");
        Assert.Equal(short_, Gold);
        Assert.False(Scene.Buying);
        player.Tap("CloseBtn");
        player.WaitUntil(() => Player.Find(TopUp) == null, what: "the top-up to close");
        player.WaitSeconds(.5f);
        Assert.True(inspected.IsECD && GameBuySceneManager.SelectIndex == sound, "the inspected car should still be chosen");

        JyxKeys.SetCurrency(JyxKeys.GoldKey, StartGold);
        // Any neighbour of the scanned car will do: slot 0 gives 1, slot 1 gives 0, slot 2 gives
        // 1.
        int other = sound == 0 ? 1 : sound - 1;
        player.Tap("LookNextBtn");
        player.WaitSeconds(1.2f);
        TapCar(player, other);
        WaitForBreakThenWatch(player, GameBuySceneManager.VideoCheckButton);
        WaitForScan(player);
        Assert.True(Scene.IsRVECD);
        // A copy, since the live list may be refilled by the re-roll and would then be compared
        // with itself.
        var before = Scene.CurCarDatas.ToList();
        WaitForBreakThenWatch(player, GameBuySceneManager.ReRollButton);
        player.WaitUntil(() => !Scene.IsChange && Scene.CurCarDatas.Count == GameBuySceneManager.CarCount, LoadPatience, "the new cars");
        Assert.Empty(Scene.CurCarDatas.Intersect(before));
        Assert.Contains(Scene.CurCarDatas, car => car.CarStar.Star == 3);
        Assert.All(Scene.CurCarDatas, car => Assert.False(car.IsBroken));
        Assert.True(Scene.FristECD);
        player.WaitSeconds(1);
        player.Shot("buy-rerolled");

        TapCar(player, 2);
        player.Tap(GameBuySceneManager.FreeButton);
        WaitForScan(player);
        var chosen = Scene.CurCarDatas[2];
        var (check, charge, _) = GameBuySceneManager.PurchaseTerms(chosen, 1, stage.CurPrice, GameBuySceneManager.OpeCost(chosen), false);
        // The terms hold one amount the gold is checked against and another that is taken. The
        // larger of them passes the check and covers the charge; what remains, if anything, is the
        // difference asserted below.
        float exact = MathF.Max(check, charge);
        JyxKeys.SetCurrency(JyxKeys.GoldKey, exact);
        // Read before buying, because the car is expected under the next sales number: after 41
        // sales, key 42.
        int serial = GameSelectCarManager.AllCarSales + 1;
        player.Tap(GameBuySceneManager.BuyButton);
        player.WaitUntil(() => GameRepairRoomManager.Instance != null && !GameManager.InLoading, LoadPatience, "the workshop");
        // The deposit already paid counts towards the price. With a price of 10,000, an operation
        // cost of 1,500 and a deposit of 500, the charge is 8,000.
        Assert.Equal(chosen.BuyPrice - GameBuySceneManager.OpeCost(chosen) - stage.CurPrice * GameCurViewPopup.CarDeposit, charge);
        Assert.Equal(exact - charge, Gold);
        Assert.Same(chosen, GameData.CurCar);
        Assert.Same(chosen, GameData.Instance.SaveData!.AllCarDic[ComParse.Text(serial)]);
        Assert.True(chosen.InRepair);
        // The car's recorded price leaves the deposit in: 8,500 in the same example, cut to a
        // whole number.
        Assert.Equal((int)(chosen.BuyPrice - GameBuySceneManager.OpeCost(chosen)), chosen.GetPrice);
    }

    /// <summary>
    /// Null until the buy scene exists, and read afresh at each use, so waits can poll it while
    /// loading.
    /// </summary>
    internal static GameBuySceneManager? Scene => GameBuySceneManager.Instance;

    static float Gold => JyxKeys.GetCurrency(JyxKeys.GoldKey);

    /// <summary>Taps the middle car where the camera shows it, then walks to a slot by the arrows, and waits for its card.</summary>
    internal static void TapCar(Player player, int pSlot)
    {
        // A point on the model is carried from its own space to the world, the screen and then the
        // picture, so the tap follows the camera. The walk below always starts from slot 1: slot 0
        // is one tap left, slot 2 one tap right, slot 1 none.
        var model = Scene!.GameUsedCarItems[1].Node;
        var screen = Scene.MainCam.WorldToScreen(model.ToWorld(new(.5f, .8f, 0)));
        player.Tap(Player.ToPicture(new(screen.X, screen.Y)));
        player.WaitUntil(() => GameBuySceneManager.SelectIndex == 1 && !Scene.HandTip.Active, what: "the middle car chosen");
        player.WaitSeconds(1.2f);
        for (int slot = 1; slot != pSlot; slot += Math.Sign(pSlot - slot))
        {
            player.Tap(pSlot < slot ? GameBuySceneManager.LeftButton : GameBuySceneManager.RightButton);
            player.WaitSeconds(1.2f);
        }
        Assert.Equal(pSlot, GameBuySceneManager.SelectIndex);
    }

    internal static void WaitForScan(Player player)
    {
        // The start must be seen first: before the scan begins the flag is also false, and the
        // second wait alone would pass at once.
        player.WaitUntil(() => Scene!.ECDIng, what: "the scan to start");
        player.WaitUntil(() => !Scene!.ECDIng, ScanPatience, "the scan to end");
        player.WaitSeconds(.5f);
    }

    internal static void WaitForBreakThenWatch(Player player, string pButton)
    {
        player.WaitUntil(() => Player.Find(pButton) != null, BreakPatience, $"the button {pButton}");
        WaitForBreakThenWatch(player, Player.Find(pButton)!);
    }

    /// <summary>
    /// Works on the node itself, which must have a child named "Ready"; while that child is missing
    /// or inactive the wait goes on until it times out. The popup has to be seen before its absence
    /// can mean that the break is over.
    /// </summary>
    internal static void WaitForBreakThenWatch(Player player, Node pButton)
    {
        player.WaitUntil(() => pButton.Child("Ready") is { Active: true }, BreakPatience, "a break to load");
        player.Tap(pButton);
        player.WaitUntil(() => Player.Find("SponsorBreakPopup") != null, what: "the sponsor break");
        player.WaitUntil(() => Player.Find("SponsorBreakPopup") == null, BreakPatience, "the break to end");
    }

    /// <summary>Owned cars up to the barn's open slots, so that it is full.</summary>
    internal static List<string> FillBarn()
    {
        var cars = GameData.Instance.SaveData!.AllCarDic;
        var added = new List<string>();
        for (int n = 0; !GameCarBarnListPopup.IsBarnFull(); n++)
        {
            // Keys run 90000, 90001 and on, and are returned so that EmptyBarn can take out just
            // these cars. A barn already full gives an empty list.
            string key = ComParse.Text(90_000 + n);
            cars[key] = Cars.MakeCar("1005000", [OpeType.Bubble]);
            added.Add(key);
        }
        return added;
    }

    /// <summary>
    /// Removes only the listed keys, so cars owned before FillBarn stay; a key no longer present is
    /// passed over.
    /// </summary>
    internal static void EmptyBarn(List<string> pParked)
    {
        foreach (string key in pParked) GameData.Instance.SaveData!.AllCarDic.Remove(key);
    }
}
