namespace Beltline.Framework;

/// <summary>A reusable particle effect, with the scale and rotation it was made with.</summary>
sealed record ParticlePool(SceneObject particle, ParticleType particleType)
{
    public Vector3 Scale { get; } = particle.Transform.LocalScale;
    public Quaternion Rotation { get; } = particle.Transform.LocalRotation;
}
