/*
 * Follows one session from the country map through the waves, the boss and the leaderboard to the
 * map after a win, then photographs the map at four other levels. The waits pick moments within
 * running animations, so each picture depends on the waits before it.
 */
namespace Beltline.Playtest;

sealed class CampaignAlbum : Album
{
    public override void Take(Studio studio)
    {
        var withoutGift = new Installation { Remote = { ["daily_gift_panel_active"] = "false" } };
        var host = studio.Boot(withoutGift);
        host.Run(0.3);
        studio.Shoot("map-country");
        host.Run(1.5);
        studio.Shoot("map-first");

        host.BeginPlay();
        host.ClearWaves(2);
        host.Fight(6);
        studio.Shoot("road-map");
        host.ClearWaves(1);
        host.Fight(1);
        studio.Shoot("road-map-boss");

        host.ClearLevel();
        host.Run(0.9);
        studio.Shoot("leaderboard");
        host.Run(0.6);
        studio.Shoot("leaderboard-climb");
        host.Run(6);
        studio.Shoot("level-end");
        host.Tap("Level end/CONTINUE");
        host.Run(1.55);
        studio.Shoot("map-state-won");

        foreach (var level in (int[])[11, 22, 35, 40])
        {
            // The copy keeps the daily gift panel off and adds only a saved level.
            studio.Boot(withoutGift with { Saves = () => PrefManager.SetLevel(level) }).Run(2);
            studio.Shoot($"map-level-{level}");
        }
    }
}
