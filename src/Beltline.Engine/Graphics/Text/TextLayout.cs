using System.Runtime.InteropServices;

namespace Beltline.Graphics;

/// <summary>A text broken into lines and placed glyph by glyph. It is laid out again only when something has changed.</summary>
public sealed partial class TextLayout
{
    const float SmallestScale = 0.1f;
    const int ShrinkSteps = 8;

    /// <summary>A box made exactly as large as the text must not wrap or shrink it through rounding.</summary>
    const float Tolerance = 1.0001f;

    readonly RichTextReader reader = new();
    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    (string? Text, TextStyle Style, Vector2 Box) laidOut;

    /// <summary>The width and height that the text takes.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Below 1 when the text was shrunk to fit.</summary>
    public float Scale { get; private set; } = 1;

    public int LineCount => lines.Count;

    TextStyle Style => laidOut.Style;

    Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The point of the box that the text holds on to, in fractions from its bottom left.</summary>
    Vector2 Anchor => new((int)Style.Alignment % 3 / 2f, 1 - (int)Style.Alignment / 3 / 2f);

    /// <param name="box">The room for wrapping and shrinking. An infinite side sets no limit.</param>
    public void Update(string? text, in TextStyle style, Vector2 box)
    {
        var wanted = (text, style, style.Wrap || style.ShrinkToFit ? box : default);
        if (laidOut.Equals(wanted))
            return;

        laidOut = wanted;
        letters.Clear();
        if (style is { Font: { } font, Size: > 0 })
        {
            reader.Read(text, style.Size, letters);
            Measure(font.Face);
        }

        box *= Tolerance;
        if (!Fits(box, 1) && style.ShrinkToFit)
            Shrink(box);
        Place();
    }

    void Measure(Typeface face)
    {
        Letter before = default;
        foreach (ref var letter in Letters)
        {
            var glyph = letter.Glyph = char.IsWhiteSpace(letter.Character) ? null : face[letter.Character];
            letter.Width = letter.Unit * (glyph is null ? Typeface.Space : glyph.Width + 2 * letter.Bearing);
            if (glyph is not null && before.Glyph is not null && before.Size == letter.Size && before.Italic == letter.Italic)
                letter.Kerning = letter.Unit * Typeface.Kerning(before.Glyph, glyph);
            before = letter;
        }
    }

    void Shrink(Vector2 box)
    {
        // One line shrinks in proportion; wrapped lines break anew as they shrink, and may then be larger.
        var room = box / Size;
        float fitting = float.MaxNumber(SmallestScale, Math.Min(room.X, room.Y) / Tolerance), tooLarge = 1;
        for (int step = 0; Style.Wrap && step < ShrinkSteps; step++)
        {
            float scale = (fitting + tooLarge) / 2;
            if (Fits(box, scale))
                fitting = scale;
            else
                tooLarge = scale;
        }
        Fits(box, fitting);
    }

    /// <summary>Breaks the lines at a scale and tells whether they stay within the box.</summary>
    bool Fits(Vector2 box, float scale)
    {
        lines.Clear();
        Vector2 size = default;
        for (int start = 0; start < letters.Count;)
        {
            var line = BreakLine(ref start, Style.Wrap ? box.X / scale : float.PositiveInfinity);
            size = new(Math.Max(size.X, line.Width), size.Y + line.Height * (lines.Count == 0 ? 1 : Style.LineSpacing));
            lines.Add(line);
        }

        Scale = scale;
        Size = size * scale;
        return Size.X <= box.X && Size.Y <= box.Y;
    }

    /// <summary>
    /// Takes whole words up to a width. A word that is too wide by itself is split, unless the text may shrink.
    /// </summary>
    Line BreakLine(ref int next, float limit)
    {
        var line = new Line(next, next, 0, Letters[next].Unit);
        var wholeWords = line;
        int wordStart = next;
        float pen = 0;
        for (; next < letters.Count; next++)
        {
            ref var letter = ref Letters[next];
            if (letter.Character == '\n')
            {
                next++;
                break;
            }

            float x = next == line.Start ? 0 : pen - letter.Kerning;
            pen = x + letter.Width;
            if (letter.Glyph is null)
            {
                (wholeWords, wordStart) = (line, next + 1);
                continue;
            }

            if (pen > limit && !wholeWords.IsEmpty)
            {
                next = wordStart;
                return wholeWords;
            }
            if (pen > limit && !line.IsEmpty && !Style.ShrinkToFit)
                break;

            letter.Position.X = x;
            line = line with { End = next + 1, Width = pen, Unit = Math.Max(line.Unit, letter.Unit) };
        }
        return line;
    }

    void Place()
    {
        float bottom = Size.Y / Scale * (1 - Anchor.Y);
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            bottom -= line.Height * (i == 0 ? 1 : Style.LineSpacing);

            // Capitals stand in the middle of their line, so a label sits in the middle of its button.
            float baseline = bottom + (line.Height - Glyph.CapHeight * line.Unit) / 2;
            foreach (ref var letter in Letters[line.Start..line.End])
                letter.Position = new(letter.Position.X - line.Width * Anchor.X, baseline);
        }
    }

    readonly record struct Line(int Start, int End, float Width, float Unit)
    {
        public bool IsEmpty => End == Start;
        public float Height => Typeface.LineHeight * Unit;
    }
}
