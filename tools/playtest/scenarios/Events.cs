namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// The three live events as a player meets them, by pointer and the clock: each entry comes with its level, leads to its prize and
/// pays it once, also under a double tap and across a restart; every entry leaves the hud outside the event's dates.
/// </summary>
static class Events
{
    const int PastTutorial = 100000, FireworksLevel = 2, ThemeLevel = 3, WinterLevel = 5, Stock = GameGoldenSuv2022TapHandler.Capacity;
    const float Settle = .6f, Day = 24 * 60 * 60, GuidePatience = 20, BurnPatience = 30, StartGold = 900_000;
    internal const string Fireworks = GameGoldenSuv2022.ActivityName, Theme = Game20220222GameControl.ActivityName, Winter = "冬季运动会";

    static float Gold => JyxKeys.GetCurrency(JyxKeys.GoldKey);

    internal static GameActivityControl Control => Player.Find("BtnRoots")!.Need<GameActivityControl>();

    internal static bool Shown(string pEvent) => Control.BtnDic.TryGetValue(pEvent, out var entry) && entry.IsLive;

    static int Owned(string pType) => GameData.Instance.SaveData!.AllCarDic.Values.Count(car => car.Type == pType);

    [Scenario("events")]
    static void EveryEventToItsPrize(Player player)
    {
        player.Do("enter");
        // This story meets the fireworks guide the first time, as a new player does.
        Store.Delete(GameGoldenSuv2022TapHandler.FtueKey);
        GameData.CurFtueStep = PastTutorial;
        Phone.QuietInbox();
        JyxKeys.SetCurrency(JyxKeys.GoldKey, StartGold);
        JyxCurrencyBarControl.GetCurrencyBar(JyxKeys.GoldKey)?.Init();
        player.WaitSeconds(1.2f);
        Assert.Empty(Control.BtnDic);
        FireworksToTheGoldenCar(player);
        ThemeGoals(player);
        OutsideTheirDates(player);
        WinterGames(player);
    }

    /// <summary>A popularity level reached, with the street's level caught up, as the level-up popup leaves it.</summary>
    static void ReachLevel(Player player, int pLevel)
    {
        var level = GameData.Instance.AllCarPopularityLevelGLDList.First(row => row.Level == pLevel);
        JyxKeys.SetCurrency(JyxKeys.PopKey, level.CarPopularity);
        GameCarsSellManager.CurLevel = pLevel;
        player.WaitSeconds(1.2f);
    }

    static void WaitForEntry(Player player, string pEvent) => player.WaitUntil(() => Shown(pEvent), 2, $"the entry of {pEvent}");

    /// <summary>Reads the guide's lines by tapping, and taps her hand when she points, until she has gone.</summary>
    static void FollowTheGuide(Player player, bool pPoints)
    {
        player.WaitUntil(() => Player.CanTap(GameDialogPopup.BgButton), GuidePatience, "the guide");
        for (int turn = 0; Player.Find(nameof(GameDialogPopup)) != null; turn++)
        {
            // A guide that neither speaks on nor points at anything that can be tapped has left the player stuck.
            if (turn * Settle > GuidePatience) throw new ScenarioFailure("The guide stays up with nothing to tap.");
            if (pPoints && Player.CanTap(GameDialogPopup.HandButton))
            {
                player.Shot("events-fireworks-guide");
                player.Tap(GameDialogPopup.HandButton);
                pPoints = false;
            }
            else if (Player.CanTap(GameDialogPopup.BgButton)) player.Tap(GameDialogPopup.BgButton);
            player.WaitSeconds(Settle);
        }
    }

    static void TapTheStand(Player player) => player.Tap(StandInView(player));

    /// <summary>Drags the street until the stand stands clear of the hud, as a player looks for it, and gives where it is seen.</summary>
    internal static Vector2 StandInView(Player player)
    {
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        for (int drag = 0; drag < 8; drag++)
        {
            var stand = GameGoldenSuv2022TapHandler.Instance!.Node.Child("Canvas")!;
            var seen = GameCarsSellManager.Instance!.m_camera.WorldToScreen(stand.Position);
            var at = Player.ToPicture(new(seen.X, seen.Y));
            var off = middle - at;
            if (Math.Abs(off.X) < ClearWidth && Math.Abs(off.Y) < ClearHeight) return at;
            var step = off.Length() > DragStep ? off / off.Length() * DragStep : off;
            player.Drag(middle, middle + step);
            player.WaitSeconds(Settle);
        }
        throw new ScenarioFailure("The fireworks stand stays out of sight.");
    }

    const float ClearWidth = 180, ClearHeight = 300, DragStep = 260;

    internal static void WaitForTheSky(Player player) =>
        player.WaitUntil(() => !Player.Named(GameGoldenSuv2022TapHandler.FireworkPath).Any(node => node.IsLive), BurnPatience, "the shell to burn out");

    /// <summary>
    /// From level 2 the stand opens and the guide shows it, firing the first shell; each tap fires one from the stock; the 88th
    /// gives the golden car once, though tapped twice, and the entry goes; a restart gives nothing more.
    /// </summary>
    static void FireworksToTheGoldenCar(Player player)
    {
        GameData.CurFireworks = Stock;
        ReachLevel(player, FireworksLevel);
        WaitForEntry(player, Fireworks);
        Assert.False(Shown(Theme), "the theme event before its level");
        FollowTheGuide(player, pPoints: true);
        Assert.True(Store.Has(GameGoldenSuv2022TapHandler.FtueKey), "the guide should be marked as seen");
        Assert.Equal((1, Stock - 1), (GameData.FireworksPlayNum, GameData.CurFireworks));
        WaitForTheSky(player);

        TapTheStand(player);
        player.WaitSeconds(Settle);
        player.Shot("events-fireworks-burning");
        Assert.True(GameData.FireworksPlayNum == 2, $"launches {GameData.FireworksPlayNum}, popup {JyxDialogManager.Instance?.hasPopup}, street guide {GameCarsSellManager.Instance?.m_InFtue}, state {GameGoldenSuv2022TapHandler.Instance?.HandlerState}");
        WaitForTheSky(player);

        GameData.FireworksPlayNum = GameGoldenSuv2022TapHandler.PrizeLaunch - 1;
        int owned = Owned(GameGoldenSuv2022.PrizeCarType);
        var spot = StandInView(player);
        player.Tap(spot);
        player.Tap(spot);
        player.WaitSeconds(Settle);
        Assert.True(GameData.FireworksPlayNum == GameGoldenSuv2022TapHandler.PrizeLaunch, $"launches {GameData.FireworksPlayNum} at {spot}, stock {GameData.CurFireworks}");
        Assert.Equal(owned + 1, Owned(GameGoldenSuv2022.PrizeCarType));
        player.WaitUntil(() => Player.Find(nameof(GameMixGetRewardPopup)) != null, BurnPatience, "the prize car's popup");
        player.WaitSeconds(2);
        player.Shot("events-fireworks-prize");
        FollowTheGuide(player, pPoints: false);
        player.WaitUntil(() => Player.CanTap("OkBtn"), what: "the prize popup's button");
        player.Tap("OkBtn");
        player.WaitUntil(() => Player.Find(nameof(GameMixGetRewardPopup)) == null, what: "the prize popup to close");
        Assert.False(Control.BtnDic[Fireworks].Active, "the entry after the prize");

        player.Restart();
        player.Do("enter");
        player.WaitSeconds(1.2f);
        Assert.Equal(owned + 1, Owned(GameGoldenSuv2022.PrizeCarType));
        Assert.False(Control.BtnDic.TryGetValue(Fireworks, out var entry) && entry.Active, "the entry after a restart");
        Assert.NotNull(GameGoldenSuv2022TapHandler.Instance);
    }

    /// <summary>
    /// From level 3 the theme entry comes; two cars bought, two chats finished and a second day of play reach its three goals; its red
    /// point lights, each goal pays once under a double tap, and the point goes out; a restart pays nothing more.
    /// </summary>
    static void ThemeGoals(Player player)
    {
        ReachLevel(player, ThemeLevel);
        WaitForEntry(player, Theme);
        var point = Control.BtnDic[Theme].Need<Game20220222GameControl>().RedPointUi;
        (Game20220222GameControl.GainCarNum, Game20220222GameControl.DialogNum) = (2, 2);
        player.Clock(Day);
        player.WaitSeconds(1.2f);
        Assert.Equal(2, Game20220222GameControl.LoginNum);
        Assert.True(point.Active, "the theme entry's point with every goal reached");
        float gold = Gold;
        int cars = Owned(Game20220222GameControl.CarReward);
        player.Tap(Control.BtnDic[Theme]);
        player.WaitUntil(() => Player.Find(nameof(Game20220222GamePopup)) is { } popup && popup.Need<Game20220222GamePopup>().handleBackEvent, what: "the theme popup");
        player.WaitSeconds(Settle);
        player.Shot("events-theme");
        var popup = Player.Find(nameof(Game20220222GamePopup))!.Need<Game20220222GamePopup>();
        var prizes = popup.RewardItemList.SelectMany(card => card.RewardHandlerList).Select(handler => handler.ContentText.Text).ToList();
        Assert.Equal(2, prizes.Count(text => text == "+22222"));
        Assert.Contains(RewardLooks.CarName(Game20220222GameControl.CarReward), prizes);
        while (popup.RewardItemList.FirstOrDefault(card => card.GetUi.Active) is { } card)
        {
            var button = card.Node.Tree().First(node => node.Name == "Button" && node.IsWithin(card.GetUi));
            var spot = player.Aim(button);
            player.Tap(spot);
            player.Tap(spot);
            CloseClaims(player, popup);
        }
        Assert.Equal(gold + 2 * 22_222, Gold);
        Assert.Equal(cars + 1, Owned(Game20220222GameControl.CarReward));
        player.WaitSeconds(1.2f);
        Assert.False(point.Active, "the theme entry's point with nothing left");
        player.Tap(popup.Node.Tree().First(node => node.Name == "CloseBtn"));
        player.WaitUntil(() => Player.Find(nameof(Game20220222GamePopup)) == null, what: "the theme popup to close");

        player.Restart();
        player.Do("enter");
        player.WaitSeconds(1.2f);
        Assert.Equal((gold + 2 * 22_222, cars + 1), (Gold, Owned(Game20220222GameControl.CarReward)));
        Assert.False(Control.BtnDic[Theme].Need<Game20220222GameControl>().RedPointUi.Active, "the point after a restart");
    }

    internal static void CloseClaims(Player player, JyxPopupBase pPopup)
    {
        for (int shown = 0; shown < 5; shown++)
        {
            player.WaitUntil(() => Player.CanTap("OkBtn") || (pPopup.handleBackEvent && !Player.Sees("OkBtn")), BurnPatience, "a claim popup or the event");
            if (!Player.CanTap("OkBtn")) return;
            player.WaitSeconds(Settle);
            player.Tap("OkBtn");
            player.WaitSeconds(Settle);
        }
    }

    /// <summary>Past an event's end every entry leaves within a second, and comes back with the clock set back into the dates.</summary>
    static void OutsideTheirDates(Player player)
    {
        var end = GameData.Instance.ActivityDic[Theme].EndTime;
        float away = (float)(end - GameData.NowTime).TotalSeconds + Day;
        player.Clock(away);
        player.WaitSeconds(1.2f);
        Assert.False(Shown(Theme), "the theme entry after its end");
        player.Shot("events-ended");
        player.Clock(-away);
        player.WaitSeconds(1.2f);
        Assert.True(Shown(Theme), "the theme entry back inside its dates");
    }

    /// <summary>
    /// From level 5 the winter entry comes; its popup deals its four chats once, outside the inbox; the snowmobile stays locked until
    /// all four are played in the phone, a finished one cannot be played again, and then its deposit takes the player to its stage.
    /// </summary>
    static void WinterGames(Player player)
    {
        ReachLevel(player, WinterLevel);
        WaitForEntry(player, Winter);
        int counter = MessageItem.CurMessageIndex, inbox = GameData.Instance.MessageItemList!.Count;
        var popup = OpenWinter(player);
        Assert.Equal(GameWinterGamePopup.Threads.Length, popup.MessageItemList.Count);
        Assert.True(DataFolder.Exists(popup.MessageRecFile));
        Assert.Equal((counter + GameWinterGamePopup.Threads.Length, inbox), (MessageItem.CurMessageIndex, GameData.Instance.MessageItemList!.Count));
        player.Shot("events-winter");
        float gold = Gold;
        player.Tap(GameWinterGamePopup.BuyButton);
        player.WaitSeconds(Settle);
        Assert.Equal(gold, Gold);

        while (popup.DialogItemList.FirstOrDefault(row => row.SelfMessage.State == 0) is { } row)
        {
            PlayInThePhone(player, popup, row);
            popup = OpenWinter(player);
        }
        Assert.All(popup.DialogItemList, row => Assert.False(Player.IsShown(row.ViewBtn), "a finished chat offered again"));

        gold = Gold;
        var stage = GameData.Instance.CurCarTypeGldDic[GameWinterGamePopup.CarType];
        DoubleTapBuy(player);
        player.WaitUntil(() => GameBuySceneManager.Instance != null && !GameManager.InLoading, Phone.ScenePatience, "the snowmobile's stage");
        Assert.Equal(gold - stage.CurPrice * .1f, Gold);
        Assert.Equal(stage.index, GameBuySceneManager.CurLevel);
    }

    static void DoubleTapBuy(Player player)
    {
        var spot = player.Aim(GameWinterGamePopup.BuyButton);
        player.Tap(spot);
        player.Tap(spot);
    }

    internal static GameWinterGamePopup OpenWinter(Player player)
    {
        var open = Player.Find(nameof(GameWinterGamePopup))?.Get<GameWinterGamePopup>();
        if (open == null)
        {
            player.WaitUntil(() => Shown(Winter) && Player.IsShown(Control.BtnDic[Winter]), Phone.ScenePatience, "the winter entry");
            player.WaitSeconds(Settle);
            player.Tap(Control.BtnDic[Winter]);
        }
        player.WaitUntil(() => Player.Find(nameof(GameWinterGamePopup))?.Get<GameWinterGamePopup>() is { handleBackEvent: true }, Phone.ScenePatience, "the winter popup");
        player.WaitSeconds(Settle);
        return Player.Find(nameof(GameWinterGamePopup))!.Need<GameWinterGamePopup>();
    }

    // The conversation plays in the phone over the hidden popup; the repair thread sends the player to the workshop and back.
    static void PlayInThePhone(Player player, GameWinterGamePopup pPopup, ComDialogMessageItem pRow)
    {
        Rewards.ScrollIntoView(player, pRow.ViewBtn);
        player.Tap(pRow.ViewBtn);
        player.WaitUntil(() => ComDialogPopup.Instance is { handleBackEvent: true, scaleParent.BlocksRaycasts: true }, Phone.ScenePatience, "the phone to open");
        var outcome = Phone.Play(player, Phone.Accepting);
        if (outcome == Phone.Outcome.Task)
        {
            Repairing.WaitForWorkshop(player);
            player.Do("repair");
            Phone.HandBack(player);
        }
        Phone.TakeReward(player);
        player.WaitUntil(() => !GameManager.InLoading, Phone.ScenePatience, "the scene after the chat");
        Assert.Equal(1, pRow.SelfMessage.State);
    }
}
