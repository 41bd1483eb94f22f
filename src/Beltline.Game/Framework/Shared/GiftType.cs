namespace Beltline.Framework;

/// <summary>What a gift gives.</summary>
public enum GiftType
{
    Gold = 0,
    Diamond = 1,
    Drone = 2,
    Coin = 3,
    Bullet = 4,
    Grenade = 5,
    DroneRent = 6,
}
