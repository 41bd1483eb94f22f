namespace Beltline.Tests;

/// <summary>A test that runs in a fresh headless app, by default with an empty scene and none of the game's content.</summary>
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

    /// <summary>What every start runs. The first call comes before the constructor of a derived test.</summary>
    protected virtual AppOptions Compose() => new() { DataPath = Folder.Path, Scenes = [new("Empty", () => [])] };

    HeadlessHost Start(Func<AppOptions, AppOptions>? adjust)
    {
        var options = Compose() with { Seed = 1 };
        return new(adjust?.Invoke(options) ?? options);
    }
}
