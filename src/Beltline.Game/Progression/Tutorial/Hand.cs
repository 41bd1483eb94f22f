namespace Beltline.Progression;

/// <summary>A hand that acts out a gesture, at first a tap.</summary>
public sealed class Hand : Component
{
    /// <summary>Has a clip named after each gesture.</summary>
    public required RectAnimator animator;

    public SceneObject? hand;

    public void PlayAnim(HandAnim gesture) => animator.Play(gesture.ToString());

    protected override void OnStart() => PlayAnim(HandAnim.Click);
}
