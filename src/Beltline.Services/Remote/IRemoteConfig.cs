namespace Beltline.Services;

/// <summary>A service that delivers tuning values as text. Every step completes in a later frame, on the main thread.</summary>
public interface IRemoteConfig
{
    /// <summary>The active values in the service's order, and the defaults for which it has none.</summary>
    IEnumerable<KeyValuePair<string, string>> Values { get; }

    /// <summary>When the last successful fetch ended, in UTC.</summary>
    DateTime FetchTime { get; }

    /// <summary>Answers what keeps the service from running on this device, or null when nothing does.</summary>
    void CheckDependencies(Action<string?> onChecked);

    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action onDone);

    /// <summary>Asks the source, never a cache, and answers whether that succeeded.</summary>
    void Fetch(Action<bool> onFetched);

    /// <summary>Makes the fetched values the active ones.</summary>
    void Activate(Action onDone);
}
