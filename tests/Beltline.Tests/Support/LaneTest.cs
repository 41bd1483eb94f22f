/*
 * Composes an app whose only scene, Main, holds the objects that Build makes, and gives derived
 * tests shortcuts to spawn enemies and to find or alter them. Build hands the enemy records to a
 * GameDataController, and ChangeEnemies later rewrites that list through
 * ActionManager.BulletDataHolder. The shortcuts look things up anew at each use, so they need the
 * scene to be running.
 */
using Beltline.Content;

namespace Beltline.Tests;

/// <summary>A test on the real lane with its enemies, but with no weapon and no popup to interfere.</summary>
public abstract class LaneTest : EngineTest
{
    protected static EnemySpawner Spawner => Scene.Find<EnemySpawner>()!;

    protected static List<EnemyBase> Living => Scene.FindAll<EnemyBase>().FindAll(enemy => !enemy.IsDead);

    protected static int BaseHealth => ActionManager.CurrentPlayerHealth.Ask();

    /// <summary>Changes the record of every enemy.</summary>
    protected static void ChangeEnemies(Func<EnemyData, EnemyData> change)
    {
        // Writing back by index lets a change return a new record instead of altering the old one.
        // Build spread the templates into a new list, so the replaced entries do not reach
        // EnemyTemplates.Records.
        var records = ActionManager.BulletDataHolder.Ask().enemyDatas;
        for (var i = 0; i < records.Count; i++)
            records[i] = change(records[i]);
    }

    protected static EnemyBase Spawn(float z = 100, float x = 0, PoolType type = PoolType.EnemyStandard) =>
        Spawner.SpawnEnemy(type, 0, new(x, 0, z));

    protected override AppOptions Compose() =>
        GameApp.Compose(new() { DataPath = Folder.Path }) with { Scenes = [new("Main", Build)] };

    static IEnumerable<SceneObject> Build()
    {
        var field = Widgets.Box("Money field").Moved(400, 800);
        // The stage comes before the services because ObjectManager needs the camera it hands out.
        var ui = UIStage.Create(out var uiCamera, field, Widgets.Box("Payer", new MoneyParticle()));
        var parent = new SceneObject("Enemies");
        // Gold has a place on screen, the money field; other currencies get null.
        ActionManager.GetCurrencyPlaceTR.Install(currency => currency == CurrencyType.Gold ? field.Transform : null);
        return
        [
            new SceneObject("Services").With(
                new GameDataController
                {
                    dataManager = GameAssets.Manager<DataManager>(),
                    floorCapacities = [1],
                    dataHolderScriptable = new() { bulletDatas = [], enemyDatas = [.. EnemyTemplates.Records] },
                },
                new ObjectManager { OrthoCamera = uiCamera, physicsParent = parent.Transform, enemyParent = parent.Transform }),
            BattleCamera.Build(),
            Lane.Build(),
            parent,
            ui,
        ];
    }
}
