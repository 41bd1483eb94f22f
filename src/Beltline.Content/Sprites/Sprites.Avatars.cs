/*
 * Loads Avatar1 to Avatar6 as a list, and AvatarPlayer by its property name.
 */
namespace Beltline.Content;

// Faces for the leaderboard.
public static partial class Sprites
{
    public static IReadOnlyList<Sprite> RivalAvatars { get; } = Series("Avatar", 6);

    public static Sprite AvatarPlayer { get; } = Load();
}
