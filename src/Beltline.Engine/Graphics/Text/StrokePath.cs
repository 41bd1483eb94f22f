/*
 * Flatten splits the path into commands, each a letter with its numbers, and follows them with a
 * pen that LineTo moves while adding a segment. Curves are sampled through OnCurve and joined by
 * straight pieces. Numbers are parted by spaces, and a command takes exactly one set of them.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Beltline.Graphics;

/// <summary>Turns an SVG path of absolute M, L, H, V, Q, C and Z commands into straight segments.</summary>
static partial class StrokePath
{
    const int CurveSteps = 12;

    public static Segment[] Flatten(string path)
    {
        List<Segment> segments = [];
        Vector2 start = default, pen = default;
        foreach (Match command in Commands().Matches(path))
        {
            float[] numbers =
            [
                .. command.Value[1..].Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
            ];
            switch (command.Value[0], numbers)
            {
                case ('M', [var x, var y]):
                    // Moving adds no segment, but sets the point that Z returns to. "M 5 5 Z"
                    // therefore gives one segment of no length, a dot.
                    start = pen = new(x, y);
                    break;
                case ('L', [var x, var y]):
                    LineTo(new(x, y));
                    break;
                case ('H', [var x]):
                    LineTo(pen with { X = x });
                    break;
                case ('V', [var y]):
                    LineTo(pen with { Y = y });
                    break;
                case ('Q', { Length: 4 }) or ('C', { Length: 6 }):
                    // The pen is the first control point, read before LineTo moves it.
                    Vector2[] controls = [pen, .. numbers.Chunk(2).Select(pair => new Vector2(pair))];
                    for (int step = 1; step <= CurveSteps; step++)
                        LineTo(OnCurve([.. controls], (float)step / CurveSteps));
                    // OnCurve overwrites its points, so each step gets a fresh copy.
                    break;
                case ('Z', []):
                    LineTo(start);
                    break;
                // Lower-case letters and wrong counts of numbers end here too.
                default:
                    throw new FormatException($"Cannot read \"{command.Value}\" in the path \"{path}\".");
            }
        }
        return [.. segments];

        void LineTo(Vector2 point)
        {
            segments.Add(new Segment(pen, point));
            pen = point;
        }
    }

    static Vector2 OnCurve(Span<Vector2> controls, float t)
    {
        // Each round blends neighbours into one point fewer until one is left. At t = 0.5, (0,0),
        // (10,20), (20,0) become (5,10), (15,10), then (10,10).
        for (int count = controls.Length - 1; count > 0; count--)
        {
            for (int i = 0; i < count; i++)
                controls[i] = Vector2.Lerp(controls[i], controls[i + 1], t);
        }
        return controls[0];
    }

    [GeneratedRegex("[A-Za-z][^A-Za-z]*")]
    private static partial Regex Commands();
}
