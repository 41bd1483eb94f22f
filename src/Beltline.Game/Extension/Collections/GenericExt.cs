namespace Velmora;

public static class GenericExt
{
    /// <summary>Whether a value is one of these. Not an extension, which would capture the span search of the same name.</summary>
    public static bool ContainsAny<T>(T self, params IEnumerable<T> values) => values.Contains(self);
}
