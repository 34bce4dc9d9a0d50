namespace SecondGear.Game;

// Buying the chosen car, re-rolling the three for a video once, and leaving the market.
public sealed partial class GameBuySceneManager
{
    public const string SellChatGroup = "R_Car_sell";
    const float Deposit = .1f, ChargeWait = 1, CostEffectDelay = .5f, DriveOffZ = -10, DriveTime = .65f, DriveRest = .1f;
    const float ChatHalf = .5f, ChatFifth = .8f, CheckPerOperation = 1000, WheelTurn = 360;
    const int HalfPriceScore = 2, TutorialHandRadius = 110;
    static readonly Vector3 TutorialHandOffset = new(180, 0, 0);

    public bool Buying, CanChangeCar = true, IsChange;

    /// <summary>The last purchase's charge and the price recorded for the car, for what follows it.</summary>
    public (float Charge, int Paid) LastPurchase { get; private set; }

    static readonly (int Step, int Next)[] TutorialSteps = [(CheckFtueStep1, 20000), (CheckFtueStep2, 60000), (CheckFtueStep3, 87000)];

    static bool InScriptedVisit => TutorialSteps.Any(step => step.Step == GameData.CurFtueStep);

    /// <summary>The share of the price the player pays: cut for a chat's sale, or by the discount task for its car type.</summary>
    public static float PriceFactor(CarData pCar)
    {
        if (ComDialogPopup.CurMessage?.DialogGroup == SellChatGroup) return ComDialogPopup.TotalScore == HalfPriceScore ? ChatHalf : ChatFifth;
        if (DiscountTaskFor(pCar.Type) is not { } sale) return 1;
        Log.Info($"设置当前行情价格折扣：{DiscountTag.PaidTenths(sale.discount)}");
        return sale.discount;
    }

    /// <summary>
    /// What a purchase needs in gold, what it charges and what the car is recorded as costing: the stage card took a tenth already,
    /// which the charge takes off unless a find-car message is open; the check always counts it, and an inspected car's check
    /// counts its repairs as 1000 each, so the two may differ.
    /// </summary>
    public static (float Needed, float Charge, int Paid) PurchaseTerms(CarData pCar, float pFactor, int pStagePrice, float pOpeCost, bool pFindCar)
    {
        float tenth = Deposit * pStagePrice;
        float deposit = pFindCar ? 0 : tenth;
        if (!pCar.IsECD)
        {
            float full = pFactor * pCar.BuyPrice;
            return (pFactor * (pCar.BuyPrice - tenth), full - deposit, (int)full);
        }
        int operations = GameGotoRepairPopup.ListedOperations(pCar).Count();
        float worth = (pCar.BuyPrice - pOpeCost) * pFactor;
        return (pFactor * (pCar.BuyPrice - tenth - CheckPerOperation * operations), worth - deposit, (int)worth);
    }

    public void BuyCar()
    {
        if (Buying || IsChange || ECDIng) return;
        Buying = true;
        Run(Purchase());
    }

    IEnumerable<Wait> Purchase()
    {
        ReRollParent.Active = false;
        var car = SelectedCar;
        bool findCar = ComDialogPopup.CurMessage?.Type == PhoneMessageType.FindCar;
        var (needed, charge, paid) = PurchaseTerms(car, PriceFactor(car), Stage.CurPrice, OpeCost(car), findCar);
        if (!InScriptedVisit && JyxKeys.GetCurrency(JyxKeys.GoldKey) < needed)
        {
            GameCurrencyNotEnoughPopup.ShowLevelGold(JyxKeys.GetCurrency(JyxKeys.GoldKey), needed, JyxKeys.GoldKey);
            Buying = false;
            yield break;
        }
        bool inspected = car.IsECD;
        car.GetPrice = paid;
        LastPurchase = (charge, paid);
        GameManager.Instance?.ComCostMoneyParticle(BuyBtn, charge);
        // The bar counts the charge down now; it is stored only with what it buys, so that a restart in between never charges twice.
        JyxCurrencyBarControl.GetCurrencyBar(JyxKeys.GoldKey)?.AddValue(-charge, false, CostEffectDelay);
        yield return Wait.Seconds(ChargeWait);
        if (!inspected)
            foreach (var wait in ShowBoughtCar(car, paid)) yield return wait;
        if (car.IsBroken)
        {
            JyxCurrencyBarControl.SaveCounted(JyxKeys.GoldKey, -charge);
            SendEventForBuyCar(1);
            GameManager.Instance?.EnterScene(SceneId.CarsSell);
            Buying = false;
            yield break;
        }
        ECDUI.Active = false;
        JyxEvents.SetListCanvasAlphaAc?.Invoke([BuyUiGroup], false, 0, 0);
        foreach (var wait in Register(car, charge)) yield return wait;
        GameData.CurCar = car;
        GameRepairRoomManager.CurSceneType = GameRepairRoomManager.RepairMode;
        GameManager.Instance?.EnterScene(SceneId.Repair);
        SendEventForBuyCar(2);
        SendBuyEvent(car);
        Buying = false;
    }

    // The bought-car popup tells what an unseen car really was; the tutorial points at it and presses on for the player.
    IEnumerable<Wait> ShowBoughtCar(CarData pCar, int pPaid)
    {
        var popup = GameGotoRepairPopup.Create(pCar, pPaid);
        if (popup == null) yield break;
        if (!InScriptedVisit)
        {
            yield return Wait.UntilGone(popup);
            yield break;
        }
        FtueGuide.SetInput(false);
        yield return Wait.Seconds(ChargeWait);
        // The hand waits for the button that the popup pops in last, the way on for a sound car, so that it never points at nothing.
        var button = popup.BtnStates.FirstOrDefault(group => group.Active) ?? popup.BtnStates[1];
        yield return Wait.Until(() => popup.IsGone || button.LocalScale.X >= 1);
        FtueGuide.SetInput(true);
        yield return Wait.For(FtueGuide.Hand(button, TutorialHandOffset, TutorialHandRadius));
        popup.ClickChildBtn(GameGotoRepairPopup.GoToButton);
    }

    /// <summary>Numbers the car and keeps it; the charge and the tutorial's next step are stored in the same frame as the car.</summary>
    IEnumerable<Wait> Register(CarData pCar, float pCharge)
    {
        pCar.BuyCarNum = GameSelectCarManager.TakeSerial();
        pCar.BuyTimeStamp = GameSelectCarManager.DateTimeToTimeStamp(GameData.NowTime).ToString(System.Globalization.CultureInfo.InvariantCulture);
        pCar.IsAlerts = true;
        if (GameCarScreenImage.Create(pCar) is { } picture) yield return Wait.Until(() => picture.CreateFinished || picture.IsGone);
        if (DiscountTaskFor(pCar.Type) is { } sale)
        {
            pCar.GetChanel = 1;
            sale.NowBuyCount++;
            Log.Info($"购买车市行情车辆：{ComParse.Text(sale.NowBuyCount)}");
        }
        if (!MessageOpen && GameData.FtueFinished)
        {
            pCar.InRepair = true;
            JyxEvents.BuySceneGetCarAc?.Invoke(pCar);
        }
        JyxCurrencyBarControl.SaveCounted(JyxKeys.GoldKey, -pCharge);
        Data.BuyCar(pCar);
        AdvanceTutorial(pCar);
    }

    static void AdvanceTutorial(CarData pCar)
    {
        foreach (var (step, next) in TutorialSteps)
        {
            if (GameData.CurFtueStep != step) continue;
            if (step == CheckFtueStep3) GameData.FtueCar_86000 = ComParse.Text(pCar.BuyCarNum);
            GameData.CurFtueStep = next;
            return;
        }
    }

    static void SendBuyEvent(CarData pCar)
    {
        string action = !pCar.IsECD ? "直接购买" : pCar.UseRvECD ? "RV检测后购买" : "免费检测后后买";
        JyxAnalysisManager.Instance?.SendEventByDic("Buy_car", new OrderedDictionary<string, string>
        {
            ["car_name"] = GameLocalization.Get(Data.AllCarConfigurationDic[Stage.CarTypeID].NameKey()),
            ["action"] = action,
            ["car_star"] = ComParse.Text(pCar.CarStar.Star),
        });
    }

    /// <summary>The market's publisher event: 0 a stage entered, 1 a defective car bought, 2 a car bought, 3 the scene left.</summary>
    public static void SendEventForBuyCar(int pState)
    {
        var stage = Stage;
        GamePlovixEvent.SendEvent("plovix_game_gamemap", new()
        {
            ["gametype"] = "常规收车",
            ["mapchapter"] = stage.CurGroupID,
            ["mapid"] = stage.CurID,
            ["gameresult"] = pState,
        });
    }

    // A paid car must reach the workshop: while a purchase runs the way out is shut.
    void AskToLeave()
    {
        if (Buying || JyxConfirmPopup.ShowPop(JyxConfirmPopup.LeavePath) is not { } confirm) return;
        GameGotoRepairPopup.WordLeaving(confirm);
        confirm.resAc = pConfirmed =>
        {
            if (!pConfirmed || Buying) return;
            SendEventForBuyCar(3);
            GameManager.Instance?.EnterScene(SceneId.CarsSell);
        };
    }

    public void OnRvChangeResult(bool pSuccess)
    {
        if (pSuccess) ChangeAllCar();
    }

    public void OnClickRVChangeBtn() { }

    public void ChangeAllCar()
    {
        if (IsChange || Buying) return;
        CanChangeCar = false;
        ReRollParent.Active = false;
        IsChange = true;
        FristECD = true;
        UIParent.Active = HandTip.Active = false;
        JyxEvents.SetListCanvasAlphaAc?.Invoke([BuyUiGroup], false, 0, 0);
        ECDUI.Active = false;
        InitCam();
        Run(ReRoll());
    }

    IEnumerable<Wait> ReRoll()
    {
        yield return Wait.Seconds(UiDelay);
        foreach (var item in GameUsedCarItems) DriveTo(item, DriveOffZ, -WheelTurn);
        yield return Wait.Seconds(DriveTime);
        yield return Wait.Seconds(DriveRest);
        yield return Wait.Frame;
        foreach (var item in GameUsedCarItems) item.Node.Destroy();
        yield return Wait.Frame;
        (GameUsedCarItems, CurCarDatas) = ([], []);
        foreach (int star in ChangeCarStar()) CurCarDatas.Add(NewCar(star));
        for (int i = 0; i < CurCarDatas.Count; i++)
        {
            var item = PlaceCar(i, DriveOffZ);
            yield return Wait.Until(() => item.Inited);
        }
        for (int i = 0; i < GameUsedCarItems.Count; i++)
        {
            DriveTo(GameUsedCarItems[i], 0, WheelTurn);
            if (i < ComBuyCarUIs.Count) ComBuyCarUIs[i].PriceText.Text = JyxKeys.GetStringStr(CurCarDatas[i].BuyPrice);
        }
        yield return Wait.Seconds(DriveTime);
        UpdateUIState();
        HandTip.Active = UIParent.Active = true;
        IsChange = false;
    }

    static void DriveTo(GameUsedCarItem pItem, float pZ, float pWheelRate)
    {
        pItem.Node.SlideZ(pZ, DriveTime).Eased(Ease.OutQuad);
        CarWheelMove(pItem, pWheelRate);
    }

    /// <summary>The stars of a re-roll: always a three, and never two fives.</summary>
    public static List<int> ChangeCarStar()
    {
        int a = ChangeStarWeight();
        int b = a == FiveStars ? Dice.Range(3, 5) : ChangeStarWeight();
        var stars = Shuffled([3, a, b], Dice.Range);
        foreach (int star in stars) Log.Info($"随机后的星级：{ComParse.Text(star)}");
        return stars;
    }

    /// <summary>Each star in turn put in at a drawn place of the list so far.</summary>
    internal static List<int> Shuffled(IEnumerable<int> pStars, Func<int, int, int> pDraw)
    {
        var list = new List<int>();
        foreach (int star in pStars) list.Insert(pDraw(0, list.Count + 1), star);
        return list;
    }

    /// <summary>A star of 3, 4 or 5, the fives rarer from stage 8 on.</summary>
    public static int ChangeStarWeight() => ChangeStarFor(CurLevel, Dice.Range(0, Percent));

    internal static int ChangeStarFor(int pStage, int pDraw)
    {
        (int Star, int Weight)[] weights = pStage >= LateStage ? [(3, 20), (4, 30), (5, 50)] : [(3, 5), (4, 20), (5, 75)];
        var (star, _) = PickStar(weights, pDraw);
        return star == 0 ? 3 : star;
    }

    const int LateStage = 8;
}
