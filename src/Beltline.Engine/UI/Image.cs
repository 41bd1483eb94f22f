namespace Beltline.UI;

/// <summary>A sprite in a rectangle. A border keeps its thickness; without a sprite nothing is drawn.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageFill Fill { get; set; }

    /// <summary>How much of a bar or ring shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    /// <summary>Whether the sprite is fitted into the rectangle rather than stretched over it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>A factor on the thickness of the sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Gives the rectangle the size of the sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            this.RectTransform.Size = Sprite.Size;
    }

    protected override void Draw(QuadList quads, Rect area, in Matrix4x4 toWorld, Color color)
    {
        if (Sprite is null)
            return;

        if (KeepsAspect)
        {
            var size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            area = new(area.Center - size / 2, size);
        }

        if (Fill == ImageFill.Ring)
            quads.AddRing(Sprite, area, toWorld, color, FillAmount);
        else if (Fill == ImageFill.Bar)
            quads.AddBar(Sprite, area, toWorld, color, FillAmount, BorderScale);
        else
            quads.AddSliced(Sprite, area, toWorld, color, BorderScale);
    }
}
