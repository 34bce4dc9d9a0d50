/*
 * Gathers frames in memory through Accept while a background thread writes them through the
 * journal. Two locks divide the work: diskGate lets one commit run at a time, and pendingGate is
 * held only for short copies, so Accept does not wait for the disk. Where both are needed,
 * diskGate is taken first. Failures and recoveries are queued as reports for the caller to fetch.
 */
using System.Collections.Concurrent;

namespace SecondGear.Engine;

/// <summary>Collects the writes of finished frames and commits them a few times a second on a thread of its own.</summary>
sealed class Committer : IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(400);

    readonly Journal journal;
    readonly Thread thread;
    readonly ManualResetEventSlim closing = new();
    readonly ConcurrentQueue<string> reports = new();
    readonly Lock diskGate = new();
    readonly Lock pendingGate = new();
    readonly Dictionary<string, FileChange> pendingFiles = [];
    /// <summary>
    /// What the store file should hold, guarded by pendingGate. The dictionary passed to the
    /// constructor is kept and changed, not copied.
    /// </summary>
    readonly Dictionary<string, StoredValue> store;
    long storeVersion;
    /// <summary>
    /// Touched only under diskGate, as is isFailing.
    /// </summary>
    long savedStoreVersion;
    bool isFailing;

    public Committer(Journal journal, Dictionary<string, StoredValue> savedStore)
    {
        this.journal = journal;
        store = savedStore;
        thread = new Thread(Run) { Name = "Saving", IsBackground = true };
        thread.Start();
    }

    /// <summary>Takes over one whole frame: these files, and what changed in the store.</summary>
    public void Accept(Dictionary<string, FileChange> files)
    {
        lock (pendingGate)
        {
            foreach (var (name, change) in files)
                pendingFiles[name] = change;
            // Asked before MoveChangesTo, which empties the set of changed keys.
            if (Store.HasChanges)
                storeVersion++;
            Store.MoveChangesTo(store);
        }
    }

    public FileChange? Pending(string name)
    {
        lock (pendingGate)
            return pendingFiles.GetValueOrDefault(name);
    }

    public FileChange[] AllPending()
    {
        lock (pendingGate)
            return [.. pendingFiles.Values];
    }

    public string? NextReport() => reports.TryDequeue(out string? report) ? report : null;

    /// <summary>Commits what is pending. After a failure it all stays pending, and goes with the next commit.</summary>
    public void Flush()
    {
        lock (diskGate)
        {
            try
            {
                CommitPending();
                if (isFailing)
                    reports.Enqueue("Saving works again.");
                isFailing = false;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Only a change of state is reported: three failures in a row give one line, and
                // the next success gives another.
                if (!isFailing)
                    reports.Enqueue($"The game could not be saved, and keeps trying: {error.Message}");
                isFailing = true;
            }
        }
    }

    public void Dispose()
    {
        // Ends the wait in Run. Join lets a running commit finish before the event is disposed,
        // and the last Flush saves what was accepted since.
        closing.Set();
        thread.Join();
        closing.Dispose();
        Flush();
    }

    void Run()
    {
        while (!closing.Wait(Interval))
            Flush();
    }

    void CommitPending()
    {
        FileChange[] files;
        KeyValuePair<string, StoredValue>[]? values;
        long version;
        lock (pendingGate)
        {
            files = [.. pendingFiles.Values];
            version = storeVersion;
            values = version == savedStoreVersion ? null : [.. store];
        }
        if (values is not null)
            journal.Commit([.. files, new FileChange(Store.FileName, StoreFile.Write(values), KeepsGoodCopy: true)]);
        else if (files.Length > 0)
            journal.Commit(files);

        // Reached only if the commit did not throw. If version 5 was written while Accept moved on
        // to 6, 5 is noted here and the next commit writes the store again.
        savedStoreVersion = version;
        lock (pendingGate)
        {
            // A newer change to the same file may have arrived during the commit; it is another
            // object and stays pending.
            foreach (var file in files.Where(file => ReferenceEquals(pendingFiles[file.Name], file)))
                pendingFiles.Remove(file.Name);
        }
    }
}
