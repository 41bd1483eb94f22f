namespace Beltline.Extension;

/// <summary>The cubic that splines are made of.</summary>
public static class TheInterpolator
{
    /// <inheritdoc cref="CatmullRom.Point"/>
    public static Vector3 Interpolate(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float u) => CatmullRom.Point(a, b, c, d, u);

    /// <summary>The point at t on the curve through four or more points; an open one leaves out the first and the last.</summary>
    internal static Vector3 Through(ReadOnlySpan<Vector3> points, bool closed, float t)
    {
        var count = points.Length;
        var sections = closed ? count : count - 3;
        var u = sections * t;
        var i = Math.Clamp((int)u, 0, sections - 1);
        return Interpolate(points[i], points[(i + 1) % count], points[(i + 2) % count], points[(i + 3) % count], u - i);
    }
}
