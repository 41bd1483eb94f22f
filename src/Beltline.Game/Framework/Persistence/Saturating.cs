namespace Beltline.Framework;

public static class Saturating
{
    /// <summary>A sum that stops at the limits of its type where a plain one would wrap round.</summary>
    public static int SaturatingAdd(this int value, int amount) => int.CreateSaturating((long)value + amount);
}
