namespace Velmora;

/// <summary>The one search behind every Nearest operation: the first element whose key lies closest to a target.</summary>
static class NearestSearch
{
    /// <summary>Where a candidate's key may lie, seen from the target.</summary>
    [Flags]
    public enum Side
    {
        Below = 1,
        At = 2,
        Above = 4,
        AtOrBelow = At | Below,
        AtOrAbove = At | Above,
        Any = Below | At | Above,
    }

    public static T Find<T>(IEnumerable<T> source, int target, Func<T, int> key, Side side) =>
        ByDistance(source, target, key, side).First();

    public static T? FindOrDefault<T>(IEnumerable<T> source, int target, Func<T, int> key, Side side) =>
        ByDistance(source, target, key, side).FirstOrDefault();

    // Ordering is stable, so the earlier of two equals wins; taking only the first makes it a single pass.
    static IEnumerable<T> ByDistance<T>(IEnumerable<T> source, int target, Func<T, int> key, Side side) => source
        .Select(element => (Element: element, Offset: (long)key(element) - target))
        .Where(entry => side.HasFlag(entry.Offset switch { < 0 => Side.Below, 0 => Side.At, > 0 => Side.Above }))
        .OrderBy(entry => Math.Abs(entry.Offset))
        .Select(entry => entry.Element);
}
