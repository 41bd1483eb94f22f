/*
 * Runs finite tweens end to end as one tween. Start takes them over and notes when each begins;
 * Show turns progress into a time and seeks the steps that time has passed or entered since the
 * last call. The steps never advance by themselves, and they are recycled together with the
 * sequence.
 */
namespace Beltline.Tweening;

/// <summary>Plays other tweens one after another, forwards or, in a yoyo, backwards.</summary>
sealed class SequencePlayback : Playback
{
    readonly List<(Playback Playback, double Start)> steps = [];
    double shown;

    public override bool HasLostTarget => base.HasLostTarget || steps.Exists(static step => step.Playback.HasLostTarget);

    public static Tween Start(ReadOnlySpan<Tween> tweens)
    {
        var sequence = Spares<SequencePlayback>.Take();
        var length = 0.0;
        foreach (var tween in tweens)
        {
            if (tween.Live is not { Settings.Length: < double.PositiveInfinity } step)
                throw new ArgumentException("A sequence takes only live, finite tweens.", nameof(tweens));
            // Ends the caller's handle, so a tween listed twice is refused the second time.
            step.BecomeStep();
            sequence.steps.Add((step, length));
            length += step.Settings.Length;
        }

        return sequence.Start(null, (float)length).Linear();
    }

    /// <summary>
    /// Lies before the first start, so that even a first step of no length still counts as
    /// unplayed.
    /// </summary>
    protected override void Begin() => shown = -1;

    protected override void Show(float progress)
    {
        var self = new Tween(this);
        var time = (double)progress * Settings.Duration;
        var previous = shown;
        shown = time;

        // Only the steps between the last time and this one are touched, in the order in which time passed them.
        for (var n = 0; n < steps.Count && self.IsAlive; n++)
        {
            var (step, start) = steps[time >= previous ? n : steps.Count - 1 - n];
            var wasOver = step.IsOverAt(previous - start);
            var isOver = step.IsOverAt(time - start);
            // Skips steps finished at both times and steps not yet reached. With steps of 1 and 2
            // seconds, going from 0.9 to 1.2 finishes the first and seeks the second to 0.2.
            if ((wasOver && isOver) || (!isOver && Math.Max(time, previous) < start))
                continue;
            step.Seek(time - start);
            // Seek runs the other step callbacks but not this one; going backwards never completes
            // a step.
            if (isOver && self.IsAlive)
                step.Settings.Completed?.Invoke();
        }
    }

    protected override void Release()
    {
        foreach (var (step, _) in steps)
            step.Recycle();
        steps.Clear();
        Spares<SequencePlayback>.Return(this);
    }
}
