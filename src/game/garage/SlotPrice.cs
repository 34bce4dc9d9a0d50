namespace SecondGear.Game;

/// <summary>The price of unlocking a barn or show slot: its level first, then its gold, which it takes when both are there.</summary>
static class SlotPrice
{
    const float CostDelay = .5f, ToastHeight = 300;

    /// <summary>Pays for a slot's row; false, with the toast or the top-up offer, when the level or the gold is short.</summary>
    public static bool TryPay(CarSpaceGld pRow)
    {
        if (GameCurPopularityLevel.CarPopularityLevel < pRow.Popularity)
        {
            JyxTipMessage.Show(GameLocalization.Get(JyxKeys.GetNotEnoughKey(JyxKeys.PopKey)), JyxKeys.PopKey, ToastHeight);
            return false;
        }
        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey);
        if (gold < pRow.Money)
        {
            GameCurrencyNotEnoughPopup.ShowLevelGold(gold, pRow.Money, JyxKeys.GoldKey);
            return false;
        }
        JyxCurrencyBarControl.AddCurrency(JyxKeys.GoldKey, -pRow.Money, true, CostDelay);
        return true;
    }
}
