/*
 * Checks how waves of enemies are sent, counted and ended, and how guns are given targets. Most
 * tests call Play, which replaces the active level's waves and raises GameStart, then run the host
 * and compare the living enemies with the saved level and wave index. Events raised through
 * ActionManager stand for what panels, revives and guns would do. Timings matter, as several
 * checks sit just before or just after a spawn.
 */
using Beltline.Content;

namespace Beltline.Tests;

public class WaveTests : LaneTest
{
    [Fact]
    public void A_group_waits_until_most_of_the_last_one_is_dead_or_past_the_zone()
    {
        // Ten enemies at 0.1 second intervals are all out within the two seconds run below, while
        // the later groups are still held back.
        Play([Group(10, 0.1f), Group(1, 0.1f, PoolType.EnemyGiant), Group(2, 0.1f)]);
        Host.Run(2);
        var first = Living;
        Assert.Equal(10, first.DistinctBy(enemy => enemy.Transform.Position.X).Count());

        // One that has passed does not count again when it dies.
        first[0].Transform.Position = new(0, 0, Lane.PassZone + 1);
        first[0].KnockBack(0, 0);
        Host.Run(0.5);
        // The six include first[0], which has already passed, so six of ten are done with and not
        // seven. That is not yet enough to release the next group.
        first.Take(6).ToList().ForEach(Kill);
        Host.Run(0.5);
        Assert.Equal(4, Living.Count);

        // This is the seventh of ten, which opens the way. The four survivors, the giant and the
        // last pair are then alive together, so the pair does not wait for the giant to die.
        first[6].Transform.Position = new(0, 0, Lane.PassZone + 1);
        first[6].KnockBack(0, 0);
        Host.Run(1);
        Assert.Equal(4 + 1 + 2, Living.Count);
    }

    [Fact]
    public void Waves_follow_each_other_and_the_next_level_waits_for_its_panel()
    {
        List<bool> announced = [];
        ActionManager.OnWaveInfoCall.Add(announced.Add);
        Play([Group(1)], [Group(1, type: PoolType.EnemyGiant)]);

        Host.Run(0.2);
        Living.ForEach(Kill);
        Host.Run(2.9);
        // At 3.1 seconds the saved index has already moved to the second wave, but its enemy
        // appears only within the next 0.3 seconds.
        Assert.Equal((1, 0), (PrefManager.GetLevelWaveIndex(), Living.Count));
        Host.Run(0.3);
        Kill(Assert.Single(Living));
        Host.Run(5);
        Assert.Equal((2, 0, 0), (PrefManager.GetLevel, PrefManager.GetLevelWaveIndex(), Living.Count));
        // Two waves were played but one announcement came, with true, matching the single boss
        // wave that Play builds from the giant.
        Assert.Equal([true], announced);

        ActionManager.OnLevelEndPanelClosed.Raise();
        Host.Run(2);
        // Closing the panel a second time must not bring a second enemy.
        ActionManager.OnLevelEndPanelClosed.Raise();
        Host.Run(1.1);
        Assert.Single(Living);
    }

    [Fact]
    public void A_level_whose_last_enemy_destroys_the_base_is_cleared_only_by_a_revive()
    {
        // Speed and damage are raised so that the only enemy reaches the base and destroys it
        // within the four seconds. No enemy is left then, yet the level stays at 1 until the
        // revive.
        ChangeEnemies(enemy => enemy with { enemySpeed = 100, hitBaseDamage = 1000 });
        Play([Group(1)]);
        Host.Run(4);
        Assert.Equal((1, 0), (PrefManager.GetLevel, Living.Count));

        ActionManager.OnRevive.Raise();
        Host.RunFrames(2);
        Assert.Equal(2, PrefManager.GetLevel);
    }

    [Fact]
    public void A_lost_game_hides_the_enemies_and_sends_no_more()
    {
        Play([Group(10, 0.5f)]);
        Host.Run(1.2);
        var health = BaseHealth;
        ActionManager.OnGameEnd.Raise(false);
        Host.Run(30);
        // Three enemies were out by 1.2 seconds, at 0, 0.5 and 1. They no longer show as living
        // but still count as existing, and the base loses no health in the 30 seconds after.
        Assert.Equal((0, 3, health), (Living.Count, ActionManager.ExistEnemyCount.Ask(), BaseHealth));
    }

    [Fact]
    public void A_saved_wave_beyond_the_level_starts_it_from_its_first()
    {
        PrefManager.SetLevelWaveIndex(99);
        Restart();
        GameManager.Instance.GameStart.Raise();
        Host.Run(0.1);
        Assert.Equal((0, 1), (PrefManager.GetLevelWaveIndex(), Living.Count));
    }

    [Fact]
    public void Guns_claim_the_nearest_free_enemy_and_share_when_none_is_left()
    {
        Assert.Null(Ask());
        var (far, near, middle) = (Spawn(90), Spawn(30), Spawn(60));
        Assert.Equal([near, middle, far], [Ask(), Ask(), Ask()]);

        // Raising this for middle frees its claim, so it is handed out again although near is
        // closer.
        ActionManager.OnTargetChanged.Raise(middle);
        Assert.Same(middle, Ask());

        Kill(near);
        // Both remaining enemies are claimed, so asks are shared between them. Thirty asks leave
        // ample chance for each to turn up.
        var shared = Enumerable.Range(0, 30).Select(_ => Ask()).Distinct();
        Assert.Equal([middle, far], shared.OrderBy(enemy => enemy!.Transform.Position.Z));

        static EnemyBase? Ask() => ActionManager.GetTargetEnemy.Ask(Vector3.Zero);
    }

    [Fact]
    public void A_group_without_a_record_is_left_out_and_the_wave_goes_on()
    {
        Play([Group(3) with { enemyLevel = 999 }, Group(1)]);
        Host.Run(0.2);
        Assert.Single(Living);
    }

    [Fact]
    public void A_developer_can_restart_at_any_wave()
    {
        // The wave number runs on across levels, so 7 lands in level 2 at index 2.
        ActionManager.BaseController.Ask().SetWave(7);
        Host.RunFrames(2);
        Assert.Equal((2, 2), (PrefManager.GetLevel, PrefManager.GetLevelWaveIndex()));
    }

    static WaveElement Group(int count, float spawnRate = 0, PoolType type = PoolType.EnemyStandard) =>
        new() { enemyType = type, count = count, spawnRate = spawnRate };

    static void Kill(EnemyBase enemy) => enemy.OnAirStrikeBombInteract();

    /// <summary>
    /// The waves must be replaced before GameStart is raised. Each wave needs at least one group,
    /// because its first group decides whether it is a boss wave.
    /// </summary>
    static void Play(params List<WaveElement>[] waves)
    {
        Spawner.levelManager.activeLevel!.waveScriptables = Array.ConvertAll(waves, groups => new WaveScriptable
        {
            waveElements = groups,
            waveType = groups[0].enemyType == PoolType.EnemyGiant ? WaveType.Boss : WaveType.Default,
        });
        GameManager.Instance.GameStart.Raise();
    }
}
