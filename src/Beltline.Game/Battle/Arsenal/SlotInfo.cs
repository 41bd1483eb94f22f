namespace Beltline.Battle;

/// <summary>An open gun slot.</summary>
public sealed class SlotInfo
{
    public GunSlotType slotPosition;

    /// <summary>Oldest first; the last is the gun in use.</summary>
    public List<ShopGunInfo> shopGunInfos = [];
}
