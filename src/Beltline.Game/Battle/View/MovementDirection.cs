namespace Beltline.Battle;

/// <summary>A way to move. Opposites differ in sign.</summary>
public enum MovementDirection
{
    Up = 1,
    Down = -1,
    Right = 2,
    Left = -2,
    Forth = 3,
    Back = -3,
}
