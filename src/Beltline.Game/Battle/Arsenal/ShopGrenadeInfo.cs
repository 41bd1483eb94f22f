namespace Beltline.Battle;

/// <summary>The player's stock of one kind of grenade.</summary>
public sealed class ShopGrenadeInfo
{
    public GrenadeType grenadeType;
    public int grenadeLevel;
}
