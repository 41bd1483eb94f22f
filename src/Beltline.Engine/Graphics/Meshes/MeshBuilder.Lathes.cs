namespace Beltline.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>In a smooth view, a profile that bends by more than about 65 degrees still keeps a sharp edge.</summary>
    const float CreaseCosine = 0.42f;

    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. A profile that climbs faces outwards;
    /// start or end it at radius 0 to close the shape.
    /// </summary>
    public MeshBuilder Lathe(Color color, int sides, params ReadOnlySpan<Vector2> profile)
    {
        sides = Steps(sides);
        for (var i = 1; i < profile.Length; i++)
        {
            Vector2 low = profile[i - 1], high = profile[i];
            if (low == high)
                continue;

            var normal = ProfileNormal(low, high);
            var lowNormal = i > 1 ? Blend(normal, ProfileNormal(profile[i - 2], low)) : normal;
            var highNormal = i + 1 < profile.Length ? Blend(normal, ProfileNormal(high, profile[i + 1])) : normal;
            if (low.Y == high.Y && (low.X == 0 || high.X == 0))
                Cap(color, Math.Max(low.X, high.X), low.Y, sides, facesUp: high.X == 0);
            else
                for (var side = 0; side < sides; side++)
                    Facet(Spun(low, lowNormal, side), Spun(low, lowNormal, side + 1),
                        Spun(high, highNormal, side + 1), Spun(high, highNormal, side));
        }
        return this;

        MeshVertex Spun(Vector2 point, Vector2 normal, int side) =>
            new(Spin(point, side, sides), Spin(normal, side, sides), color);
    }

    /// <summary>A cylinder that stands on the origin.</summary>
    public MeshBuilder Cylinder(Color color, float radius, float height, int sides = 10, float bevel = 0) =>
        Lathe(color, sides, new(0, 0), new(radius - bevel, 0), new(radius, bevel),
            new(radius, height - bevel), new(radius - bevel, height), new(0, height));

    /// <summary>A cone that stands on the origin, cut off flat when it has a top radius.</summary>
    public MeshBuilder Cone(Color color, float radius, float height, int sides = 10, float topRadius = 0) =>
        Lathe(color, sides, new(0, 0), new(radius, 0), new(topRadius, height), new(0, height));

    /// <summary>A cylinder between two points, tapering when it has an end radius.</summary>
    public MeshBuilder Rod(Color color, Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null)
    {
        var along = to - from;
        var pitch = MathF.Atan2(MathF.Sqrt(along.X * along.X + along.Z * along.Z), along.Y);
        At(from).Turned(Quaternion.CreateFromYawPitchRoll(MathF.Atan2(along.X, along.Z), pitch, 0))
            .Cone(color, radius, along.Length(), sides, endRadius ?? radius);
        return this;
    }

    /// <summary>A ball centred on the origin.</summary>
    public MeshBuilder Sphere(Color color, float radius, int sides = 10, int rings = 6) =>
        Lathe(color, sides, Arc(Vector2.Zero, radius, -0.5f, 0.5f, Steps(rings)));

    /// <summary>The upper half of a ball, open underneath.</summary>
    public MeshBuilder Dome(Color color, float radius, int sides = 10, int rings = 3) =>
        Lathe(color, sides, Arc(Vector2.Zero, radius, 0, 0.5f, rings));

    /// <summary>A ring lying round the y axis.</summary>
    public MeshBuilder Torus(Color color, float radius, float tubeRadius, int sides = 12, int tubeSides = 6) =>
        Lathe(color, sides, Arc(new(radius, 0), tubeRadius, -1, 1, tubeSides));

    /// <summary>A circle centred on the origin and facing up.</summary>
    public MeshBuilder Disc(Color color, float radius, int sides = 10) => Cap(color, radius, 0, Steps(sides), facesUp: true);

    int Steps(int wanted) => finish.Coarse && wanted > 3 ? (wanted * 2 + 1) / 3 : wanted;

    MeshBuilder Cap(Color color, float radius, float y, int sides, bool facesUp) =>
        Face(color, [.. Enumerable.Range(0, sides).Select(i => Spin(new(radius, y), facesUp ? i : sides - i, sides))]);

    /// <summary>Corners sit half a side off the axes, so that four sides make a square that is not a diamond.</summary>
    static Vector3 Spin(Vector2 point, int side, int sides)
    {
        var (sin, cos) = float.SinCosPi((side % sides * 2 + 1f) / sides);
        return new(point.X * sin, point.Y, point.X * cos);
    }

    /// <summary>Angles are in half turns, which puts the poles exactly on the axis.</summary>
    static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.Lerp(from, to, (float)i / steps))
            .Select(angle => centre + radius * new Vector2(float.CosPi(angle), float.SinPi(angle))),
    ];

    static Vector2 ProfileNormal(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    static Vector2 Blend(Vector2 normal, Vector2 neighbour) =>
        Vector2.Dot(normal, neighbour) > CreaseCosine ? Vector2.Normalize(normal + neighbour) : normal;
}
