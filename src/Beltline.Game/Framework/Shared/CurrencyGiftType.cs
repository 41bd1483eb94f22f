namespace Beltline.Framework;

/// <summary>The gifts that are a currency.</summary>
public enum CurrencyGiftType
{
    Gold = 0,
    Diamond = 1,
    Coin = 2,
}
