namespace Beltline.Framework;

/// <summary>The small languages of the remote values, and the names and mappings that go with the shared enumerations.</summary>
public static partial class ZundEnum
{
    public static string GetUpgradeDataEventName(UpgradeDataType upgradeDataType) => upgradeDataType switch
    {
        UpgradeDataType.Floor => "upgrade_floor",
        UpgradeDataType.Merge => "upgrade_merge",
        UpgradeDataType.Buy_Bullet => "buy_bullet",
        UpgradeDataType.Speed => "upgrade_speed",
        UpgradeDataType.Station => "upgrade_bullet_upgrader",
        _ => "",
    };

    public static string GetRewardedUpgradeButtonEvent(UpgradeDataType upgradeDataType) =>
        GetUpgradeDataEventName(upgradeDataType) is not "" and var name ? name + "_rw_button" : "";

    public static string GetEventName(OfferType offerType, bool isRWUsed, bool isSucceeded) => OfferButtonName(offerType) switch
    {
        null => "",
        var button when !isRWUsed => $"first_free_{button}",
        var button when isSucceeded => $"rw_{button}_completed",

        // Reports know this event without an underscore before its last word.
        var button => $"rw_{button}failed",
    };

    public static string GetPurchasedProductEvent(OfferType offerType) =>
        offerType == OfferType.AirStrike ? OfferButtonName(offerType) + "_by_iap" : "";

    /// <summary>The achievements that a kill by this means counts towards.</summary>
    public static List<AchievementType> GetAchievementTypes(MurdererType murdererType) => murdererType switch
    {
        MurdererType.Bullet => [AchievementType.KillEnemy],
        MurdererType.Drone => [AchievementType.DroneEnemyKill],
        MurdererType.Revive => [AchievementType.None],
        _ => [],
    };

    /// <summary>The pool of the items that fly when a currency is paid out.</summary>
    public static PoolType GetCurrencyPoolType(CurrencyType currencyType) => currencyType switch
    {
        CurrencyType.Gold => PoolType.MoneyParticle,
        CurrencyType.Coin => PoolType.CoinParticle,
        _ => PoolType.Default,
    };

    static string? OfferButtonName(OfferType offerType) => offerType switch
    {
        OfferType.SpeedOffer => "speed_offer_button",
        OfferType.GoldenBulletOffer => "goldenbullet_offer_button",
        OfferType.FullBeltOffer => "fullbelt_offer_button",
        OfferType.AirStrike => "airstrike_offer_button",
        _ => null,
    };
}
