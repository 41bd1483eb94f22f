namespace Beltline.Content;

/// <summary>A piece of scenery that is a mesh of its own because it moves.</summary>
/// <param name="Glow">Light of its own, added to the sun's.</param>
sealed record MovingProp(Mesh Mesh, Vector3 Position, float Yaw, PropMotion Motion, Color Glow = default);
