namespace Beltline.UI;

/// <summary>A key of a <see cref="RectAnimator"/>'s clip: how the rectangle stands at a time, in seconds.</summary>
public readonly record struct RectPose(float Time, Vector2 Position = default, float Scale = 1, float Angle = 0);
