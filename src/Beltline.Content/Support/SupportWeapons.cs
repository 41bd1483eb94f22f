namespace Beltline.Content;

/// <summary>Drone, air strike, grenades and flamethrower: their pools, and the listeners that bring them in.</summary>
static class SupportWeapons
{
    /// <summary>The mask of a trigger that only enemies set off.</summary>
    public static readonly int EnemiesOnly = Layers.Mask(GameLayers.Enemies);

    public static IEnumerable<Pool> Pools =>
    [
        Pool.Of(PoolType.DroneSystem, 1, DroneTemplate.Build),
        Pool.Of(PoolType.AirStrike, 1, AirStrikeTemplates.Strike),
        Pool.Of(PoolType.Rocket, 4, AirStrikeTemplates.Rocket),
        Pool.Of(PoolType.Grenade, 2, GrenadeTemplates.Grenade),
        Pool.Of(PoolType.GrenadeExplosive, 2, GrenadeTemplates.Blast),
    ];

    /// <summary>Belongs before the HUD in the scene, so that the owned grenade is counted before the first volley.</summary>
    public static SceneObject Build()
    {
        PhysicsWorld.Gravity = GrenadeTemplates.Gravity;
        return new SceneObject("Support weapons").With(
            new DroneSystemListener(),
            new AirstrikeListener(),
            new GrenadeListener(),
            new SceneObject("Flamethrower place").At(FlameThrowerTemplate.Place)
                .With(new FlameThrowerListener { FlameThrowerPrefab = new("Flamethrower", FlameThrowerTemplate.Build) }));
    }
}
