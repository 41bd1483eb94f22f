/*
 * Each character that is not part of an accepted tag or a carriage return becomes one Letter
 * carrying the look in force at that point. Read walks the text and hands each bracketed piece to
 * TryApply, which changes the shared stacks and counters or refuses the tag. Glyph, width and
 * position are left for the layout to fill in.
 */
using System.Globalization;

namespace Beltline.Graphics;

/// <summary>
/// Reads the <c>color</c>, <c>size</c>, <c>b</c> and <c>i</c> tags of a text. Anything else in angle brackets is shown as it
/// stands.
/// </summary>
sealed class RichTextReader
{
    /// <summary>
    /// The innermost open tag is on top, so closing it brings back the value around it. The kinds
    /// are tracked apart and may overlap.
    /// </summary>
    readonly Stack<Color> colors = [];
    readonly Stack<float> sizes = [];
    int bold, italic;

    public void Read(ReadOnlySpan<char> text, float size, List<Letter> letters)
    {
        // One reader serves many texts, so tags left open in the last one must not carry over.
        colors.Clear();
        sizes.Clear();
        bold = italic = 0;
        for (int i = 0; i < text.Length; i++)
        {
            // For "<b>" length is 2 and the tag is "b"; adding 2 lands on the bracket's end, which
            // the loop then steps past. After a refusal only the "<" is added, and reading goes on
            // right behind it.
            if (text[i] == '<' && text[i..].IndexOf('>') is > 0 and var length && TryApply(text.Slice(i + 1, length - 1)))
            {
                i += length;
            }
            else if (text[i] != '\r')
            {
                letters.Add(new Letter
                {
                    Character = text[i],
                    Size = sizes.TryPeek(out float tagged) ? tagged : size,
                    Color = colors.TryPeek(out var color) ? color : null,
                    Bold = bold > 0,
                    Italic = italic > 0,
                });
            }
        }
    }

    bool TryApply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b" or "/b":
                bold = Nest(bold, tag);
                return true;
            case "i" or "/i":
                italic = Nest(italic, tag);
                return true;
            case "/color":
                // With nothing open this fails and the tag is shown, whereas a surplus "/b" or
                // "/i" is swallowed.
                return colors.TryPop(out _);
            case "/size":
                return sizes.TryPop(out _);
            case var _ when tag.StartsWith("color=") && ParseColor(ValueOf(tag)) is { } color:
                colors.Push(color);
                return true;
            case var _ when tag.StartsWith("size=") && ParseSize(ValueOf(tag)) is { } size:
                sizes.Push(size);
                return true;
            default:
                return false;
        }
    }

    static int Nest(int depth, ReadOnlySpan<char> tag) => tag[0] == '/' ? Math.Max(0, depth - 1) : depth + 1;

    static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag) => tag[(tag.IndexOf('=') + 1)..].Trim('"');

    static float? ParseSize(ReadOnlySpan<char> value) =>
        float.TryParse(value, CultureInfo.InvariantCulture, out float size) && size > 0 && float.IsFinite(size) ? size : null;

    /// <summary>"#RRGGBB", "#RRGGBBAA" or the name of a web colour.</summary>
    static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (value is ['#', .. { Length: 6 or 8 } digits] &&
            uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint hex))
        {
            // Six digits get full alpha: "#FF8000" becomes FF8000FF.
            uint rgba = digits.Length == 6 ? hex << 8 | 0xFF : hex;
            return FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        }

        var named = System.Drawing.Color.FromName(value.ToString());
        return named.IsKnownColor ? FromBytes(named.R, named.G, named.B, named.A) : null;
    }

    static Color FromBytes(byte r, byte g, byte b, byte a) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
