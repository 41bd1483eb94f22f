using System.Runtime.InteropServices;

namespace Beltline.Extension;

/// <summary>A Catmull-Rom path through control points, such as the way of the belt round a floor.</summary>
public sealed class SplineComponent : Component, ISpline
{
    const float DefaultStep = 0.001f;

    /// <summary>A smaller step no longer changes a single-precision t near 1.</summary>
    const float SmallestStep = 1e-7f;

    /// <summary>The markers whose world positions <see cref="AddPoints"/> copies.</summary>
    public List<Transform> pathPoints = [];

    public bool closed;

    /// <summary>The control points, in the object's own space.</summary>
    public List<Vector3> points = [];

    /// <summary>The length as <see cref="GetDistance"/> last measured it.</summary>
    public float? length;

    /// <summary>How many intervals the search for the nearest point samples.</summary>
    public int resolution = 1024;

    SplineIndex? uniformIndex;

    /// <summary>Built on first use, in world coordinates: call <see cref="ResetIndex"/> after moving the object.</summary>
    public SplineIndex Index => uniformIndex ??= new(this);

    public int ControlPointCount => throw new NotImplementedException("Count the spline's points instead.");

    public void ResetIndex() => (length, uniformIndex) = (null, null);

    /// <summary>For design time: starts again from a short straight line.</summary>
    public void ResetToDefaults() => points = [new(0, 0, 3), new(0, 0, 6), new(0, 0, 9), new(0, 0, 12)];

    /// <summary>For design time: brings an existing table up to date with edited settings.</summary>
    public void Validate() => uniformIndex?.ReIndex();

    public Vector3 GetNonUniformPoint(float t) => points.Count switch
    {
        0 => Vector3.Zero,
        1 => Transform.ToWorldPoint(points[0]),
        2 => Transform.ToWorldPoint(points[0].LerpTo(points[1], t)),
        3 => Transform.ToWorldPoint(points[1]),
        _ => Transform.ToWorldPoint(Hermite(t)),
    };

    public Vector3 GetPoint(float t) => Index.GetPoint(t);

    public Vector3 GetDistance(float distance)
    {
        var whole = length ??= GetLength();
        return GetPoint(whole > 0 ? distance / whole : 0);
    }

    public float GetLength(float stepSize = DefaultStep)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(stepSize, SmallestStep);
        var sum = 0f;
        var previous = GetNonUniformPoint(0);
        for (var t = 0f; t < 1; t += stepSize)
        {
            var point = GetNonUniformPoint(t);
            sum += Vector3.Distance(previous, point);
            previous = point;
        }

        return sum;
    }

    /// <summary>The parameter of the sample nearest to a point; the smallest of equally near ones.</summary>
    public float GetTValue(Vector3 worldPoint) => Nearest(worldPoint).T;

    public Vector3 FindClosest(Vector3 worldPoint) => Nearest(worldPoint).Point;

    public Vector3 GetForward(float t) => Heading(t).Normalized();

    public Vector3 GetBackward(float t) => -GetForward(t);

    public Vector3 GetRight(float t)
    {
        var heading = Heading(t);
        return new Vector3(-heading.Z, 0, heading.X).Normalized();
    }

    public Vector3 GetLeft(float t) => -GetRight(t);

    public Vector3 GetUp(float t) => Vector3.Cross(GetForward(t), GetRight(t));

    public Vector3 GetDown(float t) => -GetUp(t);

    public Vector3[] GetPoints() => [.. points];

    public Vector3 GetControlPoint(int index) => points[index];

    public void SetControlPoint(int index, Vector3 position) =>
        throw new NotImplementedException("Remove the control point and insert another instead.");

    /// <summary>An index beyond the last point appends.</summary>
    public void InsertControlPoint(int index, Vector3 position)
    {
        ResetIndex();
        points.Insert(Math.Min(index, points.Count), position);
    }

    public void RemoveControlPoint(int index)
    {
        ResetIndex();
        points.RemoveAt(index);
    }

    public void ClearAllPoints()
    {
        while (points.Count > 0)
            RemoveControlPoint(0);
    }

    public void AddPoints()
    {
        ClearAllPoints();
        foreach (var marker in pathPoints)
            InsertControlPoint(points.Count, marker.Position);
    }

    Vector3 Hermite(float t) =>
        TheInterpolator.Through(CollectionsMarshal.AsSpan(points), closed, closed && t < 0 ? Scalar.Wrap(t, 1) : t);

    Vector3 Heading(float t) => GetPoint(t + DefaultStep) - GetPoint(t - DefaultStep);

    (float T, Vector3 Point) Nearest(Vector3 worldPoint)
    {
        var nearest = (0f, Vector3.Zero);
        var best = float.MaxValue;
        for (var i = 0; i <= resolution; i++)
        {
            var sample = GetPoint(i * (1f / resolution));
            var distance = Vector3.DistanceSquared(worldPoint, sample);
            if (distance < best)
                (best, nearest) = (distance, ((float)i / resolution, sample));
        }

        return nearest;
    }
}
