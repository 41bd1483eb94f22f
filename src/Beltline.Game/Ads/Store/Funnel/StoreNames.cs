namespace VelmoraModule.Store;

/// <summary>How funnels and records refer to things.</summary>
static class StoreNames
{
    /// <summary>Whether two names are the same in any letter case.</summary>
    public static bool IsNamed(this string name, string? other) =>
        string.Equals(name, other, StringComparison.InvariantCultureIgnoreCase);
}
