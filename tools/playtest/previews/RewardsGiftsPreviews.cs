namespace SecondGear.Playtest;

/// <summary>
/// The welcome-back popup, the gift box and what comes out of it, the end celebration, settled, and a reward on its own as the gift
/// display and the daily sign-in write it.
/// </summary>
static class RewardsGiftsPreviews
{
    /// <summary>The gift popup's box drops in and its buttons pop; the reward display's items part, the title and button pop.</summary>
    const float GiftShown = 2, RewardShown = 2, HalfOpen = .8f;

    const string VideoReady = "video ready", Opening = "opening";

    // The popup reads the time away at its start, which runs after this.
    [Preview(GameOfflinePopup.Path)]
    [Preview(GameOfflinePopup.Path, Variant = "over two hours")]
    static void Offline(Node pNode, string pVariant) =>
        GameOfflinePopup.tSpane = pVariant.Length == 0 ? new TimeSpan(0, 37, 40) : TimeSpan.FromHours(3);

    // Nothing opens it in play; it is shown after its button has popped in.
    [Preview(GameEndPopup.Path, Settle = GiftShown)]
    static void End(Node pNode) { }

    [Preview(GameGiftPopup.Path, Settle = GiftShown)]
    [Preview(GameGiftPopup.Path, Variant = VideoReady, Settle = GiftShown)]
    static void Gift(Node pNode, string pVariant)
    {
        var popup = pNode.Need<GameGiftPopup>();
        if (pVariant == VideoReady) Tween.After(pNode, 0, () => (popup.RvBtn.EnableUi!.Active, popup.RvBtn.DisableUi!.Active) = (true, false));
    }

    // The box on its own, turning, and caught as its lid flies open.
    [Preview(GameGiftPopup.BoxPath)]
    [Preview(GameGiftPopup.BoxPath, Variant = Opening, Settle = HalfOpen)]
    static void Box(Node pNode, string pVariant)
    {
        if (pVariant != Opening) return;
        var box = pNode.Find<ClipPlayer>()!;
        Tween.After(pNode, 0, () =>
        {
            box.Play("box_open");
            box.Node.Child(GameGiftPopup.OpenEffect)?.Get<Particles>()?.PlayWithChildren();
        });
    }

    [Preview(GameGiftRewardPopup.Path, Settle = RewardShown)]
    [Preview(GameGiftRewardPopup.Path, Variant = "five-star card", Settle = RewardShown)]
    static void GiftReward(Node pNode, string pVariant)
    {
        var card = pVariant.Length == 0
            ? new RewardData { AssetType = JyxKeys.CardRepairKey, AssetAmount = 1 }
            : new RewardData { AssetType = JyxKeys.Card5StarCarKey, AssetAmount = 1, AssetId = GameData.Instance.AllCarConfigurationDic.Keys.First() };
        pNode.Need<GameGiftRewardPopup>().InitUis([new() { AssetType = JyxKeys.GoldKey, AssetAmount = 4315 }, card]);
    }

    // A reward of the gift display: it writes a new item under its root, here the stage's, which takes the drafted one's place.
    [Preview(GameGiftRewardPopup.ItemPath)]
    [Preview(GameGiftRewardPopup.ItemPath, Variant = "repair card")]
    [Preview(GameGiftRewardPopup.ItemPath, Variant = "five-star card")]
    static void GiftItem(Node pNode, string pVariant)
    {
        var reward = pVariant switch
        {
            "repair card" => new RewardData { AssetType = JyxKeys.CardRepairKey, AssetAmount = 2 },
            "five-star card" => new RewardData { AssetType = JyxKeys.Card5StarCarKey, AssetAmount = 1, AssetId = GameData.Instance.AllCarConfigurationDic.Keys.First() },
            _ => new RewardData { AssetType = JyxKeys.GoldKey, AssetAmount = 4315 },
        };
        var display = Templates.Draft(GameGiftRewardPopup.Path)!.Need<GameGiftRewardPopup>();
        display.RewardRoot = pNode.Parent!;
        display.MakeItem(reward);
        pNode.Destroy();
    }

    // A reward of the sign-in as a day's card writes it, on an idle card: money, money on today's card with its glow, a part, a car.
    [Preview(GameDailyRewardItem.HandlerPath)]
    [Preview(GameDailyRewardItem.HandlerPath, Variant = "today")]
    [Preview(GameDailyRewardItem.HandlerPath, Variant = "part")]
    [Preview(GameDailyRewardItem.HandlerPath, Variant = "car")]
    static void SignInReward(Node pNode, string pVariant)
    {
        var data = GameData.Instance;
        if (data.AllDailyRewardDic is not { Count: > 0 }) data.InitDailyRewardGld();
        string kind = pVariant switch { "part" => JyxKeys.RefitKey, "car" => JyxKeys.CarKey, _ => JyxKeys.GoldKey };
        var day = data.AllDailyRewardDic!.Values.Last(row => row.RewardList.Any(reward => reward.AssetType == kind));
        day.RandomReward();
        var widget = pNode.Need<ComRewardHandler>();
        widget.AutoAdjust = false;
        GameDailyRewardItem.Day(day.Id, GameDailyRewardItem.DayWidth, out var card);
        card.Show(widget, day, day.RewardList.FindIndex(reward => reward.AssetType == kind));
        if (pVariant == "today") widget.Node.Children[0].Active = true;
    }
}
