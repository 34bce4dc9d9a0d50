/*
 * Reads commands line by line and turns each into a call on the player, stopping at the first that
 * fails. Play owns the loop, the line count and the error report; Perform splits a line into verb
 * and rest and picks the call. The small parsers below it throw FormatException for bad input,
 * except Point, which returns null so that its caller can decide.
 */
using System.Globalization;

namespace SecondGear.Playtest;

/// <summary>Plays commands read one a line, as a person at the screen would, with points as in a picture. The end is an orderly quit.</summary>
static class Script
{
    const NumberStyles Numbers = NumberStyles.Float;

    static readonly Dictionary<string, Key> KeyNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["escape"] = Engine.Key.Back,
        ["esc"] = Engine.Key.Back,
        ["return"] = Engine.Key.Enter,
    };

    /// <summary>Plays every line; 0 at the end of the input, 1 at the first line that fails, which is told with its number.</summary>
    public static int Play(TextReader lines, Player player, TextWriter output, TextWriter errors)
    {
        // Blank lines and comments count too, so the number told matches the line in the input.
        int number = 0;
        for (string? line = lines.ReadLine(); line != null; line = lines.ReadLine())
        {
            number++;
            try
            {
                Perform(player, line.Trim(), output);
            }
            catch (Exception exception)
            {
                // For these kinds the message alone is enough; another exception is printed with
                // its stack trace.
                bool told = exception is ScenarioFailure or FormatException or ArgumentException or NotSupportedException;
                errors.WriteLine($"line {number}: {(told ? exception.Message : exception.ToString())}");
                return 1;
            }
        }
        return 0;
    }

    static void Perform(Player player, string line, TextWriter output)
    {
        if (line.Length == 0 || line.StartsWith('#')) return;
        int space = line.IndexOf(' ');
        // "tap 10 20" gives the verb "tap" and the rest "10 20". Only the ends of the rest are
        // trimmed, so spaces inside typed text stay.
        string verb = space < 0 ? line : line[..space], rest = space < 0 ? "" : line[(space + 1)..].Trim();
        switch (verb)
        {
            case "wait": player.WaitSeconds(Number(rest)); break;
            // Tried before the name, so two numbers are always a point; "tap Buy now" falls
            // through to the next case.
            case "tap" when Point(rest) is { } point: player.Tap(point); break;
            case "tap": player.Tap(Need(rest, "a name or a point")); break;
            case "down": player.Down(Point(rest) ?? throw new FormatException("down needs X Y.")); break;
            case "move": player.Move(Point(rest) ?? throw new FormatException("move needs X Y.")); break;
            case "up": player.Up(); break;
            case "key": player.Key(KeyNamed(rest)); break;
            case "type": player.Type(rest); break;
            case "wheel": player.Wheel(Number(rest)); break;
            case "clock": player.Clock(Number(rest)); break;
            case "do": player.Do(Need(rest, "a skill")); break;
            case "ui": output.Write(player.Describe()); break;
            case "shot": output.WriteLine(player.SaveShot(Need(rest, "a file"))); break;
            default: throw new FormatException($"\"{verb}\" is no command.");
        }
    }

    /// <summary>
    /// The invariant culture makes "1.5" read the same on every system; "1,5" is refused.
    /// </summary>
    static float Number(string text) =>
        float.TryParse(text, Numbers, CultureInfo.InvariantCulture, out float number) ? number : throw new FormatException($"\"{text}\" is no number.");

    static Vector2? Point(string text)
    {
        string[] parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return parts.Length == 2
            && float.TryParse(parts[0], Numbers, CultureInfo.InvariantCulture, out float x)
            && float.TryParse(parts[1], Numbers, CultureInfo.InvariantCulture, out float y)
            ? new(x, y) : null;
    }

    /// <summary>
    /// Aliases come first, then the enum's own names. Enum.TryParse also accepts bare numbers, so
    /// IsDefined turns away those that belong to no key.
    /// </summary>
    static Key KeyNamed(string name) =>
        KeyNames.TryGetValue(name, out var key) || (Enum.TryParse(name, ignoreCase: true, out key) && Enum.IsDefined(key)) ? key : throw new FormatException($"\"{name}\" is no key.");

    static string Need(string text, string what) => text.Length > 0 ? text : throw new FormatException($"Name {what}.");
}
