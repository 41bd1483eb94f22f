namespace Beltline.UI;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all)
    {
    }

    /// <summary>The width and height that it takes up.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public Rect Inside(Rect outer) => new(outer.Min + new Vector2(Left, Bottom), outer.Size - Size);
}
