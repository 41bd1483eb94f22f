using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora;

// Looking for something in a text.
public static partial class StringExt
{
    public static bool IsMatch(this string self, string pattern) => Regex.IsMatch(self, pattern);

    public static Match Match(this string self, string pattern) => Regex.Match(self, pattern);

    public static MatchCollection Matches(this string self, string pattern) => Regex.Matches(self, pattern);

    public static string ReplaceRegex(this string self, string pattern, string replacement) =>
        Regex.Replace(self, pattern, replacement);

    public static string Escape(this string self) => Regex.Escape(self);

    public static string Unescape(this string self) => Regex.Unescape(self);

    /// <summary>Whether <paramref name="value"/> occurs in the text, in any case and character width.</summary>
    public static bool CompareIgnoreWidthAndCase(this string self, string value) => CultureInfo.CurrentCulture.CompareInfo
        .IndexOf(self, value, CompareOptions.IgnoreCase | CompareOptions.IgnoreWidth) >= 0;

    public static bool IncludeAny(this string self, params string[] list) => Array.Exists(list, self.Contains);

    /// <summary>Counts occurrences that do not overlap.</summary>
    public static int CountString(this string self, string str) => self.AsSpan().Count(str);

    /// <summary>Whether either text begins with the other.</summary>
    public static bool CustomStartsWith(this string a, string b) => a.AsSpan().StartsWith(b) || b.AsSpan().StartsWith(a);

    /// <summary>Whether either text ends with the other.</summary>
    public static bool CustomEndsWith(this string a, string b) => a.AsSpan().EndsWith(b) || b.AsSpan().EndsWith(a);
}
