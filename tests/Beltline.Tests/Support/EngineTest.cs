namespace Beltline.Tests;

/// <summary>A test that runs in a fresh headless app with an empty scene and none of the game's content.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Host = Start(null);

    protected TempFolder Folder { get; } = new();

    protected HeadlessHost Host { get; private set; }

    public void Dispose()
    {
        using (Folder)
            Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts a component into the scene on an object of its own.</summary>
    protected static T Place<T>(T component) where T : Component
    {
        Scene.Add(new SceneObject(typeof(T).Name).With(component));
        return component;
    }

    /// <summary>Quits and starts again on the same folder.</summary>
    protected void Restart(Func<AppOptions, AppOptions>? adjust = null)
    {
        Host.Dispose();
        Host = Start(adjust);
    }

    HeadlessHost Start(Func<AppOptions, AppOptions>? adjust)
    {
        var options = new AppOptions { DataPath = Folder.Path, Scenes = [new("Empty", () => [])], Seed = 1 };
        return new(adjust?.Invoke(options) ?? options);
    }
}
