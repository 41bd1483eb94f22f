/*
 * Fills a Raster from either kind of image, with glyphs computed pixel by pixel and sprites drawn
 * by Skia into a temporary bitmap. Both paths hand Raster a pixel function, which its constructor
 * calls for the image and its gutter.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Beltline.Desktop;

/// <summary>Turns sprites and glyphs into pixels.</summary>
static class Rasteriser
{
    public static Raster Draw(QuadImage image, int width, int height) =>
        image is Glyph glyph ? DistanceField(glyph, width, height) : Picture((Sprite)image, width, height);

    /// <summary>The distance from the centre line, as a fraction of the glyph's reach, in the red channel.</summary>
    static Raster DistanceField(Glyph glyph, int width, int height)
    {
        // Glyph units per pixel: a size of 2 over 4 pixels gives 0.5, so column 0 is sampled at
        // its centre, 0.25 from the area's minimum.
        var pixel = glyph.Size / new Vector2(width, height);
        return new Raster(width, height, PixelAt);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        uint PixelAt(int x, int y) =>
            new Color(glyph.DistanceTo(glyph.Area.Min + new Vector2(x + 0.5f, y + 0.5f) * pixel) / Glyph.Reach, 0, 0).Pack();
    }

    static unsafe Raster Picture(Sprite sprite, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        canvas.DrawPicture(SpriteDrawings.Of(sprite));

        uint* topDown = (uint*)bitmap.GetPixels();
        return new Raster(width, height, PixelAt);

        // Skia stores the top row first, Raster the bottom one: at height 4, y = 0 reads row 3.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        uint PixelAt(int x, int y) => topDown[(height - 1 - y) * width + x];
    }
}
