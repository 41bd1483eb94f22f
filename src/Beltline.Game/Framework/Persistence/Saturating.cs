namespace Beltline.Framework;

/// <summary>Arithmetic for balances and counters that a save may have put at any value.</summary>
public static class Saturating
{
    /// <summary>A sum that stops at the limits of its type where a plain one would wrap round.</summary>
    public static int SaturatingAdd(this int value, int amount) => int.CreateSaturating((long)value + amount);
}
