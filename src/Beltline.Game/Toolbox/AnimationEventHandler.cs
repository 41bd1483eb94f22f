namespace Beltline.Toolbox;

/// <summary>Passes on the events that an animation raises.</summary>
public sealed class AnimationEventHandler : Component
{
    public event Action<AnimationType>? OnAnimationComplete;

    public void AnimationCompleteListener(AnimationType type) => OnAnimationComplete?.Invoke(type);
}
