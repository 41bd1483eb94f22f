namespace Beltline.Timing;

/// <summary>A running sequence of steps and waits that belongs to a component.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int epoch;
    bool ended;
    Wait wait;
    double waitBegan;
    long waitFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        epoch = owner.RoutineEpoch;
        ended = !owner.IsPresent() || !owner.Object.IsActiveInScene;
    }

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    public void Stop() => ended = true;

    /// <summary>Goes on if its wait ends at this moment, or at once when no moment is given.</summary>
    internal void Resume(Moment? moment)
    {
        try
        {
            if (!IsRunning || moment is { } now && !IsDue(now))
                return;

            if (steps.MoveNext())
                (wait, waitBegan, waitFrame) = (steps.Current, steps.Current.Clock, GameTime.Frame);
            else
                Stop();
        }
        catch (Exception fault)
        {
            Stop();
            AppLog.Fault(fault);
        }
    }

    bool IsDue(Moment moment) =>
        moment == wait.Moment && (moment != Moment.Update || GameTime.Frame > waitFrame && wait.IsOver(waitBegan));
}
