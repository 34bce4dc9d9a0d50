/*
 * Tests the hud of a running hub: its gift timer, buttons, camera ratio, spending effect, sale
 * badge and drag hint. HubTest has already loaded scene Main, so Hub exists from the start, but
 * tests that tap or open popups call EnterTheHub first to get past the title. The others set a
 * static value or a hub field, call one hub method and read the nodes. Effects are checked at
 * chosen moments of their animation, so the seconds played between asserts have to match the
 * effect's timing.
 */
namespace SecondGear.Game.Tests;

public sealed class HudTests : HubTest
{
    /// <summary>
    /// The shown time is 599 minus the timer: 300 leaves 299 seconds, or 04:59, and 598 leaves
    /// 00:01. The timer starts over after 600, and on level 1 it runs on while the button stays
    /// hidden.
    /// </summary>
    public static TheoryData<int, int, bool, string, int> GiftTicks => new()
    {
        // street level, timer before the tick, shown, countdown, timer after
        { 2, 299, false, "", 300 },
        { 2, 300, true, "04:59", 301 },
        { 2, 598, true, "00:01", 599 },
        { 2, 599, false, "00:01", 600 },
        { 2, 600, false, "00:01", 0 },
        { 1, 400, false, "", 401 },
    };

    [Theory]
    [MemberData(nameof(GiftTicks))]
    public void TheGiftButtonCountsDownInTheSecondHalfOfItsCycle(int pLevel, int pTimer, bool pShown, string pCountdown, int pAfter)
    {
        GameCarsSellManager.CurLevel = pLevel;
        // Presetting the text lets the hidden rows that expect 00:01 show that a tick without the
        // button leaves the old text alone.
        Hub.Text_GiftTime.Text = "00:01";
        Hub.GiftTimer = pTimer;

        Hub.CheckGiftBtn();

        Assert.Equal((pShown, pAfter), (Hub.Btn_GiftBtn.Active, Hub.GiftTimer));
        if (pShown || pCountdown.Length > 0) Assert.Equal(pCountdown, Hub.Text_GiftTime.Text);
    }

    [Fact]
    public void TheHudsButtonsAnnounceTheirNamesThroughTheRealHitTest()
    {
        EnterTheHub();
        var heard = new List<string>();
        // Listening starts only after the hub is entered, so the list holds just the taps made
        // below.
        JyxEvents.uiButtonClickEvent += heard.Add;

        // The phone and the market's stage cards lie over the hud: the back key puts each away before the next tap.
        foreach (string button in (string[])["TaskBtn", "CarBarnBtn", "MessageBtn", GameManager.MarketButton])
        {
            // The tap goes to the node's place on the screen, so a button covered by a panel would
            // not be heard.
            Tap(Hub.Hud.Node.Tree().First(node => node.Name == button));
            PlaySeconds(.5f);
            PressBack();
            PlaySeconds(.5f);
        }

        Assert.Equal(["TaskBtn", "CarBarnBtn", "MessageBtn", GameManager.MarketButton], heard);
    }

    [Fact]
    public void TheStoreButtonsPickTheStoresTabAndTheGoldOneOffersHalfTheLevelsGiftOnce()
    {
        EnterTheHub();

        Hub.OnBtnClickEvent("BtnMainStoreGold");
        var offer = Hub.GlodPopup!.Need<GameCurrencyNotEnoughPopup>();
        // The second press comes while the offer is open and must not stack another one on it.
        Hub.OnBtnClickEvent("BtnMainStoreGold");
        PlaySeconds(.5f);

        // The first level's gift is 2 in the fixture.
        Assert.Equal((2, JyxKeys.GoldKey, 1), (GameStorePopup.CurTabIndex, offer.CurrencyKey, offer.CurrencyValue));
        Assert.Single(Dialogs.existPopupList);
        Hub.OnBtnClickEvent("BtnMainStoreGem");
        Assert.Equal(1, GameStorePopup.CurTabIndex);
        Hub.OnBtnClickEvent("MainStoreBtn");
        Assert.Equal(0, GameStorePopup.CurTabIndex);
    }

    /// <summary>
    /// The design is 1920 by 1080. 2340 / 1080 is 2.167 against 1.778, which gives 1.218. 1366 by
    /// 768 is taller by a mere 1.0005, which the tolerance lets pass as 1.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 1.218f)]
    [InlineData(1920, 1080, 1)]
    [InlineData(1366, 768, 1)]
    public void CamerasWidenOnlyOnScreensTallerThanTheDesign(float pHeight, float pWidth, float pRatio) =>
        Assert.Equal(pRatio, GameManager.ScreenRatioFor(pHeight, pWidth), .001f);

    [Fact]
    public void TheDebugButtonAndTheRaceButtonStayHiddenOutsideDebugMode()
    {
        Assert.False(Hub.Btn_DebugBtn.Active);
        Assert.False(Hub.Btn_RefitRace.Active);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void TheDriveButtonIsGreyUntilStreetLevelFive(int pLevel, bool pGrey)
    {
        GameCarsSellManager.CurLevel = pLevel;

        // Setting the level changes no node by itself; this call reads it and repaints the button.
        // Inactive children are included so that a part shown later has the right colour too.
        Hub.CheckUiState();

        Assert.All(Hub.Btn_Drive.FindAll<Graphic>(includeInactive: true), graphic => Assert.Equal(pGrey, graphic.Grey));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SpendingShowsCoinsAndTheAmountAboveWhereItWasSpent(bool pAtAPoint)
    {
        var parent = Dialogs.uiParent;
        var spot = new Vector3(1, 2, 0);

        if (pAtAPoint) Hub.ComCostMoneyParticle(parent, 1500, spot);
        else Hub.ComCostMoneyParticle(parent, 1500);

        // Children are kept in order of arrival, so the last one with this name belongs to the
        // call just made.
        var coins = parent.Children.Last(node => node.Name == GameManager.MoneyParticlePath);
        var label = parent.FindAll<ComReducingAnim>().Single();
        Assert.Equal("-1,500", label.PriceTxt.Text);
        Assert.Equal((Color.Hex(0xE5F1A3), 70f), (label.PriceTxt.Color, label.PriceTxt.Size));
        if (pAtAPoint)
        {
            Assert.True(Vector3.Distance(spot, coins.Position) < 1e-4f);
            // The spot is a world position, so it is turned into the parent's own space before the
            // 100 units are added. Without a spot the label sits 100 above the parent's origin.
            Assert.Equal(parent.ToLocal(spot).Y + 100, label.Node.LocalY, 1);
        }
        else Assert.Equal(100, label.Node.LocalY, 1);
        PlaySeconds(1.5f);
        Assert.True(coins.IsGone);
        Assert.Empty(parent.FindAll<ComReducingAnim>());
    }

    [Fact]
    public void TheSaleBadgeAppearsPunchesAndFliesToTheTasksUntilItIsTakenAway()
    {
        var parent = Dialogs.uiParent;
        Hub.SaleBtnItemCreate(new MessageItem(), parent, Vector3.Zero);
        var badge = Hub.SaleBtnItem!.Node;

        // The badge is read at four moments: invisible at birth, full size after .55 seconds,
        // swollen by more than a tenth during the punch, and finally one unit below the task
        // button.
        Assert.Equal(Vector3.Zero, badge.LocalScale);
        PlaySeconds(.55f);
        Assert.Equal(Vector3.One, badge.LocalScale);
        PlaySeconds(.3f);
        Assert.True(badge.LocalScale.X > 1.1f);
        PlaySeconds(1.8f);
        Assert.True(Vector3.Distance(Hub.Btn_Task.Position + new Vector3(0, -1, 0), badge.Position) < 1e-3f);

        Hub.SaleBtnItemDestory();
        Play();
        Assert.True(badge.IsGone);
        Assert.Null(Hub.SaleBtnItem);
    }

    [Fact]
    public void TheDragHintHandsEveryPressAndDragOnToTheHubsRelay()
    {
        EnterTheHub();
        var heard = new List<string>();
        // The hint popup lies over the hub and takes the touches, so these handlers hear something
        // only if it passes them on.
        Hub.OperationControl.OnPressEvent += (pDown, _) => heard.Add(pDown ? "down" : "up");
        Hub.OperationControl.OnDragEvent += (pPhase, _) => heard.Add($"drag {pPhase}");
        Dialogs.CreatePopup<GameFtueDragPopup>(GameFtueDragPopup.Path);
        PlaySeconds(.5f);

        // One input is sent per frame, so the press, the moves and the release arrive as separate
        // steps.
        foreach (var (kind, x) in ((InputKind, float)[])[(InputKind.Down, 200), (InputKind.Move, 300), (InputKind.Move, 400), (InputKind.Up, 400)])
        {
            Input.Enqueue(new(kind, new(x, 600)));
            Play();
        }

        Assert.Equal("down", heard[0]);
        Assert.Contains("drag 0", heard);
        Assert.Contains("up", heard);
    }
}

/// <summary>A bare discount-sale badge, for the hud to fly.</summary>
static class SaleBadge
{
    /// <summary>
    /// SaleBtnItemCreate spawns whatever is registered under this path. HubTest lists the test
    /// assembly among its assemblies, so this template is found there.
    /// </summary>
    [Template(GameSaleBtnItem.Path)]
    static Node Build(GameSaleBtnItem pBadge) => new Node("SaleBtnItem").Sized(100, 100).With(pBadge);
}
