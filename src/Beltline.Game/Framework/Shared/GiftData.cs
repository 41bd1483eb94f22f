namespace Beltline.Framework;

/// <summary>One reward.</summary>
public record struct GiftData
{
    public GiftType giftType;

    /// <summary>An amount, a count or a number of seconds, depending on the kind.</summary>
    public float value;
}
