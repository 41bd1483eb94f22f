namespace Beltline.Content;

// The maker's mark, in three pieces of one size that lie over each other.
public static partial class Sprites
{
    public static Sprite MakerBadge { get; } = Load();
    public static Sprite MakerLeftWing { get; } = Load();
    public static Sprite MakerRightWing { get; } = Load();
}
