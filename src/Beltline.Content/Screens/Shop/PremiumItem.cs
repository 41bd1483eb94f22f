namespace Beltline.Content;

/// <summary>How the shop presents a premium item.</summary>
/// <param name="Type">The item.</param>
/// <param name="Name">Its title.</param>
/// <param name="Story">What it does, in a sentence.</param>
/// <param name="Perk">The same in a few words.</param>
/// <param name="Marks">Pictures of what it brings.</param>
sealed record PremiumItem(ShopIAPType Type, string Name, string Story, string Perk, params Sprite[] Marks)
{
    public static readonly PremiumItem[] Team =
    [
        new(ShopIAPType.sergeant, "SERGEANT", "Keeps the belt at full tilt, with no tapping.", "TOP FIRE RATE", Sprites.Flame),
        new(ShopIAPType.spy, "SPY", "Knows where each invader hides its cash.", "2X MONEY", Sprites.Money),
        new(ShopIAPType.captain, "CAPTAIN", "Makes every bullet hit harder.", "2X DAMAGE", Sprites.Bolt),
        new(ShopIAPType.president, "PRESIDENT", "Brings the sergeant, the spy and the captain.", "ALL THREE",
            Sprites.Flame, Sprites.Money, Sprites.Bolt),
    ];

    public static readonly PremiumItem[] Bombs =
    [
        new(ShopIAPType.airstrike, "AIR STRIKE", "Call in a plane to bomb the whole road.", "ON CALL", Sprites.AirStrike),
        new(ShopIAPType.grenade, "GRENADE", "Lands in the crowd, volley after volley.", "AUTO THROW", Sprites.Grenade),
        new(ShopIAPType.flamethrower, "FLAMETHROWER", "Burns whatever comes close to the base.", "CLOSE RANGE", Sprites.Flame),
        new(ShopIAPType.ammopack, "AMMO PACK", "Every bomb there is, in one crate.", "ALL THREE",
            Sprites.AirStrike, Sprites.Grenade, Sprites.Flame),
    ];
}
