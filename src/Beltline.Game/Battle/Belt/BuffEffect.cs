namespace Beltline.Battle;

/// <summary>The blue sparkle that marks a new belt slot or a better gun.</summary>
static class BuffEffect
{
    const float Seconds = 1.5f;

    /// <summary>It always sets a scale, or a reused effect would keep the size that a gun gave it.</summary>
    public static void PlayBuff(this ParticleManager particles, Vector3 position, float scale = 1) =>
        particles.GetParticle(ParticleType.MagicBuffBlue, position, new Vector3(scale), Vector3.Zero, null, Seconds);
}
