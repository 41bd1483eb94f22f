namespace Beltline.Physics;

/// <summary>
/// A box with rounded edges, in world space. It stands for every collider: a sphere is a point with a radius,
/// a capsule a line with one, and a box has none.
/// </summary>
readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius)
{
    const float Touch = 1e-4f;

    /// <summary>Half the size of the axis-aligned box around the shape.</summary>
    public Vector3 Reach => new Vector3(Radius)
        + Vector3.Abs(ToWorld(Vector3.UnitX)) * Half.X
        + Vector3.Abs(ToWorld(Vector3.UnitY)) * Half.Y
        + Vector3.Abs(ToWorld(Vector3.UnitZ)) * Half.Z;

    /// <summary>Whether the core is a line or a point.</summary>
    bool IsLine => (Half.X > 0 ? 1 : 0) + (Half.Y > 0 ? 1 : 0) + (Half.Z > 0 ? 1 : 0) <= 1;

    public static Shape Lerp(in Shape a, in Shape b, float t) => new(
        Vector3.Lerp(a.Center, b.Center, t),
        Quaternion.Slerp(a.Rotation, b.Rotation, t),
        Vector3.Lerp(a.Half, b.Half, t),
        float.Lerp(a.Radius, b.Radius, t));

    /// <summary>Zero or less when the shapes overlap; otherwise never more than the distance between them.</summary>
    public static float Gap(in Shape a, in Shape b)
    {
        var cores = a.IsLine && (!b.IsLine || a.Half == Vector3.Zero) ? b.DistanceToLine(a)
            : b.IsLine ? a.DistanceToLine(b)
            : Separation(a, b);
        return cores - a.Radius - b.Radius - Touch;
    }

    /// <summary>The furthest that any surface point moves about the centre on the way to another pose.</summary>
    public float Deformation(in Shape to)
    {
        var angle = Rotation == to.Rotation ? 0 : Turns.Between(Rotation, to.Rotation).Length();
        return angle * Vector3.Max(Half, to.Half).Length() + Vector3.Distance(Half, to.Half) + Math.Abs(Radius - to.Radius);
    }

    /// <summary>Where a ray from outside first meets the surface. The direction has length one.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        // The shape is convex, so the ray can always advance to the tangent plane at the nearest surface point.
        (distance, normal) = (0, Vector3.Zero);
        for (var i = 0; i < 32 && distance <= maxDistance; i++)
        {
            var outward = ToWorld(FromCore(ToLocal(origin + direction * distance - Center)));
            var gap = outward.Length() - Radius;
            if (gap <= 10 * Touch)
                return i > 0;
            normal = Vector3.Normalize(outward);
            var approach = -Vector3.Dot(normal, direction);
            if (approach <= 0)
                return false;
            distance += gap / approach;
        }

        return false;
    }

    Vector3 ToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    Vector3 FromCore(Vector3 local) => local - Vector3.Clamp(local, -Half, Half);

    /// <summary>Bisects along the other shape's line, on which the distance to a convex core has a single dip.</summary>
    float DistanceToLine(in Shape line)
    {
        var point = ToLocal(line.Center - Center);
        if (line.Half != Vector3.Zero)
        {
            var stride = ToLocal(line.ToWorld(line.Half));
            for (var i = 0; i < 16; i++)
            {
                stride /= 2;
                point += Vector3.Dot(FromCore(point), stride) > 0 ? -stride : stride;
            }
        }

        return FromCore(point).Length();
    }

    /// <summary>The widest gap along the fifteen axes that can separate two boxes.</summary>
    static float Separation(in Shape a, in Shape b)
    {
        ReadOnlySpan<Vector3> ofA = [a.ToWorld(Vector3.UnitX), a.ToWorld(Vector3.UnitY), a.ToWorld(Vector3.UnitZ)];
        ReadOnlySpan<Vector3> ofB = [b.ToWorld(Vector3.UnitX), b.ToWorld(Vector3.UnitY), b.ToWorld(Vector3.UnitZ)];
        var widest = float.MinValue;
        for (var i = 0; i < 3; i++)
        {
            widest = Math.Max(widest, Math.Max(GapAlong(ofA[i], a, b), GapAlong(ofB[i], a, b)));
            foreach (var edge in ofB)
            {
                var across = Vector3.Cross(ofA[i], edge);
                if (across.LengthSquared() > 1e-6f)
                    widest = Math.Max(widest, GapAlong(Vector3.Normalize(across), a, b));
            }
        }

        return widest;
    }

    static float GapAlong(Vector3 axis, in Shape a, in Shape b) =>
        Math.Abs(Vector3.Dot(b.Center - a.Center, axis))
        - Vector3.Dot(Vector3.Abs(a.ToLocal(axis)), a.Half)
        - Vector3.Dot(Vector3.Abs(b.ToLocal(axis)), b.Half);
}
