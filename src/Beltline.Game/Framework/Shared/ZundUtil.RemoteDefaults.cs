/*
 * Supplies the built-in texts for lists that remote values can replace. Each packs its records
 * into one string, and the separators differ from list to list, so a changed text must keep the
 * shape of its own list.
 */
namespace Beltline.Framework;

// The lists in force until the remote configuration sends others.
public static partial class ZundUtil
{
    public const string DEFAULT_LEVEL_ORDER = "1-2-3-4-5-6-7-8-9-10-11-12-13-14-15-16-17-18";
    /// <summary>
    /// Has 18 entries drawn from levels 11 to 18, several of them repeated and 12 absent.
    /// </summary>
    public const string DEFAULT_LOOP_LEVEL_ORDER = "16-15-11-17-16-15-14-17-13-18-15-16-11-14-16-13-17-14";
    public const string OFFER_DATA_FUNNEL = "FullBelt_45,GoldenBullet_45,Speed_45,Airstrike_0";
    public const string OFFER_ACTIVATION_FUNNEL = "GoldenBullet,Airstrike,Speed,FullBelt";
    public const string IAP_OFFER_ACTIVATION_FUNNEL = "president";
    public const string DYNAMIC_RW_PROPERTIES = "2-3-5-3-2";
    public const string GUN_SLOT_ACTIVATION_FUNNEL = "L3-R6";
    public const string DAILY_GIFT_FUNNEL = "Gift 1,Gift 2,Gift 3,Gift 4,Gift 5,Gift 6,Gift 7";
    public const string FREE_GIFT_PANEL_FUNNEL = "12:0;7;[Deal 1-Deal 2-Deal 3-Deal 4-Deal 5-Deal 6-Deal 7]";

    /// <summary>
    /// Commas part the records and underscores their three fields; the dot in "SE.1" belongs to the
    /// name.
    /// </summary>
    public const string ENEMY_DATA_FUNNEL =
        "SE.1_150_5,SE.2_200_10,SE.3_250_15,SE.4_400_20,SE.5_600_25,SE.6_900_30,SE.7_1200_35,GE.1_3000_40";

    public const string UPGRADE_PANEL_BUTTON_DATA_FUNNEL =
        "floor_1.7_500.50000,speed_0.40_100.50000,bullet_0.300_100.30000,station_0.40_500.50000";

    /// <summary>
    /// Holds the AchievementType names except None, in an order that differs from their numbers:
    /// SaveState (7) stands before PurchaseGun (5).
    /// </summary>
    public const string ACHIEVEMENT_FUNNEL =
        "Money-KillEnemy-BossFight-UseAirstrike-DroneEnemyKill-SaveState-PurchaseGun-BuyBullet-GoldenBullet-UnlockFloor";
}
