/*
 * Runs one CooldownTimer in a booted scene through both of its countdowns, the one for an offer
 * and the one for an activation. The constructor subscribes three listeners that write to the
 * shared list, so the order of its entries is the order in which the callbacks came.
 */
using Beltline.Content;

namespace Beltline.Tests;

public sealed class CooldownTimerTests : GameTest
{
    readonly List<string> heard = [];
    readonly CooldownTimer timer;

    public CooldownTimerTests()
    {
        Boot();
        Host.ReachPlayButton();
        Scene.Add(Widgets.Cooldown(out timer));
        timer.Init();
        ActionManager.OnOfferCompleted.Add(offer => heard.Add(offer.ToString()));
        timer.OnTimerCompleted += () => heard.Add("owner");
        timer.OnActivationTimerCompleted += () => heard.Add("activation");
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(5, "543210")]
    public void An_offer_counts_down_and_tells_the_game_before_its_owner(int seconds, string expected)
    {
        var shown = new List<string>();
        timer.SetButtonTimer(OfferType.SpeedOffer, seconds);
        // The text is read before the frame runs, so the opening value is caught too; the loop
        // ends once the timer hides itself.
        for (var frame = 0; frame < 303 && timer.timerGO.IsActive; frame++)
        {
            shown.Add(timer.timerText.Text);
            Host.RunFrames();
        }

        Assert.Equal(expected, string.Concat(shown.Distinct()));
        Assert.Equal(["SpeedOffer", "owner"], heard);
    }

    [Fact]
    public void One_countdown_runs_at_a_time_and_only_an_unscaled_one_outlasts_a_pause()
    {
        ActionManager.ChangeTimeScaleStatus.Raise(true);
        timer.SetActivationTimer(1, isTweenUnscaled: false);
        // The pause holds the scaled countdown still. Had this second call replaced it, the
        // unscaled second would have ended within 1.1.
        timer.SetActivationTimer(1, isTweenUnscaled: true);
        Host.Run(1.1);
        Assert.True(timer.IsTimerActive);

        timer.KillActivationTimer();
        timer.SetActivationTimer(1, isTweenUnscaled: true);
        Host.Run(1.1);
        Assert.Equal(["activation"], heard);

        ActionManager.ChangeTimeScaleStatus.Raise(false);
        Host.Run(1.1);
        Assert.Single(heard);
    }
}
