/*
 * Buys upgrades in a running game and compares the shots per frame before and after. That figure
 * is the belt's last advance times its slot count, taken while the speed offer is active. The last
 * test reads the data tables instead and wants damage that rises strictly.
 */
using static Beltline.Framework.UpgradeDataType;

namespace Beltline.Tests;

/// <summary>Whatever is bought must make the player stronger.</summary>
public sealed class PurchaseValueTests : BaseTest
{
    // The fuller the old belt, the more the longer one thins it out.
    [Fact]
    public void A_floor_never_slows_the_guns_even_when_the_belt_was_full()
    {
        Start();
        while (!ActionManager.IsReachedMax.Ask(Floor))
        {
            while (!Belt.IsCapacityReachedMax())
                AssertFaster(Buy_Bullet);

            // Counted before the purchase, because ActiveFloor is read anew afterwards.
            var stations = Floors.ActiveFloor.bulletUpgrades.Count;
            AssertFaster(Floor);
            Assert.True(Floors.ActiveFloor.bulletUpgrades.Count > stations);
        }
    }

    [Fact]
    public void A_speed_level_outweighs_the_sinking_ceiling_of_the_fire_rate()
    {
        Start();
        Host.BeginPlay();
        // Buys up to the top speed level; the one purchase after that must leave the ceiling as it
        // was.
        for (var level = 1; level < Belt.TopSpeedLevel; level++)
            AssertFaster(Speed);

        var top = ShotsPerFrameAtTheCeiling();
        Buy(Speed);
        Assert.Equal(top, ShotsPerFrameAtTheCeiling());
    }

    [Fact]
    public void Each_bullet_level_and_each_step_in_the_shop_hits_harder()
    {
        Start();
        AssertRising(ActionManager.GetGunData.Ask().OrderBy(gun => gun.GunType).SelectMany(gun => gun.BulletMultipliers));

        var pools = AssetLibrary.Load<PoolContainer>(PoolContainer.AssetPath)!.pools;
        AssertRising(ActionManager.BulletDataHolder.Ask().bulletDatas.Select(bullet =>
            pools.Single(pool => pool.type == bullet.bulletShootableType)
                .template.Prototype.Get<BulletShootable>().bulletDamage));

        // Only a strictly rising sequence equals its own distinct, sorted copy: 1, 2, 2 becomes 1,
        // 2 and fails.
        static void AssertRising(IEnumerable<float> values) => Assert.Equal(values.Distinct().Order(), values);
    }

    void AssertFaster(UpgradeDataType upgrade)
    {
        var before = ShotsPerFrameAtTheCeiling();
        Buy(upgrade);
        var level = ActionManager.PlayerSaveData.Ask(upgrade).upgradeLevel;
        Assert.True(ShotsPerFrameAtTheCeiling() > before, $"{upgrade} level {level} does not fire faster.");
    }

    // The speed offer holds the fire rate at its ceiling, as tapping does.
    float ShotsPerFrameAtTheCeiling()
    {
        ActionManager.OnOfferActivated.Raise(OfferType.SpeedOffer);
        // Frames have to run first, so that LastAdvance reflects the offer and the latest
        // purchase.
        Host.RunFrames();
        return Belt.LastAdvance * Belt.Slots.Count;
    }
}
