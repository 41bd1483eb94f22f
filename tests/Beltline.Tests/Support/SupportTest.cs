namespace Beltline.Tests;

/// <summary>A test of the support weapons in the real scene, with the base and its guns taken out of the fight.</summary>
public abstract class SupportTest : GameTest
{
    /// <summary>An enemy level that outlasts the drone and the flame.</summary>
    protected const int Tough = 6;

    protected static EnemyBase Spawn(float x, float z, int level = Tough, PoolType type = PoolType.EnemyStandard) =>
        Scene.Find<EnemySpawner>()!.SpawnEnemy(type, level, new(x, 0, z));

    protected static GiftData[] Gift(GiftType type, float value = 1) => [new() { giftType = type, value = value }];

    protected static int Count<T>() where T : Component => Scene.FindAll<T>().Count();

    protected void Start()
    {
        Boot();
        Host.ReachPlayButton();
        Host.RunFrames(2);
        Scene.Find<FloorManager>()!.Object.SetActive(false);
    }

    /// <summary>Starts with the named weapon as the only one that does harm of its own accord.</summary>
    protected void StartWith(MurdererType weapon)
    {
        if (weapon != MurdererType.Grenade)
            Remote["grenade_count"] = 0;
        if (weapon != MurdererType.Drone)
            Remote["drone_base_damage"] = 0;
        if (weapon != MurdererType.FlameThrower)
            Remote["flame_thrower_damage"] = 0;
        Start();
    }
}
