/*
 * Loads the money pictures, each from the SVG of its property's name and without a slice border.
 * As public static properties they are also found by All, through reflection.
 */
namespace Beltline.Content;

// Cash, coins and gems, alone and in piles.
public static partial class Sprites
{
    public static Sprite Money { get; } = Load();
    public static Sprite Coin { get; } = Load();
    public static Sprite Gem { get; } = Load();
    public static Sprite MoneyBag { get; } = Load();

    public static Sprite CashPileSmall { get; } = Load();
    public static Sprite CashPileMedium { get; } = Load();
    public static Sprite CashPileLarge { get; } = Load();
    public static Sprite CoinPile { get; } = Load();
    public static Sprite GemPile { get; } = Load();
}
