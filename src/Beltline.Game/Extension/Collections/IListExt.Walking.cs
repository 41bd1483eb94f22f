/*
 * Walks, searches, fills and totals lists through IList. The walking methods go by index instead
 * of an enumerator, which is what allows Apply to write to the list during the walk. Searches
 * without a match give the default or, for an index, -1.
 */
namespace Velmora;

public static partial class IListExt
{
    extension<T>(IList<T> self)
    {
        // Tests the upper end only, so the index must be zero or more, as it is in FillBy.
        public bool IsDefinedAt(int index) => index < self.Count;

        public T? ElementAtOrDefault(int index, T? defaultValue = default) =>
            index >= 0 && index < self.Count ? self[index] : defaultValue;

        public T? ElementAtRandom() => self.Count == 0 ? default : self[Dice.Range(0, self.Count)];

        public T Dequeue() => self.TakeOut(0);

        public void ForEach(Action<T> act) => self.ForEach((element, _) => act(element));

        public void ForEach(Action<T, int> act)
        {
            // The count is read anew each turn, so elements that the action appends are visited
            // too.
            for (var i = 0; i < self.Count; i++)
                act(self[i], i);
        }

        public void ForEachReverse(Action<T> act) => self.ForEachReverse((element, _) => act(element));

        public void ForEachReverse(Action<T, int> act) => self.Count.TimesReverse(i => act(self[i], i));

        public List<T> FindAll(Predicate<T> match) => [.. self.Where(match.Invoke)];

        public List<T> GetAll(Func<T, bool> predicate) => [.. self.Where(predicate)];

        public T? Find(Predicate<T> match) => self.FirstOrDefault(match.Invoke);

        public T? FindLast(Predicate<T> match) => self.LastOrDefault(match.Invoke);

        // The explicit -1 is needed, since the usual default of 0 would look like a match at the
        // front.
        public int FindIndex(Predicate<T> match) => Enumerable.Range(0, self.Count).FirstOrDefault(i => match(self[i]), -1);

        // The check comes first because MinBy throws on an empty sequence of value types.
        public T? FindMin<TKey>(Func<T, TKey> selector) => self.Count == 0 ? default : self.MinBy(selector);

        public T? FindMax<TKey>(Func<T, TKey> selector) => self.Count == 0 ? default : self.MaxBy(selector);

        public void FillBy(T value, int count) => self.FillBy(_ => value, count);

        /// <summary>Sets the first elements, appending where the list is too short.</summary>
        public void FillBy(Func<int, T> func, int count)
        {
            for (var i = 0; i < count; i++)
            {
                // With two elements and a count of 4, indexes 0 and 1 are overwritten and 2 and 3
                // appended. Going upwards makes each appended element land exactly at index i.
                // Elements beyond the count stay as they are.
                if (self.IsDefinedAt(i))
                    self[i] = func(i);
                else
                    self.Add(func(i));
            }
        }

        public void Apply(Func<T, T> func) => self.Apply((element, _) => func(element));

        // Each result is stored before the next element is read, so a function that looks at the
        // list sees the earlier changes.
        public void Apply(Func<T, int, T> func) => self.ForEach((element, i) => self[i] = func(element, i));
    }

    /// <summary>
    /// An absent list gives an empty range and therefore -1; the match is then not called, which is
    /// why the exclamation mark holds.
    /// </summary>
    public static int FindLastIndex<T>(this IList<T>? self, Predicate<T> match) =>
        Enumerable.Range(0, self?.Count ?? 0).LastOrDefault(i => match(self![i]), -1);

    public static int Count<T>(IList<T> self, Func<T, bool> predicate) => self.Count(predicate);

    /// <summary>False for an absent list.</summary>
    public static bool All<T>(IList<T>? self, Func<T, bool> predicate) => self?.All(predicate) == true;

    /// <summary>
    /// Starts from zero, so an empty list sums to zero.
    /// </summary>
    public static TKey Sum<T, TKey>(IList<T> self, Func<T, TKey> selector) where TKey : IBinaryInteger<TKey> =>
        self.Select(selector).Aggregate(TKey.Zero, (sum, key) => sum + key);

    /// <summary>For an empty list, the smallest number of the key's type.</summary>
    public static TKey Max<T, TKey>(IList<T> self, Func<T, TKey> selector) where TKey : INumber<TKey>, IMinMaxValue<TKey> =>
        self.Select(selector).Aggregate(TKey.MinValue, TKey.Max);

    /// <summary>For an empty list, the largest number of the key's type.</summary>
    public static TKey Min<T, TKey>(IList<T> self, Func<T, TKey> selector) where TKey : INumber<TKey>, IMinMaxValue<TKey> =>
        self.Select(selector).Aggregate(TKey.MaxValue, TKey.Min);
}
