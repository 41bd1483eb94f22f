namespace Beltline.Content;

// The health bars in the world.
public static partial class Sprites
{
    public static Sprite HealthTrack { get; } = Load();

    /// <summary>White, to be tinted.</summary>
    public static Sprite HealthFill { get; } = Load();
}
