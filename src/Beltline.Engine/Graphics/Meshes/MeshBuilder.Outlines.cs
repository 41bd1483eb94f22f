namespace Beltline.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>Fills an outline of (x, z) points, facing up. It may be concave and wind either way.</summary>
    public MeshBuilder Polygon(Color color, params ReadOnlySpan<Vector2> outline)
    {
        foreach (var (a, b, c) in Outline.Triangulate(outline))
            Triangle(Corner(a), Corner(b), Corner(c));
        return this;

        MeshVertex Corner(Vector2 point) => new(Raised(point, 0), Vector3.UnitY, color);
    }

    /// <summary>Raises an outline of (x, z) points from the origin into a solid. It may be concave and wind either way.</summary>
    public MeshBuilder Extrude(Color color, ReadOnlySpan<Vector2> outline, float height, Color? wallColor = null)
    {
        var points = Outline.Clockwise(outline);
        for (var i = 0; i < points.Count; i++)
        {
            Vector2 a = points[i], b = points[(i + 1) % points.Count];
            Face(wallColor ?? color, Raised(a, 0), Raised(b, 0), Raised(b, height), Raised(a, height));
        }
        At(0, height, 0).Polygon(color, outline);
        Scaled(1, -1, 1).Polygon(color, outline);
        return this;
    }

    /// <summary>A solid cut from a side view of (z, y) points, centred on x: a gun stock, a fin.</summary>
    public MeshBuilder Slab(Color color, float thickness, params ReadOnlySpan<Vector2> sideView)
    {
        Placed(new Matrix4x4(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, -thickness / 2, 0, 0, 1)).Extrude(color, sideView, thickness);
        return this;
    }

    /// <summary>A strip facing up along a path.</summary>
    public MeshBuilder Ribbon(Color color, ReadOnlySpan<Vector3> path, float width) =>
        Sweep(color, path, [new(-width / 2, 0), new(width / 2, 0)]);

    /// <summary>An open-ended pipe along a path.</summary>
    public MeshBuilder Pipe(Color color, ReadOnlySpan<Vector3> path, float radius, int sides = 6, bool closed = false) =>
        Sweep(color, path, Arc(Vector2.Zero, radius, 1, -1, sides), closed);

    /// <summary>
    /// Draws a cross-section of (right, up) points along a path, keeping it upright. A section that runs from left to right
    /// faces up, so a clockwise one faces outwards; repeat its first point to close it.
    /// </summary>
    public MeshBuilder Sweep(Color color, ReadOnlySpan<Vector3> path, ReadOnlySpan<Vector2> section, bool closed = false)
    {
        var frames = Frames(path, closed);
        for (var s = 1; s < section.Length; s++)
        {
            Vector2 left = section[s - 1], right = section[s], normal = ProfileNormal(right, left);
            var leftNormal = s > 1 ? Blend(normal, ProfileNormal(left, section[s - 2])) : normal;
            var rightNormal = s + 1 < section.Length ? Blend(normal, ProfileNormal(section[s + 1], right)) : normal;
            for (var i = closed ? 0 : 1; i < frames.Length; i++)
            {
                Matrix4x4 near = frames[(i + frames.Length - 1) % frames.Length], far = frames[i];
                Facet(Corner(near, left, leftNormal), Corner(far, left, leftNormal),
                    Corner(far, right, rightNormal), Corner(near, right, rightNormal));
            }
        }
        return this;

        MeshVertex Corner(Matrix4x4 frame, Vector2 point, Vector2 normal) =>
            new(Vector3.Transform(new Vector3(point, 0), frame), Vector3.TransformNormal(new Vector3(normal, 0), frame), color);
    }

    static Matrix4x4[] Frames(ReadOnlySpan<Vector3> path, bool closed)
    {
        var frames = new Matrix4x4[path.Length];
        var right = Vector3.UnitX;
        for (var i = 0; i < path.Length; i++)
        {
            var before = path[closed ? (i + path.Length - 1) % path.Length : Math.Max(i - 1, 0)];
            var after = path[closed ? (i + 1) % path.Length : Math.Min(i + 1, path.Length - 1)];
            var forward = after == before ? Vector3.UnitZ : Vector3.Normalize(after - before);

            // Where the path runs straight up it has no right of its own, and keeps the last one.
            if (Vector3.Cross(Vector3.UnitY, forward) is var level && level.LengthSquared() > 1e-6f)
                right = Vector3.Normalize(level);
            frames[i] = Matrix4x4.Create(
                new Vector4(right, 0), new(Vector3.Cross(forward, right), 0), new(forward, 0), new(path[i], 1));
        }
        return frames;
    }

    static Vector3 Raised(Vector2 point, float y) => new(point.X, y, point.Y);
}
