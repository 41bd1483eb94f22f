namespace Velmora;

/// <summary>Helpers for dictionaries.</summary>
public static partial class DictionaryExt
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
}
