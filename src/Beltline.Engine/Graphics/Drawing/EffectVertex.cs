namespace Beltline.Graphics;

/// <summary>A corner of a particle, shadow or ribbon.</summary>
/// <param name="Position">In the world.</param>
/// <param name="Offset">Where it lies on the spot, whose rim is 1 from the centre.</param>
/// <param name="Spot">The shape cut out of its quad.</param>
/// <param name="Light">Red, green and blue added to the picture, and in w the share of the picture that it covers.</param>
public readonly record struct EffectVertex(Vector3 Position, Vector2 Offset, Spot Spot, Vector4 Light);
