namespace Beltline.Storage;

/// <summary>Integers, floats and texts under text keys, kept in one file of the data folder.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static Tables? loaded;
    static bool isChanged;

    static Tables Values => loaded ??= DataFolder.Read(FileName, Parse) ?? Tables.Empty();

    public static bool HasKey(string key) =>
        Values.integers.ContainsKey(key) || Values.floats.ContainsKey(key) || Values.texts.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.integers.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Values.floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Values.texts.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(Values.integers, key, value);

    public static void SetFloat(string key, float value) => Set(Values.floats, key, value);

    public static void SetString(string key, string value) => Set(Values.texts, key, value);

    public static void DeleteAll()
    {
        // Reading first sets a damaged file aside, so that it is not rotated over a good backup.
        _ = Values;
        loaded = Tables.Empty();
        isChanged = true;
    }

    /// <summary>
    /// Reads the file again, with <paramref name="mend"/> to set absurd values right. A file that needs it counts as damaged, so
    /// that its backup is used when that needs no mending. The game does this before anything else reads the preferences.
    /// </summary>
    public static void Mend(Action mend)
    {
        Store();
        loaded = DataFolder.Read(FileName, Parse, tables => Mended(tables, mend)) ?? Tables.Empty();
    }

    /// <summary>Brings an integer, if the key is there, into a range. A value of another type becomes the lowest.</summary>
    public static void ClampInt(string key, int min, int max)
    {
        if (HasKey(key))
            SetInt(key, Math.Clamp(GetInt(key, min), min, max));
    }

    internal static void Store()
    {
        if (!isChanged)
            return;
        isChanged = false;
        DataFolder.Write(FileName, Serialize());
    }

    internal static void Forget() => loaded = null;

    static Tables? Parse(string text) =>
        RecordJson.Read<Tables>(text) is var tables && tables.texts.ContainsValue(null!) ? null : tables;

    static string Serialize() => RecordJson.Write(Values, pretty: true);

    /// <summary>The text of <paramref name="tables"/> after mending, or null when they needed none.</summary>
    static string? Mended(Tables tables, Action mend)
    {
        var (outer, wasChanged) = (loaded, isChanged);
        loaded = tables;
        try
        {
            var stored = Serialize();
            mend();
            var mended = Serialize();
            return mended == stored ? null : mended;
        }
        finally
        {
            (loaded, isChanged) = (outer, wasChanged);
        }
    }

    static void Set<T>(Dictionary<string, T> table, string key, T value) where T : IEquatable<T>
    {
        if (table.TryGetValue(key, out var old))
        {
            if (value.Equals(old))
                return;
        }
        else
        {
            Values.integers.Remove(key);
            Values.floats.Remove(key);
            Values.texts.Remove(key);
        }
        table[key] = value;
        isChanged = true;
    }

    /// <summary>One table for each type, so that a value of the wrong type shows as damage when the file is read.</summary>
    sealed class Tables
    {
        public required Dictionary<string, int> integers;
        public required Dictionary<string, float> floats;
        public required Dictionary<string, string> texts;

        public static Tables Empty() => new() { integers = [], floats = [], texts = [] };
    }
}
