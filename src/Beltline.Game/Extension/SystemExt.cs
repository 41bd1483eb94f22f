/*
 * Asks PointerRouter whether the pointer is over the UI, and walks sequences with an index counted
 * from 0.
 */
namespace Velmora;

/// <summary>Helpers that belong to no one type.</summary>
public static class SystemExt
{
    public static bool IsPointerOverUI() => PointerRouter.IsOverUI;

    public static void ForEachWithIndex<T>(this IEnumerable<T> enumerable, Action<T, int> handler)
    {
        foreach (var (index, element) in enumerable.Index())
            handler(element, index);
    }
}
