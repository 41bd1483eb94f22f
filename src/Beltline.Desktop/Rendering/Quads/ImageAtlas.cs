using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Beltline.Desktop;

/// <summary>
/// The one texture that all quads draw from. An image is rasterised when it is first shown, with one to two texels for each
/// pixel that it covers. So nothing is prepared at start, every size is sharp, and plain bilinear sampling does without mipmaps.
/// </summary>
sealed class ImageAtlas : IDisposable
{
    const int FirstSide = 3072;
    const int LargestSide = 4096;
    const int GrowthStep = 1024;
    const int LargestImage = FirstSide - 2 * Raster.Gutter;
    const int CoarsestLevel = -5;
    const int FinestLevel = 2;

    /// <summary>An atlas that is full again this soon is too small; a slower one merely holds stale images.</summary>
    static readonly TimeSpan HastyFill = TimeSpan.FromSeconds(3);

    readonly Stopwatch sinceEmptied = Stopwatch.StartNew();
    readonly GL gl;
    readonly uint texture;
    readonly Dictionary<(QuadImage Image, int Level), Rect> cells = [];
    ShelfPacker packer;

    public ImageAtlas(GL gl)
    {
        this.gl = gl;
        texture = gl.GenTexture();
        packer = Allocate(FirstSide);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>The texture coordinates of an image in the bound atlas; none when it is too full to take it.</summary>
    public Rect? Find(QuadImage image, float pixelsPerUnit)
    {
        int level = LevelFor(image, pixelsPerUnit);
        return cells.TryGetValue((image, level), out var cell) ? cell : Add(image, level);
    }

    /// <summary>Forgets every image. Those still on screen come back as they are asked for.</summary>
    public void StartAfresh()
    {
        cells.Clear();
        var side = Math.Min(packer.Side + (sinceEmptied.Elapsed < HastyFill ? GrowthStep : 0), LargestSide);
        packer = side == packer.Side ? new(side) : Allocate(side);
        sinceEmptied.Restart();
    }

    public void Dispose() => gl.DeleteTexture(texture);

    static int LevelFor(QuadImage image, float pixelsPerUnit)
    {
        // A distance field bears both shrinking and magnifying; only a huge title needs a finer one.
        if (image is Glyph)
            return pixelsPerUnit > 1.5f ? 1 : 0;

        return (int)Math.Clamp(MathF.Ceiling(MathF.Log2(pixelsPerUnit) + 0.5f), CoarsestLevel, FinestLevel);
    }

    /// <summary>
    /// The levels lie half an octave off the common scales 1 and 1/2, so that rounding never flips between two.
    /// </summary>
    static float TexelsPerUnit(int level) => MathF.Pow(2, level - 0.5f);

    Rect? Add(QuadImage image, int level)
    {
        var size = Vector2.Clamp(Vector2.Round(image.Size * TexelsPerUnit(level)), Vector2.One, new Vector2(LargestImage));
        var (width, height) = ((int)size.X, (int)size.Y);
        if (packer.Place(width + 2 * Raster.Gutter, height + 2 * Raster.Gutter) is not var (x, y))
            return null;

        using var raster = Rasteriser.Draw(image, width, height);
        gl.TexSubImage2D<uint>(
            TextureTarget.Texture2D, 0, x, y, (uint)raster.Width, (uint)raster.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, raster.Pixels);
        var corner = new Vector2(x + Raster.Gutter, y + Raster.Gutter);
        return cells[(image, level)] = new Rect(corner / packer.Side, size / packer.Side);
    }

    unsafe ShelfPacker Allocate(int side)
    {
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)side, (uint)side, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        return new ShelfPacker(side);
    }
}
