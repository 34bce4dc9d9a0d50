/*
 * Tests the currency and fuel bars against the stored amounts behind them. A change goes through a
 * bar's static Add method, which updates the store and raises an event at once, while the shown
 * number follows as the clock plays. The constructor therefore loads the fixture and spawns three
 * currency pills before any test runs, since a currency without a bar is refused. Fuel gauges are
 * spawned by the tests themselves, after the stored power is set, because a gauge works out the
 * refill for the time that has passed.
 */
namespace SecondGear.Game.Tests;

public sealed class BarTests : ShellTest
{
    const string Gold = JyxKeys.GoldKey, Gem = JyxKeys.GemKey, Fuel = JyxKeys.DriveOilKey;

    /// <summary>
    /// Names heard from the currency event. xUnit builds a new instance for each test, so the list
    /// starts empty.
    /// </summary>
    readonly List<string> m_changed = [];

    public BarTests()
    {
        Fixture.Load();
        foreach (string currency in (string[])[Gold, Gem, JyxKeys.PopKey]) Kit.CurrencyPill(currency).Spawn(Dialogs.uiParent);
        JyxEvents.CurrencyValueChangedAc += m_changed.Add;
        Play();
    }

    static JyxCurrencyBarControl GoldBar => JyxCurrencyBarControl.GetCurrencyBar(Gold)!;

    [Fact]
    public void AGainIsStoredAtOnceAndTheBarCountsUpAfterItsDelay()
    {
        JyxKeys.SetCurrency(Gold, 1000);
        // SetCurrency only writes the store; this event makes the bars take up the stored amount,
        // so the count starts from 1,000.
        JyxEvents.CurrencyForceInitAc?.Invoke();

        Assert.True(JyxCurrencyBarControl.AddCurrency(Gold, 500, true, .7f));

        // No frame has run since the call, so the amount, the earned total and the event are all
        // done before the bar moves.
        Assert.Equal(1500, JyxKeys.GetCurrency(Gold));
        Assert.Equal(500, JyxKeys.GetCurrency(JyxKeys.GetAllEarnCurrencyKey(Gold)));
        Assert.Equal([Gold], m_changed);
        // This stops just short of the .7 second delay, when the old number must still show. The
        // next wait is long enough for the count to finish.
        PlaySeconds(.65f);
        Assert.Equal(1000, GoldBar.ShownValue);
        PlaySeconds(.9f);
        Assert.Equal(1500, GoldBar.ShownValue);
        Assert.Equal("1,500", GoldBar.ValueText.Text);
    }

    [Theory]
    // stored, change, stored after, spent total after
    [InlineData(200, -300, 0, 300)]
    [InlineData(2_000_000_000, 2_000_000_000, JyxCurrencyBarControl.MostAmount, 0)]
    public void AmountsStayBetweenNothingAndTwoToTheThirtyFirst(float pStored, float pChange, float pAfter, float pSpent)
    {
        // Taking 300 from 200 stops at 0, yet the spent total records the full 300 asked for. Two
        // thousand million added to as much again is held at MostAmount.
        JyxKeys.SetCurrency(Gold, pStored);
        JyxEvents.CurrencyForceInitAc?.Invoke();

        JyxCurrencyBarControl.AddCurrency(Gold, pChange, true, 0);
        PlaySeconds(1);

        Assert.Equal((pAfter, pAfter), (JyxKeys.GetCurrency(Gold), GoldBar.ShownValue));
        Assert.Equal(pSpent, JyxKeys.GetCurrency(JyxKeys.GetAllCostCurrencyKey(Gold)));
    }

    [Fact]
    public void AnUnsavedChangeOnlyCountsAndANameWithNoBarChangesNothing()
    {
        JyxCurrencyBarControl.AddCurrency(Gold, 300, false, 0);
        JyxKeys.SetCurrency(Gem, 50);
        JyxCurrencyBarControl.AddCurrency(Gem, -10, true, 0);
        JyxCurrencyBarControl.AddCurrency(Gem, -10, true, 0);
        PlaySeconds(1);

        // With saving off, the bar moves to 300 while the store stays at 0.
        Assert.Equal((0f, 300f), (JyxKeys.GetCurrency(Gold), GoldBar.ShownValue));
        // This counts how often gems were spent, not how many: two spends of 10 give 2.
        Assert.Equal(2, Store.GetInt("SpendCount_Gem"));
        Assert.False(JyxCurrencyBarControl.AddCurrency("CardRepair", 1, true, 0));
        Assert.Equal(0, JyxKeys.GetCurrency("CardRepair"));
    }

    [Fact]
    public void FuelRefillsByWallClockTimeAlsoWhileTheGameWasClosed()
    {
        JyxKeys.SetPower(Fuel, 5);
        JyxKeys.SetPowerDateTime(Fuel, GameData.NowTime.AddSeconds(-1000));
        var bar = SpawnFuelGauge();

        // Starting from 5, the result of 8 and a third fits a refill period of 300 seconds: 1000 /
        // 300 is 3 whole units and a third of the next.
        Assert.Equal(8, JyxKeys.GetPower(Fuel));
        Assert.Equal(1 / 3f, bar.ItemsList[8].FillImage!.FillAmount, .01f);
        Assert.Equal("8/10", bar.ValueText!.Text);
        // Items count from 0, so with 8 units item 7 is the last full one, item 8 is filling and
        // item 9 is still empty.
        Assert.Equal((1f, 0f), (bar.ItemsList[7].FillImage!.FillAmount, bar.ItemsList[9].FillImage!.FillAmount));
    }

    [Fact]
    public void SpendingFromAFullTankStartsTheRefillAndAPeriodLaterItIsFullAgain()
    {
        var bar = SpawnFuelGauge();
        var events = new List<string>();
        JyxEvents.PowerChangeAc += events.Add;

        Assert.True(JyxPowerBarControl.Add(Fuel, -1));
        Assert.True(JyxPowerBarControl.Add(Fuel, 0));
        Assert.Equal(9, JyxKeys.GetPower(Fuel));
        // The refill clock has to start at the moment of spending; an older time would count the
        // hours spent full as refill.
        Assert.Equal(GameData.NowTime, JyxKeys.GetPowerDateTime(Fuel), TimeSpan.FromSeconds(1));
        // Skipping moves the wall clock without playing the time, and the few frames after it let
        // the gauge notice.
        Clock.Skip(TimeSpan.FromSeconds(bar.FillTime));
        Play(10);

        Assert.Equal(10, JyxKeys.GetPower(Fuel));
        // The spend and the refill are heard; the nought is not.
        Assert.Equal([Fuel, Fuel], events);
    }

    [Fact]
    public void ASecondBarOfTheSameNameNeitherReplacesNorRemovesTheFirst()
    {
        var first = SpawnFuelGauge();
        var second = SpawnFuelGauge();

        // When the second gauge goes, it must leave the name's entry alone, because that entry
        // belongs to the first.
        second.Node.Destroy();
        Play();

        Assert.Same(first, JyxPowerBarControl.GetBar(Fuel));
    }

    [Fact]
    public void FlyingIconsBurstFromTheWinToTheBarTakeNoTapAndAreGoneWhenTheyLand()
    {
        var target = GoldBar.IconTrans.Position;

        ComFlyIconTool.FlyIcon(Gold, Vector3.Zero, target, pIsLocal: true);
        Play();
        var icons = Dialogs.uiParent.FindAll<ComFlyIconTool>();

        Assert.InRange(icons.Count, 10, 14);
        Assert.All(icons, icon => Assert.False(icon.IconImage.RaycastTarget));
        // The wait grows with the random number of icons: 1.65 seconds for 10 and 1.95 for 14, the
        // last tenth being slack.
        PlaySeconds(.3f + .075f * icons.Count + .5f + .1f);
        Assert.Empty(Dialogs.uiParent.FindAll<ComFlyIconTool>());
    }

    JyxPowerBarControl SpawnFuelGauge()
    {
        var bar = new JyxPowerBarControl { SelfName = Fuel, PowerName = Fuel };
        Kit.FuelGauge(bar, JyxKeys.PowerMaxUnlocked(Fuel)).Spawn(Dialogs.uiParent);
        Play();
        return bar;
    }
}
