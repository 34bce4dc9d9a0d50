namespace SecondGear.Desktop;

/// <summary>Proves the data folder writable and holds it for this copy of the game alone, until disposed.</summary>
public sealed class DataFolderLock : IDisposable
{
    const string LockName = "game.lock", ProbeName = "write.probe";

    readonly FileStream file;

    DataFolderLock(FileStream file) => this.file = file;

    /// <summary>Takes the folder, making it if needed, or says in one line why it cannot.</summary>
    public static DataFolderLock Take(string folder)
    {
        Probe(folder);
        try
        {
            // No sharing: the system refuses a second copy until this one ends, however it ends.
            var file = new FileStream(Path.Join(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolderLock(file);
        }
        catch (IOException)
        {
            throw new StartupException($"Second Gear is already running on the data folder {folder}.");
        }
    }

    public void Dispose() => file.Dispose();

    static void Probe(string folder)
    {
        string probe = Path.Join(folder, ProbeName);
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(probe, [1]);
            File.Delete(probe);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {folder} cannot be written ({exception.Message.TrimEnd('.')}).");
        }
    }
}
