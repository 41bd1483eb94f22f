namespace Beltline.Audio;

/// <summary>One playing of a clip in the <see cref="Mixer"/>.</summary>
struct Voice
{
    /// <summary>The most that the gain moves per sample: a jump would click.</summary>
    const float GainStep = 1f / 256;

    public int Ticket;

    /// <summary>None once the voice is free.</summary>
    public SoundClip? Clip;

    public float Volume, Pitch, Gain;
    public bool Loop, Stopping;

    double position;

    public void AddTo(Span<float> output)
    {
        if (Clip is null)
            return;

        var samples = Clip.Samples;
        foreach (ref float sum in output)
        {
            if (Loop && samples.Length > 0)
                position %= samples.Length;
            if (position >= samples.Length || (Stopping && Gain <= 0))
            {
                Clip = null;
                return;
            }

            int index = (int)position;
            float following = index + 1 < samples.Length ? samples[index + 1] : Loop ? samples[0] : 0;
            Gain += Math.Clamp((Stopping ? 0 : Volume) - Gain, -GainStep, GainStep);
            sum += Gain * float.Lerp(samples[index], following, (float)(position - index));
            position += Pitch;
        }
    }
}
