namespace Beltline.Graphics;

/// <summary>What a camera paints before it draws.</summary>
public enum CameraBackground
{
    /// <summary>Nothing: the cameras before it show through.</summary>
    None,
    Color,

    /// <summary>The gradient of its lighting.</summary>
    Sky,
}
