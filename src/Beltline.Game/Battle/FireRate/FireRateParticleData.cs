namespace Beltline.Battle;

/// <summary>An effect of the fire-rate bar, with the rate at which it emits when the bar is full.</summary>
public readonly record struct FireRateParticleData(ParticleSystem particleEmissionModule, float emissionRateOverTime);
