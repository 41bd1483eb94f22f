namespace Beltline.Content;

/// <summary>How an upgrade's price rises from its first level to its last. Remote values may replace both ranges.</summary>
public sealed class PriceCurve
{
    public required Vector2 levels;
    public required Vector2 prices;

    /// <summary>The level from which the price stays at its top. A campaign buys far fewer levels than the range holds.</summary>
    public required float dearestLevel;

    /// <summary>1 raises the price evenly; more keeps the early levels cheap.</summary>
    public required float steepness;

    /// <summary>How far through the range of prices an upgrade is, when it is so far through the range of levels.</summary>
    public float Evaluate(float progress) =>
        MathF.Pow(Scalar.Clamp01(progress * (levels.Y - levels.X) / (dearestLevel - levels.X)), steepness);
}
