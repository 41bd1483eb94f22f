using System.Text.Json;

namespace Beltline.Services;

/// <summary>The keys and addresses in settings.json beside the program.</summary>
public sealed class AppSettings
{
    static AppSettings? current;

    /// <summary>The text cipher's key: 8 bytes in hexadecimal.</summary>
    public required string cipherKey;

    /// <summary>The text cipher's initialisation vector: 8 bytes in hexadecimal.</summary>
    public required string cipherIv;

    /// <summary>Sets the shift of scrambled record files.</summary>
    public required string passPhrase;

    /// <summary>Scheme, host and port of the maker's file server; empty for none.</summary>
    public required string fileServer;

    public required string fileServerToken;

    /// <summary>The maker's web site, ending in a slash; empty for none.</summary>
    public required string makerSite;

    /// <summary>The page that the rate button opens; empty for none.</summary>
    public required string storePage;

    /// <summary>The page that the internet check asks.</summary>
    public required string probedPage;

    static AppSettings() => ProcessState.OnReset(() => current = null);

    /// <summary>The settings of this run; a change to them lasts until it ends.</summary>
    public static AppSettings Current => current ??= Load(Path.Combine(AppContext.BaseDirectory, "settings.json"));

    /// <exception cref="StartupException">The file is missing or malformed.</exception>
    public static AppSettings Load(string path)
    {
        try
        {
            return StrictJson.Read<AppSettings>(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure.IsFileFailure() || failure is JsonException)
        {
            throw new StartupException($"Cannot read the settings in '{path}': {failure.Message}");
        }
    }
}
