namespace Beltline.Framework;

/// <summary>The timed offers. Preference keys hold these numbers.</summary>
public enum OfferType
{
    None = -1,
    SpeedOffer = 0,
    GoldenBulletOffer = 1,
    FullBeltOffer = 2,
    AirStrike = 3,
    President = 4,
}
