namespace Beltline.Ads;

/// <summary>The HUD button of an offer.</summary>
public sealed class ButtonInfo
{
    public required OfferType buttonType;
    public required OfferRWButton relatedButton;
}
