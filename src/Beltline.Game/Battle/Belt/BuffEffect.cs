namespace Beltline.Battle;

/// <summary>The blue sparkle that marks a new belt slot or a better gun.</summary>
static class BuffEffect
{
    const float Seconds = 1.5f;

    /// <summary>A scale of 0 leaves the effect at the size it has.</summary>
    public static void PlayBuff(this ParticleManager particles, Vector3 position, float scale = 0) =>
        particles.GetParticle(ParticleType.MagicBuffBlue, position, new Vector3(scale), Vector3.Zero, null, Seconds);
}
