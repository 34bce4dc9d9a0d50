using System.Diagnostics;

namespace SecondGear.Scenarios.Tests;

/// <summary>Starts a built program of ours beside these tests and reads what it says.</summary>
static class Programs
{
    /// <summary>
    /// A whole robot run plays its scenarios side by side, each stopped by the robot itself after a few minutes; this only catches
    /// a run that hangs as a whole, so it leaves room for a busy machine.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    /// <summary>Runs the robot player with these arguments to its end.</summary>
    public static (int Exit, string Output) Robot(params string[] arguments)
    {
        using var process = Start("SecondGear.Playtest.dll", arguments, redirect: true);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience)) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        return (process.ExitCode, output.Result + errors.Result);
    }

    /// <summary>Starts a program's assembly from this folder through dotnet.</summary>
    public static Process Start(string assembly, IEnumerable<string> arguments, bool redirect, IDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = redirect, RedirectStandardError = redirect, RedirectStandardInput = true };
        start.ArgumentList.Add(Path.Join(AppContext.BaseDirectory, assembly));
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        var process = Process.Start(start)!;
        process.StandardInput.Close();
        return process;
    }
}
