/*
 * Answers what the player owns in the gun slots and records purchases there. A slot is open
 * exactly when shopData.slotInfos has an entry for it, and the last gun in that entry is the one
 * in use. Each purchase method changes the data, adds one to upgradeCount and then calls Write;
 * none of them checks or takes money.
 */
namespace Beltline.Battle;

// The three gun slots and their guns.
public sealed partial class ShopDataManager
{
    public SlotInfo? GetSlotInfo(GunSlotType slotType)
    {
        foreach (var slot in shopData.slotInfos)
        {
            if (slot.slotPosition == slotType)
                return slot;
        }
        return null;
    }

    public bool IsSlotTypeActive(GunSlotType slotType) => GetSlotInfo(slotType) is not null;

    /// <summary>The open slots, in the order they were bought.</summary>
    public GunSlotType[] GetAllActiveSlots() => [.. shopData.slotInfos.Select(slot => slot.slotPosition)];

    /// <summary>The gun in use in a slot, or null while the slot is closed.</summary>
    public ShopGunInfo? GetActiveSlotData(GunSlotType slotType) => GetSlotInfo(slotType)?.shopGunInfos[^1];

    public ShopGunInfo? GetSlotGunInfo(GunSlotType slotType, GunType gunType) =>
        GetSlotInfo(slotType)?.shopGunInfos.Find(gun => gun.gunType == gunType);

    public bool IsGunActive(GunSlotType slotType, GunType gunType) => GetSlotGunInfo(slotType, gunType) is not null;

    /// <summary>
    /// Full means that the gun in use is a LaserGun at exactly TopLevel. A closed slot gives null,
    /// which does not match, so it counts as something left to buy.
    /// </summary>
    public bool IsSlotFull(GunSlotType slotType) =>
        GetActiveSlotData(slotType) is { gunType: GunType.LaserGun, slotLevel: ShopGunInfo.TopLevel };

    /// <summary>Whether anything is left to buy.</summary>
    public bool HasShopUpgrade() =>
        !(IsSlotFull(GunSlotType.Center) && IsSlotFull(GunSlotType.Left) && IsSlotFull(GunSlotType.Right));

    /// <summary>
    /// Call this only for a closed slot: the entry is added without a check, and GetSlotInfo would
    /// find just the first of two.
    /// </summary>
    public void OpenSlot(GunSlotType slotType)
    {
        shopData.upgradeCount++;
        shopData.slotInfos.Add(SlotInfo.Opened(slotType));
        ActionManager.UpdateAchievementData.Raise(AchievementType.PurchaseGun, 1);
        Write();
    }

    public void OpenGun(GunSlotType slotType, GunType gunType)
    {
        // The check comes before the count is raised, so a refused purchase leaves the data and
        // the next price unchanged.
        var slot = GetSlotInfo(slotType) ?? throw new InvalidOperationException($"The {slotType} slot is closed.");
        shopData.upgradeCount++;
        slot.AddGun(gunType);
        Write();
    }

    public void UpgradeGun(GunSlotType slotType, GunType gunType)
    {
        var gun = GetSlotGunInfo(slotType, gunType)
            ?? throw new InvalidOperationException($"The {slotType} slot has no {gunType}.");
        shopData.upgradeCount++;
        // The level is not limited here, so the caller must stop at TopLevel, the one value that
        // IsSlotFull accepts.
        gun.slotLevel++;
        Write();
    }
}
