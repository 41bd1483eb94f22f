/*
 * Lets the static searches of System.Array be called on the array itself. Index searches answer -1
 * when nothing matches, and the forms with a start index fail when it lies outside the array. A
 * second group serves arrays whose element type is not known at compile time, and a few plain
 * static helpers close the set.
 */
using System.Collections.ObjectModel;

namespace Velmora;

// Forms that would capture a call meant for the standard library are plain static methods, here and in the other families.
public static partial class ArrayExt
{
    extension<T>(T[] array)
    {
        // A view and not a copy: later changes to the array show through it.
        public ReadOnlyCollection<T> AsReadOnly() => Array.AsReadOnly(array);

        public bool Exists(Predicate<T> match) => Array.Exists(array, match);
        // True for an empty array, as no element fails the test.
        public bool TrueForAll(Predicate<T> match) => Array.TrueForAll(array, match);

        public int FindIndex(Predicate<T> match) => Array.FindIndex(array, match);
        public int FindIndex(int startIndex, Predicate<T> match) => Array.FindIndex(array, startIndex, match);
        public int FindIndex(int startIndex, int count, Predicate<T> match) => Array.FindIndex(array, startIndex, count, match);

        /// <summary>Hands the index of the first match to an action, if there is a match.</summary>
        public void FindIndex(Predicate<T> match, Action<int> act)
        {
            // The pattern tests the index and names it in one step; at -1 the action is not
            // called.
            if (array.FindIndex(match) is >= 0 and var index)
                act(index);
        }

        // For value types a missing match looks like a found default, such as 0; use FindLastIndex
        // where that matters.
        public T? FindLast(Predicate<T> match) => Array.FindLast(array, match);
        public int FindLastIndex(Predicate<T> match) => Array.FindLastIndex(array, match);
        // Runs backwards from the start index to the front, so elements after it are not looked
        // at.
        public int FindLastIndex(int startIndex, Predicate<T> match) => Array.FindLastIndex(array, startIndex, match);

        // The count also runs backwards: start 4 with count 2 tests index 4, then 3.
        public int FindLastIndex(int startIndex, int count, Predicate<T> match) =>
            Array.FindLastIndex(array, startIndex, count, match);

        public int IndexOf(T value, int startIndex) => Array.IndexOf(array, value, startIndex);
        public int IndexOf(T value, int startIndex, int count) => Array.IndexOf(array, value, startIndex, count);
        public int LastIndexOf(T value) => Array.LastIndexOf(array, value);
        public int LastIndexOf(T value, int startIndex) => Array.LastIndexOf(array, value, startIndex);
        // Searches backwards like FindLastIndex, so the start index is the highest one examined.
        public int LastIndexOf(T value, int startIndex, int count) => Array.LastIndexOf(array, value, startIndex, count);

        public void ForEachWithIterator(Action<T, int> action) => array.ForEachWithIndex(action);
    }

    /// <summary>
    /// These compare as objects through Equals, so a boxed 5 is found in an int array, but a boxed
    /// long 5 is not.
    /// </summary>
    extension(Array array)
    {
        public int IndexOf(object? value) => Array.IndexOf(array, value);
        public int IndexOf(object? value, int startIndex) => Array.IndexOf(array, value, startIndex);
        public int IndexOf(object? value, int startIndex, int count) => Array.IndexOf(array, value, startIndex, count);
        public int LastIndexOf(object? value) => Array.LastIndexOf(array, value);
        public int LastIndexOf(object? value, int startIndex) => Array.LastIndexOf(array, value, startIndex);
        public int LastIndexOf(object? value, int startIndex, int count) => Array.LastIndexOf(array, value, startIndex, count);
    }

    /// <summary>
    /// Needs at least one element; an empty array fails on the index.
    /// </summary>
    public static T First<T>(T[] array) => array[0];

    public static bool IsNull<T>(this T[]? self) => self is null;

    /// <summary>
    /// An absent array is treated as an empty one, for which the list version returns the default.
    /// </summary>
    public static T? ElementAtRandom<T>(this T[]? array) => IListExt.ElementAtRandom(array ?? []);
}
