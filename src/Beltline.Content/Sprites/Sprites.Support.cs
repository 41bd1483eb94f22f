/*
 * Loads Drone.svg, Grenade.svg and AirStrike.svg, each named by its property.
 */
namespace Beltline.Content;

// The support weapons.
public static partial class Sprites
{
    public static Sprite Drone { get; } = Load();
    public static Sprite Grenade { get; } = Load();
    public static Sprite AirStrike { get; } = Load();
}
