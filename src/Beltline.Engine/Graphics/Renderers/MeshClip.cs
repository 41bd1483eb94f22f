namespace Beltline.Graphics;

/// <summary>An animation baked into one mesh per frame. Each frame on screen is a draw call, so keep them few.</summary>
/// <param name="Name">What an animator plays it by.</param>
/// <param name="Frames">The poses, evenly spaced in time.</param>
/// <param name="Seconds">Its length at speed 1.</param>
/// <param name="Loops">Whether it starts again, or holds its last frame.</param>
public sealed record MeshClip(string Name, IReadOnlyList<Mesh> Frames, float Seconds, bool Loops)
{
    public Mesh FrameAt(float time)
    {
        var progress = time / Seconds;
        if (Loops)
            progress -= MathF.Floor(progress);
        return Frames[Math.Clamp((int)(progress * Frames.Count), 0, Frames.Count - 1)];
    }
}
