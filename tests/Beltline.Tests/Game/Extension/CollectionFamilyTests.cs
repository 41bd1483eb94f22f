/*
 * Pins down the collection and string extension methods where they could be confused with the
 * standard library or with each other. The first test guards overload resolution, the others cover
 * nearest-value searches, rotation, editing in place and queries that return new collections.
 * Inputs are tiny so that each expected result can be worked out by hand.
 */
namespace Beltline.Tests;

public sealed class CollectionFamilyTests : EngineTest
{
    [Fact]
    public void Ordinary_calls_still_mean_what_the_standard_library_means()
    {
        int[] array = [1, 2, 3];
        List<int> empty = [];
        List<object> things = ["a"];

        // The following check on the array fails if this call ever binds to a reverse that works
        // in place.
        Assert.Equal([3, 2, 1], array.Reverse());
        Assert.Equal([1, 2, 3], array);
        // Called as an extension, Max must throw on an empty list. The project's own version,
        // which answers int.MinValue, is reached by naming IListExt.
        Assert.Throws<InvalidOperationException>(() => empty.Max(number => number));
        Assert.Throws<InvalidOperationException>(() => Array.Empty<int>().First());
        Assert.Throws<OverflowException>(() => array.Sum(_ => int.MaxValue));
        Assert.Null(Array.Empty<string>().MaxBy(text => text.Length));
        Assert.Equal(["a", "b"], things.Concat(new List<string> { "b" }));
        Assert.True(array.ContainsAny(new[] { 9, 3 }));
        Assert.Equal(1, array.IndexOf(new[] { 2, 3 }));
        // The argument is a set of characters to strip from both ends, not a prefix or suffix.
        Assert.Equal("c", "abcba".Trim("ab").ToString());
    }

    /// <summary>
    /// 3 and 7 are equally far from 5, so the first in the list wins. An exact 5 counts for the
    /// "or" searches but not for the strict ones, which then give 0 below. The distance from 5 to
    /// int.MinValue exceeds an int, so a wrapped subtraction could wrongly beat 90.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 7 }, 3, 7, 7, 3, 3)]
    [InlineData(new[] { 7, 3 }, 7, 7, 7, 3, 3)]
    [InlineData(new[] { 5, 6 }, 5, 6, 5, 5, 0)]
    [InlineData(new[] { int.MinValue, 90 }, 90, 90, 90, int.MinValue, int.MinValue)]
    [InlineData(new int[0], 0, 0, 0, 0, 0)]
    public void Nearest_searches_look_to_their_own_side_of_five(
        int[] numbers, int any, int above, int orMore, int orLess, int below)
    {
        int[] found =
        [
            numbers.NearestOrDefault(5), numbers.NearestMoreThanOrDefault(5), numbers.NearestOrMoreOrDefault(5),
            numbers.NearestOrLessOrDefault(5), numbers.NearestMoreLessOrDefault(5),
        ];

        Assert.Equal([any, above, orMore, orLess, below], found);
    }

    [Fact]
    public void Without_a_candidate_lists_fail_and_sequences_only_sometimes()
    {
        Assert.Throws<InvalidOperationException>(() => new[] { 1, 2 }.NearestMoreThan(9));
        Assert.Throws<InvalidOperationException>(() => Enumerable.Range(1, 2).NearestOrMore(9));
        // On a plain sequence the strict search answers the default, while the inclusive one above
        // throws.
        Assert.Equal(0, Enumerable.Range(1, 2).NearestMoreThan(9));
        Assert.Equal("ccc", new[] { "a", "ccc" }.FindNearest(4, text => text.Length));
    }

    /// <summary>
    /// Counts wrap round the length, so 6 on four elements is a shift by 2, and a negative count
    /// shifts the other way.
    /// </summary>
    [Theory]
    [InlineData(1, "2341", "4123")]
    [InlineData(6, "3412", "3412")]
    [InlineData(-1, "4123", "2341")]
    public void Shifts_rotate_by_their_count(int count, string left, string right)
    {
        char[] a = [.. "1234"], b = [.. "1234"];

        a.ShiftLeft(count);
        b.ShiftRight(count);

        Assert.Equal((left, right), (new string(a), new string(b)));
    }

    [Fact]
    public void Lists_are_edited_in_place()
    {
        // The argument is an element, not an index: cutting from index 2 would leave 1 and 2.
        Assert.Equal([1], Edited(list => list.RemoveSince(2)));
        Assert.Equal([1, 2, 3, 4], Edited(list => list.SetSize(9)));
        Assert.Equal([1, 2, 3, 4, 0, 0], Edited(list => list.Fill(3, 5, 0)));
        Assert.Equal([0, 1, 2, 3, 4], Edited(list => list.FillBy(index => index, 5)));
        // Only the first match goes, so 4 stays.
        Assert.Equal([1, 3, 4], Edited(list => list.Remove(IntExt.IsEven)));
        // The argument is a lazy query over the same list, so it has to be read before the list is
        // cleared.
        Assert.Equal([2, 4], Edited(list => list.Set(list.Where(IntExt.IsEven))));
        // The first key sorts downwards, putting odd numbers first, and the second breaks ties
        // upwards.
        Assert.Equal([1, 3, 2, 4], Edited(list => list.SortDescending(number => number % 2, number => number)));
        // The list starts as index + 1 in each place, so no element may stay where it was.
        Assert.All(Edited(list => list.ShufflePlus()).Index(), entry => Assert.NotEqual(entry.Index + 1, entry.Item));
        // Equal elements can never all be seen to move, so the shuffle has to end without that.
        Assert.Equal([7, 7], Edited(list =>
        {
            list.Set([7, 7]);
            list.ShufflePlus();
        }));

        static List<int> Edited(Action<List<int>> edit)
        {
            List<int> list = [1, 2, 3, 4];
            edit(list);
            return list;
        }
    }

    [Fact]
    public void Queries_answer_new_collections()
    {
        int[] numbers = [1, 2, 1, 4];

        Assert.Equal([2, 1, 4], numbers.Remove(1));
        Assert.Equal([2], numbers.RemoveAll([1, 4]));
        Assert.Equal([1, 4], numbers.Pager(1, 2));
        Assert.Equal([1, 2], numbers.Distinct(number => number % 2));
        Assert.Equal([2, 4], numbers.MinElementsBy(number => number % 2));
        Assert.Equal(2, numbers.RandomAtWeight(number => number == 2 ? 5 : 0));
        Assert.Equal(4, numbers.RandomAtExcept([1, 2]));
        Assert.Equal(int.MinValue, IListExt.Max(new List<int>(), number => number));
        // The sequence is never enumerated here, so the null check must run at the call and not be
        // deferred to the first element.
        Assert.Equal("source", Assert.Throws<ArgumentNullException>(() => IEnumerableExt.WithIndex<int>(null!)).ParamName);
    }
}
