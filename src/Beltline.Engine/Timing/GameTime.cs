namespace Beltline.Timing;

/// <summary>The two clocks of a frame, in seconds: game time follows the time scale, real time does not.</summary>
public static class GameTime
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall never becomes a burst.</summary>
    public const float LongestFrame = 0.1f;

    static double unstepped;

    static GameTime() => ProcessState.OnReset(() =>
    {
        (Scale, Delta, RealDelta, Now, RealNow, Frame, unstepped) = (1, 0, 0, 0, 0, 0, 0);
        TargetFrameRate = 60;
    });

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }

    /// <summary>Game time since the app started.</summary>
    public static double Now { get; private set; }

    /// <summary>Real time since the app started, less any time spent suspended.</summary>
    public static double RealNow { get; private set; }

    /// <summary>The number of the current frame.</summary>
    public static long Frame { get; private set; }

    /// <summary>The frames a second that the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = seconds * Scale;
        RealNow += RealDelta;
        Now += Delta;
        unstepped += Delta;
    }

    /// <summary>Takes one physics step's worth of the game time that has passed, if there is that much.</summary>
    internal static bool TakePhysicsStep()
    {
        if (Scale <= 0 || unstepped < PhysicsStep)
            return false;

        unstepped -= PhysicsStep;
        return true;
    }
}
