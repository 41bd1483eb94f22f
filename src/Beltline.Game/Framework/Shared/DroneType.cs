namespace Beltline.Framework;

/// <summary>The drones. Saves and preference keys hold these numbers.</summary>
public enum DroneType
{
    NormalDrone = 0,
}
