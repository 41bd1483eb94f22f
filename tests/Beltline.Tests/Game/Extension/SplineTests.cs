/*
 * Checks splines, Bezier curves, B-splines and the spiral layout against points that can be worked
 * out by hand. All draw on the same five flat corners, taking as many as a case needs.
 * SplineComponent is tested with too few points, as a closed loop and after an insertion, while
 * the curve helpers take marker transforms directly.
 */
namespace Beltline.Tests;

public sealed class SplineTests : EngineTest
{
    static readonly Vector3[] corners = [new(0, 0, 0), new(20, 0, 0), new(20, 0, 4), new(12, 0, 6), new(0, 0, 4)];

    /// <summary>
    /// The object is raised by 1, which shows as y = 1 once there is a point to transform. No
    /// points give the origin, one gives itself and two give a straight line on which t is clamped.
    /// With four, the path begins at the second point, as the outer ones only guide it.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 0, 0)]
    [InlineData(1, 0.5f, 0, 1)]
    [InlineData(2, 0.5f, 10, 1)]
    [InlineData(2, 2, 20, 1)]
    [InlineData(3, 0.9f, 20, 1)]
    [InlineData(4, 0, 20, 1)]
    public void Few_control_points_give_a_simple_path_and_a_table_that_ends(int count, float t, float x, float y)
    {
        var spline = Place(new SplineComponent { points = [.. corners[..count]] });
        spline.Object.At(0, 1, 0);
        Assert.Equal(new(x, y, 0), spline.GetNonUniformPoint(t));
        Assert.InRange(Vector3.Distance(new(x, y, 0), spline.GetPoint(Math.Min(t, 1))), 0, 0.1f);
    }

    [Fact]
    public void A_loop_is_travelled_evenly_and_goes_round_again_beyond_its_ends()
    {
        var loop = Place(new SplineComponent { closed = true, points = [.. corners] });
        var stride = loop.GetLength() / 100;
        // One stride is a hundredth of the length. The straight distance is a little shorter than
        // the path on bends, hence the wider allowance below 1, and the range runs past both ends
        // to test wrapping.
        for (var t = -0.1f; t < 1.1f; t += 0.01f)
            Assert.InRange(loop.GetPoint(t).Distance(loop.GetPoint(t + 0.01f)) / stride, 0.8f, 1.1f);
        Assert.Equal(0.375f, loop.GetTValue(loop.GetPoint(0.375f).AddYNoRef(3)));
        Assert.True(loop.GetDistance(stride * 50).SafeEqual(loop.GetPoint(0.5f)));
    }

    [Fact]
    public void Directions_hold_from_the_very_start_and_follow_new_control_points()
    {
        var spline = Place(new SplineComponent());
        spline.ResetToDefaults();
        Assert.Equal(Vector3.UnitZ, spline.GetForward(0));
        Assert.Equal((-Vector3.UnitX, -Vector3.UnitY), (spline.GetRight(0), spline.GetUp(0)));
        // An index beyond the end appends. The path then ends at 12 and not at the new 15, since
        // the last point is only a guide.
        spline.InsertControlPoint(99, new(0, 0, 15));
        Assert.Equal(12, spline.GetPoint(1).Z, 0.02);
    }

    [Fact]
    public void Bezier_curves_and_B_splines_follow_their_markers()
    {
        Transform[] markers = [.. corners.Select(corner => new SceneObject("Marker").At(corner).Transform)];
        // At one half the weights are 1/4, 1/2 and 1/4, so x is 10 + 5 = 15 and z is 4 / 4 = 1.
        Assert.Equal(new(15, 0, 1), BezierCurveExt.GetQuadraticBezierPoint(0.5f, markers));
        Assert.Equal(new(16.5f, 0, 2.25f), BezierCurveExt.GetCubicBezierPoint(0.5f, markers));
        // The direction at the start is three times the first leg, 3 × 20, and is not normalised.
        Assert.Equal(new(60, 0, 0), BezierCurveExt.GetCubicDirection(0, markers));
        // A cubic needs four markers, and fewer give zero instead of an exception.
        Assert.Equal(Vector3.Zero, BezierCurveExt.GetCubicBezierPoint(0.5f, markers[..3]));

        var curve = BezierCurveExt.CreateBSpline(markers[..3]);
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1], curve.times!);
        Assert.True(curve.GetBSplinePoint(0.5f).SafeEqual((corners[0] + 4 * corners[1] + corners[2]) / 6));
        // The update refills the given curve and returns it, so references held elsewhere stay
        // valid.
        Assert.Same(curve, BezierCurveExt.UpdateBSpline(curve, markers[2..]));
        Assert.Equal(corners[^1], curve.GetBSplinePoint(1));
        Assert.Equal(Vector3.Zero, BezierCurveExt.UpdateBSpline(curve, markers[1..2]).GetBSplinePoint(0.5f));
    }

    [Fact]
    public void A_spiral_descends_with_every_right_axis_towards_the_middle()
    {
        List<Transform> steps = [.. corners[..4].Select(_ => new SceneObject("Step").Transform)];
        Place(new SpiralTransformTool { objects = steps, radius = 2, yOffset = 1, floorCount = 1 }).OrderObjects();
        Assert.True(steps[1].Position.SafeEqual(new(2, -1, 0)));
        // Position without height equals Right times -2, so Right points inwards at the radius of
        // 2.
        Assert.All(steps, step => Assert.True((step.Right * -2).SafeEqual(step.Position.SetYNoRef(0)) && step.Up.Y > 0.99f));
    }
}
