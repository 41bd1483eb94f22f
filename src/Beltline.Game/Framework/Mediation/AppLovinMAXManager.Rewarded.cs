/*
 * Loads and shows rewarded videos and reports how each one ended. Displayed clears the earned
 * flag, RewardReceived sets it, and Hidden turns it into Succeeded or Skipped, while DisplayFailed
 * reports Failed. Either ending also loads the next video, and a failed load is tried again
 * through Retry. The result goes to the one callback of whoever asked, the static events to any
 * listener.
 */
namespace Beltline.Framework;

// Rewarded videos. Their events carry the ad unit, and a failure its message too.
public sealed partial class AppLovinMAXManager
{
    /// <summary>
    /// Holds one caller at a time and must be set before ShowRewardedVideo. It is not cleared after
    /// use, so the next caller has to replace it.
    /// </summary>
    public Action<RewardedAdResult>? OnRewardedAdResultCallback;

    bool isRewardEarned;

    public static event Action<string>? OnAppLovinRewardedVideoLoadedEvent;
    public static event Action<string, string>? OnAppLovinRewardedVideoFailedEvent;
    public static event Action<string>? OnAppLovinRewardedVideoShownEvent;
    public static event Action<string, string>? OnAppLovinRewardedVideoFailedToPlayEvent;
    public static event Action<string>? OnAppLovinRewardedVideoClickedEvent;
    public static event Action<string, AdReward, AdInfo>? OnAppLovinRewardedVideoReceivedRewardEvent;
    public static event Action<string>? OnAppLovinRewardedVideoClosedEvent;

    /// <summary>
    /// The service is asked afresh each time, unlike for interstitials, whose readiness is kept in
    /// a flag. The first check keeps the question from reaching a service that has not started.
    /// </summary>
    public bool IsRewardedVideoAvailable() =>
        isAppLovinMaxInitialized && Sdk.IsReady(AdFormat.Rewarded, UnitOf(AdFormat.Rewarded));

    public void RequestRewardedAd(string adUnitId) => Sdk.Load(AdFormat.Rewarded, adUnitId);

    public void ShowRewardedVideo() => Sdk.Show(AdFormat.Rewarded, UnitOf(AdFormat.Rewarded));

    static void ForgetRewardedListeners()
    {
        OnAppLovinRewardedVideoLoadedEvent = OnAppLovinRewardedVideoShownEvent = null;
        OnAppLovinRewardedVideoClickedEvent = OnAppLovinRewardedVideoClosedEvent = null;
        OnAppLovinRewardedVideoFailedEvent = OnAppLovinRewardedVideoFailedToPlayEvent = null;
        OnAppLovinRewardedVideoReceivedRewardEvent = null;
    }

    void LoadRewardedVideo() => RequestRewardedAd(UnitOf(AdFormat.Rewarded));

    void ListenToRewarded(AdCallbacks video)
    {
        video.Loaded += ad =>
        {
            // RequestRewardedAd takes any unit, but only the configured one is retried, so only
            // its load may reset the waiting time.
            if (ad.UnitId == UnitOf(ad.Format))
                ResetBackOff(ad.Format);
            OnAppLovinRewardedVideoLoadedEvent?.Invoke(ad.UnitId);
        };
        video.LoadFailed += (ad, message) =>
        {
            StartRoutine(Retry(ad.Format, LoadRewardedVideo));
            OnAppLovinRewardedVideoFailedEvent?.Invoke(ad.UnitId, message);
        };
        video.Displayed += ad =>
        {
            // The flag stays true after a video that was watched. Without this line, skipping the
            // next one would still count as Succeeded.
            isRewardEarned = false;
            OnAppLovinRewardedVideoShownEvent?.Invoke(ad.UnitId);
        };
        video.DisplayFailed += (ad, message) =>
        {
            // A video that never appeared must give a result too, or the caller would go on
            // waiting with the game paused.
            OnRewardedAdResultCallback?.Invoke(RewardedAdResult.Failed);
            LoadRewardedVideo();
            OnAppLovinRewardedVideoFailedToPlayEvent?.Invoke(ad.UnitId, message);
        };
        video.RewardReceived += (ad, reward) =>
        {
            isRewardEarned = true;
            OnAppLovinRewardedVideoReceivedRewardEvent?.Invoke(ad.UnitId, reward, ad);
        };
        video.Hidden += ad =>
        {
            LoadRewardedVideo();
            // The reward has to arrive before the video is hidden; if it has not by then, the
            // result is Skipped.
            OnRewardedAdResultCallback?.Invoke(isRewardEarned ? RewardedAdResult.Succeeded : RewardedAdResult.Skipped);
            OnAppLovinRewardedVideoClosedEvent?.Invoke(ad.UnitId);
        };
        video.Clicked += ad => OnAppLovinRewardedVideoClickedEvent?.Invoke(ad.UnitId);
    }
}
