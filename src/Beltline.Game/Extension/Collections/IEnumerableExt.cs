namespace Velmora;

/// <summary>Helpers for any sequence.</summary>
public static partial class IEnumerableExt
{
    /// <summary>A random element, or the default of an empty sequence. Every call re-seeds the shared generator.</summary>
    public static T? RandomAt<T>(this IEnumerable<T> self)
    {
        Dice.Seed(Dice.FreshSeed());
        var elements = self as IReadOnlyList<T> ?? [.. self];
        return elements.Count == 0 ? default : elements[Dice.Range(0, elements.Count)];
    }
}
