namespace Beltline.Graphics;

/// <summary>Plays mesh clips, on game time, on the mesh renderer of its object.</summary>
public sealed class MeshAnimator : Component
{
    public required MeshClip[] clips;
    public float speed = 1;

    MeshRenderer? renderer;
    float time;

    public MeshClip? Playing { get; private set; }

    /// <summary>Starts the clip of that name from its first frame.</summary>
    public void Play(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name != name)
                continue;

            (Playing, time) = (clip, 0);
            Advance(0);
            return;
        }
        throw new ArgumentException($"{Object.Name} has no mesh clip named '{name}'.", nameof(name));
    }

    protected override void OnUpdate() => Advance(GameTime.Delta * speed);

    void Advance(float seconds)
    {
        if (Playing is null)
            return;

        time += seconds;
        renderer ??= Object.Get<MeshRenderer>();
        renderer.mesh = Playing.FrameAt(time);
    }
}
