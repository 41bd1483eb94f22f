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
}
