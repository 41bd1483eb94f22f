/*
 * Loads the achievement medallions, each through Load, whose CallerMemberName argument turns the
 * property's own name into the name of the embedded SVG, so a property and its file must be
 * renamed together.
 */
namespace Beltline.Content;

// One medallion for each kind of achievement.
public static partial class Sprites
{
    public static Sprite AchievementMoney { get; } = Load();
    public static Sprite AchievementKillEnemy { get; } = Load();
    public static Sprite AchievementBossFight { get; } = Load();
    public static Sprite AchievementUseAirstrike { get; } = Load();
    public static Sprite AchievementDroneEnemyKill { get; } = Load();
    public static Sprite AchievementPurchaseGun { get; } = Load();
    public static Sprite AchievementGoldenBullet { get; } = Load();
    public static Sprite AchievementSaveState { get; } = Load();
    public static Sprite AchievementUnlockFloor { get; } = Load();
    public static Sprite AchievementBuyBullet { get; } = Load();
}
