namespace Beltline.Input;

/// <summary>The mouse as the first touch, in screen pixels from the lower left corner.</summary>
public static class Pointer
{
    static readonly Queue<(Vector2 Position, bool Down)> changes = [];
    static Vector2 latestPosition;
    static bool latestDown;
    static float latestWheel;

    static Pointer() => ProcessState.OnReset(() =>
    {
        changes.Clear();
        (Position, latestPosition) = (default, default);
        IsDown = WentDown = WentUp = Moved = latestDown = false;
        Wheel = latestWheel = 0;
    });

    public static Vector2 Position { get; private set; }
    public static bool IsDown { get; private set; }

    /// <summary>Pressed in this frame.</summary>
    public static bool WentDown { get; private set; }

    /// <summary>Released in this frame.</summary>
    public static bool WentUp { get; private set; }

    public static bool Moved { get; private set; }

    /// <summary>Notches that the wheel turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static void ReportMove(Vector2 position) => latestPosition = position;

    public static void ReportWheel(float notches) => latestWheel += notches;

    public static void ReportButton(Vector2 position, bool down)
    {
        latestPosition = position;
        if (down != latestDown)
            changes.Enqueue((position, latestDown = down));
    }

    // One press or release a frame: however quick a click is, everybody sees both halves of it, each at its place.
    internal static void BeginFrame()
    {
        var changed = changes.TryDequeue(out var change);
        WentDown = changed && change.Down;
        WentUp = changed && !change.Down;
        var previous = Position;
        (Position, IsDown) = changed ? change : (latestPosition, IsDown);
        Moved = Position != previous;
        (Wheel, latestWheel) = (latestWheel, 0);
    }
}
