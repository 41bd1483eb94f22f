using System.Collections;

namespace Velmora;

/// <summary>Helpers for dictionaries.</summary>
public static class DictionaryExt
{
    /// <summary>
    /// The position of a key, which is the order of adding as long as nothing was removed; -1 when it is missing.
    /// </summary>
    public static int IndexOf<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key) where TKey : notnull
    {
        var index = 0;
        foreach (var stored in dictionary.Keys)
        {
            if (EqualityComparer<TKey>.Default.Equals(stored, key))
                return index;
            index++;
        }

        return -1;
    }

    public static TValue? GetOrDefault<TKey, TValue>(this Dictionary<TKey, TValue> self, TKey key, TValue? defaultValue = default)
        where TKey : notnull => self.TryGetValue(key, out var value) ? value : defaultValue;

    public static Hashtable ToHashtable<TKey, TValue>(this Dictionary<TKey, TValue> self) where TKey : notnull => new(self);

    public static TValue ElementAtRandom<TKey, TValue>(this Dictionary<TKey, TValue> self) where TKey : notnull =>
        self.Values.ElementAt(Dice.Range(0, self.Count));

    public static void ClearIfNotNull<TKey, TValue>(this Dictionary<TKey, TValue>? self) where TKey : notnull => self?.Clear();
}
