using System.Diagnostics;
using System.Globalization;

namespace SecondGear.Playtest;

// The yardstick of the frame figures: the look study's workshop, four samples a pixel at 576 x 1024, drawn by the same machine
// under the same load, in a copy of the study so that its pictures land in a folder of our own.
static partial class Bench
{
    const string StudyLine = "workshop samples=4 ", StudyFigure = "median_ms=";
    static readonly TimeSpan StudyPatience = TimeSpan.FromMinutes(10);

    /// <summary>The study's best workshop frame of three runs, in ms, or null when none told it.</summary>
    static double? MeasureStudy(string? pFolder)
    {
        if (pFolder == null)
        {
            Console.Error.WriteLine("study_workshop_ms: not measured (give the study's folder with --study)");
            return null;
        }
        using var copy = Playground.Temporary();
        Copy(new DirectoryInfo(pFolder), copy.Path);
        double? best = null;
        for (int run = 0; run < FrameRounds; run++)
            if (RunStudy(copy.Path, pBuild: run == 0) is { } frame) best = Math.Min(best ?? double.MaxValue, frame);
        if (best == null) Console.Error.WriteLine("study_workshop_ms: not measured (the study printed no workshop figure)");
        return best;
    }

    static double? RunStudy(string pFolder, bool pBuild)
    {
        var start = new ProcessStartInfo("dotnet") { WorkingDirectory = pFolder, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string word in (string[])["run", "-c", "Release", .. pBuild ? Array.Empty<string>() : ["--no-build"], "--", "."]) start.ArgumentList.Add(word);
        // Drawn as the game's own figures are: no display, by Mesa's software rasteriser.
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["GALLIUM_DRIVER"] = "llvmpipe";
        using var process = Process.Start(start)!;
        var said = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(StudyPatience)) process.Kill(entireProcessTree: true);
        string? line = said.Result.Split('\n').FirstOrDefault(line => line.StartsWith(StudyLine, StringComparison.Ordinal));
        int at = line?.IndexOf(StudyFigure, StringComparison.Ordinal) ?? -1;
        return at < 0 ? null : double.Parse(line![(at + StudyFigure.Length)..].Trim(), CultureInfo.InvariantCulture);
    }

    /// <summary>Copies the study's sources, leaving out what an earlier build left behind.</summary>
    static void Copy(DirectoryInfo pFrom, string pTo)
    {
        Directory.CreateDirectory(pTo);
        foreach (var file in pFrom.EnumerateFiles()) file.CopyTo(Path.Combine(pTo, file.Name), overwrite: true);
        foreach (var folder in pFrom.EnumerateDirectories().Where(folder => folder.Name is not ("bin" or "obj")))
            Copy(folder, Path.Combine(pTo, folder.Name));
    }
}
