namespace Beltline.Battle;

// Entering and leaving the drone's range.
public abstract partial class EnemyBase : IDroneRange
{
    public virtual void OnDroneInteractEnter(DroneController drone) => drone.EnemyInRange(this);

    public virtual void OnDroneInteractExit(DroneController drone) => drone.EnemyOutOfRange(this);
}
