namespace Beltline.Framework;

// Waves, levels and the end of a run.
public static partial class ActionManager
{
    /// <summary>A wave begins; true for a boss wave.</summary>
    public static readonly HubEvent<bool> OnWaveInfoCall = new();

    /// <summary>The saved wave index has advanced.</summary>
    public static readonly HubEvent OnCurrentLevelWaveChanged = new();

    /// <summary>A level was cleared and its successor stands ready.</summary>
    public static readonly HubEvent OnNewLevelLoaded = new();

    /// <summary>The player has left the level-end panel.</summary>
    public static readonly HubEvent OnLevelEndPanelClosed = new();

    /// <summary>The leaderboard has played and gone.</summary>
    public static readonly HubEvent LeaderBoardPanelProcessCompleted = new();

    /// <summary>The state of the present level; null while the map is switched off.</summary>
    public static readonly HubQuery<StateInfo?> GetCurrentStateInfo = new();

    /// <summary>The run is over for good; true when it was won.</summary>
    public static readonly HubEvent<bool> OnGameEnd = new();

    /// <summary>The player earned a revive.</summary>
    public static readonly HubEvent OnRevive = new();

    /// <summary>The number in the name of the level asset in play.</summary>
    public static readonly HubQuery<int> ActiveLevelID = new();

    /// <summary>The number of the present wave, counted from the first wave of the first level.</summary>
    public static readonly HubQuery<int> GetPassedWaveCount = new();

    /// <summary>How many waves this level has.</summary>
    public static readonly HubQuery<int> GetCurrentLevelWaveCount = new();

    /// <summary>The kinds of this level's waves, in order.</summary>
    public static readonly HubQuery<WaveType[]> GetCurrentLevelWaveTypes = new(whenEmpty: []);

    /// <summary>The kind of the wave in play.</summary>
    public static readonly HubQuery<WaveType> CurrentWaveType = new();

    /// <summary>The kills so far.</summary>
    public static readonly HubQuery<int> TotalKillCount = new();

    /// <summary>The root of the scenery in play.</summary>
    public static readonly HubQuery<LevelController?> ActiveLevelController = new();
}
