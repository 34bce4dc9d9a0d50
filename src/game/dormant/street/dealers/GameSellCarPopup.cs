using System.Globalization;

namespace SecondGear.Game;

/// <summary>One dealer's bid for a car: the place in the popup's list, the gold and what the sale brings besides.</summary>
public sealed class UserInfo
{
    public int Id;
    public int money;
    public int popValue;
    public int GemValue;
    public CarDealer? carDealer;
}

/// <summary>
/// Three dealers bid for one car, shown one at a time; the player sells to the one on screen, or at the third watches a video to
/// sell to the best. The sale panel lists the deductions for the car's faults, offers a video for three times the income, and
/// sells at the single income by itself after a countdown. The opener removes the sold car and closes the popup.
/// </summary>
public sealed partial class GameSellCarPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameSellCarPopup", SellButton = "SellBtn", NextButton = "NextBtn", SingleButton = "SigleBtn";

    /// <summary>Dealers that bid, and seconds before the single income is taken.</summary>
    public const int UserCount = 3, CountdownSeconds = 5, TripleIncome = 3;

    const float PopTime = .3f, RowPopTime = .05f, DragTurn = .1f, Percent = 100;

    /// <summary>Raised with true whenever the popup asks to close, sold or not; <see cref="Paid"/> tells which.</summary>
    public Action<bool> BuyCarFinshedEvent = delegate { };

    public Sprite?[] IconSprites = [];
    public Node? SellCarCamera;
    public Node? CarItem;
    public float moveY = 10;
    public Vector2 vectorY = new(10, -10);
    public bool m_Draged;
    public Vector2 m_StartPoint;
    public GameOperationControl OpePanel;
    public CarData? SelfCar;
    public Node UserInfo;
    public Node CarMsgInfo;
    public Label DesTxt, CarPriceTxt1, CarPriceTxt2, CarPopularityTxt, CarGemTxt;
    public Node tPriceParent;
    public Image IconImage;
    public JyxAdsBtnRv BtnRvDouble, BtnRvBest;
    public Label TitleTxt, SellPriceTxt, CarName;
    public Node NextBtn, SigleBtn;
    public Label CountDownTxt;
    public List<UserInfo> userInfos = [];
    public UserInfo? NowUser;
    public int Index;
    public bool WatchedRv;

    /// <summary>The car's own photo set, whose camera the preview shows.</summary>
    ComCarCreateRT? m_Preview;

    /// <summary>Whether the sale has paid; it pays at most once, whichever of the countdown and the video comes first.</summary>
    public bool Paid { get; private set; }

    bool m_Decided;

    public override void ProcessStart()
    {
        base.ProcessStart();
        Init();
        SetUpVideo(BtnRvDouble, "Double_SellCar_rv", "内容_RV获得双倍卖车收益", OnRvResult, OnClickRVBtn);
        SetUpVideo(BtnRvBest, "Double_BestPrice_rv", "内容_RV获得最好车价收益", OnRvBestPirceResult, OnClickPirceRVBtn);
        (BtnRvBest.Node.Active, NextBtn.Active, SigleBtn.Active) = (false, true, false);
        (UserInfo.Active, CarMsgInfo.Active) = (true, false);
        OpePanel.OnPressEvent += OnPressEvent;
        OpePanel.OnDragEvent += OnDragEvent;
    }

    static void SetUpVideo(JyxAdsBtnRv pButton, string pKey, string pPlace, Action<bool> pResult, Action pClick)
    {
        pButton.RvKey = pButton.AnalysisKey = pKey;
        (pButton.RvPlace, pButton.RvType) = (pPlace, "内容");
        pButton.OnRewardAc += pResult;
        pButton.OnClickAc += pClick;
    }

    /// <summary>The three bids, the lowest last, and the first dealer on screen.</summary>
    public void Init()
    {
        if (SelfCar == null) return;
        var dealers = GameData.Instance.AllCarDealerDic.Values.Where(dealer => dealer.IconPath.Length > 0).ToList();
        var config = SelfCar.Configuration();
        userInfos = [];
        int popularity = (int)(GameSelectCarManager.CommonParamRange(CommonParamType.SellCarGemPopularityRange) * config.Popularity);
        int gems = (int)(config.Gem * GameSelectCarManager.CommonParamRange(CommonParamType.SellCarGemRange));
        for (int i = 0; i < UserCount; i++)
        {
            var bid = new UserInfo { Id = i };
            int k = Dice.Range(0, dealers.Count);
            if (dealers.Count > 0)
            {
                bid.carDealer = dealers[k];
                dealers.RemoveAt(k);
            }
            if (SelfCar.carAttrition is { } wear)
                (bid.money, bid.popValue, bid.GemValue) = (Bid(SelfCar, config, wear), popularity, gems);
            userInfos.Add(bid);
        }
        LowestLast(userInfos);
        Index = 0;
        ShowPurchaser(userInfos[0]);
        CarName.Text = GameLocalization.Get(config.NameKey());
        ShowPreview(SelfCar);
    }

    // A repaired car is bid on from its type's price, the sale rate and its wear; one still needing work from what it was bought for.
    static int Bid(CarData pCar, CarConfiguration pConfig, CarAttrition pWear)
    {
        float p = GameSelectCarManager.CommonParamRange(CommonParamType.SellCarPriceRange);
        float q = GameSelectCarManager.CommonParamRange(CommonParamType.NoRepairPriceRange);
        if (!pCar.IsClear()) return (int)(q * pCar.BuyPrice);
        float rate = GameData.Instance.AllCommonParamDic.TryGetValue(CommonParamType.SellCarPrice, out var row) ? row.minValue : 1;
        return (int)(p * (pConfig.Price * rate * pWear.ReallyAttrition / Percent));
    }

    /// <summary>Moves the lowest bid, the first of equal ones, to the last place; each record takes its new place.</summary>
    public static void LowestLast(List<UserInfo> pBids)
    {
        if (pBids.Count == 0) return;
        int lowest = 0;
        for (int i = 1; i < pBids.Count; i++)
            if (pBids[i].money < pBids[lowest].money) lowest = i;
        int last = pBids.Count - 1;
        if (lowest == last) return;
        (pBids[lowest], pBids[last]) = (pBids[last], pBids[lowest]);
        (pBids[lowest].Id, pBids[last].Id) = (lowest, last);
    }

    public void ShowPurchaser(UserInfo pUser)
    {
        if (pUser.carDealer is { } dealer)
        {
            IconImage.Sprite = Resources.Load<Sprite>("role/" + dealer.IconPath);
            DesTxt.Text = GameLocalization.Get(dealer.DesKey);
        }
        else
        {
            IconImage.Sprite = IconSprites.ElementAtOrDefault(Index);
            DesTxt.Text = "";
        }
        Pop(IconImage.Node);
        Pop(SellPriceTxt.Node.Parent!);
        NowUser = pUser;
        ShowTitle();
        SellPriceTxt.Text = pUser.money.ToString("F0", CultureInfo.InvariantCulture);
        bool last = Index == UserCount - 1;
        (NextBtn.Active, BtnRvBest.Node.Active) = (!last, last);
    }

    void ShowTitle() => TitleTxt.Text = GameLocalization.Get("txt_title_car_dealer") +
        string.Create(CultureInfo.InvariantCulture, $" {(NowUser?.Id ?? 0) + 1}/{UserCount}");

    static void Pop(Node pNode)
    {
        pNode.LocalScale = Vector3.Zero;
        pNode.ScaleTo(1, PopTime);
    }

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case SellButton:
                ShowKnockDownPrice();
                break;
            case NextButton:
                if (++Index < UserCount) ShowPurchaser(userInfos[Index]);
                break;
            case SingleButton:
                SellCar(1);
                break;
            default:
                base.ClickChildBtn(pName);
                break;
        }
    }

    /// <summary>Sells to the dealer on screen: the bid becomes the car's sale price and the sale panel opens, once.</summary>
    public void ShowKnockDownPrice()
    {
        ShowTitle();
        if (SelfCar == null || NowUser == null || m_Decided) return;
        m_Decided = true;
        SelfCar.SellPrice = NowUser.money;
        (NextBtn.Active, BtnRvBest.Node.Active) = (false, false);
        Run(SellPanel());
    }

    public void OnRvBestPirceResult(bool pRewarded)
    {
        if (!pRewarded) return;
        var best = userInfos.Where(bid => bid.money > 0).OrderByDescending(bid => bid.money).FirstOrDefault();
        if (best != null) (NowUser, Index) = (best, userInfos.IndexOf(best));
        ShowKnockDownPrice();
    }

    public void OnClickRVBtn() { }

    public void OnClickPirceRVBtn() { }

    /// <summary>The total deduction for the car's flagged operations, each cut to whole gold before adding.</summary>
    public int UsedCost() => SelfCar == null ? 0 : SelfCar.AllOpeList.Where(ope => ope.DownPrice).Sum(ope => Deduction(ope, SelfCar));

    public static int Deduction(OpeData pOpe, CarData pCar) => (int)(GameData.Instance.GetPriceDownByOpeType(pOpe.Type) * pCar.SellPrice);

    IEnumerable<Wait> SellPanel()
    {
        var user = NowUser!;
        (UserInfo.Active, CarMsgInfo.Active) = (false, true);
        CarPriceTxt1.Text = ComParse.Text(user.money);
        Node[] lines = [CarPriceTxt2.Node.Parent!, CarPopularityTxt.Node.Parent!, CarGemTxt.Node.Parent!, BtnRvDouble.Node, CountDownTxt.Node];
        foreach (var line in lines.Prepend(CarMsgInfo)) line.LocalScale = Vector3.Zero;
        CarMsgInfo.ScaleTo(1, PopTime);
        yield return Wait.Seconds(PopTime);
        foreach (var ope in SelfCar!.AllOpeList.Where(ope => ope.DownPrice))
        {
            var row = GameSellOperationPriceItem.Create(tPriceParent);
            row.Init(ope, SelfCar);
            row.Node.LocalScale = Vector3.Zero;
            row.Node.ScaleTo(1, RowPopTime);
            yield return Wait.Seconds(RowPopTime);
        }
        CarPriceTxt2.Text = (user.money - UsedCost()).ToString("F0", CultureInfo.InvariantCulture);
        CarPopularityTxt.Text = ComParse.Text(user.popValue);
        CarGemTxt.Text = ComParse.Text(user.GemValue);
        foreach (var group in new[] { lines[..1], lines[1..3], lines[3..4] })
        {
            foreach (var line in group) line.ScaleTo(1, PopTime);
            yield return Wait.Seconds(PopTime);
        }
        CountDownTxt.Node.ScaleTo(1, PopTime);
        Run(GiveUpRV());
    }

    // The single income is taken after five seconds, unless a video tripled it first; the count waits while a video plays.
    IEnumerable<Wait> GiveUpRV()
    {
        for (int t = CountdownSeconds; t > 0; t--)
        {
            CountDownTxt.Text = GameData.SetTxtSize(ComParse.Text(t), (int)CountDownTxt.Size, 0) + GameLocalization.Get("txt_tip_sec_get_single");
            yield return Wait.Seconds(1);
            yield return Wait.While(() => SponsorBreak.Current != null);
        }
        if (!WatchedRv) SellCar(1);
    }

    public void OnRvResult(bool pRewarded)
    {
        if (!pRewarded) return;
        WatchedRv = true;
        SellCar(TripleIncome);
    }

    /// <summary>Pays the net bid, the popularity and the gems times the multiple, once, and asks to close.</summary>
    public void SellCar(int pMultiple)
    {
        if (NowUser != null && SelfCar != null && !Paid)
        {
            Paid = true;
            SoldCars.Pay(JyxKeys.GoldKey, pMultiple * (NowUser.money - UsedCost()), SoldCars.RewardDelay);
            SoldCars.Pay(JyxKeys.PopKey, pMultiple * NowUser.popValue, SoldCars.RewardDelay);
            SoldCars.Pay(JyxKeys.GemKey, pMultiple * NowUser.GemValue, SoldCars.RewardDelay);
            GameCarScreenImage.DeleteImageCache(SelfCar);
        }
        ClosePopup();
    }

    /// <summary>Asks the opener to close: the popup stays until the opener calls <see cref="DestroyByOther"/>.</summary>
    public override void ClosePopup()
    {
        m_Draged = false;
        OpePanel.Node.Active = false;
        BuyCarFinshedEvent(true);
    }

    /// <summary>The real close, for the opener.</summary>
    public void DestroyByOther() => base.ClosePopup();

    public override void DestroyPopup()
    {
        base.DestroyPopup();
        if (SellCarCamera != null) SellCarCamera.Destroy();
        if (CarItem != null) CarItem.Destroy();
        (SellCarCamera, CarItem, m_Preview) = (null, null, null);
    }
}
