namespace Beltline.Audio;

/// <summary>Plays one clip at a time, in real time and wherever its object stands. Disabling it stops the sound.</summary>
public sealed class AudioSource : Component
{
    public SoundClip? clip;
    public float volume = 1;

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float pitch = 1;

    public bool loop;
    public bool playOnEnable;

    int ticket;

    // Counted here and not asked of the mixer, so that the answer is the same with and without a sound device.
    float secondsLeft;

    public bool IsPlaying => secondsLeft > 0;

    /// <summary>Plays the clip from its beginning. A source that is switched off stays silent.</summary>
    public void Play()
    {
        Stop();
        if (clip is null || !IsRunning)
            return;

        ticket = Mixer.Main.Play(clip, volume, pitch, loop);
        secondsLeft = loop ? float.PositiveInfinity : clip.Length;
    }

    public void Stop()
    {
        Mixer.Main.Stop(ticket);
        secondsLeft = 0;
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;

        Mixer.Main.Adjust(ticket, volume, pitch);
        secondsLeft -= GameTime.RealDelta * pitch;
    }

    protected override void OnDisable() => Stop();
}
