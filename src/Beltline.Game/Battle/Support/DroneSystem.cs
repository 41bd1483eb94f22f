namespace Beltline.Battle;

/// <summary>The root of the pooled drone, which sends it round its loop again and again.</summary>
public sealed class DroneSystem : Component
{
    const float LookAhead = 0.02f;

    public required DroneController droneController;
    public required DroneMovementPathController droneMovementPathController;

    protected override void OnStart() => StartDroneMovement();

    void StartDroneMovement() => droneController.Transform
        .FollowPath(
            droneMovementPathController.GetPathPoints(), RemoteManager.Instance.DroneMoveTime, PathKind.CatmullRom,
            lookAhead: LookAhead)
        .Linear().WithId(droneController).OnComplete(StartDroneMovement);
}
