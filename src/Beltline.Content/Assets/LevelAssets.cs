namespace Beltline.Content;

/// <summary>The levels of Data/levels.json, numbered from 1 in the order of the file.</summary>
static class LevelAssets
{
    public static AssetCatalog AddLevels(this AssetCatalog catalog)
    {
        foreach (var (index, row) in DataFile.Read<LevelRow[]>("levels").Index())
            catalog.Add(ZundUtil.LEVELS_PATH + (index + 1), () => Level(row));
        return catalog;
    }

    static LevelScriptable Level(LevelRow row) => new()
    {
        levelPrefab = new("Level", () => new SceneObject("Level").With(new LevelController())),
        waveScriptables = Array.ConvertAll(row.Waves, Wave),
    };

    static WaveScriptable Wave(WaveRow row) => new()
    {
        waveType = row.Type,
        waveElements = [.. row.Groups],
        totalEnemyCount = row.Groups.Sum(group => group.count),
        totalTime = row.Groups.Sum(group => group.count * group.spawnRate),
    };

    enum Scenery { Coast, Desert, Forest, Snow, City }

    sealed record LevelRow(Scenery Scenery, WaveRow[] Waves);

    sealed record WaveRow(WaveElement[] Groups, WaveType Type = WaveType.Default);
}
