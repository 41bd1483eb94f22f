/*
 * Starts the ad service and keeps what banners, interstitials and rewarded videos share: their
 * units, the waiting times after failures and whether the service is up. InitSDK has to run before
 * OnStart, which passes the key to the service and attaches the listeners of each format. Once the
 * service reports back, OnSdkInitialized records the time, schedules the first interstitial and
 * rewarded video and tells its own listeners, one of which may ask for the banner. From then on
 * the callbacks drive the loading, with Retry after a failed load.
 */
namespace Beltline.Framework;

/// <summary>Wraps the ad service: starts it, keeps one ad of each format loaded and passes on what it reports.</summary>
public sealed partial class AppLovinMAXManager : Component
{
    /// <summary>The seconds between a failed load and the next try, gone through in a circle.</summary>
    static readonly int[] defaultTimerList = [2, 4, 8, 16];

    static AppLovinMAXManager? instance;

    readonly Dictionary<AdFormat, string[]> adUnits = [];
    /// <summary>
    /// The place in timers for the next wait of each format. A format without an entry starts at 0,
    /// and one format's failures do not lengthen the waits of another.
    /// </summary>
    readonly Dictionary<AdFormat, int> requestTimerIndices = [];
    string _appKey = "";
    bool _isDebugEnabled;
    /// <summary>
    /// Null until InitSDK has run, which is how Retry tells that the wrapper was never configured.
    /// </summary>
    int[]? timers;
    bool isAppLovinMaxInitialized;
    long appLovinMaxInitializeTime;

    /// <summary>
    /// A reset clears the instance and the static events of all the partial classes; an event added
    /// to one of them has to be cleared here as well.
    /// </summary>
    static AppLovinMAXManager() => ProcessState.OnReset(() =>
    {
        instance = null;
        OnAppLovinSdkInitializedEvent = null;
        ForgetBannerListeners();
        ForgetInterstitialListeners();
        ForgetRewardedListeners();
    });

    /// <summary>Carries a description of the service's configuration.</summary>
    public static event Action<string>? OnAppLovinSdkInitializedEvent;

    public static AppLovinMAXManager Instance => instance.IsPresent() ? instance : OnDemand<AppLovinMAXManager>.Get();

    static IAdMediation Sdk => OutsideServices.Ads;

    /// <summary>Configures the wrapper. Only the first unit of each list is used.</summary>
    public void InitSDK(
        string appKey, string[] rewardedVideoAdUnits, string[] bannerAdUnits, string[] interstitialAdUnits, bool isDebugEnabled)
    {
        (_appKey, _isDebugEnabled) = (appKey, isDebugEnabled);
        adUnits[AdFormat.Rewarded] = rewardedVideoAdUnits;
        adUnits[AdFormat.Banner] = bannerAdUnits;
        adUnits[AdFormat.Interstitial] = interstitialAdUnits;
        timers = defaultTimerList;
    }

    /// <summary>
    /// Logs an error as well as answering, so a caller can simply drop its request on false.
    /// </summary>
    public bool IsAppLovinMAXReady()
    {
        if (!isAppLovinMaxInitialized)
        {
            AppLog.Error("AppLovinMAXInitializer is not initialized properly! " +
                "Please make sure that you registered OnSdkInitializedEvent event");
        }
        return isAppLovinMaxInitialized;
    }

    protected override void OnCreate()
    {
        // The first instance stays, and a later copy removes itself before it can take over the
        // static reference.
        if (instance.IsPresent() && instance != this)
        {
            Enabled = false;
            Object.Destroy();
            return;
        }
        instance = this;
        Object.OutliveScene();
    }

    protected override void OnStart()
    {
        Sdk.Initialize(_appKey, _isDebugEnabled, OnSdkInitialized);
        ListenToBanner(Sdk.CallbacksOf(AdFormat.Banner));
        ListenToInterstitial(Sdk.CallbacksOf(AdFormat.Interstitial));
        ListenToRewarded(Sdk.CallbacksOf(AdFormat.Rewarded));
        // Goes through the enum and not a fixed list, so a format added there has its revenue
        // reported too.
        foreach (var format in Enum.GetValues<AdFormat>())
            Sdk.CallbacksOf(format).RevenuePaid += ReportRevenue;
    }

    static void ReportRevenue(AdInfo ad) => OutsideServices.Adjust.Send(
        "ad_revenue",
        new("source", "applovin_max_sdk"),
        new("revenue", ad.Revenue),
        new("currency", "USD"),
        new("network", ad.Network),
        new("unit", ad.UnitId),
        new("placement", ad.Placement),
        new("ad_format", ad.Format.ToString()));

    /// <summary>
    /// A format that is not configured, a null list and an empty list all give an empty string
    /// instead of an exception.
    /// </summary>
    string UnitOf(AdFormat format) => adUnits.GetValueOrDefault(format) is [var first, ..] ? first : "";

    void OnSdkInitialized(string configuration)
    {
        // Both fields must be set before the event below, because a listener may call LoadBanner
        // straight away, which checks the flag and measures its warm-up from this time.
        isAppLovinMaxInitialized = true;
        appLovinMaxInitializeTime = Utils.Timestamp();
        StartRoutine(LoadFirstAds());
        OnAppLovinSdkInitializedEvent?.Invoke(configuration);
    }

    /// <summary>
    /// Spreads the first requests out: the interstitial about 3 seconds after the start, the
    /// rewarded video about 4. The banner is not among them, as it is loaded on request.
    /// </summary>
    IEnumerable<Wait> LoadFirstAds()
    {
        yield return Wait.RealSeconds(3);
        LoadInterstitial();
        yield return Wait.RealSeconds(1);
        LoadRewardedVideo();
    }

    void ResetBackOff(AdFormat format) => requestTimerIndices[format] = 0;

    IEnumerable<Wait> Retry(AdFormat format, Action load)
    {
        if (timers is null)
        {
            AppLog.Error("AdvertisementManager has not been initialized!");
            yield break;
        }

        // Failures in a row wait 2, 4, 8 and 16 seconds, then 2 again, since (3 + 1) % 4 is 0. A
        // successful load in between sets the place back to 0, so the next failure waits 2
        // seconds.
        yield return Wait.RealSeconds(timers[requestTimerIndices.GetValueOrDefault(format)]);
        // The place is read again because a load may have reset it during the wait. It moves on
        // before load runs, so a new failure already finds the longer time.
        requestTimerIndices[format] = (requestTimerIndices.GetValueOrDefault(format) + 1) % timers.Length;
        load();
    }
}
