namespace Beltline.Content;

/// <summary>The places in the HUD's side columns, each from the top down. A button keeps its place while others are hidden.</summary>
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
    SpeedOffer,
    GoldenBulletOffer,
    FullBeltOffer,
    AirStrikeOffer,
}
