namespace Velmora;

/// <summary>Turns the saved level number into a level asset, and keeps that level's scenery standing.</summary>
public sealed class LevelManager : ScriptableBase
{
    /// <summary>Whether play gets a copy of the level asset.</summary>
    public bool cloneLevelData = true;

    /// <summary>The level in play; null only when there are no level assets at all.</summary>
    public LevelScriptable? activeLevel;

    /// <summary>The scenery of the level in play.</summary>
    public SceneObject? level;

    LevelOrder? order;

    /// <summary>How often the player has been through as many levels as there are assets.</summary>
    public int LoopIterator { get; private set; }

    WaveScriptable[] Waves => activeLevel?.WaveData ?? [];

    public override void Initialize()
    {
        foreach (var leftover in Scene.FindAll<LevelController>())
            leftover.Object.Destroy();

        ActionManager.GetPassedWaveCount.Install(GetTotalPassedWaveCount);
        ActionManager.GetCurrentLevelWaveCount.Install(GetCurrentLevelWaveCount);
        ActionManager.GetCurrentLevelWaveTypes.Install(GetCurrentLevelWaveTypes);
        SetLevel();
    }

    /// <summary>Advances the saved level and puts up its scenery in place of the old.</summary>
    public LevelScriptable? SetNewLevel()
    {
        PrefManager.IncrementLevel();
        SetLevel();
        return activeLevel;
    }

    /// <summary>A copy of a wave that its user may consume, or null when the level has no such wave.</summary>
    public WaveScriptable? CloneActiveWaveScriptable(int waveIndex) =>
        Waves.ElementAtOrDefault(waveIndex) is { } wave ? Copy(wave) : null;

    /// <summary>The number of the present wave, counted from the first wave of the first level.</summary>
    public int GetTotalPassedWaveCount() =>
        int.CreateSaturating((order?.WavesBefore(PrefManager.GetLevel) ?? 0) + PrefManager.GetLevelWaveIndex() + 1);

    public int GetCurrentLevelWaveCount() => Waves.Length;

    public WaveType[] GetCurrentLevelWaveTypes() => Array.ConvertAll(Waves, wave => wave.WaveType);

    void SetLevel()
    {
        var assets = AssetLibrary.LoadAll<LevelScriptable>(ZundUtil.LEVELS);
        var totalLevelCount = assets.Length;
        if (totalLevelCount == 0)
            return;

        order = new LevelOrder(assets);
        var number = PrefManager.GetLevel;
        activeLevel = cloneLevelData ? Copy(order[number]) : order[number];
        LoopIterator = (number - 1) / totalLevelCount;

        if (level.IsPresent())
            level.DestroyNow();
        level = activeLevel.levelPrefab?.Create();
        level?.Get<LevelController>().ActiveLevelScriptable = activeLevel;
    }
}
