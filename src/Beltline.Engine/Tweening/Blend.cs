/*
 * Supplies the sums and mixes for the tweenable types as static methods, so generic code can take
 * them through a type argument and needs no instance.
 */
namespace Beltline.Tweening;

/// <summary>The tweenable types.</summary>
readonly struct Blend : IBlend<float>, IBlend<Vector2>, IBlend<Vector3>, IBlend<Color>
{
    public static float Add(float a, float b) => a + b;

    public static Vector2 Add(Vector2 a, Vector2 b) => a + b;

    public static Vector3 Add(Vector3 a, Vector3 b) => a + b;

    public static Color Add(Color a, Color b) => Color.FromVector(a.ToVector() + b.ToVector());

    public static float Mix(float a, float b, float t) => float.Lerp(a, b, t);

    public static Vector2 Mix(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, t);

    public static Vector3 Mix(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, t);

    /// <summary>
    /// Mixes colours component by component; an overshooting curve passes t below 0 or above 1.
    /// </summary>
    public static Color Mix(Color a, Color b, float t) => Color.FromVector(Vector4.Lerp(a.ToVector(), b.ToVector(), t));
}
