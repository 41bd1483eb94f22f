namespace Beltline.Hosting;

/// <summary>One run of the app, from its first scene to its quitting. A host feeds it input and time.</summary>
public sealed class App : IDisposable
{
    bool hasFocus = true;
    bool ended;

    /// <exception cref="StartupException">The data folder cannot be used.</exception>
    public App(AppOptions options)
    {
        ProcessState.Reset();
        WallClock.Source = options.Clock;
        Screen.Device = options.Device;
        Dice.Begin(options.Seed);
        DataFolder.Open(options.DataPath);
        AppLog.Open(options.DataPath);
        AssetLibrary.Catalog = options.Assets();
        options.Prepare?.Invoke();
        Scene.Begin(options.Scenes);
    }

    /// <summary>Runs one frame that took this many seconds.</summary>
    public void Frame(float seconds)
    {
        seconds = Math.Clamp(seconds, 0, GameTime.LongestFrame);
        var suspended = Suspension.IsActive;
        GameTime.Advance(suspended ? 0 : seconds);
        MainThread.BeginFrame();
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        PointerRouter.Route(seconds);

        if (suspended)
            Suspension.Run(seconds);
        else
            Simulate();

        if (!suspended)
            Routines.Resume(Moment.EndOfFrame);
        Scene.EndFrame();
        Layout.ArrangeAll();
        DataFolder.EndFrame();
    }

    public void SetFocus(bool focused)
    {
        if (focused == hasFocus)
            return;

        hasFocus = focused;
        Scene.Broadcast(focused ? Step.FocusGained : Step.FocusLost);
        if (!focused)
            DataFolder.Flush();
    }

    /// <summary>Quits: the game loses focus, hears that it is closing, and all it wrote reaches the disk.</summary>
    public void Dispose()
    {
        if (ended)
            return;

        ended = true;
        // Even if it was lost before: the game has played on since, and this is its last chance to note the time.
        Scene.Broadcast(Step.FocusLost);
        Scene.Broadcast(Step.Quit);
        DataFolder.Close();
    }

    static void Simulate()
    {
        MainThread.RunDue();
        while (GameTime.TakePhysicsStep())
        {
            Updates.Run(Step.PhysicsStep);
            Tweens.StepPhysics();
            PhysicsWorld.Step();
            Routines.Resume(Moment.PhysicsStep);
        }
        Updates.Run(Step.Update);
        Routines.Resume(Moment.Update);
        Delay.RunDue();
        Tweens.StepFrame();
        Updates.Run(Step.LateUpdate);
        Updates.StartNewcomers();
    }
}
