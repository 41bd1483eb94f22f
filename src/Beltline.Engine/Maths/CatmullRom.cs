namespace Beltline.Maths;

/// <summary>The uniform Catmull-Rom cubic.</summary>
public static class CatmullRom
{
    /// <summary>The point between <paramref name="b"/> (u = 0) and <paramref name="c"/> (u = 1); other u extrapolate.</summary>
    public static Vector3 Point(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float u) =>
        b + 0.5f * u * (c - a + u * (2 * (a - b) + 4 * (c - b) - (d - b) + u * (d - a + 3 * (b - c))));
}
