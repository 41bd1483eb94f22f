namespace Beltline.Graphics;

/// <summary>One flat, tinted piece of an image. Its corners go round it; a triangle repeats the last.</summary>
public struct Quad
{
    public QuadImage Image;
    public QuadCorner A, B, C, D;
    public Color Color;

    /// <summary>The world length of one unit of the image, from which the window knows how finely to rasterise it.</summary>
    public float UnitLength;

    /// <summary>Used by glyphs only.</summary>
    public GlyphInk Ink;

    public Rect? Clip;
    public bool Grey;
    public bool OnTop;
}
