/*
 * Splits the work between two rhythms: frames clamp x and read the drag, and physics steps turn
 * the drag's latest difference into velocity. While ExecuteGame is false, the whole velocity is
 * zeroed, the vertical part included.
 */
namespace Beltline.Toolbox;

/// <summary>Runs its object's body forwards while a drag steers it sideways. T switches a fast mode on and off.</summary>
public sealed class PlayerRunnerMovementController : Component
{
    public required PlayerMovementSettings settings;
    public float fastModeSpeedMultiplier = 3;

    readonly TouchDrag drag = new();
    RigidBody body = null!;
    bool isFast;

    protected override void OnCreate() => body = Object.Get<RigidBody>();

    protected override void OnUpdate()
    {
        // Runs even while the game is not executing. The bounds must be in order, as Math.Clamp
        // throws when the least exceeds the greatest.
        var (position, bounds) = (Transform.Position, settings.horizontalBounds);
        Transform.Position = position with { X = Math.Clamp(position.X, bounds.X, bounds.Y) };

        isFast ^= Keyboard.WentDown(Key.T);
        if (GameManager.Instance.ExecuteGame)
            drag.Read(ObjectManager.Required.OrthoCamera, settings.sensitivity);
    }

    protected override void OnPhysicsStep() => body.Velocity = GameManager.Instance.ExecuteGame
        ? new(drag.Diff.X, body.Velocity.Y, settings.forwardSpeed * (isFast ? fastModeSpeedMultiplier : 1))
        : Vector3.Zero;
}
