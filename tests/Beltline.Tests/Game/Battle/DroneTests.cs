/*
 * Follows the support drone through its flight, shooting, upgrade panel, rent and unlocking by
 * video. Each test sets its Remote values before Start or StartWith builds the battle, then raises
 * ActionManager events or taps buttons while Host moves time on. Results are read from the scene
 * and from the drone list in Arsenal, which the tests also empty by hand to reach the states
 * without an owned drone.
 */
namespace Beltline.Tests;

public sealed class DroneTests : SupportTest
{
    static DroneController Drone => Scene.Find<DroneController>()!;

    [Fact]
    public void It_flies_the_same_loop_over_the_lane_lap_after_lap()
    {
        Remote["drone_move_time"] = 5;
        Start();
        var start = Drone.Transform.Position;
        var farthest = 0f;
        // The condition returns false every time, so this runs the full 10 seconds and serves to
        // sample the position. With drone_move_time at 5 the run has to end where it began, within
        // 1 unit.
        Host.RunUntil(() =>
        {
            var place = Drone.Transform.Position;
            Assert.InRange(place.X, -14, 14);
            farthest = MathF.Max(farthest, Vector3.Distance(place, start));
            return false;
        }, 10);

        Assert.True(farthest > 15);
        Assert.True(Vector3.Distance(start, Drone.Transform.Position) < 1);
    }

    [Theory]
    [InlineData(1, 1, 0.6)]
    [InlineData(5, 1.8, 0.4)]
    [InlineData(20, 4.8, 0.25)]
    public void It_shoots_the_nearest_enemy_in_range_as_its_level_says(int level, float damage, float interval)
    {
        // So long a move time keeps the drone almost still, and the distances measured from its
        // position below stay valid.
        Remote["drone_move_time"] = 10_000;
        StartWith(MurdererType.Drone);
        // The drone starts at level 1, so level 5 takes four gifts and level 1 takes none.
        for (var i = 1; i < level; i++)
            ActionManager.OnGiftRequested.Raise("gift", Gift(GiftType.Drone), false);
        Host.Run(1);
        var under = Drone.Transform.Position;
        // On the ground the nearest is 3 units from the drone and the second about 5.8 (5 across,
        // 3 ahead), so a choice by distance must take the former first.
        var (second, nearest, outside) = (Spawn(under.X - 5, under.Z + 3), Spawn(under.X, under.Z + 3), Spawn(-12, under.Z + 3));
        var full = nearest.CurrentHealth;

        Assert.True(Host.RunUntil(() => nearest.CurrentHealth < full, 1));
        var firstHit = GameTime.Now;
        Assert.Equal(full - damage, nearest.CurrentHealth, 0.01);
        Assert.Equal(full, second.CurrentHealth);

        // Killing the first target makes the drone turn to the second, so the time between the two
        // first hits is one firing interval.
        nearest.OnAirStrikeBombInteract();
        Assert.True(Host.RunUntil(() => second.CurrentHealth < full, 1));
        Assert.Equal(interval, GameTime.Now - firstHit, 0.04);

        Host.Run(1.5);
        // The second enemy has already lost health, so its value is noted here and must not change
        // for another 1.5 seconds. The outside one must still be at full health.
        var outOfRange = second.CurrentHealth;
        Host.Run(1.5);
        Assert.Equal((outOfRange, full), (second.CurrentHealth, outside.CurrentHealth));
    }

    [Fact]
    public void The_panel_pauses_and_only_a_whole_video_buys_a_level_that_lasts()
    {
        Start();
        Host.BeginPlay();
        AwaitAds();
        Host.Tap<DronePanelButton>();
        Host.Run(0.4);
        Assert.Equal(0, GameTime.Scale);
        Assert.Null(Scene.Find<DronePurchaseRWButton>());

        Host.Tap<DroneUpgradeButton>();
        // A video broken off must leave the level at 1, and the next attempt has to wait for an ad
        // again.
        WatchAd(toTheEnd: false);
        Assert.Equal(1, DroneController.ArsenalLevel);

        AwaitAds();
        Host.Tap<DroneUpgradeButton>();
        WatchAd();
        Assert.Equal("Lv.2", Scene.Find<DroneReadout>()!.levelText.Text);
        Assert.Contains("drone_upgrade_rw_watched_2", EventNames);

        Host.Tap("Drone panel/Close");
        Assert.Equal(1, GameTime.Scale);
        // The drone is already owned here, so the rent gift has to count as a level: 1 at the
        // start, 2 by video, 3 by this gift, read back after the next Start.
        ActionManager.OnFreeRWGiftCollected.Raise(Gift(GiftType.DroneRent, 30));

        Start();
        Assert.Equal(3, Assert.Single(Arsenal.GetAllDroneInfos()).droneLevel);
        Assert.Equal(1, Count<DroneSystem>());
    }

    [Fact]
    public void A_second_rent_keeps_the_drone_for_twice_its_seconds_and_then_it_leaves()
    {
        Start();
        // With the list emptied while the drone is still in the air, only rent decides how long it
        // stays.
        Arsenal.GetAllDroneInfos().Clear();
        var drone = Drone;
        ActionManager.OnFreeRWGiftCollected.Raise(Gift(GiftType.DroneRent, 3));
        Host.Run(2);
        // The second rent arrives with 1 second left. Adding 3 would end it after 4 more seconds,
        // but the drone must still be there after 5.8 and gone after 6.2, so the clock restarts at
        // twice 3.
        ActionManager.OnFreeRWGiftCollected.Raise(Gift(GiftType.DroneRent, 3));

        Host.Run(5.8);
        Assert.Same(drone, Assert.Single(Scene.FindAll<DroneController>()));
        Host.Run(0.4);
        Assert.Equal((0, 0), (Count<DroneController>(), Count<DroneShadowController>()));

        // The next rent brings a fresh drone, which stays once it has been given for good.
        ActionManager.OnFreeRWGiftCollected.Raise(Gift(GiftType.DroneRent, 1));
        ActionManager.OnGiftRequested.Raise("gift", Gift(GiftType.Drone), false);
        // Two seconds outlast the one-second rent, so a drone without a rent controller is one
        // that has become permanent.
        Host.Run(2);
        Assert.Equal((1, 0), (Count<DroneController>(), Count<DroneRentController>()));
    }

    [Fact]
    public void The_unlock_button_counts_videos_and_makes_way_at_the_last()
    {
        Remote["drone_activation_rw_count"] = 2;
        Start();
        Host.BeginPlay();
        Arsenal.GetAllDroneInfos().Clear();
        var panel = Scene.Find<DroneUpgradePanel>()!;
        // Start has set the panel up for an owned drone, so the buttons are switched by hand to
        // match the emptied arsenal.
        panel.upgradeButton.SetActive(false);
        panel.purchaseButtons[0].SetActive(true);
        Host.Tap<DronePanelButton>();
        Host.Run(0.4);

        // The label is read before each video, so it shows 0/2 and then 1/2. The second video
        // completes the count and puts the drone in the arsenal.
        foreach (var shown in (string[])["0/2", "1/2"])
        {
            AwaitAds();
            Host.RunFrames();
            Assert.Equal(shown, Scene.Find<DronePurchaseRWButton>()!.adCountText.Text);
            Assert.Empty(Arsenal.GetAllDroneInfos());
            Host.Tap<DronePurchaseRWButton>();
            WatchAd();
        }

        Assert.Single(Arsenal.GetAllDroneInfos());
        Assert.Equal((0, 1), (Count<DronePurchaseRWButton>(), Count<DroneUpgradeButton>()));
    }
}
