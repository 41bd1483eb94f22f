namespace Beltline.Battle;

/// <summary>A group of like enemies that enter one after another.</summary>
public sealed record WaveElement
{
    public PoolType enemyType;

    /// <summary>Seconds to wait after each enemy, the last included.</summary>
    public float spawnRate;

    public int enemyLevel;
    public int count = 1;
}
