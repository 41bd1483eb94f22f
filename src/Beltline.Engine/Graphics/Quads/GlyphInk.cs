namespace Beltline.Graphics;

/// <summary>How far from a glyph's centre line its fill and its outline reach, in font units.</summary>
public readonly record struct GlyphInk(float FillRadius, float OutlineRadius, Color Outline);
