namespace SecondGear.Game;

// The one discount-sale task, and how a price-off message starts it.
public partial class GameTaskControl
{
    public const float SaleDiscount = .7f;
    public const int SaleCars = 3, SaleMinutes = 10;

    public static readonly CarSale CarSaleTask = new();

    /// <summary>Starts the task from an accepted price-off message; its state is written last.</summary>
    public static void SetSaletTask(MessageItem pMessage)
    {
        var task = CarSaleTask;
        (task.CarType, task.CustomerId) = (pMessage.CarType, pMessage.CustomerId);
        (task.discount, task.BuyCarCount, task.NowBuyCount) = (SaleDiscount, SaleCars, 0);
        task.Timer = GameData.NowTime.AddMinutes(SaleMinutes);
        task.RewardPrice = pMessage.RewardDic.GetValueOrDefault(JyxKeys.GoldKey);
        task.RewardExp = pMessage.RewardDic.GetValueOrDefault(JyxKeys.PopKey);
        task.State = CarSale.Running;
    }
}
