namespace Beltline.Battle;

/// <summary>The models of one gun, by level.</summary>
public sealed class ShopGunPrefab
{
    public required GunType gunType;
    public required Template[] gunPrefab;
}
