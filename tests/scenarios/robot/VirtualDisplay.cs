using System.Diagnostics;

namespace SecondGear.Scenarios.Tests;

/// <summary>A test that needs a virtual display and xdotool; it is skipped, saying why, on a machine that has neither.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        string[] missing = [.. VirtualDisplay.Tools.Where(tool => VirtualDisplay.Which(tool) == null)];
        if (missing.Length > 0) Skip = $"{string.Join(" and ", missing)} missing: ./test installs them (xvfb, xdotool)";
    }
}

/// <summary>An X server of our own with no screen, on whatever display number is free, and the xdotool commands that drive it.</summary>
sealed class VirtualDisplay : IDisposable
{
    public static readonly string[] Tools = ["Xvfb", "xdotool"];
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    const string Geometry = "1000x1400x24";

    readonly Process server;

    VirtualDisplay(Process server, string name) => (this.server, Name) = (server, name);

    /// <summary>The display's name, as DISPLAY wants it.</summary>
    public string Name { get; }

    public static VirtualDisplay Start()
    {
        // Xvfb picks a free display number itself and writes it to the descriptor given.
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in (string[])["-displayfd", "1", "-screen", "0", Geometry, "-nolisten", "tcp"]) start.ArgumentList.Add(argument);
        var server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(Patience) || string.IsNullOrWhiteSpace(number.Result))
        {
            server.Kill();
            throw new InvalidOperationException("Xvfb did not start.");
        }
        return new VirtualDisplay(server, ":" + number.Result.Trim());
    }

    /// <summary>Runs xdotool on this display and gives what it printed, or null if it failed.</summary>
    public string? Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : null;
    }

    /// <summary>The first window whose title holds <paramref name="title"/>, once it is shown.</summary>
    public string? WaitForWindow(string title, Func<bool> givenUp)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < Patience && !givenUp())
        {
            if (Xdotool("search", "--onlyvisible", "--name", title)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [var window, ..]) return window;
            Thread.Sleep(100);
        }
        return null;
    }

    /// <summary>A window's place and size on the display.</summary>
    public (int Width, int Height) SizeOf(string window)
    {
        var values = (Xdotool("getwindowgeometry", "--shell", window) ?? "").Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        return (int.Parse(values["WIDTH"], System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(values["HEIGHT"], System.Globalization.CultureInfo.InvariantCulture));
    }

    public static string? Which(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(folder => Path.Join(folder, tool)).FirstOrDefault(File.Exists);

    public void Dispose()
    {
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
