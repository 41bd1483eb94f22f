/*
 * Reorders, clears and filters arrays. Clearing, sorting, reversing, shifting and shuffling change
 * the array itself, while the removing forms leave it alone and return a new one, so their result
 * must be used.
 */
namespace Velmora;

public static partial class ArrayExt
{
    static readonly Random m_random = new();

    extension<T>(T[] array)
    {
        public void Clear() => Array.Clear(array);
        // Resets everything from the index to the end to the default value; the length stays the
        // same.
        public void Clear(int index) => Array.Clear(array, index, array.Length - index);
        public void Clear(int index, int length) => Array.Clear(array, index, length);

        public void Reverse(int index, int length) => Array.Reverse(array, index, length);

        public void Sort() => Array.Sort(array);
        public void Sort(Comparison<T> comparison) => Array.Sort(array, comparison);
        public void Sort<TResult>(Func<T, TResult> selector) => array.Sort(KeyOrder.Ascending(selector));
        public void SortDescending<TResult>(Func<T, TResult> selector) => array.Sort(KeyOrder.Descending(selector));

        // The second key only decides between elements whose first keys are equal.
        public void Sort<TResult>(Func<T, TResult> selector1, Func<T, TResult> selector2) =>
            array.Sort(KeyOrder.Ascending(selector1).ThenBy(selector2));

        /// <summary>Rotates it: the elements that fall off the front come back at the end.</summary>
        public void ShiftLeft(int shiftCount = 1)
        {
            // The double remainder brings negative shifts into range: with 5 elements, -1 becomes
            // 4, so the last element moves to the front. The array must not be empty, since its
            // length is the divisor.
            var places = (shiftCount % array.Length + array.Length) % array.Length;
            T[] rotated = [.. array[places..], .. array[..places]];
            rotated.CopyTo(array, 0);
        }

        // Taking the remainder before negating keeps the smallest int from overflowing.
        public void ShiftRight(int shiftCount = 1) => array.ShiftLeft(-(shiftCount % array.Length));

        public void Shuffle()
        {
            for (var i = array.Length - 1; i > 0; i--)
            {
                // The bound is i + 1 so that an element may also stay where it is; leaving that
                // out would make some orders impossible.
                var other = m_random.Next(i + 1);
                (array[i], array[other]) = (array[other], array[i]);
            }
        }

        /// <summary>A copy without the first element that equals the item.</summary>
        public T[] Remove(T item) =>
            array.IndexOf(item) is >= 0 and var index ? [.. array[..index], .. array[(index + 1)..]] : [.. array];

        /// <summary>A copy without any of the items.</summary>
        public T[] RemoveAll(T[] item) => [.. array.WhereNot(element => item.IndexOf(element) >= 0)];
    }

    /// <summary>Reverses it in place.</summary>
    public static void Reverse<T>(T[] array) => Array.Reverse(array);

    /// <summary>A copy without the absent elements.</summary>
    public static T[] ClearNullSlots<T>(this T?[] arr) where T : class => [.. arr.NotNull()];
}
