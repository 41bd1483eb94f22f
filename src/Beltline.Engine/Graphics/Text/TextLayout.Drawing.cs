namespace Beltline.Graphics;

public sealed partial class TextLayout
{
    const float ItalicSlant = 0.2f;

    /// <summary>What the text covers when it is aligned in an area.</summary>
    public Rect Covered(Rect area) => new(area.Min + (area.Size - Size) * Anchor, Size);

    /// <summary>Adds the glyphs, aligned in an area. The colour's alpha also fades the outline and the tagged colours.</summary>
    public void Draw(QuadList quads, Rect area, in Matrix4x4 toWorld, Color color)
    {
        if (Style.Font is not { } font)
            return;

        var anchor = new Vector3(area.Min + area.Size * Anchor, 0);
        var textToWorld = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateTranslation(anchor) * toWorld;
        if (font.Lip > 0)
            DrawLayer(quads, font, textToWorld, color, isLip: true);
        DrawLayer(quads, font, textToWorld, color, isLip: false);
    }

    void DrawLayer(QuadList quads, Font font, in Matrix4x4 textToWorld, Color color, bool isLip)
    {
        foreach (ref readonly var letter in Letters)
        {
            if (letter.Glyph is not { } glyph)
                continue;

            var fill = letter.Color is { } tagged ? tagged with { A = tagged.A * color.A } : color;

            // The lip lies under the letter and would show through it, so it fades much sooner.
            var outline = font.Outline with { A = font.Outline.A * (isLip ? MathF.Pow(fill.A, 4) : fill.A) };
            float radius = font.FillRadius + letter.Swell;
            var ink = new GlyphInk(radius, radius + font.OutlineWidth, font.OutlineWidth > 0 ? outline : fill);

            float slant = letter.Italic ? ItalicSlant : 0;
            var origin = new Vector2(letter.Bearing - slant * Glyph.CapHeight / 2, isLip ? -font.Lip : 0);
            var glyphToText = new Matrix3x2(1, 0, slant, 1, origin.X, origin.Y) * letter.Unit;
            glyphToText.Translation += letter.Position;
            quads.AddGlyph(glyph, new Matrix4x4(glyphToText) * textToWorld, isLip ? outline : fill, ink);
        }
    }
}
