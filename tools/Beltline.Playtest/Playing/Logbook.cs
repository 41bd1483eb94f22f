using Beltline.Content;

namespace Beltline.Playtest;

/// <summary>For the designer: how near the enemies came, and how steadily there was something to buy.</summary>
sealed class Logbook
{
    int purchases = -1;
    double lastPurchase = GameTime.Now;
    float nearest = Lane.Start;

    /// <summary>The longest stretch of game time without a purchase, in seconds.</summary>
    public double LongestWait { get; private set; }

    /// <summary>Follows the enemies of the scene that is loaded now.</summary>
    public void Watch() =>
        ActionManager.OnEnemyDie.Add((enemy, _) => nearest = MathF.Min(nearest, enemy.Transform.Position.Z));

    public void Update()
    {
        LongestWait = Math.Max(LongestWait, GameTime.Now - lastPurchase);
        var count = ActionManager.GameData.Ask().playerData.Sum(upgrade => upgrade.upgradeLevel) + GunPurchases;
        if (count != purchases)
            (purchases, lastPurchase) = (count, GameTime.Now);
    }

    /// <summary>Sums up the wave that has just ended, and turns to the next.</summary>
    public string CloseWave()
    {
        var line = $"at {GameTime.Now:0} s: enemies came within {nearest - Lane.End:0}, " +
            $"health {ActionManager.CurrentPlayerHealth.Ask()}, money {PrefManager.GetMoney}; " +
            $"floor {Level(UpgradeDataType.Floor)}, speed {Level(UpgradeDataType.Speed)}, " +
            $"bullets {ActionManager.BeltBulletCount.Ask()}, station {Level(UpgradeDataType.Station)}, guns {GunPurchases}";
        nearest = Lane.Start;
        return line;
    }

    static int GunPurchases => ActionManager.GetShopData.Ask().GetUpgradeCount();

    static int Level(UpgradeDataType upgrade) => ActionManager.PlayerSaveData.Ask(upgrade).upgradeLevel;
}
