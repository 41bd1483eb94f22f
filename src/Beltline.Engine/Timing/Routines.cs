/*
 * Runs each routine to its first wait on starting, then resumes it at the moments its waits name
 * until it ends.
 */
namespace Beltline.Timing;

/// <summary>Keeps all timed routines going, in the order in which they were started.</summary>
static class Routines
{
    static readonly Roster<Routine> running = new();

    static Routines() => ProcessState.OnReset(running.Clear);

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(null);
        // One that ended in its first step, or whose owner was inactive, is not kept.
        if (routine.IsRunning)
            running.Add(routine);
        return routine;
    }

    public static void Resume(Moment moment)
    {
        foreach (var routine in running)
        {
            if (Scene.IsLoadPending)
                return;

            routine.Resume(moment);
            // Also drops routines stopped elsewhere, whatever the moment.
            if (!routine.IsRunning)
                running.Remove(routine);
        }
    }
}
