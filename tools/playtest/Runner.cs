/*
 * Plays scenarios in parallel by starting this program again for each one, or for each share of
 * one, and judging it by its exit code. Run checks the names and splits them into plays; PlayApart
 * starts a process with the arguments from ArgumentsFor and waits for it. In that process the run
 * command leads to PlayHere, which creates the player, plays the scenario and prints the PASS or
 * FAIL line that the parent passes on.
 */
using System.Diagnostics;

namespace SecondGear.Playtest;

/// <summary>Plays scenarios, each in a process of its own with its own data folder, several at a time.</summary>
static class Runner
{
    /// <summary>The hidden option with which the robot asks itself to play one scenario in its own process.</summary>
    public const string AloneOption = "--alone";

    /// <summary>The hidden option that tells such a process its share of a scenario, as "K/N".</summary>
    public const string ShareOption = "--share";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3), LongPatience = TimeSpan.FromMinutes(40);
    /// <summary>
    /// Held while one process's whole output is written, so that plays ending together don't mix
    /// their lines.
    /// </summary>
    static readonly Lock Printing = new();

    /// <summary>Plays the scenarios named, or all but the long ones; 0 if all pass.</summary>
    public static int Run(IReadOnlyList<string> names, PlayOptions template, bool dataGiven)
    {
        // One unknown name stops the run before any process starts, with exit code 2 to tell it
        // from a failed scenario's 1.
        var unknown = names.Where(name => !Plays.Scenarios.ContainsKey(name)).ToList();
        if (unknown.Count > 0)
        {
            Console.Error.WriteLine($"No scenario {string.Join(", ", unknown)}; there are: {string.Join(", ", Plays.Scenarios.Keys.Order())}.");
            return 2;
        }
        // A name given twice is played once; two plays of it would otherwise share one data
        // folder.
        var chosen = names.Count > 0 ? names.Distinct().ToList() : [.. Plays.Everyday];
        // A scenario of three shares becomes three plays, with Share 0, 1 and 2. The totals at the
        // end therefore count shares, not scenarios.
        var plays = (from name in chosen
                     let shares = Plays.SharesOf(name)
                     from share in Enumerable.Range(0, shares)
                     select (Name: name, Options: template with { Share = share, Shares = shares })).ToList();
        // Each iteration writes only its own element, so the parallel loop needs no lock here.
        var results = new bool[plays.Count];
        // Half the processors, but at least one: 8 give 4, and a single one gives 0, raised to 1.
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.For(0, plays.Count, parallel, i =>
        {
            var (name, options) = plays[i];
            string folder = options.Shares > 1 ? $"{name}-{options.Share + 1}" : name;
            // A lone play uses the given folder itself; several get a subfolder each, such as
            // "name-2" for the second share. Null leaves the child to make a temporary one.
            string? data = dataGiven ? (plays.Count == 1 ? template.DataFolder : Path.Join(template.DataFolder, folder)) : null;
            results[i] = PlayApart(name, options, data);
        });
        int passed = results.Count(pass => pass);
        Console.WriteLine($"scenarios: {passed} passed, {plays.Count - passed} failed");
        return passed == plays.Count ? 0 : 1;
    }

    /// <summary>Plays one scenario here, in a data folder of its own unless one is given; 0 if it passes.</summary>
    public static int PlayHere(string name, PlayOptions options, bool dataGiven)
    {
        string data = dataGiven ? options.DataFolder : Directory.CreateTempSubdirectory($"second-gear-{name}-").FullName;
        var watch = Stopwatch.StartNew();
        try
        {
            // The player is disposed before the folder is deleted, and inside the try, so a fault
            // while quitting or disposing also fails the scenario.
            using (var player = new Player(options with { DataFolder = data, NewPlayer = Plays.IsNewPlayer(name) }))
            {
                Plays.Scenarios[name](player);
                player.Quit();
            }
            Console.WriteLine($"PASS {name}{ShareOf(options)} ({watch.Elapsed.TotalSeconds:0.0} s)");
            // Only a folder made here is deleted, and only after a pass; a failure keeps it and
            // prints its path.
            if (!dataGiven) Directory.Delete(data, recursive: true);
            return 0;
        }
        catch (Exception exception)
        {
            string why = exception is ScenarioFailure ? exception.Message : exception.ToString();
            Console.WriteLine($"FAIL {name}{ShareOf(options)}: {why}{Environment.NewLine}     data folder: {data}");
            return 1;
        }
    }

    static bool PlayApart(string name, PlayOptions options, string? data)
    {
        var start = Self();
        foreach (string argument in ArgumentsFor(name, options, data)) start.ArgumentList.Add(argument);
        (start.RedirectStandardOutput, start.RedirectStandardError, start.RedirectStandardInput) = (true, true, true);
        using var process = Process.Start(start)!;
        // A child that reads its input meets the end at once instead of waiting.
        process.StandardInput.Close();
        // Both streams are read while the child runs; a full pipe would block it until its time
        // ran out.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        var patience = Plays.IsLong(name) ? LongPatience : Patience;
        if (!process.WaitForExit(patience))
        {
            process.Kill(entireProcessTree: true);
            Console.WriteLine($"FAIL {name}{ShareOf(options)}: still playing after {patience.TotalMinutes} minutes");
            return false;
        }
        lock (Printing) Console.Write(output.Result + errors.Result);
        return process.ExitCode == 0;
    }

    static string ShareOf(PlayOptions options) => options.Shares > 1 ? $" {options.Share + 1}/{options.Shares}" : "";

    static IEnumerable<string> ArgumentsFor(string name, PlayOptions options, string? data)
    {
        yield return "run";
        yield return name;
        yield return AloneOption;
        yield return "--seed";
        yield return options.Seed.ToString(System.Globalization.CultureInfo.InvariantCulture);
        yield return "--lang";
        yield return options.Language;
        if (options.Shares > 1)
        {
            // Written counting from 1, as Options in the program expects: Share 1 of 3 goes out as
            // "2/3".
            yield return ShareOption;
            yield return $"{options.Share + 1}/{options.Shares}";
        }
        if (options.ShotsFolder != null)
        {
            yield return "--shots";
            yield return options.ShotsFolder;
        }
        if (data != null)
        {
            yield return "--data";
            yield return data;
        }
    }

    /// <summary>This program, started again, whether it runs from its own launcher or through dotnet.</summary>
    public static ProcessStartInfo Self()
    {
        string host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host);
        // Under dotnet the process path is the host, which needs the assembly as its first
        // argument; callers must append theirs after it.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet") start.ArgumentList.Add(typeof(Runner).Assembly.Location);
        return start;
    }
}
