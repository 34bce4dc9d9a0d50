namespace SecondGear.Playtest.Scenarios;

/// <summary>The refit studio by pointer: a parked car refitted and kept, a box opened and a part dissolved, and the refit threads.</summary>
static class Refit
{
    const float ChatPatience = 60, StudioPatience = 30, LeavePatience = 30, PopupPatience = 10;
    const int Gold = 400_000, Gems = 600, FtueDone = 100000;
    const string OwnCar = "1008000", Serial = "7";
    const float StripLeft = 60, StripRight = 708, SwipeFrom = 560, SwipeTo = 200, SliderPull = 160;

    /// <summary>The refit threads of the phone, each played from its first line to its reward.</summary>
    static readonly string[] Threads = ["S_Old_Sedan2", "S_Track", "S_Modify_Drift", TwoColours];

    /// <summary>The thread whose customer sends the car back for a second colour.</summary>
    const string TwoColours = "S_Repaint";

    static GameRefitUiControl Editor => GameRefitUiControl.Instance!;

    /// <summary>
    /// A five-star car parked in the show room goes into the studio by its refit button. A gem box is opened and a piece it gave is
    /// dissolved; then a part of every category is tried, one paid from the stock, one in gems and the rest in gold with the
    /// suspension, and the car leaves with them, still fitted after a restart. A second visit tries a part and a lower stance and
    /// leaves without buying: nothing is charged and nothing changes. Last, each refit thread of the phone is played to its reward.
    /// </summary>
    [Scenario("refit")]
    static void RefitACar(Player player)
    {
        StartAfterTutorial(player);
        ParkOwnCar(player);
        EnterFromShowRoom(player);
        player.Shot("refit-open");
        var kept = OpenABoxAndDissolve(player);
        var bought = TryEveryCategory(player, kept);
        BuyAndLeave(player, bought, kept);

        player.Restart();
        player.Do("enter");
        var car = GameData.Instance.SaveData!.AllCarDic[Serial];
        Assert.All(bought.Values, part => Assert.Equal(part.Id, car.CurPartDic[ComParse.Text(part.Group)].Id));
        Assert.True(car.IsRefit);

        LeaveWithoutBuying(player, car);
        foreach (var thread in Threads) SettleThread(player, thread);
    }

    /// <summary>A save past the tutorial with money to spend, no car in the workshop and an empty inbox that stays so.</summary>
    static void StartAfterTutorial(Player player)
    {
        player.Do("enter");
        GameData.CurFtueStep = FtueDone;
        foreach (var owned in GameData.Instance.SaveData!.AllCarDic.Values) owned.InRepair = false;
        GameData.Instance.SaveCarRecord();
        ComDialogPopup.RefreshTime = GameData.NowTime.AddDays(1);
        GameData.ComSellOrderTime = GameData.Today;
        GameData.Instance.MessageItemList = [];
        JyxKeys.SetCurrency(JyxKeys.GoldKey, Gold);
        JyxKeys.SetCurrency(JyxKeys.GemKey, Gems);
    }

    /// <summary>The player's own five-star car, parked in the show room's first slot, as a player who parked it before closing.</summary>
    static void ParkOwnCar(Player player)
    {
        var car = Cars.MakeCar(OwnCar, []);
        (car.BuyCarNum, car.CarStar, car.IsShow) = (ComParse.ToInt(Serial), new CarStar { Star = 5 }, true);
        GameData.Instance.SaveData!.AllCarDic[Serial] = car;
        GameData.Instance.SaveCarRecord();
        var slot = new CarRefitPort { Index = 0 };
        (slot.State, slot.CarKey) = (CarRefitPort.Occupied, Serial);
        player.Step();
        player.Restart();
        player.Do("enter");
    }

    static void EnterFromShowRoom(Player player)
    {
        player.Tap("ToCarShowRoomBtn");
        player.WaitUntil(() => GameCarsPortManager.Instance != null && !GameManager.InLoading, StudioPatience, "the show room");
        player.Tap(GameCarsPortManager.RefitButton);
        WaitForTheStudio(player);
    }

    internal static void WaitForTheStudio(Player player)
    {
        player.WaitUntil(() => GameRefitUiControl.Instance is { UiShowed: true } && !GameManager.InLoading && GameManager.Instance!.CurEventSystem.enabled,
            StudioPatience, "the studio");
        player.WaitSeconds(1);
    }

    /// <summary>Opens the gem box from the studio, dissolves one piece of what it gave, and returns a part still in stock.</summary>
    static PartData OpenABoxAndDissolve(Player player)
    {
        player.Tap(GameRefitUiControl.StoreButton);
        WaitForPopup<GameLotteryPopup>(player);
        player.Shot("refit-boxes");
        int pieces = StockOfAll();
        float gems = JyxKeys.GetCurrency(JyxKeys.GemKey);
        var box = GameData.Instance.AllGameLotteryTypeList.First(row => row.type == GameLotteryBoxItem.GemBox);
        player.Tap(GameLotteryBoxItem.GemButton);
        var results = WaitForPopup<GameLotteryRewardPopup>(player);
        player.WaitSeconds(1);
        player.Shot("refit-box-results");
        Assert.Equal(gems - box.Num, JyxKeys.GetCurrency(JyxKeys.GemKey));
        Assert.Equal(pieces + box.RewardCount, StockOfAll());
        Assert.Equal(box.RewardCount, results.RewardDatas.Count);
        player.Tap("CloseBtn");
        player.WaitUntil(() => results.IsGone, what: "the box's results to close");
        player.WaitSeconds(.5f);
        player.Shot("refit-inventory");

        var rows = Player.Named(nameof(GameLotteryUiItem)).Where(node => node.IsLive).Select(node => node.Need<GameLotteryUiItem>()).ToList();
        var kept = rows.Select(row => row.SelfData).First(part => part.Type is not (PartType.Engine or PartType.Suspension));
        var melt = rows.FirstOrDefault(row => row.SelfData.Id != kept.Id) ?? rows.First(row => GameData.GetPartAmount(row.SelfData.Id) > 1);
        var part = melt.SelfData;
        int stock = GameData.GetPartAmount(part.Id);
        gems = JyxKeys.GetCurrency(JyxKeys.GemKey);
        player.Tap(melt.Node.Children.First(child => child.Name == GameLotteryUiItem.DissolveButton));
        WaitForPopup<GameDissolveTipsPopup>(player);
        player.Shot("refit-dissolve");
        player.Tap(GameDissolveTipsPopup.DissolveButton);
        player.WaitUntil(() => GameData.GetPartAmount(part.Id) != stock, what: "the dissolve to end");
        Assert.Equal(stock - 1, GameData.GetPartAmount(part.Id));
        Assert.Equal(gems + part.SplitNum, JyxKeys.GetCurrency(JyxKeys.GemKey));
        DissolveAllOffered(player);
        player.Tap("CloseBtn");
        player.WaitUntil(() => Player.Find(nameof(GameLotteryPopup)) == null, what: "the parts popup to close");
        Assert.True(GameData.GetPartAmount(kept.Id) > 0);
        return kept;
    }

    /// <summary>Dissolving all offers the parts listed, keeping one of each; keeping everything leaves stock and gems alone.</summary>
    static void DissolveAllOffered(Player player)
    {
        int listed = Player.Named(nameof(GameLotteryUiItem)).Count(node => node.IsLive);
        var (pieces, gems) = (StockOfAll(), JyxKeys.GetCurrency(JyxKeys.GemKey));
        player.Tap(GameLotteryPopup.AutoSplitButton);
        var popup = WaitForPopup<GameDissolveAllTipsPopup>(player);
        player.Shot("refit-dissolve-all");
        Assert.Equal(listed, popup.PartDatas.Count);
        Assert.True(popup.State);
        player.Tap("CloseBtn");
        player.WaitUntil(() => popup.IsGone, what: "the dissolve of many to close");
        Assert.Equal((pieces, gems), (StockOfAll(), JyxKeys.GetCurrency(JyxKeys.GemKey)));
    }

    static int StockOfAll() => GameData.Instance.PartDataAllDic.Keys.Sum(GameData.GetPartAmount);

    /// <summary>A part in each category: the stock's part in its own, a gem part for the cover (or the wing), the cheapest gold part elsewhere.</summary>
    static Dictionary<PartType, PartData> TryEveryCategory(Player player, PartData pStock)
    {
        var chosen = new Dictionary<PartType, PartData>();
        foreach (var category in Editor.AllCateUis.ToList())
        {
            TapCategory(player, category.SelfType);
            if (category.SelfType == PartType.Suspension)
            {
                PullSlider(player, 0, -SliderPull);
                player.Shot("refit-Suspension");
                continue;
            }
            var part = PartFor(category.SelfType, pStock);
            TapItem(player, part);
            chosen[category.SelfType] = part;
            player.WaitUntil(() => !Editor.InBack, what: "the engine swap");
            player.WaitSeconds(.6f);
            player.Shot($"refit-{category.SelfType}");
        }
        return chosen;
    }

    static PartData PartFor(PartType pType, PartData pStock)
    {
        if (pStock.Type == pType) return pStock;
        var parts = GameData.Instance.PartDataGroupDic[(int)pType].Where(part => part.Star > 0).ToList();
        string currency = pType == GemCategory(pStock) ? JyxKeys.Cost_Gem : JyxKeys.Cost_Cash;
        return parts.Where(part => part.CostType == currency && GameData.GetPartAmount(part.Id) == 0).MinBy(part => part.CostValue)!;
    }

    static PartType GemCategory(PartData pStock) => pStock.Type == PartType.Cover ? PartType.Empennage : PartType.Cover;

    static void BuyAndLeave(Player player, Dictionary<PartType, PartData> pChosen, PartData pStock)
    {
        Assert.Equal(pChosen.Count + 1, Editor.PreviewUiDic_Outlook.Count);
        float expected = pChosen.Values.Where(part => part.Id != pStock.Id && part.CostType == JyxKeys.Cost_Cash).Sum(part => part.CostValue)
            + GameData.LevelGld!.SuspensionCost;
        Assert.Equal(expected, Editor.PreviewCost_Gold);
        player.Shot("refit-preview");
        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey), gems = JyxKeys.GetCurrency(JyxKeys.GemKey);
        int stock = GameData.GetPartAmount(pStock.Id);
        var car = Editor.SelfCar!;
        player.Tap("ImageBtnBuy");
        player.WaitSeconds(1);
        player.Shot("refit-bought");
        Assert.Equal(gold - expected, JyxKeys.GetCurrency(JyxKeys.GoldKey));
        Assert.Equal(gems - pChosen[GemCategory(pStock)].CostValue, JyxKeys.GetCurrency(JyxKeys.GemKey));
        Assert.Equal(stock - 1, GameData.GetPartAmount(pStock.Id));
        Assert.Empty(Editor.PreviewUiDic_Outlook);
        Assert.All(pChosen.Values, part => Assert.Equal(part.Id, car.CurPartDic[ComParse.Text(part.Group)].Id));
        player.Tap(GameRefitUiControl.FinishButton);
        player.WaitUntil(() => GameCarsPortManager.Instance != null && GameRefitUiControl.Instance == null && !GameManager.InLoading, LeavePatience, "the show room again");
    }

    /// <summary>Tries a gold part and a lower stance, then backs out and confirms: the car and the purse are as they were.</summary>
    static void LeaveWithoutBuying(Player player, CarData pCar)
    {
        EnterFromShowRoom(player);
        var fitted = pCar.CurPartDic.ToDictionary(entry => entry.Key, entry => entry.Value.Id);
        var stance = (pCar.BodyHeight, pCar.WheelWide, pCar.WheelEulr);
        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey), gems = JyxKeys.GetCurrency(JyxKeys.GemKey);
        TapCategory(player, PartType.Empennage);
        TapItem(player, GameData.Instance.PartDataGroupDic[(int)PartType.Empennage].First(part => part.Star > 0 && part.Id != fitted.GetValueOrDefault("2")));
        TapCategory(player, PartType.Suspension);
        PullSlider(player, 0, SliderPull);
        player.Tap(GameRefitUiControl.BackButton);
        WaitForPopup<GameRefitConformPopup>(player);
        player.Shot("refit-leave-unbought");
        player.Tap(GameRefitConformPopup.YesButton);
        player.WaitUntil(() => GameCarsPortManager.Instance != null && GameRefitUiControl.Instance == null && !GameManager.InLoading, LeavePatience, "the show room again");
        Assert.Equal(gold, JyxKeys.GetCurrency(JyxKeys.GoldKey));
        Assert.Equal(gems, JyxKeys.GetCurrency(JyxKeys.GemKey));
        Assert.Equal(fitted, pCar.CurPartDic.ToDictionary(entry => entry.Key, entry => entry.Value.Id));
        Assert.Equal(stance, (pCar.BodyHeight, pCar.WheelWide, pCar.WheelEulr));
        player.Tap(GameCarsPortManager.BackButton);
        player.WaitUntil(() => GameCarsSellManager.Instance != null && !GameManager.InLoading, LeavePatience, "the street");
    }

    /// <summary>A refit thread from the inbox: its chat leads the customer's car in, the request is bought, and the chat pays.</summary>
    static void SettleThread(Player player, string pThread)
    {
        GameData.Instance.MessageItemList = [];
        ComDialogPopup.AddMessage(pThread);
        player.Tap("MessageBtn");
        player.WaitUntil(() => ComDialogPopup.Instance != null && Player.Find("ViewBtn") != null, what: "the inbox");
        player.WaitSeconds(.5f);
        player.Tap("ViewBtn");
        GameRefitUiControl? last = null;
        for (int visit = 1; visit <= (pThread == TwoColours ? 2 : 1); visit++)
        {
            AnswerUntil(player, () => GameRefitUiControl.Instance is { } editor && editor != last, "the studio");
            WaitForTheStudio(player);
            player.Shot($"refit-thread-{pThread}-{visit}");
            last = Editor;
            MeetTheRequest(player);
            player.Tap("ImageBtnBuy");
            player.WaitSeconds(1);
            player.Tap(GameRefitUiControl.FinishButton);
        }
        AnswerUntil(player, () => Player.Find("CloseBtn") != null, "the reward");
        player.WaitSeconds(1.5f);
        player.Shot($"refit-thread-{pThread}-reward");
        player.Tap("CloseBtn");
        player.WaitUntil(() => ComDialogPopup.Instance == null && GameCarsSellManager.Instance != null && !GameManager.InLoading, LeavePatience, "the street");
        Assert.DoesNotContain(GameData.Instance.MessageItemList!, open => open.DialogGroup == pThread);
    }

    /// <summary>Fits what the customer asked for: the part named, or the cheapest of the category, or a new stance.</summary>
    internal static void MeetTheRequest(Player player)
    {
        var type = ComDialogPopup.RefitType;
        if (Editor.AllCateUis.All(category => category.SelfType != type)) type = Editor.AllCateUis[0].SelfType;
        TapCategory(player, type);
        if (type == PartType.Suspension)
        {
            PullSlider(player, 0, -SliderPull);
            return;
        }
        var asked = GameData.Instance.PartDataAllDic.GetValueOrDefault(ComDialogPopup.RefitId);
        var part = asked?.Type == type ? asked : GameData.Instance.PartDataGroupDic[(int)type].Where(each => each.Star > 0 && each.CostType == JyxKeys.Cost_Cash).MinBy(each => each.CostValue)!;
        TapItem(player, part);
        player.WaitUntil(() => !Editor.InBack, what: "the engine swap");
    }

    /// <summary>Takes the first answer of every line until the condition holds.</summary>
    static void AnswerUntil(Player player, Func<bool> pDone, string pWhat)
    {
        while (!pDone())
        {
            player.WaitUntil(() => Answer() != null || pDone(), ChatPatience, $"an answer or {pWhat}");
            if (pDone()) break;
            player.WaitSeconds(.4f);
            if (Answer() is { } answer) player.Tap(answer);
            player.WaitSeconds(.4f);
        }
    }

    /// <summary>The answer on offer: a choice of the chat, or the button that hands a car back.</summary>
    static string? Answer() =>
        Player.Find(nameof(ConDialogSelectItem)) != null ? nameof(ConDialogSelectItem) : Player.Find(nameof(ComBtnHandler)) != null ? nameof(ComBtnHandler) : null;

    static void TapCategory(Player player, PartType pType)
    {
        var category = Editor.AllCateUis.First(each => each.SelfType == pType);
        BringIntoView(player, category.Node, Editor.CategoryScrollRect.Node);
        player.Tap(category.Node);
        player.WaitUntil(() => category.IsSelect, what: $"the {pType} category");
        player.WaitSeconds(.7f);
    }

    static void TapItem(Player player, PartData pPart)
    {
        var item = Editor.AllItemUis.First(each => each.SelfData.Id == pPart.Id);
        BringIntoView(player, item.Node, Editor.ItemScrollRect.Node);
        player.Tap(item.Node.Children.First(child => child.Name == GameRefitUiItem.ReviewButton));
        player.WaitUntil(() => item.IsSelect, what: $"part {pPart.Id} on the car");
    }

    /// <summary>Swipes a sideways strip until the card stands well inside the screen.</summary>
    static void BringIntoView(Player player, Node pCard, Node pStrip)
    {
        player.WaitSeconds(.3f);
        for (int swipe = 0; swipe < 12; swipe++)
        {
            float x = Player.ToPicture(Player.CentreOnScreen(pCard)!.Value.Screen).X;
            if (x is > StripLeft and < StripRight) return;
            float y = Player.ToPicture(Player.CentreOnScreen(pStrip)!.Value.Screen).Y;
            player.Drag(new(x > StripRight ? SwipeFrom : SwipeTo, y), new(x > StripRight ? SwipeTo : SwipeFrom, y));
            player.WaitSeconds(.6f);
        }
    }

    /// <summary>Drags a suspension slider's knob sideways.</summary>
    static void PullSlider(Player player, int pIndex, float pBy)
    {
        var knob = Editor.SuspensionSliders[pIndex].Handle!.Node;
        var at = Player.ToPicture(Player.CentreOnScreen(knob)!.Value.Screen);
        player.Drag(at, at + new Vector2(pBy, 0));
        player.WaitSeconds(.3f);
    }

    static T WaitForPopup<T>(Player player) where T : JyxPopupBase
    {
        player.WaitUntil(() => Player.Find(typeof(T).Name)?.Get<T>() is { handleBackEvent: true }, PopupPatience, typeof(T).Name);
        return Player.Find(typeof(T).Name)!.Need<T>();
    }
}
