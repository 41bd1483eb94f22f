using Beltline.Content;

namespace Beltline.Tests;

public sealed class ContentTests : GameTest
{
    /// <summary>Building it all also reads every table, and those refuse an unknown field.</summary>
    [Fact]
    public void All_content_loads_and_refers_only_to_what_exists()
    {
        Boot();
        var survey = new ContentSurvey();
        foreach (var path in AssetLibrary.Catalog.Paths)
            survey.Inspect(AssetLibrary.Load<DataAsset>(path), path);
        foreach (var scene in GameApp.Compose(Options).Scenes)
            survey.InspectTrees([.. scene.Build()]);

        Assert.True(survey.Faults.Count == 0, string.Join(Environment.NewLine, survey.Faults));

        var pools = survey.Found<Pool>().Select(pool => pool.type).Append(PoolType.Default);
        Assert.Empty(survey.NamedPools.Except(pools));

        var records = ActionManager.BulletDataHolder.Ask();
        Assert.NotEmpty(survey.Found<WaveElement>());
        Assert.All(survey.Found<WaveElement>(),
            group => Assert.True(records.GetEnemyData(group.enemyType, group.enemyLevel).enemySpeed > 0));

        // The game quietly plays another level in place of one that is missing.
        Assert.All($"{ZundUtil.DEFAULT_LEVEL_ORDER}-{ZundUtil.DEFAULT_LOOP_LEVEL_ORDER}".Split('-'),
            number => Assert.NotNull(AssetLibrary.Load<LevelScriptable>(ZundUtil.LEVELS_PATH + number)));

        // Later slots fill the cells between the first ones, so a belt holds as many as it has cells.
        var spacing = Assert.Single(survey.Found<Belt>()).offset * Belt.SpacingScale;
        var stack = Assert.Single(survey.Found<FloorManager>());
        Assert.All(stack.floors.Index(), floor => Assert.InRange(
            stack.floorsData.floorCapacities[floor.Index], 1,
            floor.Item.splineComponent.GetLength() / spacing * BasePlan.CellsPerSlot));
    }

    [Fact]
    public void The_survey_notices_an_unset_and_a_stray_reference()
    {
        var survey = new ContentSurvey();
        survey.InspectTrees(
            new SceneObject("Unset").With(new HealthBarController { hbTransform = null! }),
            new SceneObject("Stray").With(new HealthBarController { hbTransform = new SceneObject("Nowhere").Transform }));

        Assert.Equal(2, survey.Faults.Count);
    }
}
