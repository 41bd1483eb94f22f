namespace Beltline.Battle;

/// <summary>Something that the drone may shoot at while it is near.</summary>
public interface IDroneRange
{
    void OnDroneInteractEnter(DroneController drone);

    void OnDroneInteractExit(DroneController drone);
}
