namespace Beltline.Timing;

/// <summary>What a timed routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    readonly double seconds;
    readonly bool realTime;
    readonly Func<bool>? condition;

    Wait(Moment moment, double seconds = 0, bool realTime = false, Func<bool>? condition = null) =>
        (Moment, this.seconds, this.realTime, this.condition) = (moment, seconds, realTime, condition);

    /// <summary>Until the next frame, paused or not.</summary>
    public static Wait Frame => new(Moment.Update);

    public static Wait PhysicsStep => new(Moment.PhysicsStep);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Moment.EndOfFrame);

    internal Moment Moment { get; }

    /// <summary>The present reading of the clock that this wait runs on.</summary>
    internal double Clock => realTime ? GameTime.RealNow : GameTime.Now;

    /// <summary>Seconds of game time, which stand still during a pause.</summary>
    public static Wait Seconds(float seconds) => new(Moment.Update, seconds);

    public static Wait RealSeconds(float seconds) => new(Moment.Update, seconds, realTime: true);

    /// <summary>Until a later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Moment.Update, condition: condition);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    // The slack keeps a wait of a whole number of frames from taking one more through rounding.
    internal bool IsOver(double began) => Clock - began >= seconds - 1e-6 && (condition?.Invoke() ?? true);
}
