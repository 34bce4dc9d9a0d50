namespace SecondGear.Game;

/// <summary>
/// One stage's card: its picture, price and deposit, whether it is open, new, on sale or backed by five-star cards, and the button
/// that takes the deposit and enters the buy scene. The ace-car card of the last chapter shows its ace's state in place of a price.
/// </summary>
public sealed partial class GameCurViewItem : Component
{
    public const string Path = "_Popup/GameCurViewItem";
    const int AceChapter = 13, LockedByVideo = 1, PictureReach = 10;
    const float GoDelay = 1.4f, PopTime = .2f, LightDelay = .4f, LightTime = 2, ToastHeight = 300, SpendDelay = .5f;

    /// <summary>A deposit has been taken and the buy scene is on its way; no card takes another until it is entered.</summary>
    static bool s_DepositTaken;

    static GameCurViewItem() => App.Stopped += () => s_DepositTaken = false;

    public Label PriceTxt, EarnPriceTxt, SaleText, CarNumText, LockTxt, FutureCarTip;
    public Image BgImage;

    /// <summary>The grey that a locked card's picture and a taken card's button wear.</summary>
    public Color UIGray = Palette.Steel;
    public Node IsNewState, CurMsg, FutureCar, WacthBtn, FutureBtnParent, LockBtn, UnLockBtn, LevelAnim;
    public Node[] BtnState = [];
    public JyxAdsBtnRv BtnRv;
    public bool canUnLock, isGo;
    public CurGLD SelfCur;

    Node SaleBadge => SaleText.Node.Parent!;

    Node CardBadge => CarNumText.Node.Parent!.Parent!;

    public static GameCurViewItem Create(Node pParent, CurGLD pStage)
    {
        var card = Templates.Spawn(Path, pParent)!.Need<GameCurViewItem>();
        card.InitUI(pStage);
        return card;
    }

    static int Level => GameCurPopularityLevel.CarPopularityLevel;

    public void InitUI(CurGLD pStage)
    {
        SelfCur = pStage;
        canUnLock = Level >= pStage.CurGroupID;
        (CurMsg.Active, FutureCar.Active) = (true, false);
        if (pStage.CurGroupID == AceChapter)
        {
            InitUISate("");
            CarKingGld.RefreshProgressAc += InitUISate;
            return;
        }
        LevelAnim.Active = false;
        PriceTxt.Text = JyxKeys.GetStringStr(pStage.CurPrice);
        EarnPriceTxt.Text = GameLocalization.Phrase("定金{0}", JyxKeys.GetStringStr(pStage.CurPrice * GameCurViewPopup.CarDeposit));
        foreach (var state in BtnState) state.Active = false;
        BtnRv.Node.Active = false;
        BtnState[canUnLock ? 0 : 1].Active = true;
        BgImage.Color = canUnLock ? Color.White : UIGray;
        IsNewState.Active = canUnLock && IsNew(pStage.index);
        SetBtnState();
        var sale = GameTaskControl.CarSaleTask;
        SaleBadge.Active = sale is { State: 1 } && sale.CarType == pStage.CarTypeID && sale.NowBuyCount < sale.BuyCarCount;
        if (SaleBadge.Active) SaleText.Text = DiscountTag.Text(sale!.discount);
        float cards = JyxKeys.GetCurrency(JyxKeys.Card5StarCarKey, pStage.CarTypeID);
        CardBadge.Active = cards > 0;
        CarNumText.Text = "x" + ComParse.Text((int)cards);
        (BtnRv.RvKey, BtnRv.AnalysisKey, BtnRv.RvPlace, BtnRv.RvType) = ($"curUnLock_{ComParse.Text(pStage.index)}", $"curUnLock_{ComParse.Text(pStage.index)}", "内容_RV立即卖车", "内容");
        BtnRv.OnRewardAc += OnRvResult;
    }

    protected override void OnDestroy()
    {
        BtnRv.OnRewardAc = (BtnRv.OnRewardAc - OnRvResult) ?? delegate { };
        if (SelfCur?.CurGroupID != AceChapter) return;
        CarKingGld.RefreshProgressAc -= InitUISate;
        Log.Info("移除监听-------13关");
    }

    void SetBtnState()
    {
        if (!canUnLock) return;
        if (SelfCur.LockType == LockedByVideo)
        {
            bool open = IsUnLock(SelfCur.index);
            Log.Info(open ? "True" : "False");
            BtnState[0].Active = open;
            BtnRv.Node.Active = !open;
            if (IsNew(SelfCur.index)) IsNewState.Active = open;
            return;
        }
        BtnState[0].Active = true;
        BtnRv.Node.Active = false;
    }

    /// <summary>Loads the large picture of a card near the middle of the row, and lets the others go.</summary>
    public void SetIcon()
    {
        float x = OffCentre * Canvas.WorldPerUnit;
        if (x > -PictureReach && x < PictureReach)
        {
            BgImage.Sprite ??= Resources.Find<Sprite>($"_leveIBg/bg_{SelfCur.CarTypeID}_paper");
            return;
        }
        if (BgImage.Sprite == null) return;
        BgImage.Sprite = null;
        Resources.ReleaseUnused();
    }

    /// <summary>
    /// How far the card stands from the middle of the row, in the row's own units; in the world, on the full-sized screen, the
    /// card and its neighbours are within reach. Its place in the world itself would not do: the popup grows from nothing as it
    /// opens, and while it does every card stands at the middle and would load its picture.
    /// </summary>
    float OffCentre => Node.LocalPosition.X + (Node.Parent?.Get<Box>()?.AnchoredPosition.X ?? 0);

    public void OnRvResult(bool pSuccess)
    {
        if (!pSuccess) return;
        SetUnLock(SelfCur.index, true);
        var open = BtnState[0];
        open.Active = true;
        open.LocalScale = Vector3.Zero;
        BtnRv.handleButtonClick = BtnRv.handleAudio = false;
        BtnRv.Node.ScaleTo(0, PopTime);
        open.ScaleTo(1, PopTime).Delayed(PopTime).Eased(Ease.OutBack).Then(() =>
        {
            SetBtnState();
            LevelAnim.Active = true;
            LevelAnim.Get<ClipPlayer>()?.Play("UpgLightAnim");
        });
        Tween.Value(Node, 0, 1, LightTime, _ => { }).Delayed(LightDelay).Then(() => LevelAnim.Active = false);
        JyxAnalysisManager.Instance?.SendEvent($"Buy_car_UnLock_RV_{ComParse.Text(SelfCur.CurGroupID)}_{ComParse.Text(SelfCur.CurID)}");
        if (StoryOf(SelfCur.CarTypeID) is { } story) GameManager.Instance?.AddMessageInQue(story);
    }

    /// <summary>The story a stage's car type tells once its video lock opens, or none.</summary>
    public static string? StoryOf(string pType) => pType switch
    {
        "1024000" => "S_Bargain",
        "1028000" => "S_Sport_Quiz",
        "1021000" => "S_Track",
        "1002000" => "S_Kelvorn",
        "1019000" => "S_Larvetto_god",
        _ => null,
    };

    /// <summary>The card's button: the checks, then perhaps a five-star card, then the deposit.</summary>
    public void GotoCur()
    {
        if (!canUnLock)
        {
            string key = string.Format(System.Globalization.CultureInfo.InvariantCulture, "txt_tip_notenough_{0}", JyxKeys.PopKey).ToLowerInvariant();
            JyxTipMessage.Show(GameLocalization.Get(key), JyxKeys.PopKey, ToastHeight);
            return;
        }
        if (GameCarBarnListPopup.IsBarnFull())
        {
            JyxTipMessage.Show(GameLocalization.Phrase("车库已满！"), "", ToastHeight);
            return;
        }
        if (JyxKeys.GetCurrency(JyxKeys.GoldKey) < SelfCur.CurPrice)
        {
            GameCurrencyNotEnoughPopup.ShowLevelGold(JyxKeys.GetCurrency(JyxKeys.GoldKey), SelfCur.CurPrice, JyxKeys.GoldKey);
            return;
        }
        if (isGo || s_DepositTaken) return;
        if (JyxKeys.GetCurrency(JyxKeys.Card5StarCarKey, SelfCur.CarTypeID) > 0
            && JyxDialogManager.Instance?.CreatePopup<GameUsedFiveStarCardTipPopup>(GameUsedFiveStarCardTipPopup.Path) is { } ask)
        {
            ask.CarType = SelfCur.CarTypeID;
            ask.UsedCardAc += OnCardAnswer;
            return;
        }
        SpendMoneyGotoMarket();
    }

    void OnCardAnswer(int pAnswer)
    {
        // A deposit taken meanwhile, from this card or another, settles the visit: no card is spent on it.
        if (s_DepositTaken) return;
        GameBuySceneManager.UsedFiveStarCard = pAnswer == 1;
        if (pAnswer == 1) JyxKeys.SetCurrency(JyxKeys.Card5StarCarKey, SelfCur.CarTypeID, JyxKeys.GetCurrency(JyxKeys.Card5StarCarKey, SelfCur.CarTypeID) - 1);
        if (pAnswer >= 0) SpendMoneyGotoMarket();
    }

    /// <summary>
    /// Takes the deposit once for the whole popup and enters the buy scene a moment later; the entry does not hang on the popup, which
    /// may close meanwhile.
    /// </summary>
    public void SpendMoneyGotoMarket()
    {
        if (isGo || s_DepositTaken) return;
        isGo = s_DepositTaken = true;
        float deposit = SelfCur.CurPrice * GameCurViewPopup.CarDeposit;
        JyxCurrencyBarControl.AddCurrency(JyxKeys.GoldKey, -deposit, true, SpendDelay);
        GameBuySceneManager.TakeHatchVisit(SelfCur.index);
        var enter = BtnState[0];
        if (enter.Get<Image>() is { } face) face.Color = UIGray;
        foreach (var button in enter.FindAll<JyxCommButtonView>(true)) button.handleButtonClick = false;
        GameManager.Instance?.ComCostMoneyParticle(enter, deposit);
        GameBuySceneManager.CurLevel = SelfCur.index;
        JyxAnalysisManager.Instance?.SendEvent($"Buy_car_{ComParse.Text(SelfCur.CurGroupID)}_{ComParse.Text(SelfCur.CurID)}");
        Tween.After(null, GoDelay, () =>
        {
            GameManager.Instance?.EnterScene(SceneId.BuyScene);
            GameCurViewPopup.ShouCloseAc?.Invoke();
            GameBuySceneManager.SendEventForBuyCar(0);
            if (!IsGone) isGo = false;
            s_DepositTaken = false;
        });
    }

    /// <summary>The ace card's state: what it takes to unlock its ace car, or a look at it once owned.</summary>
    public void InitUISate(string pCarId)
    {
        (CurMsg.Active, FutureCar.Active) = (false, true);
        FutureBtnParent.Active = canUnLock;
        LockTxt.Node.Active = !canUnLock;
        BgImage.Color = canUnLock ? Color.White : UIGray;
        WacthBtn.Active = LockBtn.Active = UnLockBtn.Active = false;
        if (!canUnLock) return;
        var data = GameData.Instance;
        if (!data.AllCarKingGldDic.TryGetValue(SelfCur.CarTypeID, out var aces) || aces.Count == 0) return;
        var ace = aces[0];
        int state = GameCarKingItem.GetCarKingState(ace.CarId, ace.TypeId);
        int owned = data.AllCarKingTypeDic.Values.Count(row => GameCarKingItem.GetCarKingState(row.CarId, row.TypeId) == 1
            && data.AllCarConfigurationDic.TryGetValue(row.CarId, out var type) && type.Level == ace.UnlockTypeLevel);
        if (state == 0 && owned < ace.UnlockTypeNum)
        {
            FutureCarTip.Text = GameLocalization.Phrase("获得{0}辆{1}级王牌车解锁", ComParse.Text(ace.UnlockTypeNum), ace.UnlockTypeLevel);
            LockBtn.Active = true;
            return;
        }
        FutureCarTip.Text = GameLocalization.Phrase("获得后可以放到展厅展出，概念车不支持改装和维修");
        (state != 0 ? UnLockBtn : WacthBtn).Active = true;
    }

    /// <summary>The ace card's buttons: an owned ace car is shown in the showroom, any other opens its blend list.</summary>
    public void WatchCar()
    {
        var data = GameData.Instance;
        if (!data.AllCarKingGldDic.TryGetValue(SelfCur.CarTypeID, out var aces) || aces.Count == 0) return;
        var ace = aces[0];
        int state = GameCarKingItem.GetCarKingState(ace.CarId, ace.TypeId);
        if (state == 1 && data.CurCarTypeGldDic.TryGetValue(ace.CarId, out var stage) && Level >= stage.CurGroupID)
        {
            var car = new CarData { Type = ace.CarId };
            car.Init(false);
            car.CarStar = GameBuySceneManager.GetRandomCarStar(5, -1, -1);
            (car.CarStar.Km, car.CarStar.Years) = (0, 0);
            (car.GetPrice, car.IsAlerts, car.BuyPrice, car.TrumpIndex) = (0, true, (int)car.Configuration().Price, ace.TypeId);
            GameData.GotoRepairPos = 2;
            GameCurViewPopup.ShouCloseAc?.Invoke();
            GameData.CurCar = car;
            GameManager.Instance?.EnterScene(SceneId.CarsShow);
            return;
        }
        JyxDialogManager.Instance?.CreateNewDialog("_Popup/GameCarKingBlendPopup");
    }
}
