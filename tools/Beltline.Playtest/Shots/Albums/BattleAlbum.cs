/*
 * Photographs three fights, each in its own session with a level, money and guns to suit, then
 * adds a giant to the last one. The private Take boots, spends, plays on and waits for a crowded
 * moment before it shoots. It returns the host so that the late battle can go on.
 */
namespace Beltline.Playtest;

sealed class BattleAlbum : Album
{
    public override void Take(Studio studio)
    {
        Take(studio, "battle-early", level: 1, money: 0, gunPurchases: 0);
        Take(studio, "battle-middle", level: 9, money: 60_000, gunPurchases: 6);
        var host = Take(studio, "battle-late", level: 18, money: 1_500_000, gunPurchases: 14);

        Scene.Find<EnemySpawner>()!.SpawnEnemy(PoolType.EnemyGiant, 6, new(3, 0, 36));
        host.Fight(2);
        studio.Shoot("battle-giant");
    }

    static HeadlessHost Take(Studio studio, string name, int level, int money, int gunPurchases)
    {
        var host = studio.Boot(new()
        {
            Saves = () =>
            {
                PrefManager.SetLevel(level);
                SavedGame.Arm(gunPurchases);
            },
        });
        PrefManager.ChangeMoney(money);
        host.BeginPlay();
        host.Fight(1);

        // The spending spree is over before the first enemy comes near.
        for (var frames = 0; frames < 600; frames++)
            Buyer.Spend(host);
        new Player(host, Policy.Buyer).PlayFor(8);
        // Waits for a moving game with at least five enemies, so that the picture is neither
        // paused nor empty.
        host.DismissUntil(() => GameTime.Scale > 0 && ActionManager.ExistEnemyCount.Ask() >= 5);
        host.Fight(3);

        // The belt is at its most colourful a moment after its stations have cooled down.
        host.DismissUntil(() => !Scene.FindAll<BulletUpgrader>().Any(station => station.timerController.Object.IsActiveInScene));
        host.Fight(0.8);
        studio.Shoot(name);
        return host;
    }
}
