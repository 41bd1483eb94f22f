namespace Beltline.Framework;

/// <summary>The gait of a character.</summary>
public enum MovementStatus
{
    Idle,
    Walking,
    Running,
}
