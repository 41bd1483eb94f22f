namespace Beltline.Content;

/// <summary>Puts scenes, data assets and services together into the game that a host can run.</summary>
public static class GameApp
{
    /// <param name="standIns">The run's services, from a host that wants to script or watch them.</param>
    public static AppOptions Compose(LaunchOptions launch, StandIns? standIns = null) => new()
    {
        DataPath = launch.DataPath,
        Device = launch.Device,
        Prepare = () => Connect(standIns ?? new StandIns(), launch),
        Assets = GameAssets.Catalog,
        Scenes = [new("Startup", StartupScene.Build), new("Main", MainScene.Build)],
    };

    static void Connect(StandIns standIns, LaunchOptions launch)
    {
        // First, so that the file is judged as the last run left it.
        Preferences.Mend(static () =>
        {
            PrefManager.BringIntoRange();
            LeaderBoard.BringIntoRange();
        });

        // Read now, so that a broken file stops the start with its own message.
        var settings = AppSettings.Current;
        settings.probedPage = launch.ProbeUrl?.AbsoluteUri ?? settings.probedPage;
        standIns.RemoteConfig.Source = launch.RemoteConfig;
        standIns.Internet.Serve();
        standIns.Install();
    }
}
