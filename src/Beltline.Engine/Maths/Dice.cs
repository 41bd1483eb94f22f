namespace Beltline.Maths;

/// <summary>The game's one random generator. A run is reproducible from the seed that the app started with.</summary>
public static class Dice
{
    static ulong state;
    static ulong seedState;

    static Dice() => ProcessState.OnReset(() => Begin(0));

    /// <summary>A number in [0, 1).</summary>
    public static float Value => (Next(ref state) >> 40) / (float)(1 << 24);

    public static void Seed(int seed) => state = (ulong)seed;

    /// <summary>A seed that does not depend on earlier draws or on <see cref="Seed"/>, only on the app's seed.</summary>
    public static int FreshSeed() => (int)Next(ref seedState);

    /// <summary>A whole number in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)(Next(ref state) % (ulong)((long)max - min)));

    public static float Range(float min, float max) => min + (max - min) * Value;

    internal static void Begin(int seed)
    {
        seedState = ~(ulong)seed;
        Seed(seed);
    }

    // SplitMix64: every seed is a good one, and seeding costs nothing.
    static ulong Next(ref ulong position)
    {
        var bits = position += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
