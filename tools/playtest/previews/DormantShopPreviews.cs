namespace SecondGear.Playtest;

/// <summary>The sign-in, the store, the race popups and the rent screens, filled as their openers would fill them.</summary>
static class DormantShopPreviews
{
    // Midweek: three days taken, the fourth today's.
    [Preview(GameDailyReWardPopup.Path, Settle = 1)]
    static void SignIn(Node pNode)
    {
        GameData.Instance.CurDay = 3;
        GameData.Instance.DailyLoginTime = GameData.Today.AddDays(-1);
        GameData.Instance.RefreshDailyReward = GameDailyReWardPopup.RefreshDailyReward;
        GameData.Instance.InitDailyRewardGld();
        GameDailyReWardPopup.RefreshDailyReward();
    }

    // A fresh store on its gem tab, as the hud's gem button would ask for it.
    [Preview(GameStorePopup.Path, Variant = "gems", Settle = 1.2f)]
    static void StoreGems(Node pNode) => (GameStorePopup.Instance, GameStorePopup.CurTabIndex) = (null, 1);

    // The gifts on top, with the free pack taken and its half hour running.
    [Preview(GameStorePopup.Path, Variant = "gifts", Settle = 1.2f)]
    static void StoreGifts(Node pNode)
    {
        (GameStorePopup.Instance, GameStorePopup.CurTabIndex) = (null, 0);
        Store.SetInt(GameStoreGemItem.GetRemainSaveKey(GameStoreGemItem.FreePack), 0);
        StoredTime.Set(GameStoreGemItem.GetLastTimeSaveKey(GameStoreGemItem.FreePack), GameData.NowTime.AddMinutes(17).AddSeconds(40));
    }

    [Preview(GameRefitRacePopup.Path)]
    static void RaceTeaser(Node pNode) => GameRefitRacePopup.RefitRaceState = 0;

    // Two cars ready to race, the first in the view.
    [Preview(GameRaceEnterPopup.Path, Settle = 2)]
    static void RaceEntry(Node pNode)
    {
        var owned = GameData.Instance.SaveData!.AllCarDic;
        owned.Clear();
        string[] types = ["1008000", "1021000", "1002000"];
        for (int i = 0; i < types.Length; i++)
        {
            var car = new CarData { Type = types[i], BuyCarNum = i + 1, CarStar = new() { Star = 5, Years = 2, Km = 12_000 } };
            owned[ComParse.Text(car.BuyCarNum)] = car;
        }
    }

    // Caught while the rival is being searched, then once found.
    [Preview(GameRaceMatchPopup.Path, Variant = "searching", Settle = 1)]
    [Preview(GameRaceMatchPopup.Path, Variant = "found", Settle = 6)]
    static void RaceMatch(Node pNode) => GameData.CurCar = new CarData { Type = "1008000", CarStar = new() { Star = 5, Years = 2, Km = 12_000 } };
}
