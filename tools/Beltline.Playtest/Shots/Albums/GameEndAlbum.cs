/*
 * Photographs a lost connection, then a defeat and, after a retry, a win, all in one session.
 */
namespace Beltline.Playtest;

sealed class GameEndAlbum : Album
{
    public override void Take(Studio studio)
    {
        var internet = new LocalInternet();
        var host = studio.Boot(new() { Saves = () => internet.Serve() });
        host.BeginPlay();
        host.Fight(8);
        internet.IsOnline = false;
        // A time scale of zero shows that the game has noticed the lost connection and stopped.
        host.RunUntil(() => GameTime.Scale == 0, 15);
        host.Run(0.6);
        studio.Shoot("network-error");
        internet.IsOnline = true;
        host.Fight(1);

        // The hit is as large as the health that is left, so one is enough however the fight went.
        ActionManager.OnEnemyHitsTheBase.Raise(ActionManager.CurrentPlayerHealth.Ask());
        host.Run(2.8);
        studio.Shoot("last-chance");
        host.Run(6);
        studio.Shoot("fail");

        host.Tap("Fail/RETRY");
        host.BeginPlay();
        GameManager.Instance.GameWin.Raise();
        host.Run(2.2);
        studio.Shoot("win");
    }
}
