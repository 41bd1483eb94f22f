namespace Beltline.Storage;

public static class FileFailures
{
    /// <summary>Whether the file system refused, as opposed to the program being wrong.</summary>
    public static bool IsFileFailure(this Exception failure) => failure is IOException or UnauthorizedAccessException;
}
