namespace VelmoraExtension;

/// <summary>A side of a box.</summary>
public enum FaceType
{
    Up,
    Down,
    Left,
    Right,
    Forward,
    Back,
}
