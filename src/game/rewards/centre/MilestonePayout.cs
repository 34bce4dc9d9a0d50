namespace SecondGear.Game;

/// <summary>
/// What a claim of the reward centre credits. Gold and cards go straight into the store (the get popup's bar catches up as it
/// closes), parts to the part counts, fuel to its bar, cars into the collection; gems, popularity and boxes are not credited here.
/// </summary>
public static class MilestonePayout
{
    const float GoldDelay = 1, GoldWait = 1.5f, StarWait = 1.2f, StarDelay = .25f, StarFlight = .65f;

    public static IEnumerable<Wait> Credit(IReadOnlyList<RewardData> pRewards, int pRate)
    {
        foreach (var reward in pRewards)
        {
            int amount = reward.AssetAmount * pRate;
            switch (reward.AssetType)
            {
                case JyxKeys.GoldKey or JyxKeys.CardRepairKey or JyxKeys.CardBrokenKey:
                    JyxKeys.SetCurrency(reward.AssetType, JyxKeys.GetCurrency(reward.AssetType) + amount);
                    break;
                case JyxKeys.Card5StarCarKey when reward.AssetId != null:
                    JyxKeys.SetCurrency(reward.AssetType, reward.AssetId, JyxKeys.GetCurrency(reward.AssetType, reward.AssetId) + amount);
                    break;
                case JyxKeys.RefitKey when reward.AssetId != null:
                    GameData.SetPartAmount(reward.AssetId, GameData.GetPartAmount(reward.AssetId) + amount);
                    break;
                case JyxKeys.DriveOilKey:
                    JyxPowerBarControl.Add(JyxKeys.DriveOilKey, amount);
                    break;
                case JyxKeys.CarKey when RewardLooks.CarExists(reward.AssetId):
                    yield return Wait.For(GiveCars(reward, amount));
                    break;
            }
        }
    }

    /// <summary>The older way: each reward is credited as its icon flies from its widget to the bar or button it fills.</summary>
    public static IEnumerable<Wait> Fly(IReadOnlyList<RewardData> pRewards, int pRate, IReadOnlyList<Node> pWidgets, Node pFallback)
    {
        float wait = 0;
        for (int i = 0; i < pRewards.Count; i++)
        {
            var reward = pRewards[i];
            var from = (i < pWidgets.Count ? pWidgets[i] : pFallback).Position;
            int amount = reward.AssetAmount * pRate;
            switch (reward.AssetType)
            {
                case JyxKeys.GoldKey or JyxKeys.GemKey:
                    JyxCurrencyBarControl.AddCurrency(reward.AssetType, amount, true, GoldDelay);
                    if (JyxCurrencyBarControl.GetCurrencyBar(reward.AssetType) is { } bar)
                        ComFlyIconTool.FlyIcon(JyxKeys.GetCurrencyIcon(reward.AssetType, ""), from, bar.Node.Position, false);
                    wait = MathF.Max(wait, GoldWait);
                    break;
                case JyxKeys.RefitKey when reward.AssetId != null:
                    GameData.SetPartAmount(reward.AssetId, GameData.GetPartAmount(reward.AssetId) + amount);
                    wait = Star(from, GameManager.Instance?.Btn_CarRefit, wait);
                    break;
                case JyxKeys.CarKey when RewardLooks.CarExists(reward.AssetId):
                    yield return Wait.For(GiveCars(reward, amount));
                    wait = Star(from, GameManager.Instance?.RedPoint_CarBarn.Parent, wait);
                    break;
                case JyxKeys.CardBrokenKey or JyxKeys.CardRepairKey:
                    JyxKeys.SetCurrency(reward.AssetType, JyxKeys.GetCurrency(reward.AssetType) + amount);
                    wait = Star(from, GameManager.Instance?.Btn_CarRefit, wait);
                    break;
            }
        }
        yield return Wait.Seconds(wait);
    }

    static float Star(Vector3 pFrom, Node? pTo, float pWait)
    {
        if (pTo != null) ComFlyStarTool.FlyIcon(pFrom, pTo.Position, StarDelay, StarFlight);
        return MathF.Max(pWait, StarWait);
    }

    /// <summary>Brings the reward's cars into the collection one by one: new, five stars, in the edition it names.</summary>
    static IEnumerable<Wait> GiveCars(RewardData pReward, int pCount)
    {
        for (int i = 0; i < pCount; i++)
        {
            yield return Wait.For(RewardLooks.GiveCar(pReward, 0, 0));
            GameCarBarnListPopup.BarnRedPoint();
        }
    }
}
