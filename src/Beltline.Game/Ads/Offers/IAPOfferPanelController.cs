namespace Beltline.Ads;

/// <summary>The popup for a premium offer that the player lacks. Nothing is sold, so it can only be declined.</summary>
public sealed class IAPOfferPanelController : UIPanelBase
{
    public required Button offerNoThanksButton;

    OfferType currentOfferType = OfferType.None;

    protected override void OnCreate()
    {
        base.OnCreate();
        ActionManager.ActivateIAPOfferPanel.Add(Open);
        offerNoThanksButton.Clicked += Decline;
    }

    void Open(OfferType offer)
    {
        currentOfferType = offer;
        SetOpen(true, RemoteManager.Instance.OfferPanelActivationTime);
    }

    void Decline()
    {
        SetOpen(false);
        ActionManager.OnIAPOfferNotAccepted.Raise(currentOfferType);
    }
}
