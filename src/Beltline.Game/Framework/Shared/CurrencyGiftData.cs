namespace Beltline.Framework;

/// <summary>A reward that can only be an amount of currency.</summary>
public record struct CurrencyGiftData
{
    public CurrencyGiftType giftType;
    public float value;
}
