/*
 * Exercises the daily gift panel, from its appearance after a boot to the payment and the choice
 * of the next day. Start boots the game and lets the panel come up; calling it again within a test
 * is a restart that finds what the earlier run saved. Tests move the clock between starts and read
 * the tile labels to see which day is offered. While the panel is open game time stands still, so
 * several tests also check that the time scale returns to 1.
 */
namespace Beltline.Tests;

public sealed class DailyGiftTests : GameTest
{
    const string Claim = "Daily gift/CLAIM";

    public DailyGiftTests() => (GetsDailyGift, Remote["state_map_status"]) = (true, false);

    static bool IsOpen => Shows("Daily gift/Dim");

    /// <summary>
    /// Only today's tile spells out "Day"; the others read "D2" and so on. Tests tell today's tile
    /// by that.
    /// </summary>
    static string[] Days => [.. Scene.FindAll<DailyGiftProduct>().Select(tile => tile.Object.FindInChildren<Label>()!.Text)];

    [Fact]
    public void A_first_start_pauses_pays_once_and_closes()
    {
        Start();
        Assert.Equal(["Day 1", "D2", "D3", "D4", "D5", "D6", "D7"], Days);
        Assert.Equal(0, GameTime.Scale);

        var money = PrefManager.GetMoney;
        // The point is looked up once, so the second tap lands on the same spot even if the button
        // no longer responds by then.
        var point = Finger.PointOn(Finger.FindAll(Claim).Single())!.Value;
        Host.Tap(point);
        Host.Tap(point);
        Host.Run(3);

        Assert.Equal((money + 300, 1), (PrefManager.GetMoney, PrefManager.GetDailyGiftIndex()));
        Assert.Single(EventNames, "daily_gift_collected_Gift 1");
        Assert.False(IsOpen);
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void Quitting_just_after_the_claim_still_pays_once()
    {
        Start();
        var money = PrefManager.GetMoney;
        Host.Tap(Claim);
        // The tap alone does not change the balance. The restart below therefore comes between
        // claim and payment, and has to bring the gold without opening the panel again.
        Assert.Equal(money, PrefManager.GetMoney);

        Start();
        Assert.Equal(money + 300, PrefManager.GetMoney);
        Assert.False(IsOpen);
    }

    /// <summary>
    /// What counts is elapsed time, not the date: 23 hours bring nothing and 25 bring day 2 in far
    /// east and far west zones alike. After 49 hours the run is broken and begins again at day 1. A
    /// clock set back brings nothing.
    /// </summary>
    [Theory]
    [InlineData(20, 0, null)]
    [InlineData(30, 0, "Day 2")]
    [InlineData(49, 0, "Day 1")]
    [InlineData(28 * 24, 0, "Day 1")]
    [InlineData(-72, 0, null)]
    [InlineData(23, 14, null)]
    [InlineData(25, 14, "Day 2")]
    [InlineData(23, -12, null)]
    [InlineData(25, -12, "Day 2")]
    public void The_time_away_decides_the_next_gift(int hoursAway, int zoneHours, string? today)
    {
        Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("far", TimeSpan.FromHours(zoneHours), null, null);
        Start();
        Host.Tap(Claim);
        Quit();
        Clock.Advance(TimeSpan.FromHours(hoursAway));

        Start();
        // With the panel closed no label starts with "Day", which gives null. Two such labels
        // would throw, so this also checks that only one day is today.
        Assert.Equal(today, Days.SingleOrDefault(day => day.StartsWith("Day")));
        Assert.Equal(today is not null, IsOpen);
    }

    [Fact]
    public void A_whole_week_grants_every_kind_of_gift_and_begins_again()
    {
        Start();
        var before = (Bullets: ActionManager.BeltBulletCount.Ask(), Drone: DroneLevel());
        for (var day = 0; day < 7; day++)
        {
            Host.Tap(Claim);
            Assert.True(Host.RunUntil(() => !IsOpen, 2));
            // 25 hours are enough for the next gift and too few to break the run, so each start
            // offers the following day.
            Clock.Advance(TimeSpan.FromHours(25));
            Start();
        }

        Assert.Equal((before.Bullets + 2, before.Drone + 2), (ActionManager.BeltBulletCount.Ask(), DroneLevel()));
        // Seven gifts have been claimed, so this eighth start is back at the first tile.
        Assert.Equal("Day 1", Days[0]);

        static int DroneLevel() => ActionManager.GetShopData.Ask().GetDroneInfo(DroneType.NormalDrone)!.droneLevel;
    }

    /// <summary>
    /// The rows switch the panel off, give today an unknown gift although tomorrow's exists, and
    /// list no names at all.
    /// </summary>
    [Theory]
    [InlineData("daily_gift_panel_active", "false")]
    [InlineData("daily_gift_panel_funnel", "No such gift,Gift 2")]
    [InlineData("daily_gift_panel_funnel", ",,")]
    public void Without_a_tile_for_today_the_screen_stays_clean(string key, string value)
    {
        Remote[key] = value;
        Start();
        Assert.False(IsOpen);
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void A_server_that_sends_no_date_brings_no_gift_and_starts_no_run()
    {
        Start(() => Http.Serve(LocalInternet.Host, () => new()));
        Assert.False(IsOpen || ActionManager.IsStoreInitialized.Ask());
        // The largest date stands for a run that has not started; an answer without a date must
        // leave it in place.
        Assert.Equal(DateTime.MaxValue, PrefManager.GetDailyGiftTime());
    }

    [Fact]
    public void A_very_long_list_with_a_gap_keeps_its_day_numbers_and_can_be_claimed()
    {
        // The unknown second entry gets no tile but still uses up its number, so D3 follows Day 1.
        // The names are also matched whatever their case.
        Remote["daily_gift_panel_funnel"] = "GIFT 1,No such gift" + string.Concat(Enumerable.Repeat(",gift 2", 130));
        Start();
        Host.Tap(Claim);
        Assert.Equal(["Day 1", "D3", "D4"], Days[..3]);
        Assert.True(Host.RunUntil(() => !IsOpen, 2));
    }

    [Fact]
    public void A_gift_without_currency_closes_the_panel_too()
    {
        // With an empty gift list there is no payout to wait for, so the panel has to close by
        // itself, between 0.3 and 0.5 seconds after the claim.
        Start(() => AssetLibrary.LoadAll<DailyGiftItemScriptable>(DailyGiftItemScriptable.Folder)[0].giftData = []);
        Host.Tap(Claim);
        Host.Run(0.3);
        Assert.True(IsOpen);
        Host.Run(0.2);
        Assert.False(IsOpen);
    }

    void Start(Action? prepare = null)
    {
        Boot(prepare);
        Host.Run(1.2);
    }
}
