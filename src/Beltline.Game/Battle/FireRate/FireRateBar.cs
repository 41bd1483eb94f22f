/*
 * Draws the fire-rate factor as its share of the way from floor to ceiling, and scales the
 * particle effects by that same share.
 */
namespace Beltline.Battle;

/// <summary>The gauge of the fire rate. The fuller it is, the more it sparks.</summary>
public sealed class FireRateBar : Component
{
    public required Image fillImage;
    public ParticleSystem[] fireRateParticles = [];

    FireRateParticleData[] fireRateParticleData = [];

    protected override void OnCreate()
    {
        // Notes the full rates before the first scaling overwrites them with 0.
        fireRateParticleData = Array.ConvertAll(fireRateParticles, system => new FireRateParticleData(system, system.rate));
        ScaleEmission(0);
        ActionManager.OnFireRateSpeedChanged.Add(Redraw);
    }

    void Redraw(float value, Vector2 border)
    {
        // A value of 2 between 1 and 3 fills half.
        fillImage.FillAmount = (value - border.X) / (border.Y - border.X);
        ScaleEmission(fillImage.FillAmount);
    }

    void ScaleEmission(float share)
    {
        foreach (var (system, fullRate) in fireRateParticleData)
            system.rate = share * fullRate;
    }
}
