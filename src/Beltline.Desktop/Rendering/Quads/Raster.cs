using System.Buffers;
using System.Runtime.CompilerServices;

namespace Beltline.Desktop;

/// <summary>Premultiplied RGBA pixels, bottom row first, inside a one-pixel gutter that repeats their edge.</summary>
sealed class Raster : IDisposable
{
    /// <summary>Keeps smooth sampling at an image's edge from reaching its neighbour in the atlas.</summary>
    public const int Gutter = 1;

    readonly uint[] pixels;

    /// <param name="pixelAt">The pixel of the image at a column and a row.</param>
    /// <remarks>Optimised from its first call, as are the pixel functions: a frame is waiting for it.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Raster(int width, int height, Func<int, int, uint> pixelAt)
    {
        Width = width + 2 * Gutter;
        Height = height + 2 * Gutter;
        pixels = ArrayPool<uint>.Shared.Rent(Width * Height);
        for (int y = 0; y < Height; y++)
        {
            int row = Math.Clamp(y - Gutter, 0, height - 1);
            for (int x = 0; x < Width; x++)
                pixels[y * Width + x] = pixelAt(Math.Clamp(x - Gutter, 0, width - 1), row);
        }
    }

    public int Width { get; }
    public int Height { get; }
    public ReadOnlySpan<uint> Pixels => pixels.AsSpan(0, Width * Height);

    public void Dispose() => ArrayPool<uint>.Shared.Return(pixels);
}
