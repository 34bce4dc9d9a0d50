/*
 * Runs the game as a child process on an Xvfb display and prints its processor share twice, first
 * with the window mapped, then after xdotool has unmapped it. A missing tool or a window that does
 * not show ends the measure with a line on the error stream, while a display that fails to start
 * throws. VirtualScreen owns the server process, and the game and xdotool meet there because both
 * get its name through DISPLAY.
 */
using System.Diagnostics;

namespace SecondGear.Playtest;

// The game itself, in its window on a virtual display of our own: the processor time it takes while it shows the street, and
// while its window is taken off the screen as a window manager does to a minimised one.
static partial class Bench
{
    /// <summary>
    /// DisplayPatience bounds two separate waits: for the display's number and for the game's
    /// window.
    /// </summary>
    static readonly TimeSpan DisplayPatience = TimeSpan.FromSeconds(20), WindowSettles = TimeSpan.FromSeconds(4), CpuSpan = TimeSpan.FromSeconds(5);

    static void MeasureMinimised()
    {
        if (new[] { "Xvfb", "xdotool" }.FirstOrDefault(tool => Which(tool) == null) is { } missing)
        {
            Console.Error.WriteLine($"minimised_cpu_percent: not measured ({missing} is missing)");
            return;
        }
        // Disposal runs backwards after the finally block below, so the game is killed first, then
        // the data folder goes, then the display.
        using var display = StartDisplay();
        using var data = Playground.Temporary();
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string word in (string[])[Path.Join(AppContext.BaseDirectory, "SecondGear.dll"), "--data", data.Path]) start.ArgumentList.Add(word);
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        using var game = Process.Start(start)!;
        // The text is not used, but both pipes must be drained, or the game would block once one
        // of them filled up.
        _ = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        try
        {
            if (display.WaitForWindow(Game.SecondGearGame.Title) is not { } window)
            {
                Console.Error.WriteLine("minimised_cpu_percent: not measured (the game's window did not show)");
                return;
            }
            // Without this wait the cost of starting up would count towards the shown figure.
            Thread.Sleep(WindowSettles);
            Print("shown_cpu_percent", CpuShare(game), "% of a core");
            display.Xdotool("windowunmap", window);
            Thread.Sleep(WindowSettles);
            Print("minimised_cpu_percent", CpuShare(game), "% of a core");
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
    }

    /// <summary>The share of one core that the process used over the next few seconds.</summary>
    static double CpuShare(Process pProcess)
    {
        // 1.5 s of processor time within 5 s gives 30, and two fully busy threads give about 200.
        // The divisor is the time measured, not CpuSpan, because a sleep can overrun.
        pProcess.Refresh();
        var before = pProcess.TotalProcessorTime;
        var watch = Stopwatch.StartNew();
        Thread.Sleep(CpuSpan);
        pProcess.Refresh();
        return 100 * (pProcess.TotalProcessorTime - before).TotalSeconds / watch.Elapsed.TotalSeconds;
    }

    static string? Which(string pTool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(folder => Path.Join(folder, pTool)).FirstOrDefault(File.Exists);

    static VirtualScreen StartDisplay()
    {
        // Xvfb picks a free display number itself and writes it to the descriptor given.
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
        // Descriptor 1 is standard output, so the number arrives as the line read below; a 7
        // becomes the name ":7".
        foreach (string word in (string[])["-displayfd", "1", "-screen", "0", "1000x1400x24", "-nolisten", "tcp"]) start.ArgumentList.Add(word);
        var server = Process.Start(start)!;
        _ = server.StandardError.ReadToEndAsync();
        var number = server.StandardOutput.ReadLineAsync();
        // A server that ends early closes the pipe and yields null, which leads to the same kill
        // and throw as a timeout.
        if (number.Wait(DisplayPatience) && !string.IsNullOrWhiteSpace(number.Result)) return new(server, ":" + number.Result.Trim());
        server.Kill();
        throw new InvalidOperationException("Xvfb did not start.");
    }

    /// <summary>An X server with no screen, and the xdotool commands that drive it.</summary>
    sealed class VirtualScreen(Process server, string name) : IDisposable
    {
        public string Name => name;

        public string? Xdotool(params string[] pArguments)
        {
            var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DISPLAY"] = name;
            foreach (string argument in pArguments) start.ArgumentList.Add(argument);
            using var tool = Process.Start(start)!;
            // Reading to the end comes before waiting, since a tool stuck on a full pipe would not
            // exit.
            string output = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return tool.ExitCode == 0 ? output : null;
        }

        public string? WaitForWindow(string pTitle)
        {
            // A failed or empty search does not match the pattern and is repeated after 100 ms; of
            // several matching windows the first listed is taken.
            for (var watch = Stopwatch.StartNew(); watch.Elapsed < DisplayPatience; Thread.Sleep(100))
                if (Xdotool("search", "--onlyvisible", "--name", pTitle)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [var window, ..]) return window;
            return null;
        }

        public void Dispose()
        {
            if (!server.HasExited) server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }
}
