namespace Beltline.Framework;

/// <summary>A reusable particle effect.</summary>
sealed record ParticlePool(SceneObject particle, ParticleType particleType);
