namespace Beltline.Framework;

// No parser fails: an entry that makes no sense is skipped and the rest is read.
public static partial class ZundEnum
{
    /// <summary>Reads "FullBelt_45,Speed_30": offers and their seconds.</summary>
    public static List<OfferDataRemoteFunnel> ConvertOfferData(string key) => Entries(key, ',', entry =>
        entry.Split('_') is [var name, var seconds, ..] && OfferNamed(name) is { } offer && seconds.AsInt() is { } cooldown
            ? new OfferDataRemoteFunnel { offerType = offer, cooldown = cooldown }
            : null);

    /// <summary>Reads "Speed,FullBelt": the order in which offers come up.</summary>
    public static List<OfferType> ConvertOfferActivationFunnel(string key) =>
        [.. key.Split(',').Select(OfferNamed).OfType<OfferType>()];

    /// <summary>
    /// Reads "floor_1.7_500.50000,...": levels 1 to 7 cost 500 to 50000. The points join pairs; they are not decimal.
    /// </summary>
    public static List<UpgradePanelButtonRemoteData> ConvertUpgradePanelButtonRemoteData(string key) => Entries(key, ',', entry =>
        entry.Split('_') is [var name, var levels, var prices, ..]
        && UpgradeNamed(name) is { } upgrade && Pair(levels) is { } levelBorder && Pair(prices) is { } priceBorder
            ? new UpgradePanelButtonRemoteData { buttonType = upgrade, levelBorder = levelBorder, priceBorder = priceBorder }
            : null);

    /// <summary>Reads "L3-R6": the left slot opens at 3, the right one at 6.</summary>
    public static List<GunSlotRemoteFunnel> GetSlotActivationFunnel(string key) => Entries(key, '-', entry =>
        SlotNamed(entry.GetAlphabetPart()) is { } slot
            ? new GunSlotRemoteFunnel { slotType = slot, activationLevel = entry.GetNumericPart() }
            : null);

    /// <summary>Reads "SE.1_150_5,GE.1_3000_40": kind and level from 1, the money for a kill, the money lost to a hit.</summary>
    public static List<EnemyDataRemoteFunnel> ConvertEnemyData(string key) => Entries(key, ',', entry =>
        entry.Split('_') is [var enemy, var earned, var lost, ..] && enemy.Split('.') is [var kind, var number, ..]
        && (number.AsInt(), earned.AsInt(), lost.AsInt()) is (int level, int earnedMoney, int hitLoseMoney)
            ? new EnemyDataRemoteFunnel
            {
                enemyType = kind == "GE" ? PoolType.EnemyGiant : PoolType.EnemyStandard,
                enemyLevel = level - 1,
                earnedMoney = earnedMoney,
                hitLoseMoney = hitLoseMoney,
            }
            : null);

    /// <summary>Reads "Money-KillEnemy": exact member names, or their numbers.</summary>
    public static void ConvertAchievementRemoteData(string key, out AchievementRemoteData remoteData)
    {
        remoteData = new AchievementRemoteData();
        foreach (var name in key.Split('-'))
        {
            // The enum parser would take "A,B" for a combination of flags.
            if (!name.Contains(',') && Enum.TryParse(name, out AchievementType achievement))
                remoteData.achievements.Add(achievement);
        }
    }

    /// <summary>Reads "Gift 1,Gift 2". An empty name still takes up its day.</summary>
    public static List<DailyGiftRemoteItem> ConvertDailyGiftRemoteKey(string key, out List<DailyGiftRemoteItem> result) =>
        result = Entries(key, ',', name => new DailyGiftRemoteItem { productName = name });

    /// <summary>
    /// Reads "12:30;3;[A-B-C-D]": every 12 h 30 min the next three gifts. Without a positive group size all form one group,
    /// and a text that lacks a section gives none.
    /// </summary>
    public static void ConvertFreeGiftRemoteData(string key, out List<FreeGiftRemoteData> remoteData)
    {
        if (key.Split(';') is not [var time, var size, var list, ..])
        {
            remoteData = [];
            return;
        }

        var names = list.ReplaceEmpty("[").ReplaceEmpty("]").Split('-');
        var groups = names.Chunk(size.AsInt() is > 0 and int groupSize ? groupSize : names.Length);
        remoteData = groups.Select(group => new FreeGiftRemoteData
        {
            timeInterval = Interval(time),
            giftCount = group.Length,
            giftNames = [.. group],
        }).ToList();
    }

    static List<T> Entries<T>(string text, char separator, Func<string, T?> parse) where T : class =>
        [.. text.Split(separator).Select(parse).OfType<T>()];

    static Vector2? Pair(string text) =>
        text.Split('.') is [var first, var second, ..] && (first.AsInt(), second.AsInt()) is (int x, int y)
            ? new Vector2(x, y)
            : null;

    static TimeSpan Interval(string hoursAndMinutes)
    {
        const long TenYears = 10 * 365 * TimeSpan.MinutesPerDay;

        var parts = hoursAndMinutes.Split(':');
        var minutes = (parts[0].AsInt() ?? 0) * TimeSpan.MinutesPerHour + (parts.ElementAtOrDefault(1).AsInt() ?? 0);
        return TimeSpan.FromMinutes(Math.Clamp(minutes, 0, TenYears));
    }

    static OfferType? OfferNamed(string name) => name.ToLowerInvariant() switch
    {
        "fullbelt" => OfferType.FullBeltOffer,
        "goldenbullet" => OfferType.GoldenBulletOffer,
        "speed" => OfferType.SpeedOffer,
        "airstrike" => OfferType.AirStrike,
        "president" => OfferType.President,
        _ => null,
    };

    static UpgradeDataType? UpgradeNamed(string name) => name.ToLowerInvariant() switch
    {
        "floor" => UpgradeDataType.Floor,
        "speed" => UpgradeDataType.Speed,
        "bullet" => UpgradeDataType.Buy_Bullet,
        "station" => UpgradeDataType.Station,
        _ => null,
    };

    static GunSlotType? SlotNamed(string letters) => letters switch
    {
        "L" => GunSlotType.Left,
        "R" => GunSlotType.Right,
        _ => null,
    };
}
