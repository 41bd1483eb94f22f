/*
 * Photographs the opening wave, the enemy tiers far off and close up, and then some of them being
 * killed or hurt. ClearLane empties the lane before enemies are placed by hand, and the parade
 * list holds the standard ones in tier order, so that later steps can pick them by index.
 */
using Beltline.Content;

namespace Beltline.Playtest;

sealed class WavesAlbum : Album
{
    const int Tiers = 7;

    public override void Take(Studio studio)
    {
        var host = studio.Boot();
        host.BeginPlay();
        host.Fight(5);
        host.Tap(Screen.Size / 2);
        studio.Shoot("waves-first");

        ClearLane();
        var spawner = Scene.Find<EnemySpawner>()!;
        // Tiers / 2 is 3, so tier 3 stands at x = 0 and tiers 0 and 6 at -11.4 and 11.4.
        for (var tier = 0; tier < Tiers; tier++)
            spawner.SpawnEnemy(PoolType.EnemyStandard, tier, new((tier - Tiers / 2) * 3.8f, 0, Lane.Start - 6));
        spawner.SpawnEnemy(PoolType.EnemyGiant, Tiers - 1, new(0, 0, Lane.Start + 2));
        host.RunFrames(3);
        studio.Shoot("waves-far");
        ClearLane();

        List<EnemyBase> parade = [];
        for (var tier = 0; tier < Tiers; tier++)
        {
            var x = (tier - Tiers / 2) * 3.8f;
            parade.Add(spawner.SpawnEnemy(PoolType.EnemyStandard, tier, new(x, 0, 34)));
            // Giants alternate between x = -7 and 7, from z = 48 for tier 0 to 102 for tier 6, so
            // that they don't hide one another.
            spawner.SpawnEnemy(PoolType.EnemyGiant, tier, new(tier % 2 * 14 - 7, 0, 48 + tier * 9));
        }
        host.Fight(0.5);
        studio.Shoot("waves-tiers");

        parade[0].GetHitOnBase();
        parade[1].OnAirStrikeBombInteract();
        parade[5].OnAirStrikeBombInteract();
        parade[4].GetBurn();
        ActionManager.OnWaveInfoCall.Raise(true);
        host.Fight(0.45);
        studio.Shoot("waves-kills");

        host.Fight(0.7);
        spawner.SpawnEnemy(PoolType.EnemyStandard, 6, new(-4, 0, 6));
        parade[3].GetHit(MurdererType.Drone, 30, stagger: true);
        host.RunFrames(4);
        studio.Shoot("waves-base-hit");
    }

    /// <summary>
    /// Switches the enemies off instead of killing them, which keeps their deaths out of the next
    /// picture.
    /// </summary>
    static void ClearLane()
    {
        foreach (var enemy in Scene.FindAll<EnemyBase>())
            enemy.Object.SetActive(false);
    }
}
