namespace Beltline.Storage;

/// <summary>Tells the failures of a disk from those of the code, and says what they mean.</summary>
public static class FileFailures
{
    // The system's own numbers, which .NET passes on where it has no code of its own for them.
    const int NoSpace = 28, ReadOnlySystem = 30, OverQuota = 122;
    const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);

    /// <summary>Whether the file system refused, as opposed to the program being wrong.</summary>
    public static bool IsFileFailure(this Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>What stood in the way of using a path, in a few plain words.</summary>
    /// <param name="isFolder">Whether the path was to be a folder rather than a file.</param>
    /// <param name="isReading">Whether it was only to be read.</param>
    public static string Cause(this Exception failure, string path, bool isFolder = false, bool isReading = false)
    {
        if (path.Length == 0)
            return "no path is given";
        if (failure is ArgumentException or NotSupportedException or PathTooLongException)
            return "it is not a usable path";
        if (failure.HResult is NoSpace or OverQuota or WindowsDiskFull or WindowsHandleDiskFull)
            return "the disk is full";
        if (!isFolder && Directory.Exists(path))
            return "it is a folder";
        if (isFolder && File.Exists(path))
            return "it is a file";
        if (FirstFileAbove(path) is { } file)
            return $"'{file}' is a file, not a folder";
        if (failure is UnauthorizedAccessException || failure.HResult == ReadOnlySystem)
            return isReading ? "it may not be read" : "the folder is read-only";
        if (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            var parent = Path.GetDirectoryName(Path.GetFullPath(path)) ?? path;
            return !Directory.Exists(parent) ? $"the folder '{parent}' does not exist"
                : isFolder ? $"no folder can be made in '{parent}'"
                : "there is no such file";
        }
        return failure.Message.TrimEnd('.');
    }

    /// <summary>A file that stands where a folder on the way to <paramref name="path"/> should be.</summary>
    static string? FirstFileAbove(string path)
    {
        for (var above = Path.GetDirectoryName(Path.GetFullPath(path)); above is not null; above = Path.GetDirectoryName(above))
        {
            if (File.Exists(above))
                return above;
        }
        return null;
    }
}
