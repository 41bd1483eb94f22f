namespace Beltline.Tweening;

public static partial class Tweens
{
    /// <summary>Tweens a property of a target. With static lambdas this allocates nothing.</summary>
    public static Tween To<T>(T target, Func<T, float> get, Action<T, float> set, float end, float seconds) where T : class =>
        ValuePlayback<T, float, Blend>.Start(target, get, set, end, seconds);

    /// <summary>Tweens a two-dimensional property of a target.</summary>
    public static Tween To<T>(T target, Func<T, Vector2> get, Action<T, Vector2> set, Vector2 end, float seconds)
        where T : class =>
        ValuePlayback<T, Vector2, Blend>.Start(target, get, set, end, seconds);

    /// <summary>Tweens a three-dimensional property of a target.</summary>
    public static Tween To<T>(T target, Func<T, Vector3> get, Action<T, Vector3> set, Vector3 end, float seconds)
        where T : class =>
        ValuePlayback<T, Vector3, Blend>.Start(target, get, set, end, seconds);

    /// <summary>Tweens a colour of a target.</summary>
    public static Tween To<T>(T target, Func<T, Color> get, Action<T, Color> set, Color end, float seconds) where T : class =>
        ValuePlayback<T, Color, Blend>.Start(target, get, set, end, seconds);

    /// <summary>Tweens a number that belongs to no object; <see cref="Tween.For"/> ties it to one.</summary>
    public static Tween Value(float start, float end, float seconds, Action<float> show) =>
        To(show, _ => start, static (action, value) => action(value), end, seconds);

    /// <summary>Tweens a vector that belongs to no object.</summary>
    public static Tween Value(Vector3 start, Vector3 end, float seconds, Action<Vector3> show) =>
        To(show, _ => start, static (action, value) => action(value), end, seconds);

    /// <summary>Counts through the whole numbers, showing the nearest one whenever it changes.</summary>
    public static Tween Count(int start, int end, float seconds, Action<int> show)
    {
        int? shown = null;
        return Value(0, 1, seconds, progress =>
        {
            var number = double.ConvertToInteger<int>(Math.Round(double.Lerp(start, end, progress)));
            if (number == shown)
                return;
            shown = number;
            show(number);
        });
    }

    /// <summary>
    /// Plays freshly started, finite tweens one after another. They keep their ease, delay, loops and their start, update
    /// and completion callbacks; time base, identifier, pausing and killing are now the sequence's.
    /// </summary>
    public static Tween Sequence(params ReadOnlySpan<Tween> steps) => SequencePlayback.Start(steps);

    /// <summary>Only lets time pass. Unlike a delay or a routine it allocates nothing.</summary>
    public static Tween Timer(float seconds, Action onComplete) =>
        To(onComplete, static _ => 0f, static (_, _) => { }, 0f, seconds).OnComplete(onComplete);
}
