/*
 * Maps a fraction of a path's length to a point. Measure splits the sections into chords and sums
 * their lengths; At searches those sums for the right chord. Points must hold at least one point
 * before Measure, and a change to it needs a new Measure before At.
 */
namespace Beltline.Tweening;

/// <summary>A line through points, measured so that it can be travelled at an even speed.</summary>
sealed class TweenPath
{
    /// <summary>
    /// Entry i is the length from the start to the end of chord i, so the list never falls.
    /// </summary>
    readonly List<float> distances = [];
    PathKind kind;
    int resolution;

    public List<Vector3> Points { get; } = [];

    /// <summary>Measures the line through <see cref="Points"/> in so many chords per section.</summary>
    public void Measure(PathKind newKind, int chordsPerSection)
    {
        kind = newKind;
        // A straight section is exactly one chord.
        resolution = kind == PathKind.Linear ? 1 : Math.Max(chordsPerSection, 1);
        distances.Clear();
        distances.Add(0);
        var previous = Points[0];
        for (var i = 1; i <= (Points.Count - 1) * resolution; i++)
        {
            var point = AtSection((float)i / resolution);
            distances.Add(distances[^1] + Vector3.Distance(previous, point));
            previous = point;
        }
    }

    /// <summary>The point at a fraction of the length.</summary>
    public Vector3 At(float fraction)
    {
        if (fraction >= 1 || distances[^1] == 0)
            return Points[^1];
        var distance = Math.Max(fraction, 0) * distances[^1];
        var index = distances.BinarySearch(distance);
        if (index >= 0)
            return AtSection((float)index / resolution);
        // A miss returns the complement of the next larger entry. With distances 0, 2 and 6,
        // fraction 0.5 seeks 3 and finds chord 1, a quarter along.
        var chord = Math.Clamp(~index, 1, distances.Count - 1) - 1;
        var along = (distance - distances[chord]) / (distances[chord + 1] - distances[chord]);
        return AtSection((chord + along) / resolution);
    }

    Vector3 AtSection(float position)
    {
        // The last point belongs to the end of the last section.
        var i = Math.Min((int)position, Points.Count - 2);
        var (from, to) = (Points[i], Points[i + 1]);
        if (kind == PathKind.Linear)
            return Vector3.Lerp(from, to, position - i);
        // A missing neighbour at either end is mirrored from the section itself.
        var before = i > 0 ? Points[i - 1] : 2 * from - to;
        var after = i + 2 < Points.Count ? Points[i + 2] : 2 * to - from;
        return CatmullRom.Point(before, from, to, after, position - i);
    }
}
