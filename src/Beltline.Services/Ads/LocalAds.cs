namespace Beltline.Services;

/// <summary>Ads that need no network: a banner, and cards that suspend the scene while they run.</summary>
public sealed class LocalAds : IAdMediation
{
    public const float InterstitialSeconds = 3;
    public const float RewardedSeconds = 5;

    /// <summary>The game time that the next interstitial takes to load, so that there is play however they are paced.</summary>
    const float SecondsBetweenInterstitials = 5;

    readonly Dictionary<AdFormat, AdCallbacks> callbacks =
        Enum.GetValues<AdFormat>().ToDictionary(format => format, _ => new AdCallbacks());

    readonly Dictionary<AdFormat, AdInfo> loaded = [];
    double nextInterstitialTime;

    /// <summary>An ad came, went or moved on. Its look listens here, as the scene does not update behind a card.</summary>
    public event Action? Changed;

    /// <summary>Asked at every load; true makes it fail.</summary>
    public Func<AdFormat, bool> FailsToLoad { get; set; } = _ => false;

    /// <summary>Asked whenever a card is to appear; true makes that fail.</summary>
    public Func<AdFormat, bool> FailsToDisplay { get; set; } = _ => false;

    public bool IsBannerShown { get; private set; }

    /// <summary>The full-screen ad that is showing.</summary>
    public AdCard? Card { get; private set; }

    public AdCallbacks CallbacksOf(AdFormat format) => callbacks[format];

    public void Initialize(string key, bool isVerbose, Action<string> onInitialized) =>
        MainThread.Post(() => onInitialized("local ads"));

    public void Load(AdFormat format, string unitId)
    {
        var ad = Describe(format, unitId);
        var fails = FailsToLoad(format);
        MainThread.Post(Finish);

        void Finish()
        {
            if (fails)
            {
                loaded.Remove(format);
                callbacks[format].LoadFailed?.Invoke(ad, "No ad is to be had.");
            }
            else if (format == AdFormat.Interstitial && GameTime.Now < nextInterstitialTime)
            {
                MainThread.Post(Finish);
            }
            else
            {
                loaded[format] = ad;
                callbacks[format].Loaded?.Invoke(ad);
            }
        }
    }

    public bool IsReady(AdFormat format, string unitId) => loaded.TryGetValue(format, out var ad) && ad.UnitId == unitId;

    public void Show(AdFormat format, string unitId)
    {
        var ad = Describe(format, unitId);
        var isReady = IsReady(format, unitId);
        if (format != AdFormat.Banner)
        {
            loaded.Remove(format);
            MainThread.Post(() => Present(ad, isReady));
        }
        else if (isReady && !IsBannerShown)
        {
            SetBanner(true);
            MainThread.Post(() => callbacks[format].RevenuePaid?.Invoke(ad));
        }
    }

    public void HideBanner() => SetBanner(false);

    public void DestroyBanner()
    {
        loaded.Remove(AdFormat.Banner);
        HideBanner();
    }

    /// <summary>Takes the card away. A rewarded one pays only if it has run out.</summary>
    public void CloseCard()
    {
        if (Card is not { Ad: var ad } card)
            return;

        Card = null;
        Suspension.End();
        Changed?.Invoke();
        if (ad.Format == AdFormat.Rewarded && card.SecondsLeft <= 0)
            MainThread.Post(() => callbacks[ad.Format].RewardReceived?.Invoke(ad, new AdReward("reward", 1)));
        MainThread.Post(() => callbacks[ad.Format].Hidden?.Invoke(ad));
    }

    static AdInfo Describe(AdFormat format, string unitId) => new(format, unitId, "local", Placement: "", Revenue: 0);

    void SetBanner(bool isShown)
    {
        IsBannerShown = isShown;
        Changed?.Invoke();
    }

    void Present(AdInfo ad, bool isReady)
    {
        if (!isReady || Card is not null || FailsToDisplay(ad.Format))
        {
            callbacks[ad.Format].DisplayFailed?.Invoke(ad, "The ad cannot be shown.");
            return;
        }

        Card = new AdCard(ad, ad.Format == AdFormat.Rewarded ? RewardedSeconds : InterstitialSeconds);
        if (ad.Format == AdFormat.Interstitial)
            nextInterstitialTime = GameTime.Now + SecondsBetweenInterstitials;
        Suspension.Begin(Play);
        Changed?.Invoke();
        callbacks[ad.Format].Displayed?.Invoke(ad);
        callbacks[ad.Format].RevenuePaid?.Invoke(ad);
    }

    void Play(float seconds)
    {
        Card!.SecondsLeft = Math.Max(0, Card.SecondsLeft - seconds);
        if (Card.SecondsLeft > 0)
            Changed?.Invoke();
        else
            CloseCard();
    }
}
