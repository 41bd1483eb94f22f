namespace Beltline.Graphics;

/// <summary>
/// A point in the world and the point of the image shown there, (0, 0) being the image's bottom left and (1, 1) its top right.
/// </summary>
public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv);
