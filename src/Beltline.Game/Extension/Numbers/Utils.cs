namespace Beltline.Extension;

/// <summary>Time stamps and lists of numbers.</summary>
public static class Utils
{
    /// <summary>Whole milliseconds since the start of 1970, UTC.</summary>
    public static long Timestamp() => (WallClock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The entries that are whole numbers; the others are left out.</summary>
    public static List<int> ConvertStringListToInt(List<string> source) =>
        [.. source.Select(entry => entry.AsInt()).OfType<int>()];
}
