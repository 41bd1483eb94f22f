namespace Beltline.Framework;

/// <summary>Small helpers of the boot and the services. None of them raises an error.</summary>
public static class VelmoraSDKUtils
{
    public static bool IsFileExists(string filename) => DataFolder.Exists(filename);

    /// <summary>The text of a file in the data folder, or null when it cannot be read.</summary>
    public static string? ReadFile(string filename)
    {
        var text = DataFolder.Read(filename);
        if (text is null)
            AppLog.Info($"There is no readable file {filename}.");
        return text;
    }

    public static void SaveFile(string filename, string text) => DataFolder.Write(filename, text);

    public static string ToDescription(Enum value) => value.ToDescription();

    /// <summary>Takes the traces of the boot and the analytics, which are of no use to a player and go nowhere.</summary>
    public static void LogMessage(string message) { }
}
