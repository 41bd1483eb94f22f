/*
 * Holds configuration in three layers: defaults, the last fetched values and the active ones.
 * Fetch picks a reader for the kind of source, and Take runs it, parses the text and turns
 * expected failures into an alert and false. Fetched values stay out of sight until Activate; the
 * defaults show as soon as they are set.
 */
using System.Text.Json;

namespace Beltline.Services;

/// <summary>Remote configuration from one JSON object in a file or at an http(s) address.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    const long LargestFile = 4 << 20;

    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    List<KeyValuePair<string, string>> fetched = [];
    List<KeyValuePair<string, string>> active = [];

    /// <summary>A path or an address. Without one, a fetch succeeds with no keys.</summary>
    public string? Source { get; set; }

    /// <summary>What the dependency check reports.</summary>
    public string? MissingDependency { get; set; }

    /// <summary>
    /// UnionBy keeps the first entry for a key, so active values win: active a=1 with defaults a=0
    /// and b=2 gives a=1, b=2.
    /// </summary>
    public IEnumerable<KeyValuePair<string, string>> Values => active.UnionBy(defaults, entry => entry.Key);

    public DateTime FetchTime { get; private set; }

    public void CheckDependencies(Action<string?> onChecked) => MainThread.Post(() => onChecked(MissingDependency));

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action onDone)
    {
        this.defaults = defaults;
        MainThread.Post(onDone);
    }

    public void Fetch(Action<bool> onFetched)
    {
        if (Source is not { } source)
            MainThread.Post(() => onFetched(Take(() => "{}")));
        else if (Http.IsAddress(source))
            Http.Get(source, reply => onFetched(Take(() => reply.IsSuccess ? reply.Text : throw new IOException(reply.Problem))));
        else
            MainThread.Post(() => onFetched(Take(() => ReadFile(source))));
    }

    public void Activate(Action onDone)
    {
        active = fetched;
        MainThread.Post(onDone);
    }

    /// <summary>
    /// Checks the length before reading, so an oversized file is not loaded into memory; exactly
    /// 4,194,304 bytes still passes.
    /// </summary>
    static string ReadFile(string path) =>
        new FileInfo(path).Length <= LargestFile ? File.ReadAllText(path) : throw new IOException("The file is far too large.");

    bool Take(Func<string> read)
    {
        try
        {
            // Assigns only after parsing has succeeded, so a failed fetch leaves the earlier
            // values and FetchTime as they were.
            fetched = Parse(read());
            FetchTime = WallClock.UtcNow;
            return true;
        }
        catch (Exception failure)
            when (failure.IsFileFailure() || failure is JsonException or ArgumentException or InvalidOperationException)
        {
            AppLog.Alert(Explain(failure, Source!));
            return false;
        }
    }

    /// <summary>One line that names the source and what went wrong with it.</summary>
    static string Explain(Exception failure, string source)
    {
        if (Http.IsAddress(source))
            return $"Cannot fetch the remote configuration from '{source}': {failure.Message.TrimEnd('.')}.";
        // Parsing failures explain themselves; the others are file failures, which Cause words
        // with the path.
        var cause = failure is JsonException or InvalidOperationException ? failure.Message : failure.Cause(source, isReading: true);
        return $"Cannot read the remote configuration '{source}': {cause.TrimEnd('.')}.";
    }

    static List<KeyValuePair<string, string>> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The source must hold one object of keys and values.");
        // Drops nulls first, then lets the last duplicate win at the place of the first: a=1,
        // b=true, a="x" gives a=x, b=true. The list is filled before the document is disposed, as
        // its elements are unusable afterwards.
        return [.. document.RootElement.EnumerateObject()
            .Where(member => member.Value.ValueKind != JsonValueKind.Null)
            .GroupBy(member => member.Name, (key, members) => KeyValuePair.Create(key, TextOf(members.Last().Value)))];
    }

    /// <summary>
    /// Strings lose their quotes and escapes, while other values keep their JSON spelling, so 1.50
    /// stays "1.50" and a nested object stays JSON text.
    /// </summary>
    static string TextOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
}
