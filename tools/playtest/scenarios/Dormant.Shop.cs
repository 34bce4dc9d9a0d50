namespace SecondGear.Playtest.Scenarios;

// The sign-in and the store: the hub's key and the store's opener put them up, the robot claims and buys by pointer.
static partial class Dormant
{
    const float Day = 24 * 60 * 60, PayPatience = 6;
    const float BreakPatience = 15;

    /// <summary>
    /// The hub's screens open on the street; a step before may have left the player in the workshop's repair. That is left as a
    /// player leaves it by quitting, once the workshop has handed him the first tool: during its drive-in it holds all input off,
    /// and a scene left then would keep it off.
    /// </summary>
    static void BackOnTheStreet(Player player)
    {
        if (GameCarsSellManager.Instance != null) return;
        if (GameRepairRoomManager.Instance is { } workshop)
            player.WaitUntil(() => workshop.CurOpeBase != null && Player.Find("GameStartRepairPopup") == null
                && GameManager.Instance!.CurEventSystem.enabled, ArrivalPatience, "the workshop's first tool");
        foreach (var car in Owned.Values) car.InRepair = false;
        GameManager.Instance!.EnterScene(SceneId.CarsSell);
        player.WaitUntil(() => GameCarsSellManager.Instance != null && !GameManager.InLoading && JyxEvents.enableUiTouch
            && GameManager.Instance.CurEventSystem.enabled, ArrivalPatience, "the street");
        player.WaitSeconds(1);
    }

    static float Gold => JyxKeys.GetCurrency(JyxKeys.GoldKey);

    static float Gems => JyxKeys.GetCurrency(JyxKeys.GemKey);

    /// <summary>
    /// Day 1 taken free pays 3000 gold; a second opening the same day refuses and pays nothing; the next day a video doubles day 2:
    /// two of the drawn part and 8000 gold; the claimed cards wear their marks.
    /// </summary>
    static void SignIn(Player player)
    {
        BackOnTheStreet(player);
        var popup = Open<GameDailyReWardPopup>(player, GameDailyReWardPopup.Path);
        Assert.Equal(0, GameData.Instance.CurDay);
        Assert.True(popup.gameDailyRewardItems[0].IsSelect);
        player.Shot("dormant-sign-in");
        float gold = Gold;
        player.Tap(GameDailyReWardPopup.FreeButton);
        WaitUntilGone(player, popup, PayPatience);
        player.WaitUntil(() => Gold == gold + 3000, what: "day 1's gold");
        Assert.Equal(1, GameData.Instance.CurDay);
        Assert.False(GameManager.Instance!.Btn_Daily.Active);

        popup = Open<GameDailyReWardPopup>(player, GameDailyReWardPopup.Path);
        Assert.True(popup.gameDailyRewardItems[0].RewardMask.Active);
        player.Tap(GameDailyReWardPopup.FreeButton);
        WaitUntilGone(player, popup);
        Assert.Equal(1, GameData.Instance.CurDay);
        Assert.Equal(gold + 3000, Gold);

        player.Clock(Day);
        var part = GameData.Instance.AllDailyRewardDic![2].GetRefitName(0);
        int parts = GameData.GetPartAmount(part);
        popup = Open<GameDailyReWardPopup>(player, GameDailyReWardPopup.Path);
        Assert.True(popup.gameDailyRewardItems[1].IsSelect);
        Watch(player, popup.RvBtn);
        WaitUntilGone(player, popup, PayPatience);
        player.WaitUntil(() => Gold == gold + 3000 + 8000, what: "day 2's doubled gold");
        Assert.Equal(parts + 2, GameData.GetPartAmount(part));
        Assert.Equal(2, GameData.Instance.CurDay);
    }

    /// <summary>
    /// The hud's cash button asks for the cash tab: pack 0 turns 25 gems into 10,000 gold. The gift tab's free pack pays 10 gems and
    /// then counts down its half hour; the gem tab's first pack pays 35 gems after one video.
    /// </summary>
    static void StorePacks(Player player)
    {
        JyxKeys.SetCurrency(JyxKeys.GemKey, 100);
        JyxEvents.CurrencyValueChangedAc?.Invoke(JyxKeys.GemKey);
        GameStorePopup.Show(2);
        GameData.ShowStorePopup();
        var store = GameStorePopup.Instance ?? throw new ScenarioFailure("the store did not open");
        player.WaitUntil(() => store.handleBackEvent, what: "the store to show");
        player.WaitSeconds(.6f);
        player.Shot("dormant-store-cash");
        var cash = Pack<GameStoreCashItem>(store, 0);
        Assert.Equal("5", Digits(cash.TipText.Text));
        float gold = Gold;
        player.Tap(cash.PurchaseBtn.Node);
        player.WaitUntil(() => Gems == 75 && Gold == gold + 10000, what: "10,000 gold for 25 gems");
        Assert.Equal("4", Digits(cash.TipText.Text));

        player.Tap(GameStorePopup.GiftTabButton);
        player.WaitSeconds(.7f);
        var free = Pack<GameStoreGemItem>(store, GameStoreGemItem.FreePack);
        player.Tap(free.FreeGetBtn);
        player.WaitUntil(() => Gems == 85, what: "the free pack's 10 gems");
        player.WaitSeconds(1.2f);
        Assert.True(free.NextDayBtn.Active);
        Assert.Equal("29:5", free.NextDayBtnTxt.Text[..4]);
        player.Shot("dormant-store-gift");

        player.Tap(GameStorePopup.GemTabButton);
        player.WaitSeconds(.7f);
        var first = Pack<GameStoreGemItem>(store, 1);
        Assert.Equal("0/1", first.RvPrgressText.Text);
        Watch(player, first.RvBtn);
        player.WaitUntil(() => Gems == 120, what: "35 gems for one video");
        player.WaitSeconds(1.2f);
        Assert.True(first.NextDayBtn.Active);
        player.Shot("dormant-store-gems");
        store.ClosePopup();
        WaitUntilGone(player, store);
    }

    static T Pack<T>(GameStorePopup pStore, int pIndex) where T : StorePack =>
        pStore.Node.Tree().Select(node => node.Get<T>()).OfType<T>().First(pack => pack.GldIndex == pIndex);

    /// <summary>Waits for a sponsor break to load, taps the video button and sits the break out.</summary>
    static void Watch(Player player, JyxAdsBtnRv pButton)
    {
        player.WaitUntil(() => pButton.EnableUi is { Active: true }, BreakPatience, "a break to load");
        player.Tap(pButton.Node);
        player.WaitUntil(() => Player.Find("SponsorBreakPopup") != null, what: "the sponsor break");
        player.WaitUntil(() => Player.Find("SponsorBreakPopup") == null, BreakPatience, "the break to end");
    }

    static string Digits(string pText) => new([.. pText.Where(char.IsDigit)]);
}
