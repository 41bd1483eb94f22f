/*
 * Evaluates linear, quadratic and cubic Bezier curves and moves or turns transforms along them.
 * PointOf computes positions and SlopeOf tangents for whatever number of points they are handed;
 * the public methods fix the degree by slicing the array, so surplus points are ignored. The
 * position methods check the array through HasEnough first, while the direction methods go
 * straight to the slice, which throws when points are missing.
 */
namespace Beltline.Extension;

/// <summary>Bezier curves and B-splines over the present world positions of transforms.</summary>
public static partial class BezierCurveExt
{
    public static void SetLinearBezier(this Transform myTransform, float tValue, bool setLookAt, params Transform[] points)
    {
        if (!HasEnough(points, 2, "Linear points"))
            return;
        myTransform.Position = PointOf(points.AsSpan(0, 2), tValue);
        if (setLookAt)
            myTransform.LookAt(points[1].Position);
    }

    public static Vector3 GetLinearBezierPoint(float tValue, params Transform[] points) => CheckedPoint(points, 2, tValue);

    public static void SetQuadraticBezier(this Transform myTransform, float tValue, bool setLookAt, params Transform[] points)
    {
        if (HasEnough(points, 3, "Quadratic points"))
            Place(myTransform, points.AsSpan(0, 3), tValue, setLookAt);
    }

    public static Vector3 GetQuadraticBezierPoint(float tValue, params Transform[] points) => CheckedPoint(points, 3, tValue);

    public static Vector3 GetQuadraticDirection(float tValue, params Transform[] points) => SlopeOf(points.AsSpan(0, 3), tValue);

    /// <summary>
    /// Only turns the transform: the tangent is the curve's at tValue, wherever the transform
    /// itself stands.
    /// </summary>
    public static void SetQuadraticBezierDirection(this Transform myTransform, float tValue, params Transform[] points) =>
        Face(myTransform, GetQuadraticDirection(tValue, points));

    public static void SetCubicBezier(this Transform myTransform, float tValue, bool setLookAt, params Transform[] points)
    {
        if (HasEnough(points, 4, "Points"))
            Place(myTransform, points.AsSpan(0, 4), tValue, setLookAt);
    }

    public static Vector3 GetCubicBezierPoint(float tValue, params Transform[] points) => CheckedPoint(points, 4, tValue);

    public static Vector3 GetCubicDirection(float tValue, params Transform[] points) => SlopeOf(points.AsSpan(0, 4), tValue);

    public static void SetCubicBezierDirection(this Transform myTransform, float tValue, params Transform[] points) =>
        Face(myTransform, GetCubicDirection(tValue, points));

    static bool HasEnough(Transform[] points, int needed, string subject)
    {
        if (points.Length < needed)
            Log.ErrorMessage($"{subject} array cannot be less than {needed}");
        return points.Length >= needed;
    }

    /// <summary>
    /// With too few points the result is the world origin, which only the logged error tells apart
    /// from a real point.
    /// </summary>
    static Vector3 CheckedPoint(Transform[] points, int needed, float t) =>
        HasEnough(points, needed, "Points") ? PointOf(points.AsSpan(0, needed), t) : Vector3.Zero;

    /// <summary>
    /// De Casteljau's recursion: blends the curve without its last point and the curve without its
    /// first. Coordinates 0, 4, 4 at t = 0.5 give 2 and 4, then 3.
    /// </summary>
    static Vector3 PointOf(ReadOnlySpan<Transform> points, float t) =>
        points.Length == 1 ? points[0].Position : Vector3.Lerp(PointOf(points[..^1], t), PointOf(points[1..], t), t);

    /// <summary>
    /// The derivative is the degree times the gap between those two partial curves: for 0, 4, 4 at
    /// 0.5, 2 * (4 - 2) = 4. It is not normalized.
    /// </summary>
    static Vector3 SlopeOf(ReadOnlySpan<Transform> points, float t) =>
        (points.Length - 1) * (PointOf(points[1..], t) - PointOf(points[..^1], t));

    static void Place(Transform rider, ReadOnlySpan<Transform> points, float t, bool faceAlong)
    {
        // Must come before Face, which aims from the rider's current position.
        rider.Position = PointOf(points, t);
        if (faceAlong)
            Face(rider, SlopeOf(points, t));
    }

    static void Face(Transform rider, Vector3 direction) => rider.LookAt(rider.Position + direction);
}
