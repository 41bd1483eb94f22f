/*
 * Keeps hold of one pooled drone object and answers announcements about activation and gifts. A
 * drone gift adds the drone to the arsenal, or raises its level if it is already active there. A
 * rent gift also becomes a level for an owned drone; otherwise it puts a DroneRentController on
 * the drone, which ends the rent.
 */
namespace Beltline.Progression;

/// <summary>Puts the drone in the air, and turns drone gifts into a drone, a level or a rent.</summary>
public sealed class DroneSystemListener : Component
{
    const DroneType Drone = DroneType.NormalDrone;

    SceneObject? droneGO;

    static ShopDataManager Arsenal => ActionManager.GetShopData.Ask();

    protected override void OnCreate()
    {
        ActionManager.ActivateDroneSystem.Add(() => ActivateDrone());
        ActionManager.OnDroneActivated.Add(_ => ActivateDrone());
        ActionManager.OnGiftRequested.Add(OnGiftRequested);
        ActionManager.OnFreeRWGiftCollected.Add(OnFreeRWGiftCollected);
    }

    static void Upgrade()
    {
        Arsenal.UpgradeDrone(Drone);
        ActionManager.OnDroneUpgraded.Raise(Drone);
    }

    /// <summary>
    /// Repeated calls return the same drone. A new one is taken from the pool only when there is
    /// none, or when the end of a rent has destroyed the last.
    /// </summary>
    SceneObject ActivateDrone() => droneGO.IsPresent()
        ? droneGO
        : droneGO = PoolManager.GetItemFromPool<DroneSystem>(PoolType.DroneSystem, Vector3.Zero).Object;

    void OnGiftRequested(string productName, GiftData[] gifts, bool hasFlyAnimation)
    {
        if (!gifts.Any(gift => gift.giftType == GiftType.Drone))
            return;

        if (Arsenal.IsDroneActive(Drone))
        {
            Upgrade();
            return;
        }

        Arsenal.AddNewDrone(Drone);
        ActivateDrone();
    }

    void OnFreeRWGiftCollected(GiftData[] gifts)
    {
        // The first rent in the batch counts and further ones are ignored.
        if (gifts.FindAll(gift => gift.giftType == GiftType.DroneRent) is not [var rent, ..])
            return;

        if (Arsenal.IsDroneActive(Drone))
            Upgrade();
        else
            Rent(rent.value);
    }

    /// <summary>
    /// A rent that arrives during another replaces it and lasts twice its own length, whatever was
    /// left: 60 seconds become 120.
    /// </summary>
    void Rent(float seconds)
    {
        var drone = ActivateDrone();
        if (drone.Find<DroneRentController>() is { } running)
        {
            // Removed first, or it would take the drone with it when it hears that its rent is over.
            running.DestroyNow();
            ActionManager.OnDroneRentCompleted.Raise();
            seconds *= 2;
        }
        drone.Add(new DroneRentController()).Init(seconds);
    }
}
