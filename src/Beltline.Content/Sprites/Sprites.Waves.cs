namespace Beltline.Content;

// The road map of waves. A node is shown at its own size.
public static partial class Sprites
{
    public static Sprite Invader { get; } = Load();
    public static Sprite Boss { get; } = Load();
    public static Sprite RoadNodeSmall { get; } = Load();
    public static Sprite RoadNodeSmallPassed { get; } = Load();
    public static Sprite RoadNodeBig { get; } = Load();
    public static Sprite RoadNodeBigPassed { get; } = Load();
    public static Sprite RoadAhead { get; } = Load();
    public static Sprite RoadTravelled { get; } = Load();
}
