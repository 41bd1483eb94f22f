namespace Beltline.Storage;

/// <summary>Keeps a second instance out of a data folder. The system lets go of it however the process ends.</summary>
static class FolderLock
{
    /// <summary>Makes the folder and claims it. Null for a read-only folder, where two instances do no harm.</summary>
    public static IDisposable? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure.IsFileFailure() || failure is ArgumentException)
        {
            throw new StartupException($"Cannot make the data folder '{folder}': {failure.Cause(folder, isFolder: true)}.");
        }

        var path = Path.Combine(folder, ".lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"The data folder '{folder}' is in use: the game is already running.");
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return null;
        }
    }
}
