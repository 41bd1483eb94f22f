/*
 * Tests how LevelManager turns the saved level number and the two remote funnels into a level
 * asset, and what follows from moving between levels. The constructor launches the game first, so
 * each case only sets remote values or preferences and then reads the manager. Wave counting, wave
 * copies, the wave reset after a loss and device classes are covered too.
 */
namespace Beltline.Tests;

public sealed class LevelSelectionTests : ManagersTest
{
    public LevelSelectionTests() => Launch();

    static LevelManager Levels => Managers.LevelManager;

    /// <summary>
    /// The number of passes is (level - 1) / 18 whatever the funnel's length: level 19 gives 1,
    /// level 5 gives 0. Level 4 is past the three entries of 3-1-2, so the loop funnel picks asset
    /// 17, still on pass 0. Unusable entries such as 99 or x never reach the asset.
    /// </summary>
    [Theory]
    [InlineData(5, null, null, 5, 0)]
    [InlineData(19, null, null, 16, 1)]
    [InlineData(20, null, null, 15, 1)]
    [InlineData(1, "3-1-2", null, 3, 0)]
    [InlineData(4, "3-1-2", null, 17, 0)]
    [InlineData(2, "1-99", null, 15, 0)]
    [InlineData(2, "1-x", "", 2, 0)]
    [InlineData(1, "0", "0", 1, 0)]
    [InlineData(int.MaxValue, "1", "7", 7, (int.MaxValue - 1) / 18)]
    public void The_funnels_choose_the_asset(int level, string? funnel, string? loop, int asset, int passes)
    {
        SetRemote(("level_funnel", funnel!), ("loop_level_funnel", loop!));
        PrefManager.SetLevel(level);

        Assert.Equal((asset, passes), (Levels.level!.Get<LevelController>().LevelID, Levels.LoopIterator));
        Assert.True(ActionManager.GetPassedWaveCount.Ask() > 0);
    }

    [Fact]
    public void Advancing_replaces_the_scenery_and_counts_the_waves_passed()
    {
        SetRemote(("level_funnel", "4-1-2"), ("loop_level_funnel", "3-5"));
        var waves = 0;
        for (var level = 1; level < 12; level++)
        {
            // The wave count must be read before SetNewLevel, as it belongs to the level being
            // left. The answer is one more than the waves of the levels left behind.
            waves += Levels.GetCurrentLevelWaveCount();
            Levels.SetNewLevel();
            Assert.Equal(waves + 1, ActionManager.GetPassedWaveCount.Ask());
        }

        Assert.Single(Scene.FindAll<LevelController>());
    }

    [Fact]
    public void A_wave_is_handed_out_as_a_copy()
    {
        // The copy is emptied here; the next copy must still hold its one element.
        Levels.CloneActiveWaveScriptable(0)!.WaveElements.RemoveFirst();

        Assert.Single(Levels.CloneActiveWaveScriptable(0)!.WaveElements);
        Assert.Null(Levels.CloneActiveWaveScriptable(1));
    }

    [Fact]
    public void Only_a_lost_run_goes_back_to_the_first_wave()
    {
        Managers.Init();
        PrefManager.SetLevelWaveIndex(2);

        ActionManager.OnGameEnd.Raise(true);
        Assert.Equal(2, PrefManager.GetLevelWaveIndex());
        ActionManager.OnGameEnd.Raise(false);
        Assert.Equal(0, PrefManager.GetLevelWaveIndex());
    }

    [Fact]
    public void There_is_no_level_before_the_first()
    {
        GameManager.Instance.PreviousLevel();
        Assert.Equal(1, PrefManager.GetLevel);
    }

    [Fact]
    public void Devices_are_told_apart()
    {
        (bool, bool) ClassOf(Device device)
        {
            // SystemControlManager is created after the restart, so that it sees the new device.
            Restart(options => options with { Device = device });
            var system = new SystemControlManager();
            return (system.IsIpad, system.AboveIphone8);
        }

        Assert.Equal(
            [(false, false), (false, true), (true, true)],
            new[] { Device.Phone, Device.TallPhone, Device.Tablet }.Select(ClassOf));
    }
}
