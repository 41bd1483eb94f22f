namespace Beltline.Graphics;

/// <summary>
/// What a quad shows: a sprite or a glyph. Images are vectors; the window rasterises them as large as they appear.
/// </summary>
public abstract class QuadImage
{
    private protected QuadImage() { }

    /// <summary>Width and height in the image's own units.</summary>
    public abstract Vector2 Size { get; }
}
