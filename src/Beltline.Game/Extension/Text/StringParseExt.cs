/*
 * Turns text into numbers, characters, dates and booleans through one family of four methods per
 * type. The plain To form goes to Parse and throws on bad text, while the OrNull form goes to
 * TryParse and returns null. The OrDefault and Is forms are built on OrNull, so a type has one
 * definition of readable text. Both helpers pass the current culture, so the same text can read
 * differently on another device. Text in a fixed format, such as saved data, therefore needs
 * another reader.
 */
using System.Globalization;

namespace Velmora;

/// <summary>Reads values as the player's culture writes them. Only the plain To forms fail on bad text.</summary>
public static class StringParseExt
{
    /// <summary>
    /// Whole numbers may have blanks around them and a leading sign, so " +5 " gives 5, but no
    /// decimal or group separators.
    /// </summary>
    public static sbyte ToSByte(this string s) => Parse<sbyte>(s);
    public static sbyte? ToSByteOrNull(this string? s) => TryParse<sbyte>(s);
    public static sbyte ToSByteOrDefault(this string? s, sbyte defaultValue = 0) => s.ToSByteOrNull() ?? defaultValue;
    public static bool IsSByte(this string? s) => s.ToSByteOrNull() is not null;

    /// <summary>
    /// Out of range counts as bad text: "300" makes ToByte throw an OverflowException, while
    /// ToByteOrNull gives null and ToByteOrDefault(7) gives 7.
    /// </summary>
    public static byte ToByte(this string s) => Parse<byte>(s);
    public static byte? ToByteOrNull(this string? s) => TryParse<byte>(s);
    public static byte ToByteOrDefault(this string? s, byte defaultValue = 0) => s.ToByteOrNull() ?? defaultValue;
    public static bool IsByte(this string? s) => s.ToByteOrNull() is not null;

    /// <summary>
    /// Needs exactly one UTF-16 unit and trims nothing, so "ab", an empty text and an emoji made of
    /// a surrogate pair are refused, while a single blank is a valid result.
    /// </summary>
    public static char ToChar(this string s) => Parse<char>(s);
    public static char? ToCharOrNull(this string? s) => TryParse<char>(s);
    public static char ToCharOrDefault(this string? s, char defaultValue = '\0') => s.ToCharOrNull() ?? defaultValue;
    public static bool IsChar(this string? s) => s.ToCharOrNull() is not null;

    public static short ToShort(this string s) => Parse<short>(s);
    public static short? ToShortOrNull(this string? s) => TryParse<short>(s);
    public static short ToShortOrDefault(this string? s, short defaultValue = 0) => s.ToShortOrNull() ?? defaultValue;
    public static bool IsShort(this string? s) => s.ToShortOrNull() is not null;

    public static ushort ToUShort(this string s) => Parse<ushort>(s);
    public static ushort? ToUShortOrNull(this string? s) => TryParse<ushort>(s);
    public static ushort ToUShortOrDefault(this string? s, ushort defaultValue = 0) => s.ToUShortOrNull() ?? defaultValue;
    public static bool IsUShort(this string? s) => s.ToUShortOrNull() is not null;

    public static int ToInt(this string s) => Parse<int>(s);
    public static int? ToIntOrNull(this string? s) => TryParse<int>(s);
    /// <summary>
    /// The default replaces unreadable text, not zero: "0" gives 0 even when defaultValue is 5.
    /// </summary>
    public static int ToIntOrDefault(this string? s, int defaultValue = 0) => s.ToIntOrNull() ?? defaultValue;
    public static bool IsInt(this string? s) => s.ToIntOrNull() is not null;

    public static uint ToUInt(this string s) => Parse<uint>(s);
    public static uint? ToUIntOrNull(this string? s) => TryParse<uint>(s);
    public static uint ToUIntOrDefault(this string? s, uint defaultValue = 0) => s.ToUIntOrNull() ?? defaultValue;
    public static bool IsUInt(this string? s) => s.ToUIntOrNull() is not null;

    public static long ToLong(this string s) => Parse<long>(s);
    public static long? ToLongOrNull(this string? s) => TryParse<long>(s);
    public static long ToLongOrDefault(this string? s, long defaultValue = 0) => s.ToLongOrNull() ?? defaultValue;
    public static bool IsLong(this string? s) => s.ToLongOrNull() is not null;

    public static ulong ToULong(this string s) => Parse<ulong>(s);
    public static ulong? ToULongOrNull(this string? s) => TryParse<ulong>(s);
    public static ulong ToULongOrDefault(this string? s, ulong defaultValue = 0) => s.ToULongOrNull() ?? defaultValue;
    public static bool IsULong(this string? s) => s.ToULongOrNull() is not null;

    /// <summary>
    /// Group separators are allowed here, so a wrong culture may not fail but change the value:
    /// under German settings "1,5" gives 1.5 and "1.5" gives 15. A number too large for the type
    /// becomes infinity instead of an error, so IsFloat accepts "1e50".
    /// </summary>
    public static float ToFloat(this string s) => Parse<float>(s);
    public static float? ToFloatOrNull(this string? s) => TryParse<float>(s);
    public static float ToFloatOrDefault(this string? s, float defaultValue = 0) => s.ToFloatOrNull() ?? defaultValue;
    public static bool IsFloat(this string? s) => s.ToFloatOrNull() is not null;

    public static double ToDouble(this string s) => Parse<double>(s);
    public static double? ToDoubleOrNull(this string? s) => TryParse<double>(s);
    public static double ToDoubleOrDefault(this string? s, double defaultValue = 0) => s.ToDoubleOrNull() ?? defaultValue;
    public static bool IsDouble(this string? s) => s.ToDoubleOrNull() is not null;

    /// <summary>
    /// Unlike float and double, this takes no exponent, so "1e3" is refused, and a number beyond
    /// the range overflows instead of becoming infinity.
    /// </summary>
    public static decimal ToDecimal(this string s) => Parse<decimal>(s);
    public static decimal? ToDecimalOrNull(this string? s) => TryParse<decimal>(s);
    public static decimal ToDecimalOrDefault(this string? s, decimal defaultValue = 0) => s.ToDecimalOrNull() ?? defaultValue;
    public static bool IsDecimal(this string? s) => s.ToDecimalOrNull() is not null;

    public static DateTime ToDateTime(this string s) => Parse<DateTime>(s);
    public static DateTime? ToDateTimeOrNull(this string? s) => TryParse<DateTime>(s);
    /// <summary>
    /// Without a given default, unreadable text yields DateTime.MinValue, which callers must tell
    /// apart from a real date.
    /// </summary>
    public static DateTime ToDateTimeOrDefault(this string? s, DateTime defaultValue = default) =>
        s.ToDateTimeOrNull() ?? defaultValue;
    public static bool IsDateTime(this string? s) => s.ToDateTimeOrNull() is not null;

    /// <summary>
    /// Accepts "true" and "false" in any case, with blanks around them; "1" and "yes" are bad text.
    /// The culture has no influence here.
    /// </summary>
    public static bool ToBoolean(this string s) => Parse<bool>(s);
    public static bool? ToBooleanOrNull(this string? s) => TryParse<bool>(s);
    public static bool ToBooleanOrDefault(this string? s, bool defaultValue = false) => s.ToBooleanOrNull() ?? defaultValue;
    public static bool IsBoolean(this string? s) => s.ToBooleanOrNull() is not null;

    static T Parse<T>(string s) where T : IParsable<T> => T.Parse(s, CultureInfo.CurrentCulture);

    /// <summary>
    /// The struct constraint makes T? a Nullable&lt;T&gt;, so failure stays distinct from a parsed
    /// zero or false. A null text also ends up as null.
    /// </summary>
    static T? TryParse<T>(string? s) where T : struct, IParsable<T> =>
        T.TryParse(s, CultureInfo.CurrentCulture, out var value) ? value : null;
}
