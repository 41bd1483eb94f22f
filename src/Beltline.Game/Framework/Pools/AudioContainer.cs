namespace Beltline.Framework;

/// <summary>One row of the sound table.</summary>
public sealed class AudioContainer
{
    public required AudioType type;
    public SoundClip? clip;

    /// <summary>The lowest and the highest pitch of a play.</summary>
    public Vector2 pitchRange = Vector2.One;

    public float clipVolume = 1;
    public bool loop;
}
