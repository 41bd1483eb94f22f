using System.Collections.Concurrent;

namespace Beltline.Timing;

/// <summary>Brings the ends of asynchronous work back to the main thread, always in a later frame.</summary>
public static class MainThread
{
    static ConcurrentQueue<Action> posted = [];
    static int due;

    // A new queue, so that work which an earlier run left in flight ends where nobody looks.
    static MainThread() => ProcessState.OnReset(() => (posted, due) = ([], 0));

    /// <summary>Runs an action early in the next frame.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>Hands a task over in the first frame after it has ended, however it ended.</summary>
    public static void WhenDone<TTask>(TTask task, Action<TTask> completion) where TTask : Task
    {
        var queue = posted;
        task.ContinueWith(_ => queue.Enqueue(() => completion(task)), TaskContinuationOptions.ExecuteSynchronously);
    }

    internal static void BeginFrame() => due = posted.Count;

    internal static void RunDue()
    {
        for (; due > 0 && !Scene.IsLoadPending && posted.TryDequeue(out var action); due--)
            AppLog.Guard(action);
    }
}
