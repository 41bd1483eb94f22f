/*
 * Builds one endless tween at the start, chosen by the movement type, and then leaves it to run.
 * The settings are read only at that moment, so later changes to them do nothing. Repeat gives the
 * looping tweens their common traits, including the id by which KillTweens stops them.
 */
namespace Beltline.Battle;

/// <summary>Keeps a decoration moving for ever.</summary>
public sealed class TweenController : Component
{
    public MovementType type = MovementType.Circular;
    public Ease ease = Ease.Linear;

    /// <summary>The seconds of one pass.</summary>
    public float tweenTime = 1;

    public bool randomDelay;
    public float delay;
    public Vector2 randomDelayLimits;

    /// <summary>The degrees that one circular pass turns.</summary>
    public float rotationSpeed = 30;

    public RotationAxis rotationAxis = RotationAxis.Y;
    public MovementDirection movementDirection = MovementDirection.Right;

    /// <summary>Half the length of a basic movement.</summary>
    public float movementRange;

    /// <summary>Whether a basic movement has the object's place as its middle rather than its start.</summary>
    public bool symmetrical;

    public float maxDegree = 45;

    Vector3 Axis => rotationAxis switch
    {
        RotationAxis.X => Vector3.UnitX,
        RotationAxis.Y => Vector3.UnitY,
        _ => Vector3.UnitZ,
    };

    /// <summary>
    /// The sign gives the way and the switch the axis: Left is -2, so it becomes -1 times X.
    /// </summary>
    Vector3 Direction => Math.Sign((int)movementDirection) * movementDirection switch
    {
        MovementDirection.Up or MovementDirection.Down => Vector3.UnitY,
        MovementDirection.Right or MovementDirection.Left => Vector3.UnitX,
        _ => Vector3.UnitZ,
    };

    /// <summary>
    /// Has to be called before OnStart, which reads the delay. Clearing the flag keeps a random
    /// delay from replacing this one.
    /// </summary>
    public void SetDelayTime(float seconds) => (delay, randomDelay) = (seconds, false);

    public void KillTweens() => Tweens.Kill(this);

    protected override void OnStart()
    {
        if (randomDelay)
            delay = Dice.Range(randomDelayLimits.X, randomDelayLimits.Y);

        switch (type)
        {
            case MovementType.BasicMovement:
                // Stepping back by half the path centres it: a range of 2 starts 2 behind and
                // travels 4, ending 2 ahead.
                if (symmetrical)
                    Transform.Position -= Direction * movementRange;
                Repeat(Transform.MoveLocalBy(Direction * (2 * movementRange), tweenTime), LoopKind.Yoyo).After(delay);
                break;
            case MovementType.Circular:
                // Incremental makes each pass start where the last ended, so 30 degrees a pass
                // leads to 30, 60, 90 and on.
                Repeat(Transform.TurnLocalBy(Axis * rotationSpeed, tweenTime), LoopKind.Incremental).After(delay);
                break;
            case MovementType.Oscillation:
                // The swing starts in the middle, so this first part covers half the angle in half
                // the time. From there the loop runs between the two extremes: 45 degrees in 0.5
                // seconds, then 90 in each full second. Only this part is delayed, so the loop
                // follows without a gap.
                Transform.TurnLocalTo(Axis * maxDegree, tweenTime / 2).After(delay).WithId(this)
                    .OnComplete(() => Repeat(Transform.TurnLocalTo(Axis * -maxDegree, tweenTime), LoopKind.Yoyo));
                break;
            case MovementType.Slice:
                // The ease is set again after Repeat in order to give it an overshoot.
                Repeat(Transform.TurnLocalTo(Axis * maxDegree, tweenTime), LoopKind.Yoyo).Eased(ease, overshoot: 1).After(delay);
                break;
        }
    }

    Tween Repeat(Tween tween, LoopKind kind) => tween.Eased(ease).Forever(kind).InPhysicsStep().InRealTime().WithId(this);
}
