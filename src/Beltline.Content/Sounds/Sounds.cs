using static Beltline.Content.Synth;

namespace Beltline.Content;

/// <summary>The sounds of the game, synthesised when they are first needed.</summary>
public static class Sounds
{
    /// <summary>A round thump with a soft crack, over before the next one comes.</summary>
    public static SoundClip Shot { get; } = RecordShot();

    /// <summary>The click and clack of a lever.</summary>
    public static SoundClip Reload { get; } = RecordReload();

    /// <summary>A propeller plane that swells, passes and drops in pitch.</summary>
    public static SoundClip Plane { get; } = RecordPlane();

    /// <summary>A deep blow that rumbles away.</summary>
    public static SoundClip Bomb { get; } = RecordBomb();

    static SoundClip RecordShot()
    {
        var (body, crack) = (Tone(), Noise(seed: 1));
        return Record(nameof(Shot), seconds: 0.14f, peak: 0.5f, time => MathF.Tanh(
            1.5f * body(115 + 480 * Decay(time, 0.014f)) * Decay(time, 0.032f) +
            1.6f * crack(700 + 3200 * Decay(time, 0.012f)) * Decay(time, 0.02f)));
    }

    static SoundClip RecordReload()
    {
        var scrape = Noise(seed: 2);
        return Record(nameof(Reload), seconds: 0.13f, peak: 0.35f, time =>
        {
            float clack = time - 0.05f;
            return 0.5f * Ping(time, 1900, 0.005f) + 0.3f * Ping(time, 3100, 0.003f) +
                0.8f * Ping(clack, 1150, 0.009f) + 0.6f * Ping(clack, 420, 0.014f) +
                scrape(4000) * (Decay(time, 0.003f) + Decay(clack, 0.004f));
        });
    }

    static SoundClip RecordPlane()
    {
        const float Seconds = 3.2f, Overhead = 1.3f;
        var (engine, second, propeller, wind) = (Tone(), Tone(), Tone(), Noise(seed: 3));
        return Record(nameof(Plane), Seconds, peak: 0.55f, time =>
        {
            float past = (time - Overhead) / 0.6f;
            float nearness = 1 / MathF.Sqrt(1 + past * past);
            float doppler = 1 - 0.2f * past * nearness;
            float drone = Buzz(engine(112 * doppler)) + 0.6f * Buzz(second(169.5f * doppler));
            float chop = 0.75f + 0.25f * propeller(28 * doppler);
            return (0.5f * drone * chop + wind(400 + 1500 * nearness) * nearness) * nearness * Math.Min(1, time / 0.5f);
        });

        // Folding a sine over itself gives it the overtones of an engine.
        static float Buzz(float wave) => MathF.Sin(3.5f * wave + 0.6f) - 0.6f * wave + 0.21f;
    }

    static SoundClip RecordBomb()
    {
        var (blow, blast, rumble) = (Tone(), Noise(seed: 4), Noise(seed: 5));
        return Record(nameof(Bomb), seconds: 1.3f, peak: 0.8f, time => MathF.Tanh(
            1.6f * blow(46 + 130 * Decay(time, 0.05f)) * Decay(time, 0.2f) +
            3.5f * blast(300 + 3000 * Decay(time, 0.07f)) * Decay(time, 0.16f) +
            1.8f * rumble(160) * Decay(time, 0.4f)));
    }
}
