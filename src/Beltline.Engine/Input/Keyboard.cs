/*
 * Keeps one bit per key: reports update the bits as they come in, and BeginFrame turns the presses
 * gathered since the last frame into this frame's.
 */
namespace Beltline.Input;

/// <summary>The keys in the current frame.</summary>
public static class Keyboard
{
    static int held;
    static int pressed;
    static int reported;

    static Keyboard() => ProcessState.OnReset(() => held = pressed = reported = 0);

    /// <summary>
    /// A key pressed and released between two frames has left held, but pressed still shows it for
    /// one frame.
    /// </summary>
    public static bool IsDown(Key key) => ((held | pressed) & Bit(key)) != 0;

    public static bool WentDown(Key key) => (pressed & Bit(key)) != 0;

    public static void ReportPress(Key key)
    {
        reported |= Bit(key);
        held |= Bit(key);
    }

    public static void ReportRelease(Key key) => held &= ~Bit(key);

    internal static void BeginFrame() => (pressed, reported) = (reported, 0);

    static int Bit(Key key) => 1 << (int)key;
}
