using System.Buffers.Binary;
using System.Diagnostics;

namespace SecondGear.Scenarios.Tests;

/// <summary>
/// A test that needs a virtual display and xdotool; it is skipped, saying why, on a machine that has neither. CI must see the real
/// window, so there a missing tool fails the test instead.
/// </summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        string[] missing = [.. VirtualDisplay.Tools.Where(tool => VirtualDisplay.Which(tool) == null)];
        bool inCi = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"));
        if (missing.Length > 0 && !inCi) Skip = $"{string.Join(" and ", missing)} missing: ./test installs them (xvfb, xdotool)";
    }
}

/// <summary>What the virtual display shows, as 0xRRGGBB from the top left.</summary>
sealed record ScreenPicture(int Width, int Height, uint[] Pixels)
{
    public uint At(int x, int y) => Pixels[y * Width + x];
}

/// <summary>
/// An X server of our own with no screen, on whatever display number is free, the xdotool commands that drive it, and the pictures
/// of what it shows.
/// </summary>
sealed class VirtualDisplay : IDisposable
{
    public static readonly string[] Tools = ["Xvfb", "xdotool"];
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    const string Geometry = "1000x1400x24";

    /// <summary>The file in which Xvfb keeps its screen, as an X window dump, in the folder it is given.</summary>
    const string ScreenFile = "Xvfb_screen0";

    readonly Process server;
    readonly string screenFolder;

    VirtualDisplay(Process server, string name, string screenFolder) => (this.server, Name, this.screenFolder) = (server, name, screenFolder);

    /// <summary>The display's name, as DISPLAY wants it.</summary>
    public string Name { get; }

    public static VirtualDisplay Start()
    {
        // Xvfb picks a free display number itself and writes it to the descriptor given.
        string screenFolder = Directory.CreateTempSubdirectory("screen-").FullName;
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in (string[])["-displayfd", "1", "-screen", "0", Geometry, "-fbdir", screenFolder, "-nolisten", "tcp"])
            start.ArgumentList.Add(argument);
        var server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(Patience) || string.IsNullOrWhiteSpace(number.Result))
        {
            server.Kill();
            Directory.Delete(screenFolder, recursive: true);
            throw new InvalidOperationException("Xvfb did not start.");
        }
        return new VirtualDisplay(server, ":" + number.Result.Trim(), screenFolder);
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
    public (int X, int Y, int Width, int Height) PlaceOf(string window)
    {
        var values = (Xdotool("getwindowgeometry", "--shell", window) ?? "").Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        int Value(string name) => int.Parse(values[name], System.Globalization.CultureInfo.InvariantCulture);
        return (Value("X"), Value("Y"), Value("WIDTH"), Value("HEIGHT"));
    }

    public (int Width, int Height) SizeOf(string window)
    {
        var (_, _, width, height) = PlaceOf(window);
        return (width, height);
    }

    // The dump's header is a row of big-endian 32-bit fields; these are the ones read, by their place in it.
    const int HeaderSizeField = 0, WidthField = 4, HeightField = 5, BitsPerPixelField = 11, BytesPerLineField = 12, ColoursField = 19;
    const int ColourEntrySize = 12, BitsPerPixel = 32, ColourMask = 0xFFFFFF;

    /// <summary>The whole screen as it is now, read from the dump that Xvfb keeps up to date.</summary>
    public ScreenPicture Picture()
    {
        byte[] dump = File.ReadAllBytes(Path.Join(screenFolder, ScreenFile));
        int Field(int index) => (int)BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * sizeof(uint)));
        if (Field(BitsPerPixelField) != BitsPerPixel) throw new InvalidOperationException($"Xvfb keeps {Field(BitsPerPixelField)} bits a pixel.");
        int width = Field(WidthField), height = Field(HeightField), line = Field(BytesPerLineField);
        int start = Field(HeaderSizeField) + Field(ColoursField) * ColourEntrySize;
        var pixels = new uint[width * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                pixels[y * width + x] = BinaryPrimitives.ReadUInt32LittleEndian(dump.AsSpan(start + y * line + x * sizeof(uint))) & ColourMask;
        return new ScreenPicture(width, height, pixels);
    }

    public static string? Which(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(folder => Path.Join(folder, tool)).FirstOrDefault(File.Exists);

    public void Dispose()
    {
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(screenFolder, recursive: true);
    }
}
