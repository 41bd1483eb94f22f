/*
 * Tests the case of a text and converts it to title or camel case. SnakeToLowerCamel builds on
 * SnakeToUpperCamel and lowers the first letter.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Velmora;

// Capitals and small letters.
public static partial class StringExt
{
    /// <summary>
    /// Text without letters, even empty, counts as both lower and upper.
    /// </summary>
    public static bool IsLower(this string self) => !self.Any(char.IsUpper);

    public static bool IsUpper(this string self) => !self.Any(char.IsLower);

    public static string ToTitleCase(this string self) => CultureInfo.CurrentCulture.TextInfo.ToTitleCase(self);

    [return: NotNullIfNotNull(nameof(self))]
    public static string? SnakeToUpperCamel(this string? self) => self is null
        ? null
        : string.Concat(self.Split('_', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    [return: NotNullIfNotNull(nameof(self))]
    public static string? SnakeToLowerCamel(this string? self)
    {
        var camel = self.SnakeToUpperCamel();
        // "_" leaves an empty result, which has no first letter to lower.
        return camel.IsNullOrEmpty() ? camel : char.ToLowerInvariant(camel[0]) + camel[1..];
    }
}
