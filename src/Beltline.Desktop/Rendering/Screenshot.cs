using Silk.NET.OpenGL;
using SkiaSharp;

namespace Beltline.Desktop;

/// <summary>Reads the picture back from the window.</summary>
public static class Screenshot
{
    /// <summary>Saves a part of the frame that has been drawn, but not yet presented, as a PNG file.</summary>
    public static void Save(GL gl, Rect viewport, string path)
    {
        var (width, height) = ((int)viewport.Width, (int)viewport.Height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var bottomUp = new byte[bitmap.ByteCount];
        gl.ReadPixels<byte>(
            (int)viewport.Min.X, (int)viewport.Min.Y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp);

        var topDown = bitmap.GetPixelSpan();
        for (var row = 0; row < height; row++)
            bottomUp.AsSpan((height - 1 - row) * bitmap.RowBytes, bitmap.RowBytes).CopyTo(topDown[(row * bitmap.RowBytes)..]);

        using var file = File.Create(path);
        if (!bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100))
            throw new IOException($"The picture could not be written to {path}.");
    }
}
