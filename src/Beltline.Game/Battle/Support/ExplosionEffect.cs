/*
 * Gives rocket and grenade blasts the same particle and duration, leaving only place and scale to
 * the caller.
 */
namespace Beltline.Battle;

/// <summary>The fireball of rockets and grenades.</summary>
static class ExplosionEffect
{
    const float Seconds = 3;

    public static void PlayExplosion(this ParticleManager particles, Vector3 position, float scale) =>
        particles.GetParticle(ParticleType.RocketExplosion, position, new Vector3(scale), Vector3.Zero, null, Seconds);
}
