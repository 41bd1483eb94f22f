using System.Reflection;
using System.Runtime.CompilerServices;
using System.Xml.Linq;

namespace Beltline.Content;

/// <summary>Every icon and picture. Each is the embedded SVG file of its name, at the size that the file states.</summary>
public static partial class Sprites
{
    /// <summary>The sprites of all subjects.</summary>
    public static IEnumerable<Sprite> All() =>
        typeof(Sprites).GetProperties(BindingFlags.Public | BindingFlags.Static).SelectMany(property =>
            property.GetValue(null) switch
            {
                Sprite sprite => [sprite],
                GunSprites gun => gun.Plain.Concat(gun.Outlined),
                PaintedSprites painted => painted.All,
                IEnumerable<Sprite> series => series,
                _ => [],
            });

    static Sprite Load(SliceBorder border = default, [CallerMemberName] string name = "") => FromSvg(name, ReadSvg(name), border);

    /// <summary>The files of one name that are numbered from 1.</summary>
    static Sprite[] Series(string name, int count) => [.. Enumerable.Range(1, count).Select(number => Load(name: name + number))];

    static Sprite FromSvg(string name, string svg, SliceBorder border = default)
    {
        var root = XElement.Parse(svg);
        return new Sprite(name, svg, new Vector2(Measure("width"), Measure("height")), border);

        float Measure(string side) =>
            (float?)root.Attribute(side) ?? throw new InvalidDataException($"{name}.svg has no {side}.");
    }

    static string ReadSvg(string name) => EmbeddedFile.Read($"Sprites/{name}.svg");
}
