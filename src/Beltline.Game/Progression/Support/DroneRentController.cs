namespace Beltline.Progression;

/// <summary>Rides on a rented drone, and takes it away at the end of the rent unless it has become the player's own.</summary>
public sealed class DroneRentController : Component
{
    public void Init(float seconds)
    {
        FB_Init.Instance.CustomEvent(FormattableString.Invariant($"free_rw_drone_rent_time_{seconds}"), PrefManager.GetLevel);
        ActionManager.OnDroneRentCompleted.Add(OnDroneRentCompleted);
        ActionManager.OnDroneRent.Raise(int.CreateSaturating(seconds));
    }

    protected override void OnDestroy() => ActionManager.OnDroneRentCompleted.Remove(OnDroneRentCompleted);

    void OnDroneRentCompleted()
    {
        ActionManager.OnDroneRentCompleted.Remove(OnDroneRentCompleted);
        if (ActionManager.GetShopData.Ask().IsDroneActive(DroneType.NormalDrone))
            Destroy();
        else
            Object.Destroy();
    }
}
