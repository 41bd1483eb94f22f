/*
 * Samples transforms' positions into a uniform cubic B-spline and evaluates it. Creating and
 * updating both end in Fill, which writes the arrays that GetBSplinePoint reads, so a transform
 * that moves later affects the curve only after another update.
 */
namespace Beltline.Extension;

public static partial class BezierCurveExt
{
    public static BSpline CreateBSpline(params Transform[] points) => points.Length == 0
        ? new()
        : Fill(new() { positions = new Vector3[points.Length + 4], times = new float[points.Length + 2] }, points);

    /// <summary>Refills the spline in place when it has the right size, and otherwise makes a new one.</summary>
    public static BSpline UpdateBSpline(BSpline? bSpline, params Transform[] points) =>
        bSpline is { positions: { } positions, times: { } times } && points.Length > 0
        && positions.Length == points.Length + 4 && times.Length == points.Length + 2 && bSpline.count == positions.Length
            ? Fill(bSpline, points)
            : CreateBSpline(points);

    public static Vector3 GetBSplinePoint(this BSpline bSpline, float tValue)
    {
        // A spline from a single point has a count of 5 and so yields zero; two points are the
        // least that give a curve.
        if (bSpline is not { count: >= 6, positions: { } p, times: { } times })
            return Vector3.Zero;
        var last = bSpline.count - 3;
        if (tValue <= times[0])
            return p[0];
        if (tValue >= times[last])
            return p[last];

        var i = 0;
        // Ends without a bounds check because tValue is below times[last] here.
        while (tValue > times[i + 1])
            i++;
        var u = (tValue - times[i]) / (times[i + 1] - times[i]);
        var (u2, u3, rest) = (u * u, u * u * u, 1 - u);
        // The four weights sum to 6, hence the division; at u = 0 they are 1, 4, 1 and 0.
        return (rest * rest * rest * p[i]
            + (3 * u3 - 6 * u2 + 4) * p[i + 1]
            + (-3 * u3 + 3 * u2 + 3 * u + 1) * p[i + 2]
            + u3 * p[i + 3]) / 6;
    }

    /// <summary>
    /// Two points A and B give positions A A A B B B and times 0, 1/3, 2/3, 1.
    /// </summary>
    static BSpline Fill(BSpline spline, Transform[] points)
    {
        var (positions, times) = (spline.positions!, spline.times!);
        spline.count = positions.Length;
        for (var i = 0; i < positions.Length; i++)
            positions[i] = points[Math.Clamp(i - 2, 0, points.Length - 1)].Position;
        times[0] = 0;
        for (var i = 1; i < times.Length; i++)
            times[i] = times[i - 1] + 1f / (points.Length + 1);
        // Overwrites the rounding error summed up by the loop, so the curve ends at exactly 1.
        times[^1] = 1;
        return spline;
    }
}
