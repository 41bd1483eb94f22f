using Beltline.Content;

namespace Beltline.Tests;

/// <summary>A test in an empty game scene with the real manager assets, and with pools and levels of its own.</summary>
public abstract class ManagersTest : EngineTest
{
    protected static VelmoraManagers Managers => VelmoraManagers.Instance;

    /// <summary>Starts the app anew. Level N has N waves of one group each.</summary>
    protected void Launch(int levels = 18, params Pool[] pools) => Restart(options => options with
    {
        Scenes = [new(ZundUtil.MAIN_SCENE, () => [])],
        Assets = () =>
        {
            var catalog = new AssetCatalog().AddManagers().AddShop()
                .Add(PoolContainer.AssetPath, () => new PoolContainer { pools = [.. pools] });
            foreach (var number in Enumerable.Range(1, levels))
                catalog.Add(ZundUtil.LEVELS_PATH + number, () => Level(waves: number));
            return catalog;
        },
    });

    protected static void SetRemote(params (string Key, string Value)[] values) => ZundRemoteConfig.Instance.Initialize(
        new RemoteParameters { remoteParams = [.. values.Select(row => new RemoteKey { key = row.Key, value = row.Value })] });

    protected void ReloadScene()
    {
        GameManager.Instance.RestartLevel();
        Host.RunFrames();
    }

    static LevelScriptable Level(int waves) => new()
    {
        levelPrefab = new("Level", () => new SceneObject("Level").With(new LevelController())),
        waveScriptables = [.. Enumerable.Range(0, waves).Select(_ => new WaveScriptable { waveElements = [new()] })],
    };
}
