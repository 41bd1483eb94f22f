namespace Beltline.Graphics;

/// <summary>A typeface and the pen that draws it. Lengths are in font units; vary one with <c>font with { ... }</c>.</summary>
public sealed record Font(Typeface Face)
{
    /// <summary>Half the width of the stroke.</summary>
    public float FillRadius { get; init; } = Glyph.Stroke / 2;

    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the fill; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far the outline is drawn out downwards, as the lower lip of a button is.</summary>
    public float Lip { get; init; }
}
