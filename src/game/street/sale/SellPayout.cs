namespace SecondGear.Game;

/// <summary>Money and popularity earned on the street: the bars count them up after the fly time while the icons fly there.</summary>
public static class SellPayout
{
    /// <summary>Adds gold and popularity, saved, each with its icons flying from a point of the interface camera's plane.</summary>
    public static void Pay(int pGold, int pPopularity, Vector3 pFrom)
    {
        Earn(JyxKeys.GoldKey, pGold, pFrom);
        Earn(JyxKeys.PopKey, pPopularity, pFrom);
    }

    /// <summary>Adds one currency, saved, with its icons flying from a point of the interface camera's plane.</summary>
    public static void Earn(string pCurrency, float pAmount, Vector3 pFrom)
    {
        if (JyxCurrencyBarControl.GetCurrencyBar(pCurrency) is not { } bar)
        {
            // No bar on screen: the amount is kept all the same.
            JyxKeys.SetCurrency(pCurrency, JyxKeys.GetCurrency(pCurrency) + pAmount);
            return;
        }
        bar.AddValue(pAmount, true, GameData.Instance.ComFlyTime);
        ComFlyIconTool.FlyIcon(pCurrency, pFrom, bar.IconTrans.Position, false);
    }

    /// <summary>A point of the screen taken into the interface camera's world at depth 0.</summary>
    public static Vector3 OnInterface(Vector3 pScreen) =>
        JyxDialogManager.Instance?.UiCamera is { } ui ? ui.ScreenToWorld(pScreen with { Z = 0 }) : pScreen;
}
