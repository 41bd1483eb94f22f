namespace Beltline.Battle;

/// <summary>The line that enemies walk to. One that reaches it dies, and hurts the base.</summary>
public sealed class Base : Component, IEnemyBase
{
    const int WavesPerLevel = 4;

    bool canGetDamage = true;

    /// <summary>For developers: restarts at a wave, counted from 1 as if every level had four.</summary>
    public void SetWave(int waveCount)
    {
        var (levelsBefore, waveIndex) = Math.DivRem(waveCount - 1, WavesPerLevel);
        PrefManager.SetLevel(levelsBefore + 1);
        PrefManager.SetLevelWaveIndex(waveIndex);
        GameManager.Instance.RestartLevel();
    }

    public void OnEnemyInteractEnter(EnemyBase enemy)
    {
        // Its trigger and its walk may both report the one arrival.
        if (enemy.IsDead)
            return;

        enemy.GetHitOnBase();
        if (canGetDamage)
            ActionManager.OnEnemyHitsTheBase.Raise(enemy.EnemyData.hitBaseDamage);
    }

    protected override void OnCreate()
    {
        ActionManager.BaseController.Install(() => this);
        ActionManager.OnAirStrikeStateChanged.Add(started => canGetDamage = !started);
    }
}
