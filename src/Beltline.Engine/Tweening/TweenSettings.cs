namespace Beltline.Tweening;

/// <summary>Everything that the fluent calls of <see cref="Tween"/> can set.</summary>
struct TweenSettings()
{
    public float Duration;
    public float Delay;
    public float Speed = 1;
    public Ease Ease = Ease.OutQuad;
    public float Overshoot = EaseCurves.DefaultOvershoot;
    public double Passes = 1;
    public LoopKind LoopKind;
    public TweenPhase Phase;
    public bool IsRelative;
    public bool InRealTime;
    public Action? Started, Updated, Paused, Completed, Killed;

    /// <summary>The delay and all passes, in seconds.</summary>
    public readonly double Length => double.IsInfinity(Passes) ? Passes : Delay + Duration * Passes;
}
