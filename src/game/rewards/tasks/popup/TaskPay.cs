namespace SecondGear.Game;

/// <summary>How the task popup pays: through the currency's bar, saved at once, with its icons flying from the amount to the bar.</summary>
public static class TaskPay
{
    public static void Pay(string pCurrency, int pAmount, Node pFrom)
    {
        if (pAmount <= 0 || JyxCurrencyBarControl.GetCurrencyBar(pCurrency) is not { } bar)
        {
            if (pAmount > 0) Log.Error("货币增加失败： " + pCurrency);
            return;
        }
        bar.AddValue(pAmount, true, GameData.Instance.ComFlyTime);
        ComFlyIconTool.FlyIcon(pCurrency, pFrom.Position, bar.IconTrans.Position, false);
    }
}
