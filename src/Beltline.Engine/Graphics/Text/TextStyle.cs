namespace Beltline.Graphics;

/// <summary>
/// Everything besides the words and the box that decides how a text is laid out. Without a font nothing is drawn.
/// </summary>
/// <param name="Size">In the units of the box. Capitals are about three quarters of it, a line 1.1 times it.</param>
public readonly record struct TextStyle(Font? Font, float Size)
{
    public TextAnchor Alignment { get; init; } = TextAnchor.MiddleCenter;

    /// <summary>Whether lines break between words at the width of the box.</summary>
    public bool Wrap { get; init; }

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>Whether a text that would overflow its box is made smaller.</summary>
    public bool ShrinkToFit { get; init; }
}
