namespace Beltline.Framework;

/// <summary>Reads remote values so that whatever was typed into them, the game can use the result unchecked.</summary>
static class RemoteValue
{
    // Each entry of a list may become a row on screen.
    const int LongestText = 8192;

    static ZundRemoteConfig Config => ZundRemoteConfig.Instance;

    public static bool Bool(string key, bool fallback) => Config.GetBool(key, fallback);

    public static int Int(string key, int fallback, Limits limits) => limits.Clamp(Config.GetInt(key, fallback));

    public static float Float(string key, float fallback, Limits limits) => limits.Clamp(Config.GetFloat(key, fallback));

    public static string Text(string key, string fallback) =>
        Config.Get(key, fallback) is { Length: <= LongestText } text ? text : fallback;

    /// <summary>A list such as "1-2-3"; one that is malformed or too short gives way to the fallback as a whole.</summary>
    public static int[] Numbers(string key, string fallback, int atLeast = 1)
    {
        var text = Text(key, fallback);
        var parts = text.Split('-');
        var usable = parts.Length >= atLeast && parts.All(part => part.AsInt() is not null);
        return StringExt.GetRemoteLevelOrder(usable ? text : fallback);
    }
}
