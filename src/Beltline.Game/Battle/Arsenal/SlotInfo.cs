namespace Beltline.Battle;

/// <summary>An open gun slot.</summary>
public sealed class SlotInfo
{
    public GunSlotType slotPosition;

    /// <summary>Oldest first; the last is the gun in use.</summary>
    public List<ShopGunInfo> shopGunInfos = [];

    /// <summary>A slot as it is sold: with a revolver in it.</summary>
    public static SlotInfo Opened(GunSlotType position)
    {
        var slot = new SlotInfo { slotPosition = position };
        slot.AddGun(GunType.Revolver);
        return slot;
    }

    public void AddGun(GunType gunType) => shopGunInfos.Add(new ShopGunInfo { placedSlotType = slotPosition, gunType = gunType });

    internal void BringIntoRange()
    {
        if (shopGunInfos.Count == 0)
            AddGun(GunType.Revolver);

        foreach (var gun in shopGunInfos)
        {
            gun.placedSlotType = slotPosition;
            gun.gunType = (GunType)Math.Clamp((int)gun.gunType, (int)GunType.Revolver, (int)GunType.LaserGun);
            gun.slotLevel = Math.Clamp(gun.slotLevel, 0, ShopGunInfo.TopLevel);
        }
    }
}
