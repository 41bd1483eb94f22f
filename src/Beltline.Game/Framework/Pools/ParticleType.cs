namespace Beltline.Framework;

/// <summary>The particle effects; the template of each carries the name of its member.</summary>
public enum ParticleType
{
    Default = 0,
    ChibiPopParticle = 1,
    MagicBuffBlue = 2,
    MagicBuffYellow = 3,
    RocketExplosion = 4,
    Fire = 5,
    FlashExplosionYellow = 6,
    StateOpenParticle = 7,
}
