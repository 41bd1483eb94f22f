/*
 * Starts a relative scale tween on the collider's parent, whose completion destroys the whole
 * object.
 */
namespace Beltline.Toolbox;

/// <summary>A blast that swells, then is gone.</summary>
public sealed class ReviveBlower : Component
{
    const float Growth = 30;
    const float Seconds = 2;

    public required Transform colliderParent;

    protected override void OnStart() =>
        colliderParent.ScaleTo(Growth, Seconds).Relative().Linear().InPhysicsStep().OnComplete(Object.Destroy);
}
