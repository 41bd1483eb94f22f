namespace Beltline.Content;

/// <summary>Puts scenes, data assets and services together into the game that a host can run.</summary>
public static class GameApp
{
    public static AppOptions Compose(LaunchOptions launch) => new()
    {
        DataPath = launch.DataPath,
        Device = launch.Device,
        Assets = GameAssets.Catalog,
        Scenes = [new("Startup", () => []), new("Main", () => [])],
    };
}
