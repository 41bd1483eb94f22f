namespace Beltline.Graphics;

/// <summary>How far a glyph's centre line reaches to the left and to the right at each height.</summary>
sealed class SideProfile
{
    const float Lowest = -32;
    const float BandHeight = 4;
    const int Bands = 32;

    readonly float[] left = [.. Enumerable.Repeat(float.PositiveInfinity, Bands)];
    readonly float[] right = [.. Enumerable.Repeat(float.NegativeInfinity, Bands)];

    public SideProfile(Segment[] segments)
    {
        foreach (var (from, to) in segments)
        {
            int steps = 1 + (int)Vector2.Distance(from, to);
            for (int step = 0; step <= steps; step++)
            {
                var point = Vector2.Lerp(from, to, (float)step / steps);
                int band = Math.Clamp((int)MathF.Round((point.Y - Lowest) / BandHeight), 0, Bands - 1);
                left[band] = Math.Min(left[band], point.X);
                right[band] = Math.Max(right[band], point.X);
            }
        }
    }

    /// <summary>
    /// The least advance at which the next glyph keeps a distance from this one; minus infinity if they pass each other.
    /// </summary>
    public float ClosestAdvance(SideProfile next, float distance)
    {
        float advance = float.NegativeInfinity;
        int spread = (int)(distance / BandHeight);
        for (int offset = -spread; offset <= spread; offset++)
        {
            float rise = offset * BandHeight;
            float run = MathF.Sqrt(distance * distance - rise * rise);
            for (int band = Math.Max(0, -offset); band < Math.Min(Bands, Bands - offset); band++)
                advance = Math.Max(advance, right[band] + run - next.left[band + offset]);
        }
        return advance;
    }
}
