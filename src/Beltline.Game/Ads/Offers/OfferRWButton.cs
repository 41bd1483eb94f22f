namespace Beltline.Ads;

/// <summary>An offer's HUD button: unseen until the offer has been shown once, it then starts it again for a video.</summary>
public sealed class OfferRWButton : Component
{
    // Reports expect this in place of the real level on all offer events but the owned one.
    const int ReportedLevel = 1;

    public required OfferType offerButtonType;

    /// <summary>The mark that says it is ready.</summary>
    public required SceneObject acIconGO;

    /// <summary>Takes the place of that mark once the offer is owned.</summary>
    public required SceneObject iapPurchasedAdIconGO;

    public required CanvasGroup canvasGroup;
    public required Image buttonBG;
    public required Label relatedButtonText;

    OfferScriptable relatedOfferScriptable = null!;
    CooldownTimer timer = null!;

    // Also true while the video for it is out.
    bool isOfferActive;
    bool waitActivation;
    bool productPurchased;

    /// <summary>Whether it is unlocked.</summary>
    public bool IsButtonActive => canvasGroup.Alpha == 1;

    public bool IsOwned => productPurchased;

    public void Init(OfferScriptable offer)
    {
        relatedOfferScriptable = offer;
        buttonBG.Sprite = offer.OfferRelatedButtonSprite;
        relatedButtonText.Text = offer.RelatedButtonText;
    }

    /// <summary>Unlocks the button for good and, if asked to, starts the offer for free.</summary>
    public void OnFirstActivateRequested(bool activateProcess)
    {
        PrefManager.SetActiveOffer(offerButtonType);
        ActivateButtonCanvasGroup(true);
        if (!activateProcess)
            return;

        Report(isRWUsed: false, isSucceeded: true);
        OnRWGiftEarned();
    }

    public void OnRWButtonClicked()
    {
        OutsideServices.Haptics.Play(HapticImpact.Light);
        if (waitActivation)
        {
            ActionManager.ShowToastMessage.Raise(ZundUtil.WAIT_FOR_COOLDOWN);
        }
        else if (isOfferActive)
        {
            ActionManager.ShowToastMessage.Raise(ZundUtil.WAIT_FOR_OFFER_COMPLETE);
        }
        else if (productPurchased)
        {
            FB_Init.Instance.CustomEvent(ZundEnum.GetPurchasedProductEvent(offerButtonType), PrefManager.GetLevel);
            OnRWGiftEarned();
        }
        else
        {
            RewardedVideo.AskQuietly(OnVideoWatched, missed: OnVideoMissed, readiness: ready => isOfferActive = ready);
        }
    }

    /// <summary>Starts the offer. One without a duration is over before this returns.</summary>
    public void OnRWGiftEarned()
    {
        isOfferActive = true;
        waitActivation = productPurchased;
        acIconGO.SetActive(false);
        ActionManager.OnOfferActivated.Raise(offerButtonType);
        timer.SetButtonTimer(relatedOfferScriptable.OfferType, relatedOfferScriptable.Cooldown);
    }

    public void OnTimerCompleted()
    {
        isOfferActive = false;

        // The timer runs one countdown at a time: a lock-out begun during the offer would never end.
        if (productPurchased)
            timer.SetActivationTimer(RemoteManager.Instance.AirStrikeCooldown, true);
        else
            acIconGO.SetActive(true);
    }

    public void OnActivationTimerCompleted()
    {
        waitActivation = false;
        acIconGO.SetActive(true);
    }

    /// <summary>From now on the offer needs no video, and each use locks the button out for a while.</summary>
    public void OnIAPPurchaseProcess()
    {
        productPurchased = true;
        acIconGO.SetActive(false);
        acIconGO = iapPurchasedAdIconGO;
        acIconGO.SetActive(true);
        buttonBG.Sprite = relatedOfferScriptable.OfferRelatedButtonSpriteIAPVersion;
        ActivateButtonCanvasGroup(true);
    }

    public void ActivateButtonCanvasGroup(bool active)
    {
        canvasGroup.Alpha = active ? 1 : 0;
        canvasGroup.Interactable = canvasGroup.TakesTouches = active;
    }

    protected override void OnCreate()
    {
        timer = Object.GetInChildren<CooldownTimer>();
        timer.Init();
        timer.OnTimerCompleted += OnTimerCompleted;
        timer.OnActivationTimerCompleted += OnActivationTimerCompleted;
        Object.Get<Button>().Clicked += OnRWButtonClicked;
        ActivateButtonCanvasGroup(PrefManager.GetActiveOfferStatus(offerButtonType));
    }

    void OnVideoWatched()
    {
        Report(isRWUsed: true, isSucceeded: true);
        OnRWGiftEarned();
    }

    void OnVideoMissed()
    {
        Report(isRWUsed: true, isSucceeded: false);
        isOfferActive = false;
    }

    void Report(bool isRWUsed, bool isSucceeded) =>
        FB_Init.Instance.CustomEvent(ZundEnum.GetEventName(offerButtonType, isRWUsed, isSucceeded), ReportedLevel);
}
