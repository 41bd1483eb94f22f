/*
 * Checks that the joystick moves the player relative to the camera, and only after the game has
 * started. The stick is held up from the beginning, so a body at rest before GameStart shows that
 * input is ignored until then.
 */
using Beltline.Toolbox;

namespace Beltline.Tests;

public class SteeringTests : EngineTest
{
    [Fact]
    public void The_joystick_steers_by_the_cameras_heading_once_play_has_begun()
    {
        Scene.Add(new SceneObject("Camera").Turned(30, 90, 0).With(new Camera { isMain = true }));
        ActionManager.ActiveJoystick.Install(() => new Stick(Vector2.UnitY));
        var body = new RigidBody { usesGravity = false };
        Scene.Add(new SceneObject("Player").With(
            body, new PlayerMovementController { settings = new() { forwardSpeed = 2, speedMultiplier = 3, rotationLerp = 1 } }));
        Host.Run(0.1);
        Assert.Equal(Vector3.Zero, body.Velocity);

        GameManager.Instance.GameStart.Raise();
        Host.Run(0.1);
        // A camera turned by 90 degrees looks along +X, at speed 2 × 3 = 6. Its downward tilt of
        // 30 degrees must not leak into the height.
        Assert.Equal(0, Vector3.Distance(new(6, 0, 0), body.Velocity), 0.01);
        Assert.Equal(MovementStatus.Running, ActionManager.PlayerMovementStatus.Ask());
    }

    sealed record Stick(Vector2 Direction) : IJoystick;
}
