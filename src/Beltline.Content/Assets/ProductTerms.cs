namespace Beltline.Content;

/// <summary>What a product of the store gives, and what it costs.</summary>
public sealed class ProductTerms
{
    public GiftData[] gifts = [];
    public int price;

    /// <summary>Describes a product that has no gifts to speak for it.</summary>
    public string? words;

    public string Describe() => words ?? GiftWords.Of(gifts);
}
