namespace Beltline.Battle;

/// <summary>Lies on the ground under the drone, and goes when the drone does.</summary>
public sealed class DroneShadowController : Component
{
    public DroneController droneController = null!;

    protected override void OnCreate() => Transform.SetParent(null);

    protected override void OnPhysicsStep()
    {
        if (droneController.IsPresent())
            Transform.Position = droneController.Transform.Position with { Y = 0 };
        else
            Object.Destroy();
    }
}
