namespace Beltline.Hosting;

/// <summary>The screen of the device that the app runs on.</summary>
public static class Screen
{
    static Screen() => ProcessState.OnReset(() => Device = Device.Phone);

    public static Device Device { get; internal set; } = Device.Phone;

    public static int Width => Device.Width;
    public static int Height => Device.Height;
    public static Vector2 Size => new(Width, Height);
    public static float Dpi => Device.Dpi;
    public static Rect SafeArea => Device.SafeArea;
}
