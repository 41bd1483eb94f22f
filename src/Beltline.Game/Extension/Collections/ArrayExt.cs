/*
 * Gives arrays the common look-ups as extension methods, mostly by passing the call on to
 * System.Array.
 */
namespace Velmora;

/// <summary>Look-ups in arrays. One that finds nothing gives the element type's default.</summary>
public static partial class ArrayExt
{
    public static T? Find<T>(this T[] array, Predicate<T> match) => Array.Find(array, match);

    public static T[] FindAll<T>(this T[] array, Predicate<T> match) => Array.FindAll(array, match);

    public static void ForEach<T>(this T[] array, Action<T> action) => Array.ForEach(array, action);

    public static int IndexOf<T>(this T[] array, T value) => Array.IndexOf(array, value);

    public static bool IsEmpty<T>(this T[] self) => self.Length == 0;

    /// <summary>
    /// Unlike Find, this throws when the array is empty.
    /// </summary>
    public static T Last<T>(this T[] array) => Enumerable.Last(array);

    /// <summary>
    /// For an absent array the length is null, the comparison is false, and the fallback answers.
    /// The index must not be negative.
    /// </summary>
    public static T? Get<T>(this T[]? myList, int index) => index < myList?.Length ? myList[index] : ListExt.Missing<T>();
}
