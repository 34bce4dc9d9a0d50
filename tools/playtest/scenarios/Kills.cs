using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// A trading game killed without warning at random moments, again and again on one data folder. Each next start works, and finds
/// a state that the game really was in: one that some frame of an earlier run handed over to be saved, never a mix of two.
/// </summary>
static class Kills
{
    /// <summary>The hidden command with which the scenario starts a trader to kill.</summary>
    public const string VictimCommand = "trade-until-killed";

    const int KillsInAll = 200, Shares = 4;
    const string Ready = "trading", Faulted = "The game faulted";

    /// <summary>Kills fall anywhere from the process's start, through the game's own start-up, into the trade.</summary>
    static readonly TimeSpan LatestKill = TimeSpan.FromSeconds(25);

    /// <summary>The files a player's progress lives in, besides the store.</summary>
    static readonly string[] SaveFiles = ["carrecf.rec", "mesrecf.rec"];

    [Scenario("kills", Long = true, Shares = Shares)]
    static void KillTradersAtRandom(Player player)
    {
        string folder = player.Options.DataFolder;
        player.Quit();
        var dice = new Random(player.Options.Seed * 7919 + player.Options.Share);
        var known = new HashSet<string> { StateOnDisk(folder) };
        int kills = KillsInAll / player.Options.Shares, started = 0;
        for (int kill = 1; kill <= kills; kill++)
        {
            var delay = TimeSpan.FromSeconds(dice.NextDouble() * LatestKill.TotalSeconds);
            if (KillOne(folder, delay)) started++;
            known.UnionWith(File.ReadLines(StatesFile(folder)));
            string state = StateOnDisk(folder);
            if (!known.Contains(state)) throw new ScenarioFailure($"After kill {kill} (at {delay.TotalSeconds:F1} s) the saves hold a state that no frame handed over.");
        }
        Console.WriteLine($"  {kills} kills, {started} of them once the game had started; every next start found a state the game was in");
        File.Delete(StatesFile(folder));
        player.Restart();
    }

    /// <summary>Starts a trader and kills it after the delay; whether the game had started. A fault of the game fails the play.</summary>
    static bool KillOne(string pFolder, TimeSpan pDelay)
    {
        var start = Runner.Self();
        foreach (string argument in (string[])[VictimCommand, "--data", pFolder]) start.ArgumentList.Add(argument);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        using var process = Process.Start(start)!;
        var output = new StringBuilder();
        bool ready = false;
        process.OutputDataReceived += (_, line) =>
        {
            lock (output) output.AppendLine(line.Data);
            if (line.Data == Ready) ready = true;
        };
        process.ErrorDataReceived += (_, line) => { lock (output) output.AppendLine(line.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        bool exited = process.WaitForExit(pDelay);
        if (!exited) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        string said;
        lock (output) said = output.ToString();
        if (said.Contains(Faulted, StringComparison.Ordinal) || (exited && process.ExitCode != 0))
            throw new ScenarioFailure($"A trader started on the folder failed by itself:{Environment.NewLine}{said}");
        return ready;
    }

    /// <summary>
    /// Plays the trade round and round on the folder until killed, writing down every state that a frame hands over to be saved
    /// before any of it can reach the disk.
    /// </summary>
    public static int TradeUntilKilled(string pFolder)
    {
        using var states = new StreamWriter(StatesFile(pFolder), append: true) { AutoFlush = true };
        DataFolder.HandingOver += () => states.WriteLine(StateNow());
        using var player = new Player(new PlayOptions { DataFolder = pFolder, Seed = Environment.ProcessId });
        Console.WriteLine(Ready);
        while (true)
        {
            try
            {
                Plays.Scenarios["trade"](player);
            }
            catch (ScenarioFailure failure) when (!failure.Message.Contains(Faulted, StringComparison.Ordinal))
            {
                // The trade's own checks assume its fresh start; a round that a kill left halfway is simply played again.
                player.Restart();
            }
        }
    }

    static string StatesFile(string pFolder) => pFolder + ".states";

    /// <summary>What the folder holds now, as the next start reads it: a commit cut halfway is finished or forgotten first.</summary>
    static string StateOnDisk(string pFolder)
    {
        DataFolder.Open(pFolder);
        try
        {
            return StateNow();
        }
        finally
        {
            DataFolder.Abandon();
        }
    }

    /// <summary>A digest of the store and the save files as the game sees them now, pending writes included.</summary>
    static string StateNow()
    {
        var text = new StringBuilder();
        foreach (string key in Store.Keys.Order(StringComparer.Ordinal))
            text.Append(key).Append('=').Append(Store.GetText(key, "\u0001")).Append(Store.GetInt(key, int.MinValue)).Append(Store.GetFloat(key, float.NaN)).Append('\n');
        foreach (string file in SaveFiles)
            text.Append(file).Append('=').Append(Convert.ToHexString(SHA256.HashData(DataFolder.ReadBytes(file) ?? []))).Append('\n');
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }
}
