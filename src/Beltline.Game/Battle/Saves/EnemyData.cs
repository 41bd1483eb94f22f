namespace Beltline.Battle;

/// <summary>The looks and strength of one kind of enemy at one level.</summary>
public record struct EnemyData
{
    public PoolType enemyType;
    public Texture? enemyAtlas;
    public Color enemyColor;
    public int enemyLevel;

    /// <summary>Before the remote multiplier.</summary>
    public float enemyMaxHealth;

    /// <summary>In world units a second.</summary>
    public float enemySpeed;

    /// <summary>Before the money multiplier.</summary>
    public float earnedMoney;

    public float enemyScaleFactor;

    /// <summary>How far a stagger pushes it back.</summary>
    public float knockbackRate;

    public int hitBaseDamage;
}
