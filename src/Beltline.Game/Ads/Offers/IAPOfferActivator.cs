/*
 * Waits out a cooldown, takes the next offer of the remote funnel and raises it if nothing holds
 * the cycle and the offer is still on sale; otherwise it waits a whole cooldown again. Raising
 * ends the routine, and a refusal or a completed offer process starts a new one.
 */
namespace Beltline.Ads;

/// <summary>Goes round the premium offers and passes over those that the player owns, which today is all of them.</summary>
public sealed class IAPOfferActivator : Component
{
    readonly List<OfferType> onSale = [OfferType.President, OfferType.AirStrike];
    int activationIndex;
    int holdCount;

    protected override void OnCreate()
    {
        ActionManager.OnOfferPanelStatusChanged.Add(Hold);
        ActionManager.OnInterstitialCoffeeBreakStatusChanged.Add(Hold);
        ActionManager.OnShopStatusChanged.Add(status => Hold(status == CallbackStatus.Start));
        ActionManager.OnIAPOfferNotAccepted.Add(_ => StartCycle());
        ActionManager.OnIAPOfferProcessCompleted.Add((_, _) => StartCycle());
        ActionManager.OnShopIAPItemActivated.Add(item => onSale.RemoveAll(offer => offer.ConvertEnum<ShopIAPType>() == item));
    }

    protected override void OnStart() => GameManager.Instance.GameStart.Add(StartCycle);

    /// <summary>
    /// The floor at zero keeps a close without an open from cancelling the next hold: from 0 it
    /// stays 0, and the next open gives 1.
    /// </summary>
    void Hold(bool opened) => holdCount = Math.Max(0, holdCount + (opened ? 1 : -1));

    void StartCycle()
    {
        StopRoutines();
        StartRoutine(Cycle(RemoteManager.Instance.IAPOfferActivationFunnel));
    }

    IEnumerable<Wait> Cycle(List<OfferType> funnel)
    {
        while (funnel.Count > 0)
        {
            yield return Wait.Seconds(RemoteManager.Instance.IapOfferCooldown);
            // The index outlives a restart, so a new cycle goes on with the next offer.
            var offer = funnel[activationIndex++ % funnel.Count];
            if (holdCount == 0 && onSale.Contains(offer))
            {
                ActionManager.ActivateIAPOfferPanel.Raise(offer);
                yield break;
            }
        }
    }
}
