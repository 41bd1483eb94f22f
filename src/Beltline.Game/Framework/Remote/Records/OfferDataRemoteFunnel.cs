namespace Beltline.Framework;

/// <summary>How long an offer lasts.</summary>
public sealed class OfferDataRemoteFunnel
{
    public OfferType offerType;

    /// <summary>In seconds.</summary>
    public int cooldown;
}
