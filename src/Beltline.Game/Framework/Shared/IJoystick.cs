namespace Beltline.Framework;

/// <summary>A stick on the screen.</summary>
public interface IJoystick
{
    /// <summary>Where it is pushed: x to the right, y away from the player, at most 1 long.</summary>
    Vector2 Direction { get; }
}
