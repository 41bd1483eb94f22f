/*
 * Turns the joystick's push into horizontal velocity and a gradual turn on each physics step. The
 * resulting status is offered through ActionManager in two ways: a getter installed on creation,
 * and an event raised when the value changes. The joystick is asked for on start, and without one
 * the body is left alone.
 */
namespace Beltline.Toolbox;

/// <summary>Moves its object's body where the joystick points, as seen from the camera.</summary>
public sealed class PlayerMovementController : Component
{
    public required PlayerMovementSettings settings;

    RigidBody body = null!;
    IJoystick? joystick;
    MovementStatus status;

    protected override void OnCreate()
    {
        body = Object.Get<RigidBody>();
        ActionManager.PlayerMovementStatus.Install(() => status);
    }

    protected override void OnStart() => joystick = ActionManager.ActiveJoystick.Ask();

    protected override void OnPhysicsStep()
    {
        if (joystick is null)
            return;

        var push = joystick.Direction;
        var moves = GameManager.Instance.ExecuteGame && push.Length() > settings.movementThreshold;
        // Takes the camera's yaw alone, so its tilt cannot steer the body up or down; with no main
        // camera, the push follows the world's axes.
        var heading = Rotations.Euler(0, Camera.Main?.Transform.EulerAngles.Y ?? 0, 0);
        var direction = moves ? heading.Rotate(new Vector3(push.X, 0, push.Y)) : Vector3.Zero;
        var turn = Scalar.Clamp01(settings.rotationLerp);

        // Keeps the vertical speed, so falling goes on while a released joystick stops x and z at
        // once.
        body.Velocity = (direction * settings.forwardSpeed * settings.speedMultiplier) with { Y = body.Velocity.Y };
        if (moves)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.Look(direction), turn);
        SetStatus(moves ? MovementStatus.Running : MovementStatus.Idle);
    }

    void SetStatus(MovementStatus now)
    {
        if (now == status)
            return;

        status = now;
        ActionManager.OnPlayerMovementStatusChanged.Raise(status);
    }
}
