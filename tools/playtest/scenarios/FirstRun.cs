namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// A new player's first ten minutes, from an empty data folder, in English and in Chinese: the robot taps only what the guide points
/// at, from the morning paper to the end of the tutorial, then comes back at level four for the ace cars. At every hand the guide
/// shows there is a picture, and a check that the hand and its spotlight sit on the control meant and that no speech covers it.
/// </summary>
static class FirstRun
{
    const int Done = GameManager.TutorialDoneStep, AceLevel = GameCarsSellManager.AceFtueLevel, AceLevelFame = 3453;
    const string AceKey = "1001000_100";
    const float TutorialPatience = 1200, AcePatience = 120, StartPatience = 10;

    [Scenario("first-run", NewPlayer = true, Long = true, Shares = 2)]
    static void FromTheMorningPaperToTheAceCars(Player player)
    {
        if (player.Options.Share == 1) Afresh(player, "zh");
        var looks = new Looks(player, player.Options.Language);
        Enter(player);
        Assert.Equal(0, GameData.CurFtueStep);
        PlayTheTutorial(player, looks);
        TheAceCars(player, looks);
    }

    /// <summary>
    /// Plays what is left of the tutorial as a new player does, from wherever it stands, and ends in the street. The step reads
    /// done once the refit is bought, while the guide still points at the refit's finish: she follows her to the show room, takes
    /// the earnings of the refitted car and goes back to the street.
    /// </summary>
    [Skill("finish-tutorial")]
    static void FinishTheTutorial(Player player)
    {
        PlayTheTutorial(player, new Looks(player, "rest"));
        bool InTheStreet() => GameCarsSellManager.Instance != null && !GameManager.InLoading;
        Guide.Follow(player, () => (InTheStreet() || GameCarsPortManager.Instance is { IsReady: true }) && Guide.Look().Kind == Guide.Kind.None,
            LeavePatience, "the show room after the refit");
        if (InTheStreet()) return;
        player.WaitSeconds(LeaveSettle);
        if (Player.CanTap(GameCarsPortManager.CollectButton)) player.Tap(GameCarsPortManager.CollectButton);
        player.WaitSeconds(LeaveSettle);
        player.Tap(GameCarsPortManager.BackButton);
        player.WaitUntil(InTheStreet, LeavePatience, "the street");
    }

    const float LeavePatience = 60, LeaveSettle = 1;

    /// <summary>By the guide alone, but for the one step of free play, where she finds the way herself.</summary>
    static void PlayTheTutorial(Player player, Looks looks)
    {
        Guide.Follow(player, () => looks.Step(GameData.CurFtueStep) >= GameData.FtueFinishedStep, TutorialPatience, "the free play", looks.Check);
        if (GameData.CurFtueStep == GameData.FtueFinishedStep) FreePlayToTheFourthStage(player, looks);
        Guide.Follow(player, () => looks.Step(GameData.CurFtueStep) == Done, TutorialPatience, "the tutorial's end", looks.Check);
    }

    /// <summary>
    /// Between the two sales and the hatchback the tutorial lets the player go: once whatever the guide still asks is done, she opens
    /// the market herself and takes the fourth stage, which the tutorial has opened early.
    /// </summary>
    static void FreePlayToTheFourthStage(Player player, Looks looks)
    {
        // The street's side tutorials, such as the tasks', come a moment after it settles: she waits until none has come for a while.
        for (int calm = 0; calm < CalmChecks; calm++)
        {
            Guide.Follow(player, () => Guide.Look().Kind == Guide.Kind.None && Player.CanTap(GameManager.MarketButton), FreePlayPatience, "the street to be free", looks.Check);
            player.WaitSeconds(CalmSeconds);
            if (Guide.Look().Kind != Guide.Kind.None) calm = -1;
        }
        // The hand by the market button shows the way, and the guide, left waiting a while, says where to go.
        Guide.Follow(player, () => GameCarsSellManager.MarketLeadSaid && JyxDialogManager.Instance?.hasPopup != true
            && GameCarsSellManager.Instance?.HandTip is { IsLive: true, LocalScale.X: 1 } hand && Player.IsShown(hand), LeadPatience, "the guide's way to the market");
        looks.Shot("free-play");
        TakeTheFourthStage(player, looks.Shot);
    }

    /// <summary>
    /// From the free street: the market, whose cards open at the fourth stage, where the guide says a word and a hand stays by its
    /// button; then in.
    /// </summary>
    internal static void TakeTheFourthStage(Player player, Action<string>? pShot = null) => TakeStage(player, FourthStage, pShot: pShot, pLed: true);

    /// <summary>
    /// From the free street: the market, the arrows to the stage's card, and in. A card locked by a video is opened by one first when
    /// <paramref name="pWatch"/> lets the player watch it.
    /// </summary>
    internal static void TakeStage(Player player, int pStage, bool pWatch = false, Action<string>? pShot = null, bool pLed = false)
    {
        player.Tap(GameManager.MarketButton);
        player.WaitUntil(() => Player.Sees(StageButton), what: "the stage cards");
        player.WaitSeconds(CardsSettle);
        var card = World.Nodes().Select(node => node.Get<GameCurViewItem>()).First(item => item?.SelfCur.index == pStage)!;
        var go = card.Node.Tree().First(node => node.Name == StageButton);
        if (pLed)
        {
            var cards = World.Nodes().Select(node => node.Get<GameCurViewPopup>()).First(popup => popup is { IsLive: true })!;
            // Her word about the stage comes first, and it must leave the card's button in sight.
            Guide.WaitForAsk(player, Guide.Kind.Line);
            pShot?.Invoke("fourth-stage-line");
            Guide.AssertClear(player, go, "the guide's word at the fourth stage");
            Guide.Follow(player, () => cards.LeadHand is { IsLive: true }, LeadPatience, "the hand at the fourth stage");
            Assert.True(Player.CanTap(go), "the cards did not open at the stage the guide leads to");
            Assert.Same(go, cards.LeadHand!.Parent);
        }
        var face = pWatch && card.BtnRv.Node.Active ? card.BtnRv.Node : go;
        for (int step = 0; step < MostArrowTaps && !Player.CanTap(face); step++)
        {
            bool right = Player.CentreOnScreen(face)!.Value.Screen.X > Screen.Width / 2f;
            player.Tap(right ? GameBuySceneManager.RightButton : GameBuySceneManager.LeftButton);
            player.WaitSeconds(CardsSettle);
        }
        if (face != go)
        {
            Buy.WaitForBreakThenWatch(player, face);
            player.WaitUntil(() => Player.CanTap(go), what: "the card opened by the video");
        }
        pShot?.Invoke("fourth-stage");
        player.Tap(go);
    }

    /// <summary>
    /// Follows a hand of the free play, which is no guide's popup and takes no tap of its own: by the led stage's button, else by
    /// the market button; true when one was tapped.
    /// </summary>
    internal static bool FollowFreePlayHand(Player player)
    {
        if (GameData.CurFtueStep != GameData.FtueFinishedStep || GameManager.InLoading) return false;
        var cards = Live<GameCurViewPopup>();
        var target = cards?.LeadHand is { IsLive: true, Parent: { } go } ? go
            : cards == null && GameCarsSellManager.Instance?.HandTip is { IsLive: true, LocalScale.X: 1 } ? Player.Find(GameManager.MarketButton) : null;
        if (target == null || !Player.CanTap(target)) return false;
        player.WaitSeconds(HandPause);
        player.Tap(target);
        return true;
    }

    const int FourthStage = 4, MostArrowTaps = 32, CalmChecks = 2;
    const float HandPause = .35f;
    const float FreePlayPatience = 60, CalmSeconds = 2, CardsSettle = .6f, LeadPatience = 15;
    const string StageButton = "GoBtn", VideoBadge = "Play";

    /// <summary>
    /// Back later at level four: the street offers the ace cars once, gives the five-star cars that the first ace is blended from,
    /// blends it without a word about its price and shows it; the next start offers nothing more.
    /// </summary>
    static void TheAceCars(Player player, Looks looks)
    {
        GameCarsSellManager.CurLevel = AceLevel;
        JyxKeys.SetCurrency(JyxKeys.PopKey, AceLevelFame);
        Store.Delete(GameCarsSellManager.AceFtueKey);
        // Today's sign-in reward has been taken, so that the reward centre does not stand before the guide.
        GameData.ComLoginTime = GameData.Today;
        player.Restart();
        Enter(player);
        int owned = AceCars.OwnedCount(), serial = GameSelectCarManager.AllCarSales;
        Guide.Follow(player, () => looks.Step(GameData.CurFtueStep) == Done && GameManager.CurSceneIndex == (int)SceneId.CarsShow, AcePatience, "the new ace car on show", looks.Check);
        looks.Shot("ace-on-show");
        Assert.Equal(owned + 1, AceCars.OwnedCount());
        int given = GameData.Instance.AllCarKingGldDic.Values.SelectMany(rows => rows).First(row => row.Key == AceKey).NeedCarNum;
        // The given cars take the next serials, and the ace blended from them the one after.
        Assert.Equal(serial + given + 1, GameSelectCarManager.AllCarSales);
        Assert.DoesNotContain(GameData.Instance.SaveData!.AllCarDic.Values, car => car.BuyCarNum > serial && car.BuyCarNum <= serial + given);
        Assert.True(Store.Has(GameCarsSellManager.AceFtueKey));

        // The next start offers the ace cars no more; the street's other side tutorials, such as the fireworks', may still come.
        int aces = AceCars.OwnedCount(), sales = GameSelectCarManager.AllCarSales;
        player.Restart();
        Enter(player);
        player.WaitSeconds(2);
        Assert.Equal((aces, sales), (AceCars.OwnedCount(), GameSelectCarManager.AllCarSales));
    }

    /// <summary>
    /// The street's steps one by one, in English and in Chinese, each from the state the step before leaves: the first car placed and sold at once, with a
    /// restart between the payment and the next step that pays nothing twice; the first order taken, repaired and paid; the second
    /// trip to the market; the second car and order; the way to the show room.
    /// </summary>
    [Scenario("first-run-street", NewPlayer = true, Shares = 2)]
    static void TheStreetsStepsOneByOne(Player player)
    {
        if (player.Options.Share == 1) Afresh(player, "zh");
        var looks = new Looks(player, $"street-{player.Options.Language}");
        Enter(player);
        Guide.Follow(player, () => looks.Step(GameData.CurFtueStep) == GameCarsSellManager.FirstBuyStep, StepPatience, "the first trip to the market", looks.Check);
        var first = GameData.Instance.AllCurGLDOder[1];
        Assert.Equal(first.index, GameBuySceneManager.CurLevel);
        Assert.Equal(GameCarsSellManager.StartingGold - first.CurPrice * GameCurViewPopup.CarDeposit, Gold);
        // While the market loads, the bar shows the stored gold rather than counting the unsaved gift twice.
        player.WaitSeconds(BarSettles);
        Assert.True(GameManager.InLoading);
        Assert.Equal(Gold, JyxCurrencyBarControl.GetCurrencyBar(JyxKeys.GoldKey)!.ShownValue);
        player.WaitUntil(() => GameManager.CurSceneIndex == (int)SceneId.BuyScene && !GameManager.InLoading, StepPatience, "the market");

        Resume(player, GameCarsSellManager.PlaceStep, FirstCar);
        Guide.Follow(player, () => looks.Step(GameData.CurFtueStep) == GameCarsSellManager.SellNowStep, StepPatience, "the car on space 0", looks.Check);
        Assert.True(StreetSales.Port(0).Timer > GameData.NowTime.AddYears(NeverSells));

        float before = Gold;
        Guide.Follow(player, () => StreetSales.Port(0).State == CarSellPort.Free, StepPatience, "the sale at once", looks.Check);
        float paid = Gold;
        Assert.True(paid >= before + GameData.Instance.AllCarConfigurationDic[FirstCar].Price, "the sale paid less than the car's price");
        // Paid, but the next step not yet stored: the restart finds the space free and only the closing words are left.
        Assert.Equal(GameCarsSellManager.SellNowStep, GameData.CurFtueStep);
        player.Restart();
        Enter(player);
        Guide.Follow(player, () => looks.Step(GameData.CurFtueStep) == GameCarsSellManager.FirstMessageStep, StepPatience, "the first order", looks.Check);
        Assert.Equal(paid, Gold);
        Guide.Follow(player, () => looks.Step(GameData.CurFtueStep) == GameCarsSellManager.SecondTripStep, OrderPatience, "the first order's reward", looks.Check);
        Guide.Follow(player, () => Live<ComDialogPopup>() == null && GameCarsSellManager.Instance != null, StepPatience, "the street after the order");
        float rewarded = Gold;
        Assert.True(rewarded > paid, "the first order paid nothing");

        Guide.Follow(player, () => GameManager.CurSceneIndex == (int)SceneId.BuyScene && GameData.CurFtueStep == GameCarsSellManager.SecondBuyStep,
            StepPatience, "the second trip to the market", looks.Check);
        var second = GameData.Instance.AllCurGLDOder[SecondStage];
        Assert.Equal(second.index, GameBuySceneManager.CurLevel);
        Assert.Equal(rewarded - second.CurPrice * GameCurViewPopup.CarDeposit, Gold);

        Resume(player, GameCarsSellManager.SecondPlaceStep, second.CarTypeID);
        Guide.Follow(player, () => looks.Step(GameData.CurFtueStep) == GameData.FtueFinishedStep, OrderPatience, "the second order's reward", looks.Check);
        Assert.Equal(CarSellPort.Selling, StreetSales.Port(0).State);

        Resume(player, GameCarsSellManager.ShowroomStep, FirstCar);
        Guide.Follow(player, () => GameManager.CurSceneIndex == (int)SceneId.CarsPort, StepPatience, "the show room", looks.Check);
        Assert.Equal(GameCarsSellManager.ShowroomChooseStep, GameData.CurFtueStep);

        GameData.CurFtueStep = Done;
        TheAceCars(player, looks);
    }

    const string FirstCar = "1001000";
    const int NeverSells = 9, SecondStage = 2;
    const float StepPatience = 60, OrderPatience = 400, BarSettles = 1;

    static float Gold => JyxKeys.GetCurrency(JyxKeys.GoldKey);

    /// <summary>Comes back at a step with a repaired car of the type in the barn, as the scene before leaves it.</summary>
    static void Resume(Player player, int pStep, string pCarType)
    {
        if (!GameManager.GameEntered) Enter(player);
        GameData.CurFtueStep = pStep;
        var car = new CarData { Type = pCarType, BuyCarNum = ++GameSelectCarManager.AllCarSales };
        car.Init(false);
        car.CarStar = GameBuySceneManager.GetRandomCarStar(3, 1000, 2);
        GameData.Instance.SaveData!.AllCarDic[ComParse.Text(car.BuyCarNum)] = car;
        GameData.Instance.SaveCarRecord();
        // From the hatchback on, the tutorial follows the car it bought; without it the start ends the tutorial.
        if (pStep >= GameBuySceneManager.CheckFtueStep3) GameData.FtueCar_86000 = ComParse.Text(car.BuyCarNum);
        player.Restart();
        Enter(player);
    }

    static T? Live<T>() where T : Component =>
        World.Nodes(includeInactive: false).Select(node => node.Get<T>()).FirstOrDefault(found => found is { IsLive: true });

    /// <summary>The same run from an empty data folder in another language.</summary>
    static void Afresh(Player player, string pLanguage) => player.Restart(player.Options with { Language = pLanguage }, () =>
    {
        foreach (var entry in new DirectoryInfo(player.Options.DataFolder).EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo folder) folder.Delete(recursive: true);
            else entry.Delete();
        }
    });

    internal static void Enter(Player player)
    {
        player.WaitUntil(() => Player.Find(GameLoadingPopup.StartButton) != null, StartPatience, "the title screen");
        player.Tap(GameLoadingPopup.StartButton);
        player.WaitUntil(() => GameManager.GameEntered, StartPatience, "the street");
    }

    /// <summary>The pictures of a run and the control each of the street's hands is meant for, step by step.</summary>
    sealed class Looks(Player player, string language)
    {
        int m_step = -1, m_hands;

        public void Shot(string pWhat) => player.Shot($"first-run-{language}-{pWhat}");

        /// <summary>Takes a picture when a new step begins; returns the step.</summary>
        public int Step(int pStep)
        {
            if (pStep == m_step) return pStep;
            (m_step, m_hands) = (pStep, 0);
            Shot($"{pStep:000000}");
            return pStep;
        }

        public void Check(Guide.Showing pShown)
        {
            if (pShown.Kind == Guide.Kind.Paper)
            {
                Shot($"{m_step:000000}-paper");
                return;
            }
            int nth = m_hands++;
            string what = $"{m_step:000000}-hand-{nth}";
            Shot(what);
            Guide.AssertHandSeen(player, pShown, $"{language}-{what}");
            var target = pShown.Popup is GameFtueHandPopup { TargetUi: { } marked } ? marked : Meant(nth);
            if (target != null) Guide.AssertOn(player, target, $"{language}-{what}");
            AssertPriceLabelsApart(what);
            // The first quick sale plays no video, so its button carries no video's badge.
            if (m_step == GameCarsSellManager.SellNowStep && Live<GameCarSellTipsPopup>() is { } sale)
                Assert.DoesNotContain(sale.BtnRv.Node.Tree(), node => node.Name == VideoBadge && Player.IsShown(node));
        }

        /// <summary>The prices on the market's labels that show lie clear of each other, however the camera has moved over the cars.</summary>
        void AssertPriceLabelsApart(string pWhat)
        {
            if (GameBuySceneManager.Instance is not { } market) return;
            var shown = market.ComBuyCarUIs.Select(label => label.PriceText.Node).Where(Player.IsShown).Select(Guide.ScreenRect).OfType<Rect>().ToList();
            for (int one = 0; one < shown.Count; one++)
            {
                if (shown.Skip(one + 1).Any(other => shown[one].Intersect(other) is { Width: > 0, Height: > 0 }))
                    throw new ScenarioFailure($"Two cars' prices lie over each other for {language}-{pWhat}.");
            }
        }

        /// <summary>What the guide's nth pointing of the step should be on, where the street plays the step; else none.</summary>
        Node? Meant(int pNth)
        {
            var hub = GameManager.Instance!;
            if (GameCarsSellManager.Instance is not { } street) return null;
            if (m_step == Done)
                return Live<GameCarKingListPopup>() is { } list ? list.AllCarKingItem[AceKey].FixBtn : hub.RedPoint_CarKing.Parent;
            var cards = Live<GameCurViewPopup>()?.gameCurViewItems;
            var space = street.gameCarPortBdTags[0].SelfUIState;
            return (m_step, pNth) switch
            {
                (0, 0) or (40000, 0) => hub.Btn_CarMarket,
                (0, _) => cards?[0].BtnState[0],
                (40000, _) => cards?[1].BtnState[0],
                (30000 or 70000, 0) => space?.UIState[0],
                (30001, 0) => space?.UIState[1],
                (30002 or 70001, 0) => hub.Btn_MessageBtn.Node,
                (30002, _) => Live<ComDialogPopup>()?.MessageItemList[0].ViewBtn,
                (88000, _) => hub.Btn_CarRefit,
                _ => null,
            };
        }

    }
}
