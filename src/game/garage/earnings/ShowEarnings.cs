namespace SecondGear.Game;

/// <summary>
/// The arithmetic of show-room earnings, in single precision and in this order: a tick every five seconds, each worth the car's
/// rate for five seconds, thirty per cent more with the boost, until sixty minutes have been earned since the last collection.
/// </summary>
public static class ShowEarnings
{
    public const float TickSeconds = 5, CapMinutes = 60, MinutesPerTick = 1f / 12, Boost = 1.3f;

    /// <summary>The gold a minute of a car: its type's, an ace car's rate when it is one.</summary>
    public static int Rate(CarData pCar)
    {
        var type = GameData.Instance.AllCarConfigurationDic[pCar.Type];
        return pCar.IsAce() ? type.KingEarnings : type.Earnings;
    }

    /// <summary>The gold of one tick.</summary>
    public static float PerTick(CarData pCar) => Rate(pCar) / 60f * TickSeconds * (pCar.IsEarnRV ? Boost : 1);

    /// <summary>The rate as the slot shows it, boosted when the car is.</summary>
    public static int ShownRate(CarData pCar) => (int)(Rate(pCar) * (pCar.IsEarnRV ? Boost : 1));

    public static bool IsCapped(CarRefitPort pSlot) => pSlot.AllEarningTimer >= CapMinutes;

    /// <summary>
    /// Lets a frame of play pass for a slot; true when a tick fell in it. The overshoot of a tick is dropped, and a slot whose car has
    /// gone still counts its minutes without earning.
    /// </summary>
    public static bool Step(CarRefitPort pSlot, float pDelta)
    {
        if (pSlot.State != CarRefitPort.Occupied || IsCapped(pSlot)) return false;
        float timer = pSlot.EarningTimer + pDelta;
        pSlot.EarningTimer = timer < TickSeconds ? timer : 0;
        if (timer < TickSeconds) return false;
        pSlot.AllEarningTimer += MinutesPerTick;
        if (pSlot.Car is { } car) pSlot.EarningsPrice += PerTick(car);
        return true;
    }

    /// <summary>The gold waiting in all slots.</summary>
    public static float Total() => GameCarsPortManager.AllCarRefitPortDic.Values.Sum(slot => slot.EarningsPrice);

    /// <summary>Empties every slot's gold and restarts its sixty minutes; the present tick goes on.</summary>
    public static void Clear()
    {
        foreach (var slot in GameCarsPortManager.AllCarRefitPortDic.Values) (slot.EarningsPrice, slot.AllEarningTimer) = (0, 0);
    }

    /// <summary>
    /// Pays every slot's gold, times a ratio, into the gold bar and flies coins from a point to it; false when nothing waits. Both
    /// places that collect take the same stored amounts.
    /// </summary>
    public static bool Collect(int pRatio, Vector3 pFrom)
    {
        float sum = Total();
        if (sum <= 0) return false;
        JyxCurrencyBarControl.AddCurrency(JyxKeys.GoldKey, sum * pRatio, true, GameData.Instance.ComFlyTime);
        if (JyxCurrencyBarControl.GetCurrencyBar(JyxKeys.GoldKey) is { } bar) ComFlyIconTool.FlyIcon(JyxKeys.GoldKey, pFrom, bar.IconTrans.Position, false);
        Clear();
        GameTaskControl.UpdateDailyTaskAc?.Invoke(GameTaskType.ClickEarningCount);
        return true;
    }
}
