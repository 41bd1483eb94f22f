using System.Globalization;

namespace Velmora;

// Making one text from another.
public static partial class StringExt
{
    public static string FormatWith(this string format, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);

    public static string ConcatWith(this System.Collections.IEnumerable self, string separator) =>
        self.Cast<object?>().ConcatWith(separator);

    public static string ConcatWith<T>(this IEnumerable<T> self, string separator) =>
        string.Join(separator, self.Select(element => Convert.ToString(element, CultureInfo.InvariantCulture)));

    public static string ConcatWith<T>(
        this IEnumerable<T> self, string separator, string format, IFormatProvider? provider = null)
        where T : IFormattable =>
        string.Join(separator, self.Select(element => element.ToString(format, provider ?? CultureInfo.InvariantCulture)));

    /// <summary>Shortens a text that is too long and marks the cut with <paramref name="suffix"/>.</summary>
    public static string Limit(this string self, int maxLength, string? suffix = null) =>
        self.Length <= maxLength ? self : self[..maxLength].Trim() + suffix;

    public static string AddFront(this string self, string value) => value + self;

    public static string Repeat(this string self, int repeatCount) =>
        string.Concat(Enumerable.Repeat(self, Math.Max(0, repeatCount)));

    public static string ReplaceEmpty(this string self, string oldValue) => self.Replace(oldValue, "");

    public static string RemoveNewLine(this string self) => self.ReplaceEmpty("\n").ReplaceEmpty("\r");

    public static string ReplaceAt(this string str, int index, int count, string replace) =>
        str.Remove(index, Math.Min(count, str.Length - index)).Insert(index, replace);

    public static string RemoveAtLast(this string self, string value) =>
        self.Remove(self.LastIndexOf(value, StringComparison.Ordinal), value.Length);

    /// <summary>Removes occurrences from the front until no more than <paramref name="remainCount"/> are left.</summary>
    public static string Reduce(this string self, string str, int remainCount)
    {
        while (self.CountString(str) > Math.Max(0, remainCount))
            self = self.Remove(self.IndexOf(str, StringComparison.Ordinal), str.Length);
        return self;
    }

    /// <summary>Removes occurrences from the back until no more than <paramref name="remainCount"/> are left.</summary>
    public static string LastReduce(this string self, string str, int remainCount)
    {
        while (self.CountString(str) > Math.Max(0, remainCount))
            self = self.RemoveAtLast(str);
        return self;
    }

    // Not params, which would capture the standard trimming by the characters of one text.
    public static string Trim(this string self, string[] trimChars) => self.Trim(Array.ConvertAll(trimChars, char.Parse));

    public static string TrimStart(this string self, string[] trimChars) =>
        self.TrimStart(Array.ConvertAll(trimChars, char.Parse));

    public static string TrimEnd(this string self, string[] trimChars) =>
        self.TrimEnd(Array.ConvertAll(trimChars, char.Parse));

    public static string ToWindowsPath(this string self) => self.Replace('/', '\\');

    public static string ToMacPath(this string self) => self.Replace('\\', '/');

    public static string SafeAddExtension(this string self, string extension) =>
        self.EndsWith(extension, StringComparison.Ordinal) ? self : self + extension;

    /// <summary>A string has no encoding to convert, so it comes back as it is.</summary>
    public static string ToShiftJis(this string self) => self;
}
