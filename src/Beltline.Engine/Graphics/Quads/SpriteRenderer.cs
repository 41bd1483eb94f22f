namespace Beltline.Graphics;

/// <summary>
/// Shows a sprite in the world: whole, or the sector that its material's <see cref="ShaderNames.FilledArc"/> gives.
/// </summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : FlatRenderer
{
    const float CanvasUnitsPerWorldUnit = 100;

    /// <summary>In world units; by default a hundredth of the sprite's size.</summary>
    public Vector2? size;

    public Sprite? Sprite { get; set; } = sprite;

    protected override Rect Area
    {
        get
        {
            var shown = size ?? Sprite?.Size / CanvasUnitsPerWorldUnit ?? default;
            return new Rect(-shown / 2, shown);
        }
    }

    protected override void AddQuads(QuadList quads, in Matrix4x4 toWorld, Color color)
    {
        if (Sprite is null)
            return;

        float turn = Material.Has(ShaderNames.FilledArc) ? Material.GetFloat(ShaderNames.FilledArc) / 360 : 1;
        quads.AddRing(Sprite, Area, toWorld, color, turn);
    }
}
