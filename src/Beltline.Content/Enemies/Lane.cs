namespace Beltline.Content;

/// <summary>The enemies' way: where they appear, where they count as passed, and the line that they must not reach.</summary>
public static class Lane
{
    public const float Start = 105;
    public const float PassZone = 45;
    public const float End = 5;

    const float Width = 28;
    const int SpawnPointCount = 11;
    const float SpawnPointGap = 2.2f;

    public static SceneObject Build()
    {
        SceneObject[] points = [.. Enumerable.Range(0, SpawnPointCount).Select(SpawnPoint)];
        return new SceneObject("Lane").With(
            new SceneObject("Spawner").With(points).With(new EnemySpawner
            {
                levelManager = GameAssets.Manager<LevelManager>(),
                spawnPoints = [.. points.Select(point => point.Transform)],
            }),
            Line("Pass zone", PassZone).With(new EnemyStateChanger()),
            Line("Base line", End).With(new Base()),
            HealthBars.OfBase().At(FloorModel.SignCenter with { X = 4.7f }));
    }

    // Staggered, so that a group enters as a crowd rather than as a rank.
    static SceneObject SpawnPoint(int index) =>
        new SceneObject("Spawn point").At((index - SpawnPointCount / 2) * SpawnPointGap, 0, Start + (index % 3 - 1) * 2);

    static SceneObject Line(string name, float z) => new SceneObject(name).At(0, 0, z).With(
        new BoxCollider { size = new(Width, 10, 1), center = new(0, 5, -0.5f), touches = Layers.Mask(GameLayers.Enemies) });
}
