/*
 * Loads the offer pictures, each SVG found by the property's name through CallerMemberName.
 */
namespace Beltline.Content;

// The pictures of the timed offers.
public static partial class Sprites
{
    public static Sprite OfferSpeed { get; } = Load();
    public static Sprite OfferGoldenBullet { get; } = Load();
    public static Sprite OfferFullBelt { get; } = Load();
    public static Sprite OfferAirStrike { get; } = Load();
}
