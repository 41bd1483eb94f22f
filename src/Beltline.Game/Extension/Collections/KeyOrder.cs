/*
 * Builds comparison delegates from key selectors, which callers chain with ThenBy; keys are
 * computed anew at every comparison.
 */
namespace Velmora;

/// <summary>Comparisons by key, for sorting in place.</summary>
static class KeyOrder
{
    public static Comparison<T> Ascending<T, TKey>(Func<T, TKey> key) => (a, b) => Comparer<TKey>.Default.Compare(key(a), key(b));

    /// <summary>
    /// Swaps the operands instead of negating the result, because negating int.MinValue overflows
    /// back to int.MinValue.
    /// </summary>
    public static Comparison<T> Descending<T, TKey>(Func<T, TKey> key) =>
        (a, b) => Comparer<TKey>.Default.Compare(key(b), key(a));

    public static Comparison<T> ThenBy<T, TKey>(this Comparison<T> first, Func<T, TKey> key)
    {
        var second = Ascending(key);
        return (a, b) => first(a, b) is not 0 and var order ? order : second(a, b);
    }
}
