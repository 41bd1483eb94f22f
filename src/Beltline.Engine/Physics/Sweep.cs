namespace Beltline.Physics;

/// <summary>The motion of a collider from one physics step to the next.</summary>
readonly struct Sweep
{
    const float LeastAdvance = 0.005f;
    const int MostAdvances = 512;

    public readonly Shape From, To;

    /// <summary>The corners of an axis-aligned box around the whole motion.</summary>
    public readonly Vector3 Min, Max;

    public Sweep(in Shape from, in Shape to)
    {
        (From, To) = (from, to);
        var reach = to.Reach + new Vector3(from.Deformation(to));
        Min = Vector3.Min(from.Center, to.Center) - reach;
        Max = Vector3.Max(from.Center, to.Center) + reach;
    }

    public bool IsNear(in Sweep other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The fraction of the step at which two moving shapes first touch, if they do.</summary>
    public float? FirstTouch(in Sweep other)
    {
        // No gap can close faster than this, so advancing by gap / closing never steps over a touch.
        var closing = (To.Center - From.Center - (other.To.Center - other.From.Center)).Length()
            + From.Deformation(To) + other.From.Deformation(other.To);
        var t = 0f;
        for (var i = 0; i < MostAdvances && closing > 0 && t < 1; i++)
        {
            var gap = Shape.Gap(Shape.Lerp(From, To, t), Shape.Lerp(other.From, other.To, t));
            if (gap <= 0)
                return t;
            t += Math.Max(gap, LeastAdvance) / closing;
        }

        return EndsTouching(other) ? 1 : null;
    }

    public bool EndsTouching(in Sweep other) => Shape.Gap(To, other.To) <= 0;
}
