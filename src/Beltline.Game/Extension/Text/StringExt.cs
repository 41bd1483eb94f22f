using System.Diagnostics.CodeAnalysis;

namespace Velmora;

/// <summary>Text helpers. Only title case and the lenient search follow the player's culture.</summary>
public static partial class StringExt
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? value) => string.IsNullOrEmpty(value);

    public static bool IsNullOrWhiteSpace([NotNullWhen(false)] this string? value) => string.IsNullOrWhiteSpace(value);

    public static bool IsNotNullOrEmpty([NotNullWhen(true)] this string? value) => !value.IsNullOrEmpty();

    public static bool IsNotNullOrWhiteSpace([NotNullWhen(true)] this string? value) => !value.IsNullOrWhiteSpace();

    public static string DefaultIfEmpty(this string? self, string defaultValue = "") =>
        self.IsNullOrEmpty() ? defaultValue : self;

    public static string DefaultIfWhiteSpace(this string? self, string defaultValue = "") =>
        self.IsNullOrWhiteSpace() ? defaultValue : self;

    /// <summary>The ending of an ordinal on a podium: only the first three places differ.</summary>
    public static string GetRankString(int rank) => rank switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };

    public static string GetUniqueID() => Guid.NewGuid().ToString();
}
