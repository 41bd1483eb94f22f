/*
 * Plays the free gift list with taps, rewarded videos and clock changes, and checks which gift is
 * open next and what has been paid. Tests set remote values before Boot, open the list with
 * OpenList and take gifts with Claim. After Return the list is opened again before Claimable or
 * Countdown is read.
 */
namespace Beltline.Tests;

public sealed class FreeGiftTests : RewardTest
{
    const string Funnel = "free_gift_panel_funnel";
    /// <summary>
    /// Period as hours:minutes, gifts per group, then the gifts in order: Deal 1 and 2 share one
    /// 12-hour period, Deal 3 and 4 the next.
    /// </summary>
    const string TwoGroups = "12:0;2;[Deal 1-Deal 2-Deal 3-Deal 4]";

    static string Countdown => TextsOn("Free gifts/Countdown").Single();

    /// <summary>
    /// Single is a check in itself: it throws unless exactly one FREE button can be reached.
    /// </summary>
    static string Claimable => Finger.FindAll("Free gifts/FREE").Single(Finger.CanReach).Transform.Parent!.Object.Name;

    [Fact]
    public void Gifts_are_claimed_in_order_and_only_for_a_whole_video()
    {
        Boot();
        OpenList();
        Assert.Equal("Resets  In   <color=#FFD93BFF>12h 0m</color>", Countdown);
        var money = PrefManager.GetMoney;

        Host.Tap("Deal 1/FREE");
        WatchAd(toTheEnd: false);
        Assert.Equal("Deal 1", Claimable);

        Claim("Deal 1");
        Claim("Deal 2");
        Assert.Equal("Deal 3", Claimable);
        Assert.Single(EventNames, "free_gift_panel_rw_item_collected_Deal 2");

        // The second gift is still in the air.
        Return(after: TimeSpan.FromMinutes(320.5));
        Assert.Equal(money + Worth.OfDeals(2), PrefManager.GetMoney);
        OpenList();
        Assert.Equal("Deal 3", Claimable);
        // 720 minutes less 320.5 leaves 399.5, minus the seconds played, and the text rounds up to
        // 400, which is 6h 40m.
        Assert.Contains("6h 40m", Countdown);

        Host.Tap("Free gifts/Close");
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void Every_gift_grants_what_it_holds()
    {
        Boot();
        OpenList();
        var arsenal = ActionManager.GetShopData.Ask()!;
        var (money, droneLevel) = (PrefManager.GetMoney, arsenal.GetDroneInfo(DroneType.NormalDrone)!.droneLevel);
        for (var deal = 1; deal <= 7; deal++)
            Claim($"Deal {deal}");
        Host.Run(2);

        Assert.Equal(money + Worth.OfDeals(7), PrefManager.GetMoney);
        Assert.Equal(droneLevel + 2, arsenal.GetDroneInfo(DroneType.NormalDrone)!.droneLevel);
    }

    /// <summary>
    /// Play starts as a 12-hour period opens. 13 hours on, the other group is up and the claim has
    /// lapsed: Deal 3. One hour back, or one hour on with the zone moved 14 hours, also brings the
    /// other group, but twelve hours have not really passed, so the claim still takes up the first
    /// place and Deal 4 is next.
    /// </summary>
    [Theory]
    [InlineData(11, 0, "Deal 2")]
    [InlineData(13, 0, "Deal 3")]
    [InlineData(25, 0, "Deal 1")]
    [InlineData(24 * 28 + 1, 0, "Deal 1")]
    [InlineData(-1, 0, "Deal 4")]
    [InlineData(-23, 0, "Deal 2")]
    [InlineData(1, 14, "Deal 4")]
    [InlineData(1, -12, "Deal 4")]
    public void The_group_follows_the_clock_and_claims_last_until_their_period_has_really_passed(
        int hoursAway, int zone, string claimable)
    {
        Remote[Funnel] = TwoGroups;
        Boot();
        OpenList();
        Claim("Deal 1");

        Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(zone), null, null);
        Return(TimeSpan.FromHours(hoursAway));
        OpenList();
        Assert.Equal(claimable, Claimable);
    }

    [Fact]
    public void A_clock_set_back_and_forth_gives_nothing_twice()
    {
        Boot();
        OpenList();
        Claim("Deal 1");
        Return(TimeSpan.FromDays(-3));
        // Opening the list while the clock is three days back lets the game store that time; the
        // jump forward must not then count as three days passed.
        OpenList();
        Return(TimeSpan.FromDays(3));
        OpenList();
        Assert.Equal("Deal 2", Claimable);
    }

    [Fact]
    public void The_end_of_the_countdown_brings_the_next_group_unclaimed()
    {
        // One-minute periods with three gifts to a group, so 60 seconds lead to the second group,
        // Deal 5 and Deal 6.
        Remote[Funnel] = "0:1;3;[Deal 1-Deal 2-Deal 3-Deal 5-Deal 6]";
        Boot();
        OpenList();
        Claim("Deal 1");
        Host.Run(60);
        Assert.Equal("Deal 5", Claimable);
        Assert.False(Shows("Deal 1"));

        Claim("Deal 5");
        Assert.Equal("Deal 6", Claimable);
        Host.Tap("Free gifts/Close");
        Host.Tap("GIFTS");
    }

    [Theory]
    [InlineData("free_gift_panel_active", "false")]
    [InlineData(Funnel, "0:0;7;[Deal 1]")]
    [InlineData(Funnel, "12:0;7;[Nothing]")]
    [InlineData(Funnel, "garbage")]
    public void Without_usable_gifts_there_is_no_gift_box(string key, string value)
    {
        Remote[key] = value;
        Boot();
        Host.BeginPlay();
        Host.Run(1);
        Assert.False(Shows("GIFTS") || Shows("Free gifts/Dim"));
    }

    [Fact]
    public void Money_and_gems_that_do_not_fly_are_credited_at_once()
    {
        Boot();
        var (money, gems) = (PrefManager.GetMoney, PrefManager.GetDiamond);
        GiftData[] gifts =
        [
            new() { giftType = GiftType.Gold, value = 100.9f },
            new() { giftType = GiftType.Coin, value = 50 },
            new() { giftType = GiftType.Diamond, value = 7 },
        ];
        ActionManager.OnGiftRequested.Raise("Pack", gifts, hasFlyAnimation: true);
        ActionManager.OnGiftRequested.Raise("Pack", gifts, hasFlyAnimation: false);
        // No frame runs before this check, so only the raise without animation shows: 100.9 is cut
        // to 100, and the 50 coins change neither balance.
        Assert.Equal((money + 100, gems + 7), (PrefManager.GetMoney, PrefManager.GetDiamond));
    }

    void OpenList()
    {
        AwaitAds();
        Host.ReachPlayButton();
        Host.Tap("GIFTS");
        Host.Run(0.5);
    }

    void Claim(string gift)
    {
        AwaitAds();
        // The second tap is deliberate: the exact totals in the tests then also rule out a double
        // payment.
        DoubleTap($"{gift}/FREE");
        WatchAd();
    }
}
