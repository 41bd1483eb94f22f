using System.Runtime.CompilerServices;

namespace Beltline.Content;

// The surfaces that screens are made of. Those with a border stretch to any size.
public static partial class Sprites
{
    public static Sprite Panel { get; } = Load(new SliceBorder(70, 100, 70, 70));

    /// <summary>A hollow in a panel, for lists and rewards.</summary>
    public static Sprite Inset { get; } = Load(new SliceBorder(44));

    /// <summary>A dark plate for numbers over the battlefield.</summary>
    public static Sprite Pill { get; } = Load(new SliceBorder(40, 39, 40, 39));

    public static Sprite BarTrack { get; } = Load(new SliceBorder(30, 28, 30, 31));
    public static Sprite RingTrack { get; } = Load();

    // White shapes, to be tinted.
    public static Sprite Rounded { get; } = Load(new SliceBorder(32));
    public static Sprite Circle { get; } = Load();
    public static Sprite Ring { get; } = Load();

    public static PaintedSprites Green { get; } = Painted(0x8BE63F, 0x3FBF3A, 0x238A35);
    public static PaintedSprites Gold { get; } = Painted(0xFFE04D, 0xFFB01C, 0xD4740F);
    public static PaintedSprites Orange { get; } = Painted(0xFFAE4A, 0xFF7F24, 0xC4501A);
    public static PaintedSprites Red { get; } = Painted(0xFF7566, 0xEE3B3F, 0xAD2238);
    public static PaintedSprites Blue { get; } = Painted(0x58C2FF, 0x2B87F5, 0x1D58BD);
    public static PaintedSprites Purple { get; } = Painted(0xC088FF, 0x934CF0, 0x6230B5);
    public static PaintedSprites Grey { get; } = Painted(0xC3CBDB, 0x9AA5BD, 0x6B7694);
    public static PaintedSprites Navy { get; } = Painted(0x4A5AA3, 0x36437F, 0x252F63);
    public static PaintedSprites Cream { get; } = Painted(0xFFFFFF, 0xFFF6E0, 0xE2C28C);

    // The files are drawn in three greys, which stand for a paint's light, main and dark shade.
    static PaintedSprites Painted(uint light, uint main, uint dark, [CallerMemberName] string paint = "")
    {
        return new(
            Color.Hex(main),
            Shape("Button", new(46, 60, 46, 46)),
            Shape("Disc", default),
            Shape("Card", new(36, 46, 36, 36)),
            Shape("Ribbon", new(120, 0, 120, 0)),
            Shape("Bar", new(24, 26, 24, 21)));

        Sprite Shape(string shape, SliceBorder border) => FromSvg(
            paint + shape,
            ReadSvg("Kit" + shape)
                .Replace("#EEEEEE", $"#{light:X6}")
                .Replace("#CCCCCC", $"#{main:X6}")
                .Replace("#888888", $"#{dark:X6}"),
            border);
    }
}
