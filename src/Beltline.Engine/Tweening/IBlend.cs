namespace Beltline.Tweening;

/// <summary>The arithmetic that makes a type of value tweenable.</summary>
interface IBlend<T>
{
    static abstract T Add(T a, T b);

    /// <summary>Unclamped, and exactly <paramref name="b"/> at 1.</summary>
    static abstract T Mix(T a, T b, float t);
}
