namespace Beltline.Ads;

/// <summary>Asks for a coffee break whenever one is due. Its clock is real time, started by this run's first battle.</summary>
public sealed class InterstitialListener : Component
{
    static readonly Wait Tick = Wait.RealSeconds(1);

    Routine? countRoutine;
    int interstitialWaitTime;
    bool hasPlayed;
    bool hasPurchasedNoAD;

    // Holds the count: a video is out, or the base has fallen.
    bool isRWActive;

    // Holds the request: the shop or an offer is open, or the base has fallen.
    bool waitForOtherProcess;

    static InterstitialListener() => ProcessState.OnReset(() => Instance = null);

    /// <summary>The first one created, which outlives its scene.</summary>
    public static InterstitialListener? Instance { get; private set; }

    /// <summary>Joins the hub and the play state of the present scene.</summary>
    public void SetListeners()
    {
        var remoteManager = RemoteManager.Instance;
        if (!remoteManager.InterstitialActive)
            return;

        interstitialWaitTime = remoteManager.InterstitialTime;
        ActionManager.OnNoADStatusChanged.Add(OnNoADStatusChanged);
        ActionManager.OnRewardedWatched.Add(StartInterTimer);
        ActionManager.OnRevive.Add(OnRevive);
        ActionManager.OnRWStatusChanged.Add(OnRWStatusChanged);
        ActionManager.OnShopStatusChanged.Add(OnShopStatusChanged);
        ActionManager.OnOfferPanelStatusChanged.Add(OnOfferPanelStatusChanged);
        GameManager.Instance.GameStart.Add(OnGameStart);
        GameManager.Instance.GameFail.Add(OnGameFail);
    }

    /// <summary>Counts from nothing again.</summary>
    public void StartInterTimer()
    {
        countRoutine?.Stop();
        waitForOtherProcess = false;
        if (!hasPurchasedNoAD)
            countRoutine = StartRoutine(Count());
    }

    protected override void OnCreate()
    {
        if (Instance.IsPresent())
        {
            Enabled = false;
            Object.Destroy();
        }
        else
        {
            Instance = this;
            Object.OutliveScene();
        }
        Instance.SetListeners();
    }

    IEnumerable<Wait> Count()
    {
        // A refusal starts the next count, so even one of no length must let a frame go by.
        if (interstitialWaitTime <= 0)
            yield return Wait.Frame;

        for (var interCounter = 0; interCounter < interstitialWaitTime; interCounter++)
        {
            yield return Tick;
            while (isRWActive || hasPurchasedNoAD)
                yield return Wait.Frame;
        }

        // Taking an offer closes its popup and asks for a video in one go: no break may slip in between.
        while (waitForOtherProcess || isRWActive)
            yield return Wait.Frame;

        ActionManager.OnInterstitialCoffeeBreakRequested.Raise(
            isReady =>
            {
                if (!isReady)
                    StartInterTimer();
            },
            StartInterTimer);
    }

    void OnRevive() => isRWActive = false;

    void OnRWStatusChanged(bool isOut) => isRWActive = isOut;

    void OnShopStatusChanged(CallbackStatus status) => waitForOtherProcess = status == CallbackStatus.Start;

    void OnOfferPanelStatusChanged(bool isOpen) => waitForOtherProcess = isOpen;

    void OnGameStart()
    {
        isRWActive = waitForOtherProcess = false;

        // Only the first play of the run starts the count, even if the scene was reloaded before it.
        if (!hasPlayed)
            StartInterTimer();
        hasPlayed = true;
    }

    void OnGameFail()
    {
        isRWActive = waitForOtherProcess = true;
        IgnorePanels();
    }

    void OnNoADStatusChanged(bool noAds)
    {
        hasPurchasedNoAD = noAds;
        if (!noAds || countRoutine is null)
            return;

        countRoutine.Stop();
        ActionManager.OnNoADStatusChanged.Remove(OnNoADStatusChanged);
        ActionManager.OnRewardedWatched.Remove(StartInterTimer);
        ActionManager.OnRevive.Remove(OnRevive);
        ActionManager.OnRWStatusChanged.Remove(OnRWStatusChanged);
        IgnorePanels();
    }

    void IgnorePanels()
    {
        ActionManager.OnShopStatusChanged.Remove(OnShopStatusChanged);
        ActionManager.OnOfferPanelStatusChanged.Remove(OnOfferPanelStatusChanged);
    }
}
