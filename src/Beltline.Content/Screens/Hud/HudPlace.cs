namespace Beltline.Content;

/// <summary>The fixed places in the HUD's side columns, each column from the top down.</summary>
enum HudPlace
{
    // Left.
    GiftBox,
    Achievements,
    Drone,
    Grenade,

    // Right.
    Shop,
    AirStrike,
    AirStrikeOffer,
    SpeedOffer,
    GoldenBulletOffer,
    FullBeltOffer,
}
