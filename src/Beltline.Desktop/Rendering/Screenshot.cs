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
        var bottomUp = Read(gl, (int)viewport.Min.X, (int)viewport.Min.Y, width, height);
        var topDown = bitmap.GetPixelSpan();
        for (var row = 0; row < height; row++)
            bottomUp.AsSpan((height - 1 - row) * bitmap.RowBytes, bitmap.RowBytes).CopyTo(topDown[(row * bitmap.RowBytes)..]);

        using var file = File.Create(path);
        if (!bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100))
            throw new IOException($"The picture could not be written to {path}.");
    }

    /// <summary>Goes by way of a plain buffer: read directly, a multisampled window may give jagged edges.</summary>
    static byte[] Read(GL gl, int left, int bottom, int width, int height)
    {
        var (right, top) = (left + width, bottom + height);
        var (framebuffer, colors) = (gl.GenFramebuffer(), gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colors);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgb8, (uint)right, (uint)top);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, colors);
        gl.BlitFramebuffer(0, 0, right, top, 0, 0, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);

        var pixels = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.ReadPixels<byte>(left, bottom, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // Deleting the bound framebuffer binds the window's again.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(colors);
        return pixels;
    }
}
