namespace Beltline.Tweening;

/// <summary>Starts, finds and steps tweens. Shortcuts for transforms are in <see cref="TransformTweens"/>.</summary>
public static partial class Tweens
{
    internal static readonly TweenIndex<TweenId> ById = new();
    internal static readonly TweenIndex<object> ByTarget = new(ReferenceEqualityComparer.Instance);

    static readonly List<(Playback Playback, Tween Handle)> running = [];

    /// <summary>Used as a stack, because a kill callback may itself kill by key.</summary>
    static readonly List<Tween> found = [];

    static Tweens()
    {
        ProcessState.OnReset(EndAllQuietly);
        Scene.Unloaded += EndAllQuietly;
    }

    public static bool Exists(TweenId id) => ById.Contains(id);

    public static void Kill(TweenId id) => ForEach(ById, id, static tween => tween.Kill());

    public static void Pause(TweenId id) => ForEach(ById, id, static tween => tween.Pause());

    public static void Resume(TweenId id) => ForEach(ById, id, static tween => tween.Resume());

    public static void KillFor(object target) => ForEach(ByTarget, target, static tween => tween.Kill());

    public static void PauseFor(object target) => ForEach(ByTarget, target, static tween => tween.Pause());

    public static void ResumeFor(object target) => ForEach(ByTarget, target, static tween => tween.Resume());

    /// <summary>Kills every tween that is alive now; those that kill callbacks start live on.</summary>
    public static void KillAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Handle.Kill();
    }

    internal static Tween Run(Playback playback)
    {
        var handle = new Tween(playback);
        running.Add((playback, handle));
        return handle;
    }

    internal static void StepPhysics() =>
        Advance(TweenPhase.PhysicsStep, GameTime.PhysicsStep, GameTime.Scale > 0 ? GameTime.PhysicsStep / GameTime.Scale : 0);

    internal static void StepFrame()
    {
        Advance(TweenPhase.Frame, GameTime.Delta, GameTime.RealDelta);
        RecycleEnded();
    }

    static void EndAllQuietly()
    {
        foreach (var (_, handle) in running)
            handle.Live?.Retire();
        RecycleEnded();
    }

    static void Advance(TweenPhase phase, float gameSeconds, float realSeconds)
    {
        // Tweens that callbacks start lie beyond this count and take their first step next time.
        for (int i = 0, count = running.Count; i < count && !Scene.IsLoadPending; i++)
        {
            var handle = running[i].Handle;
            if (handle.Live is not { } playback || playback.Settings.Phase != phase)
                continue;
            try
            {
                var seconds = playback.Settings.InRealTime ? realSeconds : gameSeconds;
                if (playback.HasLostTarget)
                    playback.Retire();
                else if (seconds > 0 && !playback.IsPaused)
                    playback.Advance(seconds);
            }
            catch (Exception fault)
            {
                // It would most likely fail again in every frame.
                handle.Live?.Retire();
                AppLog.Fault(fault);
            }
        }
    }

    /// <summary>Only called between steps, so a playback is never reused while one of its callbacks runs.</summary>
    static void RecycleEnded()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var (playback, handle) = running[i];
            if (handle.IsAlive)
                running[kept++] = running[i];
            else if (!playback.IsStep)
                playback.Recycle();
        }

        running.RemoveRange(kept, running.Count - kept);
    }

    static void ForEach<TKey>(TweenIndex<TKey> index, TKey key, Action<Tween> action) where TKey : notnull
    {
        var start = found.Count;
        index.Collect(key, found);
        try
        {
            for (var i = start; i < found.Count; i++)
                action(found[i]);
        }
        finally
        {
            found.RemoveRange(start, found.Count - start);
        }
    }
}
