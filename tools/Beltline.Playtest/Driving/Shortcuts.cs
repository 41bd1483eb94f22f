namespace Beltline.Playtest;

/// <summary>Wins waves without a fight, by felling every enemy as it appears. They pay nothing.</summary>
public static class Shortcuts
{
    const double SecondsPerWave = 120;

    /// <summary>Returns as the last of so many waves ends; each must be of the present level.</summary>
    public static void ClearWaves(this HeadlessHost host, int waves)
    {
        var goal = ActionManager.GetPassedWaveCount.Ask() + waves;
        if (!host.DismissUntil(FellAndCheck, waves * SecondsPerWave))
            throw new InvalidOperationException("The waves do not end.");

        bool FellAndCheck()
        {
            foreach (var enemy in Scene.FindAll<EnemyBase>().Where(enemy => !enemy.IsDead))
                enemy.GetHitOnBase();
            return ActionManager.GetPassedWaveCount.Ask() >= goal;
        }
    }

    /// <summary>Returns as the leaderboard begins to slide in.</summary>
    public static void ClearLevel(this HeadlessHost host) =>
        host.ClearWaves(ActionManager.GetCurrentLevelWaveCount.Ask() - PrefManager.GetLevelWaveIndex());
}
