using System.Text.Json;

namespace Beltline.Storage;

/// <summary>The text files that outlive a run. What is written reads back at once and reaches the disk off the frame.</summary>
public static class DataFolder
{
    const long LargestFile = 8 << 20;

    // Every file read or written in this run; null stands for one that is known to be gone.
    static readonly Dictionary<string, string?> Known = [];
    static readonly Dictionary<string, string?> Changed = [];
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

    /// <summary>
    /// What <paramref name="parse"/> makes of a file. When it answers null or finds the text malformed, the file is set aside
    /// and its backup takes its place; when there is no sound one either, the answer is null.
    /// </summary>
    public static T? Read<T>(string name, Func<string, T?> parse) where T : class
    {
        if (!Exists(name))
            return null;
        if (TryParse(name, parse) is { } value)
            return value;

        var backupName = name + FileWriter.BackupSuffix;
        var backup = Exists(backupName) ? TryParse(backupName, parse) : null;
        if (backup is null && Exists(backupName))
            SetAside(backupName, replacement: null);
        SetAside(name, backup is null ? null : Known[backupName]);
        Known.Remove(backupName);
        AppLog.Warning($"{name} is set aside as .corrupt; {(backup is null ? "the defaults are" : "its backup is")} used.");
        return backup;
    }

    public static void Write(string name, string text)
    {
        if (!Known.TryGetValue(name, out var old) || old != text)
            Change(name, text);
    }

    /// <summary>When mending has changed what a file holds, sets the file aside and puts the mended text in its place.</summary>
    public static void KeepIfMended(string name, string stored, string mended)
    {
        if (mended == stored)
            return;
        SetAside(name, mended);
        AppLog.Warning($"{name} is set aside as .corrupt; its values are brought into range.");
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
        Preferences.Forget();
    }

    /// <summary>Keeps a damaged file as .corrupt and puts a replacement, if there is one, in its place.</summary>
    static void SetAside(string name, string? replacement)
    {
        writer?.MarkDamaged(name);
        Change(name, replacement);
    }

    static void Change(string name, string? text)
    {
        if (Path.GetFileName(name) != name)
            throw new ArgumentException($"'{name}' is a path, not the name of a file in the data folder.", nameof(name));
        Known[name] = Changed[name] = text;
    }

    static bool IsOnDisk(string name) => Location is not null && File.Exists(Path.Combine(Location, name));

    static T? TryParse<T>(string name, Func<string, T?> parse) where T : class
    {
        try
        {
            var text = Known.GetValueOrDefault(name) ?? (Known[name] = ReadFromDisk(name));
            return parse(text) ?? throw new FormatException("It holds nothing usable.");
        }
        catch (Exception failure) when (failure.IsFileFailure() || failure is JsonException or FormatException)
        {
            AppLog.Warning($"Cannot read {name}: {failure.Message}");
            return null;
        }
    }

    static string ReadFromDisk(string name)
    {
        var file = new FileInfo(Path.Combine(Location!, name));
        return file.Length <= LargestFile ? File.ReadAllText(file.FullName) : throw new IOException("It is far too large.");
    }
}
