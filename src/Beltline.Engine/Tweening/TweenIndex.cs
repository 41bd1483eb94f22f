/*
 * Keeps a dictionary from each key to its oldest entry, and links entries of one key into a
 * two-way ring. File and Remove only relink neighbours, and Collect walks the ring once from the
 * oldest.
 */
namespace Beltline.Tweening;

/// <summary>Finds tweens by key. Tweens with one key form a ring, so filing and removing are constant-time and free.</summary>
sealed class TweenIndex<TKey>(IEqualityComparer<TKey>? comparer = null) where TKey : notnull
{
    readonly Dictionary<TKey, Entry> oldest = new(comparer);

    public bool Contains(TKey key) => oldest.ContainsKey(key);

    public void File(Entry entry, TKey key)
    {
        // An entry sits in one ring at a time, so filing it again moves it.
        Remove(entry);
        entry.Key = key;
        if (oldest.TryGetValue(key, out var first))
        {
            (entry.Previous, entry.Next) = (first.Previous, first);
            // The oldest entry's Previous is the newest, so the new entry goes between them.
            entry.Previous!.Next = first.Previous = entry;
        }
        else
        {
            oldest[key] = entry.Previous = entry.Next = entry;
        }
    }

    public void Remove(Entry entry)
    {
        // Null links mean the entry is not filed, so removing it again does nothing.
        if (entry is not { Previous: { } previous, Next: { } next })
            return;
        (previous.Next, next.Previous) = (next, previous);
        // An entry that is its own neighbour was the last, and its key goes too.
        if (next == entry)
            oldest.Remove(entry.Key!);
        else if (oldest[entry.Key!] == entry)
            oldest[entry.Key!] = next;
        entry.Previous = entry.Next = null;
        entry.Key = default;
    }

    /// <summary>Appends the tweens filed under the key, oldest first.</summary>
    public void Collect(TKey key, List<Tween> found)
    {
        if (!oldest.TryGetValue(key, out var first))
            return;
        var entry = first;
        do
        {
            found.Add(new Tween(entry.Playback));
            entry = entry.Next!;
        }
        while (entry != first);
    }

    public sealed class Entry(Playback playback)
    {
        public TKey? Key;
        public Entry? Previous, Next;

        public Playback Playback => playback;
    }
}
