/*
 * Runs one announced interstitial at a time. A request comes through the hub with two callbacks;
 * OnRequested either refuses it or opens the popup, which pops in and fills the bar. A full bar
 * ends in OnClaimButtonClicked, which asks the hub for the ad. OnReadiness passes the answer to
 * the requester and closes the popup on a refusal, while OnAdEnded reports the end and then pays
 * the gift or closes. The popup's active state doubles as the busy flag, so a request made while
 * it is open is refused.
 */
namespace Beltline.Ads;

/// <summary>The popup that announces an interstitial while a bar fills, and pays a gift after it.</summary>
public sealed class InterstitialCoffeeBreak : Component
{
    /// <summary>The popup's body.</summary>
    public required SceneObject coffeeBreakIconGO;

    public required Slider interstitialFillSlider;
    public required SceneObject moneyIconGO;
    public required SceneObject coffeeIconGO;
    public required SceneObject dimeBG;
    public required Label moneyValueText;
    public required Label coffeeBreakGiftText;

    RemoteManager remoteManager = null!;
    Action<bool>? onInterstitialReady;
    Action? onAdvertisementComplete;
    Vector3 defaultIconScale;
    /// <summary>
    /// Cleared before each ad request and set by the shown event. An ad that ends without having
    /// appeared pays no gift.
    /// </summary>
    bool adAppeared;

    public void ActivateCoffeeBreakIcon(bool active) => coffeeBreakIconGO.SetActive(active);

    /// <summary>Starts the interstitial. A full bar does this by itself.</summary>
    public void OnClaimButtonClicked()
    {
        // Stops the bar and the pulse, so that a claim made before the bar is full is not followed
        // by a second one.
        Tweens.Kill(coffeeBreakIconGO);
        adAppeared = false;
        // With no handler on the hub neither callback would ever come and the popup would stay
        // open, so this gives the refusal itself.
        if (ActionManager.ShowInterstitialAd.IsEmpty)
            OnReadiness(false);
        else
            ActionManager.ShowInterstitialAd.Raise(OnReadiness, OnAdEnded);
    }

    protected override void OnCreate()
    {
        remoteManager = RemoteManager.Instance;
        coffeeBreakIconGO.Find<ObjectSizeSetter>()?.SetSize();
        defaultIconScale = coffeeBreakIconGO.Transform.LocalScale;
        coffeeBreakGiftText.Text = remoteManager.CoffeeBreakGiftStatus ? $"+{remoteManager.CoffeeBreakGiftAmount} Gold!" : "";

        AppLovinMAXManager.OnAppLovinInterstitialShownEvent += OnAdAppeared;
        ActionManager.OnInterstitialCoffeeBreakRequested.Add(OnRequested);
        ActionManager.OnNoADStatusChanged.Add(noAds =>
        {
            if (noAds)
                ActionManager.OnInterstitialCoffeeBreakRequested.Remove(OnRequested);
        });
    }

    /// <summary>
    /// The event belongs to the type, not to an instance, so it would go on calling this component
    /// after its destruction.
    /// </summary>
    protected override void OnDestroy() => AppLovinMAXManager.OnAppLovinInterstitialShownEvent -= OnAdAppeared;

    void OnRequested(Action<bool> readiness, Action completion)
    {
        // With a very short interval, the next break is due while the gift of this one still flies.
        if (!AppLovinMAXManager.Instance.IsInterstitialReady || coffeeBreakIconGO.IsActive)
        {
            readiness(false);
            return;
        }

        (onInterstitialReady, onAdvertisementComplete) = (readiness, completion);
        interstitialFillSlider.Value = 0;
        SetOpen(true);
        ShowGift(false);
        coffeeBreakIconGO.PopIn(defaultIconScale, 0.4f).OnKill(RestoreScale).OnComplete(FillBar);
    }

    void FillBar()
    {
        // Both tweens run in real time because SetOpen has asked for a change of time scale, and
        // they share an id so that one kill ends both.
        coffeeBreakIconGO.Transform.ScaleTo(defaultIconScale * 1.05f, 0.3f)
            .Linear().Forever(LoopKind.Yoyo).InRealTime().WithId(coffeeBreakIconGO).OnKill(RestoreScale);
        interstitialFillSlider.ValueTo(1, remoteManager.InterstitialFillTime)
            .Linear().InRealTime().WithId(coffeeBreakIconGO).OnComplete(OnClaimButtonClicked);
    }

    void RestoreScale() => coffeeBreakIconGO.Transform.LocalScale = defaultIconScale;

    void OnReadiness(bool isReady)
    {
        onInterstitialReady?.Invoke(isReady);
        if (!isReady)
            SetOpen(false);
    }

    void OnAdAppeared(string adUnitId) => adAppeared = true;

    void OnAdEnded()
    {
        onAdvertisementComplete?.Invoke();
        if (adAppeared && remoteManager.CoffeeBreakGiftStatus)
            PayGift(remoteManager.CoffeeBreakGiftAmount);
        else
            SetOpen(false);
    }

    void PayGift(int amount)
    {
        ShowGift(true);
        // The popup itself stays active until the flight ends, and only then does SetOpen(false)
        // tell the hub that the break is over.
        dimeBG.SetActive(false);
        moneyValueText.Text = "$" + CalcUtils.FormatNumber(amount);
        GiftFlight.FlyGold(amount, moneyIconGO.Transform, "interstitial_gift", itemCount: 6, () => SetOpen(false));
    }

    void ShowGift(bool shown)
    {
        moneyIconGO.SetActive(shown);
        coffeeIconGO.SetActive(!shown);
    }

    void SetOpen(bool isOpen)
    {
        dimeBG.SetActive(isOpen);
        ActivateCoffeeBreakIcon(isOpen);
        ActionManager.ChangeTimeScaleStatus.Raise(isOpen);
        ActionManager.OnInterstitialCoffeeBreakStatusChanged.Raise(isOpen);
    }
}
