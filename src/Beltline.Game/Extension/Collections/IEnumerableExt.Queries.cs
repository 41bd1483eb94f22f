/*
 * Adds filtering, paging, grouping and random choice to sequences. Many of the methods are lazy
 * and read the source only when the result is walked, while Partition and RandomAtWeight read it
 * at once. Comparisons by key go through the nested CompareSelector, and the picks of greatest or
 * least elements group by key first.
 */
namespace Velmora;

public static partial class IEnumerableExt
{
    static readonly Random m_random = new();

    extension<T>(IEnumerable<T> self)
    {
        public bool IsEmpty() => !self.Any();

        public void ForEach(Action<T> action) => self.ForEachWithIndex((element, _) => action(element));

        public void ForEach(Action<T, int> action) => self.ForEachWithIndex(action);

        public IEnumerable<T> WhereNot(Func<T, bool> predicate) => self.Where(element => !predicate(element));

        // Pages count from zero: page 2 with a count of 10 skips 20 elements.
        public IEnumerable<T> Pager(int page, int count) => self.Skip(page * count).Take(count);

        public IEnumerable<IEnumerable<T>> Chunks(int size) => self.Chunk(size);

        public IEnumerable<T> StartWith(params T[] value) => value.Concat(self);

        public IEnumerable<(int Index, T Item)> WithIndex() => self.Index();

        // The lengths must match too, not only the keys pair by pair.
        public bool SequenceEqual<TKey>(IEnumerable<T> second, Func<T, TKey> selector) =>
            self.SequenceEqual(second, new CompareSelector<T, TKey>(selector));

        public IEnumerable<T> Distinct<TKey>(Func<T, TKey> selector) => self.Distinct(new CompareSelector<T, TKey>(selector));

        // Keeps every element that shares the top key: 3, 5, 5 gives both fives. An empty source
        // fails, because there is no group to choose.
        public IEnumerable<T> MaxElementsBy<TKey>(Func<T, TKey> selector) => MaxBy(self.GroupBy(selector), group => group.Key);

        public IEnumerable<T> MinElementsBy<TKey>(Func<T, TKey> selector) => MinBy(self.GroupBy(selector), group => group.Key);

        public (List<T> Matching, List<T> Others) Partition(Func<T, bool> predicate)
        {
            // The source is read once, and a lookup answers a missing key with an empty sequence,
            // so either side may be empty.
            var sides = self.ToLookup(predicate);
            return ([.. sides[true]], [.. sides[false]]);
        }

        // Except works on sets: repeated elements are merged, so a duplicate does not raise its
        // chance.
        public T? RandomAtExcept(IEnumerable<T> except) => self.Except(except).RandomAt();

        /// <summary>An element whose chance is its share of all weights; the default when nothing weighs anything.</summary>
        public T? RandomAtWeight(Func<T, int> selector)
        {
            // Copied so that the sum and the choice see the same elements, even if the source is
            // lazy.
            T[] elements = [.. self];
            // Weights 1 and 3 give a number from 0 to 3: 0 falls below zero at the first element,
            // 1 to 3 only at the second. Weights must not be negative. If they sum to zero,
            // nothing drops below zero and the default is returned.
            var rest = m_random.Next(elements.Sum(selector));
            return elements.FirstOrDefault(element => (rest -= selector(element)) < 0);
        }
    }

    extension<T>(IEnumerable<T>? self)
    {
        // An absent sequence makes the left side null, which also differs from false, so it counts
        // as empty.
        public bool IsNullOrEmpty() => self?.IsEmpty() != false;

        public bool IsNotNullOrEmpty() => !self.IsNullOrEmpty();

        public IEnumerable<T> DefaultIfNull() => self ?? [];
    }

    /// <summary>
    /// OfType drops nulls because a null is of no type.
    /// </summary>
    public static IEnumerable<T> NotNull<T>(this IEnumerable<T?> self) where T : class => self.OfType<T>();

    /// <summary>Fails for an empty source, whatever the element type.</summary>
    public static T MaxBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector) => source.OrderByDescending(selector).First();

    /// <summary>Fails for an empty source, whatever the element type.</summary>
    public static T MinBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector) => source.OrderBy(selector).First();

    public static IEnumerable<T> Concat<T>(params IEnumerable<T>[] sources) => sources.SelectMany(source => source);

    public static IEnumerable<T> Concat<T>(IEnumerable<T> first, params T[] second) => first.Concat(second);

    public static IEnumerable<T> Concat<T>(IEnumerable<T> first, T second) => first.Append(second);

    /// <summary>Holds two elements equal when their keys are.</summary>
    sealed class CompareSelector<T, TKey>(Func<T, TKey> m_selector) : IEqualityComparer<T>
    {
        public bool Equals(T? x, T? y) => EqualityComparer<TKey>.Default.Equals(m_selector(x!), m_selector(y!));

        /// <summary>
        /// Must rest on the same key as Equals, since hashing sets compare only elements whose hash
        /// codes agree. An absent key hashes to 0.
        /// </summary>
        public int GetHashCode(T obj) => m_selector(obj)?.GetHashCode() ?? 0;
    }
}
