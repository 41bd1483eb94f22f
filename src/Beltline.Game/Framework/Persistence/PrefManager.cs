using System.Globalization;

namespace Beltline.Framework;

/// <summary>The one reader and writer of the preferences. This file holds the purse and the player's progress.</summary>
public static partial class PrefManager
{
    const string PKEY_MONEY = ZundUtil.PKEY_MONEY;
    const string PKEY_DIAMOND = "diamond";
    const string PKEY_FIRST_MONEY = "first_money";
    const string PKEY_LEVEL = ZundUtil.PKEY_LEVEL;
    const string PKEY_LEVEL_WAVE_INDEX = "current_level_wave_index";
    const string PKEY_BYPASS = ZundUtil.PKEY_BYPASS;
    const string PKEY_TUTORIAL = "Tutorial";
    const string PKEY_ACHIEVEMENT_TUTORIAL = "achievement_tutorial";
    const string RATE_US_REQUEST_PREF = "rate_us_request_pref";

    const string RoundTripFormat = "O";

    public static int GetMoney => Preferences.GetInt(PKEY_MONEY);

    public static int GetDiamond => Preferences.GetInt(PKEY_DIAMOND, 100);

    public static int GetLevel => GetCounter(PKEY_LEVEL, first: 1);

    public static bool IsByPass => GetFlag(PKEY_BYPASS);

    public static int GetTutorial => Preferences.GetInt(PKEY_TUTORIAL, 1);

    /// <summary>True once either value has been set.</summary>
    public static bool IsAchievementTutorialCompleted => Preferences.HasKey(PKEY_ACHIEVEMENT_TUTORIAL);

    public static void SetMoney(int value)
    {
        Preferences.SetInt(PKEY_MONEY, value);
        ActionManager.OnMoneyChanged.Raise();
    }

    /// <summary>Adds or takes money. Whoever spends checks the balance first.</summary>
    public static void ChangeMoney(int value)
    {
        SetMoney(GetMoney.SaturatingAdd(value));
        if (value >= 0)
            ActionManager.UpdateAchievementData.Raise(AchievementType.Money, value);
    }

    public static void SetDiamond(int value)
    {
        Preferences.SetInt(PKEY_DIAMOND, value);
        ActionManager.OnDiamondChanged.Raise();
    }

    public static void ChangeDiamond(int value) => SetDiamond(GetDiamond.SaturatingAdd(value));

    public static bool IsFirstMoneyEarned() => Preferences.HasKey(PKEY_FIRST_MONEY);

    public static void SetFirstMoneyStateAsEarned() => Preferences.SetString(PKEY_FIRST_MONEY, "money_earned");

    public static void SetLevel(int level) => Preferences.SetInt(PKEY_LEVEL, level);

    public static void IncrementLevel() => SetLevel(GetLevel.SaturatingAdd(1));

    public static void DecrementLevel() => SetLevel(GetLevel - 1);

    public static void ResetLevel() => SetLevel(1);

    public static int GetLevelWaveIndex() => GetCounter(PKEY_LEVEL_WAVE_INDEX);

    public static void SetLevelWaveIndex(int index) => Preferences.SetInt(PKEY_LEVEL_WAVE_INDEX, index);

    public static void IncrementLevelWaveIndex(int amount) => SetLevelWaveIndex(GetLevelWaveIndex().SaturatingAdd(amount));

    public static void SetByPass(bool value) => SetFlag(PKEY_BYPASS, value);

    public static void SetTutorial(int value) => Preferences.SetInt(PKEY_TUTORIAL, value);

    public static void SetAchievementTutorialCompleted(bool value) => SetFlag(PKEY_ACHIEVEMENT_TUTORIAL, value);

    public static bool IsRateUsRequested() => GetFlag(RATE_US_REQUEST_PREF);

    public static void SetRateUsRequested(bool value) => SetFlag(RATE_US_REQUEST_PREF, value);

    /// <summary>Counters index lists, so one that a damaged save puts below its first value reads as that value.</summary>
    static int GetCounter(string key, int first = 0) => Math.Max(first, Preferences.GetInt(key, first));

    static bool GetFlag(string key, bool whenAbsent = false) => Preferences.GetInt(key, whenAbsent ? 1 : 0) == 1;

    static void SetFlag(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    static DateTime GetTime(string key, DateTime whenAbsent)
    {
        if (!Preferences.HasKey(key))
            return whenAbsent;
        var text = Preferences.GetString(key);
        var isTime = DateTime.TryParseExact(
            text, RoundTripFormat, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time);
        return isTime ? time : DateTime.MinValue;
    }

    static void SetTime(string key, DateTime time) =>
        Preferences.SetString(key, time.ToString(RoundTripFormat, CultureInfo.InvariantCulture));
}
