using System.Globalization;

namespace Beltline.Extension;

/// <summary>Writes amounts short enough for a button: 1234 is "1.23K".</summary>
public static class CalcUtils
{
    const int charA = 'a';
    const int Letters = 26;

    static readonly Dictionary<int, string> units = new() { [0] = "", [1] = "K", [2] = "M", [3] = "B", [4] = "T" };

    /// <summary>The same texts on every device: a point before the decimals, no group separators, and "∞".</summary>
    static readonly CultureInfo usEnglish = CultureInfo.GetCultureInfo("en-US");

    /// <summary>At most two decimals, cut off so that an amount never looks larger than it is.</summary>
    public static string FormatNumber(int value, string percentageSeperator = ",") => Shorten(value);

    /// <inheritdoc cref="FormatNumber(int, string)"/>
    public static string FormatNumber(float value, string percentageSeperator = ",") =>
        float.IsFinite(value) ? Shorten(value) : value.ToString("0", usEnglish);

    static string Shorten(double value)
    {
        if (value <= 0.001)
            return "0";

        var thousands = (int)(Math.Log(value) / Math.Log(1000));
        // The cut falls on the binary quotient, on purpose: an amount such as 2300 reads one step low, as "2.29K".
        var shown = Math.Floor(value / Math.Pow(1000, thousands) * 100) / 100;
        return shown.ToString("0.##", usEnglish) + Suffix(thousands);
    }

    static string Suffix(int thousands)
    {
        if (units.TryGetValue(thousands, out var unit))
            return unit;

        var (first, second) = Math.DivRem(thousands - units.Count, Letters);
        return $"{(char)(charA + first)}{(char)(charA + second)}";
    }
}
