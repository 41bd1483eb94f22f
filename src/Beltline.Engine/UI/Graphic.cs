namespace Beltline.UI;

/// <summary>Something that a canvas draws in its object's rectangle. An object carries at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer finds it, however faint it is.</summary>
    public bool TakesTouches { get; set; }

    /// <summary>Whether the clippers above it cut it off.</summary>
    public bool Maskable { get; set; } = true;

    /// <summary>Drawn in shades of grey.</summary>
    public bool Grey { get; set; }

    internal bool IsHit(Vector3 point, in Surroundings around) =>
        TakesTouches && this.RectTransform.Contains(point) && (!Maskable || around.Clip?.Contains(point.AsVector2()) != false);

    internal void Draw(QuadList quads, in Surroundings around)
    {
        var color = Color * around.Tint;
        var clip = Maskable ? around.Clip : null;
        if (color.A <= 0 || clip is { } window && IsFarOutside(window))
            return;

        (quads.Clip, quads.Grey) = (clip, Grey);
        Draw(quads, this.RectTransform.Rect, around.Place(Transform.LocalToWorld), color);
    }

    protected abstract void Draw(QuadList quads, Rect area, in Matrix4x4 toWorld, Color color);

    // With a margin of its own size, as text may overflow its rectangle and a picture may be turned.
    bool IsFarOutside(Rect window)
    {
        var own = this.RectTransform.WorldRect;
        var gap = Vector2.Abs(own.Center - window.Center) - window.Size / 2;
        return MathF.Max(gap.X, gap.Y) > MathF.Max(own.Width, own.Height);
    }
}
