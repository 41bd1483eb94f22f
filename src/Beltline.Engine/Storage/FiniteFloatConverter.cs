using System.Text.Json;
using System.Text.Json.Serialization;

namespace Beltline.Storage;

/// <summary>JSON has no infinity and no NaN: a save must neither fail on one nor bring one into the game.</summary>
sealed class FiniteFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.TryGetSingle(out var value) && float.IsFinite(value) ? value : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue));
}
