using SkiaSharp;
using Svg.Skia;

namespace Beltline.Desktop;

/// <summary>Turns sprites and glyphs into pixels.</summary>
sealed class Rasteriser : IDisposable
{
    readonly Dictionary<Sprite, SKSvg> drawings = [];

    public Raster Draw(QuadImage image, int width, int height) =>
        image is Glyph glyph ? DistanceField(glyph, width, height) : Picture((Sprite)image, width, height);

    public void Dispose()
    {
        foreach (var drawing in drawings.Values)
            drawing.Dispose();
    }

    /// <summary>The distance from the centre line, as a fraction of the glyph's reach, in the red channel.</summary>
    static Raster DistanceField(Glyph glyph, int width, int height)
    {
        var pixel = glyph.Size / new Vector2(width, height);
        return new Raster(width, height, (x, y) =>
            new Color(glyph.DistanceTo(glyph.Area.Min + new Vector2(x + 0.5f, y + 0.5f) * pixel) / Glyph.Reach, 0, 0).Pack());
    }

    unsafe Raster Picture(Sprite sprite, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        canvas.DrawPicture(Parse(sprite).Picture ?? throw new InvalidDataException($"The sprite {sprite} holds no picture."));

        uint* topDown = (uint*)bitmap.GetPixels();
        return new Raster(width, height, (x, y) => topDown[(height - 1 - y) * width + x]);
    }

    SKSvg Parse(Sprite sprite) =>
        drawings.TryGetValue(sprite, out var drawing) ? drawing : drawings[sprite] = SKSvg.CreateFromSvg(sprite.Svg);
}
