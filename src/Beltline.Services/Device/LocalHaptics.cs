namespace Beltline.Services;

/// <summary>A desktop cannot vibrate, so this only remembers what would have been felt.</summary>
public sealed class LocalHaptics : IHaptics
{
    public bool IsOn { get; set; } = true;

    public HapticImpact? LastImpact { get; private set; }

    public void Play(HapticImpact impact)
    {
        if (IsOn)
            LastImpact = impact;
    }
}
