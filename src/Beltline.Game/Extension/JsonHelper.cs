namespace Beltline.Extension;

/// <summary>The container of every record file: <c>{"name":[record, ...]}</c>.</summary>
public static class JsonHelper
{
    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        RecordJson.Write(new Wrapper<T> { name = array }, prettyPrint);

    /// <exception cref="System.Text.Json.JsonException">The text is not such a container.</exception>
    public static T[] FromJson<T>(string json) => RecordJson.Read<Wrapper<T>>(json).name;

    sealed class Wrapper<T>
    {
        public required T[] name;
    }
}
