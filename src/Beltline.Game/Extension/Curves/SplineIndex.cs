namespace Beltline.Extension;

/// <summary>A spline sampled at nearly equal distances, through which t advances evenly.</summary>
public sealed class SplineIndex
{
    const float WalkStep = 0.00001f;
    const int Spacings = 1024;

    /// <summary>A curve that stands still beyond its end never yields the closing sample, so the walk gives up here.</summary>
    const float WalkLimit = 2;

    /// <summary>In world coordinates.</summary>
    public Vector3[] linearPoints = [];

    readonly SplineComponent spline;

    public SplineIndex(SplineComponent spline)
    {
        this.spline = spline;
        ReIndex();
    }

    public int ControlPointCount => spline.ControlPointCount;

    public void ReIndex()
    {
        var spacing = spline.GetLength(WalkStep) / Spacings;
        var samples = new List<Vector3>(Spacings + 2) { spline.GetNonUniformPoint(0) };
        for (var t = 0f; spacing > 0 && t < WalkLimit; t += WalkStep)
        {
            var sample = spline.GetNonUniformPoint(t);
            if (Vector3.DistanceSquared(sample, samples[^1]) <= spacing * spacing)
                continue;
            samples.Add(sample);
            if (t > 1)
                break;
        }

        while (samples.Count < 4)
            samples.Add(samples[^1]);
        linearPoints = [.. samples];
    }

    /// <summary>Beyond 0..1 an open path continues its end section and a closed one goes round again.</summary>
    public Vector3 GetPoint(float t)
    {
        // A section is a thousandth of the loop, and its cubic would fling a point far off the path within a few of them.
        if (spline.closed && t is < 0 or > 1)
            t = Scalar.Wrap(t, 1);
        return TheInterpolator.Through(linearPoints, spline.closed, t);
    }
}
