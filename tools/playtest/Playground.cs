namespace SecondGear.Playtest;

/// <summary>A run of the game for a tool that is not a scenario: in the data folder given, or in a temporary one that goes after.</summary>
static class Playground
{
    public static int Use(PlayOptions options, bool dataGiven, Func<Player, int> play)
    {
        string data = dataGiven ? options.DataFolder : Directory.CreateTempSubdirectory("second-gear-").FullName;
        try
        {
            using var player = new Player(options with { DataFolder = data });
            int exit = play(player);
            player.Quit();
            return exit;
        }
        catch (ScenarioFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            if (!dataGiven) Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>A temporary data folder that goes when disposed.</summary>
    public static TemporaryFolder Temporary() => new(Directory.CreateTempSubdirectory("second-gear-").FullName);
}

public sealed class TemporaryFolder(string path) : IDisposable
{
    public string Path => path;

    public void Dispose()
    {
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
    }
}
