namespace Beltline.Content;

/// <summary>How an upgrade's price rises from its first level to its last. Remote values may replace both ranges.</summary>
public sealed class PriceCurve
{
    public required Vector2 levels;
    public required Vector2 prices;

    /// <summary>1 raises the price evenly; more keeps the early levels cheap.</summary>
    public required float steepness;
}
