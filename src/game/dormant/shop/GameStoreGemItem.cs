namespace SecondGear.Game;

/// <summary>
/// A gem pack: paid once the player has watched its videos, once a calendar day; the first pack needs none and comes back half an
/// hour after each claim. The videos watched carry over from day to day until a claim uses them.
/// </summary>
public sealed partial class GameStoreGemItem : StorePack
{
    public const string BuyButton = "BuyBtn";

    /// <summary>Gems paid, videos needed and the video's place, by pack.</summary>
    static readonly (float Gems, int Videos, string Place)[] Packs =
    [
        (10, 0, "钻石_商店钻石10_0次"), (35, 1, "钻石_商店钻石35_1次"), (80, 2, "钻石_商店钻石80_2次"),
        (180, 4, "钻石_商店钻石180_4次"), (300, 6, "钻石_商店钻石300_6次"), (500, 8, "钻石_商店钻石500_8次"),
    ];

    public const int FreePack = 0;

    const int ClaimsPerPeriod = 1, MostClock = 60;
    const string VideoType = "钻石";
    static readonly TimeSpan FreeEvery = TimeSpan.FromMinutes(30);

    public Label TipText;
    public int MaxGetCount;
    public int CurGetCount = -1;
    public int MaxRvCount;
    public int CurRvCount;
    public JyxAdsBtnRv RvBtn;
    public Label RvPrgressText;
    public Node FreeGetBtn;
    public Label NextDayBtnTxt;

    string m_Place = "";

    public DateTime LastTime { get => StoredTime.GetOrYesterday(GetLastTimeSaveKey(GldIndex)); set => StoredTime.Set(GetLastTimeSaveKey(GldIndex), value); }

    public int GetRemainCount { get => Store.GetInt(GetRemainSaveKey(GldIndex), -1); set => Store.SetInt(GetRemainSaveKey(GldIndex), value); }

    public int GetWatchRvCount { get => Store.GetInt(GetWatchRvSaveKey()); set => Store.SetInt(GetWatchRvSaveKey(), value); }

    public static string GetLastTimeSaveKey(int pIndex) => $"{ComParse.Text(GameData.CurLevel)}_storegem_time_{ComParse.Text(pIndex)}";

    public static string GetRemainSaveKey(int pIndex) => $"{ComParse.Text(GameData.CurLevel)}_storegem_get_{ComParse.Text(pIndex)}";

    public string GetWatchRvSaveKey() => $"1_storegem_rv_{ComParse.Text(GldIndex)}";

    protected override void OnStart()
    {
        RvBtn.OnRewardAc += OnRvResultEvent;
        base.OnStart();
    }

    protected override void OnDestroy() => RvBtn.OnRewardAc = (RvBtn.OnRewardAc - OnRvResultEvent) ?? delegate { };

    public override void InitUis()
    {
        MaxGetCount = ClaimsPerPeriod;
        if (GldIndex >= 0 && GldIndex < Packs.Length) (RewardValue, MaxRvCount, m_Place) = Packs[GldIndex];
        else (MaxRvCount, m_Place) = (0, "");
        RewardTitle.Text = "x" + JyxKeys.GetStringStr(RewardValue);
        string key = $"Store_Gem_Rv_Btn_{ComParse.Text(GldIndex + 1)}";
        (RvBtn.AnalysisKey, RvBtn.RvKey, RvBtn.RvPlace, RvBtn.RvType) = (key, key, m_Place, VideoType);
    }

    public override void UpdateUi()
    {
        var now = GameData.NowTime;
        if (LastTime < now)
        {
            GetRemainCount = MaxGetCount;
            LastTime = GldIndex == FreePack ? now + FreeEvery : GameData.Today.AddDays(1);
        }
        CurGetCount = GetRemainCount;
        bool spent = CurGetCount <= 0;
        NextDayBtn.Active = spent;
        FreeGetBtn.Active = !spent && MaxRvCount == 0;
        RvBtn.Node.Active = !spent && MaxRvCount > 0;
        RvBtn.Interactable = !spent && MaxRvCount > 0;
        if (spent)
        {
            NextDayBtnTxt.Text = GldIndex == FreePack ? Countdown(LastTime - now) : GameLocalization.Get("txt_com_btn_nextday");
            return;
        }
        if (MaxRvCount == 0) return;
        CurRvCount = GetWatchRvCount;
        RvPrgressText.Text = $"{ComParse.Text(CurRvCount)}/{ComParse.Text(MaxRvCount)}";
    }

    static string Countdown(TimeSpan pLeft) =>
        $"{Math.Clamp(pLeft.Minutes, 0, MostClock):D2}:{Math.Clamp(pLeft.Seconds, 0, MostClock):D2}";

    /// <summary>The free claim. Only a claim of the free pack restarts its half hour; a press with nothing to take changes nothing.</summary>
    public override void ClickChildBtn(string pName)
    {
        if (pName != BuyButton) return;
        CurRvCount = GetWatchRvCount;
        CurGetCount = GetRemainCount;
        if (TryGetReward() && GldIndex == FreePack) LastTime = GameData.NowTime + FreeEvery;
        UpdateUi();
    }

    /// <summary>Pays the pack when its videos are watched and a claim is left; tells whether it paid.</summary>
    public bool TryGetReward()
    {
        bool pays = GetWatchRvCount >= MaxRvCount && GetRemainCount > 0;
        if (pays)
        {
            if (JyxCurrencyBarControl.GetCurrencyBar(JyxKeys.GemKey) is { } bar)
            {
                bar.AddValue(RewardValue, true, GameData.Instance.ComFlyTime);
                ComFlyIconTool.FlyIcon(JyxKeys.GemKey, IconImage.Node.Position, bar.IconTrans.Position, false);
            }
            GetRemainCount = Clamped(GetRemainCount - 1);
            GetWatchRvCount = 0;
        }
        UpdateUi();
        return pays;
    }

    public void OnRvResultEvent(bool pSuccess)
    {
        if (!pSuccess) return;
        GetWatchRvCount = Clamped(GetWatchRvCount + 1);
        CurGetCount = GetRemainCount;
        TryGetReward();
    }

    /// <summary>Whether the free pack is spent and waiting for its half hour.</summary>
    public static bool ShopFreeClick()
    {
        var refill = StoredTime.GetOrYesterday(GetLastTimeSaveKey(FreePack));
        return Store.GetInt(GetRemainSaveKey(FreePack), -1) == 0 && refill > GameData.NowTime;
    }
}
