namespace Beltline.Content;

/// <summary>The object pools, gathered from the features that own their templates.</summary>
static class PoolAssets
{
    public static AssetCatalog AddPools(this AssetCatalog catalog) => catalog.Add(PoolContainer.AssetPath, () => new PoolContainer
    {
        pools =
        [
            .. BulletTemplates.Pools,
            .. EnemyTemplates.Pools,
            .. SupportWeapons.Pools,
            .. MoneyTemplates.Pools,
        ],
    });
}
