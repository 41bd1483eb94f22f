namespace Beltline.Storage;

/// <summary>Tells the failures of a disk from those of the code.</summary>
public static class FileFailures
{
    /// <summary>Whether the file system refused, as opposed to the program being wrong.</summary>
    public static bool IsFileFailure(this Exception failure) => failure is IOException or UnauthorizedAccessException;
}
