namespace Beltline.Timing;

/// <summary>An action that runs once, in a later frame, unless it is cancelled or its scene ends first.</summary>
public sealed class Delay
{
    static readonly Roster<Delay> pending = new();

    readonly Wait wait;
    readonly Action action;
    readonly double began;
    readonly long frame = GameTime.Frame;

    static Delay()
    {
        ProcessState.OnReset(pending.Clear);
        Scene.Unloaded += pending.Clear;
    }

    Delay(Wait wait, Action action)
    {
        (this.wait, this.action, began) = (wait, action, wait.Clock);
        pending.Add(this);
    }

    /// <summary>After seconds of game time, which stand still during a pause.</summary>
    public static Delay Seconds(float seconds, Action action) => new(Wait.Seconds(seconds), action);

    public static Delay RealSeconds(float seconds, Action action) => new(Wait.RealSeconds(seconds), action);

    public void Cancel() => pending.Remove(this);

    internal static void RunDue()
    {
        foreach (var delay in pending)
        {
            if (Scene.IsLoadPending)
                return;

            if (GameTime.Frame > delay.frame && delay.wait.IsOver(delay.began))
            {
                delay.Cancel();
                AppLog.Guard(delay.action);
            }
        }
    }
}
