namespace Beltline.Tweening;

/// <summary>
/// A handle to a running tween. Once the tween has ended, and for the default value, every call does nothing,
/// so a handle may be kept and killed without any check.
/// </summary>
public readonly struct Tween
{
    readonly Playback? playback;
    readonly int generation;

    internal Tween(Playback playback)
    {
        this.playback = playback;
        generation = playback.Generation;
    }

    /// <summary>True until the tween completes or is killed, also while it waits or is paused.</summary>
    public bool IsAlive => Live is not null;

    internal Playback? Live => playback?.Generation == generation ? playback : null;

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease, float overshoot = EaseCurves.DefaultOvershoot)
    {
        Live?.Settings.Ease = ease;
        Live?.Settings.Overshoot = overshoot;
        return this;
    }

    public Tween Linear() => Eased(Ease.Linear);

    /// <summary>Waits once, before the first loop. The start value is read when the wait ends.</summary>
    public Tween After(float seconds)
    {
        Live?.Settings.Delay = seconds > 0 ? seconds : 0;
        return this;
    }

    public Tween Loop(int passes, LoopKind kind = LoopKind.Restart) => Repeat(Math.Max(passes, 1), kind);

    public Tween Forever(LoopKind kind = LoopKind.Restart) => Repeat(double.PositiveInfinity, kind);

    /// <summary>Takes the end value as a change to add to the start value.</summary>
    public Tween Relative()
    {
        Live?.Settings.IsRelative = true;
        return this;
    }

    /// <summary>Ignores the game's time scale.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        Live?.Settings.InRealTime = realTime;
        return this;
    }

    public Tween In(TweenPhase phase)
    {
        Live?.Settings.Phase = phase;
        return this;
    }

    public Tween InPhysicsStep() => In(TweenPhase.PhysicsStep);

    /// <summary>A time scale of the tween's own, which its delay follows too.</summary>
    public Tween AtSpeed(float speed)
    {
        Live?.Settings.Speed = speed > 0 ? speed : 0;
        return this;
    }

    public Tween WithId(TweenId id)
    {
        if (Live is { } live)
            Tweens.ById.File(live.IdEntry, id);
        return this;
    }

    /// <summary>Sets the target: the tween is killed with the target's tweens and ends quietly when it is destroyed.</summary>
    public Tween For(object target)
    {
        Live?.SetTarget(target);
        return this;
    }

    /// <summary>Runs when the delay ends, just before the start value is read.</summary>
    public Tween OnStart(Action? action)
    {
        Live?.Settings.Started += action;
        return this;
    }

    /// <summary>Runs after each step, the last included.</summary>
    public Tween OnUpdate(Action? action)
    {
        Live?.Settings.Updated += action;
        return this;
    }

    public Tween OnPause(Action? action)
    {
        Live?.Settings.Paused += action;
        return this;
    }

    /// <summary>Runs when the last loop ends. The tween no longer counts as alive by then.</summary>
    public Tween OnComplete(Action? action)
    {
        Live?.Settings.Completed += action;
        return this;
    }

    /// <summary>Runs when the tween is killed, and also after it completes.</summary>
    public Tween OnKill(Action? action)
    {
        Live?.Settings.Killed += action;
        return this;
    }

    public Tween Pause()
    {
        Live?.Pause();
        return this;
    }

    public void Resume() => Live?.IsPaused = false;

    /// <summary>Stops the tween where it is, without completing it.</summary>
    public void Kill() => Live?.Kill();

    Tween Repeat(double passes, LoopKind kind)
    {
        Live?.Settings.Passes = passes;
        Live?.Settings.LoopKind = kind;
        return this;
    }
}
