using System.Diagnostics;

namespace SecondGear.Playtest;

/// <summary>
/// A small folder of its own disk, read-only or of a few hundred kilobytes, for plays that need a disk that refuses or fills.
/// It needs the rights to mount one; without them <see cref="Path"/> is null and the play says what it skipped.
/// </summary>
public sealed class Scratch : IDisposable
{
    const string Size = "size=384k";

    public Scratch(bool readOnly)
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess) return;
        string folder = Directory.CreateTempSubdirectory("second-gear-disk-").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", readOnly ? $"ro,{Size}" : Size, "tmpfs", folder)) Path = folder;
        else Directory.Delete(folder);
    }

    /// <summary>Where the disk is mounted, or null when none could be made.</summary>
    public string? Path { get; }

    public void Dispose()
    {
        if (Path is null) return;
        Run("umount", Path);
        Directory.Delete(Path, recursive: true);
    }

    static bool Run(string pProgram, params string[] pArguments)
    {
        var start = new ProcessStartInfo(pProgram) { RedirectStandardError = true };
        foreach (string argument in pArguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
