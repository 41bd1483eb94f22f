namespace Beltline.Graphics;

/// <summary>A corner of a mesh. The colour's alpha is a tint weight: 1 takes the renderer's tint, 0 keeps the colour.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color);
