/*
 * Exercises the air strike, the grenades and the flamethrower in a running battle. StartWith sets
 * up one kind of support, while Start brings up the ordinary battle. Enemies are spawned at chosen
 * points of the lane, the weapon is set off by an event, a button or its own timer, and the tests
 * advance time to compare health, object counts and particles. Most waits are tied to the moment
 * of launch, so the order of spawning, triggering and running matters.
 */
namespace Beltline.Tests;

public sealed class OrdnanceTests : SupportTest
{
    [Fact]
    public void The_air_strike_button_appears_with_play_and_strikes_for_a_whole_video()
    {
        Start();
        // The button already exists in the scene before play, so the check is whether a finger can
        // reach it.
        Assert.False(Finger.CanReach(Scene.Find<AirStrikeRWButton>()!.Object));
        Host.BeginPlay();

        // The broken-off video comes first and must bring no strike, only the failed event. The
        // whole one then brings exactly one.
        foreach (var whole in (bool[])[false, true])
        {
            AwaitAds();
            Host.Tap<AirStrikeRWButton>();
            WatchAd(whole);
            Assert.Equal(whole ? 1 : 0, Count<AirStrike>());
        }
        Assert.Equal(["air_strike_rw_failed", "air_strike_rw_complete"], EventNames.Where(name => name.StartsWith("air_strike")));
    }

    [Fact]
    public void Every_strike_clears_the_lane_shields_the_base_and_leaves_nothing_behind()
    {
        StartWith(MurdererType.Airstrike);
        var (rockets, strikes) = (0, 0f);
        ActionManager.OnRocketDrop.Add(() => rockets++);
        // Adds up the steps of the air strike achievement and ignores the other kinds, so the
        // total after both calls has to be 2.
        ActionManager.UpdateAchievementData.Add((type, step) => strikes += type == AchievementType.UseAirstrike ? step : 0);
        var health = ActionManager.CurrentPlayerHealth.Ask();
        // The end of another offer must not call a strike. If it did, the total below would be 3.
        ActionManager.OnOfferCompleted.Raise(OfferType.SpeedOffer);

        Action[] calls = [() => ActionManager.OnRevive.Raise(), () => ActionManager.OnOfferCompleted.Raise(OfferType.AirStrike)];
        foreach (var call in calls)
        {
            rockets = 0;
            // The three enemies cover the lane from right in front of the base to its far end, and
            // from one side to the other.
            Spawn(0, 6.5f);
            Spawn(-12, 50);
            Spawn(12, 107, type: PoolType.EnemyGiant);
            call();
            Host.Run(2);
            // Arrives at the base in the middle of the strike, which has to cost no health either.
            Spawn(0, 6);
            Host.Run(2);

            Assert.Equal(0, ActionManager.ExistEnemyCount.Ask());
            Assert.Equal(health, ActionManager.CurrentPlayerHealth.Ask());
            Assert.InRange(rockets, 22, 26);
            Assert.Equal(0, Count<AirStrike>());
            Assert.Empty(Finger.FindAll("Plane shadow"));
        }

        Assert.Equal(2, strikes);
        // The same spawn costs health once the strike is over, which shows that the shield ends
        // and that the equal health above was its doing.
        Spawn(0, 6);
        Host.Run(1);
        Assert.True(ActionManager.CurrentPlayerHealth.Ask() < health);
    }

    [Fact]
    public void A_revive_by_video_brings_a_strike_that_shakes_the_camera()
    {
        StartWith(MurdererType.Airstrike);
        Host.BeginPlay();
        AwaitAds();
        var giant = Spawn(0, 60, type: PoolType.EnemyGiant);
        // Damage far beyond the base's health ends the battle and brings up the REVIVE button.
        ActionManager.OnEnemyHitsTheBase.Raise(1_000_000);
        Host.Run(2);
        var camera = Camera.Main!.Transform;
        var rest = camera.Position;

        Host.Tap("REVIVE");
        WatchAd();
        // Any departure from the resting position counts as the start of the shake. At the end the
        // camera must be back within 0.01.
        Assert.True(Host.RunUntil(() => camera.Position != rest, 1.5));
        Assert.True(Host.RunUntil(() => giant.IsDead, 2));
        Host.Run(3.5);
        Assert.True(Vector3.Distance(rest, camera.Position) < 0.01f);
    }

    [Theory]
    [InlineData(PoolType.EnemyStandard, 2)]
    [InlineData(PoolType.EnemyStandard, 5)]
    [InlineData(PoolType.EnemyGiant, 1)]
    public void A_grenade_comes_down_on_its_target_wherever_that_walks(PoolType type, int level)
    {
        Remote["grenade_cooldown"] = 10_000;
        StartWith(MurdererType.Grenade);
        // The first volley starts with the scene, so it is given 4 seconds to come down before any
        // target is spawned. The long cooldown keeps the next one away.
        Host.Run(4);

        foreach (var (x, z) in ((float, float)[])[(-11, 107), (11, 107), (0, 80), (11, 60), (-11, 48)])
        {
            var target = Spawn(x, z, level, type);
            var full = target.CurrentHealth;
            ActionManager.OnActivateGrenade.Raise();
            Host.Run(3.4);
            // At 3.4 seconds the grenade must be close above the ground, and half a second later
            // it has gone off.
            Assert.InRange(Scene.Find<GrenadeExplosive>()!.Transform.Position.Y, 0, 3);
            Host.Run(0.5);
            // Health must fall by exactly 1000, so a miss and a second hit both fail.
            Assert.True(target.CurrentHealth == full - 1000, $"The one from ({x}, {z}) was not hit once.");
        }
    }

    [Fact]
    public void Volleys_begin_with_the_scene_follow_the_ring_and_grow_with_the_first_gift()
    {
        Remote["grenade_cooldown"] = 6;
        Start();
        Assert.Equal(1, Count<Grenade>());
        Host.Run(5);
        Assert.Equal(0, Count<Grenade>());
        Host.Run(1.2);
        Assert.Equal(1, Count<Grenade>());
        Host.Run(4);

        // Given 10.2 seconds after Start, when the next volley was due at 12. The gifts launch one
        // at once and restart the 6-second ring, so the lane is empty at 15.2 and the following
        // volley is there at 16.4.
        ActionManager.OnGiftRequested.Raise("gift", Gift(GiftType.Grenade), false);
        ActionManager.OnGiftRequested.Raise("gift", Gift(GiftType.Grenade), false);
        Assert.Equal(2, Count<Grenade>());
        Host.Run(5);
        Assert.Equal(0, Count<Grenade>());
        Host.Run(1.2);
        Assert.Equal(2, Count<Grenade>());
    }

    [Fact]
    public void The_flamethrower_burns_the_whole_width_of_the_lane_and_then_has_to_cool_down()
    {
        StartWith(MurdererType.FlameThrower);
        var thrower = Assert.Single(Scene.FindAll<FlameThrower>());
        var flame = thrower.flameGun.flameParticles[0];
        // Three enemies side by side at the same depth, so all of them can lose health only if the
        // flame sweeps from edge to edge.
        EnemyBase[] rank = [Spawn(-11, 24), Spawn(0, 24), Spawn(11, 24)];
        var full = rank[0].CurrentHealth;

        Assert.True(Host.RunUntil(() => flame.ParticleCount > 0, 1));
        // The deadline is fixed when the flame starts, so the time spent waiting for the hits
        // below is taken off the remaining run.
        var settled = GameTime.Now + thrower.rotateTime * 6 + 1;
        Assert.True(Host.RunUntil(() => rank.All(enemy => !enemy.IsDead && enemy.CurrentHealth < full), 3));
        Host.Run(settled - GameTime.Now);
        Assert.Equal(0, flame.ParticleCount);
        Assert.True(thrower.timer.Object.IsActive);

        // One who is already near when the ring closes sets off the next burst.
        Host.Run(8.5);
        Spawn(0, 20);
        // The ring is still closing for these 0.3 seconds, so the enemy already in reach draws no
        // fire. Within the next half second the burst starts and the timer disappears.
        Host.Run(0.3);
        Assert.Equal(0, flame.ParticleCount);
        Assert.True(Host.RunUntil(() => flame.ParticleCount > 0, 0.5));
        Assert.False(thrower.timer.Object.IsActive);
    }
}
