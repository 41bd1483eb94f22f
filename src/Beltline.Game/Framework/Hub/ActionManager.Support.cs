namespace Beltline.Framework;

// Air strike, grenades and drones.
public static partial class ActionManager
{
    /// <summary>Calls in an air strike.</summary>
    public static readonly HubEvent AirStrike = new();

    /// <summary>The plane began (true) or ended its run.</summary>
    public static readonly HubEvent<bool> OnAirStrikeStateChanged = new();

    /// <summary>A rocket reached the ground.</summary>
    public static readonly HubEvent OnRocketDrop = new();

    /// <summary>Throws a volley of grenades.</summary>
    public static readonly HubEvent OnActivateGrenade = new();

    /// <summary>Asks for the drone to be put in the air.</summary>
    public static readonly HubEvent ActivateDroneSystem = new();

    /// <summary>A drone was rented for this many seconds.</summary>
    public static readonly HubEvent<int> OnDroneRent = new();

    /// <summary>The rent ran out.</summary>
    public static readonly HubEvent OnDroneRentCompleted = new();

    /// <summary>A drone went into service.</summary>
    public static readonly HubEvent<DroneType> OnDroneActivated = new();

    /// <summary>A drone gained a level.</summary>
    public static readonly HubEvent<DroneType> OnDroneUpgraded = new();
}
