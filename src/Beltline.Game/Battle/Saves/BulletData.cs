namespace Beltline.Battle;

/// <summary>The pools that a bullet of one level draws from.</summary>
public record struct BulletData
{
    /// <summary>The bullet as it rides the belt.</summary>
    public PoolType bulletOnSlotType;

    /// <summary>The bullet in flight.</summary>
    public PoolType bulletShootableType;

    public PoolType shellType;
    public int enemySpawnTresholdCount;
    public int enemySpawnCount;
}
