/*
 * Loads, shows and hides the banner, and turns the service's banner callbacks into static events.
 * LoadBanner starts a routine that waits if the service is still fresh and then asks for the unit.
 * Loading does not show anything: a listener to the loaded event has to call ShowBanner. A load
 * resets the back-off, and a failure leads back to LoadBanner through Retry.
 */
namespace Beltline.Framework;

// The banner. Its events carry the ad unit, and a failure its message too.
public sealed partial class AppLovinMAXManager
{
    /// <summary>A service that has only just started is given this long before it is asked for a banner.</summary>
    const int WarmUpMilliseconds = 2000;

    public static event Action<string>? OnAppLovinBannerAdLoadedEvent;
    public static event Action<string, string>? OnAppLovinBannerAdFailedEvent;
    public static event Action<string>? OnAppLovinBannerAdClickedEvent;
    public static event Action<string>? OnAppLovinBannerAdExpandedEvent;
    public static event Action<string>? OnAppLovinBannerAdCollapsedEvent;

    public void LoadBanner()
    {
        if (IsAppLovinMAXReady())
            StartRoutine(CreateBanner());
    }

    public void ShowBanner() => Sdk.Show(AdFormat.Banner, UnitOf(AdFormat.Banner));

    public void HideBanner() => Sdk.HideBanner();

    public void DestroyBanner() => Sdk.DestroyBanner();

    /// <summary>
    /// Static events would keep their listeners, and the objects behind them, past a reset.
    /// </summary>
    static void ForgetBannerListeners()
    {
        OnAppLovinBannerAdLoadedEvent = OnAppLovinBannerAdClickedEvent = null;
        OnAppLovinBannerAdExpandedEvent = OnAppLovinBannerAdCollapsedEvent = null;
        OnAppLovinBannerAdFailedEvent = null;
    }

    IEnumerable<Wait> CreateBanner()
    {
        // Waits the full time, not what is left of it: a request 500 ms after the start loads at
        // about 2500 ms, while one at 2001 ms loads at once.
        if (Utils.Timestamp() - appLovinMaxInitializeTime <= WarmUpMilliseconds)
            yield return Wait.RealSeconds(WarmUpMilliseconds / 1000f);
        Sdk.Load(AdFormat.Banner, UnitOf(AdFormat.Banner));
    }

    void ListenToBanner(AdCallbacks banner)
    {
        banner.Loaded += ad =>
        {
            ResetBackOff(ad.Format);
            OnAppLovinBannerAdLoadedEvent?.Invoke(ad.UnitId);
        };
        banner.LoadFailed += (ad, message) =>
        {
            // The retry is scheduled before the listeners hear of the failure, so one that throws
            // cannot stop it.
            StartRoutine(Retry(ad.Format, LoadBanner));
            OnAppLovinBannerAdFailedEvent?.Invoke(ad.UnitId, message);
        };
        banner.Clicked += ad => OnAppLovinBannerAdClickedEvent?.Invoke(ad.UnitId);
        banner.Expanded += ad => OnAppLovinBannerAdExpandedEvent?.Invoke(ad.UnitId);
        banner.Collapsed += ad => OnAppLovinBannerAdCollapsedEvent?.Invoke(ad.UnitId);
    }
}
