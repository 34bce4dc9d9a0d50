/*
 * Exercises the hidden developer buttons, the frame counter and the full reset by stepping the app
 * frame by frame. Button spawns a view on a node with a Label, and the tests read the result from
 * that label. Tap lets simulated time pass before it clicks, so the gap between taps is exact and
 * does not depend on the speed of the machine.
 */
namespace SecondGear.Game.Tests;

public sealed class DeveloperButtonTests : WorldTest
{
    static T Button<T>() where T : JyxCommButtonView, new() => new Node(typeof(T).Name).With(new Label()).With(new T()).Spawn().Need<T>();

    static void Tap(JyxCommButtonView pButton, float pAfter)
    {
        for (long frame = Clock.FramesIn(pAfter); frame > 0; frame--) App.Step();
        pButton.OnBtnClickEvent();
    }

    [Theory]
    [InlineData(8, .2f, true)]
    [InlineData(7, .2f, false)]
    [InlineData(8, .8f, false)]
    public void TheEndButtonCountsDownOnlyAfterEightTapsEachQuickerThanItsPause(int pTaps, float pGap, bool pCounts)
    {
        // Set before the button is spawned, because the button's node goes inactive outside debug
        // mode.
        GlobalSettingData.Instance.isDebugMode = true;
        var button = Button<JyxCrashButton>();
        for (int tap = 0; tap < pTaps; tap++) Tap(button, pGap);
        App.Step();

        Assert.Equal(pCounts ? "5" : "", button.Node.Get<Label>()!.Text);
    }

    /// <summary>
    /// Seven quick taps after the slow one still show nothing and the next one shows the version,
    /// so taps from before the pause must not be added on.
    /// </summary>
    [Fact]
    public void ASlowTapStartsTheCountAgain()
    {
        var view = Button<JyxVersionView>();
        for (int tap = 0; tap < 8; tap++) Tap(view, .1f);
        Tap(view, 1);
        for (int tap = 0; tap < 7; tap++) Tap(view, .1f);
        Assert.Equal("", view.Node.Get<Label>()!.Text);

        Tap(view, .1f);
        Assert.StartsWith("v", view.Node.Get<Label>()!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void OutsideDebugModeNoDeveloperButtonShows()
    {
        GlobalSettingData.Instance.isDebugMode = false;
        Assert.All(new JyxCommButtonView[] { Button<JyxDebugBtn>(), Button<JyxResetButton>(), Button<GameDebugSceneEnter>(), Button<JyxCrashButton>() },
            button => Assert.False(button.Node.Active));
        Assert.True(Button<JyxVersionView>().Node.Active);
    }

    [Theory]
    [InlineData(1000f, "300")]
    [InlineData(7.9f, "07")]
    [InlineData(64f, "64")]
    public void TheFrameCounterShowsWholeRatesFromTwoDigitsToThreeHundred(float pRate, string pShown)
    {
        var counter = new Node("Fps").With(new Label()).With(new ComFPSCounter()).Spawn().Need<ComFPSCounter>();
        // Feeds single frames until their summed time passes UpdateInterval, which makes the
        // counter write its label. A rate of 7.9 is cut to 7 and padded to "07", and 1000 is
        // capped at 300.
        for (float time = 0; time <= counter.UpdateInterval; time += 1 / pRate) counter.Count(1, 1 / pRate);

        Assert.Equal(pShown, counter.Node.Get<Label>()!.Text);
    }

    [Fact]
    public void AfterTheFullResetNothingIsStoredAgainAndTheNextStartIsAFirstRun()
    {
        GameData.CurFtueStep = 30000;
        DataFolder.WriteText("carrecf.rec", "{}");
        DataFolder.WriteText("keep.txt", "x");
        App.Step();

        JyxResetButton.FullReset();
        // These writes come after the reset but in the same run. Both must be gone after Restart,
        // otherwise late saves would bring the old progress back.
        GameData.CurFtueStep = 500;
        DataFolder.WriteText("mesrecf.rec", "[]");
        App.Step();
        Assert.False(JyxEvents.enableUiTouch);
        Restart();

        Assert.Equal(0, GameData.CurFtueStep);
        // Reading the step just before must not store a default, or the store would no longer be
        // empty.
        Assert.Empty(Store.Keys);
        Assert.Empty(DataFolder.List("*.rec"));
        // The reset removes the .rec files and leaves others in the folder alone.
        Assert.Contains("keep.txt", DataFolder.List());
    }
}
