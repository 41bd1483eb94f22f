/*
 * Tests the path of a remote setting from cached text to a usable value. ZundRemoteConfig reads
 * single values, RemoteManager holds them for the length of a scene and limits them, and the
 * ZundEnum converters split compound texts into rows. Bad input has to end in a default, a limit
 * or a skipped entry, not an exception. The last case covers how currencies map to balances.
 */
using System.Globalization;

namespace Beltline.Tests;

public sealed class RemoteValueTests : ManagersTest
{
    static ZundRemoteConfig Config => ZundRemoteConfig.Instance;

    /// <summary>
    /// Each reader judges the text on its own. "45.0" is no int but is a float, "1,5" reads as 15
    /// because the comma is taken as a group separator, and "(3)" reads as -3. NaN and 1e99 give
    /// the float default, and "0" is not accepted as a bool.
    /// </summary>
    [Theory]
    [InlineData(" +45 ", 45, 45, true)]
    [InlineData("45.0", -1, 45, true)]
    [InlineData("1,5", -1, 15, true)]
    [InlineData("(3)", -1, -3, true)]
    [InlineData("0", 0, 0, true)]
    [InlineData(" FALSE ", -1, -1, false)]
    [InlineData("NaN", -1, -1, true)]
    [InlineData("1e99", -1, -1, true)]
    public void A_text_that_is_not_of_the_type_gives_the_default(string text, int asInt, float asFloat, bool asBool)
    {
        // The same key is given twice; the later value has to win.
        SetRemote(("key", "earlier"), ("key", text));
        Assert.Equal(
            (asInt, asFloat, asBool), (Config.GetInt("key", -1), Config.GetFloat("key", -1), Config.GetBool("key", true)));
    }

    [Fact]
    public void A_malformed_cache_changes_nothing()
    {
        Config.Initialize("""{"tag":"NO_TAG","remoteParams":[{"key":"a","value":"1"},{"key":"b","value":null}]}""");
        // Each broken text is applied on top of a good cache, so a reader that cleared its values
        // before parsing would lose key a.
        foreach (var text in new[] { null, "", "null", "{", """{"remoteParams":null}""", """{"remoteParams":[null]}""" })
            Config.Initialize(text);

        // Key b is present but null, and is treated like a missing key.
        Assert.Equal(("1", "none"), (Config.Get("a", "none"), Config.Get("b", "none")));
    }

    [Fact]
    public void Values_stand_still_until_the_scene_reloads()
    {
        Launch();
        Assert.Equal(70, RemoteManager.Instance.InterstitialTime);

        SetRemote(("interstitial_time", "5"), ("offer_activation_funnel", ""));
        Assert.Equal(70, RemoteManager.Instance.InterstitialTime);

        ReloadScene();
        Assert.Equal(5, RemoteManager.Instance.InterstitialTime);
        // A remote text that is present but empty means an empty funnel; it does not bring back
        // the default one.
        Assert.Empty(RemoteManager.Instance.OfferActivationFunnel);
    }

    [Fact]
    public void Harmful_values_are_tamed()
    {
        // The upgrade text has one flaw per bad entry: floor's level range runs from 1 to 1, and
        // speed's price range starts at -5. Only bullet remains.
        SetRemote(
            ("grenade_count", "2000000000"), ("grenade_cooldown", "0"),
            ("drone_move_time", "-4"), ("offer_no_thanks_delay", "1e30"),
            ("dynamic_rw_properties", "2-3"), ("offer_data_funnel", "Speed_-5"),
            ("daily_gift_panel_funnel", new string(',', 100_000)),
            ("upgrade_panel_button_remote_data", "floor_1.1_5.9,speed_0.9_-5.9,bullet_0.9_5.9"));
        var remote = RemoteManager.Instance;

        Assert.Equal(
            (50, 1, 1f, 30f), (remote.GrenadeCount, remote.GrenadeCooldown, remote.DroneMoveTime, remote.OfferNoThanksDelay));
        // Two numbers were sent but five come back: the sent 2 and 3 fill the first places and the
        // rest is made up.
        Assert.Equal([2, 3, 5, 3, 2], remote.GetDynamicRewardedProbability());
        Assert.Equal(0, remote.GetOfferRemoteData(OfferType.SpeedOffer)!.cooldown);
        Assert.Equal(ZundUtil.DAILY_GIFT_FUNNEL, remote.DailyGiftFunnel);
        Assert.Equal(
            [UpgradeDataType.Buy_Bullet],
            Enum.GetValues<UpgradeDataType>().Where(type => remote.GetUpgradePanelButtonRemoteData(type) is not null));
    }

    [Fact]
    public void Parsers_skip_bad_entries_even_in_a_culture_with_a_dotless_i()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("tr-TR");
        var offers = ZundEnum.ConvertOfferData("AIRSTRIKE_30_x,,Speed, speed_1,FullBelt_4.5");
        CultureInfo.CurrentCulture = culture;
        ZundEnum.ConvertAchievementRemoteData("Money-killenemy-KillEnemy,BossFight-2", out var achievements);

        Assert.Equal([(OfferType.AirStrike, 30)], offers.Select(offer => (offer.offerType, offer.cooldown)));
        Assert.Equal([AchievementType.Money, AchievementType.BossFight], achievements.achievements);
        // The dot separates the two ends of a range and is no decimal point: 1.7 means levels 1 to
        // 7. Speed is skipped because its level part has just one number.
        Assert.Equal(
            [(UpgradeDataType.Floor, new Vector2(1, 7), new Vector2(500, 50000))],
            ZundEnum.ConvertUpgradePanelButtonRemoteData("speed_1_5.6,floor_1.7_500.50000,merge_1.2_3.4")
                .Select(row => (row.buttonType, row.levelBorder, row.priceBorder)));
        // Letter and digit may come in either order, as 3L and R6 show.
        Assert.Equal(
            [(GunSlotType.Left, 3), (GunSlotType.Right, 6)],
            ZundEnum.GetSlotActivationFunnel("3L-C4-R6-X9").Select(row => (row.slotType, row.activationLevel)));
        // Levels are written from 1 but stored from 0, so GE.1 gives level 0. The SE entries are
        // dropped for a missing level and for money that is no number.
        Assert.Equal(
            [(PoolType.EnemyGiant, 0, 3000, 40)],
            ZundEnum.ConvertEnemyData("SE_1_2,GE.1_3000_40,SE.2_x_1")
                .Select(row => (row.enemyType, row.enemyLevel, row.earnedMoney, row.hitLoseMoney)));
        // The blank entry is kept, so that b stays in third place.
        Assert.Equal(["a", "", "b"], ZundEnum.ConvertDailyGiftRemoteKey("a,,b", out _).Select(item => item.productName));
    }

    /// <summary>
    /// The text holds a time, a group size and names. 12:30 is 12 * 60 + 30 = 750 minutes, and a
    /// size of 2 splits A, B, C into "A B" and "C". A size of 0, -1 or int.MaxValue leaves one
    /// group, and a huge time stops at 5,256,000 minutes.
    /// </summary>
    [Theory]
    [InlineData("12:30;0;[A-B]", 750, "A B")]
    [InlineData("x:y;2;[A-B-C]", 0, "A B|C")]
    [InlineData("2147483647;-1;A", 5_256_000, "A")]
    [InlineData("1:0;2147483647;[A-B]", 60, "A B")]
    [InlineData("garbage", 0, "")]
    public void Free_gifts_come_in_groups(string text, int minutes, string groups)
    {
        ZundEnum.ConvertFreeGiftRemoteData(text, out var parsed);

        Assert.Equal(groups, parsed.Select(group => group.giftNames.ConcatWith(" ")).ConcatWith("|"));
        // giftCount is the real number of names in the group, so the leftover group "C" has 1 and
        // not 2. For the garbage row there is no group to check.
        Assert.All(
            parsed, group => Assert.Equal((minutes, group.giftNames.Count), (group.timeInterval.TotalMinutes, group.giftCount)));
    }

    [Fact]
    public void Coins_are_paid_as_money_but_have_no_balance()
    {
        ZundUtil.ChangeCurrency(CurrencyType.Coin, 50);

        Assert.Equal((50, 0), (ZundUtil.GetCurrency(CurrencyType.Gold), ZundUtil.GetCurrency(CurrencyType.Coin)));
        Assert.True(ZundUtil.HasEnoughCurrency(CurrencyType.Gold, 50));
        // Coin has no balance of its own, so even a price of 0 is refused.
        Assert.False(ZundUtil.HasEnoughCurrency(CurrencyType.Coin, 0));
    }
}
