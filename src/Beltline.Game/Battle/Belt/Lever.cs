namespace Beltline.Battle;

/// <summary>A hinge that a passing slot flicks out and back. It takes no new flick while it swings.</summary>
sealed class Lever
{
    const float SwingSeconds = 0.1f;

    readonly Transform hinge;
    readonly Quaternion pushed;
    readonly Action swingBack;
    Tween swing;

    public Lever(Transform hinge, Vector3 restAngles, Vector3 pushedAngles)
    {
        (this.hinge, pushed) = (hinge, Rotations.Euler(pushedAngles));
        swingBack = () => swing = hinge.TurnLocalTo(Rotations.Euler(restAngles), SwingSeconds);
    }

    public void Flick()
    {
        if (!swing.IsAlive)
            swing = hinge.TurnLocalTo(pushed, SwingSeconds).OnComplete(swingBack);
    }
}
