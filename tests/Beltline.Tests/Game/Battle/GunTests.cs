/*
 * Checks the guns under the gun slot manager: how a shot is divided, how shop changes reach them,
 * and which material they wear. Purchases are made inside Outfit.Shop, since the guns take up the
 * changes when the shop closes. The tests then look at the GunModel objects, the bullets on the
 * enemy or the renderer's material.
 */
namespace Beltline.Tests;

public sealed class GunTests : BaseTest
{
    static List<GunModel> Guns => Floors.gunSlotManager.Object.FindAllInChildren<GunModel>();

    [Fact]
    public void Barrels_share_the_damage_of_a_shot_and_show_all_of_it()
    {
        Start();
        // Stopping the belt keeps it from feeding the gun, so the one slot handed over below is
        // the only shot.
        Belt.Enabled = false;
        Host.Run(0.1);
        ActionManager.DamageMultiplier.Install(() => 1);
        Outfit.Shop(() => Arsenal.UpgradeGun(GunSlotType.Center, GunType.Revolver));
        var gun = Guns.Single();
        var enemy = Scene.Find<EnemySpawner>()!.SpawnEnemy(PoolType.EnemyGiant, 1, new(4, 0, 60));
        var health = enemy.CurrentHealth;
        var slot = Belt.Slots.First(candidate => !candidate.IsSlotEmpty);
        // The upgrade puts the gun at index 1 of its multipliers, and the bullet's own damage is
        // read from the pool's prototype.
        var shot = gun.GunSettings.BulletMultipliers[1]
            * PoolManager.GetItemPrefab(PoolType.Bullet1Shootable).Prototype.Get<BulletShootable>().bulletDamage;

        gun.Object.FindInParents<GunController>()!.OnBulletInteractEnter(slot);
        Assert.True(slot.IsSlotEmpty);
        // Bullets in flight are children of their target. Two barrels each deal half but show the
        // whole: a shot of 10 gives (5, 10) twice.
        Assert.Equal([(shot / 2, shot), (shot / 2, shot)], enemy.Object.FindAllInChildren<BulletShootable>()
            .Select(bullet => (bullet.GetShootDamage(), bullet.GetGhostTextDamage())));

        Host.Run(0.5);
        // Both halves together take one full shot from the enemy, and no bullet stays attached to
        // it afterwards.
        Assert.Equal(health - shot, enemy.CurrentHealth, 1e-3);
        Assert.Empty(enemy.Object.FindAllInChildren<BulletShootable>());
    }

    [Fact]
    public void Closing_the_shop_arms_new_slots_and_swaps_guns()
    {
        Start();
        Outfit.Shop(() =>
        {
            Arsenal.OpenSlot(GunSlotType.Right);
            Arsenal.OpenGun(GunSlotType.Center, GunType.Shotgun);
        });
        Host.RunFrames();

        // The newly opened slot comes with a Revolver of its own, while the centre gun has been
        // replaced by the Shotgun.
        Assert.Equal([GunType.Shotgun, GunType.Revolver], Guns.Select(gun => gun.GunType));
        Assert.Equal(2, ActionManager.ActiveSlotCount.Ask());
    }

    [Fact]
    public void A_golden_gun_is_golden_again_after_a_level_and_after_a_flash()
    {
        Start();
        var gun = Guns.Single();
        // The offer is announced just once, before the upgrade and the flash. This answer tells
        // code that asks later that the offer is still running.
        ActionManager.ActiveOffers.Install(() => [OfferType.GoldenBulletOffer]);
        ActionManager.OnOfferActivated.Raise(OfferType.GoldenBulletOffer);
        Outfit.Shop(() => Arsenal.UpgradeGun(GunSlotType.Center, GunType.Revolver));
        Assert.Equal(ObjectMaterialType.Golden, Look());

        ActionManager.OnEnemyHitsTheBase.Raise(1);
        Assert.Equal(ObjectMaterialType.DamageFlash, Look());
        // The flash must be over after 0.12 seconds and give way to gold, not to the default look.
        Host.Run(0.12);
        Assert.Equal(ObjectMaterialType.Golden, Look());

        ActionManager.OnOfferCompleted.Raise(OfferType.GoldenBulletOffer);
        Assert.Equal(ObjectMaterialType.Default, Look());

        // Finds the look whose first material is the one now on the gun's first mesh renderer.
        // Single throws if no entry or more than one matches, so an unknown material fails the
        // test.
        ObjectMaterialType Look() =>
            gun.materialData.Single(look => look.mats[0] == gun.Object.FindInChildren<MeshRenderer>()!.Material).materialType;
    }
}
