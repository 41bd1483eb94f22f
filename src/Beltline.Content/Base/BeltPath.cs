namespace Beltline.Content;

/// <summary>The centre line of a floor's belt: its plan with rounded corners, scaled to a whole number of cells.</summary>
sealed class BeltPath
{
    const float CornerReach = 1.7f;
    const int CornerSteps = 8;
    const int PointsPerCell = 3;

    public BeltPath(FloorPlan plan)
    {
        var points = Resample([.. Round(plan.Corners)], plan.Cells * PointsPerCell);
        var scale = plan.Cells * BasePlan.CellLength / LengthOf(points);
        Points = [.. points.Select(point => new Vector3(point.X, 0, point.Y) * scale)];
    }

    /// <summary>Evenly spaced, in the order of travel.</summary>
    public Vector3[] Points { get; }

    /// <summary>Puts an object on the belt near a point of the plan, facing the way that the slots travel.</summary>
    public SceneObject Place(SceneObject machine, Vector2 near)
    {
        var i = Points.Index().MinBy(point => Vector3.Distance(point.Item, new(near.X, 0, near.Y))).Index;
        machine.Transform.LocalRotation = HeadingAt(i);
        return machine.At(Points[i]);
    }

    public Quaternion HeadingAt(int i) =>
        Rotations.Look(Points[(i + 1) % Points.Length] - Points[(i + Points.Length - 1) % Points.Length]);

    static IEnumerable<Vector2> Round(Vector2[] corners)
    {
        foreach (var (i, corner) in corners.Index())
        {
            var from = Towards(corner, corners[(i + corners.Length - 1) % corners.Length]);
            var to = Towards(corner, corners[(i + 1) % corners.Length]);
            for (var step = 0; step <= CornerSteps; step++)
            {
                // A conic arc; with this weight it is a quarter circle at a right angle.
                var t = (float)step / CornerSteps;
                var (a, b, c) = ((1 - t) * (1 - t), MathF.Sqrt(2) * t * (1 - t), t * t);
                yield return (a * from + b * corner + c * to) / (a + b + c);
            }
        }

        static Vector2 Towards(Vector2 corner, Vector2 next) =>
            Vector2.Lerp(corner, next, MathF.Min(CornerReach / Vector2.Distance(corner, next), 0.49f));
    }

    static Vector2[] Resample(Vector2[] loop, int count)
    {
        var step = LengthOf(loop) / count;
        List<Vector2> points = [];
        var walked = 0f;
        foreach (var (from, to) in Edges(loop))
        {
            var length = Vector2.Distance(from, to);
            while (points.Count < count && points.Count * step <= walked + length)
                points.Add(Vector2.Lerp(from, to, (points.Count * step - walked) / length));
            walked += length;
        }
        return [.. points];
    }

    static float LengthOf(Vector2[] loop) => Edges(loop).Sum(edge => Vector2.Distance(edge.From, edge.To));

    static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] loop) => loop.Zip([.. loop[1..], loop[0]]);
}
