namespace SecondGear.Game;

/// <summary>Raises the barn level for gold once the popularity points are there; the workshop's car list opens it.</summary>
public sealed partial class GameCarBarnUpgradePopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCarBarnUpgradePopup", UpgradeButton = "CarBarnUpgradeBtn";

    const float CostDelay = 1;

    /// <summary>Raised after an upgrade; its opener adds its own refresh.</summary>
    public Action? UpdateCarBarnUIAc;

    public Label NeedMoneyTxt, NeedPopularityTxt, CarBarnTxt, NextCarBarnTxt;
    public Node UpgradeBtn;

    static GameData Data => GameData.Instance;

    public override void ProcessStart()
    {
        base.ProcessStart();
        UpdateUI();
    }

    public void UpdateUI()
    {
        int level = Data.CarBarnLevel;
        bool more = level < Data.AllCarBarnGldDic.Count;
        UpgradeBtn.Active = NeedMoneyTxt.Node.Active = more;
        CarBarnTxt.Text = ComParse.Text(Data.CarBarnCount);
        if (!more)
        {
            NextCarBarnTxt.Text = GameLocalization.Get("txt_com_title_full");
            return;
        }
        var row = Data.AllCarBarnGldDic[level];
        NeedMoneyTxt.Text = ComParse.Text(row.NeedMoney);
        NeedPopularityTxt.Text = $"≥ {ComParse.Text(row.Popularity)}";
        NextCarBarnTxt.Text = ComParse.Text(Data.AllCarBarnGldDic[level + 1].Seat);
    }

    public override void ClickChildBtn(string pName)
    {
        if (pName == UpgradeButton) UpgradeCarBarn();
    }

    /// <summary>Gold first, then the popularity points; both there, it pays and the barn goes up a level.</summary>
    public void UpgradeCarBarn()
    {
        var row = Data.AllCarBarnGldDic[Data.CarBarnLevel];
        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey);
        if (gold < row.NeedMoney)
        {
            GameCurrencyNotEnoughPopup.ShowLevelGold(gold, row.NeedMoney, JyxKeys.GoldKey);
            return;
        }
        if (JyxKeys.GetCurrency(JyxKeys.PopKey) < row.Popularity)
        {
            JyxTipMessage.Show(GameLocalization.Get(JyxKeys.GetNotEnoughKey(JyxKeys.PopKey)), JyxKeys.PopKey);
            return;
        }
        JyxCurrencyBarControl.AddCurrency(JyxKeys.GoldKey, -row.NeedMoney, true, CostDelay);
        Data.CarBarnLevel += 1;
        UpdateUI();
        UpdateCarBarnUIAc?.Invoke();
    }
}

/// <summary>A barn-list entry that raises the barn level by one after a rewarded video.</summary>
public sealed partial class GameCarBarnListRVItem : Component
{
    public const string Path = "_Popup/GameCarBarnListRVItem";

    public JyxAdsBtnRv BtnRv;

    public static GameCarBarnListRVItem Create(Node pParent) => Templates.Spawn<GameCarBarnListRVItem>(Path, pParent);

    protected override void OnCreate()
    {
        (BtnRv.AnalysisKey, BtnRv.RvKey, BtnRv.RvPlace, BtnRv.RvType) = ("CarBarn_rv", "CarBarn_rv", "内容_RV扩展车位i", "内容");
        BtnRv.OnRewardAc += OnRvResult;
        BtnRv.OnClickAc = OnClickRVBtn;
    }

    public void OnClickRVBtn() { }

    public void OnRvResult(bool pSuccess)
    {
        if (!pSuccess) return;
        GameData.Instance.CarBarnLevel += 1;
        GameCarBarnListPopup.UpdateUIAc?.Invoke();
    }
}
