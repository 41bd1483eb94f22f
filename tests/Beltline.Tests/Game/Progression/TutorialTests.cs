namespace Beltline.Tests;

public sealed class TutorialTests : GameTest
{
    static bool TutorialShows => Scene.Find<TutorialController>() is not null;

    static bool EightShows => InfiniteHandAnim.Required.infinity.IsActive;

    [Theory]
    [InlineData(10, 0)]
    [InlineData(0, 4.1)]
    public void The_tap_tutorial_ends_for_good_after_ten_taps_or_five_seconds(int taps, double seconds)
    {
        Boot();
        Host.BeginPlay();
        Host.Run(1);
        Assert.True(TutorialShows && EightShows);

        for (var tap = 0; tap < taps; tap++)
            Host.Tap(Screen.Size * new Vector2(0.5f, 0.72f));
        Host.Run(seconds);
        Assert.Equal((false, taps == 0, 5), (TutorialShows, EightShows, PrefManager.GetTutorial));

        Boot();
        Host.BeginPlay();
        Assert.False(TutorialShows);
    }
}
