namespace Beltline.Framework;

// Enemies and the base.
public static partial class ActionManager
{
    /// <summary>An enemy struck the base for this much damage.</summary>
    public static readonly HubEvent<int> OnEnemyHitsTheBase = new();

    /// <summary>Whether any enemy is alive.</summary>
    public static readonly HubQuery<bool> HasEnemy = new();

    /// <summary>How many enemies are alive.</summary>
    public static readonly HubQuery<int> ExistEnemyCount = new();

    /// <summary>The health the base has left.</summary>
    public static readonly HubQuery<int> CurrentPlayerHealth = new();

    /// <summary>An enemy died, and paid this much money.</summary>
    public static readonly HubEvent<EnemyBase, int> OnEnemyDie = new();

    /// <summary>A boss died.</summary>
    public static readonly HubEvent<EnemyBase> OnBossDie = new();

    /// <summary>Claims the enemy that a shot from this position should aim at.</summary>
    public static readonly HubQuery<Vector3, EnemyBase?> GetTargetEnemy = new();

    /// <summary>A gun gave up its claim on the enemy it was aiming at, if there was one.</summary>
    public static readonly HubEvent<EnemyBase?> OnTargetChanged = new();

    /// <summary>The base that enemies walk to.</summary>
    public static readonly HubQuery<Base> BaseController = new();
}
