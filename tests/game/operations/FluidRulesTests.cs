namespace SecondGear.Game.Tests;

/// <summary>The pour bar's rules, the cap ring's one-way count and the battery tool's hold on the charge buttons.</summary>
public sealed class FluidRulesTests : ShellTest
{
    const float Frame = 1 / 60f, Length = 600, DelaySpeed = 1.66f;
    static readonly Vector2 Green = new(375, 525);

    [Theory]
    // where the line comes to rest: at or below the green's foot it waits, strictly inside wins, at its top or beyond loses
    [InlineData(200, PourRules.Outcome.Waiting)]
    [InlineData(375, PourRules.Outcome.Waiting)]
    [InlineData(376, PourRules.Outcome.Won)]
    [InlineData(524, PourRules.Outcome.Won)]
    [InlineData(525, PourRules.Outcome.Lost)]
    [InlineData(590, PourRules.Outcome.Lost)]
    public void ALineAtRestIsJudgedByWhereItStands(float pLineX, PourRules.Outcome pOutcome)
    {
        var pour = new PourRules { CurPercent = pLineX / Length };
        Assert.Equal(pOutcome, pour.Step(Frame, pFlowing: false, pPressed: false, DelaySpeed, Length, Green));
    }

    [Fact]
    public void HoldingTheBottleTiltedToTheBarsEndLosesWithTheFingerStillDown()
    {
        var pour = new PourRules();
        var outcome = PourRules.Outcome.Moving;
        for (int frame = 0; frame < 600 && outcome == PourRules.Outcome.Moving; frame++)
            outcome = pour.Step(Frame, pFlowing: true, pPressed: true, DelaySpeed, Length, Green);
        Assert.Equal(PourRules.Outcome.Lost, outcome);
        Assert.Equal(1, pour.CurPercent);
    }

    [Theory]
    // a long hold coasts about 145 units after the release: letting go before the green is how a pour is won
    [InlineData(300, PourRules.Outcome.Won)]
    [InlineData(400, PourRules.Outcome.Lost)]
    public void AfterALongHoldTheLineCoastsOnIntoTheGreen(float pLetGoAt, PourRules.Outcome pOutcome)
    {
        var pour = new PourRules();
        while (pour.LineX(Length) < pLetGoAt) pour.Step(Frame, pFlowing: true, pPressed: true, DelaySpeed, Length, Green);
        // The bottle stays tilted, still pouring, for the oil on its way over the delay speed; then only the draining is left.
        float tilted = pour.CollectPower / DelaySpeed;
        var outcome = PourRules.Outcome.Moving;
        for (float time = 0; outcome == PourRules.Outcome.Moving; time += Frame)
            outcome = pour.Step(Frame, pFlowing: time < tilted, pPressed: false, DelaySpeed, Length, Green);
        Assert.Equal(pOutcome, outcome);
    }

    [Theory]
    // a quarter turn about the centre on screen (y up): counter-clockwise counts while unscrewing, clockwise while screwing back
    [InlineData(1, 0, 0, 1, true, 90)]
    [InlineData(0, 1, 1, 0, true, 0)]
    [InlineData(0, 1, 1, 0, false, 90)]
    [InlineData(1, 0, 0, 1, false, 0)]
    [InlineData(0, 0, 0, 1, true, 0)]
    public void TheRingCountsOnlyTheWayTheCapTurns(float pFromX, float pFromY, float pToX, float pToY, bool pUnscrewing, float pDegrees) =>
        Assert.Equal(pDegrees, CapRing.CountedTurn(new(pFromX, pFromY), new(pToX, pToY), pUnscrewing), 3);

    [Fact]
    public void TheBatteryToolHearsTheChargeButtonsOnlyWhileItLives()
    {
        Fixture.Load();
        var car = new CarData { Type = "1005000" };
        var tool = (ComOpeBaseAddElectricity)ComOpeBase.Create(car, new OpeData(OpeType.AddElectricity), new Node("Camera").Spawn());
        JyxEvents.uiButtonPressEvent?.Invoke(ComOpeBaseAddElectricity.RightButton, true);
        Assert.True(tool.RightBtnPress);
        JyxEvents.uiButtonPressEvent?.Invoke(ComOpeBaseAddElectricity.RightButton, false);
        tool.Node.Destroy();
        Play();
        JyxEvents.uiButtonPressEvent?.Invoke(ComOpeBaseAddElectricity.LeftButton, true);
        Assert.False(tool.LeftBtnPress);
        Assert.Null(JyxEvents.uiButtonPressEvent?.GetInvocationList().FirstOrDefault(handler => handler.Target == tool));
    }
}
