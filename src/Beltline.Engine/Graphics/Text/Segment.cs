namespace Beltline.Graphics;

/// <summary>A straight piece of a glyph's centre line; a dot when its ends meet.</summary>
readonly record struct Segment(Vector2 From, Vector2 To)
{
    public float DistanceSquared(Vector2 point)
    {
        var along = To - From;
        float t = Math.Clamp(Vector2.Dot(point - From, along) / Math.Max(along.LengthSquared(), 1e-6f), 0, 1);
        return Vector2.DistanceSquared(point, From + along * t);
    }
}
