using System.Text;

namespace Beltline.Storage;

/// <summary>Puts batches of whole files on disk from a thread of its own, each one atomically.</summary>
sealed class FileWriter : IDisposable
{
    public const string BackupSuffix = ".bak";
    const string TemporarySuffix = ".tmp";

    static readonly TimeSpan GatherTime = TimeSpan.FromMilliseconds(200);
    static readonly TimeSpan RetryTime = TimeSpan.FromSeconds(1);

    readonly string folder;
    readonly Thread thread;
    readonly AutoResetEvent wake = new(false);
    readonly ManualResetEvent stop = new(false);

    // The main thread takes only this lock during play, and never for longer than a copy of a few references.
    readonly Lock queueLock = new();
    readonly Dictionary<string, string?> queue = [];
    readonly HashSet<string> damaged = [];

    readonly Lock diskLock = new();

    // The files that are being held back, with what stands in their way.
    readonly Dictionary<string, string> failing = [];

    public FileWriter(string folder)
    {
        this.folder = folder;
        thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Queues files as one batch. A null text deletes its file.</summary>
    public void Submit(Dictionary<string, string?> changes)
    {
        lock (queueLock)
        {
            foreach (var (name, text) in changes)
                queue[name] = text;
        }
        wake.Set();
    }

    /// <summary>Has the next change of a file set its present content aside, and not keep it as the backup.</summary>
    public void MarkDamaged(string name)
    {
        lock (queueLock)
            damaged.Add(name);
    }

    /// <summary>Writes all that is queued before it returns. False when something has to wait for another try.</summary>
    public bool Flush()
    {
        lock (diskLock)
        {
            var (batch, wasFailing) = (TakeBatch(), failing.Count > 0);
            List<KeyValuePair<string, string?>> heldBack = [];
            foreach (var file in batch)
            {
                // Going on could save a payment whose goods were not saved.
                if (heldBack.Count > 0 && file.Key == Preferences.FileName)
                    HoldBack(file.Key, "it waits for the files before it");
                else if (TryStore(file.Key, file.Value))
                    continue;
                heldBack.Add(file);
            }
            PutBack(heldBack);
            if (wasFailing && failing.Count == 0)
                AppLog.Info("Saving works again.");
            return heldBack.Count == 0;
        }
    }

    public void Dispose()
    {
        stop.Set();
        wake.Set();
        thread.Join();
        Flush();
        wake.Dispose();
        stop.Dispose();
    }

    void Run()
    {
        while (wake.WaitOne() && !stop.WaitOne(GatherTime))
        {
            while (!Flush())
            {
                if (stop.WaitOne(RetryTime))
                    return;
            }
        }
    }

    /// <summary>The preferences hold the money, so they go last: a crash never takes it without giving the goods.</summary>
    KeyValuePair<string, string?>[] TakeBatch()
    {
        lock (queueLock)
        {
            var batch = queue.OrderBy(file => file.Key == Preferences.FileName).ToArray();
            queue.Clear();
            return batch;
        }
    }

    void PutBack(List<KeyValuePair<string, string?>> files)
    {
        lock (queueLock)
        {
            foreach (var (name, text) in files)
                queue.TryAdd(name, text);
        }
    }

    bool TryStore(string name, string? text)
    {
        var path = Path.Combine(folder, name);
        bool isDamaged;
        lock (queueLock)
            isDamaged = damaged.Contains(name);
        try
        {
            MoveFolderAside(path);
            MoveFolderAside(path + BackupSuffix);
            if (text is not null)
                Replace(path, text, keepOldAs: isDamaged ? FreeCorruptPath(path) : path + BackupSuffix);
            else if (isDamaged && File.Exists(path))
                File.Move(path, FreeCorruptPath(path));
            else
                File.Delete(path);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            var temporary = path + TemporarySuffix;
            HoldBack(name, Directory.Exists(temporary) ? $"{Path.GetFileName(temporary)} is a folder" : failure.Cause(path));
            return false;
        }
        failing.Remove(name);
        if (isDamaged)
        {
            lock (queueLock)
                damaged.Remove(name);
        }
        return true;
    }

    /// <summary>Says once, for as long as it lasts, why a file is not saved.</summary>
    void HoldBack(string name, string cause)
    {
        if (failing.TryGetValue(name, out var known) && known == cause)
            return;
        failing[name] = cause;
        AppLog.Alert($"Cannot save {name}: {cause}. The game plays on and keeps trying.");
    }

    /// <summary>A folder where a file belongs is kept, under the name of a damaged file, so that the file can be saved.</summary>
    static void MoveFolderAside(string path)
    {
        if (!Directory.Exists(path))
            return;
        var aside = FreeCorruptPath(path);
        Directory.Move(path, aside);
        AppLog.Warning($"{Path.GetFileName(path)} was a folder; it is set aside as {Path.GetFileName(aside)}.");
    }

    static void Replace(string path, string text, string keepOldAs)
    {
        var temporary = path + TemporarySuffix;
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path))
            File.Replace(temporary, path, keepOldAs);
        else
            File.Move(temporary, path);
    }

    static string FreeCorruptPath(string path)
    {
        var candidate = path + ".corrupt";
        for (var number = 2; Path.Exists(candidate); number++)
            candidate = $"{path}.{number}.corrupt";
        return candidate;
    }
}
