/*
 * Keeps the drones and grenades that the player owns as records in shopData, found by a search on
 * their type. Changes edit that shared object and then call Write, which saves the whole of it. A
 * drone must be added before it can be upgraded, while upgrading a grenade adds its record if
 * there is none.
 */
namespace Beltline.Battle;

// Drones and grenades.
public sealed partial class ShopDataManager
{
    public List<ShopDroneInfo> GetAllDroneInfos() => shopData.shopDroneInfos;

    public ShopDroneInfo? GetDroneInfo(DroneType droneType) =>
        shopData.shopDroneInfos.Find(drone => drone.droneType == droneType);

    public bool IsDroneActive(DroneType droneType) => GetDroneInfo(droneType) is not null;

    public void AddNewDrone(DroneType droneType)
    {
        // Lookups take the first match, so a kind should be added only once.
        shopData.shopDroneInfos.Add(new ShopDroneInfo { droneType = droneType });
        Write();
    }

    public void UpgradeDrone(DroneType droneType)
    {
        if (GetDroneInfo(droneType) is not { } drone)
        {
            Log.ErrorMessage("Drone data not found ," + droneType);
            return;
        }

        drone.droneLevel++;
        Write();
    }

    public List<ShopGrenadeInfo> GetAllGrenadeInfos() => shopData.shopGrenadeInfos;

    /// <summary>Asking stores nothing: an unknown kind simply reads as level 0.</summary>
    public ShopGrenadeInfo GetGrenadeInfo(GrenadeType grenadeType) =>
        StoredGrenade(grenadeType) ?? new ShopGrenadeInfo { grenadeType = grenadeType };

    public void AddNewGrenade(GrenadeType grenadeType, int startLevel)
    {
        shopData.shopGrenadeInfos.Add(new ShopGrenadeInfo { grenadeType = grenadeType, grenadeLevel = startLevel });
        Write();
    }

    public void UpgradeGrenade(GrenadeType grenadeType, int addLevelCount)
    {
        // GetGrenadeInfo would not do here: for an unknown kind it returns a record outside the
        // list, and the raise would be lost.
        if (StoredGrenade(grenadeType) is not { } grenade)
        {
            AddNewGrenade(grenadeType, addLevelCount);
            return;
        }

        grenade.grenadeLevel += addLevelCount;
        Write();
    }

    ShopGrenadeInfo? StoredGrenade(GrenadeType grenadeType) =>
        shopData.shopGrenadeInfos.Find(grenade => grenade.grenadeType == grenadeType);
}
