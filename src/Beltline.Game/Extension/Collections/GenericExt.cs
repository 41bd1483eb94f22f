namespace Velmora;

/// <summary>Questions that any value can be asked.</summary>
public static class GenericExt
{
    /// <summary>Whether a value is one of these. Not an extension, which would capture the span search of that name.</summary>
    public static bool ContainsAny<T>(T self, params IEnumerable<T> values) => values.Contains(self);
}
