namespace Beltline.Graphics;

/// <summary>The way in which a bar grows as it fills.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
}
