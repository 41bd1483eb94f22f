namespace Beltline.Battle;

/// <summary>A drone that the player owns.</summary>
public sealed class ShopDroneInfo
{
    public DroneType droneType;
    public int droneLevel = 1;
}
