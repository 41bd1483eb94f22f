namespace Beltline.Framework;

/// <summary>The balances and the things that fly into them: gold is money, diamonds are gems.</summary>
public enum CurrencyType
{
    Gold = 0,
    Diamond = 1,
    None = 2,
    MenuXP = 3,
    Coin = 4,
}
