namespace Beltline.Input;

/// <summary>The key presses of the current frame.</summary>
public static class Keyboard
{
    static int pressed;
    static int reported;

    static Keyboard() => ProcessState.OnReset(() => pressed = reported = 0);

    public static bool WentDown(Key key) => (pressed & 1 << (int)key) != 0;

    public static void ReportPress(Key key) => reported |= 1 << (int)key;

    internal static void BeginFrame() => (pressed, reported) = (reported, 0);
}
