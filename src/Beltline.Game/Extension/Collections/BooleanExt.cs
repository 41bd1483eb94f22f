namespace Velmora;

/// <summary>Yes-or-no questions about a list or the pointer.</summary>
public static class BooleanExt
{
    /// <summary>False for an empty list.</summary>
    public static bool AllSame<T>(this IList<T> values) => values.Distinct().Count() == 1;

    public static bool AllDifferent<T>(this IList<T> values) => values.Distinct().Count() == values.Count;

    public static bool IsMouseMoved() => Pointer.Moved;
}
