namespace Beltline.Tweening;

/// <summary>The clock, loops and callbacks of one tween; a subclass says what is animated. Reused once it has ended.</summary>
abstract class Playback
{
    /// <summary>Frame times that add up to a duration may fall short of it by rounding.</summary>
    const double Tolerance = 1e-5;

    public TweenSettings Settings;

    object? target;
    double elapsed;
    bool hasBegun;

    protected Playback()
    {
        IdEntry = new(this);
        TargetEntry = new(this);
    }

    /// <summary>Rises each time the tween ends, which invalidates its handles.</summary>
    public int Generation { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>A step of a sequence is driven, ended and recycled by that sequence.</summary>
    public bool IsStep { get; private set; }

    public TweenIndex<TweenId>.Entry IdEntry { get; }

    public TweenIndex<object>.Entry TargetEntry { get; }

    public virtual bool HasLostTarget => target is SceneElement { IsDestroyed: true };

    public Tween Start(object? newTarget, float seconds)
    {
        Settings = new() { Duration = seconds > 0 ? seconds : 0 };
        elapsed = 0;
        hasBegun = IsPaused = IsStep = false;
        if (newTarget is not null)
            SetTarget(newTarget);
        return Tweens.Run(this);
    }

    public void SetTarget(object newTarget)
    {
        target = newTarget;
        Tweens.ByTarget.File(TargetEntry, newTarget);
    }

    public void BecomeStep()
    {
        IsStep = true;
        Retire();
    }

    public void Advance(float seconds)
    {
        var self = new Tween(this);
        elapsed += seconds * Settings.Speed;
        Seek(elapsed);
        if (self.IsAlive && IsOverAt(elapsed))
        {
            Retire();
            Settings.Completed?.Invoke();
            Settings.Killed?.Invoke();
        }
    }

    public bool IsOverAt(double time) => time + Tolerance >= Settings.Length;

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after its start.</summary>
    public void Seek(double time)
    {
        // Any callback may kill the tween, after which it must not touch its target again.
        var self = new Tween(this);
        if (!hasBegun)
        {
            if (time + Tolerance < Settings.Delay)
                return;
            hasBegun = true;
            Settings.Started?.Invoke();
            if (!self.IsAlive)
                return;
            Begin();
        }

        var passes = IsOverAt(time) ? Settings.Passes
            : Settings.Duration > 0 ? Math.Max(time - Settings.Delay, 0) / Settings.Duration
            : 0;
        var pass = Math.Min(Math.Floor(passes), Settings.Passes - 1);
        var t = (float)(passes - pass);
        if (Settings.LoopKind == LoopKind.Yoyo && pass % 2 == 1)
            t = 1 - t;
        var progress = Settings.Ease.At(t, Settings.Overshoot);
        Show(Settings.LoopKind == LoopKind.Incremental ? (float)pass + progress : progress);
        if (self.IsAlive)
            Settings.Updated?.Invoke();
    }

    public void Pause()
    {
        if (IsPaused)
            return;
        IsPaused = true;
        Settings.Paused?.Invoke();
    }

    public void Kill()
    {
        Retire();
        if (!HasLostTarget)
            Settings.Killed?.Invoke();
    }

    /// <summary>Ends the tween without a callback.</summary>
    public void Retire()
    {
        Generation++;
        Tweens.ById.Remove(IdEntry);
        Tweens.ByTarget.Remove(TargetEntry);
    }

    public void Recycle()
    {
        Settings = default;
        target = null;
        Release();
    }

    /// <summary>Reads the start value.</summary>
    protected abstract void Begin();

    /// <summary>Writes the value: 0 is the start, 1 the end, and overshoot and incremental loops go beyond.</summary>
    protected abstract void Show(float progress);

    /// <summary>Drops references and goes back to the spares.</summary>
    protected abstract void Release();
}
