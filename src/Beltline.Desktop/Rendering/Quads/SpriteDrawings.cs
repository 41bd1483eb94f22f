using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Beltline.Desktop;

/// <summary>The sprites as recorded strokes. Reading an SVG takes far longer than drawing it, so each is read once.</summary>
static class SpriteDrawings
{
    static readonly ConcurrentDictionary<Sprite, SKPicture> drawings = [];

    public static SKPicture Of(Sprite sprite) => drawings.GetOrAdd(sprite, Record);

    /// <summary>May run on any thread.</summary>
    public static void Prepare(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
            Of(sprite);
    }

    // A copy of the strokes is small; the parsed document that owns the original is not.
    static SKPicture Record(Sprite sprite)
    {
        using var document = SKSvg.CreateFromSvg(sprite.Svg);
        var picture = document.Picture ?? throw new InvalidDataException($"The sprite {sprite} holds no picture.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
