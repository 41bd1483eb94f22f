/*
 * Folds four static banner events into one callback: loaded and expanded report true, collapsed
 * and failed report false. It passes on events only and does not report the state at creation, so
 * an owner that needs it must ask elsewhere.
 */
namespace Beltline.Framework;

/// <summary>Tells a listener whenever the banner comes or goes, until it is disposed.</summary>
sealed class BannerWatch : IDisposable
{
    readonly Action<bool> onChanged;

    public BannerWatch(Action<bool> onChanged)
    {
        // Is set before subscribing, so that no event can find it missing.
        this.onChanged = onChanged;
        AppLovinMAXManager.OnAppLovinBannerAdLoadedEvent += OnShown;
        AppLovinMAXManager.OnAppLovinBannerAdExpandedEvent += OnShown;
        AppLovinMAXManager.OnAppLovinBannerAdCollapsedEvent += OnCollapsed;
        AppLovinMAXManager.OnAppLovinBannerAdFailedEvent += OnFailed;
    }

    /// <summary>
    /// Static events keep the watch and its listener reachable until these handlers are removed, so
    /// the owner must call this when it is destroyed.
    /// </summary>
    public void Dispose()
    {
        AppLovinMAXManager.OnAppLovinBannerAdLoadedEvent -= OnShown;
        AppLovinMAXManager.OnAppLovinBannerAdExpandedEvent -= OnShown;
        AppLovinMAXManager.OnAppLovinBannerAdCollapsedEvent -= OnCollapsed;
        AppLovinMAXManager.OnAppLovinBannerAdFailedEvent -= OnFailed;
    }

    void OnShown(string adUnit) => onChanged(true);

    void OnCollapsed(string adUnit) => onChanged(false);

    void OnFailed(string adUnit, string error) => onChanged(false);
}
