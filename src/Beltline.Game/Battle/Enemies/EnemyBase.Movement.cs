/*
 * Moves an enemy toward the base by a timed walk along z that ends in ReachBase. A knock-back
 * replaces the walk, and EndKnockBack plans a new one from where the enemy landed. Stagger joins a
 * knock-back to a hit animation, and its timer brings back the running one.
 */
namespace Beltline.Battle;

// Walking, and being thrown back.
public abstract partial class EnemyBase
{
    const float KnockBackSeconds = 0.2f;
    const float StaggerSeconds = 0.5f;

    float startingMovementSpeed = 3;
    float animationSpeed = 1;
    Tween movementTween, stagger;

    TweenId KnockBackId => new("knockBack", this);

    /// <summary>Pushes it away from the base; then, if it lives, it walks on.</summary>
    public void KnockBack(float distance, float time, Action? onComplete = null)
    {
        movementTween.Kill();
        Tweens.Kill(KnockBackId);
        Transform.MoveZTo(distance, time).Relative().WithId(KnockBackId).OnComplete(onComplete).OnComplete(endKnockBack);
    }

    void StartMoving()
    {
        var goal = ActionManager.BaseController.Ask().Transform.Position.Z;
        // From z 12 to a goal at 0, speed 3 takes 4 seconds; from beyond the goal it takes 0.
        var seconds = Math.Max(0, Transform.Position.Z - goal) / startingMovementSpeed;
        movementTween = Transform.MoveZTo(goal, seconds).Linear().OnComplete(reachBase);
    }

    void Stagger()
    {
        if (stagger.IsAlive)
            return;

        KnockBack(EnemyData.knockbackRate, KnockBackSeconds);
        animatorController.SetAnimation(AnimationType.GetHit, 1);
        stagger = Tweens.Timer(StaggerSeconds, endStagger).For(this);
    }

    void EndKnockBack()
    {
        if (!IsDead)
            StartMoving();
    }

    void Run() => animatorController.SetAnimation(AnimationType.Running, animationSpeed);

    /// <summary>
    /// Leaves a knock-back running, so a killed enemy still slides; EndKnockBack then sees IsDead
    /// and starts no walk.
    /// </summary>
    void Halt()
    {
        movementTween.Kill();
        stagger.Kill();
    }

    void ReachBase() => ActionManager.BaseController.Ask().OnEnemyInteractEnter(this);
}
