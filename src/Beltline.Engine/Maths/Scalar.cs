namespace Beltline.Maths;

/// <summary>Interpolation and angles on single numbers.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The point a fraction of the way from one value to another, never beyond either.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>How far a value lies between two others, from 0 to 1; 0 when they are equal.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>The signed turn, at most 180 degrees, that leads from one angle to another.</summary>
    public static float ShortestTurn(float from, float to) => 180 - Wrap(180 - (to - from), 360);
}
