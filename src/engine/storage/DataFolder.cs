namespace SecondGear.Engine;

/// <summary>The game's saved files. All that a frame writes, the store included, reaches the disk together or not at all.</summary>
/// <remarks>Reads see earlier writes at once. While no folder is open, files live in memory only.</remarks>
public static partial class DataFolder
{
    const string LockName = ".lock";

    static readonly Dictionary<string, FileChange> frameChanges = [];
    static FileStream? folderLock;
    static Committer? committer;
    static bool isSavingStopped;

    /// <summary>A line for the log about a failed save or a damaged file. Raised on the main thread.</summary>
    public static event Action<string>? Reported;

    /// <summary>Raised on the main thread as a frame hands writes over, before any of them can reach the disk.</summary>
    public static event Action? HandingOver;

    /// <summary>The full path of the open folder.</summary>
    public static string? Location { get; private set; }

    internal static Journal? Journal { get; private set; }

    /// <summary>Takes the folder for this process, finishes a commit that was cut, and loads the store.</summary>
    /// <exception cref="DataFolderException">The folder cannot be written, or another copy of the game has it.</exception>
    public static void Open(string path)
    {
        Close();
        try
        {
            Location = Directory.CreateDirectory(path).FullName;
            folderLock = TakeLock(Path.Combine(Location, LockName));
            Journal = new Journal(Location);
            Journal.Commit([new FileChange(".write-test", null)]);
            var saved = Load(Store.FileName, StoreFile.Read) ?? [];
            Store.Reset(saved);
            committer = new Committer(Journal, saved);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Abandon();
            throw new DataFolderException($"Cannot write to the data folder {path}: {error.Message}", error);
        }
    }

    /// <summary>Hands the frame's writes over to be committed. Never waits for the disk.</summary>
    public static void EndFrame()
    {
        if (committer is null)
            return;
        if (!isSavingStopped && (frameChanges.Count > 0 || Store.HasChanges))
        {
            HandingOver?.Invoke();
            committer.Accept(frameChanges);
            frameChanges.Clear();
        }
        PassOnReports();
    }

    /// <summary>Ends the frame and waits until it is on the disk.</summary>
    public static void Flush()
    {
        EndFrame();
        committer?.Flush();
        PassOnReports();
    }

    /// <summary>What was written so far is still saved; later writes stay in memory and are lost when the folder closes.</summary>
    public static void StopSaving()
    {
        EndFrame();
        isSavingStopped = true;
    }

    /// <summary>Saves everything, lets go of the folder and empties the store.</summary>
    public static void Close()
    {
        EndFrame();
        Abandon();
    }

    /// <summary>Closes as a kill would: whatever was written since the last frame ended is lost.</summary>
    public static void Abandon()
    {
        committer?.Dispose();
        PassOnReports();
        folderLock?.Dispose();
        committer = null;
        folderLock = null;
        Journal = null;
        Location = null;
        isSavingStopped = false;
        frameChanges.Clear();
        Store.Reset([]);
    }

    internal static void Report(string line) => Reported?.Invoke(line);

    static void PassOnReports()
    {
        while (committer?.NextReport() is { } report)
            Report(report);
    }

    static FileStream TakeLock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            string message = $"Another copy of the game is already using the data folder {Location}.";
            Abandon();
            throw new DataFolderException(message, error);
        }
    }
}
