namespace Beltline.Content;

// Bullets, standing upright.
public static partial class Sprites
{
    /// <summary>One for each bullet level, smallest first.</summary>
    public static IReadOnlyList<Sprite> BulletLevels { get; } = Series("Bullet", 7);
}
