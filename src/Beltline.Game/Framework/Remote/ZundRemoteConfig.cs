using System.Globalization;
using System.Text.Json;

namespace Beltline.Framework;

/// <summary>
/// The remote values in force, as text. A getter answers its default for a value that is missing or does not parse.
/// </summary>
public sealed class ZundRemoteConfig
{
    readonly Dictionary<string, string?> variables = [];

    static ZundRemoteConfig() => ProcessState.OnReset(() => Instance = new());

    ZundRemoteConfig() { }

    public static ZundRemoteConfig Instance { get; private set; } = new();

    /// <summary>Takes the values of a cache file. A malformed text changes nothing.</summary>
    public void Initialize(string? fetchedKeys)
    {
        try
        {
            Initialize(RecordJson.Read<RemoteParameters>(fetchedKeys ?? ""));
        }
        catch (JsonException failure)
        {
            AppLog.Info($"The remote configuration cannot be read: {failure.Message}");
        }
    }

    /// <summary>Replaces all values. Of two entries with one key the later wins.</summary>
    public void Initialize(RemoteParameters fetchedKeys)
    {
        variables.Clear();
        foreach (var entry in fetchedKeys.remoteParams)
        {
            if (entry.key is null)
            {
                AppLog.Info("The remote configuration has an entry without a key; the entries from there on are dropped.");
                return;
            }
            variables[entry.key] = entry.value;
        }
    }

    public string Get(string key, string def) => variables.GetValueOrDefault(key) ?? def;

    public bool GetBool(string key, bool def) => bool.TryParse(variables.GetValueOrDefault(key), out var value) ? value : def;

    public int GetInt(string key, int def) => GetNumber(key, def, NumberStyles.Integer);

    public long GetLong(string key, long def) => GetNumber(key, def, NumberStyles.Integer);

    public float GetFloat(string key, float def) => GetNumber(key, def, NumberStyles.Any);

    public double GetDouble(string key, double def) => GetNumber(key, def, NumberStyles.Any);

    T GetNumber<T>(string key, T def, NumberStyles style) where T : struct, INumber<T> =>
        T.TryParse(variables.GetValueOrDefault(key), style, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : def;
}
