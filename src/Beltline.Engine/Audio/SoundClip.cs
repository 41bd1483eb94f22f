namespace Beltline.Audio;

/// <summary>A mono sound: samples from -1 to 1 at <see cref="SampleRate"/>.</summary>
public sealed class SoundClip(string name, float[] samples)
{
    public const int SampleRate = 44100;

    public string Name { get; } = name;

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)samples.Length / SampleRate;
}
