namespace Beltline.Graphics;

/// <summary>A character of a text with the look that its tags give it, and its place once it is laid out.</summary>
struct Letter
{
    public char Character;
    public float Size;
    public Color? Color;
    public bool Bold, Italic;

    /// <summary>None for white space.</summary>
    public Glyph? Glyph;

    /// <summary>The room that it takes, and how far it moves up to the letter before it.</summary>
    public float Width, Kerning;

    /// <summary>The left end of its room on the baseline, from the text's anchor point.</summary>
    public Vector2 Position;

    /// <summary>The length of one font unit.</summary>
    public readonly float Unit => Size / Typeface.Em;

    /// <summary>What is added to the pen's radius.</summary>
    public readonly float Swell => (Glyph?.Swell ?? 0) + (Bold ? 1.75f : 0);

    /// <summary>The room on either side of the centre line, in font units.</summary>
    public readonly float Bearing => Typeface.Gap / 2 + Swell;
}
