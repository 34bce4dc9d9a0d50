using SecondGear.Playtest;

namespace SecondGear.Scenarios.Tests;

/// <summary>
/// Every scenario of the robot, played as <c>./playtest run</c> plays them: each in a process and a data folder of its own, several
/// at a time. One run plays them all; each test reads its own scenario's verdict.
/// </summary>
public sealed class ScenarioTests(ScenarioTests.Run run) : IClassFixture<ScenarioTests.Run>
{
    public static TheoryData<string> Names => [.. Plays.Everyday];

    [Theory]
    [MemberData(nameof(Names))]
    public void Passes(string name)
    {
        // A scenario played in shares has a verdict for each; it passes when every one does.
        var verdicts = run.Lines.Where(line => line.StartsWith($"PASS {name} ", StringComparison.Ordinal)
            || line.StartsWith($"FAIL {name}:", StringComparison.Ordinal) || line.StartsWith($"FAIL {name} ", StringComparison.Ordinal)).ToList();

        Assert.True(verdicts.Count > 0 && verdicts.All(line => line.StartsWith("PASS", StringComparison.Ordinal)), run.Output);
    }

    [Fact]
    public void AnUnknownScenarioIsAnError()
    {
        var (exit, output) = Programs.Robot("run", "smoke", "no-such-story");

        Assert.NotEqual(0, exit);
        Assert.Contains("No scenario no-such-story", output);
    }

    /// <summary>The robot's run of every scenario.</summary>
    public sealed class Run
    {
        public Run() => (_, Output) = Programs.Robot("run");

        public string Output { get; }

        public string[] Lines => Output.Split('\n');
    }
}
