namespace Beltline.Graphics;

/// <summary>Simple polygons, convex or not.</summary>
static class Outline
{
    /// <summary>The points in clockwise order, without repeats of the point before.</summary>
    public static List<Vector2> Clockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = new List<Vector2>();
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            area += Turn(outline[0], outline[i], next);
            if (outline[i] != next)
                points.Add(outline[i]);
        }
        if (area < 0)
            points.Reverse();
        return points;
    }

    /// <summary>Clockwise triangles that cover the outline, found by clipping ears.</summary>
    public static List<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        var points = Clockwise(outline);
        var triangles = new List<(Vector2, Vector2, Vector2)>();
        while (points.Count >= 3)
        {
            // An outline that crosses itself may have no ear; dropping a corner still ends the loop.
            var tip = Enumerable.Range(0, points.Count).FirstOrDefault(i => IsEar(points, i));
            var (a, b, c) = CornerAt(points, tip);
            if (Turn(a, b, c) > 0)
                triangles.Add((a, b, c));
            points.RemoveAt(tip);
        }
        return triangles;
    }

    static bool IsEar(List<Vector2> points, int tip)
    {
        var (a, b, c) = CornerAt(points, tip);
        return Turn(a, b, c) >= 0 && !points.Exists(p =>
            p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
    }

    static (Vector2, Vector2, Vector2) CornerAt(List<Vector2> points, int i) =>
        (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);

    /// <summary>Twice the triangle's area: positive when clockwise.</summary>
    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);
}
