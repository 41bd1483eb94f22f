using System.Runtime.CompilerServices;

namespace Beltline.Graphics;

/// <summary>
/// One character, as the line along which a round pen draws it. Its image is the distance from that line, which gives
/// fill, bold and outline at any size. Measures are in font units, y up from the baseline and x from the line's left end.
/// </summary>
public sealed class Glyph : QuadImage
{
    /// <summary>The width of the ordinary pen.</summary>
    public const float Stroke = 18;

    public const float CapHeight = 70;

    /// <summary>The greatest distance that the image tells.</summary>
    public const float Reach = 28;

    /// <summary>Room beyond the ink for smoothing its edge, enough at the smallest readable size.</summary>
    internal const float SoftEdge = 5;

    readonly Segment[] segments;

    /// <param name="path">The centre line as an SVG path, y running down from the top of a capital.</param>
    /// <param name="stroke">A finer or fatter pen for this glyph alone.</param>
    public Glyph(char character, string path, float stroke = Stroke)
    {
        var drawn = StrokePath.Flatten(path);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var (from, to) in drawn)
        {
            min = Vector2.Min(min, Vector2.Min(from, to));
            max = Vector2.Max(max, Vector2.Max(from, to));
        }

        Character = character;
        Width = max.X - min.X;
        Swell = (stroke - Stroke) / 2;
        Area = Rect.Between(Upright(new(min.X - Reach, max.Y + Reach)), Upright(new(max.X + Reach, min.Y - Reach)));
        segments = [.. drawn.Select(segment => new Segment(Upright(segment.From), Upright(segment.To)))];
        Profile = new SideProfile(segments);

        Vector2 Upright(Vector2 point) => new(point.X - min.X, CapHeight - point.Y);
    }

    public char Character { get; }

    /// <summary>The width of the centre line.</summary>
    public float Width { get; }

    /// <summary>What the image covers.</summary>
    public Rect Area { get; }

    public override Vector2 Size => Area.Size;

    /// <summary>What this glyph's pen adds to the radius of the ordinary one.</summary>
    internal float Swell { get; }

    internal SideProfile Profile { get; }

    /// <summary>The distance from a point to the centre line.</summary>
    /// <remarks>Optimised from its first call: it is asked for every pixel, in the frame that first shows a glyph.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float DistanceTo(Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var segment in segments)
            nearest = Math.Min(nearest, segment.DistanceSquared(point));
        return MathF.Sqrt(nearest);
    }
}
