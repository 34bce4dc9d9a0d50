/*
 * Sells gold for gems and limits each pack to five purchases a calendar day. The base class runs
 * InitUis, which reads payout and price from the table by GldIndex, then UpdateUi, which it
 * repeats about once a second to refill and show the stored count. ClickChildBtn lowers that same
 * stored count, and CurCount only mirrors it for display.
 */
namespace SecondGear.Game;

/// <summary>A cash pack: gold for gems, five times a calendar day.</summary>
public sealed partial class GameStoreCashItem : StorePack
{
    public const string BuyButton = "BuyBtn";

    /// <summary>Gold paid and the gem price, by pack.</summary>
    static readonly (float Gold, float Gems)[] Packs = [(10000, 25), (21000, 50), (42000, 100), (63000, 150), (84000, 200), (95000, 250)];

    const int BuysPerDay = 5;

    public float CostGem;
    public Label TipText;
    public Label PriceText;
    public int MaxCount;
    public int CurCount;
    public Button PurchaseBtn;

    public DateTime LastTime { get => StoredTime.GetOrYesterday(GetLastTimeSaveKey()); set => StoredTime.Set(GetLastTimeSaveKey(), value); }

    public int GetRemainCount { get => Store.GetInt(GetRemainSaveKey()); set => Store.SetInt(GetRemainSaveKey(), value); }

    public string GetLastTimeSaveKey() => $"1_storecash_time_{ComParse.Text(GldIndex)}";

    public string GetRemainSaveKey() => $"1_storecash_get_{ComParse.Text(GldIndex)}";

    public override void InitUis()
    {
        MaxCount = BuysPerDay;
        if (GldIndex >= 0 && GldIndex < Packs.Length) (RewardValue, CostGem) = Packs[GldIndex];
        else CostGem = 0;
        RewardTitle.Text = "x" + JyxKeys.GetStringStr(RewardValue);
        PriceText.Text = JyxKeys.GetStringStr(CostGem);
    }

    public override void UpdateUi()
    {
        // LastTime holds the next refill, not the last purchase: a pack refilled on the 3rd stores
        // the 4th, so later looks on the 3rd skip this block. InitUis must have set MaxCount by
        // now, or the refill would write 0.
        if (LastTime < GameData.NowTime)
        {
            GetRemainCount = MaxCount;
            LastTime = GameData.Today.AddDays(1);
        }
        CurCount = GetRemainCount;
        TipText.Text = GameLocalization.Format("txt_store_cash_tip", CurCount);
        NextDayBtn.Active = CurCount <= 0;
        PurchaseBtn.Interactable = CurCount > 0;
    }

    public override void ClickChildBtn(string pName)
    {
        if (pName != BuyButton || GetRemainCount <= 0) return;
        if (JyxKeys.GetCurrency(JyxKeys.GemKey) < CostGem)
        {
            JyxTipMessage.Show(GameLocalization.Get(JyxKeys.GetNotEnoughKey(JyxKeys.GemKey)), JyxKeys.GemKey);
            return;
        }
        JyxCurrencyBarControl.AddCurrency(JyxKeys.GemKey, -CostGem, true, 0);
        if (JyxCurrencyBarControl.GetCurrencyBar(JyxKeys.GoldKey) is { } bar)
        {
            bar.AddValue(RewardValue, true, GameData.Instance.ComFlyTime);
            ComFlyIconTool.FlyIcon(JyxKeys.GoldKey, IconImage.Node.Position, bar.IconTrans.Position, false);
        }
        // The last purchase takes 1 to 0, and refreshing here disables the button without waiting
        // for the next tick.
        GetRemainCount = Clamped(GetRemainCount - 1);
        UpdateUi();
    }
}
