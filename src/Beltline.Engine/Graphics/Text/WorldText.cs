namespace Beltline.Graphics;

/// <summary>A text in the world.</summary>
/// <param name="size">The size of its letters, in world units.</param>
public sealed class WorldText(string text = "", Font? font = null, float size = 1) : FlatRenderer
{
    readonly TextLayout layout = new();

    /// <summary>
    /// The room in which it is aligned, wrapped and shrunk. Without any it is aligned on its object's position.
    /// </summary>
    public Vector2 box;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = new(font, size);

    protected override Rect Area => Layout.Covered(Box);

    Rect Box => new(-box / 2, box);

    TextLayout Layout
    {
        get
        {
            layout.Update(Text, Style, box == default ? new(float.PositiveInfinity) : box);
            return layout;
        }
    }

    protected override void AddQuads(QuadList quads, in Matrix4x4 toWorld, Color color) =>
        Layout.Draw(quads, Box, toWorld, color);
}
