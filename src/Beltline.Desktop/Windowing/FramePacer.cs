using System.Diagnostics;

namespace Beltline.Desktop;

/// <summary>Measures frames, and holds them to the target rate where the display does not.</summary>
sealed class FramePacer
{
    // Waking a little early leaves the last word to a display that refreshes at the target rate.
    static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(0.5);

    long frameBegan = Stopwatch.GetTimestamp();

    /// <summary>Waits for the next frame's turn, and answers the seconds since the last one began.</summary>
    public float NextFrame(int framesPerSecond)
    {
        var rest = TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond)) - Stopwatch.GetElapsedTime(frameBegan) - Slack;
        if (rest > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);

        var previous = frameBegan;
        frameBegan = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, frameBegan).TotalSeconds;
    }
}
