using Beltline.Content;

namespace Beltline.Playtest;

/// <summary>A fresh installation of the real game, run headless in a folder of its own.</summary>
public sealed class GameSession : IDisposable
{
    readonly TempFolder folder = new();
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

    public string DataPath => folder["data"];

    /// <summary>Runs through the start-up scene until the game scene stands.</summary>
    public GameSession Boot()
    {
        Host.ReachGameScene();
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
        using (folder)
            Host.Dispose();
    }

    HeadlessHost Launch(Action? writeSaves)
    {
        var remote = installation.Remote.Count == 0 ? null : folder.WriteRemote(installation.Remote);
        var launch = new LaunchOptions { DataPath = DataPath, Device = installation.Device, RemoteConfig = remote };
        var options = GameApp.Compose(launch, StandIns = new());
        return new(options with { Clock = clock, Seed = installation.Seed, Prepare = options.Prepare + writeSaves })
        {
            FramesPerSecond = installation.FramesPerSecond,
        };
    }
}
