namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// The first run's visits to the market and the first refit, each started from a save at its step and played by tapping only what
/// the guide points at: her lines, her spots and her hands.
/// </summary>
static class FtueShops
{
    const int StrayEvery = 41;
    const float VisitPatience = 120, LoadPatience = 30, AfterTap = .4f, SpotCloses = .5f;
    const int FirstVisit = 10000, SecondVisit = 50000, HatchVisit = 86000, RefitVisit = 90000, Done = 100000;
    const float FirstGold = 49_000, FirstPrice = 10_200, FirstDeposit = 1_000, SecondGold = 30_000, HatchGold = 20_000, FewGold = 100;
    const string HatchType = "1012000", HatchSerial = "3";

    /// <summary>
    /// The three market visits, the show room's steps and the refit, in English and, in a second share, in Chinese by a restless
    /// player who presses the back key and taps about throughout. The first visit is left once just after the purchase was tapped:
    /// the bar had counted the price down, but nothing was charged and the visit replays, and it is charged once when the car is
    /// kept. The refit tops the gold up to the dearest part it tried and charges nothing.
    /// </summary>
    [Scenario("ftue-shops", Shares = 2)]
    static void PlayTheShopsTutorials(Player player)
    {
        if (player.Options.Share == 1) player.Restart(player.Options with { Language = "zh" });
        string lang = player.Options.Language;
        player.Do("enter");

        Seed(player, FirstVisit, FirstGold);
        FollowGuide(player, () => Live<GameGotoRepairPopup>() != null && Player.Sees(GameFtueSpotPopup.TipButton), $"ftue-buy1-{lang}");
        Assert.Equal(FirstGold, Gold);
        player.Restart();
        player.Do("enter");
        Assert.Equal(FirstVisit, GameData.CurFtueStep);
        Assert.Empty(GameData.Instance.SaveData!.AllCarDic);
        FollowGuide(player, InTheWorkshop, $"ftue-buy1-again-{lang}");
        Assert.Equal(GameRepairRoomManager.CheckFtueStep1, GameData.CurFtueStep);
        var first = Assert.Single(GameData.Instance.SaveData!.AllCarDic.Values);
        Assert.Equal(3, first.CarStar.Star);
        Assert.Equal(FirstGold - (FirstPrice - FirstDeposit), Gold);

        Seed(player, SecondVisit, SecondGold);
        FollowGuide(player, InTheWorkshop, $"ftue-buy2-{lang}");
        var second = Assert.Single(GameData.Instance.SaveData!.AllCarDic.Values);
        Assert.Equal((4, true, false), (second.CarStar.Star, second.IsECD, second.UseRvECD));
        var stage2 = GameData.Instance.AllCurGLDOder[2];
        Assert.Equal(SecondGold - (second.BuyPrice - GameBuySceneManager.OpeCost(second) - stage2.CurPrice / 10f), Gold);

        Seed(player, HatchVisit, HatchGold);
        FollowGuide(player, InTheWorkshop, $"ftue-buy3-{lang}");
        Assert.Equal(GameRepairRoomManager.CheckFtueStep3, GameData.CurFtueStep);
        var hatch = Assert.Single(GameData.Instance.SaveData!.AllCarDic.Values);
        Assert.Equal(ComParse.Text(hatch.BuyCarNum), GameData.FtueCar_86000);
        Assert.Equal(5, hatch.CarStar.Star);

        SeedShowRoom(player);
        FollowGuide(player, () => GameRefitUiControl.Instance != null, $"ftue-showroom-{lang}");
        Assert.Equal(RefitVisit, GameData.CurFtueStep);
        var refitted = GameData.Instance.SaveData!.AllCarDic[HatchSerial];
        Assert.True(refitted.IsShow);
        if (!Restless(player)) LeaveTheRefitHalfWay(player);
        FollowGuide(player, () => GameData.CurFtueStep == Done && GameRefitUiControl.Instance == null && !GameManager.InLoading, $"ftue-refit-{lang}");
        refitted = GameData.Instance.SaveData!.AllCarDic[HatchSerial];
        string[] tried = ["30004", "40003", "20001", "60004"];
        Assert.All(tried, id => Assert.Contains(refitted.CurPartDic.Values, part => part.Id == id));
        Assert.Equal(GameData.Instance.PartDataAllDic["60004"].CostValue, Gold);
    }

    static T? Live<T>() where T : Component => World.Nodes().Select(node => node.Get<T>()).FirstOrDefault(found => found is { IsGone: false });

    static float Gold => JyxKeys.GetCurrency(JyxKeys.GoldKey);

    static bool InTheWorkshop() => GameRepairRoomManager.Instance != null && !GameManager.InLoading;

    /// <summary>A save at a market step with some gold, no car and nothing in the phone, opened again as a player would.</summary>
    static void Seed(Player player, int pStep, float pGold)
    {
        GameData.CurFtueStep = pStep;
        GameData.Instance.SaveData!.AllCarDic.Clear();
        GameData.Instance.SaveCarRecord();
        GameData.Instance.MessageItemList = [];
        GameData.Instance.SaveMessages();
        JyxKeys.SetCurrency(JyxKeys.GoldKey, pGold);
        player.Step();
        player.Restart();
        player.Do("enter");
        player.WaitUntil(() => GameBuySceneManager.Instance is { SetUpDone: true } && !GameManager.InLoading, LoadPatience, "the market");
    }

    /// <summary>A save at the show room's step with the repaired five-star car from the market and hardly any gold.</summary>
    static void SeedShowRoom(Player player)
    {
        var car = Cars.MakeCar(HatchType, []);
        (car.BuyCarNum, car.CarStar) = (ComParse.ToInt(HatchSerial), new CarStar { Star = 5 });
        var cars = GameData.Instance.SaveData!.AllCarDic;
        cars.Clear();
        cars[HatchSerial] = car;
        GameData.Instance.SaveCarRecord();
        GameData.FtueCar_86000 = HatchSerial;
        GameData.CurFtueStep = GameCarsPortManager.ChooseStep;
        JyxKeys.SetCurrency(JyxKeys.GoldKey, FewGold);
        player.Step();
        player.Restart();
        player.Do("enter");
        player.WaitUntil(() => GameCarsPortManager.Instance != null && !GameManager.InLoading, LoadPatience, "the show room");
    }

    /// <summary>A refit left once its second category is open starts again from its first card, with nothing fitted.</summary>
    static void LeaveTheRefitHalfWay(Player player)
    {
        FollowGuide(player, () => GameRefitUiControl.Instance is { AllCateUis: [_, { IsSelect: true }, ..] }, "ftue-refit-left");
        player.Restart();
        player.Do("enter");
        player.WaitUntil(() => GameRefitUiControl.Instance != null && !GameManager.InLoading, LoadPatience, "the refit studio again");
        Assert.Equal(RefitVisit, GameData.CurFtueStep);
        Assert.True(RefitCheckout.IsUnchanged(GameData.Instance.SaveData!.AllCarDic[HatchSerial]));
    }

    /// <summary>
    /// Taps only what the guide asks for, until <paramref name="pDone"/>: her hand inside its spotlight, a bare hand's spot, and a
    /// line once it has been typed out. Each spot is pictured before it is tapped.
    /// </summary>
    static void FollowGuide(Player player, Func<bool> pDone, string pShots)
    {
        int taps = 0;
        for (long frame = Engine.Clock.FramesIn(VisitPatience); !pDone(); frame--)
        {
            if (frame <= 0) throw new ScenarioFailure($"The guide did not lead to the end of {pShots} in {VisitPatience} s: {player.Shot($"{pShots}-stuck")}");
            if (Restless(player) && frame % StrayEvery == 0) Stray(player, frame / StrayEvery);
            if (GuideTarget() is not { } target)
            {
                player.Step();
                continue;
            }
            if (target != GameDialogPopup.BgButton)
            {
                // A spotlight closes in on its spot before the player can tell where it is.
                player.WaitSeconds(SpotCloses);
                player.Shot($"{pShots}-{++taps:D2}");
            }
            player.Tap(target);
            player.WaitSeconds(AfterTap);
        }
    }

    /// <summary>The second share plays as a restless player, who presses the back key and taps about while the guide talks.</summary>
    static bool Restless(Player player) => player.Options.Share == 1;

    /// <summary>Every so often the back key, or a tap on one of a few places around the screen, wherever it lands.</summary>
    internal static void Stray(Player player, long pCount)
    {
        if (pCount % 2 == 0) player.Key(Key.Back);
        else player.Tap(StrayTaps[(int)(pCount / 2 % StrayTaps.Length)]);
    }

    static readonly Vector2[] StrayTaps = [new(384, 683), new(60, 1300), new(700, 200), new(384, 1250), new(80, 230)];

    /// <summary>What the guide wants tapped now, or nothing while she types or the scene moves.</summary>
    static string? GuideTarget()
    {
        var dialog = Live<GameDialogPopup>();
        if (dialog != null && dialog.TipRoot.Active && Player.CanTap(GameDialogPopup.HandButton)) return GameDialogPopup.HandButton;
        if (Player.Sees(GameFtueSpotPopup.TipButton) && Player.CanTap(GameFtueSpotPopup.TipButton)) return GameFtueSpotPopup.TipButton;
        if (dialog is { CurState: 1 } && !dialog.TipRoot.Active && Player.CanTap(GameDialogPopup.BgButton)) return GameDialogPopup.BgButton;
        return null;
    }
}
