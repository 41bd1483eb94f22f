namespace Beltline.Extension;

/// <summary>Maps one range onto another along a curve, and back.</summary>
public static class EasingExtensions
{
    public static float EaseOut(float t) => 1 - (1 - t) * (1 - t);

    /// <summary>The inverse of <see cref="EaseOut"/> on 0..1.</summary>
    public static float EaseOutReverse(float t) => 1 - MathF.Sqrt(1 - t);

    /// <summary>From the current range, to which the value is clamped, into the new one.</summary>
    public static float RemapWithEasing(
        this float value, float currentValueRangeMin, float currentValueRangeMax, float newRangeMin, float newRangeMax,
        Func<float, float> easingFunction) =>
        easingFunction(Scalar.Fraction(currentValueRangeMin, currentValueRangeMax, value)).Remap(0, 1, newRangeMin, newRangeMax);

    /// <summary>Undoes <see cref="RemapWithEasing"/>, given the same ranges and the inverse curve.</summary>
    public static float RemapWithEasingReverse(
        this float value, float currentValueRangeMin, float currentValueRangeMax, float newRangeMin, float newRangeMax,
        Func<float, float> easingFunctionReverse) =>
        value.RemapWithEasing(newRangeMin, newRangeMax, currentValueRangeMin, currentValueRangeMax, easingFunctionReverse);
}
