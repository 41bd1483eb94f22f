using System.Text.Json;

namespace Beltline.Content;

/// <summary>The tables of numbers in the Data folder.</summary>
public static class DataFile
{
    /// <summary>Reads Data/<paramref name="name"/>.json, strictly, into new objects.</summary>
    public static T Read<T>(string name)
    {
        var resource = $"Data/{name}.json";
        try
        {
            return StrictJson.Read<T>(EmbeddedFile.Read(resource));
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"{resource}, line {failure.LineNumber + 1}: {failure.Message}", failure);
        }
    }
}
