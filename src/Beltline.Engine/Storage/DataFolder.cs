using System.Text.Json;

namespace Beltline.Storage;

/// <summary>The text files that outlive a run. What is written reads back at once and reaches the disk off the frame.</summary>
public static class DataFolder
{
    const long LargestFile = 8 << 20;

    // Every file read or written in this run; null stands for one that is known to be gone.
    static readonly Dictionary<string, string?> Known = [];
    static readonly Dictionary<string, string?> Changed = [];
    static readonly HashSet<string> SetAsideInThisRun = [];
    static FileWriter? writer;
    static IDisposable? folderLock;

    static DataFolder() => ProcessState.OnReset(Close);

    /// <summary>Where the files are. Null when the app runs without a folder and its files live in memory only.</summary>
    public static string? Location { get; private set; }

    /// <exception cref="StartupException">The folder cannot be made, or another instance has it.</exception>
    public static void Open(string folder)
    {
        Close();
        folderLock = FolderLock.Take(folder);
        Location = Path.GetFullPath(folder);
        writer = new FileWriter(Location);
    }

    public static bool Exists(string name) => Known.TryGetValue(name, out var text) ? text is not null : IsOnDisk(name);

    /// <summary>The whole text of a file, or null when there is none.</summary>
    public static string? Read(string name) => Read(name, text => text);

    /// <summary>What <paramref name="parse"/> makes of a file; see the overload that mends.</summary>
    public static T? Read<T>(string name, Func<string, T?> parse) where T : class => Read(name, parse, static _ => null);

    /// <summary>
    /// What <paramref name="parse"/> makes of a file, brought into range by <paramref name="mend"/>. A file that is malformed,
    /// that the parser answers null for or that needs mending is damaged: it is set aside, and its backup takes its place when
    /// that is sound. When it is not, the backup is set aside too, and the mended values take over, or null when there are none.
    /// </summary>
    /// <param name="mend">Sets a value right, and answers its new text when that changed anything, or null when it was sound.</param>
    public static T? Read<T>(string name, Func<string, T?> parse, Func<T, string?> mend) where T : class
    {
        if (!Exists(name))
            return null;
        var value = TryParse(name, parse);
        var mended = value is null ? null : mend(value);
        if (value is not null && mended is null)
            return value;

        var backupName = name + FileWriter.BackupSuffix;
        var backup = Exists(backupName) ? TryParse(backupName, parse) : null;
        var backupMended = backup is null ? null : mend(backup);
        if (backup is not null && backupMended is null)
        {
            SetAside(name, Known[backupName]);
            Known.Remove(backupName);
            AppLog.Warning($"{name} is set aside as .corrupt; its backup is used.");
            return backup;
        }

        if (Exists(backupName))
            SetAside(backupName, replacement: null);
        Known.Remove(backupName);
        var (kept, keptText) = value is not null ? (value, mended) : (backup, backupMended);
        SetAside(name, keptText);
        var outcome = kept is null ? "the defaults are used" : "its values are brought into range";
        AppLog.Warning($"{name} is set aside as .corrupt, with no sound backup; {outcome}.");
        return kept;
    }

    public static void Write(string name, string text)
    {
        if (!Known.TryGetValue(name, out var old) || old != text)
            Change(name, text);
    }

    /// <summary>Removes a file together with its backup.</summary>
    public static void Delete(string name)
    {
        Change(name, null);
        Change(name + FileWriter.BackupSuffix, null);
    }

    /// <summary>Hands all that the frame changed to the writer, as one batch.</summary>
    public static void EndFrame()
    {
        Preferences.Store();
        if (Changed.Count == 0)
            return;
        writer?.Submit(Changed);
        Changed.Clear();
    }

    /// <summary>Has everything written so far on disk before it returns, if the disk takes it.</summary>
    public static void Flush()
    {
        EndFrame();
        writer?.Flush();
    }

    /// <summary>Flushes, lets go of the folder and forgets its files.</summary>
    public static void Close()
    {
        EndFrame();
        writer?.Dispose();
        folderLock?.Dispose();
        (writer, folderLock, Location) = (null, null, null);
        Known.Clear();
        SetAsideInThisRun.Clear();
        Preferences.Forget();
    }

    /// <summary>Keeps a damaged file as .corrupt, once in a run, and puts a replacement, if there is one, in its place.</summary>
    static void SetAside(string name, string? replacement)
    {
        if (SetAsideInThisRun.Add(name))
            writer?.MarkDamaged(name);
        Change(name, replacement);
    }

    static void Change(string name, string? text)
    {
        if (Path.GetFileName(name) != name)
            throw new ArgumentException($"'{name}' is a path, not the name of a file in the data folder.", nameof(name));
        Known[name] = Changed[name] = text;
    }

    // A folder in a file's place counts as a damaged file.
    static bool IsOnDisk(string name) => Location is not null && Path.Exists(Path.Combine(Location, name));

    static T? TryParse<T>(string name, Func<string, T?> parse) where T : class
    {
        try
        {
            var text = Known.GetValueOrDefault(name) ?? (Known[name] = ReadFromDisk(name));
            return parse(text) ?? throw new FormatException("It holds nothing usable.");
        }
        catch (Exception failure) when (failure.IsFileFailure() || failure is JsonException or FormatException)
        {
            var cause = failure.IsFileFailure() ? failure.Cause(Path.Combine(Location!, name), isReading: true) : failure.Message;
            AppLog.Warning($"Cannot read {name}: {cause.TrimEnd('.')}.");
            return null;
        }
    }

    static string ReadFromDisk(string name)
    {
        var file = new FileInfo(Path.Combine(Location!, name));
        return file.Length <= LargestFile ? File.ReadAllText(file.FullName) : throw new IOException("It is far too large.");
    }
}
