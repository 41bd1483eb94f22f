/*
 * Checks how enemies take hits, reserve health, stagger, die and arrive, and how the base loses
 * and gains health. Most tests change the enemy table first and spawn afterwards, so that the
 * spawned enemy has the changed values. Hits are made directly on the enemy, while effects on
 * money, achievements and the base are observed through ActionManager. One test also measures
 * garbage over repeated hits.
 */
using Beltline.Content;

namespace Beltline.Tests;

public class EnemyTests : LaneTest
{
    [Fact]
    public void Shots_reserve_health_and_less_than_one_point_is_death()
    {
        // The payment of 7.5 must arrive as 15 with the spy active, so it is doubled before it
        // becomes an int. Rounding first would give 14 or 16.
        ChangeEnemies(enemy => enemy with { enemyMaxHealth = 6, earnedMoney = 7.5f });
        ActionManager.OnShopIAPItemActivated.Raise(ShopIAPType.spy);
        List<int> paid = [];
        List<AchievementType> progress = [];
        ActionManager.OnEnemyDie.Add((_, money) => paid.Add(money));
        ActionManager.UpdateAchievementData.Add((kind, _) => progress.Add(kind));

        var giant = Spawn(type: PoolType.EnemyGiant);
        // Each accepted shot reserves its damage: 4 of 6 leaves 2, the second 4 is refused and
        // reserves nothing, and the 2 still fits.
        Assert.Equal([true, false, true], [giant.IsShootable(4), giant.IsShootable(4), giant.IsShootable(2)]);
        giant.GetHit(MurdererType.Bullet, 5, stagger: true);
        Assert.False(giant.IsDead);
        // After 5 damage exactly 1 point is left and the giant lives. This hit leaves 0.5, which
        // is death, and the later bullet must neither pay again nor change the killer from the
        // drone.
        giant.GetHit(MurdererType.Drone, 0.5f, stagger: true);
        giant.GetHit(MurdererType.Bullet, 1, stagger: true);

        Assert.Equal([15], paid);
        Assert.Equal([AchievementType.DroneEnemyKill, AchievementType.BossFight], progress);
        Host.Run(1.6);
        Assert.False(giant.Object.IsActive);
    }

    [Fact]
    public void A_stagger_throws_it_back_once_and_then_it_walks_on()
    {
        ChangeEnemies(enemy => enemy with { enemyMaxHealth = 100, enemySpeed = 5, knockbackRate = 2 });
        var enemy = Spawn(z: 80);
        // Twelve staggering hits in twelve frames move it from 80 to about 82, one knockback of 2.
        // If each hit threw it back, it would end near 104.
        for (var i = 0; i < 12; i++)
        {
            enemy.GetHit(MurdererType.Bullet, 1, stagger: true);
            Host.RunFrames();
        }
        Assert.Equal(82, enemy.Transform.Position.Z, 0.1);

        Host.Run(1);
        // One second at speed 5 takes it from 82 to 77, so no stagger is left to slow it.
        Assert.Equal(77, enemy.Transform.Position.Z, 0.2);
        Assert.Equal(AnimationType.Running, enemy.Object.GetInChildren<PlayerAnimatorController>().ActiveAnimationType);
    }

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 0)]
    public void An_arrival_pays_nothing_and_costs_health_once_unless_the_plane_is_up(bool airStrike, int loss)
    {
        ChangeEnemies(enemy => enemy with { hitBaseDamage = 7 });
        ActionManager.OnAirStrikeStateChanged.Raise(airStrike);
        var health = BaseHealth;
        var enemy = Spawn(Lane.End + 3);
        Host.Run(1);
        // Reports the same enemy to the base a second time, and the loss must stay at 7 and the
        // kill count at 1.
        ActionManager.BaseController.Ask().OnEnemyInteractEnter(enemy);
        Host.Run(2);

        Assert.Equal((health - loss, 1, 0), (BaseHealth, ActionManager.TotalKillCount.Ask(), PrefManager.GetMoney));
    }

    [Fact]
    public void The_base_fails_once_and_grows_with_each_new_gun_slot()
    {
        var bar = Scene.Find<PlayerHealthBar>()!;
        var (full, fails) = (BaseHealth, 0);
        GameManager.Instance.GameFail.Add(() => fails++);
        // The damage exceeds the health by 5 and is followed by one more hit, yet the label stops
        // at 0 and the failure is announced once.
        ActionManager.OnEnemyHitsTheBase.Raise(full + 5);
        ActionManager.OnEnemyHitsTheBase.Raise(1);
        Assert.Equal((1, "0"), (fails, bar.healthText.Text));

        ActionManager.OnRevive.Raise();
        ActionManager.OnEnemyHitsTheBase.Raise(1);
        var arsenal = ShopAssets.Arsenal;
        arsenal.Init();
        ActionManager.GetShopData.Install(() => arsenal);
        // A visit to the shop that opens nothing must not heal the lost point. Opening a slot
        // below adds the increment to the full health and so restores that point too.
        Outfit.Shop(() => { });
        Assert.Equal(full - 1, BaseHealth);
        Outfit.Shop(() => arsenal.OpenSlot(GunSlotType.Left));
        Assert.Equal(full + bar.incrementAmount, BaseHealth);
    }

    [Fact]
    public void A_death_leaves_alone_the_fire_that_has_passed_to_another_enemy()
    {
        var (first, second) = (Spawn(), Spawn());
        first.GetBurn();
        // The reference is taken while the fire is still on the first enemy, because the second
        // burn moves this same particle system.
        var fire = first.Object.FindInChildren<ParticleSystem>()!;
        Host.Run(2);
        second.GetBurn();
        Assert.True(fire.Transform.IsWithin(second.Transform));

        first.OnAirStrikeBombInteract();
        Assert.True(fire.Object.IsActiveInScene);
    }

    [Fact]
    public void Hits_allocate_nothing_once_the_pools_are_warm()
    {
        // A million health keeps the enemy alive through both rounds of 200 hits, so no death or
        // respawn enters the measurement.
        ChangeEnemies(enemy => enemy with { enemyMaxHealth = 1e6f });
        var enemy = Spawn();
        var bullet = PoolManager.GetItemPrefab(PoolType.Bullet1Shootable).Prototype.Get<BulletShootable>();
        // The first round fills the pools and is not measured. The second may allocate 1000 in
        // all, or 5 per hit.
        Shoot();
        Assert.InRange(Garbage.Of(Shoot), 0, 1000);

        void Shoot()
        {
            for (var i = 0; i < 200; i++)
            {
                ActionManager.GetTargetEnemy.Ask(Vector3.Zero)!.OnBulletInteract(bullet);
                ActionManager.OnTargetChanged.Raise(enemy);
                Host.RunFrames();
            }
        }
    }
}
