namespace Beltline.Extension;

/// <summary>A uniform cubic B-spline, as <see cref="BezierCurveExt.CreateBSpline"/> builds it.</summary>
public sealed class BSpline
{
    /// <summary>The control points, with the first and the last tripled so that the curve reaches them.</summary>
    public Vector3[]? positions;

    /// <summary>The parameters at which the sections meet.</summary>
    public float[]? times;

    public int count;
}
