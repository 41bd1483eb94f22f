using Beltline.Content;

namespace Beltline.Playtest;

/// <summary>Each of the seven floors with a full belt and guns to match, and the two offers that change the belt.</summary>
sealed class BaseAlbum : Album
{
    public override void Take(Studio studio)
    {
        var host = studio.Boot();
        host.BeginPlay();
        host.Fight(1);

        // A touch sends the drag hint away from the guns.
        host.Tap(Screen.Size * new Vector2(0.5f, 0.6f));
        host.Fight(6);
        studio.Shoot("floor-1");

        for (var level = 2; level <= BasePlan.Current.Floors.Length; level++)
        {
            Outfit.Grant(UpgradeDataType.Floor);
            Outfit.GrantAll(UpgradeDataType.Buy_Bullet);
            Outfit.Shop(() => Arm(level));
            host.Fight(9);
            studio.Shoot($"floor-{level}");
        }

        ActionManager.OnOfferActivated.Raise(OfferType.GoldenBulletOffer);
        ActionManager.OnOfferActivated.Raise(OfferType.FullBeltOffer);
        host.Fight(2);
        studio.Shoot("floor-golden-full-belt");
    }

    static void Arm(int floorLevel)
    {
        var arsenal = ActionManager.GetShopData.Ask();
        if (floorLevel is 3 or 6)
            arsenal.OpenSlot(floorLevel == 3 ? GunSlotType.Left : GunSlotType.Right);
        foreach (var slot in arsenal.GetAllActiveSlots())
        {
            var gun = arsenal.GetActiveSlotData(slot)!;
            if (gun.gunType < GunType.LaserGun && floorLevel < 7)
                arsenal.OpenGun(slot, gun.gunType + 1);
            else
                arsenal.UpgradeGun(slot, gun.gunType);
        }
    }
}
