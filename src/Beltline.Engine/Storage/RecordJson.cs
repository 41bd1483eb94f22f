using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Beltline.Storage;

/// <summary>The JSON of saves. Only public fields count, in the order of the source, and enumerations are numbers.</summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new FiniteFloatConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true, NewLine = "\n" };

    public static string Write<T>(T record, bool pretty = false) => JsonSerializer.Serialize(record, pretty ? Pretty : Compact);

    /// <summary>Members that the text lacks keep their initial values, and those that the record lacks are passed over.</summary>
    /// <exception cref="JsonException">The text is malformed, or holds a wrong type or a null where none may be.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Compact) ?? throw new JsonException("The text holds null in place of a record.");

    static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        if (type.CreateObject is null && !type.Type.IsAbstract)
            type.CreateObject = () => RuntimeHelpers.GetUninitializedObject(type.Type);

        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo field)
            {
                type.Properties.Remove(member);
                continue;
            }
            member.Order = Depth(field.DeclaringType);
            if (!field.FieldType.IsValueType)
                member.IsGetNullable = true;
            if (member.Set is { } set && typeof(IList).IsAssignableFrom(field.FieldType))
                member.Set = (record, value) => set(record, WithoutHoles(value, field));
        }
    }

    /// <summary>Puts a base type's fields before those of the types derived from it.</summary>
    static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);

    static object? WithoutHoles(object? value, FieldInfo field) =>
        value is IList list && list.Contains(null) ? throw new JsonException($"The list '{field.Name}' holds null.") : value;
}
