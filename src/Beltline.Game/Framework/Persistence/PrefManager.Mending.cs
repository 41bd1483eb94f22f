namespace Beltline.Framework;

// What a sound file can hold.
public static partial class PrefManager
{
    // Far beyond any game, and small enough to count on from or multiply.
    const int HighestCount = 100_000;

    static readonly string[] CounterKeys =
        [PKEY_LEVEL_WAVE_INDEX, PKEY_TUTORIAL, PKEY_DAILY_GIFT_INDEX, PKEY_FREE_GIFT_COLLECTED_INDEX];

    static readonly string[] TimeKeys =
        [PKEY_DAILY_GIFT_TIME, PKEY_INSTALL_TIME, PKEY_FREE_GIFT_FIRST_TIME, PKEY_FREE_GIFT_EXPIRY, PKEY_OFFLINE_EARNING];

    static readonly string[] FlagKeys =
    [
        PKEY_BYPASS, PKEY_ACHIEVEMENT_TUTORIAL, RATE_US_REQUEST_PREF, PKEY_SOUND_FX_STATE, PKEY_MUSIC_STATE, PKEY_SOUND,
        PKEY_MUSIC, PKEY_VIBRATION, PKEY_PUSH_NOTIFICATION,
    ];

    /// <summary>Sets right the values that no play could have led to. Preferences.Mend runs it on the file as it is read.</summary>
    public static void BringIntoRange()
    {
        Preferences.ClampInt(PKEY_MONEY, 0, int.MaxValue);
        Preferences.ClampInt(PKEY_DIAMOND, 0, int.MaxValue);
        Preferences.ClampInt(PKEY_LEVEL, 1, HighestCount);
        foreach (var key in CounterKeys)
            Preferences.ClampInt(key, 0, HighestCount);
        foreach (var drone in Enum.GetValues<DroneType>())
            Preferences.ClampInt(NumberedKey(PKEY_DRONE_RW, (int)drone), 0, HighestCount);
        foreach (var offer in Enum.GetValues<OfferType>())
            Preferences.ClampInt(NumberedKey(ACTIVE_OFFER_PREFIX, (int)offer), 0, 1);
        foreach (var key in FlagKeys)
            Preferences.ClampInt(key, 0, 1);

        foreach (var key in new[] { PKEY_SOUND_FX_VOLUME, PKEY_MUSIC_VOLUME }.Where(Preferences.HasKey))
            Preferences.SetFloat(key, GetVolume(key));

        // A text that is no time reads as the earliest there is.
        foreach (var key in TimeKeys.Where(key => GetTime(key, whenAbsent: DateTime.MaxValue) == DateTime.MinValue))
            SetTime(key, DateTime.MinValue);
    }
}
