/*
 * Turns the argument array into one call of the caller's play function and an exit code. Run
 * declares the options, parses, and either writes the first parse error and returns at once or
 * invokes the parsed command, whose action packs the values into a LaunchOptions for play. What
 * play returns comes back as Run's result.
 */
using System.CommandLine;

namespace SecondGear.Desktop;

/// <summary>What the player chose on the command line; what they left out, the system decides.</summary>
public sealed record LaunchOptions(string? DataFolder, string? Language, bool Debug, string? Scene = null);

/// <summary>The program's command line: help and version come with it, and a bad option is one line and a failing exit.</summary>
public static class LaunchCommand
{
    /// <summary>
    /// The exit code for arguments that fail to parse; play is not called then.
    /// </summary>
    public const int BadOption = 2;

    public static int Run(string[] args, Func<LaunchOptions, int> play, TextWriter error)
    {
        var data = new Option<string>("--data")
        {
            HelpName = "folder",
            Description = "The folder for saves and the log (default: the system's per-user data folder)."
        };
        // Any value but these two becomes a parse error, so play sees "en", "zh" or null.
        var language = new Option<string>("--lang") { Description = "The language to play in (default: the system's)." }
            .AcceptOnlyFromAmong("en", "zh");
        var debug = new Option<bool>("--debug") { Description = "Shows the developer tools." };
        var scene = new Option<string>("--scene")
        {
            HelpName = "name",
            Description = "With --debug, starts in one of the developers' test scenes: " + string.Join(", ", Game.TestScenes.Names) + "."
        };
        var root = new RootCommand($"{Game.SecondGearGame.Title}: buy a tired car, repair it by hand, refit it, show it, sell it.")
        {
            data, language, debug, scene,
        };
        // Only registered here; it runs at Invoke below. An option left out arrives as null, or
        // false for --debug.
        root.SetAction(result => play(new(result.GetValue(data), result.GetValue(language), result.GetValue(debug), result.GetValue(scene))));
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            error.WriteLine($"{OneLine(parsed.Errors[0].Message)} (see --help)");
            return BadOption;
        }
        // With the default handler off, an exception thrown by play reaches Run's caller.
        return parsed.Invoke(new InvocationConfiguration { Error = error, EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// Breaks and tabs become single spaces, so "a\r\n b" gives "a b".
    /// </summary>
    static string OneLine(string message) =>
        string.Join(' ', message.Split(['\r', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
}
