namespace Beltline.UI;

/// <summary>Where the pointer is, in screen pixels, and the camera through which it reached the UI.</summary>
public readonly record struct PointerEvent(Vector2 Position, Camera Camera)
{
    /// <summary>The pointer in a rectangle's own space.</summary>
    public Vector2 PositionIn(RectTransform rect) =>
        rect.TryGetWorldPoint(Position, Camera, out var world) ? rect.ToLocalPoint(world).AsVector2() : default;
}
