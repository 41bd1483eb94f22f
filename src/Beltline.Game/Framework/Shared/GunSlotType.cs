namespace Beltline.Framework;

/// <summary>Where on a floor a gun stands. Saves hold these numbers.</summary>
public enum GunSlotType
{
    Left = 0,
    Center = 1,
    Right = 2,
}
