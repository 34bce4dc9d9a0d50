using SecondGear.Playtest;

namespace SecondGear.Scenarios.Tests;

/// <summary>The content as the robot proves it: every sheet, text and setting loads, and every reference between them holds.</summary>
[Collection(GameCollection.Name)]
public sealed class LintTests
{
    [Fact]
    public void TheContentHasNoProblem()
    {
        var problems = Lint.Find();

        Assert.True(problems.Count == 0, $"{problems.Count} problems:{Environment.NewLine}{string.Join(Environment.NewLine, problems)}");
    }
}
