namespace Beltline.Services;

public enum HapticImpact
{
    Light,
    Medium,
    Soft,
}
