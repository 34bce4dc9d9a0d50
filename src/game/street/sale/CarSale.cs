namespace SecondGear.Game;

/// <summary>
/// The discount-sale task: buy three cars of one type within ten minutes at a price off, then claim the customer's reward. Every
/// property is the store itself, so there is one task at a time and it lives through restarts.
/// </summary>
public sealed class CarSale
{
    public const int None = 0, Running = 1;

    /// <summary>0 no task (or ended), 1 running.</summary>
    public int State { get => Store.GetInt("CarSaleStateKey", None); set => Store.SetInt("CarSaleStateKey", value); }

    public string CarType { get => Store.GetText("SaleCarTypeKey"); set => Store.SetText("SaleCarTypeKey", value); }

    /// <summary>The price factor while the task runs.</summary>
    public float discount { get => Store.GetFloat("CarSaleDiscountKey", 1); set => Store.SetFloat("CarSaleDiscountKey", value); }

    public int BuyCarCount { get => Store.GetInt("CarSaleBuyCarCount", 1); set => Store.SetInt("CarSaleBuyCarCount", value); }

    public int NowBuyCount { get => Store.GetInt("CarSaleNowBuyCount", 1); set => Store.SetInt("CarSaleNowBuyCount", value); }

    /// <summary>The end of the task; a missing or unreadable time is stored as the day before today.</summary>
    public DateTime Timer { get => StoredTime.GetOrYesterday(TimerKey); set => StoredTime.Set(TimerKey, value); }

    public string CustomerId { get => Store.GetText("SaleCarCustomerId"); set => Store.SetText("SaleCarCustomerId", value); }

    public int RewardPrice { get => Store.GetInt("SaleCarRewardPrice"); set => Store.SetInt("SaleCarRewardPrice", value); }

    public int RewardExp { get => Store.GetInt("SaleCarRewardExp"); set => Store.SetInt("SaleCarRewardExp", value); }

    public const string TimerKey = "CarSaleTimer";

    /// <summary>Whether the cars asked for have all been bought.</summary>
    public bool Reached => NowBuyCount >= BuyCarCount;
}
