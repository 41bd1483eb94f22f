/*
 * Walks one session through the offers by raising their panels directly and tapping an answer to
 * each. Interstitials are switched off so that they don't get in the way. The order matters,
 * because later pictures show what the earlier answers left behind.
 */
namespace Beltline.Playtest;

sealed class OffersAlbum : Album
{
    /// <summary>
    /// Seconds from raising a panel to its picture; the taps on No thanks rely on the wait being
    /// long enough for that button.
    /// </summary>
    const double UntilNoThanks = 3.5;

    public override void Take(Studio studio)
    {
        var host = studio.Boot(new() { Remote = { ["interstitial_active"] = "false" } });
        host.BeginPlay();
        host.Fight(5);
        Offer(OfferType.AirStrike, "offer-air-strike");
        host.Tap("Offer/No thanks");
        Offer(OfferType.SpeedOffer, "offer-speed");
        host.Tap("Offer/Take");
        host.Run(0.65);
        studio.Shoot("offer-flight");
        host.Fight(1);
        Offer(OfferType.FullBeltOffer, "offer-full-belt");
        host.Tap("Offer/Take");
        host.Fight(1);
        Offer(OfferType.GoldenBulletOffer, "offer-first");
        host.Tap("Offer/No thanks");
        host.Fight(1);
        studio.Shoot("offer-buttons");
        Offer(OfferType.GoldenBulletOffer, "offer-golden-bullets");
        host.Tap("Offer/Take");
        host.Fight(6);
        studio.Shoot("offers-running");

        ActionManager.ActivateIAPOfferPanel.Raise(OfferType.AirStrike);
        host.Run(1);
        studio.Shoot("offer-premium");

        // Leaves the panel open, so the caller has to answer it before raising the next.
        void Offer(OfferType offer, string picture)
        {
            ActionManager.ActivateOfferPanel.Raise(offer);
            host.Run(UntilNoThanks);
            studio.Shoot(picture);
        }
    }
}
