/*
 * Answers the game's requests for rewarded videos, interstitials and banners by way of
 * AppLovinMAXManager. OnCreate keeps a single instance across scenes, wires its handlers into
 * ActionManager and configures the wrapper; nothing is shown until the wrapper reports that the
 * service has started. A request to show an ad first tells the caller whether one is ready, then
 * raises the time scale status, and the callback at the ad's end completes the request and lowers
 * the status again. The no-ads state holds back banners and interstitials but not rewarded videos.
 */
namespace Beltline.Framework;

/// <summary>The game's side of advertising: the hub's requests, the pause under an ad and the no-ads state.</summary>
public sealed class AdvertisementManager : Component
{
    public string settingsPath = "AdvertisementSystemSettings";

    AppLovinMAXManager appLovinMAXManager = null!;
    bool hasPurchasedNoAD;
    /// <summary>
    /// Set by the first request that the no-ads state lets through, and not cleared afterwards. It
    /// keeps the start of the service and later changes of the no-ads state from asking again.
    /// </summary>
    bool bannerRequested;
    bool bannerActive;
    bool sdkInitialized;

    /// <summary>
    /// A static property outlives the objects of a run, so a reset has to drop the reference by
    /// hand.
    /// </summary>
    static AdvertisementManager() => ProcessState.OnReset(() => Instance = null);

    public event Action? OnInterstitialAdOpened;
    public event Action? OnInterstitialAdClosed;

    public static AdvertisementManager? Instance { get; private set; }

    public void LoadBanner()
    {
        if (hasPurchasedNoAD)
            return;
        bannerRequested = true;
        appLovinMAXManager.LoadBanner();
    }

    public void OnShowRewardedAd(Action<bool> advertisementReadyStatus, Action<RewardedAdResult> onAdvertisementComplete)
    {
        // Before the service has started, both callbacks run at once: first false, then Failed.
        if (!sdkInitialized)
        {
            advertisementReadyStatus(false);
            onAdvertisementComplete(RewardedAdResult.Failed);
            return;
        }

        var isAvailable = appLovinMAXManager.IsRewardedVideoAvailable();
        advertisementReadyStatus(isAvailable);
        // Here the caller has heard false and gets no result as well, so whatever it does about a
        // missing video belongs in the readiness callback.
        if (!isAvailable)
            return;

        ActionManager.ChangeTimeScaleStatus.Raise(true);
        // Set before the video is asked for, so that even a failure reported straight away finds
        // its caller. Being assigned and not added, it replaces the callback of the showing
        // before.
        appLovinMAXManager.OnRewardedAdResultCallback = result =>
        {
            // A caller that fails must not leave the game paused.
            AppLog.Guard(() => onAdvertisementComplete(result));
            // Raised for a video watched to its reward only, after the caller has had its result
            // and while the time scale status is still raised.
            if (result == RewardedAdResult.Succeeded)
                ActionManager.OnRewardedWatched.Raise();
            ActionManager.ChangeTimeScaleStatus.Raise(false);
            ActionManager.OnRWStatusChanged.Raise(false);
        };
        ActionManager.OnRWStatusChanged.Raise(true);
        appLovinMAXManager.ShowRewardedVideo();
    }

    public void OnShowInterstitialAd(Action<bool> advertisementReadyStatus, Action onInterstitialComplete)
    {
        // The caller learns about all three conditions as one answer. When it is false,
        // onInterstitialComplete does not run.
        var isReady = sdkInitialized && !hasPurchasedNoAD && appLovinMAXManager.IsInterstitialReady;
        advertisementReadyStatus(isReady);
        if (!isReady)
            return;

        ActionManager.ChangeTimeScaleStatus.Raise(true);
        // The wrapper calls this both when the ad is closed and when it could not be displayed, so
        // the pause ends either way.
        appLovinMAXManager.onInterstitialAdClosedEvent = () =>
        {
            AppLog.Guard(onInterstitialComplete);
            ActionManager.ChangeTimeScaleStatus.Raise(false);
            OnInterstitialAdClosed?.Invoke();
        };
        appLovinMAXManager.ShowInterstitial();
    }

    public void OnNoADStatusChanged(bool hasPurchasedNoAD)
    {
        this.hasPurchasedNoAD = hasPurchasedNoAD;
        // With no-ads bought, a banner already asked for is hidden. If none was asked for, the
        // second branch may still run, but LoadBanner returns at once because the flag above is
        // already set.
        if (hasPurchasedNoAD && bannerRequested)
        {
            appLovinMAXManager.HideBanner();
            bannerActive = false;
        }
        else if (sdkInitialized && !bannerRequested)
        {
            LoadBanner();
        }
    }

    protected override void OnCreate()
    {
        if (Instance.IsPresent())
        {
            // The hub was emptied for the reload that brought this copy.
            Instance.WireIntoHub();
            Enabled = false;
            Object.Destroy();
            return;
        }

        Instance = this;
        WireIntoHub();
        Object.OutliveScene();
        appLovinMAXManager = AppLovinMAXManager.Instance;
        if (AssetLibrary.Load<AdvertisementSystemSettings>(settingsPath) is { } asset)
        {
            // TakeUnitsFrom overwrites the unit lists, so it is given a copy and not the loaded
            // asset.
            Configure(DataAsset.Copy(asset));
            return;
        }
        AppLog.Error("AdvertisementSystem settings not found, AdvertisementSystem not initialized!");
        appLovinMAXManager.Enabled = false;
    }

    protected override void OnStart() => FB_Init.Instance.AppOpenEvent();

    void WireIntoHub()
    {
        ActionManager.ShowRewardedAd.Add(OnShowRewardedAd);
        ActionManager.ShowInterstitialAd.Add(OnShowInterstitialAd);
        ActionManager.IsBannerActive.Install(() => bannerActive);
        ActionManager.OnNoADStatusChanged.Add(OnNoADStatusChanged);
        ActionManager.BannerButtonClicked.Add(LoadBanner);
    }

    void Configure(AdvertisementSystemSettings settings)
    {
        // Has to come before InitSDK, which takes the lists as they are at that moment.
        settings.TakeUnitsFrom(RemoteManager.Instance);
        // Only stores the values; the service itself is started from the wrapper's OnStart, which
        // reads them.
        appLovinMAXManager.InitSDK(
            settings.SDK_KEY,
            settings.RewardedVideoAdUnits,
            settings.BannerAdUnits,
            settings.InterstitialAdUnits,
            isDebugEnabled: true);
        AppLovinMAXManager.OnAppLovinSdkInitializedEvent += OnSdkInitialized;
        AppLovinMAXManager.OnAppLovinBannerAdLoadedEvent += OnBannerLoaded;
    }

    void OnSdkInitialized(string configuration)
    {
        AppLog.Info("SDK Initialized");
        // The event is read each time an ad opens, so those who subscribe later are told too.
        appLovinMAXManager.onInterstitialAdOpenedEvent = () => OnInterstitialAdOpened?.Invoke();
        sdkInitialized = true;
        if (!bannerRequested)
            LoadBanner();
    }

    void OnBannerLoaded(string adUnitId)
    {
        // Checked again because no-ads may have been bought between the request and the load; the
        // banner then stays unshown and inactive.
        if (hasPurchasedNoAD)
            return;
        bannerActive = true;
        appLovinMAXManager.ShowBanner();
    }
}
