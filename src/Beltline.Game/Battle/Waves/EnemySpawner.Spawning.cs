namespace Beltline.Battle;

// One wave, from its first enemy to its last.
public sealed partial class EnemySpawner
{
    /// <summary>The share of a group that must be dead or past the zone before the next group enters.</summary>
    const float PassShare = 0.7f;

    /// <summary>The spawn points that have not had their turn yet.</summary>
    readonly List<Transform> tempSpawnPoints = [];

    Transform enemyParent = null!;

    /// <summary>Sends one enemy down the lane from a position. The wave is not over while it lives.</summary>
    public EnemyBase SpawnEnemy(PoolType enemyType, int enemyLevel, Vector3 position)
    {
        var enemy = PoolManager.GetItemFromPool(enemyType, position, enemyParent, item => item.Get<EnemyBase>().Init(enemyLevel))!
            .Get<EnemyBase>();
        existEnemies.Add(enemy);
        enemy.Transform.Rotation = Transform.Rotation;
        return enemy;
    }

    IEnumerable<Wait> SpawnWaveIE(WaveScriptable wave, float delay)
    {
        yield return Wait.Seconds(delay);
        ReportWave("wave_started_");

        var (stateChangedEnemyCount, elementPassTarget) = (0, 0);
        Action countPassed = () => stateChangedEnemyCount++;
        foreach (var element in wave.WaveElements.Where(HasRecord))
        {
            while (stateChangedEnemyCount < elementPassTarget)
                yield return Wait.Frame;

            foreach (var enemy in existEnemies)
                enemy.OnWaveElementStatusChanged = null;
            stateChangedEnemyCount = 0;

            for (var i = 0; i < element.count; i++)
            {
                SpawnEnemy(element.enemyType, element.enemyLevel, GetSpawnPosition()).OnWaveElementStatusChanged += countPassed;
                yield return Wait.Seconds(element.spawnRate);
            }
            elementPassTarget = (int)(PassShare * element.count);
        }

        // The last enemy may have taken the base with it; then only a revive wins the wave.
        while (existEnemies.Count > 0 || isBaseDead)
            yield return Wait.Frame;

        ReportWave("wave_completed_");
        SetNewWave();
    }

    Vector3 GetSpawnPosition()
    {
        if (tempSpawnPoints.Count == 0)
            tempSpawnPoints.AddRange(spawnPoints);
        return tempSpawnPoints.TakeOut(Dice.Range(0, tempSpawnPoints.Count)).Position;
    }

    // An enemy without a record would neither move nor die, and its wave would never end.
    static bool HasRecord(WaveElement element)
    {
        if (ActionManager.BulletDataHolder.Ask().GetEnemyData(element.enemyType, element.enemyLevel).enemySpeed > 0)
            return true;

        AppLog.Error($"There is no {element.enemyType} of level {element.enemyLevel}; its group is left out.");
        return false;
    }

    static void ReportWave(string prefix) =>
        FB_Init.Instance.CustomEvent(prefix + ActionManager.GetPassedWaveCount.Ask(), PrefManager.GetLevel);
}
