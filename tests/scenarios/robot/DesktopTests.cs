using System.Diagnostics;
using System.Text.RegularExpressions;
using SecondGear.Game;
using SecondGear.Playtest;

namespace SecondGear.Scenarios.Tests;

/// <summary>
/// The real program in a real window: the window shows the title screen, a click on its start button enters the hub, and a SIGTERM
/// is an orderly quit.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class DesktopTests
{
    const string Button = GameLoadingPopup.StartButton;
    const int SigTerm = 15;
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3), Patience = TimeSpan.FromSeconds(20);

    /// <summary>The title screen shows its start button once its bar has filled.</summary>
    static readonly TimeSpan TitleShown = TimeSpan.FromSeconds(5);

    /// <summary>Points across and down the window at which its colours are read, and how many different ones a drawn screen shows at least.</summary>
    const int Samples = 12, LeastColours = 10;

    [DisplayFact]
    public void TheWindowShowsTheTitleAClickOnStartEntersTheHubAndATermIsAnOrderlyQuit()
    {
        var target = WhereTheButtonIs();
        using var data = Playground.Temporary();
        using var display = VirtualDisplay.Start();
        using var game = Programs.Start("SecondGear.dll", ["--data", data.Path], redirect: true, new Dictionary<string, string> { ["DISPLAY"] = display.Name });
        var said = game.StandardError.ReadToEndAsync();

        string window = display.WaitForWindow(SecondGearGame.Title, () => game.HasExited)
            ?? throw new Xunit.Sdk.XunitException($"No window appeared; the program {(game.HasExited ? $"ended with {game.ExitCode}: {said.Result}" : "is still running")}");
        Thread.Sleep(TitleShown);
        AssertDrawn(display, window);
        var (x, y) = InWindow(target, display.SizeOf(window));
        // A busy machine may show the title late, so the click is made again until the hub has been entered.
        var givingUp = DateTime.UtcNow + Patience;
        do
        {
            display.Xdotool("mousemove", "--window", window, $"{x}", $"{y}");
            display.Xdotool("mousedown", "1");
            display.Xdotool("mouseup", "1");
            Thread.Sleep(Settling);
        }
        while (!Entered(data.Path) && DateTime.UtcNow < givingUp);
        Terminate(game);

        Assert.True(game.WaitForExit(Patience), "The program did not end after SIGTERM.");
        Assert.Equal(0, game.ExitCode);
        // The hub counts towards the daily order only once the game has been entered.
        Assert.True(Entered(data.Path), "The click did not enter the hub.");
        Assert.Contains("stopped", File.ReadAllText(Path.Join(data.Path, "game.log")), StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>A window whose context or renderer is broken stays black or one colour; a drawn title screen has many.</summary>
    static void AssertDrawn(VirtualDisplay display, string window)
    {
        var (left, top, width, height) = display.PlaceOf(window);
        var picture = display.Picture();
        var colours = new HashSet<uint>();
        for (int row = 0; row < Samples; row++)
            for (int column = 0; column < Samples; column++)
                colours.Add(picture.At(left + (2 * column + 1) * width / (2 * Samples), top + (2 * row + 1) * height / (2 * Samples)));
        Assert.True(colours.Count >= LeastColours, $"The window shows {colours.Count} colours at {Samples * Samples} points: it was not drawn.");
    }

    // The hub counts towards the daily order only once the game has been entered.
    static bool Entered(string pData)
    {
        try
        {
            return Regex.IsMatch(File.ReadAllText(Path.Join(pData, Store.FileName)), "\"RefreshOrderTime\": [1-9]");
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>Where the robot would tap the button, in picture coordinates of the game screen.</summary>
    static Vector2 WhereTheButtonIs()
    {
        using var data = Playground.Temporary();
        using var player = new Player(new PlayOptions { DataFolder = data.Path });
        player.WaitUntil(() => Player.Find(Button) != null, timeout: 8);
        return player.Aim(Button);
    }

    /// <summary>A point of the game screen as a point of a window into which the screen is letterboxed, from its top left.</summary>
    static (int X, int Y) InWindow(Vector2 picture, (int Width, int Height) window)
    {
        float scale = MathF.Min((float)window.Width / Screen.Width, (float)window.Height / Screen.Height);
        var margin = (new Vector2(window.Width, window.Height) - Screen.Size * scale) / 2;
        var point = margin + picture * scale;
        return ((int)MathF.Round(point.X), (int)MathF.Round(point.Y));
    }

    static void Terminate(Process game) => Process.Start("kill", [$"-{SigTerm}", $"{game.Id}"])!.WaitForExit();
}
