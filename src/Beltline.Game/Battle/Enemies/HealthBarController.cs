namespace Beltline.Battle;

/// <summary>The bar over an enemy's head.</summary>
public sealed class HealthBarController : Component
{
    /// <summary>Its x scale is the fraction of health left.</summary>
    public required Transform hbTransform;

    public void SetHealth(float current, float max) =>
        hbTransform.LocalScale = hbTransform.LocalScale with { X = max > 0 ? Scalar.Clamp01(current / max) : 0 };
}
