namespace Beltline.Timing;

/// <summary>
/// Freezes the scene as a phone freezes an app behind a full-screen ad: neither clock moves and nothing runs. The UI
/// is still drawn and still takes the pointer, so that whatever covers the scene can be seen and closed.
/// </summary>
public static class Suspension
{
    static Action<float>? cover;

    static Suspension() => ProcessState.OnReset(End);

    public static bool IsActive => cover is not null;

    /// <param name="everyFrame">Runs in place of the scene, with the seconds that the frame took.</param>
    public static void Begin(Action<float> everyFrame) => cover = everyFrame;

    public static void End() => cover = null;

    internal static void Run(float seconds)
    {
        try
        {
            cover?.Invoke(seconds);
        }
        catch (Exception fault)
        {
            End();
            AppLog.Fault(fault);
        }
    }
}
