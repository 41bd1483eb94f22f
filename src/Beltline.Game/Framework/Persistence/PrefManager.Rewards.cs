namespace Beltline.Framework;

// Gifts, offers and the time away.
public static partial class PrefManager
{
    const string PKEY_DAILY_GIFT_TIME = "daily_gift_time";
    const string PKEY_DAILY_GIFT_INDEX = "daily_gift_index";
    const string PKEY_INSTALL_TIME = "install_time";
    const string PKEY_FREE_GIFT_COLLECTED_INDEX = "free_gift_panel_collected_element_index";
    const string PKEY_FREE_GIFT_FIRST_TIME = "free_gift_first_date_time";
    const string PKEY_FREE_GIFT_EXPIRY = "free_gift_expiry_utc";
    const string PKEY_OFFLINE_EARNING = ZundUtil.PKEY_OFFLINE_OFFER;
    const string ACTIVE_OFFER_PREFIX = "offer_activated_";
    const string PKEY_DRONE_RW = "pkey_drone_rw_";

    public static int GetCollectedGiftIndex => GetCounter(PKEY_FREE_GIFT_COLLECTED_INDEX);

    public static DateTime GetDailyGiftTime() => GetTime(PKEY_DAILY_GIFT_TIME, DateTime.MaxValue);

    public static void SetDailyGiftTime(DateTime time) => SetTime(PKEY_DAILY_GIFT_TIME, time);

    public static int GetDailyGiftIndex() => GetCounter(PKEY_DAILY_GIFT_INDEX);

    public static void SetDailyGiftIndex(int index) => Preferences.SetInt(PKEY_DAILY_GIFT_INDEX, index);

    public static void IncrementDailyGiftIndex(int amount) => SetDailyGiftIndex(GetDailyGiftIndex().SaturatingAdd(amount));

    public static DateTime GetInstallTime() => GetTime(PKEY_INSTALL_TIME, DateTime.MaxValue);

    public static void SetInstallTime(DateTime time) => SetTime(PKEY_INSTALL_TIME, time);

    public static void SetCollectedGiftIndex(int index) => Preferences.SetInt(PKEY_FREE_GIFT_COLLECTED_INDEX, index);

    public static void ChangeCollectedGiftIndex(int amount) => SetCollectedGiftIndex(GetCollectedGiftIndex.SaturatingAdd(amount));

    public static DateTime GetFreeGiftFirstTime() => GetTime(PKEY_FREE_GIFT_FIRST_TIME, DateTime.MaxValue);

    public static void SetFreeGiftFirstTime(DateTime time) => SetTime(PKEY_FREE_GIFT_FIRST_TIME, time);

    /// <summary>The universal time from which the claimed free gifts can be claimed again.</summary>
    public static DateTime GetFreeGiftExpiry() => GetTime(PKEY_FREE_GIFT_EXPIRY, DateTime.MaxValue);

    public static void SetFreeGiftExpiry(DateTime time) => SetTime(PKEY_FREE_GIFT_EXPIRY, time);

    public static void SetOfflineOfferTime() => SetTime(PKEY_OFFLINE_EARNING, WallClock.Now);

    /// <summary>Whole minutes between now and the last stamp, or the network time when there is no stamp yet.</summary>
    public static int GetOfflineOfferTimeDiff()
    {
        var since = GetTime(PKEY_OFFLINE_EARNING, WallClock.ToLocal(VelmoraNetworkConnection.Today));
        return int.CreateSaturating((WallClock.Now - since).Duration().TotalMinutes);
    }

    public static void SetActiveOffer(OfferType offer) => SetFlag(NumberedKey(ACTIVE_OFFER_PREFIX, (int)offer), true);

    public static bool GetActiveOfferStatus(OfferType offer) => Preferences.HasKey(NumberedKey(ACTIVE_OFFER_PREFIX, (int)offer));

    public static int GetDroneWatchedRWCount(DroneType drone) => GetCounter(NumberedKey(PKEY_DRONE_RW, (int)drone));

    public static void SetDroneWatchedRWCount(DroneType drone, int count) =>
        Preferences.SetInt(NumberedKey(PKEY_DRONE_RW, (int)drone), count);

    public static void IncrementDroneWatchedRWCount(DroneType drone, int amount) =>
        SetDroneWatchedRWCount(drone, GetDroneWatchedRWCount(drone).SaturatingAdd(amount));

    static string NumberedKey(string prefix, int number) => FormattableString.Invariant($"{prefix}{number}");
}
