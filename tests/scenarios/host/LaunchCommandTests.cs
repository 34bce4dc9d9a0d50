/*
 * Checks how LaunchCommand.Run turns command-line arguments into LaunchOptions, or into an error
 * text and a failing exit code.
 */
using SecondGear.Desktop;

namespace SecondGear.Scenarios.Tests;

public class LaunchCommandTests
{
    /// <summary>
    /// The callback stands in for starting the program, so Options stays null when Run refuses the
    /// arguments before calling it.
    /// </summary>
    static (int Code, LaunchOptions? Options, string Error) Launch(params string[] args)
    {
        LaunchOptions? chosen = null;
        var error = new StringWriter();
        int code = LaunchCommand.Run(args, options =>
        {
            chosen = options;
            return 0;
        }, error);
        return (code, chosen, error.ToString());
    }

    [Fact]
    public void ReadsTheOptionsAndLeavesTheRestToTheSystem()
    {
        Assert.Equal(new LaunchOptions("/tmp/saves", "zh", true), Launch("--data", "/tmp/saves", "--lang", "zh", "--debug").Options);
        Assert.Equal(new LaunchOptions(null, null, false), Launch().Options);
        Assert.Equal(new LaunchOptions(null, null, true, "TestPaint"), Launch("--debug", "--scene", "TestPaint").Options);
    }

    /// <summary>
    /// The cases are a value that is not accepted, an option without its value, an unknown option
    /// and a stray word.
    /// </summary>
    [Theory]
    [InlineData("--lang", "fr")]
    [InlineData("--data")]
    [InlineData("--colour", "red")]
    [InlineData("extra")]
    public void ABadOptionIsOneLineAndAFailingExit(params string[] args)
    {
        var (code, options, error) = Launch(args);
        Assert.NotEqual(0, code);
        Assert.Null(options);
        // TrimEnd drops the closing line break, which would otherwise split off an empty second
        // element.
        Assert.Single(error.TrimEnd().Split('\n'));
    }
}
