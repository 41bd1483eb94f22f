/*
 * Waits, then raises the next offer of the remote funnel for the popup to show. Game start begins
 * a wait, and so does a refusal or the end of the last offer in activeOffers; all three go through
 * Restart, which sets the length before the routine reads it. Shop, coffee break, revive and fail
 * events only set canActivateOffer, which the routine checks at the end of each wait.
 */
namespace Beltline.Ads;

/// <summary>Decides when the next offer is put to the player, and which. It shares its object with the popup.</summary>
public sealed class OfferActivator : Component
{
    readonly List<OfferType> activeOffers = [];
    OfferPanelController offerPanelController = null!;
    RemoteManager remoteManager = null!;
    List<OfferType> offerActivationFunnel = null!;
    float offerActivationCooldown;
    int activationIndex;
    bool canActivateOffer = true;
    Routine? waitRoutine;

    /// <summary>Begins the wait for the next offer anew.</summary>
    public void StartActivateOfferCoroutine()
    {
        // Without this, two waits could run side by side and each would raise offers.
        waitRoutine?.Stop();
        waitRoutine = StartRoutine(AwaitNextOffer());
    }

    protected override void OnCreate()
    {
        offerPanelController = Object.Get<OfferPanelController>();
        remoteManager = RemoteManager.Instance;
        offerActivationFunnel = remoteManager.OfferActivationFunnel;

        ActionManager.ActiveOffers.Install(() => activeOffers);
        ActionManager.OnShopIAPItemActivated.Add(OnShopIAPItemActivated);
        ActionManager.OnRevive.Add(() => canActivateOffer = true);
        ActionManager.OnShopStatusChanged.Add(status => canActivateOffer = status == CallbackStatus.Complete);
        ActionManager.OnInterstitialCoffeeBreakStatusChanged.Add(isOpen => canActivateOffer = !isOpen);
    }

    protected override void OnStart()
    {
        GameManager.Instance.GameStart.Add(OnGameStart);
        GameManager.Instance.GameFail.Add(() => canActivateOffer = false);
    }

    void OnShopIAPItemActivated(ShopIAPType item)
    {
        // Only the air strike matters here, so the handler removes itself once that has come.
        if (item != ShopIAPType.airstrike)
            return;

        ActionManager.OnShopIAPItemActivated.Remove(OnShopIAPItemActivated);
        offerActivationFunnel.Remove(OfferType.AirStrike);
    }

    void OnGameStart()
    {
        ActionManager.OnOfferActivated.Add(activeOffers.Add);
        ActionManager.OnOfferCompleted.Add(OnOfferCompleted);
        ActionManager.OnOfferNotAccepted.Add(_ => Restart(remoteManager.OfferActivationCooldown));
        Restart(offerPanelController.IsFirstActivation()
            ? remoteManager.OfferFirstActivationCooldown
            : remoteManager.OfferActivationCooldown);
    }

    void OnOfferCompleted(OfferType offer)
    {
        activeOffers.Remove(offer);
        // While another offer still runs, no wait begins: with two active, only the second to end
        // restarts the cycle.
        if (activeOffers.Count == 0)
            Restart(remoteManager.OfferActivationCooldown);
    }

    void Restart(int seconds)
    {
        offerActivationCooldown = seconds;
        StartActivateOfferCoroutine();
    }

    // When this ends, the cycle rests until an offer is refused or the last running one is over.
    IEnumerable<Wait> AwaitNextOffer()
    {
        OfferType offer;
        do
        {
            yield return Wait.Seconds(offerActivationCooldown);
            // Checked after the wait, since a purchase can empty the funnel meanwhile and a
            // remainder by zero would throw.
            if (offerActivationFunnel.Count == 0)
                yield break;

            // The turn is used up even if offers are blocked just now: with three entries, index 4
            // picks entry 1, and the next round picks entry 2.
            offer = offerActivationFunnel[activationIndex++ % offerActivationFunnel.Count];
        }
        while (!canActivateOffer);

        if (!activeOffers.Contains(offer))
            ActionManager.ActivateOfferPanel.Raise(offer);
    }
}
