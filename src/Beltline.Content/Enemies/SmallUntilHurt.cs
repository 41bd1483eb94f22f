namespace Beltline.Content;

/// <summary>Keeps a health bar small while it is full. At their real size the bars of a horde would roof it over.</summary>
sealed class SmallUntilHurt : Component
{
    const float FullScale = 0.3f;

    HealthBarController bar = null!;

    protected override void OnCreate() => bar = Object.Get<HealthBarController>();

    protected override void OnLateUpdate()
    {
        var scale = bar.hbTransform.LocalScale.X < 1 ? 1 : FullScale;
        if (scale != Transform.LocalScale.X)
            Transform.LocalScale = new(scale);
    }
}
