namespace Beltline.Graphics;

/// <summary>
/// Quads in world space, each drawn over those added before it. An area is a rectangle of the xy plane, y up,
/// that <c>toWorld</c> places. Refilling the list allocates nothing.
/// </summary>
public sealed partial class QuadList
{
    static readonly Rect WholeImage = Rect.Between(Vector2.Zero, Vector2.One);

    Quad[] quads = new Quad[16];

    public int Count { get; private set; }

    public ReadOnlySpan<Quad> Quads => quads.AsSpan(0, Count);

    /// <summary>The world x and y outside which the quads added from now on are cut off.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Whether the quads added from now on lose their colour.</summary>
    public bool Grey { get; set; }

    /// <summary>Whether the quads added from now on show through whatever stands before them.</summary>
    public bool OnTop { get; set; }

    public void Clear()
    {
        Count = 0;
        Clip = null;
        Grey = OnTop = false;
    }

    /// <summary>The whole sprite, stretched over the area.</summary>
    public void Add(Sprite sprite, Rect area, in Matrix4x4 toWorld, Color color) =>
        AddPart(sprite, area, WholeImage, toWorld, color);

    /// <summary>A part of the sprite, given in fractions from its bottom left, stretched over the area.</summary>
    public void AddPart(Sprite sprite, Rect area, Rect part, in Matrix4x4 toWorld, Color color) =>
        AddPatch(sprite, area, part, toWorld, color, UnitLength(toWorld, area.Size / (part.Size * sprite.Size)));

    /// <summary>A glyph, placed from font units.</summary>
    internal void AddGlyph(Glyph glyph, in Matrix4x4 toWorld, Color color, GlyphInk ink)
    {
        // The image leaves room for the widest outline; covering only what the ink reaches saves many pixels.
        var unused = new Vector2(Math.Max(0, Glyph.Reach - ink.OutlineRadius - Glyph.SoftEdge));
        var area = Rect.Between(glyph.Area.Min + unused, glyph.Area.Max - unused);
        var part = Rect.Between(unused / glyph.Size, Vector2.One - unused / glyph.Size);
        AddPatch(glyph, area, part, toWorld, color, UnitLength(toWorld, Vector2.One), ink);
    }

    static float UnitLength(in Matrix4x4 toWorld, Vector2 stretch) => Math.Max(
        Vector3.TransformNormal(new Vector3(stretch.X, 0, 0), toWorld).Length(),
        Vector3.TransformNormal(new Vector3(0, stretch.Y, 0), toWorld).Length());

    static QuadCorner Corner(Vector2 point, Vector2 uv, in Matrix4x4 toWorld) =>
        new(Vector3.Transform(new Vector3(point, 0), toWorld), uv);

    void AddPatch(
        QuadImage image, Rect area, Rect part, in Matrix4x4 toWorld, Color color, float unitLength, GlyphInk ink = default)
    {
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return;

        Append(new Quad
        {
            Image = image,
            A = Corner(area.Min, part.Min, toWorld),
            B = Corner(new(area.Min.X, area.Max.Y), new(part.Min.X, part.Max.Y), toWorld),
            C = Corner(area.Max, part.Max, toWorld),
            D = Corner(new(area.Max.X, area.Min.Y), new(part.Max.X, part.Min.Y), toWorld),
            Color = color,
            UnitLength = unitLength,
            Ink = ink,
        });
    }

    void Append(Quad quad)
    {
        if (!(quad.Color.A > 0 && quad.UnitLength > 0) || IsClippedAway(quad))
            return;

        if (Count == quads.Length)
            Array.Resize(ref quads, Count * 2);
        quads[Count++] = quad with { Clip = Clip, Grey = Grey, OnTop = OnTop };
    }

    bool IsClippedAway(in Quad quad)
    {
        if (Clip is not { } clip)
            return false;

        var min = Vector3.Min(Vector3.Min(quad.A.Position, quad.B.Position), Vector3.Min(quad.C.Position, quad.D.Position));
        var max = Vector3.Max(Vector3.Max(quad.A.Position, quad.B.Position), Vector3.Max(quad.C.Position, quad.D.Position));
        return max.X <= clip.Min.X || max.Y <= clip.Min.Y || min.X >= clip.Max.X || min.Y >= clip.Max.Y;
    }
}
