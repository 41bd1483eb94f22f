/*
 * Drives the enemy waves of the levels. OnCreate publishes counters and handlers on ActionManager,
 * and OnStart ties the spawner to the events of the game. OnGameStart loads the saved wave,
 * StartWave runs its spawning routine, and SetNewWave either moves on to the next wave or hands
 * over to ClearLevel. After a cleared level the first wave of the new one is loaded but held back
 * until the end panel closes. The list existEnemies is shared with the targeting code, so a death
 * must be recorded in both.
 */
namespace Beltline.Battle;

/// <summary>Plays the levels: runs their waves, keeps track of the living enemies, and moves on when the last is gone.</summary>
public sealed partial class EnemySpawner : Component
{
    const float BreatherSeconds = 3;

    public required LevelManager levelManager;

    /// <summary>Where enemies appear; at least one.</summary>
    public required List<Transform> spawnPoints;

    WaveScriptable? currentWaveScriptable;
    Routine? spawnWaveCoroutine;
    int totalKillCount, totalEarnedMoney;
    /// <summary>
    /// isLevelWaiting is true from ClearLevel until the end panel closes; without it, closing the
    /// panel would start a wave even when no level was cleared.
    /// </summary>
    bool isBaseDead, isLevelWaiting;

    protected override void OnCreate()
    {
        ActionManager.OnEnemyDie.Add(OnEnemyDie);
        ActionManager.OnTargetChanged.Add(ReleaseTarget);
        ActionManager.GetTargetEnemy.Install(GetTargetEnemy);
        ActionManager.ActiveLevelID.Install(() => levelManager.activeLevel?.Name.GetNumericPart() ?? 0);
        ActionManager.TotalKillCount.Install(() => totalKillCount);
        // Counts only since the last closing of the end panel, which sets it back to zero, whereas
        // the kill count runs on.
        ActionManager.TotalGiftAmount.Install(() => totalEarnedMoney);
        ActionManager.CurrentWaveType.Install(() => currentWaveScriptable?.waveType ?? WaveType.None);
        ActionManager.HasEnemy.Add(() => existEnemies.Count > 0);
        ActionManager.ExistEnemyCount.Add(() => existEnemies.Count);
    }

    protected override void OnStart()
    {
        enemyParent = ObjectManager.Required.enemyParent;
        var gameManager = GameManager.Instance;
        gameManager.GameStart.Add(OnGameStart);
        gameManager.GameWin.Add(StopWave);
        gameManager.GameFail.Add(() => isBaseDead = true);
        ActionManager.OnRevive.Add(() => isBaseDead = false);
        ActionManager.OnGameEnd.Add(OnGameEnd);
        ActionManager.OnLevelEndPanelClosed.Add(OnLevelEndPanelClosed);

        // A change in the remote order of levels can leave the saved wave beyond the end of its level.
        if (PrefManager.GetLevelWaveIndex() >= levelManager.GetCurrentLevelWaveCount())
            PrefManager.SetLevelWaveIndex(0);
    }

    void OnGameStart()
    {
        currentWaveScriptable = levelManager.CloneActiveWaveScriptable(PrefManager.GetLevelWaveIndex());
        StartWave(delay: 0);
    }

    void OnGameEnd(bool isWin)
    {
        if (isWin)
            return;

        StopWave();
        foreach (var enemy in existEnemies)
            enemy.Object.SetActive(false);
    }

    void OnEnemyDie(EnemyBase enemy, int money)
    {
        existEnemies.Remove(enemy);
        // Without this the dead enemy would stay in targetEnemies, and GetTargetEnemy could still
        // pick it once no unclaimed enemy is left.
        ReleaseTarget(enemy);
        totalKillCount++;
        totalEarnedMoney = totalEarnedMoney.SaturatingAdd(money);
    }

    void OnLevelEndPanelClosed()
    {
        totalEarnedMoney = 0;
        if (!isLevelWaiting)
            return;

        isLevelWaiting = false;
        StartWave(BreatherSeconds);
    }

    void StartWave(float delay)
    {
        // The running routine goes first, or two waves would spawn side by side.
        StopWave();
        if (currentWaveScriptable is { } wave)
            spawnWaveCoroutine = StartRoutine(SpawnWaveIE(wave, delay));
    }

    void StopWave() => spawnWaveCoroutine?.Stop();

    void SetNewWave()
    {
        // Looks one wave ahead of the saved index; null is taken to mean that the level has no
        // more waves.
        if (levelManager.CloneActiveWaveScriptable(PrefManager.GetLevelWaveIndex() + 1) is not { } wave)
        {
            ClearLevel();
            return;
        }

        currentWaveScriptable = wave;
        ActionManager.OnWaveInfoCall.Raise(wave.waveType == WaveType.Boss);
        // The index is saved only once the next wave is in hand, and before the change is
        // announced, so that listeners read the new number.
        PrefManager.IncrementLevelWaveIndex(1);
        ActionManager.OnCurrentLevelWaveChanged.Raise();
        StartWave(BreatherSeconds);
    }

    void ClearLevel()
    {
        PrefManager.SetLevelWaveIndex(0);
        FB_Init.Instance.CompletedLevelEvent(PrefManager.GetLevel);
        levelManager.SetNewLevel();
        FB_Init.Instance.StartLevelEvent(PrefManager.GetLevel);
        // Comes after SetNewLevel, so that index 0 is looked up in the new level and not in the
        // finished one.
        currentWaveScriptable = levelManager.CloneActiveWaveScriptable(0);
        isLevelWaiting = true;
        ActionManager.OnNewLevelLoaded.Raise();

        // With the field empty nobody notices the hitch.
        GC.Collect();
    }
}
