namespace Velmora;

public static partial class ListExt
{
    const int ShuffleAttempts = 1000;

    extension<T>(List<T> self)
    {
        public bool IsEmpty() => self.Count == 0;

        public void Add(IEnumerable<T> collection) => self.AddRange(collection);

        public void AddRange(params List<T>[] collectionList) => collectionList.ForEach(self.AddRange);

        public void InsertFirst(T item) => self.Insert(0, item);

        /// <summary>Replaces its elements. The collection may be drawn from the list itself.</summary>
        public void Set(IEnumerable<T> collection)
        {
            T[] elements = [.. collection];
            self.Clear();
            self.AddRange(elements);
        }

        /// <summary>Appends one copy of the value for each index in [startIndex, endIndex).</summary>
        public void Fill(int startIndex, int endIndex, T value) =>
            self.AddRange(Enumerable.Repeat(value, Math.Max(0, endIndex - startIndex)));

        public void Remove(Predicate<T> match)
        {
            if (self.FindIndex(match) is >= 0 and var index)
                self.RemoveAt(index);
        }

        /// <summary>Shortens it until it holds fewer than this many.</summary>
        public void RemoveSince(int count) => self.SetSize(count - 1);

        /// <summary>Shortens it to this size; never lengthens it.</summary>
        public void SetSize(int size)
        {
            if (self.Count > size)
                self.RemoveRange(size, self.Count - size);
        }

        public void ClearEmptySlots() => self.RemoveAll(element => element is null or SceneElement { IsDestroyed: true });

        public void Sort(Comparison<T> comparison) => self.Sort(comparison);

        public void Sort<TKey1, TKey2>(Func<T, TKey1> selector1, Func<T, TKey2> selector2) =>
            self.Sort(KeyOrder.Ascending(selector1).ThenBy(selector2));

        public void SortDescending<TResult>(Func<T, TResult> selector) => self.Sort(KeyOrder.Descending(selector));

        /// <summary>Descending by the first key; equals ascending by the second.</summary>
        public void SortDescending<TKey1, TKey2>(Func<T, TKey1> selector1, Func<T, TKey2> selector2) =>
            self.Sort(KeyOrder.Descending(selector1).ThenBy(selector2));

        /// <summary>Shuffles until no place holds what it held before, or it is clear that this will not happen.</summary>
        public void ShufflePlus()
        {
            T[] before = [.. self];
            for (var attempt = 0; attempt < ShuffleAttempts; attempt++)
            {
                self.Set(before);
                self.Shuffle();
                if (!self.Zip(before, EqualityComparer<T>.Default.Equals).Contains(true))
                    return;
            }
        }
    }

    public static bool IsNull<T>(this List<T>? self) => self is null;
}
