namespace Velmora;

/// <summary>Helpers for anything with an index. A null list contains nothing.</summary>
public static partial class IListExt
{
    public static bool Any<T>(this IList<T>? self, Func<T, bool> predicate) =>
        self is not null && Enumerable.Any(self, predicate);

    public static bool Contains<T>(this IList<T>? self, Predicate<T> match)
    {
        for (var i = 0; i < self?.Count; i++)
        {
            if (match(self[i]))
                return true;
        }

        return false;
    }

    public static bool Contains<T>(this IList<T>? self, T value) => self is not null && self.Contains(value);

    /// <summary>Draws a random element and does not put it back.</summary>
    public static T ElementAtUnique<T>(this IList<T> self) => self.TakeOut(Dice.Range(0, self.Count));

    /// <summary>Removes every occurrence of each of the given elements.</summary>
    public static void RemoveRange<T>(this List<T> myList, IEnumerable<T> removeObjects) =>
        myList.RemoveAll(removeObjects.ToHashSet().Contains);

    internal static T TakeOut<T>(this IList<T> self, int index)
    {
        var element = self[index];
        self.RemoveAt(index);
        return element;
    }
}
