namespace Beltline.Battle;

/// <summary>Display models of the guns.</summary>
public sealed class ShopPrefabs : DataAsset
{
    public required ShopGunPrefab[] gunPrefabs;

    public Template GunPrefab(GunType gunType, int level) => gunPrefabs.First(row => row.gunType == gunType).gunPrefab[level];
}
