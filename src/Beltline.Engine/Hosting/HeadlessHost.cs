namespace Beltline.Hosting;

/// <summary>Runs the app without a window, on a manual clock, at full speed. Any fault in a callback ends the run.</summary>
public sealed class HeadlessHost : IDisposable
{
    readonly List<Exception> faults = [];

    /// <param name="options">The run. Unless its clock is a <see cref="ManualClock"/>, a new one takes its place.</param>
    public HeadlessHost(AppOptions options)
    {
        Clock = options.Clock as ManualClock ?? new();
        App = new(options with
        {
            Clock = Clock,
            Prepare = () =>
            {
                AppLog.Faulted += faults.Add;
                options.Prepare?.Invoke();
            },
        });
    }

    public App App { get; }

    /// <summary>The calendar, which moves along with the frames.</summary>
    public ManualClock Clock { get; }

    public int FramesPerSecond { get; set; } = 60;

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
            App.Frame(1f / FramesPerSecond);
            ThrowIfFaulted();
        }
    }

    /// <summary>Runs for seconds of real time.</summary>
    public void Run(double seconds) => RunFrames((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Runs until a condition holds, and says whether it did within the time.</summary>
    public bool RunUntil(Func<bool> condition, double atMostSeconds)
    {
        for (var frames = atMostSeconds * FramesPerSecond; frames > 0 && !condition(); frames--)
            RunFrames();
        return condition();
    }

    /// <summary>Presses and releases at a screen point, and runs the two frames in which the game sees that.</summary>
    public void Tap(Vector2 point)
    {
        Pointer.ReportButton(point, down: true);
        Pointer.ReportButton(point, down: false);
        RunFrames(2);
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.25)
    {
        Pointer.ReportButton(from, down: true);
        RunFrames();
        var frames = Math.Max(1, (int)(seconds * FramesPerSecond));
        for (var i = 1; i <= frames; i++)
        {
            Pointer.ReportMove(Vector2.Lerp(from, to, (float)i / frames));
            RunFrames();
        }
        Pointer.ReportButton(to, down: false);
        RunFrames();
    }

    public void Dispose()
    {
        App.Dispose();
        ThrowIfFaulted();
    }

    void ThrowIfFaulted()
    {
        if (faults.Count == 0)
            return;

        var failure = new AggregateException("A callback failed.", faults.ToArray());
        faults.Clear();
        throw failure;
    }
}
