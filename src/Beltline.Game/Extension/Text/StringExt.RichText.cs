/*
 * Wraps text in colour, size, bold and italic tags. The named colours and sizes go through
 * Coloring and Resize, and since each method returns a plain string, calls can be chained to nest
 * tags.
 */
namespace Velmora;

// Wrapping a text in the tags that labels understand.
public static partial class StringExt
{
    /// <summary>
    /// Takes a colour name or a hex code such as RichColored passes.
    /// </summary>
    public static string Coloring(this string str, string color) => $"<color={color}>{str}</color>";

    public static string Red(this string str) => str.Coloring("red");

    public static string Green(this string str) => str.Coloring("green");

    public static string Blue(this string str) => str.Coloring("blue");

    public static string Resize(this string str, int size) => "<size={0}>{1}</size>".FormatWith(size, str);

    public static string Small(this string str) => str.Resize(9);

    public static string Medium(this string str) => str.Resize(11);

    public static string Large(this string str) => str.Resize(16);

    public static string Bold(this string str) => $"<b>{str}</b>";

    public static string Italic(this string str) => $"<i>{str}</i>";
}
