/*
 * Loads the button icons once, when the static properties of Sprites are initialised; later reads
 * get the same Sprite. An on and an off state are two pictures from two files.
 */
namespace Beltline.Content;

// What the menu and settings buttons show.
public static partial class Sprites
{
    public static Sprite Gear { get; } = Load();
    public static Sprite SoundOn { get; } = Load();
    public static Sprite SoundOff { get; } = Load();
    public static Sprite MusicOn { get; } = Load();
    public static Sprite MusicOff { get; } = Load();
    public static Sprite VibrationOn { get; } = Load();
    public static Sprite VibrationOff { get; } = Load();
    /// <summary>
    /// The counterpart of BellOff. It lacks the On of the pairs above, and so does its file,
    /// Bell.svg.
    /// </summary>
    public static Sprite Bell { get; } = Load();
    public static Sprite BellOff { get; } = Load();
    public static Sprite Restart { get; } = Load();
    public static Sprite Exit { get; } = Load();
    public static Sprite GiftBox { get; } = Load();
    public static Sprite GiftBoxOpen { get; } = Load();
    public static Sprite Calendar { get; } = Load();
    public static Sprite Store { get; } = Load();
    public static Sprite WeaponShop { get; } = Load();
}
