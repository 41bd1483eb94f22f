using System.Text.Json;
using System.Text.Json.Serialization;

namespace Beltline.Storage;

/// <summary>
/// Reads JSON that a person wrote, where a slip must not pass: unknown, doubled and missing required members are errors.
/// Members are camelCase, enumerations are names, vectors are [x, y] or [x, y, z] and colours are "#rrggbb" or "#rrggbbaa".
/// </summary>
public static class StrictJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Shorthand<float[], Vector2>(parts => parts is [var x, var y] ? new Vector2(x, y) : null),
            new Shorthand<float[], Vector3>(parts => parts is [var x, var y, var z] ? new Vector3(x, y, z) : null),
            new Shorthand<string, Color>(ParseColor),
        },
    };

    /// <exception cref="JsonException">The text does not fit the type exactly.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text holds null.");

    static Color? ParseColor(string text)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !digits.All(char.IsAsciiHexDigit))
            return null;
        var channels = Convert.FromHexString(digits.PadRight(8, 'f'));
        return new Color(channels[0] / 255f, channels[1] / 255f, channels[2] / 255f, channels[3] / 255f);
    }

    /// <summary>Reads a value from a short form; <paramref name="expand"/> answers null for a bad one.</summary>
    sealed class Shorthand<TForm, T>(Func<TForm, T?> expand) : JsonConverter<T> where T : struct
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<TForm>(ref reader, options) is { } form && expand(form) is { } value
                ? value
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Designer data is only read.");
    }
}
