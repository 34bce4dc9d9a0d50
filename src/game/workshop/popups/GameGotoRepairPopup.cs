namespace SecondGear.Game;

/// <summary>
/// What an uninspected purchase really was. A sound car shows the repairs it needs with their costs, what it is worth after them
/// and what was paid, and leads on to the workshop; a car with a hidden defect names it and offers a refund: a tenth at once, or
/// the whole price for a sponsor break or a ticket, or leaving the market with nothing back.
/// </summary>
public sealed partial class GameGotoRepairPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameGotoRepairPopup";

    public const string GoToButton = "GoToBtn", BrokenButton = "BrokenBtn", BackButton = "BackBtn";

    const string VideoKey = "RV", VideoPlace = "内容_RV立即卖车", VideoType = "内容", Ticket = JyxKeys.CardBrokenKey;
    const int FiveStars = 5;
    const float RoleShowX = -36, RoleTime = .3f, BubbleDelay = .4f, BubbleTime = .3f, PopTime = .2f, ButtonsAfter = .4f;
    static readonly Vector3 BubbleAt = new(-120, 126, 0);

    /// <summary>Told true when the player goes to the workshop, false after a refund.</summary>
    public static Action<bool>? GoToRepairAc;

    public CarData SelfCar;
    public Node RepairListParent;

    /// <summary>0 the sound car's panel, 1 the broken car's.</summary>
    public Node[] State = [];

    public JyxAdsBtnRv BtnRv;
    public Label PriceTxt;
    public Label RVPriceTxt;
    public Node RoleIdle;
    public Node MsgBG;

    /// <summary>0 the sound car's line, 1 the broken car's.</summary>
    public Label[] MsgDesTxts = [];

    public Label CarPrice;
    public Label CarFinalPrice;
    public Image[] CarStarState = [];

    /// <summary>0 an earned star, 1 a missing one.</summary>
    public Color[] StarColors = [Palette.Gold, Palette.Steel];

    public Node[] PriceState = [];

    /// <summary>0 the way to the workshop, 1 the refunds; both stand at one place, where the buy scene's tutorial points.</summary>
    public Node[] BtnStates = [];

    public Label carKmYearTxt;
    public Image carIconImage;
    public Label roleMsgTxt;
    public Label BrokenCarDes;
    public float CurCardNum;
    public int CarSellPrice;

    bool m_Refunded;
    Image m_CarPicture;

    static JyxAnalysisManager? Analysis => JyxAnalysisManager.Instance;

    public static GameGotoRepairPopup? Create(CarData pCar, int pSellPrice)
    {
        if (JyxDialogManager.Instance?.CreatePopup<GameGotoRepairPopup>(Path) is not { } popup) return null;
        (popup.CarSellPrice, popup.SelfCar) = (pSellPrice, pCar);
        return popup;
    }

    /// <summary>The quick refund: a tenth of the price, as shown (whole) and as paid (with its fraction).</summary>
    public static (int Shown, float Paid) TenthRefund(int pSellPrice)
    {
        float tenth = pSellPrice * 0.1f;
        return ((int)tenth, tenth);
    }

    /// <summary>The operations that the list shows: all but the ignition, which costs nothing to prepare.</summary>
    public static IEnumerable<OpeData> ListedOperations(CarData pCar) => pCar.AllOpeList.Where(operation => operation.Type != OpeType.Ignition);

    public override void ProcessStart()
    {
        base.ProcessStart();
        (BtnRv.RvKey, BtnRv.AnalysisKey, BtnRv.RvPlace, BtnRv.RvType) = (VideoKey, VideoKey, VideoPlace, VideoType);
        (BtnRv.CheckCurrencyKey, BtnRv.CheckCurrencyNum) = (Ticket, 1);
        BtnRv.OnRewardAc += OnRvResult;
        BtnRv.OnClickAc += OnClickRVBtn;
        foreach (var group in BtnStates) group.LocalScale = Vector3.Zero;
        foreach (var line in MsgDesTxts) line.Node.Active = false;
        RoleIdle.SlideX(RoleShowX, RoleTime);
        MsgBG.LocalScale = Vector3.Zero;
        MsgBG.LocalPosition = BubbleAt;
        MsgBG.ScaleTo(1, BubbleTime).Delayed(BubbleDelay).Eased(Ease.OutBack).Then(InitUi);
        foreach (var panel in State) panel.Active = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        BtnRv.OnRewardAc = (BtnRv.OnRewardAc - OnRvResult) ?? delegate { };
    }

    void InitUi()
    {
        var (tenth, _) = TenthRefund(CarSellPrice);
        PriceTxt.Text = JyxKeys.GetStringStr(tenth);
        RVPriceTxt.Text = JyxKeys.GetStringStr(CarSellPrice);
        if (SelfCar.IsBroken) ShowBroken();
        else ShowSound();
    }

    void ShowBroken()
    {
        State[0].Active = false;
        Kit.ShowCar(m_CarPicture, SelfCar.Type);
        PopIn(State[1], 0);
        ShowLine(1);
        BrokenCarDes.Text = GameLocalization.Phrase("这是一辆{0}!", GameLocalization.Phrase(SelfCar.BrokenName));
        PopIn(BtnStates[1], PopTime);
        BtnStates[0].Active = false;
        Analysis?.SendEvent("Crashed_car_show");
    }

    void ShowSound()
    {
        int stars = SelfCar.CarStar?.Star ?? 0;
        for (int i = 0; i < CarStarState.Length; i++) CarStarState[i].Color = StarColors[i < stars ? 0 : 1];
        foreach (var node in PriceState) node.Active = false;
        var listed = ListedOperations(SelfCar).ToList();
        int value = (int)(SelfCar.BuyPrice - GameBuySceneManager.OpeCost(SelfCar));
        roleMsgTxt.Text = GameLocalization.Phrase("老板，这辆车还有问题呢，也就值{0}元，下次一定要先检测呀！", JyxKeys.GetStringStr(value));
        CarPrice.Text = JyxKeys.GetStringStr(value);
        CarPrice.Node.LocalScale = Vector3.Zero;
        CarFinalPrice.Text = JyxKeys.GetStringStr(SelfCar.BuyPrice);
        State[1].Active = false;
        PopIn(State[0], 0);
        ShowLine(0);
        FillList(listed);
        float afterRows = listed.Count * PopTime;
        PopIn(CarPrice.Node, afterRows).Then(() =>
        {
            if (stars == FiveStars) GameFiveStarCarTipPopup.Create();
        });
        PopIn(BtnStates[0], afterRows + ButtonsAfter);
        BtnStates[1].Active = false;
        var type = SelfCar.Configuration();
        carIconImage.Sprite = Resources.Load<Sprite>(CarGrade.Icon(type.Level));
        carKmYearTxt.Text = CarGrade.AgeAndMileage(SelfCar);
    }

    void FillList(List<OpeData> pListed)
    {
        JyxExtensionTool.RemoveAllChildren(RepairListParent);
        Templates.Spawn(RepairRows.TitleRow, RepairListParent);
        string grade = SelfCar.Configuration().Level;
        for (int i = 0; i < pListed.Count; i++)
        {
            var row = RepairRows.Add(RepairRows.BuyRow, RepairListParent, pListed[i]);
            RepairRows.ShowCost(row, pListed[i].Type, grade);
            row.LocalScale = Vector3.Zero;
            PopIn(row, (i + 1) * PopTime);
        }
    }

    void ShowLine(int pIndex)
    {
        MsgDesTxts[pIndex].Node.Active = true;
        MsgDesTxts[pIndex].Node.LocalScale = Vector3.One;
    }

    static Tween PopIn(Node pNode, float pDelay)
    {
        pNode.Active = true;
        pNode.LocalScale = Vector3.Zero;
        return pNode.ScaleTo(1, PopTime).Delayed(pDelay).Eased(Ease.OutBack);
    }

    /// <summary>Sizes the operation list like the start-of-repair popup's.</summary>
    public void SetRepairListHeight() => RepairRows.FitHeight(RepairListParent.Need<Box>(), RepairListParent.Children);

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case GoToButton:
                GoToRepairAc?.Invoke(true);
                ClosePopup();
                break;
            case BrokenButton when SelfCar.IsBroken && !m_Refunded:
                m_Refunded = true;
                PayGold(TenthRefund(CarSellPrice).Paid, PriceTxt.Node);
                GoToRepairAc?.Invoke(false);
                ClosePopup();
                Analysis?.SendEvent("Crashed_car_refund_tap");
                break;
            // A sound car is already paid for and goes to the workshop; leaving here would lose it with its price.
            case BackButton when SelfCar.IsBroken && !m_Refunded:
                AskToLeave();
                break;
        }
    }

    void AskToLeave()
    {
        if (JyxConfirmPopup.ShowPop(JyxConfirmPopup.LeavePath) is not { } confirm) return;
        WordLeaving(confirm);
        confirm.resAc = pConfirmed =>
        {
            if (!pConfirmed) return;
            GameManager.Instance?.EnterScene(SceneId.CarsSell);
            ClosePopup();
        };
    }

    /// <summary>Words the confirmation: leaving the market gives the entry fee back no more.</summary>
    public static void WordLeaving(JyxConfirmPopup pConfirm)
    {
        pConfirm.TipsTxt.Text = GameLocalization.Phrase("中途退出不再返还入场费");
        pConfirm.BackBtnTxt.Text = GameLocalization.Phrase("继续选车");
        pConfirm.OKBtnTxt.Text = GameLocalization.Phrase("确认离开");
    }

    /// <summary>Remembers the tickets held, so that the reward can tell a spent ticket from a watched break.</summary>
    public void OnClickRVBtn() => CurCardNum = JyxKeys.GetCurrency(Ticket);

    public void OnRvResult(bool pSuccess)
    {
        if (!pSuccess || m_Refunded) return;
        m_Refunded = true;
        PayGold(CarSellPrice, RVPriceTxt.Node);
        Analysis?.SendEvent("Crashed_car_refund_tap_RV");
        if (CurCardNum == JyxKeys.GetCurrency(Ticket))
        {
            LeaveRefunded();
            return;
        }
        if (GameMixCardUsePopup.Create(Ticket, CarSellPrice) is { } used) used.popupCloseEvent += _ => LeaveRefunded();
        else LeaveRefunded();
    }

    void LeaveRefunded()
    {
        GoToRepairAc?.Invoke(false);
        ClosePopup();
    }

    // Paid through the gold bar, counting up as the coins land; with no bar on screen the gold is still stored.
    static void PayGold(float pAmount, Node pFrom)
    {
        if (JyxCurrencyBarControl.GetCurrencyBar(JyxKeys.GoldKey) is { } bar)
        {
            bar.AddValue(pAmount, true, GameData.Instance.ComFlyTime);
            ComFlyIconTool.FlyIcon(JyxKeys.GoldKey, pFrom.Position, bar.IconTrans.Position, false);
            return;
        }
        JyxKeys.SetCurrency(JyxKeys.GoldKey, JyxKeys.GetCurrency(JyxKeys.GoldKey) + pAmount);
        JyxEvents.CurrencyValueChangedAc?.Invoke(JyxKeys.GoldKey);
    }
}
