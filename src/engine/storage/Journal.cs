namespace SecondGear.Engine;

/// <summary>What a commit does to one file: new content, or deletion when there is none.</summary>
sealed record FileChange(string Name, byte[]? Content, bool KeepsGoodCopy = false);

/// <summary>Changes several files of a folder so that, wherever it is cut off, either all of them change or none does.</summary>
/// <remarks>
/// Everything is first written to a staging folder, and renaming that folder is the commit. What follows only moves and deletes, so it
/// needs no free space, and the next start can finish it.
/// </remarks>
sealed class Journal(string root)
{
    const string Writes = "write";
    const string Copies = "copy";
    const string Deletions = "delete";

    readonly string staging = Path.Combine(root, ".staging");
    readonly string committed = Path.Combine(root, ".committed");
    readonly string goodCopies = Path.Combine(root, "last-good");

    /// <summary>Runs before every change to the disk, so that a test can cut a commit there.</summary>
    public Action? BeforeStep { get; set; }

    public void Commit(IEnumerable<FileChange> changes)
    {
        Recover();
        foreach (var change in changes)
        {
            Stage(change.Content is null ? Deletions : Writes, change);
            if (change.KeepsGoodCopy)
                Stage(Copies, change);
        }
        BeforeStep?.Invoke();
        Directory.Move(staging, committed);
        Apply();
    }

    /// <summary>Finishes a commit that was cut after its rename, and forgets one that was cut before.</summary>
    public void Recover()
    {
        if (Directory.Exists(committed))
            Apply();
        if (Directory.Exists(staging))
            Directory.Delete(staging, recursive: true);
    }

    /// <summary>Gives a file a name that nothing overwrites, and puts its last good copy, if there is one, in its place.</summary>
    public string SetAside(string name)
    {
        string path = Path.Combine(root, name);
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}").First(free => !Path.Exists(free));
        string goodCopy = Path.Combine(goodCopies, name);
        if (File.Exists(goodCopy) && !HaveSameContent(goodCopy, path))
        {
            string restored = Path.Combine(root, ".restored");
            File.Copy(goodCopy, restored, overwrite: true);
            File.Replace(restored, path, aside);
        }
        else
        {
            File.Move(path, aside);
        }
        return Path.GetFileName(aside);
    }

    static bool HaveSameContent(string first, string second)
    {
        try
        {
            return File.ReadAllBytes(first).AsSpan().SequenceEqual(File.ReadAllBytes(second));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    void Stage(string kind, FileChange change)
    {
        BeforeStep?.Invoke();
        string folder = Directory.CreateDirectory(Path.Combine(staging, kind)).FullName;
        using var file = File.Create(Path.Combine(folder, change.Name));
        BeforeStep?.Invoke();
        file.Write(change.Content);
        file.Flush(flushToDisk: true);
    }

    void Apply()
    {
        foreach (string marker in Committed(Deletions))
        {
            Delete(Path.Combine(goodCopies, Path.GetFileName(marker)));
            Delete(Path.Combine(root, Path.GetFileName(marker)));
        }
        foreach (string file in Committed(Writes))
            Move(file, root);
        foreach (string file in Committed(Copies))
            Move(file, goodCopies);
        BeforeStep?.Invoke();
        Directory.Delete(committed, recursive: true);
    }

    string[] Committed(string kind)
    {
        string folder = Path.Combine(committed, kind);
        return Directory.Exists(folder) ? Directory.GetFiles(folder) : [];
    }

    void Move(string file, string folder)
    {
        BeforeStep?.Invoke();
        Directory.CreateDirectory(folder);
        File.Move(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
    }

    void Delete(string file)
    {
        BeforeStep?.Invoke();
        if (File.Exists(file))
            File.Delete(file);
    }
}
