/*
 * Runs the real scene to check wave events, the wave announcement and the text that floats off
 * when money is spent. Short timed runs place each check before, during or after an animation.
 */
namespace Beltline.Tests;

/// <summary>What the battle shows and reports in the real scene.</summary>
public sealed class BattleReportTests : GameTest
{
    [Fact]
    public void Waves_are_reported_by_their_running_number_and_only_later_ones_are_announced()
    {
        Boot(() => PrefManager.SetLevel(2));
        // Wave numbers run on across levels. If level 1 had five waves, the first wave of level 2
        // would be reported as 6.
        var first = AssetLibrary.Load<LevelScriptable>(ZundUtil.LEVELS_PATH + 1)!.WaveData.Length + 1;
        Host.BeginPlay();
        var announcement = Scene.Find<WaveInfoListener>()!.infoText;
        Assert.False(Host.RunUntil(() => announcement.Text != "", 2));

        Host.ClearWaves(1);
        Assert.True(Host.RunUntil(() => announcement.Text != "", 2));
        // Long enough for the announcement to end; it must leave an empty text at normal scale,
        // ready for the next wave.
        Host.Run(2.5);

        Assert.Equal(("", Vector3.One), (announcement.Text, announcement.Transform.LocalScale));
        Assert.Equal(
            [$"wave_started_{first}", $"wave_completed_{first}", $"wave_started_{first + 1}"],
            EventNames.Where(name => name.StartsWith("wave_", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_spent_amount_drops_from_the_balance_and_goes_back_to_its_pool()
    {
        Boot();
        Host.ReachPlayButton();
        var money = PrefManager.GetMoney;

        Scene.Find<MoneyUIController>()!.Spend(120, Vector2.Zero);
        var ghost = Scene.Find<MoneyUIGhostText>()!;
        Host.Run(0.8);
        Assert.Equal((money - 120, "-$120"), (PrefManager.GetMoney, ghost.Object.GetInChildren<Label>().Text));
        // The text has dropped by now but is still active; 0.3 seconds later it must be switched
        // off.
        Assert.Equal(ghost.yPosDropAmount - 75, ghost.Object.RectTransform.AnchoredPosition.Y, 0.01);

        Host.Run(0.3);
        Assert.False(ghost.Object.IsActive);
    }
}
