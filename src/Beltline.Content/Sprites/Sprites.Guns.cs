using System.Runtime.CompilerServices;

namespace Beltline.Content;

// The shop's side views of the guns.
public static partial class Sprites
{
    public static GunSprites Revolver { get; } = Gun();
    public static GunSprites Shotgun { get; } = Gun();
    public static GunSprites Autorifle { get; } = Gun();
    public static GunSprites Minigun { get; } = Gun();
    public static GunSprites LaserGun { get; } = Gun();

    static GunSprites Gun([CallerMemberName] string name = "")
    {
        var levels = Series(name, 3);
        return new GunSprites(levels, [.. levels.Select(gun => WithHalo(gun.Name))]);
    }

    /// <summary>The same drawing over a copy of itself with a fat white stroke.</summary>
    static Sprite WithHalo(string name)
    {
        const string Drawing = """<g id="gun">""";
        const string Halo = """<use href="#gun" stroke="#FFF" stroke-width="13"/>""";
        return FromSvg(name + "Outlined", ReadSvg(name).Replace(Drawing, Halo + Drawing));
    }
}
