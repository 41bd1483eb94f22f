namespace Beltline.Battle;

/// <summary>Plays a figure's animations by kind.</summary>
public sealed class PlayerAnimatorController : Component
{
    public required List<MeshAnimation> animations;
    public required MeshAnimator meshAnimator;

    /// <summary>Whatever else animates the figure. It is only handed on, never driven from here.</summary>
    public Component? animator;

    public Component? Animator => animator;

    public AnimationType ActiveAnimationType { get; private set; }

    public void Initialize() => SetAnimation(AnimationType.Running, 1);

    public void OnPlayerMovementStatusChanged(MovementStatus status) => SetAnimation(status switch
    {
        MovementStatus.Walking => AnimationType.Walking,
        MovementStatus.Running => AnimationType.Running,
        _ => AnimationType.Idle,
    }, 1);

    /// <summary>Plays a random clip of a kind from its start.</summary>
    public void SetAnimation(AnimationType type, float speed)
    {
        if (ClipsOf(type) is not { Count: > 0 } clips)
        {
            Log.Message($"The requested {type} not found for {Object.Name}!");
            return;
        }

        ActiveAnimationType = type;
        meshAnimator.speed = speed;
        meshAnimator.Play(clips[Dice.Range(0, clips.Count)].Name);
    }

    List<MeshClip>? ClipsOf(AnimationType type)
    {
        foreach (var animation in animations)
        {
            if (animation.animType == type)
                return animation.meshAnimations;
        }
        return null;
    }
}
