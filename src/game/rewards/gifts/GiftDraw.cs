namespace SecondGear.Game;

/// <summary>What a gift box holds: a share of the level's gift cash, and one card of the three kinds.</summary>
public static class GiftDraw
{
    /// <summary>The least and most share of the level's gift cash that a box pays.</summary>
    public const float LeastShare = .3f, MostShare = .5f;

    const int AnyCarClass = -1;

    static readonly string[] Cards = [JyxKeys.CardBrokenKey, JyxKeys.CardRepairKey, JyxKeys.Card5StarCarKey];

    /// <summary>The two rewards, gold first; a five-star card names a car type of the unlocked stages.</summary>
    public static List<RewardData> Draw(float pGiveCash)
    {
        var gold = new RewardData { AssetType = JyxKeys.GoldKey, AssetAmount = (int)(Dice.Range(LeastShare, MostShare) * pGiveCash) };
        var card = new RewardData { AssetType = Cards[Dice.Range(0, Cards.Length)], AssetAmount = 1 };
        if (card.AssetType == JyxKeys.Card5StarCarKey) card.AssetId = ComDialogPopup.GetRandomUnlockedCar(AnyCarClass, 0, false, "");
        return [gold, card];
    }

    /// <summary>Stores the rewards at once, before any show, so that leaving during the show loses nothing; the bars catch up later.</summary>
    public static void Store(IEnumerable<RewardData> pRewards)
    {
        foreach (var reward in pRewards)
        {
            string postFix = reward.AssetType == JyxKeys.Card5StarCarKey ? reward.AssetId ?? "" : "";
            JyxKeys.SetCurrency(reward.AssetType, postFix, JyxKeys.GetCurrency(reward.AssetType, postFix) + reward.AssetAmount);
        }
    }
}
