/*
 * Mixes a second of sound into a buffer and judges level, length and fading by its samples, or
 * runs the host and asks the source.
 */
namespace Beltline.Tests;

public sealed class AudioTests : EngineTest
{
    static readonly SoundClip Hum = new("Hum", [.. Enumerable.Repeat(0.5f, SoundClip.SampleRate / 2)]);

    /// <summary>
    /// The clip is half a second at 0.5: volume 0.4 gives 0.2, and pitch 2 gives 0.25 s. A loop
    /// fills the second, and a NaN volume is silent.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, 0.5f, 0.5f)]
    [InlineData(0.4f, 2, false, 0.2f, 0.25f)]
    [InlineData(1, 1, true, 0.5f, 1)]
    [InlineData(float.NaN, 1, false, 0, 0)]
    public void Volume_sets_the_level_and_pitch_the_length(float volume, float pitch, bool loop, float level, float seconds)
    {
        Place(new AudioSource { clip = Hum, volume = volume, pitch = pitch, loop = loop }).Play();

        float[] heard = ListenForASecond();

        Assert.Equal(level, heard.Max(), 0.001f);
        Assert.Equal(seconds, (float)heard.Count(sample => sample != 0) / SoundClip.SampleRate, 0.001f);
    }

    [Fact]
    public void Any_number_of_sounds_stays_within_range()
    {
        // Added up plainly, these would reach 50, so the mix must be limited yet stay loud.
        for (int i = 0; i < 100; i++)
            Place(new AudioSource { clip = Hum, playOnEnable = true });

        Assert.InRange(ListenForASecond().Max(), 0.9f, 1);
    }

    [Fact]
    public void A_deactivated_source_fades_out_at_once()
    {
        var source = Place(new AudioSource { clip = Hum, loop = true, playOnEnable = true });

        source.Object.SetActive(false);

        Assert.False(source.IsPlaying);
        Assert.InRange(ListenForASecond().Count(sample => sample != 0), 50, 500);
    }

    [Fact]
    public void A_sound_ends_in_real_time_even_without_a_device()
    {
        // Game time stands still, yet the clip of 0.5 s must end between 0.4 and 0.6 s.
        GameTime.Scale = 0;
        var source = Place(new AudioSource { clip = Hum, playOnEnable = true });

        Host.Run(0.4);
        Assert.True(source.IsPlaying);
        Host.Run(0.2);
        Assert.False(source.IsPlaying);
    }

    static float[] ListenForASecond()
    {
        float[] heard = new float[SoundClip.SampleRate];
        Mixer.Main.Mix(heard);
        return heard;
    }
}
