namespace Beltline.Tests;

public sealed class AdServiceTests : GameTest
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so the list starts empty.
    /// </summary>
    readonly List<string> heard = [];

    [Theory]
    [InlineData(RewardedAdResult.Succeeded)]
    [InlineData(RewardedAdResult.Skipped)]
    [InlineData(RewardedAdResult.Failed)]
    public void A_video_reports_its_result_before_the_pause_ends(RewardedAdResult result)
    {
        BootWithAds();
        StandIns.Ads.FailsToDisplay = _ => result == RewardedAdResult.Failed;

        AskForVideo();
        // Gives the card a chance to appear before Skip is tapped.
        Host.RunFrames();
        if (result == RewardedAdResult.Skipped)
            Host.Tap("Rewarded card/Skip");
        // A little more than the length of a video, so an unskipped one has ended by then.
        Host.Run(LocalAds.RewardedSeconds + 0.1);

        string[] watched = result == RewardedAdResult.Succeeded ? ["watched"] : [];
        // The result comes between the two pause reports for each outcome; "watched" is added only
        // after a success.
        Assert.Equal(["ready True", "pause True", "video True", $"{result}", .. watched, "pause False", "video False"], heard);
        // Another video must be available again, also after a skip or a failure.
        Assert.True(AppLovinMAXManager.Instance.IsRewardedVideoAvailable());
    }

    [Fact]
    public void A_video_fails_before_the_service_starts_and_is_only_not_ready_before_it_loads()
    {
        Boot();
        // Asked straight after the boot, the request gets both an answer and a failure. One second
        // later it gets only "ready False", with no result to follow.
        AskForVideo();
        Host.Run(1);
        AskForVideo();

        Assert.Equal(["ready False", "Failed", "ready False"], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_interstitial_ends_its_pause_whether_it_appears_or_not(bool fails)
    {
        BootWithAds();
        StandIns.Ads.FailsToDisplay = _ => fails;

        AskForInterstitial();
        // Asked while the first is still pending or showing: it is answered "ready False" and gets
        // no "closed" of its own.
        AskForInterstitial();
        Host.Run(LocalAds.InterstitialSeconds + 0.1);

        Assert.Equal(["ready True", "pause True", "ready False", "closed", "pause False"], heard);
        Assert.True(Host.DismissUntil(() => AppLovinMAXManager.Instance.IsInterstitialReady));
    }

    [Theory]
    [InlineData(AdFormat.Banner, 2)]
    [InlineData(AdFormat.Interstitial, 3)]
    [InlineData(AdFormat.Rewarded, 4)]
    public void Failed_loads_back_off_in_a_circle(AdFormat format, int firstLoad)
    {
        List<double> loads = [];
        Boot();
        // The boot time is the first entry, so the first gap is the wait before the first load.
        loads.Add(GameTime.RealNow);
        StandIns.Ads.FailsToLoad = asked =>
        {
            if (asked == format)
                loads.Add(GameTime.RealNow);
            // The current load is already counted, so five loads fail and the sixth, which makes
            // seven entries, succeeds.
            return asked == format && loads.Count < 7;
        };

        Host.Run(45);

        // After the first wait the gaps double from 2 to 16 and then start again at 2. They add up
        // to at most 36 seconds, within the 45 that were run.
        Assert.Equal([firstLoad, 2, 4, 8, 16, 2], loads.Zip(loads.Skip(1), (earlier, later) => Math.Round(later - earlier)));
    }

    [Fact]
    public void Without_ads_only_videos_remain()
    {
        BootWithAds();
        Assert.True(StandIns.Ads.IsBannerShown && ActionManager.IsBannerActive.Ask());

        ActionManager.OnNoADStatusChanged.Raise(true);
        AskForInterstitial();
        AskForVideo();

        Assert.False(StandIns.Ads.IsBannerShown || ActionManager.IsBannerActive.Ask());
        // Only the two readiness answers matter; the video that starts adds pause and video lines
        // after them.
        Assert.Equal(["ready False", "ready True"], heard.Take(2));
    }

    [Fact]
    public void After_a_reload_a_video_still_plays_and_is_reported_once()
    {
        Boot();
        AwaitAds();
        GameManager.Instance.RestartLevel();
        Host.RunFrames(2);
        Assert.Single(EventNames, "app_open");
        // Drops what was sent before, so the count below covers this one video.
        Analytics.Clear();

        AskForVideo();
        WatchAd();

        Assert.Equal(["ready True", "Succeeded"], heard);
        // A listener left over from before the reload would show up as a doubled line. Sorting
        // makes the order of the services irrelevant.
        Assert.Equal(
            ["adjust ad_revenue", "firebase ad_impression", "firebase custom_ad_impression"],
            Analytics.Where(sent => sent.Parameters.Contains(new("ad_format", "Rewarded")))
                .Select(sent => $"{sent.Service} {sent.Name}").Order());
    }

    /// <summary>
    /// Listens only after the boot and the loading of the ads, so nothing from the start gets into
    /// heard.
    /// </summary>
    void BootWithAds()
    {
        Boot();
        AwaitAds();
        ActionManager.ChangeTimeScaleStatus.Add(isPaused => heard.Add($"pause {isPaused}"));
        ActionManager.OnRWStatusChanged.Add(isShowing => heard.Add($"video {isShowing}"));
        ActionManager.OnRewardedWatched.Add(() => heard.Add("watched"));
    }

    void AskForVideo() => ActionManager.ShowRewardedAd.Raise(HearReady, result => heard.Add($"{result}"));

    void AskForInterstitial() => ActionManager.ShowInterstitialAd.Raise(HearReady, () => heard.Add("closed"));

    void HearReady(bool isReady) => heard.Add($"ready {isReady}");
}
