using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora;

/// <summary>Small edits of lists, and accessors that give the element type's default where there is no element.</summary>
public static partial class ListExt
{
    public static T? Get<T>(this List<T>? myList, int index) => index < myList?.Count ? myList[index] : Missing<T>();

    public static T? GetFirst<T>(this List<T>? myList) => myList.Get(0);

    public static T? GetLast<T>(this List<T>? myList) => myList is [.., var last] ? last : Missing<T>();

    public static void AddIfNotExist<T>(this List<T> self, T val)
    {
        if (!self.Contains(val))
            self.Add(val);
    }

    public static void AddRange<T>(this List<T> list, params T[] collection) => list.AddRange(collection);

    public static T? RemoveFirst<T>(this List<T>? self) => self is { Count: > 0 } ? self.TakeOut(0) : default;

    public static T? RemoveLast<T>(this List<T>? self) => self is { Count: > 0 } ? self.TakeOut(self.Count - 1) : default;

    public static void Shuffle<T>(this List<T> selfList)
    {
        for (var position = 0; position < selfList.Count - 1; position++)
        {
            var drawn = Dice.Range(position, selfList.Count);
            (selfList[position], selfList[drawn]) = (selfList[drawn], selfList[position]);
        }
    }

    /// <summary>Sorts ascending by a key; equal keys end in any order.</summary>
    public static void Sort<TSource, TResult>(this List<TSource> self, Func<TSource, TResult> selector)
    {
        // Guns sort the whole field for every shot, so each key is computed once, into a borrowed buffer.
        var keys = ArrayPool<TResult>.Shared.Rent(self.Count);
        for (var i = 0; i < self.Count; i++)
            keys[i] = selector(self[i]);

        keys.AsSpan(0, self.Count).Sort(CollectionsMarshal.AsSpan(self));
        ArrayPool<TResult>.Shared.Return(keys, clearArray: RuntimeHelpers.IsReferenceOrContainsReferences<TResult>());
    }

    internal static T? Missing<T>()
    {
        Log.ErrorMessage("List is null or empty!");
        return default;
    }
}
