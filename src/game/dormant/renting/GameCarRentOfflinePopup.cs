namespace SecondGear.Game;

/// <summary>
/// What the rented cars earned while the game was away: up to 30 minutes of rent for each working car, doubled by a video. Its
/// close pays, starts the rent ticker and clears the stamp of the departure.
/// </summary>
public sealed partial class GameCarRentOfflinePopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCarRentOfflinePopup";
    public const string OkButton = "BtnOk";
    public const string VideoKey = "激励视频_租车离线收益", VideoPlace = "内容_租车离线收益";

    /// <summary>The most minutes of rent a stay away earns.</summary>
    public const int MaxMinutes = 30;

    public Label TextOfflineTimeCur;
    public Label TextOfflineTimeMax;
    public Node ItemParent;
    public bool RvReward;
    public JyxAdsBtnRv RvBtn;
    public int TotalEarn;
    public Label TextTotalEarn;

    readonly OrderedDictionary<int, CarData> m_OfflineCarDic = [];
    bool m_Paid;

    /// <summary>The working cars of the slots, each once.</summary>
    public static IEnumerable<CarData> EarningCars()
    {
        var seen = new HashSet<int>();
        foreach (var slot in GameData.Instance.AllRentSlotDic.Values)
        {
            if (GameData.Instance.SaveData?.AllCarDic.GetValueOrDefault(slot.InUseCar) is not { } car) continue;
            if (car.RentState is GameCarRentControl.Working or GameCarRentControl.Upkeep && seen.Add(car.BuyCarNum)) yield return car;
        }
    }

    /// <summary>The whole minutes of a stay away that earn: none for a clock set back, at most <see cref="MaxMinutes"/>.</summary>
    public static int PaidMinutes(TimeSpan pAway) => Math.Clamp((int)pAway.TotalMinutes, 0, MaxMinutes);

    public override void ProcessStart()
    {
        base.ProcessStart();
        RvReward = false;
        (RvBtn.RvKey, RvBtn.AnalysisKey, RvBtn.RvPlace, RvBtn.RvType) = (VideoKey, VideoKey, VideoPlace, GameCarRentOutItem.UnlockType);
        RvBtn.OnRewardAc = OnRvResultEvent;
        var away = GameData.NowTime - GameCarRentControl.GetOfflineTime();
        int minutes = PaidMinutes(away);
        foreach (var car in EarningCars())
        {
            m_OfflineCarDic[car.BuyCarNum] = car;
            int earned = minutes * car.GetRentPrice();
            Templates.Spawn<GameCarRentOfflineItem>(GameCarRentOfflineItem.Path, ItemParent)!.Init(car, earned);
            TotalEarn += earned;
        }
        TextTotalEarn.Text = ComParse.Text(TotalEarn);
        TextOfflineTimeCur.Text = $"{(int)away.TotalMinutes:D2}:{away.Seconds:D2}";
        var counted = TimeSpan.FromMinutes(Math.Clamp((int)away.TotalSeconds / 60, 0, MaxMinutes));
        TextOfflineTimeMax.Text = $"{(int)counted.TotalMinutes:D2}:{counted.Seconds:D2}";
    }

    public override void ClickChildBtn(string pName)
    {
        if (pName == OkButton) ClosePopup();
        else base.ClickChildBtn(pName);
    }

    public void OnRvResultEvent(bool pSuccess)
    {
        if (!pSuccess) return;
        RvReward = true;
        ClosePopup();
    }

    public override void ClosePopup()
    {
        if (!handleBackEvent) return;
        if (!m_Paid) Pay();
        base.ClosePopup();
    }

    void Pay()
    {
        m_Paid = true;
        var ticker = GameCarRentControl.Instance;
        ticker?.ShouldSave = true;
        RvBtn.OnRewardAc = delegate { };
        JyxCurrencyBarControl.AddCurrency(JyxKeys.GoldKey, TotalEarn * (RvReward ? 2 : 1), true, 0);
        ticker?.ShouldRefresh = true;
        GameCarRentControl.SetOfflineTime(default, true);
    }
}

/// <summary>One car's line of the offline rent: its picture, name and what it earned.</summary>
public sealed partial class GameCarRentOfflineItem : Component
{
    public const string Path = "_Popup/GameCarRentOfflineItem";

    public Image ImageIcon;
    public Label TextName;
    public Label TextEarn;

    public void Init(CarData pCar, int pEarned)
    {
        RentPictures.Show(ImageIcon, pCar);
        TextName.Text = GameLocalization.Get(pCar.Configuration().NameKey());
        TextEarn.Text = ComParse.Text(pEarned);
    }
}
