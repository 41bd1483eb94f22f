namespace Beltline.Battle;

/// <summary>Everything the player has bought in the shop. The order of the fields is the order in the file.</summary>
public sealed class ShopData
{
    // Far beyond any game, and small enough for a price to fit an int.
    const int HighestCount = 10_000;

    // Every level of a grenade is one more object in each volley.
    const int HighestGrenadeLevel = 200;

    /// <summary>The purchases so far; each raises the price of the next.</summary>
    public int upgradeCount;

    public List<SlotInfo> slotInfos = [];
    public List<ShopDroneInfo> shopDroneInfos = [];
    public List<ShopGrenadeInfo> shopGrenadeInfos = [];

    /// <summary>Mends a record that was read from disk, so that it names only what exists and leaves the base armed.</summary>
    public void BringIntoRange()
    {
        upgradeCount = Math.Clamp(upgradeCount, 0, HighestCount);

        slotInfos = slotInfos
            .Where(slot => Enum.IsDefined(slot.slotPosition))
            .UnionBy([SlotInfo.Opened(GunSlotType.Center)], slot => slot.slotPosition)
            .ToList();
        foreach (var slot in slotInfos)
            slot.BringIntoRange();

        shopDroneInfos.RemoveAll(drone => !Enum.IsDefined(drone.droneType));
        foreach (var drone in shopDroneInfos)
            drone.droneLevel = Math.Clamp(drone.droneLevel, 1, HighestCount);

        shopGrenadeInfos.RemoveAll(grenade => !Enum.IsDefined(grenade.grenadeType));
        foreach (var grenade in shopGrenadeInfos)
            grenade.grenadeLevel = Math.Clamp(grenade.grenadeLevel, 0, HighestGrenadeLevel);
    }
}
