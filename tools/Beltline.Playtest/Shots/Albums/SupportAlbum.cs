/*
 * Photographs the drone, the flamethrower, the air strike, the grenade and the drone panel in one
 * running fight. Crowd supplies enemies to aim at, and each picture is taken once the weapon is
 * seen at work or a set moment after it was called.
 */
namespace Beltline.Playtest;

sealed class SupportAlbum : Album
{
    const int ToughTier = 5;

    public override void Take(Studio studio)
    {
        var host = studio.Boot();
        host.BeginPlay();
        host.Fight(5);
        host.Tap(Screen.Size / 2);
        Crowd(z: 46, rows: 1);
        var drone = Scene.Find<DroneController>()!;
        // Waits for a particle instead of a set time, because the drone fires at its own moment.
        host.RunUntil(() => drone.shootParticle.ParticleCount > 0, 10);
        host.RunFrames(2);
        studio.Shoot("support-drone");

        var flame = Scene.Find<FlameGun>()!;
        host.RunUntil(() => flame.interactCollider.Enabled, 20);
        host.Fight(1.3);
        studio.Shoot("support-flamethrower");

        Crowd(z: 70, rows: 5);
        ActionManager.AirStrike.Raise();
        host.Fight(0.95);
        studio.Shoot("support-plane");
        host.Fight(0.6);
        studio.Shoot("support-air-strike");

        host.Fight(2);
        Crowd(z: 72, rows: 3);
        ActionManager.OnActivateGrenade.Raise();
        host.Fight(2.2);
        studio.Shoot("support-grenade");
        host.Fight(1.35);
        studio.Shoot("support-grenade-blast");

        host.Tap<DronePanelButton>();
        host.Run(2);
        studio.Shoot("drone-panel");

        host.Tap<DroneUpgradeButton>();
        host.RunUntil(() => DroneController.ArsenalLevel > 1, 10);
        host.Fight(0.3);
        studio.Shoot("drone-upgraded");
    }

    static void Crowd(float z, int rows)
    {
        var spawner = Scene.Find<EnemySpawner>()!;
        // Rows of five are centred on x = 0 and stand 6 apart, with odd-numbered enemies 2 further
        // back: i = 7 gets x = 0 and z + 8.
        for (var i = 0; i < rows * 5; i++)
            spawner.SpawnEnemy(PoolType.EnemyStandard, ToughTier, new((i % 5 - 2) * 4.5f, 0, z + i / 5 * 6 + i % 2 * 2));
    }
}
