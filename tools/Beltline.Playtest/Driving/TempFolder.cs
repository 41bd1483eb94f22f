using System.Text.Json;

namespace Beltline.Playtest;

/// <summary>A folder that lasts as long as a session or a test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("beltline-").FullName;

    /// <summary>The path of a file in it.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>Writes remote values where <c>--remote-config</c> can fetch them, and answers that source.</summary>
    public string WriteRemote<T>(Dictionary<string, T> values)
    {
        var path = this["remote-source.json"];
        File.WriteAllText(path, JsonSerializer.Serialize(values));
        return path;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
