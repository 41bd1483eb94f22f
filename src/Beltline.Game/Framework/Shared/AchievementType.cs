namespace Beltline.Framework;

/// <summary>What an achievement counts. Saves hold these numbers, and remote values these names.</summary>
public enum AchievementType
{
    None = -1,
    Money = 0,
    KillEnemy = 1,
    BossFight = 2,
    UseAirstrike = 3,
    DroneEnemyKill = 4,
    PurchaseGun = 5,
    GoldenBullet = 6,
    SaveState = 7,
    UnlockFloor = 8,
    BuyBullet = 9,
}
