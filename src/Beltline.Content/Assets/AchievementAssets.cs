/*
 * Registers one achievement asset for each kind in the achievements data, under a path that ends
 * in the kind's name. AddAchievements reads the data straight away, but the conversion sits in the
 * factory given to the catalog: there Rung turns the rows into rungs and IconOf picks the picture.
 */
namespace Beltline.Content;

/// <summary>A ladder for each kind of achievement.</summary>
static class AchievementAssets
{
    internal static AssetCatalog AddAchievements(this AssetCatalog catalog)
    {
        foreach (var (kind, steps) in DataFile.Read<Dictionary<AchievementType, AchievementStep[]>>("achievements"))
        {
            catalog.Add($"{AchievementPanelController.ACHIEVEMENT_SCRIPTABLE_PATH}/{kind}", () => new AchievementScriptable
            {
                achievementType = kind,
                achievementElementData = Array.ConvertAll(steps, Rung),
                icon = IconOf(kind),
            });
        }
        return catalog;
    }

    /// <summary>
    /// Called once per row, and Array.ConvertAll keeps the order, so the order of the rows in the
    /// data is the order of the rungs. The reward is gold whatever the row says; only its amount
    /// varies.
    /// </summary>
    static AchievementElementData Rung(AchievementStep step) => new()
    {
        achievementDescription = step.Text,
        targetValue = step.Target,
        achievementGiftData = new() { giftType = GiftType.Gold, value = step.Money },
    };

    /// <summary>
    /// A kind without an arm throws when its asset is built, not when it is registered, so a new
    /// kind in the data needs an arm here too.
    /// </summary>
    static Sprite IconOf(AchievementType kind) => kind switch
    {
        AchievementType.Money => Sprites.AchievementMoney,
        AchievementType.KillEnemy => Sprites.AchievementKillEnemy,
        AchievementType.BossFight => Sprites.AchievementBossFight,
        AchievementType.UseAirstrike => Sprites.AchievementUseAirstrike,
        AchievementType.DroneEnemyKill => Sprites.AchievementDroneEnemyKill,
        AchievementType.PurchaseGun => Sprites.AchievementPurchaseGun,
        AchievementType.GoldenBullet => Sprites.AchievementGoldenBullet,
        AchievementType.SaveState => Sprites.AchievementSaveState,
        AchievementType.UnlockFloor => Sprites.AchievementUnlockFloor,
        AchievementType.BuyBullet => Sprites.AchievementBuyBullet,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "This kind has no medallion."),
    };
}
