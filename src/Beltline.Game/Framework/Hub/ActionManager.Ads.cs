namespace Beltline.Framework;

// Advertisements.
public static partial class ActionManager
{
    /// <summary>Shows a rewarded video.</summary>
    public static readonly HubSlot<ShowRWAdvertisement> ShowRewardedAd = new();

    /// <summary>Shows an interstitial.</summary>
    public static readonly HubSlot<ShowInterAdvertisement> ShowInterstitialAd = new();

    /// <summary>Shows the coffee break that leads into an interstitial.</summary>
    public static readonly HubSlot<ShowInterAdvertisement> OnInterstitialCoffeeBreakRequested = new();

    /// <summary>The coffee break began (true) or ended.</summary>
    public static readonly HubEvent<bool> OnInterstitialCoffeeBreakStatusChanged = new();

    /// <summary>A video was watched up to its reward.</summary>
    public static readonly HubEvent OnRewardedWatched = new();

    /// <summary>A video is about to show (true), or has reported its result.</summary>
    public static readonly HubEvent<bool> OnRWStatusChanged = new();

    /// <summary>True when the player is to see no more banners or interstitials.</summary>
    public static readonly HubEvent<bool> OnNoADStatusChanged = new();

    /// <summary>Whether the banner is on screen.</summary>
    public static readonly HubQuery<bool> IsBannerActive = new();

    /// <summary>The banner's button was pressed.</summary>
    public static readonly HubEvent BannerButtonClicked = new();
}
