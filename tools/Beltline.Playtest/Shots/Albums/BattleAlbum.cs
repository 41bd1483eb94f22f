namespace Beltline.Playtest;

sealed class BattleAlbum : Album
{
    public override void Take(Studio studio)
    {
        Take(studio, "battle-early", level: 1, money: 0, gunPurchases: 0);
        Take(studio, "battle-middle", level: 12, money: 60_000, gunPurchases: 6);
        Take(studio, "battle-late", level: 33, money: 1_500_000, gunPurchases: 14);
    }

    static void Take(Studio studio, string name, int level, int money, int gunPurchases)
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
        host.DismissUntil(() => GameTime.Scale > 0 && ActionManager.ExistEnemyCount.Ask() >= 5);
        host.Fight(3);
        studio.Shoot(name);
    }
}
