namespace Beltline.Graphics;

/// <summary>A small generator for looks alone, so that effects never change the draws that the rules get.</summary>
struct ParticleRandom(int seed)
{
    uint state = (uint)seed * 2654435761u | 1;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / (float)(1 << 24);
    }

    public float Within(Spread spread) => float.Lerp(spread.Min, spread.Max, Next());

    /// <summary>A direction whose angle from +z, in degrees, lies within a spread.</summary>
    public Vector3 Direction(Spread degrees)
    {
        var z = Within((float.CosPi(degrees.Min / 180), float.CosPi(degrees.Max / 180)));
        var (sin, cos) = float.SinCosPi(2 * Next());
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1 - z * z, 0)), z);
    }
}
