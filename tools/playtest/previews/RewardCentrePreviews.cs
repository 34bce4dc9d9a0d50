namespace SecondGear.Playtest;

/// <summary>
/// The reward centre's rows and the reward popups, filled with rows of the tables as the centre fills them, and the theme event's
/// goal cards, which share the centre's reward entry.
/// </summary>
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

    // A milestone's reward on its own: the ace with its tag, and cash, a part and cards as the rows give them.
    [Preview(GameMixRewardHandler.Path)]
    [Preview(GameMixRewardHandler.Path, Variant = "cash")]
    [Preview(GameMixRewardHandler.Path, Variant = "part")]
    [Preview(GameMixRewardHandler.Path, Variant = "repair cards")]
    static void Handler(Node pNode, string pVariant)
    {
        var handler = pNode.Need<GameMixRewardHandler>();
        handler.SelfGld = Row(Data.MixLevelUpRewardDic, 0);
        handler.Init(pVariant switch
        {
            "cash" => new() { AssetType = JyxKeys.GoldKey, AssetAmount = 25_000 },
            "part" => new() { AssetType = JyxKeys.RefitKey, AssetAmount = 1, AssetId = Data.PartDataAllDic.Values.First(part => part.Star > 0).Id },
            "repair cards" => new() { AssetType = JyxKeys.CardRepairKey, AssetAmount = 2 },
            _ => Ace,
        });
    }

    const string Reached = "reached", Claimed = "claimed";

    // The theme event's goals, one in each state: logins on their way to a car, orders done and waiting for the claim, cars
    // collected and claimed.
    [Preview(Game20220222GameItem.Path)]
    [Preview(Game20220222GameItem.Path, Variant = Reached)]
    [Preview(Game20220222GameItem.Path, Variant = Claimed)]
    static void ThemeGoal(Node pNode, string pVariant)
    {
        var goal = ThemeGoal(pVariant);
        Game20220222GameControl.SetGainState(goal, pVariant == Claimed ? 1 : 0);
        pNode.Need<Game20220222GameItem>().Init(goal);
    }

    static MixRewardGld ThemeGoal(string pVariant)
    {
        var goals = Game20220222GameControl.BuildGoals();
        var goal = goals.First(candidate => candidate.Type == pVariant switch
        {
            Reached => Game20220222GameControl.DialogGoal,
            Claimed => Game20220222GameControl.CarGoal,
            _ => Game20220222GameControl.LoginGoal,
        });
        (Game20220222GameControl.LoginNum, Game20220222GameControl.DialogNum, Game20220222GameControl.GainCarNum) = (1, goal.TargetNum, goal.TargetNum);
        return goal;
    }

    // A goal's reward as its card writes it, the gold drawn larger; the card puts it under its root, here the stage's, in place
    // of the drafted one.
    [Preview(GameMixRewardHandler.ThemePath)]
    [Preview(GameMixRewardHandler.ThemePath, Variant = "car")]
    static void ThemeReward(Node pNode, string pVariant)
    {
        var card = Templates.Draft(Game20220222GameItem.Path)!.Need<Game20220222GameItem>();
        card.RewardRoot = pNode.Parent!;
        card.BuildRewards(ThemeGoal(pVariant.Length == 0 ? Reached : ""));
        pNode.Destroy();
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
