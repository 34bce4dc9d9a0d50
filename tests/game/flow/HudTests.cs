namespace SecondGear.Game.Tests;

public sealed class HudTests : HubTest
{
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
        JyxEvents.uiButtonClickEvent += heard.Add;

        foreach (string button in (string[])["TaskBtn", "CarBarnBtn", GameManager.MarketButton, "MessageBtn"])
        {
            Tap(Hub.Hud.Node.Tree().First(node => node.Name == button));
            PlaySeconds(.2f);
        }

        Assert.Equal(["TaskBtn", "CarBarnBtn", GameManager.MarketButton, "MessageBtn"], heard);
    }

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
}
