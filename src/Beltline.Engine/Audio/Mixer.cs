namespace Beltline.Audio;

/// <summary>
/// Adds up the sounds that are playing. It knows no device: whoever has one calls <see cref="Mix"/>, from any thread.
/// </summary>
public sealed class Mixer
{
    const int VoiceCount = 32;

    /// <summary>The level up to which the sum passes unchanged.</summary>
    const float Knee = 0.6f;

    readonly Lock gate = new();
    readonly Voice[] voices = new Voice[VoiceCount];
    int lastTicket;

    static Mixer() => ProcessState.OnReset(Main.Reset);

    /// <summary>The mixer that every <see cref="AudioSource"/> plays into.</summary>
    public static Mixer Main { get; } = new();

    /// <summary>Scales everything that plays.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Starts a clip, in place of the oldest sound if all voices are taken, and returns a ticket for it.</summary>
    public int Play(SoundClip clip, float volume, float pitch, bool loop)
    {
        lock (gate)
        {
            ref var voice = ref SpareVoice();
            voice = new Voice { Ticket = ++lastTicket, Clip = clip, Loop = loop };
            Tune(ref voice, volume, pitch);
            voice.Gain = voice.Volume;
            return voice.Ticket;
        }
    }

    public void Adjust(int ticket, float volume, float pitch)
    {
        lock (gate)
        {
            if (IndexOf(ticket) is { } index)
                Tune(ref voices[index], volume, pitch);
        }
    }

    public void Stop(int ticket)
    {
        lock (gate)
        {
            if (IndexOf(ticket) is { } index)
                voices[index].Stopping = true;
        }
    }

    /// <summary>Fills a buffer with the next mono samples, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
                voice.AddTo(output);
        }

        foreach (ref float sample in output)
        {
            sample *= Volume;
            float excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    /// <summary>The volume comes from a save, so even "not a number" has to end in range.</summary>
    static void Tune(ref Voice voice, float volume, float pitch)
    {
        voice.Volume = volume > 0 ? Math.Min(volume, 1) : 0;
        voice.Pitch = pitch > 0 ? Math.Min(pitch, 8) : 0;
    }

    ref Voice SpareVoice()
    {
        ref var oldest = ref voices[0];
        foreach (ref var voice in voices.AsSpan())
        {
            if (voice.Clip is null)
                return ref voice;
            if (voice.Ticket < oldest.Ticket)
                oldest = ref voice;
        }
        return ref oldest;
    }

    int? IndexOf(int ticket)
    {
        for (int i = 0; i < voices.Length; i++)
        {
            if (voices[i].Ticket == ticket)
                return i;
        }
        return null;
    }

    void Reset()
    {
        Volume = 1;
        lock (gate)
            Array.Clear(voices);
    }
}
