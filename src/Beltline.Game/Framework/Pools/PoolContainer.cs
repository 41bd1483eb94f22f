/*
 * Gives a copy its own Pool records through Unshare, so that growth of a pool's size stays out of
 * the shared asset.
 */
namespace Beltline.Framework;

/// <summary>The list of all object pools.</summary>
public sealed class PoolContainer : DataAsset
{
    public const string AssetPath = "PoolContainer";

    public required List<Pool> pools;

    public List<Pool> Pools => pools;

    protected override void Unshare() => pools = pools.ConvertAll(pool => pool with { });
}
