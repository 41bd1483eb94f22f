namespace Beltline.Content;

/// <summary>The paints of the toy battlefield. Each scenery setting adds a few of its own.</summary>
public static class Palette
{
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color Silver = Color.Hex(0xD5DEEA);
    public static readonly Color Steel = Color.Hex(0x8E9DB8);
    public static readonly Color Gunmetal = Color.Hex(0x4A5676);
    public static readonly Color Navy = Color.Hex(0x2A3358);
    public static readonly Color Ink = Color.Hex(0x171A30);

    public static readonly Color Red = Color.Hex(0xF2453D);
    public static readonly Color Orange = Color.Hex(0xFF8A24);
    public static readonly Color Yellow = Color.Hex(0xFFD12E);
    public static readonly Color Lime = Color.Hex(0x8BE03A);
    public static readonly Color Green = Color.Hex(0x3DB84F);
    public static readonly Color Olive = Color.Hex(0x679A3A);
    public static readonly Color Teal = Color.Hex(0x1FC2B0);
    public static readonly Color Cyan = Color.Hex(0x5CF0FF);
    public static readonly Color Blue = Color.Hex(0x2F8CFF);
    public static readonly Color Purple = Color.Hex(0x9B55F5);
    public static readonly Color Pink = Color.Hex(0xFF6FB5);
    public static readonly Color Magenta = Color.Hex(0xFF4FC3);

    public static readonly Color Gold = Color.Hex(0xFFC21F);
    public static readonly Color Brass = Color.Hex(0xF0B840);
    public static readonly Color Copper = Color.Hex(0xE2763C);
    public static readonly Color Wood = Color.Hex(0xB9713A);
    public static readonly Color Bark = Color.Hex(0x80502F);
    public static readonly Color Glass = Color.Hex(0xA9E6FF);

    /// <summary>The tints of the seven enemy tiers, weakest first. Neighbours are far apart in hue.</summary>
    public static readonly IReadOnlyList<Color> EnemyTiers =
        [Lime, Color.Hex(0x45BFFF), Yellow, Pink, Orange, Color.Hex(0xAE72FF), Red];

    /// <summary>The colours of the seven bullet levels, weakest first.</summary>
    public static readonly IReadOnlyList<Color> BulletLevels = [Copper, Green, Blue, Purple, Red, Cyan, Magenta];

    /// <summary>A darker paint, leaning to blue as shade under an open sky does.</summary>
    public static Color Darker(this Color color, float amount = 0.2f) => Color.Lerp(color, Navy, amount) with { A = color.A };

    public static Color Lighter(this Color color, float amount = 0.2f) => Color.Lerp(color, White, amount) with { A = color.A };
}
