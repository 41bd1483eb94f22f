using System.Runtime.InteropServices;

namespace Beltline.Battle;

/// <summary>The tables of bullet levels and of enemies.</summary>
public sealed class BulletDataHolder : DataAsset
{
    public required List<BulletData> bulletDatas;
    public required List<EnemyData> enemyDatas;

    /// <summary>Indexed by bullet level, from 0.</summary>
    public List<BulletData> BulletDatas => bulletDatas;

    /// <summary>Toughens the enemies for every pass the player has made through the levels. Once, and on a copy.</summary>
    public void Init()
    {
        var percent = RemoteManager.Instance.LoopLevelEnemyHealthIncrementPercent;
        var passes = VelmoraManagers.Instance.LevelManager.LoopIterator;
        foreach (ref var enemy in CollectionsMarshal.AsSpan(enemyDatas))
            enemy.enemyMaxHealth += percent / 100 * (enemy.enemyMaxHealth * passes);
    }

    /// <summary>The level whose belt model comes from this pool, or else the first level.</summary>
    public BulletData GetBulletData(PoolType poolType)
    {
        foreach (var bullet in bulletDatas)
        {
            if (bullet.bulletOnSlotType == poolType)
                return bullet;
        }
        return bulletDatas[0];
    }

    public BulletData GetByIndex(int index) => bulletDatas[index];

    /// <summary>All zero for an enemy that is not in the table.</summary>
    public EnemyData GetEnemyData(PoolType enemyType, int enemyLevel)
    {
        foreach (var enemy in enemyDatas)
        {
            if (enemy.enemyType == enemyType && enemy.enemyLevel == enemyLevel)
                return enemy;
        }
        return default;
    }

    protected override void Unshare() => (bulletDatas, enemyDatas) = ([.. bulletDatas], [.. enemyDatas]);
}
