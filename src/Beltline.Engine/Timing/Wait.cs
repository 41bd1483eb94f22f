namespace Beltline.Timing;

/// <summary>What a timed routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    readonly double seconds;
    readonly bool realTime;

    Wait(Moment moment, double seconds = 0, bool realTime = false) =>
        (Moment, this.seconds, this.realTime) = (moment, seconds, realTime);

    /// <summary>Until the next frame, paused or not.</summary>
    public static Wait Frame => new(Moment.Update);

    public static Wait PhysicsStep => new(Moment.PhysicsStep);

    /// <summary>Until everything else in this frame has run.</summary>
    public static Wait EndOfFrame => new(Moment.EndOfFrame);

    internal Moment Moment { get; }

    /// <summary>The present reading of the clock that this wait runs on.</summary>
    internal double Clock => realTime ? GameTime.RealNow : GameTime.Now;

    /// <summary>Seconds of game time, which stand still during a pause.</summary>
    public static Wait Seconds(float seconds) => new(Moment.Update, seconds);

    public static Wait RealSeconds(float seconds) => new(Moment.Update, seconds, realTime: true);

    // The slack keeps a wait of a whole number of frames from taking one more through rounding.
    internal bool IsOver(double began) => Clock - began >= seconds - 1e-6;
}
