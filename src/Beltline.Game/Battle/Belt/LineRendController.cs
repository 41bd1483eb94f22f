/*
 * Samples the spline at pointCount even steps from 0 up to but not including 1, so 50 points end
 * at 0.98.
 */
namespace Beltline.Battle;

/// <summary>Lays a line along a spline.</summary>
public sealed class LineRendController : Component
{
    public required SplineComponent spline;
    public required LineRenderer lineRend;
    public int pointCount = 50;

    public void SetLineRendPoints() =>
        lineRend.points = [.. Enumerable.Range(0, pointCount).Select(i => spline.GetPoint((float)i / pointCount))];
}
