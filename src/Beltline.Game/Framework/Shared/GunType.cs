namespace Beltline.Framework;

/// <summary>The guns, in the order a slot buys them. Saves hold these numbers.</summary>
public enum GunType
{
    Revolver = 0,
    Shotgun = 1,
    Autorifle = 2,
    Minigun = 3,
    LaserGun = 4,
}
