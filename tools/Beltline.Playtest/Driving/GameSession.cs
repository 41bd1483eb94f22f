using System.Diagnostics;
using System.Text.Json;
using Beltline.Content;

namespace Beltline.Playtest;

/// <summary>A fresh installation of the real game, run headless in a folder of its own.</summary>
public sealed class GameSession : IDisposable
{
    static readonly TimeSpan BootPatience = TimeSpan.FromSeconds(20);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("beltline-");
    readonly Installation installation;
    readonly ManualClock clock = new();

    /// <summary>Installs the game and starts it. It is still on its logo: see <see cref="Boot"/>.</summary>
    public GameSession(Installation installation)
    {
        this.installation = installation;
        Host = Launch(installation.Saves);
    }

    public HeadlessHost Host { get; private set; }

    /// <summary>The outside services of the present run.</summary>
    public StandIns StandIns { get; private set; } = null!;

    public string DataPath => Path.Combine(folder.FullName, "data");

    /// <summary>Runs through the start-up scene until the game scene stands.</summary>
    public GameSession Boot()
    {
        // Fetching the configuration is real work on another thread, so the patience is counted on a real clock.
        var waited = Stopwatch.StartNew();
        while (Scene.Index == 0)
        {
            if (waited.Elapsed > BootPatience)
                throw new TimeoutException("The game did not get past its start-up scene.");
            Host.RunFrames();
        }
        Host.RunFrames();
        return this;
    }

    /// <summary>Quits, stays away for a while, and boots again on the same saves.</summary>
    public void Restart(TimeSpan away = default)
    {
        Relaunch(away);
        Boot();
    }

    /// <summary>Like <see cref="Restart"/>, but the game is still on its logo.</summary>
    /// <param name="meanwhile">What befalls the data folder while the game is closed.</param>
    public void Relaunch(TimeSpan away = default, Action? meanwhile = null)
    {
        Host.Dispose();
        meanwhile?.Invoke();
        clock.Advance(away);
        Host = Launch(null);
    }

    public void Dispose()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    HeadlessHost Launch(Action? writeSaves)
    {
        var launch = new LaunchOptions { DataPath = DataPath, Device = installation.Device, RemoteConfig = WriteRemoteValues() };
        var options = GameApp.Compose(launch, StandIns = new());
        return new(options with { Clock = clock, Seed = installation.Seed, Prepare = options.Prepare + writeSaves })
        {
            FramesPerSecond = installation.FramesPerSecond,
        };
    }

    string? WriteRemoteValues()
    {
        if (installation.Remote.Count == 0)
            return null;

        var path = Path.Combine(folder.FullName, "remote.json");
        File.WriteAllText(path, JsonSerializer.Serialize(installation.Remote));
        return path;
    }
}
