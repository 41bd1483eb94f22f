namespace Beltline.Graphics;

/// <summary>The shape of a particle, a shadow or the cross-section of a ribbon. It is computed, so it needs no texture.</summary>
/// <param name="Hardness">How sharp the edge is: at 1 it fades all the way from the centre.</param>
/// <param name="Hole">The radius of a hole in the middle, as a share of the whole; -1 for none.</param>
/// <param name="Pinch">How far the disc is drawn in to a four-pointed star, from 0 to 1.</param>
public readonly record struct Spot(float Hardness, float Hole = -1, float Pinch = 0)
{
    public static Spot Glow => new(1);
    public static Spot Soft => new(2.2f);
    public static Spot Disc => new(12);
    public static Spot Ring => new(11, Hole: 0.74f);
    public static Spot Star => new(7, Pinch: 0.85f);

    /// <summary>Fills a ribbon right up to its edges.</summary>
    public static Spot Solid => new(1000);
}
