/*
 * Loads the illustrations by property name. Each takes its size from the width and height in its
 * SVG, and FromSvg throws InvalidDataException if either is missing.
 */
namespace Beltline.Content;

// Illustrations for popups and the title.
public static partial class Sprites
{
    public static Sprite BrokenBase { get; } = Load();
    public static Sprite Revive { get; } = Load();
    public static Sprite NoNetwork { get; } = Load();
    public static Sprite Coffee { get; } = Load();
    public static Sprite OfflineEarnings { get; } = Load();
    public static Sprite Wheel { get; } = Load();
    public static Sprite Victory { get; } = Load();
    public static Sprite Emblem { get; } = Load();
}
