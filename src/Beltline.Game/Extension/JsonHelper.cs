namespace Beltline.Extension;

/// <summary>The container of every record file: <c>{"name":[record, ...]}</c>.</summary>
public static class JsonHelper
{
    public static string ToJson<T>(T[] array, bool prettyPrint = false) => RecordJson.Write(new Wrapper<T> { name = array }, prettyPrint);

    /// <summary>A text without the member holds no records.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not such a container.</exception>
    public static T[] FromJson<T>(string json) => RecordJson.Read<Wrapper<T>>(json).name;

    sealed class Wrapper<T>
    {
        public T[] name = [];
    }
}
