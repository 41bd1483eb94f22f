namespace Beltline.Battle;

/// <summary>Display models of the guns.</summary>
public sealed class ShopPrefabs : DataAsset
{
    public required ShopGunPrefab[] gunPrefabs;

    /// <summary>None for a gun without a row.</summary>
    public Template? GunPrefab(GunType gunType, int level) => gunPrefabs.Find(row => row.gunType == gunType)?.gunPrefab[level];
}
