namespace Beltline.Services;

/// <summary>How a vibration feels.</summary>
public enum HapticImpact
{
    Light,
    Medium,
    Soft,
}
