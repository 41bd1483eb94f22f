namespace Velmora;

/// <summary>Ranges, angles and tolerant comparison.</summary>
public static class FloatExt
{
    /// <summary>Carries a value from one range into another, without clamping.</summary>
    public static float Remap(
        this float value, float currentValueRangeMin, float currentValueRangeMax, float newRangeMin, float newRangeMax) =>
        (value - currentValueRangeMin) / (currentValueRangeMax - currentValueRangeMin) * (newRangeMax - newRangeMin)
        + newRangeMin;

    public static void RemapRef(
        this ref float value, float currentValueRangeMin, float currentValueRangeMax, float newRangeMin, float newRangeMax) =>
        value = value.Remap(currentValueRangeMin, currentValueRangeMax, newRangeMin, newRangeMax);

    /// <summary>Clamps between two bounds given in either order.</summary>
    public static void Clamp(this ref float value, float min, float max) =>
        value = Math.Clamp(value, MathF.Min(min, max), MathF.Max(min, max));

    /// <summary>Wraps degrees into -180..180, then clamps them.</summary>
    public static void ClampWithin180Angle(this ref float value, float min, float max)
    {
        var angle = ConvertToAngle180(value);
        value = angle < min ? min : angle > max ? max : angle;
    }

    public static bool SafeEquals(this float self, float obj, float threshold = 0.001f) => MathF.Abs(self - obj) <= threshold;

    public static bool IsValidated(this float self) => float.IsFinite(self);

    public static float GetValueOrDefault(this float self, float defaultValue = 0) => self.IsValidated() ? self : defaultValue;

    public static bool InRange(this int self, Vector2 range) => range.X <= self && self <= range.Y;

    public static void Abs(this ref float value) => value = MathF.Abs(value);

    public static void Abs(this ref int value) => value = Math.Abs(value);

    /// <summary>Tweens a copy of the value for one second; only the completion can be observed.</summary>
    public static void DoValue(
        this float val, float targetValue, Ease ease = Ease.Linear, TweenPhase phase = TweenPhase.PhysicsStep,
        Action? onComplete = null) =>
        Tweens.Value(val, targetValue, 1, value => val = value).Eased(ease).In(phase).OnComplete(onComplete);

    static float ConvertToAngle180(float degrees) => (degrees % 360) switch
    {
        > 180 and var angle => angle - 360,
        < -180 and var angle => angle + 360,
        var angle => angle,
    };
}
