namespace SecondGear.Game;

/// <summary>
/// The seven-day sign-in: one card a calendar day, free or doubled by a video. A missed day never breaks the cycle: the next claim
/// takes the next card, and after the seventh the week starts again with freshly drawn parts.
/// </summary>
public sealed partial class GameDailyReWardPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameDailyReWardPopup";

    /// <summary>The buttons of the free claim and of the doubled one.</summary>
    public const string FreeButton = "FreeBtn", VideoButton = "RvBtn";

    public const int Week = 7, Free = 1, Doubled = 2;

    const string VideoKey = "Main_Daily_login_rv", VideoPlace = "内容_每日登陆双倍", VideoType = "内容";
    const int TopLayer = 90, TutorialStep = 40000, RateUsLevel = 2;
    const float MoneyDelay = 1, MoneyWait = 1.5f, StarWait = 1.2f, StarDelay = .25f, StarFlight = .65f, MaskPause = .2f, CarScale = .7f;

    public Sprite?[] gameDailyRewardItemBg = [];
    public JyxAdsBtnRv RvBtn;
    public List<GameDailyRewardItem> gameDailyRewardItems = [];
    public int m_Daycount;
    public bool RewardClick;

    public override void ProcessStart()
    {
        JyxAnalysisManager.Instance?.SendEvent("Main_Daily_login_show");
        base.ProcessStart();
        JyxUiLayer.SetAsTopLayerByGroup(JyxKeys.UiLayer_TopCenter, TopLayer);
        LoadCalendar();
        (RvBtn.AnalysisKey, RvBtn.RvKey, RvBtn.RvPlace, RvBtn.RvType) = (VideoKey, VideoKey, VideoPlace, VideoType);
        RvBtn.OnRewardAc += OnRvResult;
        RvBtn.OnClickAc += OnClickRVBtn;
        Init();
        if (GameData.CurFtueStep == TutorialStep) JyxAnalysisManager.Instance?.SendEvent("F_DailyReward_show");
    }

    /// <summary>Reads the sheet on first need; the first opening ever sets the calendar up and draws every day's parts.</summary>
    static void LoadCalendar()
    {
        var data = GameData.Instance;
        data.RefreshDailyReward = RefreshDailyReward;
        if (data.AllDailyRewardDic is not { Count: > 0 }) data.InitDailyRewardGld();
    }

    public static void RefreshDailyReward()
    {
        foreach (var day in GameData.Instance.AllDailyRewardDic?.Values.ToList() ?? []) day.RandomReward();
    }

    public void Init()
    {
        RewardClick = false;
        m_Daycount = GameData.Instance.CurDay % Week;
        var days = GameData.Instance.AllDailyRewardDic!;
        for (int k = 0; k < gameDailyRewardItems.Count; k++)
        {
            if (days.TryGetValue(k + 1, out var day)) gameDailyRewardItems[k].Init(day);
        }
    }

    public override void ClickChildBtn(string pName)
    {
        if (pName == FreeButton) FreeReWardOnChlick();
        else base.ClickChildBtn(pName);
    }

    public void FreeReWardOnChlick()
    {
        JyxAnalysisManager.Instance?.SendEvent("Main_Daily_login_ck");
        ChangeDaily(Free);
    }

    public void OnRvResult(bool pSuccess)
    {
        if (pSuccess) ChangeDaily(Doubled);
    }

    public void OnClickRVBtn()
    {
        Log.Error("点击登陆奖励RV按钮");
        JyxAnalysisManager.Instance?.SendEvent(RvBtn.AnalysisKey);
    }

    /// <summary>Claims today's card once, at a rate; a day already claimed, or a week without its card, only closes.</summary>
    public void ChangeDaily(int pRate)
    {
        if (RewardClick) return;
        RewardClick = true;
        var data = GameData.Instance;
        // Only the very day of the last claim refuses: a clock set back before it allows a claim again.
        if (data.AllDailyRewardDic?.GetValueOrDefault(data.CurDay % Week + 1) is not { } day || data.DailyLoginTime == GameData.Today)
        {
            handleBackEvent = true;
            ClosePopup();
            return;
        }
        Run(ProcessRewardEffect(day, gameDailyRewardItems[m_Daycount], pRate));
        data.DailyLoginTime = GameData.Today;
        data.CurDay++;
        Log.Error("BBBBBB");
        if (data.CurDay % Week == 0 && data.CurDay > Week - 1) RefreshDailyReward();
        string name = GameLocalization.Phrase("第{0}天", day.Id);
        GameTaskControl.SendEventForTask("每日签到", day.Id, name, name, 0);
        GameTaskControl.SendEventForTask("每日签到", day.Id, name, name, 1);
        GameTaskControl.UpdateAchievementAc?.Invoke(GameAchievementType.LoginRewardCount);
    }

    /// <summary>
    /// Pays the card entry by entry, each flying from its widget. The choices are read before the first wait: the seventh claim
    /// draws next week's parts while a car's picture is still being taken, and the card shown is the one paid.
    /// </summary>
    public IEnumerable<Wait> ProcessRewardEffect(DailyRewardGld pDay, GameDailyRewardItem pCard, int pRate)
    {
        if (GameData.CurFtueStep == TutorialStep)
            JyxAnalysisManager.Instance?.SendEventByDic("F_DailyReward_ck", new Dictionary<string, string> { ["Action"] = pRate == Free ? "Normal" : "Rv" });
        handleBackEvent = false;
        scaleParent.BlocksRaycasts = false;
        Log.Error("AAAAAA");
        var choices = pDay.RewardList.Select((_, i) => pDay.GetRefitName(i)).ToList();
        float wait = 0;
        for (int i = 0; i < pDay.RewardList.Count; i++)
        {
            var reward = pDay.RewardList[i];
            var from = i < pCard.RewardHandlers.Count ? pCard.RewardHandlers[i].IconImage.Node.Position : pCard.Node.Position;
            int amount = reward.AssetAmount * pRate;
            switch (reward.AssetType)
            {
                case JyxKeys.GoldKey or JyxKeys.GemKey:
                    JyxCurrencyBarControl.AddCurrency(reward.AssetType, amount, true, MoneyDelay);
                    if (JyxCurrencyBarControl.GetCurrencyBar(reward.AssetType) is { } bar)
                        ComFlyIconTool.FlyIcon(reward.AssetType, from, bar.IconTrans.Position, false);
                    wait = MathF.Max(wait, MoneyWait);
                    break;
                case JyxKeys.RefitKey when GameData.Instance.PartDataAllDic.GetValueOrDefault(choices[i]) is { } part:
                    GameData.SetPartAmount(part.Id, GameData.GetPartAmount(part.Id) + amount);
                    Star(from, GameManager.Instance?.Btn_CarRefit, part.GetIcon(), GameDailyRewardItem.PartScale(part.Type, 1));
                    wait = MathF.Max(wait, StarWait);
                    break;
                case JyxKeys.CarKey when RewardLooks.CarExists(choices[i]):
                    for (int n = 0; n < amount; n++) yield return Wait.For(GiveCar(choices[i]));
                    Star(from, GameManager.Instance?.RedPoint_CarBarn.Parent, $"Icons/reward_ico_car_{choices[i]}", CarScale);
                    wait = MathF.Max(wait, StarWait);
                    break;
                case JyxKeys.BoxKey:
                    foreach (var part in DailyBox.Open(amount)) GameData.SetPartAmount(part.Id, GameData.GetPartAmount(part.Id) + 1);
                    Star(from, GameManager.Instance?.Btn_CarRefit, "Icons/ico_box_daily", GameDailyRewardItem.BoxScale);
                    wait = MathF.Max(wait, StarWait);
                    break;
            }
        }
        yield return Wait.Seconds(wait);
        pCard.RewardMask.Active = true;
        pCard.SetAsSelect(false);
        yield return Wait.Seconds(MaskPause);
        scaleParent.BlocksRaycasts = true;
        handleBackEvent = true;
        ClosePopup();
    }

    static void Star(Vector3 pFrom, Node? pTo, string pIcon, float pScale)
    {
        if (pTo == null) return;
        ComFlyStarTool.FlyIcon(pFrom, pTo.Position, StarDelay, StarFlight).SetIcon(pIcon, new(pScale));
    }

    /// <summary>A five-star gift car joins the collection and has its picture taken before the next one is made.</summary>
    static IEnumerable<Wait> GiveCar(string pType)
    {
        var car = new CarData { Type = pType };
        car.Init(false);
        car.GetChanel = 2;
        car.CarStar = GameBuySceneManager.GetRandomCarStar(5, -1, -1);
        car.ColorIndex = DailyRewardGld.GetCarColor();
        car.BuyCarNum = ++GameSelectCarManager.AllCarSales;
        GameData.Instance.BuyCar(car);
        yield return Wait.UntilGone(GameCarScreenImage.Create(car));
        GameCarBarnListPopup.BarnRedPoint();
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        if (GameManager.Instance is { } hub) hub.Btn_Daily.Active = !RewardClick && GameData.Instance.DailyLoginTime < GameData.Today;
    }

    public override void DestroyPopup()
    {
        base.DestroyPopup();
        JyxUiLayer.SetAsLowLayerByGroup(JyxKeys.UiLayer_TopCenter);
        RvBtn.OnRewardAc = (RvBtn.OnRewardAc - OnRvResult) ?? delegate { };
        RvBtn.OnClickAc -= OnClickRVBtn;
        if (GameData.Instance.CurDay > 0) GameRateUsPopup.Create(RateUsLevel);
    }
}
