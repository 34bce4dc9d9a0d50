namespace SecondGear.Playtest;

/// <summary>The reward centre's rows and the reward popups, filled with rows of the tables as the centre fills them.</summary>
static class RewardCentrePreviews
{
    const float CarSettle = 1.5f;

    static GameData Data => GameData.Instance;

    static MixRewardGld Row(OrderedDictionary<int, MixRewardGld>? pRows, int pIndex)
    {
        if (Data.MixLoginRewardDic == null) Data.InitMixReward();
        return pRows!.GetAt(Math.Min(pIndex, pRows.Count - 1)).Value;
    }

    static RewardData Ace => new() { AssetType = "Car", AssetId = MixRewardProgress.TutorialAce, Order = 0, AssetAmount = 1 };

    [Preview(GameMixGetRewardPopup.Path, Variant = "ace car", Settle = CarSettle)]
    static void GetAce(Node pNode) => pNode.Need<GameMixGetRewardPopup>().SelfRewardData = Ace;

    [Preview(GameMixGetRewardPopup.Path, Variant = "cash of a level")]
    static void GetGold(Node pNode)
    {
        var popup = pNode.Need<GameMixGetRewardPopup>();
        (popup.SelfRewardData, popup.SelfRewardGld) = (new() { AssetType = "Gold", AssetAmount = 25_000 }, Row(Data.MixLevelUpRewardDic, 2));
    }

    [Preview(GameMixGetRewardPopup.Path, Variant = "repair card")]
    static void GetCard(Node pNode)
    {
        var popup = pNode.Need<GameMixGetRewardPopup>();
        (popup.SelfRewardData, popup.SelfRewardGld) = (new() { AssetType = "CardRepair", AssetAmount = 2 }, Row(Data.MixLoginRewardDic, 1));
    }

    [Preview(GameMixShowRewardPopup.Path, Variant = "weekly bundle")]
    static void ShowBundle(Node pNode)
    {
        var popup = pNode.Need<GameMixShowRewardPopup>();
        (popup.SelfRewardGld, popup.SelfRewardData) = (Row(Data.MixLoginCycleDic, 6), new() { AssetType = GameMixShowRewardPopup.LoginPack, AssetAmount = 1 });
    }

    [Preview(GameMixShowRewardPopup.Path, Variant = "ace of the first week", Settle = CarSettle)]
    static void ShowAce(Node pNode)
    {
        var popup = pNode.Need<GameMixShowRewardPopup>();
        var row = Row(Data.MixLoginRewardDic, 6);
        (popup.SelfRewardGld, popup.SelfRewardData) = (row, row.RewardList.FirstOrDefault(reward => reward.AssetType == "Car") ?? Ace);
    }

    [Preview(GameMixRewardItem.LevelUpPath)]
    static void LevelRow(Node pNode) => pNode.Need<GameMixRewardItem>().Init(Row(Data.MixLevelUpRewardDic, 0));

    [Preview(GameMixRewardItem.ChallengePath)]
    static void SalesRow(Node pNode) => pNode.Need<GameMixRewardItem>().Init(Row(Data.MixChallengeRewardDic, 1));

    [Preview(GameMixRewardItem.OrderPath)]
    static void OrderRow(Node pNode)
    {
        GameData.MixOrderFinishNum = 3;
        pNode.Need<GameMixRewardItem>().Init(Row(Data.MixOrderRewardDic, 0));
    }

    [Preview(GameMixRewardHandler.Path)]
    static void Handler(Node pNode)
    {
        var handler = pNode.Need<GameMixRewardHandler>();
        handler.SelfGld = Row(Data.MixLevelUpRewardDic, 0);
        handler.Init(Ace);
    }

    [Preview(GameLoginRewardItem.HandlerPath)]
    static void LoginWidget(Node pNode) => SecondGear.Game.LoginWidget.Fill(pNode.Need<ComRewardHandler>(), new() { AssetType = "Gold", AssetAmount = 8000 });

    [Preview(GameMixCardUsePopup.Path, Variant = "scrap insurance")]
    static void CardUsed(Node pNode)
    {
        var popup = pNode.Need<GameMixCardUsePopup>();
        (popup.CardKey, popup.ReplaceValue) = (JyxKeys.CardBrokenKey, 12345.6f);
    }
}
