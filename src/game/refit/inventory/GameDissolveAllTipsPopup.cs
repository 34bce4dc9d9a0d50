namespace SecondGear.Game;

/// <summary>Dissolving many parts at once, all their pieces or all but one of each, with the gems they give.</summary>
public sealed partial class GameDissolveAllTipsPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameDissolveAllTipsPopup", DissolveAllButton = "DissolveAllBtn";

    /// <summary>The pieces of each part that keeping one leaves.</summary>
    public const int MinCount = 1;

    public List<PartData> PartDatas = [];
    public bool State = true;
    public Toggle UseToggle;
    public Label GetNumTxt;
    public int allDissolveNum;
    public int allDissolveCount;

    public override void ProcessStart()
    {
        base.ProcessStart();
        UseToggle.SetQuietly(State);
        UseToggle.Changed += ChangeToggleState;
        UpdateRewardNum();
    }

    /// <summary>The pieces a part gives up: all of them, or all but one when one of each is kept.</summary>
    public static int PiecesToDissolve(int pStock, bool pKeepOne) => pKeepOne ? Math.Max(pStock - MinCount, 0) : Math.Max(pStock, 0);

    IEnumerable<PartData> Dissolvable => PartDatas.Where(part => part.Star != 0 && GameData.GetPartAmount(part.Id) > 0);

    public void UpdateRewardNum()
    {
        (allDissolveNum, allDissolveCount) = (0, 0);
        foreach (var part in Dissolvable)
        {
            int pieces = PiecesToDissolve(GameData.GetPartAmount(part.Id), State);
            allDissolveNum += pieces * part.SplitNum;
            allDissolveCount += pieces;
        }
        GetNumTxt.Text = ComParse.Text(allDissolveNum);
    }

    public void ChangeToggleState(bool pOn)
    {
        State = pOn;
        UpdateRewardNum();
    }

    /// <summary>Takes the pieces and pays their gems.</summary>
    public void GetDissolve(int pGems)
    {
        foreach (var part in Dissolvable.ToList())
        {
            int stock = GameData.GetPartAmount(part.Id);
            GameData.SetPartAmount(part.Id, stock - PiecesToDissolve(stock, State));
        }
        JyxCurrencyBarControl.AddCurrency(JyxKeys.GemKey, pGems, true, 0);
    }

    public override void ClickChildBtn(string pName)
    {
        if (pName != DissolveAllButton) return;
        UpdateRewardNum();
        int pieces = allDissolveCount;
        GetDissolve(allDissolveNum);
        ClosePopup();
        if (pieces > 0) JyxEvents.LotteryRefitSelectCateAc?.Invoke(GameLotteryPopup.NowGroup);
    }
}
