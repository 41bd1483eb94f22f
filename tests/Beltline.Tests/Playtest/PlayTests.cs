/*
 * Lets an automatic buyer play whole sessions and compares where they end. Progress sums up the
 * state of the session that is running, so it has to be read before that session is disposed.
 */
namespace Beltline.Tests;

public sealed class PlayTests
{
    [Fact]
    public void A_buyer_clears_the_first_level_and_a_seed_always_plays_the_same()
    {
        var first = Play();
        Assert.Equal((1, 0), (first.Result.LevelsCleared, first.Result.Losses));
        // A second session with the same seed must match in result and progress, so anything
        // random or timed outside the seed would show here.
        Assert.Equal(first, Play());

        static (PlayResult Result, string Progress) Play()
        {
            using var session = new GameSession(new() { Seed = 7 }).Boot();
            var player = new Player(session.Host, Policy.Buyer);
            player.Play(levels: 1);
            Assert.Equal("Lv.2", CanvasManager.Required.levelText!.Text);
            return (player.Result, Progress());
        }
    }

    [Fact]
    public void After_quitting_the_game_goes_on_where_it_was()
    {
        using var session = new GameSession(new()).Boot();
        // Gives the buyer enough to get upgrades at once, so there is more than a fresh save to
        // restore.
        PrefManager.ChangeMoney(4000);
        new Player(session.Host, Policy.Buyer).PlayFor(10);
        session.Host.DismissUntil(() => PrefManager.GetLevelWaveIndex() > 0, 120);

        // Under a pause, the money that is still in the air lands and no more is earned.
        session.Host.Tap("Open settings");
        session.Host.Run(4);
        var before = Progress();
        Assert.True(ActionManager.PlayerSaveData.Ask(UpgradeDataType.Floor).upgradeLevel > 1);
        Assert.True(PrefManager.GetLevelWaveIndex() > 0);

        session.Restart();
        Assert.Equal(before, Progress());
    }

    /// <summary>
    /// Puts the saved values and the belt's live slot count into one text, so a failed comparison
    /// shows which of them differs.
    /// </summary>
    static string Progress() =>
        $"money {PrefManager.GetMoney}, level {PrefManager.GetLevel}, wave {PrefManager.GetLevelWaveIndex()}, "
        + $"{ActionManager.BeltBulletCount.Ask()} slots, {RecordJson.Write(ActionManager.GameData.Ask(), false)}";
}
