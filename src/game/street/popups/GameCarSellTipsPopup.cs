/*
 * Runs two popups over the street's sell spaces: one sells a waiting car at once for a video, the
 * other unlocks a space for gold or a video. Both look their space up by index in
 * GameCarsSellManager.AllCarSellPortDic and let its State decide what may happen. ProcessStart
 * fills the labels and hooks OnRvResult to the video button, and DestroyPopup unhooks it. State is
 * checked again when a result arrives, because the space can change while the popup is open. The
 * selling popup needs SelfCar before ProcessStart and follows the space's timer every frame.
 */
namespace SecondGear.Game;

/// <summary>A car waiting for its buyer: the time left, and selling it at once by a video for its price and a bonus.</summary>
public sealed partial class GameCarSellTipsPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCarSellTipsPopup";
    public const string RvPlace = "内容_RV立即卖车", RvType = "内容";

    const float BonusLow = .9f, BonusHigh = 1.1f, CachedSide = 512, IconSide = 480;
    const int AdGroupWithCount = 3, DailyVideos = 15;

    public static GameCarSellTipsPopup? Instance { get; private set; }

    /// <summary>
    /// Clears the static reference when the app stops, as a popup not destroyed by then would stay
    /// reachable through it.
    /// </summary>
    static GameCarSellTipsPopup() => App.Stopped += () => Instance = null;

    public Label ADCountText;
    public Material GrayUI = Material.Plain;
    public Image CarIconImage;
    public Image CarLevelImage;
    public Label CarNametxt;
    public Label CarPricetxt;
    public Label RVPricetxt;
    public Label RVAddPriceTxt;
    public Label ExpTxt;
    public CarData SelfCar;
    public int Index;
    public Label Timer;
    public JyxAdsBtnRv BtnRv;
    /// <summary>
    /// Price and bonus are fixed in ProcessStart and paid from these fields in OnRvResult, so the
    /// player gets the sum shown.
    /// </summary>
    public int CarSellPrice;
    public int CarSellRvAddPrice;

    public override void ProcessAwake()
    {
        base.ProcessAwake();
        Instance = this;
    }

    public override void ProcessStart()
    {
        // Copied once at opening, so a later change of the selected space does not move this popup
        // to another car.
        Index = GameCarsSellManager.SelectedPortIndex;
        base.ProcessStart();
        // Opened with no car, as the content check opens every template, it shows an empty card.
        if (SelfCar == null) return;
        var config = GameData.Instance.AllCarConfigurationDic[SelfCar.Type];
        // Null when there is no saved picture of this car; the icon of its type then stands in, at
        // 480 a side instead of 512.
        var cached = GameCarScreenImage.LoadSprite(SelfCar);
        CarIconImage.Sprite = cached ?? Resources.Load<Sprite>($"cars/ico_{SelfCar.Type}");
        float side = cached != null ? CachedSide : IconSide;
        CarIconImage.Node.Sized(side, side);
        CarNametxt.Text = GameLocalization.Get(config.NameKey());
        CarLevelImage.Sprite = Resources.Load<Sprite>($"_carlevel/ico_carLevel_{config.Level}");
        CarSellPrice = GameData.Instance.CarReallyPrice(SelfCar);
        // Rolled once per opening: a base bonus of 1000 becomes roughly 900 to 1100.
        CarSellRvAddPrice = RollBonus(config.SellRVAddPrice, Dice.Range(BonusLow, BonusHigh));
        CarPricetxt.Text = JyxKeys.GetStringStr(CarSellPrice);
        ExpTxt.Text = "+" + JyxKeys.GetStringStr(config.ExpNum);
        RVPricetxt.Text = JyxKeys.GetStringStr(CarSellPrice + CarSellRvAddPrice);
        RVAddPriceTxt.Text = "+" + JyxKeys.GetStringStr(CarSellRvAddPrice);
        BtnRv.RvKey = BtnRv.AnalysisKey = $"SellCar_rv_{ComParse.Text(Index)}";
        (BtnRv.RvPlace, BtnRv.RvType) = (RvPlace, RvType);
        // Added with += so that other listeners stay, which is why DestroyPopup has to take
        // exactly this handler off again.
        BtnRv.OnRewardAc += OnRvResult;
        BtnRv.OnClickAc = OnClickRVBtn;
        InitAdCount();
    }

    /// <summary>The bonus of a sale by video: the base bonus times a factor, cut toward zero.</summary>
    public static int RollBonus(float pBase, float pFactor) => (int)(pFactor * pBase);

    public void InitAdCount()
    {
        // Only test group 3 has a daily limit. With 0 left there, spent is true and both button
        // flags go off; in another group spent stays false whatever the count, and the row with
        // the count is hidden.
        bool limited = GameData.ABTestGroup == AdGroupWithCount;
        bool spent = limited && GameData.NowGetMoneyCount <= 0;
        BtnRv.handleButtonClick = BtnRv.handleScale = !spent;
        ADCountText.Node.Parent!.Active = limited;
        if (limited) ADCountText.Text = GameLocalization.Phrase("今日剩余广告次数 <color=#B8F33A>{0}</color> 次", ComParse.Text(Math.Clamp(GameData.NowGetMoneyCount, 0, DailyVideos)));
    }

    public void OnClickRVBtn() { }

    protected override void OnUpdate()
    {
        if (SelfCar == null) return;
        var port = GameCarsSellManager.AllCarSellPortDic[Index];
        // A rest of exactly zero still counts as waiting; the popup closes on a negative rest or
        // as soon as the space is no longer Selling.
        var left = port.Timer - GameData.NowTime;
        // The street completes the sale itself; the close is ignored while the popup still shows, so it is tried every frame.
        if (left < TimeSpan.Zero || port.State != CarSellPort.Selling) ClosePopup();
        else Timer.Text = GameCarsSellManager.TimeLeftText(left);
    }

    /// <summary>Sells now: the car drives off and its price with the bonus is paid, unless its sale has already ended.</summary>
    public void OnRvResult(bool pSuccess)
    {
        // A failed or broken-off video leaves the car, the count and the popup as they are.
        if (!pSuccess) return;
        var port = GameCarsSellManager.AllCarSellPortDic[Index];
        // A result after the timer has passed pays nothing: the car is collected the ordinary way.
        if (port.State != CarSellPort.Selling) return;
        // Counted down only after the State check, so a result that comes too late does not use up
        // a video.
        GameData.NowGetMoneyCount--;
        GameCarsSellManager.Instance?.gameCarPortBdTags[Index].CarLeave();
        // Set before the payout, so a second result for the same sale stops at the State check and
        // is not paid again.
        port.State = CarSellPort.Free;
        // The car is held in a local because the space's stored sale is cleared below, while the
        // picture cache still needs the car after that.
        if (port.Car is { } car)
        {
            int exp = GameData.Instance.AllCarConfigurationDic[car.Type].ExpNum;
            SellPayout.Pay(CarSellPrice + CarSellRvAddPrice, exp, RVPricetxt.Node.Position);
            GameCarsSellManager.SetSellCarDate(port.Key, null);
            GameCarsSellManager.UpdateSellCarPortAc?.Invoke(Index);
            GameCarScreenImage.DeleteImageCache(car);
        }
        ClosePopup();
    }

    public override void DestroyPopup()
    {
        // Taking the last handler off a delegate leaves null, so an empty one is put in and
        // OnRewardAc can still be invoked.
        BtnRv.OnRewardAc = (BtnRv.OnRewardAc - OnRvResult) ?? delegate { };
        // A newer popup may have taken over Instance by now; only the current holder clears it.
        if (Instance == this) Instance = null;
        base.DestroyPopup();
    }
}

/// <summary>A locked sell space whose level is reached: unlock it for gold or by a video.</summary>
public sealed partial class GameSellCarPortLockPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameSellCarPortLockPopup", MoneyButton = "MoneyUnLockBtn", RvKey = "Unlock_sell_car";
    const float CostDelay = .5f;

    public int IndexId;
    public Label UnLockPriceTxt;
    public JyxAdsBtnRv BtnRv;

    /// <summary>
    /// Looked up afresh on each use, so IndexId must be set to an existing space before
    /// ProcessStart; a missing key throws.
    /// </summary>
    CarSellPort Port => GameCarsSellManager.AllCarSellPortDic[IndexId];

    public override void ProcessStart()
    {
        base.ProcessStart();
        BtnRv.RvKey = BtnRv.AnalysisKey = RvKey;
        (BtnRv.RvPlace, BtnRv.RvType) = (GameCarSellTipsPopup.RvPlace, GameCarSellTipsPopup.RvType);
        BtnRv.OnRewardAc += OnRvResult;
        BtnRv.OnClickAc = () => { };
        UnLockPriceTxt.Text = JyxKeys.GetStringStr(Port.spaceGld.Money);
    }

    public override void ClickChildBtn(string pName)
    {
        // Buttons other than the gold one, such as the close button, are left to the base popup.
        if (pName != MoneyButton)
        {
            base.ClickChildBtn(pName);
            return;
        }
        int money = Port.spaceGld.Money;
        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey);
        // Gold equal to the price is enough: 500 against 500 buys, 499 opens the popup for missing
        // currency and changes nothing else.
        if (gold < money)
        {
            GameCurrencyNotEnoughPopup.ShowLevelGold(gold, money, JyxKeys.GoldKey);
            return;
        }
        JyxCurrencyBarControl.AddCurrency(JyxKeys.GoldKey, -money, true, CostDelay);
        UnLockSellPace();
        if (JyxDialogManager.Instance is { } dialogs) GameManager.Instance?.ComCostMoneyParticle(dialogs.uiParent, money, UnLockPriceTxt.Node.Position);
    }

    public void OnRvResult(bool pSuccess)
    {
        if (pSuccess) UnLockSellPace();
    }

    public void UnLockSellPace()
    {
        // Both ways of paying end here, and only a Locked space goes on. A video result that
        // arrives after a purchase finds the space Free and neither updates the model nor sends
        // the event again.
        if (Port.State != CarSellPort.Locked) return;
        Port.State = CarSellPort.Free;
        GameCarsSellManager.Instance?.gameCarPortBdTags[IndexId].UpdateModel();
        ClosePopup();
        JyxAnalysisManager.Instance?.SendEvent($"Unlock_sell_car_lot_{ComParse.Text(IndexId)}");
    }

    public override void DestroyPopup()
    {
        // Removes the handler in the same way as the selling popup, with an empty delegate in
        // place of null.
        BtnRv.OnRewardAc = (BtnRv.OnRewardAc - OnRvResult) ?? delegate { };
        base.DestroyPopup();
    }
}
