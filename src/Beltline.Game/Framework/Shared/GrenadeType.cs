namespace Beltline.Framework;

/// <summary>The grenades. Saves hold these numbers.</summary>
public enum GrenadeType
{
    NormalGrenade = 0,
}
