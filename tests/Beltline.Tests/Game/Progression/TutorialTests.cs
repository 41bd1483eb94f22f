/*
 * Follows the tap tutorial from its first appearance to its end, judging it by the hand on the
 * screen and by the saved tutorial stage. Stage 5 is the one that both ways of finishing leave
 * behind.
 */
namespace Beltline.Tests;

public sealed class TutorialTests : GameTest
{
    static bool TutorialShows => Scene.Find<TutorialController>() is { hand.Object.IsActive: true };

    static bool EightShows => InfiniteHandAnim.Required.infinity.IsActive;

    void TapBattlefield(int taps)
    {
        for (var tap = 0; tap < taps; tap++)
            Host.Tap(Screen.Size * new Vector2(0.5f, 0.72f));
    }

    [Fact]
    public void The_press_on_play_is_not_one_of_the_ten_taps()
    {
        Boot();
        var stage = PrefManager.GetTutorial;
        Host.BeginPlay();
        Host.Run(1);

        TapBattlefield(9);
        Assert.Equal((true, stage), (TutorialShows, PrefManager.GetTutorial));

        TapBattlefield(1);
        Assert.Equal((false, 5), (TutorialShows, PrefManager.GetTutorial));
    }

    /// <summary>
    /// The second row waits 4.1 seconds on top of the 1 second below, just past the limit of five.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(0, 4.1)]
    public void The_tap_tutorial_ends_for_good_after_ten_taps_or_five_seconds(int taps, double seconds)
    {
        Boot();
        Host.BeginPlay();
        Host.Run(1);
        Assert.True(TutorialShows && EightShows);

        TapBattlefield(taps);
        Host.Run(seconds);
        // The figure of eight stays after a mere timeout, but goes once the player has tapped.
        Assert.Equal((false, taps == 0, 5), (TutorialShows, EightShows, PrefManager.GetTutorial));

        Boot();
        Host.BeginPlay();
        Assert.False(TutorialShows);
    }
}
