namespace SecondGear.Game;

/// <summary>How a login day writes one reward on its widget; a reward of a car or part that does not exist leaves it empty.</summary>
public static class LoginWidget
{
    /// <summary>Fills the widget and tells whether it shows anything.</summary>
    public static bool Fill(ComRewardHandler pWidget, RewardData pReward)
    {
        string amount = JyxKeys.GetStringStr(pReward.AssetAmount);
        (Sprite? icon, string text) = pReward.AssetType switch
        {
            JyxKeys.CarKey when RewardLooks.CarExists(pReward.AssetId) => (RewardLooks.CarIcon(pReward), "X" + ComParse.Text(pReward.AssetAmount)),
            JyxKeys.GoldKey => (Resources.Find<Sprite>("Icons/ico_money_daily_01"), "+" + amount),
            JyxKeys.RefitKey when RewardLooks.Part(pReward) is { } part => (Resources.Find<Sprite>(part.GetIcon()), "X" + ComParse.Text(pReward.AssetAmount)),
            JyxKeys.DriveOilKey => (Resources.Find<Sprite>(JyxKeys.GetCurrencyIcon(pReward.AssetType, "")), "+" + amount),
            JyxKeys.Card5StarCarKey => (Resources.Find<Sprite>(JyxKeys.GetCurrencyIcon(pReward.AssetType, "")), $"{RewardLooks.CarName(pReward.AssetId)} x{amount}"),
            JyxKeys.CardRepairKey or JyxKeys.CardBrokenKey => (Resources.Find<Sprite>(JyxKeys.GetCurrencyIcon(pReward.AssetType, "")), "x" + amount),
            _ => (null, ""),
        };
        (pWidget.RewardType, pWidget.RewardValue) = (pReward.AssetType, pReward.AssetAmount);
        (pWidget.IconImage.Sprite, pWidget.AmountText.Text) = (icon, text);
        pWidget.IconImage.Enabled = icon != null;
        return icon != null;
    }
}
