namespace Beltline.Content;

/// <summary>Keeps an ornament pulsing or turning, even while the game is paused.</summary>
sealed class IdleMotion : Component
{
    const double PulsesPerSecond = 0.8;

    public float pulseDepth;

    /// <summary>Clockwise, in degrees a second.</summary>
    public float spin;

    protected override void OnUpdate()
    {
        if (pulseDepth != 0)
            Transform.LocalScale = new(1 + pulseDepth * (float)Math.Sin(GameTime.RealNow * PulsesPerSecond * Math.Tau));
        if (spin != 0)
            Transform.LocalEulerAngles = new(0, 0, (float)(-GameTime.RealNow * spin % 360));
    }
}
