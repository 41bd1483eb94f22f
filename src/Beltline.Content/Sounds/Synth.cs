namespace Beltline.Content;

/// <summary>The few parts from which our sounds are made. A signal is asked for its level at each time, in order.</summary>
static class Synth
{
    const float Step = 1f / SoundClip.SampleRate;
    const float FadeInSeconds = 0.001f;

    /// <summary>
    /// Records a signal, scaled to a peak and faded at both ends so that it neither starts nor stops with a click.
    /// </summary>
    public static SoundClip Record(string name, float seconds, float peak, Func<float, float> signal)
    {
        float[] samples = new float[(int)(seconds * SoundClip.SampleRate)];
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i * Step;
            samples[i] = signal(time) * Math.Min(1, Math.Min(time / FadeInSeconds, (seconds - time) / (seconds * 0.2f)));
        }

        float gain = peak / samples.Max(Math.Abs);
        return new SoundClip(name, Array.ConvertAll(samples, sample => sample * gain));
    }

    /// <summary>Falls from 1 to a third in the given time, and is 0 before time 0.</summary>
    public static float Decay(float time, float seconds) => time < 0 ? 0 : MathF.Exp(-time / seconds);

    /// <summary>The ring of something struck at time 0.</summary>
    public static float Ping(float time, float hertz, float seconds) => float.SinPi(2 * hertz * time) * Decay(time, seconds);

    /// <summary>A sine wave that is given its frequency sample by sample.</summary>
    public static Func<float, float> Tone()
    {
        float phase = 0;
        return hertz => float.SinPi(2 * (phase = (phase + hertz * Step) % 1));
    }

    /// <summary>Noise that is given, sample by sample, the frequency above which it is muffled.</summary>
    public static Func<float, float> Noise(int seed)
    {
        // Not the game's generator: making a sound must not change the course of a run.
        var random = new Random(seed);
        float first = 0, second = 0;
        return hertz =>
        {
            float follow = 1 - MathF.Exp(-MathF.Tau * hertz * Step);
            first += (random.NextSingle() * 2 - 1 - first) * follow;
            second += (first - second) * follow;

            // Muffling takes energy away; this gives it back, so that the cut-off sets the colour alone.
            return second / MathF.Sqrt(follow);
        };
    }
}
