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
        SetShown(true);
        ActionManager.ChangeTimeScaleStatus.Raise(true);
        panelGO.PopIn(defaultPanelScale, RemoteManager.Instance.OfferPanelActivationTime);
    }

    void Decline()
    {
        SetShown(false);
        ActionManager.ChangeTimeScaleStatus.Raise(false);
        ActionManager.OnIAPOfferNotAccepted.Raise(currentOfferType);
    }
}
