namespace Beltline.Content;

/// <summary>The three forms of one bullet level.</summary>
/// <param name="Color">The level's colour, for its tracer and anything else that stands for it.</param>
/// <param name="Cartridge">The round on the belt, standing on the origin.</param>
/// <param name="Projectile">The shot in flight, centred and pointing along +z.</param>
/// <param name="Shell">The empty case, centred and lying along z.</param>
public sealed record BulletLook(Color Color, Mesh Cartridge, Mesh Projectile, Mesh Shell);
