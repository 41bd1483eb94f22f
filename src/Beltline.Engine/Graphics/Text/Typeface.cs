namespace Beltline.Graphics;

/// <summary>
/// A set of glyphs and the spacing between them. It must hold a question mark, which stands in for what it lacks.
/// </summary>
public sealed class Typeface(IEnumerable<Glyph> glyphs)
{
    /// <summary>The font units in a text's size.</summary>
    internal const float Em = 120;

    internal const float LineHeight = 132;

    /// <summary>Between the centre lines of neighbours: one's outline ends just where the other's fill begins.</summary>
    internal const float Gap = 26;

    /// <summary>What a space adds to the gap.</summary>
    internal const float Space = 27;

    const float MostKerning = 13;

    readonly Dictionary<char, Glyph> byCharacter = glyphs.ToDictionary(glyph => glyph.Character);

    public Glyph this[char character] => byCharacter.GetValueOrDefault(character) ?? byCharacter['?'];

    /// <summary>How much closer a pair stands because its shapes nest, as in "AV" or "To".</summary>
    internal static float Kerning(Glyph first, Glyph second)
    {
        // Figures stay apart, or a running counter would shiver.
        if (char.IsAsciiDigit(first.Character) || char.IsAsciiDigit(second.Character))
            return 0;

        float slack = first.Width + Gap - first.Profile.ClosestAdvance(second.Profile, Gap);
        return Math.Clamp(slack * 0.8f, 0, MostKerning);
    }
}
