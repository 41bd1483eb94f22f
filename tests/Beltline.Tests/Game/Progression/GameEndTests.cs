namespace Beltline.Tests;

public sealed class GameEndTests : PopupTest
{
    static string Countdown => Scene.Find<ReviveCounter>()!.reviveCounterText.Text;

    [Fact]
    public void The_last_chance_counts_down_to_the_fail_panel_whose_retry_plays_on()
    {
        Play();
        List<bool> endings = [];
        ActionManager.OnGameEnd.Add(endings.Add);
        LoseBase();
        Assert.Equal("10", Countdown);
        Host.Run(4);
        Assert.Equal("5", Countdown);
        Assert.True(IsPaused);
        Assert.Empty(endings);

        // The counter steps faster than once a second: five steps in the first 4 seconds, the
        // other five in about 4 more, so 10 lasts roughly 8 seconds.
        Assert.InRange(Await("Fail", 5), 4.0, 4.15);
        Assert.False(Shows("Last chance"));
        Assert.Equal([false], endings);

        Host.Tap("Fail/RETRY");
        Host.BeginPlay();
        Host.Fight(2);
        Assert.True(GameManager.Instance.ExecuteGame);
        LoseBase();
        // A retry brings the last chance back, whereas a revived battle goes straight to the fail
        // panel on its next loss.
        Assert.True(Shows("Last chance"));
    }

    [Theory]
    [InlineData(1.0)]
    [InlineData(6.0)]
    [InlineData(8.03)]
    public void A_video_revives_however_little_time_is_left_and_only_once(double hesitation)
    {
        Play();
        Host.Fight(3);
        var (health, wave, strikes) = (ActionManager.CurrentPlayerHealth.Ask(), PrefManager.GetLevelWaveIndex(), 0);
        ActionManager.OnAirStrikeStateChanged.Add(began => strikes += began ? 1 : 0);
        AssertPauseBalanced(() =>
        {
            LoseBase();
            Host.Run(hesitation);
            Host.Tap("REVIVE");
            WatchAd();
            // Nine seconds outlast the whole countdown, so one left running after the revival
            // would show the fail panel by now.
            Host.Run(9);
        });

        Assert.False(Shows("Game end/Dim") || Shows("Last chance") || Shows("Fail"));
        Assert.Equal((health, wave), (ActionManager.CurrentPlayerHealth.Ask(), PrefManager.GetLevelWaveIndex()));
        Assert.Single(EventNames, "revive_rw_completed");
        Assert.True(Host.RunUntil(() => PrefManager.GetLevelWaveIndex() > wave, 60), "The wave did not go on.");
        Assert.Equal(1, strikes);

        LoseBase();
        Assert.True(Shows("Fail"));
    }

    [Fact]
    public void A_skipped_or_missing_video_leaves_the_countdown_running()
    {
        Play();
        LoseBase();
        // Set only after play has begun, when a video is already loaded: the first tap still gets
        // one to skip, the second finds none.
        StandIns.Ads.FailsToLoad = _ => true;
        Host.Run(0.5);
        Host.Tap("REVIVE");
        WatchAd(toTheEnd: false);
        Host.Tap("REVIVE");

        Assert.Equal(["Ad is not completed!", "Ad is not ready!"], Toasts);
        Assert.Single(EventNames, "revive_rw_failed");
        Assert.True(IsPaused);
        Await("Fail", 9);
    }

    [Fact]
    public void A_win_shows_its_face_after_a_moment_and_leads_to_the_next_level()
    {
        Play();
        GameManager.Instance.GameWin.Raise();
        Assert.InRange(Await("Win", 2), 1.45, 1.55);
        Host.Tap("Win/NEXT");
        Host.ReachPlayButton();
        Assert.Equal(2, PrefManager.GetLevel);
    }

    [Fact]
    public void Each_outage_holds_up_play_until_a_retry_succeeds()
    {
        Play();
        for (var outage = 1; outage <= 2; outage++)
        {
            StandIns.Internet.IsOnline = false;
            Await("No connection/RETRY", 11);
            Host.Run(0.5);
            Host.Tap("No connection/RETRY");
            // Longer than the 11 seconds allowed for noticing an outage, so a further check has
            // time to run while the popup is open. The toast count must still equal the number of
            // failed retries.
            Host.Run(12);
            Assert.Equal(Enumerable.Repeat("Internet connection failed!", outage), Toasts);
            Assert.True(IsPaused);

            StandIns.Internet.IsOnline = true;
            Host.Tap("No connection/RETRY");
            Host.Run(0.2);
            Assert.False(IsPaused || Shows("No connection/Dim"));
        }
    }

    /// <summary>
    /// A failed request never reaches the launch, hence 0 launches; a failed launch still counts as
    /// one.
    /// </summary>
    [Theory]
    [InlineData(ReviewError.None, ReviewError.None, 1, null)]
    [InlineData(ReviewError.StoreUnavailable, ReviewError.None, 0, "QK_ Rate Error 0 : StoreUnavailable")]
    [InlineData(ReviewError.None, ReviewError.InvalidTicket, 1, "QK_ Rate Error 1 : InvalidTicket")]
    public void A_review_is_requested_once_after_seconds_of_running_play(
        ReviewError request, ReviewError launch, int launches, string? logged)
    {
        Remote["rate_us_request"] = 3;
        Play(() => (StandIns.Review.RequestError, StandIns.Review.LaunchError) = (request, launch));
        // These 5 seconds do not count towards the 3 set above: there is still no request 2.8
        // seconds later, and one arrives within the next 0.5.
        AssertPauseBalanced(() => Host.Run(5));
        Host.Run(2.8);
        Assert.Equal(0, StandIns.Review.RequestCount);
        Host.Run(0.5);
        Assert.Equal((1, launches), (StandIns.Review.RequestCount, StandIns.Review.LaunchCount));
        Assert.Equal(logged, LogLines.Find(line => line.Contains("QK_")) is { } line ? line[line.IndexOf("QK_")..] : null);

        Play();
        Host.Run(4);
        // The count starts afresh with the new Play, so 0 means that this run asked for nothing,
        // even where the earlier request had failed.
        Assert.Equal(0, StandIns.Review.RequestCount);
    }
}
