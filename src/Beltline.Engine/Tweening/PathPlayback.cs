/*
 * Moves a transform along a measured path. Start copies the points and queues the tween, Begin
 * adds the current position and measures, and Show turns progress into a position and, if asked, a
 * heading. Measuring waits until Begin because the transform may still move during a delay.
 */
namespace Beltline.Tweening;

/// <summary>Moves a transform from where it stands through a list of world points.</summary>
sealed class PathPlayback : Playback
{
    const float SamePointSquared = 1e-8f;

    readonly TweenPath path = new();
    Transform transform = null!;
    PathKind kind;
    int resolution;
    float lookAhead;

    public static Tween Start(
        Transform transform, ReadOnlySpan<Vector3> points, float seconds, PathKind kind, int resolution, float lookAhead)
    {
        var playback = Spares<PathPlayback>.Take();
        (playback.transform, playback.kind, playback.resolution, playback.lookAhead) = (transform, kind, resolution, lookAhead);
        playback.path.Points.Clear();
        playback.path.Points.AddRange(points);
        return playback.Start(transform, seconds);
    }

    protected override void Begin()
    {
        var here = transform.Position;
        // A first point within 0.0001 units of the transform is not doubled. Even an empty list
        // leaves one point to measure.
        if (path.Points.Count == 0 || Vector3.DistanceSquared(here, path.Points[0]) > SamePointSquared)
            path.Points.Insert(0, here);
        path.Measure(kind, resolution);
    }

    protected override void Show(float progress)
    {
        transform.Position = path.At(progress);
        if (lookAhead <= 0)
            return;

        // Near the end there is nothing ahead, so the last stretch gives the heading.
        var ahead = Math.Min(progress + lookAhead, 1);
        // With a lookAhead of 0.1 at progress 0.95, this looks from 0.9 to 1.
        var heading = path.At(ahead) - path.At(ahead - lookAhead);
        if (heading.LengthSquared() > SamePointSquared)
            transform.Rotation = Rotations.Look(heading);
    }

    protected override void Release()
    {
        transform = null!;
        Spares<PathPlayback>.Return(this);
    }
}
