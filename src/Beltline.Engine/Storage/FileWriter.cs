using System.Text;

namespace Beltline.Storage;

/// <summary>Puts batches of whole files on disk from a thread of its own, each one atomically.</summary>
sealed class FileWriter : IDisposable
{
    public const string BackupSuffix = ".bak";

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
    bool isFailing;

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
            var batch = TakeBatch();
            for (var i = 0; i < batch.Length; i++)
            {
                if (TryStore(batch[i].Key, batch[i].Value))
                    continue;
                // Going on could save a payment whose goods were not saved.
                PutBack(batch.AsSpan(i));
                return false;
            }
            if (isFailing && batch.Length > 0)
            {
                isFailing = false;
                AppLog.Info("Saving works again.");
            }
            return true;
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

    void PutBack(ReadOnlySpan<KeyValuePair<string, string?>> files)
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
            if (text is not null)
                Replace(path, text, keepOldAs: isDamaged ? FreeCorruptPath(path) : path + BackupSuffix);
            else if (isDamaged && File.Exists(path))
                File.Move(path, FreeCorruptPath(path));
            else
                File.Delete(path);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            if (!isFailing)
                AppLog.Alert($"Cannot save {name}; the game plays on and keeps trying. {failure.Message}");
            isFailing = true;
            return false;
        }
        if (isDamaged)
        {
            lock (queueLock)
                damaged.Remove(name);
        }
        return true;
    }

    static void Replace(string path, string text, string keepOldAs)
    {
        var temporary = path + ".tmp";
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
