namespace Beltline.Framework;

/// <summary>What an enemy pays and costs.</summary>
public sealed class EnemyDataRemoteFunnel
{
    public PoolType enemyType;

    /// <summary>Counted from 0.</summary>
    public int enemyLevel;

    public int earnedMoney;
    public int hitLoseMoney;
}
