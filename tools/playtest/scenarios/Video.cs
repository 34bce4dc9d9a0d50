namespace SecondGear.Playtest.Scenarios;

/// <summary>The sponsor breaks, as a player short of gold meets them on the top-up offer.</summary>
static class Video
{
    const string Offer = "GameCurrencyNotEnoughPopup", Screen = "SponsorBreakPopup", VideoButton = "RvBtn", Ticket = "CardRepair";
    const float LoadPatience = 5, BreakLength = 3;

    /// <summary>A break watched to the end pays; a skipped one does not; a tap while none is loaded shows the waiting look; a ticket pays at once.</summary>
    [Scenario("video")]
    static void WatchSkipWaitAndPayByTicket(Player player)
    {
        player.Do("enter");
        float start = Gold;

        OpenOffer(player, out int offered);
        WaitForBreakToLoad(player);
        player.Tap(VideoButton);
        player.WaitUntil(() => Player.Find(Screen) != null, what: "the sponsor break");
        player.Shot("video-break");
        player.WaitSeconds(BreakLength + 1);
        player.WaitUntil(() => Gold == start + offered && Player.Find(Offer) == null, what: "the watched break's gold");

        OpenOffer(player, out _);
        Assert.True(Player.Find(VideoButton)!.Child("NotReady")!.Active, "the next break should still be loading");
        player.Tap(VideoButton);
        player.WaitSeconds(1);
        Assert.Null(Player.Find(Screen));
        Assert.Equal(start + offered, Gold);

        WaitForBreakToLoad(player);
        player.Tap(VideoButton);
        player.Tap("SkipBtn");
        player.WaitUntil(() => Player.Find(Screen) == null, what: "the skipped break to close");
        player.WaitSeconds(1);
        Assert.Equal(start + offered, Gold);
        Assert.NotNull(Player.Find(Offer));

        // The workshop's skip button carries a ticket; the offer stands in for it until that screen exists.
        JyxKeys.SetCurrency(Ticket, 1);
        Player.Find(VideoButton)!.Need<JyxAdsBtnRv>().CheckCurrencyKey = Ticket;
        player.Tap(VideoButton);
        player.WaitUntil(() => Gold == start + 2 * offered, what: "the ticket's gold");
        Assert.Equal(0, JyxKeys.GetCurrency(Ticket));
        Assert.Null(Player.Find(Screen));
    }

    static float Gold => JyxKeys.GetCurrency(JyxKeys.GoldKey);

    // Opened as a purchase the player cannot afford opens it.
    static void OpenOffer(Player player, out int pOffered)
    {
        var offer = GameCurrencyNotEnoughPopup.ShowLevelGold(Gold, Gold + 1_000_000, JyxKeys.GoldKey)!;
        pOffered = offer.CurrencyValue;
        player.WaitSeconds(.5f);
    }

    static void WaitForBreakToLoad(Player player) =>
        player.WaitUntil(() => Player.Find(VideoButton)?.Child("Ready") is { Active: true }, LoadPatience, "a break to load");
}
