/*
 * Loads the upgrade pictures, each from the SVG of its property's name.
 */
namespace Beltline.Content;

// The upgrade cards and the fire-rate bar.
public static partial class Sprites
{
    public static Sprite UpgradeFloor { get; } = Load();
    public static Sprite UpgradeSpeed { get; } = Load();
    public static Sprite UpgradeBullet { get; } = Load();
    public static Sprite UpgradeStation { get; } = Load();
    /// <summary>
    /// Also the icon in the flamethrower's cooldown ring, so a new drawing shows there too.
    /// </summary>
    public static Sprite Flame { get; } = Load();
    public static Sprite Bolt { get; } = Load();
    public static Sprite NewGunSlot { get; } = Load();
}
