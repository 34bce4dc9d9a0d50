using SecondGear.Playtest;

namespace SecondGear.Scenarios.Tests;

/// <summary>Every scenario of the robot, played as <c>./playtest run NAME</c> plays it: in a process and a data folder of its own.</summary>
public sealed class ScenarioTests
{
    public static TheoryData<string> Names => [.. Plays.Scenarios.Keys.Order()];

    [Theory]
    [MemberData(nameof(Names))]
    public void Passes(string name)
    {
        var (exit, output) = Programs.Robot("run", name);

        Assert.True(exit == 0, output);
        Assert.Contains($"PASS {name}", output);
    }

    [Fact]
    public void AnUnknownScenarioIsAnError()
    {
        var (exit, output) = Programs.Robot("run", "smoke", "no-such-story");

        Assert.NotEqual(0, exit);
        Assert.Contains("No scenario no-such-story", output);
    }
}
