namespace Beltline.Graphics;

/// <summary>The margins of a nine-slice sprite, which keep their thickness when the sprite is stretched.</summary>
public readonly record struct SliceBorder(float Left, float Bottom, float Right, float Top)
{
    public SliceBorder(float all) : this(all, all, all, all) { }

    public bool IsEmpty => this == default;
}
