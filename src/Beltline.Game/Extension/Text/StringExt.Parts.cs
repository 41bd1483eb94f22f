using System.Globalization;

namespace Velmora;

// Taking a text apart.
public static partial class StringExt
{
    /// <summary>The whole number that the text spells, or null.</summary>
    public static int? AsInt(this string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Reads "1-2-3".</summary>
    /// <exception cref="FormatException">A part is not a whole number.</exception>
    public static int[] GetRemoteLevelOrder(string remoteLevelKey) => Array.ConvertAll(
        remoteLevelKey.Split('-'), part => part.AsInt() ?? throw new FormatException($"'{part}' is not a number."));

    /// <summary>All the digits of the text read as one number, or 0.</summary>
    public static int GetNumericPart(this string str) => string.Concat(str.Where(char.IsDigit)).AsInt() ?? 0;

    public static string GetAlphabetPart(this string str) => string.Concat(str.Where(char.IsLetter));

    /// <summary>The sum of the character codes.</summary>
    public static int GetASCIIValue(this string str) => str.Sum(character => character);

    public static string[] Split(this string self, char separator, StringSplitOptions options = StringSplitOptions.None) =>
        self.Split(separator, options);

    public static string[] Split(this string self, string separator, StringSplitOptions options = StringSplitOptions.None) =>
        self.Split(separator, options);

    public static string[] Split(this string self, params string[] separator) => self.Split(separator, StringSplitOptions.None);

    /// <summary>Cuts the text into pieces of one length; the last may be shorter.</summary>
    public static string[] SubstringAtCount(this string self, int count) =>
        [.. self.Chunk(count).Select(piece => new string(piece))];

    public static string GetFirstLine(this string self) => self.Split(Environment.NewLine, 2)[0];
}
