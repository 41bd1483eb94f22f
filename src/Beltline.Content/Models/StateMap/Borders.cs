namespace Beltline.Content;

/// <summary>Plane geometry of the map's anticlockwise outlines.</summary>
static class Borders
{
    public static Vector3 AtHeight(this Vector2 point, float y) => new(point.X, y, point.Y);

    extension(Vector2[] outline)
    {
        public IEnumerable<(Vector2 From, Vector2 To)> Edges =>
            outline.Select((from, i) => (from, outline[(i + 1) % outline.Length]));

        public Rect Extent
        {
            get
            {
                var min = outline.Aggregate(Vector2.Min);
                return new(min, outline.Aggregate(Vector2.Max) - min);
            }
        }

        /// <summary>Moved inwards by less than the radius of its corners.</summary>
        public Vector2[] Inset(float distance) =>
        [
            .. outline.Select((point, i) => point - distance * Vector2.Normalize(
                Outward(outline[(i + outline.Length - 1) % outline.Length], point)
                + Outward(point, outline[(i + 1) % outline.Length]))),
        ];

        /// <summary>Whether a point lies inside, at least a margin from the border.</summary>
        public bool Holds(Vector2 point, float margin)
        {
            var inside = false;
            foreach (var (from, to) in outline.Edges)
            {
                var edge = to - from;
                var nearest = from + edge * Scalar.Clamp01(Vector2.Dot(point - from, edge) / edge.LengthSquared());
                if (Vector2.Distance(point, nearest) < margin)
                    return false;
                inside ^= from.Y > point.Y != to.Y > point.Y && point.X < from.X + edge.X * (point.Y - from.Y) / edge.Y;
            }
            return inside;
        }
    }

    /// <summary>The unit vector that points out of an outline across one of its edges.</summary>
    public static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));
}
