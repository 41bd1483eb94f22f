namespace Beltline.Desktop;

/// <summary>The device's screen in the window: as large as fits, centred, on whole pixels from the lower left.</summary>
public readonly record struct Letterbox(Vector2 WindowPixels, Vector2 ScreenPixels)
{
    public Rect Viewport
    {
        get
        {
            var zoom = MathF.Min(WindowPixels.X / ScreenPixels.X, WindowPixels.Y / ScreenPixels.Y);
            var size = Vector2.Max(Vector2.Round(ScreenPixels * zoom), Vector2.One);
            return new(Vector2.Truncate((WindowPixels - size) / 2), size);
        }
    }

    /// <summary>The screen point under a window pixel that is counted from the top left, as the desktop does.</summary>
    public Vector2 ToScreen(Vector2 windowPixel)
    {
        var viewport = Viewport;
        return (windowPixel with { Y = WindowPixels.Y - windowPixel.Y } - viewport.Min) / viewport.Size * ScreenPixels;
    }
}
