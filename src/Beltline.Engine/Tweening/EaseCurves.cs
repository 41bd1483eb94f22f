namespace Beltline.Tweening;

/// <summary>The curve behind each <see cref="Ease"/>.</summary>
public static class EaseCurves
{
    /// <summary>Makes the back curves swing a tenth past their end.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The progress at the fraction <paramref name="t"/> of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => Back(t, overshoot),
        Ease.OutBack => 1 - Back(1 - t, overshoot),
        _ => t,
    };

    static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);
}
