namespace Beltline.Framework;

// Interstitials. Their events carry the ad unit, and a failure its message too.
public sealed partial class AppLovinMAXManager
{
    public Action? onInterstitialAdOpenedEvent;
    public Action? onInterstitialAdClosedEvent;

    public static event Action<string>? OnAppLovinInterstitialLoadedEvent;
    public static event Action<string, string>? OnAppLovinInterstitialFailedEvent;
    public static event Action<string>? OnAppLovinInterstitialShownEvent;
    public static event Action<string>? OnAppLovinInterstitialClickedEvent;
    public static event Action<string>? OnAppLovinInterstitialDismissedEvent;

    /// <summary>One is loaded and has not been shown.</summary>
    public bool IsInterstitialReady { get; private set; }

    public void LoadInterstitial() => RequestInterstitial(UnitOf(AdFormat.Interstitial));

    public void RequestInterstitial(string adUnitId) => Sdk.Load(AdFormat.Interstitial, adUnitId);

    public void ShowInterstitial()
    {
        // Spent from now on: a second request before it appears would take the place of the first one's ending.
        IsInterstitialReady = false;
        Sdk.Show(AdFormat.Interstitial, UnitOf(AdFormat.Interstitial));
    }

    static void ForgetInterstitialListeners()
    {
        OnAppLovinInterstitialLoadedEvent = OnAppLovinInterstitialShownEvent = null;
        OnAppLovinInterstitialClickedEvent = OnAppLovinInterstitialDismissedEvent = null;
        OnAppLovinInterstitialFailedEvent = null;
    }

    void ListenToInterstitial(AdCallbacks interstitial)
    {
        interstitial.Loaded += ad =>
        {
            if (ad.UnitId == UnitOf(ad.Format))
            {
                IsInterstitialReady = true;
                ResetBackOff(ad.Format);
            }
            OnAppLovinInterstitialLoadedEvent?.Invoke(ad.UnitId);
        };
        interstitial.LoadFailed += (ad, message) =>
        {
            IsInterstitialReady = false;
            StartRoutine(Retry(ad.Format, LoadInterstitial));
            OnAppLovinInterstitialFailedEvent?.Invoke(ad.UnitId, message);
        };
        interstitial.Displayed += ad =>
        {
            IsInterstitialReady = false;
            onInterstitialAdOpenedEvent?.Invoke();
            LoadInterstitial();
            OnAppLovinInterstitialShownEvent?.Invoke(ad.UnitId);
        };
        // One that never appears must end all the same, or the game would stay paused.
        interstitial.DisplayFailed += (ad, message) =>
        {
            EndInterstitial();
            OnAppLovinInterstitialFailedEvent?.Invoke(ad.UnitId, message);
        };
        interstitial.Hidden += ad =>
        {
            EndInterstitial();
            OnAppLovinInterstitialDismissedEvent?.Invoke(ad.UnitId);
        };
        interstitial.Clicked += ad => OnAppLovinInterstitialClickedEvent?.Invoke(ad.UnitId);
    }

    void EndInterstitial()
    {
        IsInterstitialReady = false;
        LoadInterstitial();
        onInterstitialAdClosedEvent?.Invoke();
    }
}
