/*
 * Loads the shop's item pictures by property name. The Premium prefix keeps PremiumAirStrike and
 * its file apart from AirStrike, the support weapon's picture in the same partial class.
 */
namespace Beltline.Content;

// The shop's team members and bomb items.
public static partial class Sprites
{
    public static Sprite Sergeant { get; } = Load();
    public static Sprite Spy { get; } = Load();
    public static Sprite Captain { get; } = Load();
    public static Sprite President { get; } = Load();
    public static Sprite PremiumAirStrike { get; } = Load();
    public static Sprite PremiumGrenade { get; } = Load();
    public static Sprite PremiumFlamethrower { get; } = Load();
    public static Sprite PremiumAmmoPack { get; } = Load();
    public static Sprite Team { get; } = Load();
    public static Sprite Bomb { get; } = Load();
}
