namespace Beltline.Services;

/// <summary>The device's vibration.</summary>
public interface IHaptics
{
    /// <summary>While off, <see cref="Play"/> does nothing.</summary>
    bool IsOn { get; set; }

    void Play(HapticImpact impact);
}
